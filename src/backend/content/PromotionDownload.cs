using System.IO.Compression;
using System.Text;
using Lumadine.Records;

namespace Lumadine.Backend;

/// <summary>Fetches the cross-promotion catalogue. A link is a path on the server or a full web address.</summary>
public sealed class PromotionDownload
{
    public const string VersionLink = Protocol.PromotionVersion;
    public const string ArchiveLink = Protocol.PromotionArchive;

    /// <summary>What an archive may unpack to, counted as it is unpacked: the sizes that it declares may lie.</summary>
    public const long MaxUnpackedBytes = 64 << 20;

    private readonly Connection connection;

    internal PromotionDownload(Connection connection)
    {
        this.connection = connection;
    }

    public Task<string> GetVersionTextAsync(string link) =>
        connection.Call(async cancel => Encoding.UTF8.GetString(await connection.GetAsync(link, cancel)));

    /// <summary>
    /// Downloads the archive to a file, unpacks it beside the folder and deletes the file. Only an archive that
    /// unpacks whole, within its bound and inside its folder, and whose files <paramref name="isUsable"/> accepts,
    /// takes the folder's place; anything else leaves the folder as it was.
    /// </summary>
    /// <param name="isUsable">Looks at the unpacked folder, on a worker thread.</param>
    public Task InstallAsync(string link, string archiveFile, string folder, Func<string, bool> isUsable) =>
        connection.Call(async cancel =>
        {
            WholeFile.Write(archiveFile, await connection.GetAsync(link, cancel));
            string staging = $"{Path.TrimEndingDirectorySeparator(folder)}.{Guid.NewGuid():N}";
            try
            {
                Unpack(archiveFile, staging);
                if (!isUsable(staging))
                {
                    throw new BackendException("The promotion archive lacks what the game needs.");
                }
                Replace(folder, staging);
                return true;
            }
            finally
            {
                if (Directory.Exists(staging))
                {
                    Directory.Delete(staging, recursive: true);
                }
                File.Delete(archiveFile);
            }
        });

    private static void Unpack(string archiveFile, string folder)
    {
        string root = Path.GetFullPath(folder) + Path.DirectorySeparatorChar;
        Directory.CreateDirectory(root);
        long room = MaxUnpackedBytes;
        using var archive = ZipFile.OpenRead(archiveFile);
        foreach (var entry in archive.Entries)
        {
            string target = Path.GetFullPath(Path.Combine(root, entry.FullName));
            if (!IsPlainPath(entry.FullName) || !target.StartsWith(root, StringComparison.Ordinal))
            {
                throw new BackendException($"The promotion archive reaches outside its folder: \"{entry.FullName}\".");
            }
            if (entry.FullName.EndsWith('/'))
            {
                Directory.CreateDirectory(target);
                continue;
            }
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            using var from = entry.Open();
            using var to = File.Create(target);
            room -= CopyWithin(from, to, room);
        }
    }

    /// <summary>Relative, with forward slashes only, and no step that is empty or leads up.</summary>
    private static bool IsPlainPath(string name)
    {
        string[] steps = name.Split('/');
        return !Path.IsPathRooted(name)
            && name.IndexOfAny(['\\', ':', '\0']) < 0
            && steps[..^1].All(step => step is not ("" or "." or ".."))
            && steps[^1] is not ("." or "..");
    }

    private static long CopyWithin(Stream from, Stream to, long room)
    {
        var buffer = new byte[81920];
        long copied = 0;
        for (int read; (read = from.Read(buffer)) > 0; copied += read)
        {
            if (copied + read > room)
            {
                throw new BackendException("The promotion archive is too large.");
            }
            to.Write(buffer, 0, read);
        }
        return copied;
    }

    /// <summary>Puts the new folder in place of the old one, which comes back if that fails.</summary>
    private static void Replace(string folder, string replacement)
    {
        string old = $"{Path.TrimEndingDirectorySeparator(folder)}.{Guid.NewGuid():N}.old";
        bool hadOne = Directory.Exists(folder);
        if (hadOne)
        {
            Directory.Move(folder, old);
        }
        try
        {
            Directory.Move(replacement, folder);
        }
        catch
        {
            if (hadOne)
            {
                Directory.Move(old, folder);
            }
            throw;
        }
        if (hadOne)
        {
            Directory.Delete(old, recursive: true);
        }
    }
}
