using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lumadine.Backend;

/// <summary>
/// The JSON database. A path is "branch/key" or "branch/key/attribute". Writes arrive in the order of the calls,
/// and a read sees the writes called before it, awaited or not.
/// </summary>
public sealed class Database
{
    private const int LongestQuery = 1000;

    private readonly Connection connection;
    private readonly ServerClock clock;
    private readonly Lock gate = new();
    private readonly Dictionary<string, bool> synced = [];
    private Task lastWrite = Task.CompletedTask;

    internal Database(Connection connection)
    {
        this.connection = connection;
        clock = connection.Clock;
    }

    /// <summary>Whether records may be kept on the device. It is a permission that this client never uses.</summary>
    public bool PersistenceEnabled { get; set; } = true;

    /// <summary>Says whether a branch may be mirrored on the device; every read goes to the server anyway.</summary>
    public void KeepSynced(string branch, bool keep)
    {
        lock (gate)
        {
            synced[branch] = keep;
        }
    }

    /// <summary>What <see cref="KeepSynced"/> was last told about a branch, if anything.</summary>
    public bool? IsKeptSynced(string branch)
    {
        lock (gate)
        {
            return synced.TryGetValue(branch, out bool keep) ? keep : null;
        }
    }

    /// <summary>Reads a record or an attribute. One that is absent gives a snapshot that does not exist.</summary>
    public Task<DataSnapshot> GetAsync(string path) => Send(HttpMethod.Get, path);

    /// <summary>The children of the result are the records, in ascending order.</summary>
    public Task<DataSnapshot> QueryAsync(DatabaseQuery query) =>
        Send(HttpMethod.Get, query.Branch, query: query.ToQueryString());

    /// <summary>
    /// The most liked pictures uploaded in the current period by the server's clock, most likes last, as one query
    /// gives them. Should the answers tell of a clock that is off, and so of another period, it is read again. The
    /// two parts of a week that spans New Year are read both and merged by likes. A week whose key other days of its
    /// year share, at the other end of that year, is read at its longest and kept to its own uploads.
    /// </summary>
    public async Task<DataSnapshot> QueryBoardAsync(LikePeriod period, int count)
    {
        for (int reading = 0; ; reading++)
        {
            var now = clock.GetUtcNow();
            var queries = DatabaseQuery.Boards(period, now, count);
            bool isMixed = queries.Count > 1 || period.IsShared(now);
            if (isMixed)
            {
                queries = [.. queries.Select(query => query with { Last = Math.Max(count, LongestQuery) })];
            }

            var parts = await Task.WhenAll(queries.Select(QueryAsync)).ConfigureAwait(false);
            if (reading == 0 && period.StartAt(clock.GetUtcNow()) != period.StartAt(now))
            {
                continue;
            }
            return isMixed ? Merged(parts, period, period.Days(now), count) : parts[0];
        }
    }

    public Task SetAsync(string path, JsonNode value) => SetRawJsonAsync(path, value.ToJsonString());

    public Task SetRawJsonAsync(string path, string json) => Write(HttpMethod.Put, path, json);

    /// <summary>Changes several attributes of a record, all or none, and answers with the record.</summary>
    public Task<DataSnapshot> UpdateAsync(string path, JsonObject changes) =>
        Write(HttpMethod.Patch, path, changes.ToJsonString());

    public Task RemoveAsync(string path) => Write(HttpMethod.Delete, path, null);

    /// <summary>Gives or takes back one like. The server rewrites the period keys in the same step.</summary>
    public Task<DataSnapshot> LikeAsync(string pictureId, bool liked) =>
        UpdateAsync($"{Schema.Images}/{pictureId}", new() { [Schema.LikeCount] = ServerValue.Add(liked ? -1 : 1) });

    private static DataSnapshot Merged(
        DataSnapshot[] parts, LikePeriod period, (DateTime First, DateTime End) days, int count)
    {
        long from = new DateTimeOffset(days.First, TimeSpan.Zero).ToUnixTimeMilliseconds();
        long end = new DateTimeOffset(days.End, TimeSpan.Zero).ToUnixTimeMilliseconds();
        var merged = new JsonObject();
        var inPeriod = parts.SelectMany(part => part.Children).Where(
            record => record.Child(Schema.Timestamp).Number is long uploaded && uploaded >= from && uploaded < end);
        foreach (var record in inPeriod
            .OrderBy(record => LikesIn(record.Child(period.Attribute).Text))
            .ThenBy(record => record.Key, StringComparer.Ordinal)
            .TakeLast(count))
        {
            merged[record.Key] = JsonNode.Parse(record.RawJson);
        }
        return new DataSnapshot(Schema.Images, JsonElement.Parse(merged.ToJsonString()));
    }

    private static long LikesIn(string periodKey) => periodKey.Length >= LikePeriod.MaxLikes.Length
        && long.TryParse(periodKey[^LikePeriod.MaxLikes.Length..], out long likes) ? likes : 0;

    private Task<DataSnapshot> Write(HttpMethod method, string path, string? json)
    {
        lock (gate)
        {
            var write = Send(method, path, json);
            lastWrite = write;
            return write;
        }
    }

    private Task<DataSnapshot> Send(HttpMethod method, string path, string? json = null, string query = "")
    {
        var earlier = lastWrite;
        return connection.Call(async cancel =>
        {
            await earlier.WaitAsync(cancel).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            byte[]? body = json is null ? null : Encoding.UTF8.GetBytes(json);
            string route = Connection.Route(Protocol.Database, path) + query;
            byte[] answer = await connection.SendAsync(method, route, body, cancel);
            return new DataSnapshot(path[(path.LastIndexOf('/') + 1)..], JsonElement.Parse(answer));
        });
    }
}
