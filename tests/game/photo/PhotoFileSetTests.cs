/*
 * Checks which file names are accepted as photos and how the thumbnail folder is read back as a
 * list, using real files written while a Player is alive.
 */
namespace Lumadine.Game.Tests;

public sealed class PhotoFileSetTests
{
    /// <summary>
    /// A null base name means refusal: another extension, a folder in the name, a third number, or
    /// a first part that is empty or not digits.
    /// </summary>
    [Theory]
    [InlineData("639000000000000000_7.png", "639000000000000000_7")]
    [InlineData("1_1.png", "1_1")]
    [InlineData("639000000000000000_7.jpg", null)]
    [InlineData("../639000000000000000_7.png", null)]
    [InlineData("6390_7_2.png", null)]
    [InlineData("_7.png", null)]
    [InlineData("NormalA_1.png", null)]
    [InlineData(".png", null)]
    public void OnlyTicksAndACounterNameAPhoto(string fileName, string? baseName) =>
        Assert.Equal(baseName, PhotoFileSet.FromFileName(fileName)?.BaseName);

    [Fact]
    public void PhotosAreListedNewestFirstAndStrangersArePassedOver()
    {
        using var player = new Player();
        var older = PhotoFileSet.New(new DateTime(2026, 1, 2), 1);
        var newer = PhotoFileSet.New(new DateTime(2026, 3, 4), 2);
        Directory.CreateDirectory(PhotoFileSet.ThumbnailFolder);
        // The older photo is written first, so plain writing order would fail the check.
        // GetFileName cuts the full thumbnail paths down to names, so the strangers can share the
        // loop.
        foreach (string path in new[] { older.ThumbnailPath, newer.ThumbnailPath, "holiday.png", "1_2.txt" }
            .Select(name => Path.Combine(PhotoFileSet.ThumbnailFolder, Path.GetFileName(name))))
        {
            File.WriteAllBytes(path, [1]);
        }

        Assert.Equal([newer, older], PhotoFileSet.List());
        Assert.Equal(Path.Combine(PhotoFileSet.PictureFolder, newer.FileName), newer.PicturePath);
    }
}
