/*
 * Runs the game in a child process, kills it partway and opens the same data folder in this
 * process to see what survived. A first player shares a photo and closes. Six rounds follow: each
 * calls PlayAndKill, gathers the partial files, starts a fresh Player and compares its photo list
 * with that of the round before. The data folder carries the state from round to round, so whoever
 * uses it must have ended before the next one starts.
 */
using System.Diagnostics;

namespace Lumadine.Game.Tests;

/// <summary>A game whose process is killed while it saves photos and shares them loses none that it had saved.</summary>
public sealed class KilledTests
{
    /// <summary>
    /// The script goes from Yes straight to SocialScene without AcceptName or AcceptAvatar, so it
    /// relies on the first player having been through both in the same folder.
    /// </summary>
    private const string Steps = """
        until HomeScene
        tap Play
        tap char1
        until ChooseFloorScene
        tap PhotoScene
        until PhotoScene
        tap Shutter
        tap AcceptPhoto
        until GalleryScene
        tap MenuButton
        tap Share
        tap Yes
        until SocialScene
        wait 2
        tap Home
        until HomeScene
        tap Play
        tap char2
        until ChooseFloorScene
        tap CleanScene
        until CleanScene
        tap Save
        wait 1
        """;

    [Fact]
    public void KilledAtRandomMomentsOfSavingAndSharingTheGameKeepsEveryWholePhotoAndClearsWhatWasCutShort()
    {
        var folder = Directory.CreateTempSubdirectory("lumadine-killed-");
        string data = Path.Combine(folder.FullName, "data");
        string script = Path.Combine(folder.FullName, "steps.txt");
        File.WriteAllText(script, Steps);
        // The fixed seed repeats the same delays on each run, though the point the child has
        // reached by then still varies.
        var dice = new Random(29);
        HashSet<string> whole = [];
        try
        {
            using (var first = new Player(new() { DataFolder = data }))
            {
                first.RideTo(3, "PhotoScene");
                first.TakePhoto();
                first.Tap("AcceptPhoto");
                first.Until("GalleryScene");
                first.Tap("MenuButton");
                first.Tap("Share");
                first.Tap("Yes");
                first.Tap("AcceptName");
                first.Tap("AcceptAvatar");
                first.Until("SocialScene");
                first.UntilPageLoaded();
            }

            for (int round = 0; round < 6; round++)
            {
                // Round 0 has up to 60 seconds to play the script to its end. Later rounds get 800
                // to 5999 milliseconds, as the upper bound of Next is exclusive.
                PlayAndKill(script, data, round + 1, TimeSpan.FromMilliseconds(round == 0 ? 60_000 : dice.Next(800, 6000)));
                // Gathered before the new player starts, because its start is what must clear
                // them.
                string[] leftovers = [.. Partials(data), Plant(data, "Normal"), Plant(data, "server/files/lumadine")];

                using var player = new Player(new() { DataFolder = data });
                player.ReachHome();
                Assert.All(leftovers, file => Assert.False(File.Exists(file), $"{file} was left behind."));
                var listed = PhotoFileSet.List();
                Assert.All(listed, set => Assert.True(IsWhole(set), $"{set.FileName} is listed but not whole."));
                // Subset takes the larger set first: the names in whole must still be listed,
                // while new ones may join. In round 0 whole is empty, so this holds by itself.
                Assert.Subset(listed.Select(set => set.FileName).ToHashSet(), whole);
                whole = [.. listed.Select(set => set.FileName)];
                player.Tap("Gallery");
                player.Until("GalleryScene");
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Plays the steps in a process of its own on the same data folder, and kills it after so long.</summary>
    private static void PlayAndKill(string script, string data, int day, TimeSpan after)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            ArgumentList = { typeof(Player).Assembly.Location, "play", script, "--data", data, "--days", $"{day}" },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        // Reading begins before the wait, so a full error pipe cannot hold the child up.
        var failure = process.StandardError.ReadToEndAsync();
        if (process.WaitForExit(after))
        {
            // Not killed in time: then the steps themselves must have held.
            Assert.True(process.ExitCode == 0, failure.Result);
            return;
        }
        process.Kill(entireProcessTree: true);
        // Kill does not wait for the end. Without this the next player could open the folder while
        // the old process still holds its files.
        process.WaitForExit();
    }

    private static string[] Partials(string folder) =>
        Directory.GetFiles(folder, "*.part", SearchOption.AllDirectories);

    /// <summary>What a write cut short leaves, in case no kill happened to cut one short there.</summary>
    private static string Plant(string folder, string below)
    {
        string file = Path.Combine(folder, below, $"0.png.{Guid.NewGuid():N}.part");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        // These two bytes begin the PNG signature, so the file looks like a picture cut off near
        // its start.
        File.WriteAllBytes(file, [0x89, (byte)'P']);
        return file;
    }

    private static bool IsWhole(PhotoFileSet set) =>
        Bitmap.TryDecode(FileWriter.TryRead(set.PicturePath)) is not null
        && Bitmap.TryDecode(FileWriter.TryRead(set.ThumbnailPath)) is not null;
}
