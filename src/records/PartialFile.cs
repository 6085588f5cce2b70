namespace Lumadine.Records;

/// <summary>
/// A file written beside its place, under a name that marks it unfinished, and put in its place whole once it is on
/// the disk. Disposed without being placed, it is removed. It is held open to the end, so that another process
/// clearing leftovers (<see cref="WholeFile.RemoveLeftovers"/>) passes it by.
/// </summary>
public sealed class PartialFile : IDisposable
{
    public const string Extension = ".part";
    public const int MarkLength = 32;

    private readonly string path;
    private readonly string partial;
    private readonly FileStream stream;

    /// <summary>Starts the file. Its folder is made if missing.</summary>
    public PartialFile(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        this.path = path;
        partial = $"{path}.{Guid.NewGuid():N}{Extension}";
        stream = new FileStream(partial, FileMode.CreateNew, FileAccess.Write, FileShare.Delete);
    }

    public Stream Stream => stream;

    /// <summary>Puts what was written in the file's place.</summary>
    public void Place(bool overwrite = true)
    {
        stream.Flush(flushToDisk: true);
        File.Move(partial, path, overwrite);
    }

    public void Dispose()
    {
        try
        {
            stream.Dispose();
        }
        finally
        {
            File.Delete(partial);
        }
    }
}
