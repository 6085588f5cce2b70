namespace Lumadine.Backend;

/// <summary>Writes files so that no reader, in this process or another, ever sees half of one.</summary>
public static class WholeFile
{
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        string partial = $"{path}.{Guid.NewGuid():N}.part";
        try
        {
            using (var stream = File.Create(partial))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(partial, path, overwrite: true);
        }
        finally
        {
            File.Delete(partial);
        }
    }

    /// <summary>Writes a file that can be done without: a full or locked disk is not an error.</summary>
    public static void TryWrite(string path, ReadOnlySpan<byte> bytes)
    {
        try
        {
            Write(path, bytes);
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            // The caller still has the bytes; they are fetched again another time.
        }
    }

    /// <summary>The file's bytes, or null when it is missing or cannot be read.</summary>
    public static byte[]? TryRead(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllBytes(path) : null;
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            return null;
        }
    }

    internal static bool IsDiskFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;
}
