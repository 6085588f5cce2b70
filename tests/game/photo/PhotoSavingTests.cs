using static Lumadine.Game.ToolEnum;

namespace Lumadine.Game.Tests;

public sealed class PhotoSavingTests
{
    private static readonly byte[] pngSignature = [137, 80, 78, 71, 13, 10, 26, 10];

    [Fact]
    public void AStyledCharacterBecomesAPictureAThumbnailAndItsRecord()
    {
        // Without the picture folder the counter starts again, whatever it was.
        using var player = new Player(new() { Prepare = () => App.Settings.SetInt(PhotoSaver.CounterKey, 7) });
        var events = new List<string>();
        Services.Backend.AppEvents.Logged += events.Add;
        player.RideTo(1, "DecorateScene");
        player.ChooseItem(Tool_Clothes, 2);
        player.Tap("Next");
        player.Until("PhotoScene");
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
        App.Files.BeforeChange = path => throw new IOException("There is no space left on the disk.");

        player.TakePhoto();
        player.Tap("AcceptPhoto");
        player.Find("CloseError");

        Assert.Equal("PhotoScene", player.Scene);
        Assert.Equal(Enumerable.Reverse(older), PhotoFileSet.List());
        Assert.All(older, photo => Assert.True(File.Exists(photo.PicturePath)));
        Assert.Empty(Directory.EnumerateFiles(App.DataFolder, "*.part", SearchOption.AllDirectories));

        App.Files.BeforeChange = null;
        player.Tap("CloseError");
        player.Tap("AcceptPhoto");
        player.Until("GalleryScene");

        var kept = PhotoFileSet.List();
        Assert.Equal(50, kept.Count);
        Assert.Equal(older.Skip(1).Reverse(), kept.Skip(1));
        Assert.False(File.Exists(older[0].PicturePath));
        Assert.True(File.Exists(older[0].CharacterPath));
    }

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
