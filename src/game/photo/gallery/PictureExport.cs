using System.Globalization;

namespace Lumadine.Game;

/// <summary>Puts saved copies of photos into an album of the player's own pictures, never over an earlier one.</summary>
public static class PictureExport
{
    public const string Album = "Gallerys";
    public const string NamePattern = "My img {0}.png";

    public static string AlbumFolder => Path.Combine(App.Device.PicturesFolder, Album);

    /// <summary>Answers the path written, or null when the folder refused it.</summary>
    public static async Task<string?> Save(byte[] png)
    {
        string? written = null;
        bool isSaved = await App.Files.Run(() => written = WriteNew(png));
        return isSaved ? written : null;
    }

    /// <summary>The first number above every one in the album, so that numbers keep the order of saving.</summary>
    public static int NextNumber(IEnumerable<string> fileNames) =>
        fileNames.Select(NumberOf).DefaultIfEmpty(0).Max() + 1;

    private static int NumberOf(string fileName)
    {
        string[] parts = NamePattern.Split("{0}");
        return fileName.StartsWith(parts[0], StringComparison.Ordinal)
            && fileName.EndsWith(parts[1], StringComparison.Ordinal)
            && int.TryParse(fileName[parts[0].Length..^parts[1].Length], NumberStyles.None, CultureInfo.InvariantCulture, out int number)
                ? number
                : 0;
    }

    private static string WriteNew(byte[] png)
    {
        Directory.CreateDirectory(AlbumFolder);
        int number = NextNumber(Directory.EnumerateFiles(AlbumFolder).Select(Path.GetFileName).OfType<string>());
        string path = Path.Combine(AlbumFolder, string.Format(CultureInfo.InvariantCulture, NamePattern, number));

        // Someone else may have taken the name meanwhile: then the move fails rather than replace their file.
        App.Files.WriteNow(path, png, overwrite: false);
        return path;
    }
}
