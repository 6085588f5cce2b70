/*
 * Reads entries of a zip by their full names. The archive and its index are built once, on first
 * use: the index reads each entry in turn through Read. A zip that is missing at that moment
 * counts as empty from then on.
 */
using System.IO.Compression;

namespace Lumadine.Server;

/// <summary>The downloadable items: the entries of one zip, opened when first asked for.</summary>
internal sealed class ContentStore : IDisposable
{
    /// <summary>
    /// ZipArchive is not made for concurrent use, so listing and reading entries take turns.
    /// </summary>
    private readonly Lock gate = new();
    private readonly Lazy<ZipArchive?> archive;
    private readonly Lazy<Dictionary<string, ContentEntry>> index;

    public ContentStore(string file)
    {
        archive = new(() => File.Exists(file) ? ZipFile.OpenRead(file) : null);
        index = new(() => Keys().ToDictionary(key => key, key => ContentEntry.Of(Read(key)!)));
    }

    public IReadOnlyDictionary<string, ContentEntry> Index => index.Value;

    public byte[]? Read(string key)
    {
        lock (gate)
        {
            if (archive.Value?.GetEntry(key) is not { } entry)
            {
                return null;
            }

            byte[] bytes = new byte[entry.Length];
            using var stream = entry.Open();
            stream.ReadExactly(bytes);
            return bytes;
        }
    }

    public void Dispose()
    {
        // Asking for the value unconditionally would open an unused zip only to close it.
        if (archive.IsValueCreated)
        {
            archive.Value?.Dispose();
        }
    }

    private List<string> Keys()
    {
        lock (gate)
        {
            return [.. archive.Value?.Entries.Select(entry => entry.FullName) ?? []];
        }
    }
}
