using System.Diagnostics;

namespace Lumadine.Playtest;

// The world feed with a thousand pictures from a loopback server, flung from end to end.
internal sealed partial class Bench
{
    private const int FeedPictures = 1000;
    private const int UploadsAtOnce = 8;
    private const double MemoryDrift = 0.1;

    /// <summary>Long enough at rest for the graphics card to let go of the pictures that scrolled out of view.</summary>
    private const float Rest = 11;

    private void Feed()
    {
        // A player who has been online before finds the way there open.
        using var player = NewPlayer(() => App.Settings.SetInt(GlobalValue.HasReachGalleryScene, 1));
        player.ReachHome();
        Share(player.Server.Address, FeedPictures).GetAwaiter().GetResult();
        player.GoOnline();

        // The first pass downloads every thumbnail and fills the caches; the level is held from then on.
        var list = Stage.FindAll<VirtualList<PictureCell>>().First(list => list.Count > 0);
        int mostFlings = quick ? 10 : 200, flings = 0;
        var frames = Record(player, () => flings = FlingThrough(player, list, roundTrips: 0, mostFlings));
        player.UntilPageLoaded();
        player.Wait(Rest);
        var (managed, resident) = MemoryNow();
        int roundTrips = quick ? 0 : 1;
        frames.AddRange(Record(player, () => flings += FlingThrough(player, list, roundTrips, mostFlings)));
        Shot(player, "feed");
        player.UntilPageLoaded();
        player.Wait(Rest);
        var (managedAfter, residentAfter) = MemoryNow();
        report.CheckFrames($"online feed of {list.Count} pictures flung, {flings} flings", frames, p99Under: 4);
        CheckLevel("online feed after its first pass: managed memory", managed, managedAfter);
        CheckLevel("online feed after its first pass: resident memory", resident, residentAfter);
        long most = Math.Max(resident, residentAfter);
        report.Check(
            $"online feed of {list.Count} pictures: resident memory", $"at most {Megabytes(MostResident)}",
            $"most {Megabytes(most)}", most <= MostResident);
    }

    private void CheckLevel(string measure, long before, long after) => report.Check(
        measure,
        $"within {MemoryDrift:P0} of the start",
        $"{Megabytes(before)} at the start, {Megabytes(after)} at the end",
        after <= before * (1 + MemoryDrift));

    /// <summary>The managed heap after a full collection, and the process's working set.</summary>
    private static (long Managed, long Resident) MemoryNow()
    {
        long managed = GC.GetTotalMemory(forceFullCollection: true);
        using var process = Process.GetCurrentProcess();
        return (managed, process.WorkingSet64);
    }

    /// <summary>Shares pictures from another installation, each with its thumbnail, as an upload does.</summary>
    private static async Task Share(Uri server, int count)
    {
        using var sharer = new Sharer(server);
        string userId = Sharer.NewId();
        byte[][] thumbnails = [.. Enumerable.Range(0, 8).Select(Thumbnail)];
        using var turns = new SemaphoreSlim(UploadsAtOnce);
        await Task.WhenAll(Enumerable.Range(0, count).Select(async number =>
        {
            await turns.WaitAsync();
            try
            {
                await sharer.Share(
                    userId, $"Sharer {number % 7}", thumbnails[number % thumbnails.Length], 700_000_000 - number);
            }
            finally
            {
                turns.Release();
            }
        }));
    }

    /// <summary>A thumbnail's size, in one of a few bright blends.</summary>
    private static byte[] Thumbnail(int shade)
    {
        var picture = new Bitmap(257, 384);
        var (top, bottom) = (Color.FromHsv(shade / 8f, 0.5f, 1), Color.FromHsv(shade / 8f + 0.3f, 0.8f, 0.8f));
        for (int y = 0; y < picture.Height; y++)
        {
            var row = Color.Lerp(top, bottom, (float)y / picture.Height);
            for (int x = 0; x < picture.Width; x++)
            {
                picture[x, y] = row;
            }
        }
        return picture.ToJpeg();
    }
}
