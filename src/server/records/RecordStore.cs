using System.Buffers;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lumadine.Server;

/// <summary>
/// The records and who owns them. An id belongs to the installation that first wrote it, and its row outlives the
/// record, because a picture's files are deleted after the picture.
/// </summary>
internal sealed class RecordStore(SqlStore sql, TimeProvider clock)
{
    private const string Nobody = "";
    private static readonly DateTimeOffset CountdownEnd = new(2050, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static string Tables { get; } = string.Concat(Branch.All.Select(TableOf)) + LikeLedger.Tables;

    public JsonObject? Read(RecordId id) => sql.Read(session => Find(session, id)).Record;

    /// <summary>One JSON object of the matching records by key, in ascending order.</summary>
    public ReadOnlyMemory<byte> Query(RecordQuery query)
    {
        var rows = sql.Read(session => session.Query(
            query.Sql, row => (Key: row.GetString(0), Body: row.GetFieldValue<byte[]>(1)),
            query.From, query.To, query.Limit));
        if (query.FromEnd)
        {
            rows.Reverse();
        }

        var json = new ArrayBufferWriter<byte>(rows.Sum(row => row.Key.Length + row.Body.Length + 4) + 512);
        using (var writer = new Utf8JsonWriter(json))
        {
            writer.WriteStartObject();
            foreach (var (key, body) in rows)
            {
                writer.WritePropertyName(key);
                writer.WriteRawValue(body, skipInputValidation: true);
            }
            writer.WriteEndObject();
        }
        return json.WrittenMemory;
    }

    /// <summary>Replaces a record. One with no attributes is removed.</summary>
    public Task<JsonObject?> SetAsync(RecordId id, Dictionary<string, JsonElement> attributes, string caller) =>
        sql.WriteAsync(session =>
        {
            var record = Changed(id.Branch, [], attributes);
            var (owner, before) = Find(session, id);
            RequireOwner(owner, caller);
            if (record.Count > 0)
            {
                RequireSameLikes(before, record);
                RequireBoardsKept(id, before, record, attributes);
            }
            return owner is null && record.Count == 0 ? null : SaveOwn(session, id, record, caller);
        });

    /// <summary>
    /// Changes some attributes. Anyone may give or take back one like of an existing picture, once for each
    /// installation; everything else is the owner's.
    /// </summary>
    public Task<JsonObject?> UpdateAsync(RecordId id, Dictionary<string, JsonElement> changes, string caller) =>
        sql.WriteAsync(session =>
        {
            var (owner, before) = Find(session, id);
            if (before is null && id.Branch == Branch.Images)
            {
                // Or a late like would bring back a fragment of a deleted picture.
                throw RefusedException.NotFound("There is no such picture.");
            }

            var after = Changed(id.Branch, before ?? [], changes);
            RequireBoardsKept(id, before, after, changes);
            if (before is not null && JsonNode.DeepEquals(before, after) && changes.Keys.All(PictureRules.IsPeriodKey))
            {
                // An older game writes the keys after each like, as the server has already written them.
                return before;
            }
            if (before is not null && PictureRules.IsOneLike(before, after))
            {
                long likeCount = (long)before[Schema.LikeCount]!;
                LikeLedger.Note(session, id, caller, liked: (long)after[Schema.LikeCount]! < likeCount, likeCount);
                return Save(session, id, after, owner!);
            }
            RequireOwner(owner, caller);
            RequireSameLikes(before, after);
            return SaveOwn(session, id, after, caller);
        });

    /// <summary>Refuses, without changing anything, when the id is somebody else's.</summary>
    public void RequireWritable(RecordId id, string caller) => RequireOwner(sql.Read(session => Find(session, id)).Owner, caller);

    /// <summary>Makes an id the caller's if it is nobody's yet, and refuses when it is somebody else's.</summary>
    public Task ClaimAsync(RecordId id, string caller) => sql.WriteAsync(session =>
    {
        Claim(session, id, caller);
        return true;
    });

    public Task ImportAsync(IEnumerable<PictureRecord> pictures) => sql.WriteAsync(session =>
    {
        foreach (var picture in pictures)
        {
            long countdown = (CountdownEnd.ToUnixTimeMilliseconds() - picture.Timestamp) / 1000;
            var record = PictureRecord.ForUpload(picture.UserId, picture.UserName, countdown);
            record[Schema.LikeCount] = (long)picture.LikeCount;
            record[Schema.Timestamp] = picture.Timestamp;
            if (picture.LikeCount != 0)
            {
                PictureRules.RewriteKeys(record);
            }
            Save(session, new(Branch.Images, picture.Id), record, Nobody);
        }
        return true;
    });

    private static string TableOf(Branch branch) =>
        $"CREATE TABLE IF NOT EXISTS {branch.Name} (key TEXT NOT NULL UNIQUE, owner TEXT NOT NULL, body TEXT);"
        + string.Concat(branch.Fields.Where(field => field.IsIndexed).Select(field => $"""
            CREATE INDEX IF NOT EXISTS {branch.Name}_{field.Name} ON {branch.Name} ({field.Sql}, key)
            WHERE {field.Sql} IS NOT NULL;
            """));

    private static (string? Owner, JsonObject? Record) Find(SqlSession session, RecordId id) => session.Query(
        $"SELECT owner, body FROM {id.Branch.Name} WHERE key = ?1",
        row => (row.GetString(0), row.IsDBNull(1) ? null : JsonNode.Parse(row.GetString(1))!.AsObject()),
        id.Key).SingleOrDefault();

    /// <summary>Likes are counted one at a time: not even the owner may set the count, and a picture starts at 0.</summary>
    private static void RequireSameLikes(JsonObject? before, JsonObject after)
    {
        if (((long?)after[Schema.LikeCount] ?? 0) != ((long?)before?[Schema.LikeCount] ?? 0))
        {
            throw RefusedException.Invalid($"\"{Schema.LikeCount}\" changes by one like at a time.");
        }
    }

    private static void RequireBoardsKept(
        RecordId id, JsonObject? before, JsonObject after, Dictionary<string, JsonElement> sent)
    {
        if (id.Branch == Branch.Images)
        {
            PictureRules.Require(before, after, sent);
        }
    }

    private static void RequireOwner(string? owner, string caller)
    {
        if (owner is not null && owner != caller)
        {
            throw RefusedException.Forbidden("That belongs to another player.");
        }
    }

    private static void Claim(SqlSession session, RecordId id, string caller)
    {
        string? owner = Find(session, id).Owner;
        RequireOwner(owner, caller);
        if (owner is null)
        {
            Save(session, id, [], caller);
        }
    }

    /// <summary>A picture may name, and so appear on the timeline of, only the caller's own user ids.</summary>
    private static JsonObject? SaveOwn(SqlSession session, RecordId id, JsonObject record, string caller)
    {
        string?[] named = [(string?)record[Schema.UserId], (string?)record[Schema.UserIdTimestamp]];
        foreach (string userId in named.OfType<string>().Select(text => text[..RecordId.KeyLength]).Distinct())
        {
            Claim(session, new(Branch.Users, userId), caller);
        }
        return Save(session, id, record, caller);
    }

    private static JsonObject? Save(SqlSession session, RecordId id, JsonObject record, string owner)
    {
        var kept = record.Count > 0 ? record : null;
        if (kept is null && id.Branch == Branch.Images)
        {
            LikeLedger.Forget(session, id);
        }
        session.Execute(
            $"INSERT INTO {id.Branch.Name} VALUES (?1, ?2, ?3) ON CONFLICT (key) DO UPDATE SET body = excluded.body",
            id.Key, owner, kept?.ToJsonString());
        return kept;
    }

    private JsonObject Changed(Branch branch, JsonObject before, Dictionary<string, JsonElement> changes)
    {
        long now = clock.GetUtcNow().ToUnixTimeMilliseconds();

        // The period keys are the server's to write; what was sent is only held against them.
        var sent = changes.Where(change => branch != Branch.Images || !PictureRules.IsPeriodKey(change.Key));
        var values = sent.ToDictionary(
            change => branch.FieldNamed(change.Key).Name,
            change => change.Value.ValueKind == JsonValueKind.Null
                ? null
                : branch.FieldNamed(change.Key).Resolve(change.Value, before[change.Key], now));

        var after = before.DeepClone().AsObject();
        if (before.ContainsKey(Schema.LikeCount) && values.GetValueOrDefault(Schema.LikeCount) is { } likeCount
            && (long)likeCount != (long?)before[Schema.LikeCount])
        {
            after[Schema.LikeCount] = (long)likeCount;
            PictureRules.RewriteKeys(after);
        }
        foreach (var (name, value) in values)
        {
            if (value is null)
            {
                after.Remove(name);
            }
            else
            {
                after[name] = value;
            }
        }
        return after;
    }
}
