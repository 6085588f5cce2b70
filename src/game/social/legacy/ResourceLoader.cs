namespace Lumadine.Game.SocialKivoro;

/// <summary>
/// The photos of the older numbered scheme, lying in the data folder itself: a thumbnail named by a number and
/// "_small", with the full picture of the same number beside it.
/// </summary>
public static class ResourceLoader
{
    private const string Small = "_small";
    private static readonly string[] extensions = [".jpg", ".png"];

    /// <summary>The highest number first; of two with one number, the PNG. Names that are no number come last.</summary>
    public static FileInfo[] GetFiles()
    {
        var folder = new DirectoryInfo(App.DataFolder);
        if (!folder.Exists)
        {
            return [];
        }

        FileInfo[] files = [.. extensions.SelectMany(extension => folder.GetFiles($"*{Small}{extension}"))];
        return [.. files.OrderBy(NumberOf).Reverse()];
    }

    /// <summary>Deletes the full picture of a thumbnail, in either format; one that is missing is no error.</summary>
    public static void DeleteFile(string name)
    {
        foreach (string extension in extensions)
        {
            App.Files.Delete(Path.ChangeExtension(FullPictureOf(name), extension));
        }
    }

    /// <summary>The thumbnail's path without its "_small".</summary>
    public static string FullPictureOf(string thumbnail)
    {
        string name = Path.GetFileNameWithoutExtension(thumbnail);
        string stem = name.EndsWith(Small, StringComparison.Ordinal) ? name[..^Small.Length] : name;
        return Path.Combine(Path.GetDirectoryName(thumbnail) ?? "", stem + Path.GetExtension(thumbnail));
    }

    public static Texture GetTextureFormSprite(Sprite sprite) => new(sprite.Texture.Read());

    private static long NumberOf(FileInfo file) =>
        long.TryParse(Path.GetFileNameWithoutExtension(file.Name).Replace(Small, ""), out long number) ? number : long.MinValue;
}
