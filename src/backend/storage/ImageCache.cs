using System.Collections.Concurrent;

namespace Lumadine.Backend;

/// <summary>Downloaded pictures by key, on disk. The oldest go when it is full, and all go after a week.</summary>
public sealed class ImageCache
{
    /// <summary>Players change their avatars, and the key stays the same.</summary>
    private static readonly TimeSpan Lifetime = TimeSpan.FromDays(7);

    private readonly FileStorage storage;
    private readonly CallTracker calls;
    private readonly BackendOptions options;
    private readonly string folder;
    private readonly CheckedFiles files;
    private readonly ConcurrentDictionary<string, byte[]> unwritten = new();
    private readonly SemaphoreSlim writing = new(1);
    private long? usedBytes;

    internal ImageCache(FileStorage storage, CallTracker calls, BackendOptions options, string folder)
    {
        this.storage = storage;
        this.calls = calls;
        this.options = options;
        this.folder = folder;
        files = new CheckedFiles(folder);
    }

    private DateTime Now => options.Clock.GetUtcNow().UtcDateTime;

    public bool Contains(string key) => Get(key) is not null;

    /// <summary>The stored bytes; null when absent, expired or damaged. Reads on the caller's thread.</summary>
    public byte[]? Get(string key)
    {
        if (unwritten.TryGetValue(key, out byte[]? bytes))
        {
            return bytes;
        }

        var file = new FileInfo(files.PathOf(key));
        return file.Exists && Now - file.LastWriteTimeUtc < Lifetime ? files.Read(key) : null;
    }

    /// <summary>The bytes can be read back at once; the file is written on a worker thread.</summary>
    public void Add(string key, byte[] bytes)
    {
        unwritten[key] = bytes;
        calls.Run(_ => WriteAsync(key));
    }

    /// <summary>Downloads an address, unless the cache already holds it.</summary>
    public Task<byte[]> FetchAsync(string address) => calls.Run(async _ =>
    {
        if (Get(address) is not { } bytes)
        {
            bytes = await storage.DownloadAsync(address);
            Add(address, bytes);
        }
        return bytes;
    });

    private async Task WriteAsync(string key)
    {
        await writing.WaitAsync();
        unwritten.TryGetValue(key, out byte[]? bytes);
        try
        {
            if (bytes is not null)
            {
                files.Write(key, bytes);
                var file = new FileInfo(files.PathOf(key)) { LastWriteTimeUtc = Now };
                usedBytes += file.Length;
                if (usedBytes is null || usedBytes > options.ImageCacheBytes)
                {
                    usedBytes = DropOldest();
                }
            }
        }
        finally
        {
            unwritten.TryRemove(new(key, bytes!));
            writing.Release();
        }
    }

    /// <summary>Leaves a quarter free, so that the folder is not listed again at the very next write.</summary>
    private long DropOldest()
    {
        var stored = new DirectoryInfo(folder).GetFiles();
        long used = stored.Sum(file => file.Length);
        foreach (var file in stored.OrderBy(file => file.LastWriteTimeUtc))
        {
            if (used <= options.ImageCacheBytes / 4 * 3)
            {
                break;
            }
            used -= file.Length;
            file.Delete();
        }
        return used;
    }
}
