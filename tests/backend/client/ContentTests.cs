/*
 * Tests how a client downloads store items, promotion archives and pictures, and what it keeps of
 * them on disk. The tests launch several clients over the same data folder: a new launch starts
 * with nothing in memory, so whatever it can serve while offline must have come from the disk.
 * Damaged files, altered answers and hostile archives are put in the way, and the last good copy
 * or a clean failure is expected.
 */
using System.IO.Compression;

namespace Lumadine.Backend.Tests;

public sealed class ContentTests : ServedTests
{
    [Fact]
    public async Task AnItemIsDownloadedOnceAndThenNeedsNoNetwork()
    {
        var content = Launch().Content;
        Assert.Equal(Bytes("a hat"), await content.LoadAsync("hat1"));
        // Asking for the size does not fetch the item, which is why hat2 still fails to load
        // offline below.
        Assert.Equal("a taller hat".Length, await content.GetDownloadSizeAsync("hat2"));
        await Fails(content.LoadAsync("hat3"));

        var offline = LaunchOffline();
        // Zero means that nothing is left to download, as the first launch stored hat1 in the
        // shared folder.
        Assert.Equal(0, await offline.GetDownloadSizeAsync("hat1"));
        Assert.Equal(Bytes("a hat"), await offline.LoadAsync("hat1"));
        Assert.True(await offline.GetDownloadSizeAsync("hat2") > 0);
        await Fails(offline.LoadAsync("hat2"));
    }

