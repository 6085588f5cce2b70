namespace Lumadine.Bake;

/// <summary>The sources of one checkout.</summary>
public sealed class ContentFolder
{
    private readonly Lazy<PartLibrary> library;

    public ContentFolder(string checkout)
    {
        Checkout = checkout;
        library = new(() => new PartLibrary(Files("library", "*.svg")));
    }

    public string Checkout { get; }

    /// <summary>The palette and the shared parts that any drawing may use.</summary>
    public PartLibrary Library => library.Value;

    /// <summary>The checkout that the current directory lies in.</summary>
    public static ContentFolder Find()
    {
        var folder = new DirectoryInfo(Environment.CurrentDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Lumadine.slnx")))
        {
            folder = folder.Parent ?? throw new BrokenSourceException("bake", "Run this inside the checkout.");
        }
        return new ContentFolder(folder.FullName);
    }

    /// <summary>The files below a folder, in a fixed order; none when it is missing.</summary>
    public static IReadOnlyList<string> FilesBelow(string folder, string pattern) => Directory.Exists(folder)
        ? [.. Directory.EnumerateFiles(folder, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)]
        : [];

    /// <summary>The full path of something in content/.</summary>
    public string PathOf(string relativePath) => Path.Combine(Checkout, "content", relativePath);

    public IReadOnlyList<string> Files(string folder, string pattern) => FilesBelow(PathOf(folder), pattern);

    /// <summary>A file's path below a content folder, with forward slashes and no extension.</summary>
    public string ResourcePath(string folder, string file) =>
        Path.ChangeExtension(Path.GetRelativePath(PathOf(folder), file), null).Replace('\\', '/');

    /// <summary>Every variant of every drawing below a content folder.</summary>
    public IReadOnlyList<Drawing> Drawings(string folder) =>
        [.. Files(folder, "*.svg").AsParallel().AsOrdered().SelectMany(file => Drawing.Read(file, Library))];
}
