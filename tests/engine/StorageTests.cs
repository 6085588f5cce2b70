/*
 * Checks that settings and files in the data folder survive restarts, damage and refused writes.
 * Tests stop the app, change its files on disk, start it again and compare what it reads and
 * leaves. App.Files carries out its writes in the background, so a test calls Drain, or awaits the
 * write, before it looks at the disk; WriteNow is for files that must exist at once. The
 * BeforeChange hook makes changes fail on demand.
 */
namespace Lumadine.Engine.Tests;

public class StorageTests : EngineTest
{
    [Theory]
    [InlineData(null, 7)]
    [InlineData("", 0)]
    [InlineData("{\"Age\":", 0)]
    [InlineData("[1, 2]", 0)]
    public void Settings_outlast_a_restart_and_a_damaged_file_gives_defaults(string? damage, int age)
    {
        string file = Path.Combine(App.DataFolder, "settings.json");
        App.Settings.SetInt("Age", 7);
        // Stopping is what saves the age here, as nothing calls Save. The damage has to follow it,
        // or the stop would write over it.
        App.Stop();
        if (damage is not null)
        {
            File.WriteAllText(file, damage);
        }

        Start();

        Assert.Equal(age, App.Settings.GetInt("Age"));
    }

    /// <summary>What could not be read may still be mended by hand, so each damaged file is kept before it goes.</summary>
    [Fact]
    public void Damaged_settings_are_kept_beside_the_new_ones_and_the_log_says_where()
    {
        string file = Path.Combine(App.DataFolder, "settings.json");
        string[] damages = ["{\"firebaseUserId\":\"0123abcd\",\"STT_PHOTO\":1", "\u0000\u0001garbage"];
        var log = new StringWriter();
        foreach (string damage in damages)
        {
            App.Stop();
            File.WriteAllText(file, damage);
            Start(log);
            App.Files.Drain();
            // Starting only reads: the damaged file stays where it is until the next save needs
            // its place.
            Assert.Equal(damage, File.ReadAllText(file));

            App.Settings.SetInt("Age", 7);
            App.Settings.Save();
            App.Files.Drain();
        }

        // The first name has no number and the second ends in -2, so the second round must not
        // overwrite what the first put aside.
        string[] kept = [SettingsStore.DamagedName(file, 1), SettingsStore.DamagedName(file, 2)];
        Assert.Equal(["settings.damaged.json", "settings.damaged-2.json"], kept.Select(Path.GetFileName));
        Assert.Equal(damages, kept.Select(File.ReadAllText));
        Assert.Equal(7, AgeIn(file));
        Assert.All(kept, name => Assert.Contains($"kept as {name}", log.ToString()));
    }

    [Fact]
    public void Damaged_settings_stay_in_place_while_they_cannot_be_put_aside()
    {
        string file = Path.Combine(App.DataFolder, "settings.json");
        App.Stop();
        File.WriteAllText(file, "{\"Age\":7");
        Start();
        // With each change refused, the damaged file cannot be moved, and the save must then leave
        // it alone instead of writing over the only copy.
        App.Files.BeforeChange = _ => throw new IOException("Read-only file system");
        App.Settings.SetInt("Age", 3);
        App.Settings.Save();
        App.Files.Drain();
        Assert.Equal("{\"Age\":7", File.ReadAllText(file));

        App.Files.BeforeChange = null;
        // Age is not set again, so the value from the refused save must still be waiting to be
        // written.
        App.Settings.Save();
        App.Files.Drain();

        Assert.Equal("{\"Age\":7", File.ReadAllText(SettingsStore.DamagedName(file, 1)));
        Assert.Equal(3, AgeIn(file));
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_names_what_stands_in_its_way()
    {
        string file = Path.Combine(App.DataFolder, "file");
        File.WriteAllText(file, "");
        string made = Path.Combine(App.DataFolder, "a", "b");

        Assert.Equal($"{file} is a file, not a folder", DataFolder.Make(Path.Combine(file, "Lumadine")));
        // Neither "a" nor "Lumadine" exists, so the search goes up the path to the nearest thing
        // that does and names that. Null means the folder was made.
        Assert.Equal($"{file} is a file, not a folder", DataFolder.Make(Path.Combine(file, "a", "Lumadine")));
        Assert.Equal($"{file} is a file, not a folder", DataFolder.Make(file));
        Assert.Null(DataFolder.Make(made));
        Assert.True(Directory.Exists(made));
    }

    /// <summary>What a reader sees at any moment is what a kill at that moment would leave.</summary>
    [Fact]
    public void A_file_is_whole_at_every_moment_and_the_last_write_wins()
    {
        // A megabyte takes long enough to write for the reads below to fall in the middle. Each
        // version fills the file with one byte value, so a short file or a mix of two values gives
        // away a partial write.
        const int Size = 1 << 20;
        string file = Path.Combine(App.DataFolder, "photo");
        // Written at once, so that the reader finds a file from its first round on.
        App.Files.WriteNow(file, new byte[Size]);
        for (byte version = 1; version <= 30; version++)
        {
            App.Files.Write(file, [.. Enumerable.Repeat(version, Size)]);
        }

        while (!App.Files.IsIdle)
        {
            byte[] seen = File.ReadAllBytes(file);
            Assert.Equal((Size, false), (seen.Length, seen.ContainsAnyExcept(seen[0])));
        }

        Assert.Equal(30, File.ReadAllBytes(file)[0]);
    }

    [Fact]
    public async Task A_refused_write_says_so_and_keeps_the_old_file()
    {
        string file = Path.Combine(App.DataFolder, "photo");
        App.Files.WriteNow(file, [1]);
        App.Files.BeforeChange = _ => throw new IOException("The disk is full.");

        // The failure comes back as false from the awaited write, not as an exception.
        Assert.False(await App.Files.Write(file, [2]));
        Assert.Equal([1], File.ReadAllBytes(file));
    }

    [Fact]
    public void A_restart_clears_what_killed_writes_left_and_nothing_else()
    {
        // The name of an unfinished write: the target's name, 32 hexadecimal digits and "part".
        // The files notes.part and x.ABC.part lack such digits and so must stay.
        string Beside(string file) => $"{file}.{Guid.NewGuid():N}.part";
        string photo = Path.Combine(App.DataFolder, "Normal", "1.png");
        App.Files.WriteNow(photo, [1]);
        string[] leftovers = [Beside(photo), Beside(Path.Combine(App.DataFolder, "server", "files", "a", "b.jpg"))];
        string[] kept = [photo, Path.Combine(App.DataFolder, "notes.part"), Path.Combine(App.DataFolder, "x.ABC.part")];
        foreach (string file in (string[])[.. leftovers, .. kept])
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllBytes(file, [1]);
        }

        // Another copy of the game on the same folder is in the middle of a write.
        string writing = Beside(photo);
        // This share mode lets a delete through while the stream is open, so the file survives
        // only if the clean-up notices that it is in use. The stream stays open until the test
        // ends.
        using var other = new FileStream(writing, FileMode.CreateNew, FileAccess.Write, FileShare.Delete);
        App.Stop();
        Start();
        App.Files.Drain();

        Assert.All(leftovers, file => Assert.False(File.Exists(file), file));
        Assert.All([.. kept, writing], file => Assert.True(File.Exists(file), file));
    }

    /// <summary>
    /// Reads the disk and not App.Settings, and throws if the file is not whole JSON or has no Age.
    /// </summary>
    private static int AgeIn(string settings) =>
        System.Text.Json.JsonDocument.Parse(File.ReadAllBytes(settings)).RootElement.GetProperty("Age").GetInt32();
}