    [Fact]
    public async Task AnItemIsSharedUntilItsLastUserReleasesIt()
    {
        var content = Launch().Content;
        byte[] first = await content.LoadAsync("hat1");
        // Two loads make two users. One release leaves one, so the next load returns the same
        // array and makes two again. Two more releases leave none, and the load after them builds
        // a new array.
        await content.LoadAsync("hat1");

        content.Release("hat1");
        Assert.Same(first, await content.LoadAsync("hat1"));

        content.Release("hat1");
        content.Release("hat1");
        Assert.NotSame(first, await content.LoadAsync("hat1"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(34)]
    public async Task AHalfWrittenCachedItemIsFetchedAgain(int bytesLeft)
    {
        await Launch().Content.LoadAsync("hat1");
        string file = Directory.GetFiles(PathOf("ann/backend/content")).Single();
        // The slice throws if the file is shorter than bytesLeft, so the cached file must hold at
        // least 34 bytes, more than the five of the item.
        File.WriteAllBytes(file, File.ReadAllBytes(file)[..bytesLeft]);

        // The offline launch shows that the stump is not served, and the online one that it does
        // not block a new download.
        await Fails(LaunchOffline().LoadAsync("hat1"));
        Assert.Equal(Bytes("a hat"), await Launch().Content.LoadAsync("hat1"));
    }

    [Fact]
    public async Task AnItemThatChangedInTheStoreReplacesTheCachedOne()
    {
        await Launch().Content.LoadAsync("hat1");
        // The restart changes only the server's store; the old bytes are still in Ann's folder
        // when the next client launches.
        await Restock(("hat1", "a new hat"));

        Assert.Equal(Bytes("a new hat"), await Launch().Content.LoadAsync("hat1"));
    }

    [Fact]
    public async Task AnItemDamagedOnTheWayIsNeitherUsedNorKept()
    {
        // The altered text is as long as the real one, so comparing lengths would not reveal the
        // damage.
        var damaged = new HttpResponseMessage { Content = new StringContent("a bat") };
        var client = Launch(change: Intercept.With(path => path == "/content/hat1" ? Task.FromResult(damaged) : null));

        await Fails(client.Content.LoadAsync("hat1"));
        // With no network only a stored copy could answer, so this failure shows that the damaged
        // bytes were not saved.
        await Fails(LaunchOffline().LoadAsync("hat1"));
    }

    public static TheoryData<string, byte[]> HostileArchives()
    {
        // Most cases carry a list.json that says newer, so an archive that was installed in part
        // would show in the file's text.
        byte[] whole = Zip(("apps/list.json", "newer"), ("apps/more.json", "more"));
        var bomb = new MemoryStream();
        using (var zip = new ZipArchive(bomb, ZipArchiveMode.Create))
        {
            using var entry = zip.CreateEntry("apps/list.json", CompressionLevel.SmallestSize).Open();
            // One byte over the limit, all zeros, which pack into a small archive: the size must
            // be judged by what comes out.
            entry.Write(new byte[PromotionDownload.MaxUnpackedBytes + 1]);
        }
        return new()
        {
            { "climbs out", Zip(("apps/list.json", "newer"), ("../escaped", "boo")) },
            { "is absolute", Zip(("apps/list.json", "newer"), ("/tmp/lumadine-escaped", "boo")) },
            { "takes a back road", Zip(("apps/list.json", "newer"), ("apps\\..\\..\\escaped", "boo")) },
            { "unpacks too large", bomb.ToArray() },
            { "is cut short", whole[..(whole.Length / 2)] },
            { "is not a zip", Bytes("boo") },
            { "lacks what is needed", Zip(("apps/other.json", "newer")) },
        };
    }

    [Theory]
    [MemberData(nameof(HostileArchives))]
    public async Task APromotionReplacesTheLastGoodOneOnlyWhenItIsWholeAndInsideItsFolder(string what, byte[] archive)
    {
        await Restock(("Promotion/version", "2"));
        var promotion = Launch().Promotion;
        Assert.Equal("2", await promotion.GetVersionTextAsync(PromotionDownload.VersionLink));
        // This good promotion is the state that each refused archive has to leave untouched.
        await Install(Zip(("apps/list.json", "new"), ("apps/old.json", "old")));

        await Fails(Install(archive));

        Assert.Equal("new", File.ReadAllText(PathOf("ann/wall/apps/list.json")));
        Assert.Equal(["list.json", "old.json"], Directory.GetFiles(PathOf("ann/wall/apps")).Select(Path.GetFileName).Order());
        // Neither the downloaded wall.zip nor a half-unpacked folder may remain beside the
        // installed one.
        Assert.Equal(["backend", "wall"], Directory.GetFileSystemEntries(PathOf("ann")).Select(Path.GetFileName).Order());
        Assert.False(File.Exists("/tmp/lumadine-escaped") || File.Exists(PathOf("escaped")), what);

        // The folder is replaced and not merged, so old.json has to be gone.
        await Install(Zip(("apps/list.json", "newer")));
        Assert.Equal(["list.json"], Directory.GetFiles(PathOf("ann/wall/apps")).Select(Path.GetFileName));

        Task Install(byte[] zip)
        {
            // The archive is placed in the server's folder and then fetched by the client. The
            // last argument decides whether an unpacked folder has what is needed.
            File.WriteAllBytes(PathOf("server/CrossPromotion.zip"), zip);
            return promotion.InstallAsync(
                PromotionDownload.ArchiveLink,
                PathOf("ann/wall.zip"),
                PathOf("ann/wall"),
                folder => File.Exists(Path.Combine(folder, "apps/list.json")));
        }
    }

    [Fact]
    public async Task ALargePictureComesBackWholeThroughItsAddressAndThenFromTheCache()
    {
        byte[] picture = new byte[3 << 20];
        // The fixed seed gives the same 3,145,728 bytes on each run.
        new Random(1).NextBytes(picture);
        await Launch().Storage.PutAsync(StoragePaths.LargePicture(Id(1)), picture);
        // Bob has a data folder of his own, so his first fetch cannot be served from what Ann's
        // client stored.
        var bob = Launch("bob");
        string address = await bob.Storage.GetDownloadAddressAsync(
            bob.Storage.Address + StoragePaths.LargePicture(Id(1)));

        Assert.Equal(picture, await bob.ImageCache.FetchAsync(address));
        bob.Network.SimulateOffline = true;
        Assert.Equal(picture, await bob.ImageCache.FetchAsync(address));
    }

    [Fact]
    public void TheImageCacheDropsItsOldestWhenFullAndTheRestAfterAWeek()
    {
        // Thirty pictures of 1000 bytes are three times what fits. The minute between them gives
        // each its own age, and the wait lets one finish before the next is added.
        var client = Launch(change: options => options with { ImageCacheBytes = 10_000 });
        for (int picture = 0; picture < 30; picture++)
        {
            Clock.Now += TimeSpan.FromMinutes(1);
            // The key tries to climb out of the folder, yet the files are looked for inside images
            // below.
            client.ImageCache.Add($"../{picture}", new byte[1000]);
            SpinWait.SpinUntil(() => client.CallsInFlight == 0);
        }

        var later = Launch().ImageCache;
        Assert.InRange(new DirectoryInfo(PathOf("ann/backend/images")).GetFiles().Sum(file => file.Length), 1, 10_000);
        Assert.False(later.Contains("../0"));
        Assert.True(later.Contains("../29"));
        // Picture 29 was added at the present clock time, so it is dropped at exactly seven days.
        Clock.Now += TimeSpan.FromDays(7);
        Assert.False(later.Contains("../29"));
    }

    private ContentSystem LaunchOffline()
    {
        var client = Launch();
        client.Network.SimulateOffline = true;
        return client.Content;
    }
}
