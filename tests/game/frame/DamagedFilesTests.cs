/*
 * Plays until the data folder is furnished, then damages one file at a time and plays again.
 * Furnish makes the files, Snapshot reads them into memory, and Restore writes them back before
 * each trial, so that a single file is damaged at a time. A trial passes when a ride to a room and
 * back home succeeds and the other photo files are still the same byte for byte. A separate test
 * follows the settings, whose damaged bytes must be kept under another name.
 */
namespace Lumadine.Game.Tests;

/// <summary>Every file that the game keeps may be found damaged: by a full disk, a crash or a curious child.</summary>
public sealed class DamagedFilesTests
{
    /// <summary>
    /// Each entry turns the intact bytes into damaged ones. A file of 101 bytes is cut to its first
    /// 50; garbage is at least 64 bytes long, so even a file that was empty gets some.
    /// </summary>
    private static readonly (string How, Func<byte[], byte[]> Damage)[] damages =
    [
        ("truncated", bytes => bytes[..(bytes.Length / 2)]),
        ("emptied", _ => []),
        ("filled with garbage", bytes => Garbage(Math.Max(bytes.Length, 64))),
    ];

    [Fact]
    public void WithAnyFileDamagedTheGameStartsAndEveryOtherPhotoSurvives()
    {
        using var player = new Player();
        Furnish(player);
        player.Restart();
        var kept = Snapshot(player.DataFolder);
        // Two photos of three files each make six. Another count would mean that Furnish or
        // IsPhoto no longer matches what the game writes, and the survival check below would cover
        // too little.
        Assert.Equal(6, kept.Keys.Count(IsPhoto));

        foreach (var (path, bytes) in kept)
        {
            foreach (var (how, damage) in damages)
            {
                // The damage is put in place as part of the restart, so the game meets it while
                // starting and not in the middle of play.
                player.Restart(() =>
                {
                    Restore(kept);
                    File.WriteAllBytes(path, damage(bytes));
                });
                string file = Path.GetRelativePath(player.DataFolder, path);
                try
                {
                    player.RideTo(1, "CleanScene");
                    player.Tap("Home");
                    player.Until("HomeScene");
                }
                catch (PlaytestException failure)
                {
                    // The failure is wrapped to name the file and the damage, since its own
                    // message does not tell which trial it came from.
                    throw new PlaytestException($"With {file} {how}: {failure.Message}", failure);
                }

                // Only the damaged file is left out: the other files of the same photo must
                // survive as well.
                foreach (var (other, original) in kept.Where(each => IsPhoto(each.Key) && each.Key != path))
                {
                    Assert.True(
                        File.Exists(other) && File.ReadAllBytes(other).AsSpan().SequenceEqual(original),
                        $"{Path.GetRelativePath(player.DataFolder, other)} was lost with {file} {how}.");
                }
            }
        }
    }

    /// <summary>The settings hold the player's online name and lists, which nothing else remembers.</summary>
    [Fact]
    public void SettingsOneByteShortAreKeptBesideTheNewOnes()
    {
        var log = new StringWriter();
        using var player = new Player(new() { LogOutput = log });
        player.RideTo(1, "CleanScene");
        player.Tap("Home");
        player.Until("HomeScene");
        string settings = Path.Combine(player.DataFolder, "settings.json");
        App.Settings.SetString("firebaseUserName", "Ann");
        player.Restart(() => File.WriteAllBytes(settings, File.ReadAllBytes(settings)[..^1]));
        // Read before the next ride, because afterwards new settings stand under this name and the
        // damaged bytes are found only under the other.
        byte[] damaged = File.ReadAllBytes(settings);

        player.RideTo(7, "CleanScene");
        // File writes still waiting must be finished before the files are read below.
        App.Files.Drain();

        string kept = SettingsStore.DamagedName(settings, 1);
        Assert.Equal(damaged, File.ReadAllBytes(kept));
        Assert.Contains("\"firebaseUserName\": \"Ann\"", File.ReadAllText(kept));
        Assert.Equal(1, App.Settings.GetInt("HasSetAge"));
        Assert.Contains($"kept as {kept}", log.ToString());
    }

    /// <summary>Plays until the data folder holds one of each kind of file.</summary>
    private static void Furnish(Player player)
    {
        player.RideTo(1, "CleanScene");
        player.Tap("Save");
        player.Wait(1);
        player.Tap("Home");
        player.Until("HomeScene");
        player.RideTo(7, "DecorateScene");
        // An item that is not yet on the device is chosen so that tapping it fetches its files,
        // which adds a download to the folder.
        var hat = player.OpenList(ToolEnum.Tool_Hat).Records.First(item => item.CachedState == CacheStateEnum.NotCache);
        player.Tap(hat.ItemName);
        player.Until(() => Stage.Find("hatz") is not null);
        player.Tap("Home");
        player.Until("HomeScene");
        for (int photo = 0; photo < 2; photo++)
        {
            player.RideTo(1, "PhotoScene");
            player.TakePhoto();
            player.Tap("AcceptPhoto");
            player.Until("GalleryScene");
            player.Tap("Home");
            player.Until("HomeScene");
        }
    }

    /// <summary>Every file of the game's own, but not the files of the server that it runs beside it.</summary>
    private static Dictionary<string, byte[]> Snapshot(string folder) =>
        Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Where(path => !Path.GetRelativePath(folder, path).StartsWith("server", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .ToDictionary(path => path, File.ReadAllBytes);

    private static void Restore(Dictionary<string, byte[]> kept)
    {
        // Only files of the snapshot are written back; what the game has added since then stays in
        // the folder.
        foreach (var (path, bytes) in kept)
        {
            File.WriteAllBytes(path, bytes);
        }
    }

    /// <summary>A photo's picture, thumbnail or character record.</summary>
    private static bool IsPhoto(string path) =>
        PhotoFileSet.FromFileName(Path.GetFileName(path)) is not null
        || PhotoFileSet.FromBaseName(Path.GetFileNameWithoutExtension(path)) is not null;

    private static byte[] Garbage(int length)
    {
        var bytes = new byte[length];
        // The length is the seed, so a file of the same size gets the same garbage each time and a
        // failure can be repeated.
        new Random(length).NextBytes(bytes);
        return bytes;
    }
}
