namespace Lumadine.Records;

/// <summary>Writes files so that no reader, in this process or another, ever sees half of one.</summary>
public static class WholeFile
{
    /// <summary>Writes the bytes beside the file, then puts them in its place. The folder is made if missing.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes, bool overwrite = true)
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
            File.Move(partial, path, overwrite);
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

    /// <summary>The file's bytes, or null when it is missing, cannot be read or is longer than the limit.</summary>
    public static byte[]? TryRead(string path, long limit = long.MaxValue)
    {
        try
        {
            return new FileInfo(path) is { Exists: true } file && file.Length <= limit ? File.ReadAllBytes(path) : null;
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            return null;
        }
    }

    /// <summary>Whether an exception is the file system's refusal, which a caller should survive.</summary>
    public static bool IsDiskFailure(Exception? failure) => failure is IOException or UnauthorizedAccessException;
}
