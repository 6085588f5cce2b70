namespace Lumadine.Backend;

/// <summary>Items by download key: from the game's own package, else the disk cache, else the store.</summary>
public sealed class ContentSystem
{
    /// <summary>The size of an item that is not on the device, when the store cannot say more.</summary>
    public const long UnknownSize = 1;

    private readonly Connection connection;
    private readonly CallTracker calls;
    private readonly Func<string, byte[]?> findPackaged;
    private readonly CheckedFiles cache;
    private readonly ContentIndex index;
    private readonly Lock gate = new();
    private readonly Dictionary<string, (byte[] Bytes, int Users)> held = [];

    internal ContentSystem(Connection connection, CallTracker calls, BackendOptions options, string folder)
    {
        this.connection = connection;
        this.calls = calls;
        findPackaged = options.FindPackagedContent;
        cache = new CheckedFiles(folder);
        index = new ContentIndex(connection);
    }

    /// <summary>0 for an item that loads with no network, else above 0. Works offline.</summary>
    public Task<long> GetDownloadSizeAsync(string key) => calls.Run(async _ =>
    {
        if ((Held(key) ?? findPackaged(key) ?? cache.Read(key)) is not null)
        {
            return 0;
        }
        return Math.Max(UnknownSize, (await index.PeekAsync(key))?.Size ?? 0);
    });

    /// <summary>The item's bytes, shared by its users until each has called <see cref="Release"/>.</summary>
    public Task<byte[]> LoadAsync(string key) =>
        calls.Run(async cancel => Hold(key, Held(key) ?? findPackaged(key) ?? await FetchAsync(key, cancel)));

    public void Release(string key)
    {
        lock (gate)
        {
            if (held.Remove(key, out var item) && item.Users > 1)
            {
                held[key] = (item.Bytes, item.Users - 1);
            }
        }
    }

    /// <summary>How many loads of a key have not been released.</summary>
    public int UsersOf(string key)
    {
        lock (gate)
        {
            return held.GetValueOrDefault(key).Users;
        }
    }

    private byte[]? Held(string key)
    {
        lock (gate)
        {
            return held.GetValueOrDefault(key).Bytes;
        }
    }

    private byte[] Hold(string key, byte[] bytes)
    {
        lock (gate)
        {
            held[key] = (bytes, held.GetValueOrDefault(key).Users + 1);
            return bytes;
        }
    }

    private async Task<byte[]> FetchAsync(string key, CancellationToken cancel)
    {
        if (cache.Read(key) is not { } cached)
        {
            return await DownloadAsync(key, cancel);
        }
        if (await index.PeekAsync(key) is not { } listed || listed == ContentEntry.Of(cached))
        {
            return cached;
        }

        try
        {
            return await DownloadAsync(key, cancel);
        }
        catch (Exception failure)
            when (failure is BackendException or HttpRequestException or OperationCanceledException)
        {
            // The store has a newer drawing, but the old one is better than none.
            return cached;
        }
    }

    private async Task<byte[]> DownloadAsync(string key, CancellationToken cancel)
    {
        byte[] bytes = await connection.GetAsync(Connection.Route(Protocol.Content, key), cancel);
        var received = ContentEntry.Of(bytes);
        if (await index.FindAsync(key, cancel) != received)
        {
            // The store may have changed since it was listed.
            index.Forget();
            if (await index.FindAsync(key, cancel) != received)
            {
                throw new BackendException($"\"{key}\" arrived damaged.");
            }
        }
        cache.Write(key, bytes);
        return bytes;
    }
}
