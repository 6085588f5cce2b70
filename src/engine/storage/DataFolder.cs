namespace Lumadine.Engine;

/// <summary>The folder of the player's files, and what to say when the computer will not have it.</summary>
public static class DataFolder
{
    /// <summary>Makes the folder and those above it where missing. Answers null, or why it could not be made.</summary>
    public static string? Make(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return null;
        }
        catch (Exception failure) when (FileWriter.IsRefusal(failure))
        {
            return WhyNotMade(Path.GetFullPath(folder), failure);
        }
    }

    /// <summary>Whether the file system refused for want of room, rather than of leave to write.</summary>
    public static bool IsFull(Exception failure) =>
        failure.HResult is Unix.NoSpace or Unix.OverQuota or Windows.DiskFull or Windows.HandleDiskFull;

    /// <summary>Whether the file system refused for want of leave to write, as in a read-only folder or disk.</summary>
    public static bool IsReadOnly(Exception failure) =>
        failure is UnauthorizedAccessException || failure.HResult is Unix.ReadOnly or Windows.WriteProtected;

    private static string WhyNotMade(string folder, Exception failure)
    {
        string standing = folder;
        while (!Path.Exists(standing) && Path.GetDirectoryName(standing) is { } above)
        {
            standing = above;
        }
        if (File.Exists(standing))
        {
            return $"{standing} is a file, not a folder";
        }

        string home = Environment.GetFolderPath(
            Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify);
        string homeless = home.Length > 0 && !Directory.Exists(home) && IsWithin(folder, home)
            ? $"the home folder {home} does not exist, and "
            : "";
        return homeless + failure switch
        {
            _ when IsFull(failure) => "the disk is full",
            _ when failure.HResult is Unix.ReadOnly or Windows.WriteProtected => $"{standing} is read-only",
            UnauthorizedAccessException => $"no folder may be made in {standing}",
            _ => failure.Message,
        };
    }

    private static bool IsWithin(string path, string folder) =>
        (path + Path.DirectorySeparatorChar).StartsWith(
            folder.TrimEnd(Path.DirectorySeparatorChar) + Path.DirectorySeparatorChar, StringComparison.Ordinal);

    /// <summary>The error numbers that the runtime gives its exceptions on Linux and macOS.</summary>
    private static class Unix
    {
        public const int NoSpace = 28;
        public const int ReadOnly = 30;
        public const int OverQuota = 122;
    }

    /// <summary>The results that the runtime gives its exceptions on Windows.</summary>
    private static class Windows
    {
        public const int WriteProtected = unchecked((int)0x80070013);
        public const int HandleDiskFull = unchecked((int)0x80070027);
        public const int DiskFull = unchecked((int)0x80070070);
    }
}
