/*
 * Plays the game from the photo scene to the gallery and checks what reaches the disk: picture,
 * thumbnail, character record and counter. Each test starts its own Player, acts through taps,
 * then compares PhotoFileSet.List and the files themselves with what was expected. Failure and
 * time are steered from outside, by a hook that throws before a file changes and by a clock moved
 * by hand.
 */
using static Lumadine.Game.ToolEnum;

namespace Lumadine.Game.Tests;

public sealed class PhotoSavingTests
{
    /// <summary>
    /// The eight fixed bytes that open every PNG file; PngSize compares them before it trusts any
    /// offset.
    /// </summary>
    private static readonly byte[] pngSignature = [137, 80, 78, 71, 13, 10, 26, 10];

    [Fact]
    public void AStyledCharacterBecomesAPictureAThumbnailAndItsRecord()
    {
        // Without the picture folder the counter starts again, whatever it was.
        using var player = new Player(new() { Prepare = () => App.Settings.SetInt(PhotoSaver.CounterKey, 7) });
        // Collects logged event names from here on, so the background checks at the end can tell
        // what was reported.
        var events = new List<string>();
        Services.Backend.AppEvents.Logged += events.Add;
        player.RideTo(1, "DecorateScene");
        player.ChooseItem(Tool_Clothes, 2);
        player.Tap("Next");
        player.Until("PhotoScene");
        // Two backgrounds are tried in turn, but only the one still showing when the photo is kept
        // may be logged as used.
        player.Tap("bg3Cell");
        player.Tap("bg4Cell");

        var photo = player.KeepPhoto();

        Assert.Single(PhotoFileSet.List());
        Assert.EndsWith("_1", photo.BaseName);
        Assert.Equal((640, 960), PngSize(photo.PicturePath));
        Assert.Equal((257, 384), PngSize(photo.ThumbnailPath));
        var record = SaveAndLoadData.ReadSoundCharacter(photo.BaseName);
        Assert.NotNull(record);
        Assert.Equal((1, GlobalValue.currentClothes), (record.CharacterNo, record.ClothesIndex));
        Assert.Equal(CharScripts.instance.ListMyHair.Count, record.HairDataList.Count);
        Assert.Contains("Item_Background4_N", events);
        Assert.DoesNotContain("Item_Background3_N", events);
    }

    [Fact]
    public void AFullDiskLosesNoPhotoAndTheOldestGoesOnlyOnceTheNewOneIsSafe()
    {
        using var player = new Player();
        // Fifty photos an hour apart, oldest at index 0, so the expected listing is this list
        // reversed.
        var older = Enumerable.Range(1, 50).Select(n => PhotoFileSet.New(new DateTime(2026, 1, 1).AddHours(n), n)).ToList();
        foreach (var photo in older)
        {
            Directory.CreateDirectory(PhotoFileSet.PictureFolder);
            Directory.CreateDirectory(PhotoFileSet.ThumbnailFolder);
            File.WriteAllBytes(photo.PicturePath, [1]);
            File.WriteAllBytes(photo.ThumbnailPath, [2]);
            File.WriteAllText(photo.CharacterPath, "{}");
        }
        player.RideTo(1, "PhotoScene");
        // From here each file change that passes through App.Files fails as a full disk would,
        // until the hook is set back to null.
        App.Files.BeforeChange = path => throw new IOException("There is no space left on the disk.");

        player.TakePhoto();
        player.Tap("AcceptPhoto");
        player.Find("CloseError");

        Assert.Equal("PhotoScene", player.Scene);
        // Called as a static method because List's own Reverse turns the list round in place and
        // returns nothing.
        Assert.Equal(Enumerable.Reverse(older), PhotoFileSet.List());
        Assert.All(older, photo => Assert.True(File.Exists(photo.PicturePath)));
        // A failed save must not leave a half-written .part file in any subfolder.
        Assert.Empty(Directory.EnumerateFiles(App.DataFolder, "*.part", SearchOption.AllDirectories));

        // With the hook gone, the same photo is accepted again without being retaken, so the
        // failed attempt must have kept it in memory.
        App.Files.BeforeChange = null;
        player.Tap("CloseError");
        player.Tap("AcceptPhoto");
        player.Until("GalleryScene");

        var kept = PhotoFileSet.List();
        // Fifty old photos and one new make 51, and the list is back at 50: the new one leads,
        // followed by numbers 50 down to 2.
        Assert.Equal(50, kept.Count);
        Assert.Equal(older.Skip(1).Reverse(), kept.Skip(1));
        Assert.False(File.Exists(older[0].PicturePath));
        // Only the picture of the dropped photo goes; its character record stays on disk.
        Assert.True(File.Exists(older[0].CharacterPath));
    }

    /// <summary>
    /// When summer time ends the local clock goes back an hour, and a photo taken in the repeated hour reads older by
    /// the clock than one taken in its first pass.
    /// </summary>
    [Fact]
    public void APhotoTakenAfterTheClockWentBackIsStillTheNewest()
    {
        // Week 5 in a floating rule means the last such weekday of the month, here the last
        // Sundays of March and October.
        var summer = new TimeZoneInfo.TransitionTime[]
        {
            TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 2, 0, 0), 3, 5, DayOfWeek.Sunday),
            TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 3, 0, 0), 10, 5, DayOfWeek.Sunday),
        };
        var rule = TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
            DateTime.MinValue.Date, DateTime.MaxValue.Date, TimeSpan.FromHours(1), summer[0], summer[1]);
        var zone = TimeZoneInfo.CreateCustomTimeZone("Salon", TimeSpan.FromHours(1), "Salon", "Salon", "Salon summer", [rule]);

        // 02:40 in summer time, twenty minutes before the clocks go back to 02:00 on the last Sunday of October.
        using var player = new Player(new() { Clock = new ManualClock(new DateTime(2030, 10, 27, 0, 40, 0), zone) });
        player.RideTo(1, "PhotoScene");
        var first = player.KeepPhoto();
        // Marks only the first photo as shared, so sharing the second must reach the Yes button
        // without a warning.
        SocialManager.instance.Add_ListImage_Shared($"{first.FileName}___{new string('a', 32)}");
        player.Tap("Home");
        player.Until("HomeScene");
        player.Clock.Advance(TimeSpan.FromMinutes(30));
        // Guards the premise: 02:40 plus thirty minutes crosses the change and reads about 02:10,
        // behind the first photo's ticks.
        Assert.True(player.Clock.GetLocalNow().Ticks < first.Ticks);

        player.RideTo(1, "PhotoScene");
        var second = player.KeepPhoto();

        Assert.Equal([second, first], PhotoFileSet.List());
        // The name still has 18 digits and the next counter value, although the clock alone would
        // have sorted it second.
        Assert.Matches("^[0-9]{18}_2$", second.BaseName);
        Assert.Equal(second.FileName, GalleryController.instance.currentImageName);
        player.Tap("MenuButton");
        player.Tap("Share");
        player.Find("Yes");
        Assert.Empty(Stage.FindAll<WarningPopup>());
    }

    /// <summary>
    /// Reads the size straight from the PNG header: after the signature, a length and the IHDR tag,
    /// width stands at byte 16 and height at byte 20, both big-endian. Byte 24 must give 8 bits per
    /// channel and byte 25 colour type 2, which is RGB without alpha.
    /// </summary>
    private static (int Width, int Height) PngSize(string path)
    {
        byte[] file = File.ReadAllBytes(path);
        Assert.Equal(pngSignature, file[..8]);
        Assert.Equal(8, file[24]);
        Assert.Equal(2, file[25]);
        return (System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(16)),
            System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(20)));
    }
}
