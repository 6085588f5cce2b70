namespace Lumadine.Records;

/// <summary>Writes files so that no reader, in this process or another, ever sees half of one.</summary>
public static class WholeFile
{
    /// <summary>Writes the bytes beside the file, then puts them in its place. The folder is made if missing.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes, bool overwrite = true)
    {
        using var partial = new PartialFile(path);
        partial.Stream.Write(bytes);
        partial.Place(overwrite);
    }

    /// <summary>
    /// Removes the partial files that writes cut short by a killed process left in a folder and below it, and nothing
    /// else. One that a live process is writing is open, and is passed by.
    /// </summary>
    public static void RemoveLeftovers(string folder)
    {
        var everywhere = new EnumerationOptions { RecurseSubdirectories = true, IgnoreInaccessible = true };
        try
        {
            foreach (string partial in Directory.EnumerateFiles(folder, "*" + PartialFile.Extension, everywhere))
            {
                if (IsPartial(partial) && IsUnused(partial))
                {
                    TryDelete(partial);
                }
            }
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            // A folder that cannot be read or is gone has nothing to clear.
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

    /// <summary>Only the names that a partial file is given: the file's, a mark of hexadecimal digits, ".part".</summary>
    private static bool IsPartial(string path) =>
        Path.GetExtension(Path.GetFileNameWithoutExtension(path)) is { Length: PartialFile.MarkLength + 1 } mark
        && mark[1..].All(char.IsAsciiHexDigitLower);

    private static bool IsUnused(string path)
    {
        try
        {
            using var alone = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
            return true;
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            return false;
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            // A read-only folder keeps its leftovers; they harm nothing.
        }
    }
}
