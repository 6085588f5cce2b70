namespace Lumadine.Backend;

/// <summary>The content store's list of items, fetched once for all who ask.</summary>
internal sealed class ContentIndex(Connection connection)
{
    private readonly Lock gate = new();
    private Task<Dictionary<string, ContentEntry>>? listing;
    private Task patience = Task.CompletedTask;

    /// <summary>Waits for the list for as long as a call may take. Null when the store has no such item.</summary>
    public async Task<ContentEntry?> FindAsync(string key, CancellationToken cancel) =>
        (await Fetch().WaitAsync(cancel)).GetValueOrDefault(key);

    /// <summary>For answers that can do without the server: a silent one holds them up once, and briefly.</summary>
    public async Task<ContentEntry?> PeekAsync(string key)
    {
        var list = Fetch();
        await Task.WhenAny(list, patience);
        return list.IsCompletedSuccessfully ? list.Result.GetValueOrDefault(key) : null;
    }

    public void Forget()
    {
        lock (gate)
        {
            listing = null;
        }
    }

    private Task<Dictionary<string, ContentEntry>> Fetch()
    {
        lock (gate)
        {
            if (listing is null)
            {
                patience = Task.Delay(TimeSpan.FromSeconds(2));
            }
            if (listing is null || listing.IsFaulted)
            {
                listing = connection.GetInBackground<Dictionary<string, ContentEntry>>(Protocol.Content);
            }
            return listing;
        }
    }
}
