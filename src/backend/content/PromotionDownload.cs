using System.IO.Compression;
using System.Text;

namespace Lumadine.Backend;

/// <summary>Fetches the cross-promotion catalogue. A link is a path on the server or a full web address.</summary>
public sealed class PromotionDownload
{
    public const string VersionLink = Protocol.PromotionVersion;
    public const string ArchiveLink = Protocol.PromotionArchive;

    private const long MaxUnpackedBytes = 256 << 20;

    private readonly Connection connection;

    internal PromotionDownload(Connection connection)
    {
        this.connection = connection;
    }

    public Task<string> GetVersionTextAsync(string link) =>
        connection.Call(async cancel => Encoding.UTF8.GetString(await connection.GetAsync(link, cancel)));

    /// <summary>
    /// Downloads the archive to a file, unpacks it over a folder and deletes the file. An archive that is damaged,
    /// too large or reaches outside the folder leaves the folder as it was.
    /// </summary>
    public Task InstallAsync(string link, string archiveFile, string folder) => connection.Call(async cancel =>
    {
        WholeFile.Write(archiveFile, await connection.GetAsync(link, cancel));
        var staging = Directory.CreateDirectory($"{Path.TrimEndingDirectorySeparator(folder)}.{Guid.NewGuid():N}");
        try
        {
            Unpack(archiveFile, staging.FullName);
            MoveFiles(staging.FullName, folder);
            return true;
        }
        finally
        {
            staging.Delete(recursive: true);
            File.Delete(archiveFile);
        }
    });

    private static void Unpack(string archiveFile, string folder)
    {
        using var archive = ZipFile.OpenRead(archiveFile);
        if (archive.Entries.Sum(entry => (double)entry.Length) > MaxUnpackedBytes)
        {
            throw new BackendException("The promotion archive is too large.");
        }
        archive.ExtractToDirectory(folder, overwriteFiles: true);
    }

    private static void MoveFiles(string from, string to)
    {
        foreach (string file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            string target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Move(file, target, overwrite: true);
        }
    }
}
