using System.IO.Compression;

namespace Lumadine.Bake.Tests;

/// <summary>An empty checkout in a temporary folder, to write sources into and bake.</summary>
public sealed class ScratchCheckout : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("lumadine-bake-").FullName;
    private readonly IBaker[] bakers =
        [new SkeletonBaker(), new TextBaker(), new PictureBaker(), new SoundBaker(), new ClothesBaker()];
    private DateTime clock = DateTime.UtcNow;

    /// <summary>Writes a file, by its path from content/, and answers its full path.</summary>
    public string Write(string path, string text)
    {
        string file = Path.GetFullPath(Path.Combine(root, "content", path));
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
        // Two writes can fall within one tick of the file system's clock.
        File.SetLastWriteTimeUtc(file, clock = clock.AddSeconds(1));
        return file;
    }

    /// <summary>Answers how many jobs ran.</summary>
    public int Bake() => new Oven(new ContentFolder(root), bakers).Bake();

    public BrokenSourceException BakeAndFail() =>
        Assert.Single(BrokenSourceException.AllIn(Assert.ThrowsAny<Exception>(() => Bake())));

    /// <summary>The baked resource; null when the pack has none at this path.</summary>
    public byte[]? Resource(string path)
    {
        using var pack = ZipFile.OpenRead(Path.Combine(root, "artifacts", "content", "packaged.zip"));
        using var entry = pack.GetEntry(path)?.Open();
        using var bytes = new MemoryStream();
        entry?.CopyTo(bytes);
        return entry is null ? null : bytes.ToArray();
    }

    public void Dispose() => Directory.Delete(root, recursive: true);
}
