using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lumadine.Server;

/// <summary>
/// What keeps the boards honest: a picture's period keys follow its likes, its time is the server's, and a shared
/// picture keeps what the boards list it by. The owner is held to these as much as a stranger.
/// </summary>
internal static class PictureRules
{
    /// <summary>What a picture needs to be listed anywhere.</summary>
    private static readonly string[] Listed = [Schema.LikeCount, Schema.Timestamp, Schema.UserId, Schema.UserName];

    public static bool IsPeriodKey(string name) => LikePeriod.All.Any(period => period.Attribute == name);

    public static void RewriteKeys(JsonObject record)
    {
        if ((long?)record[Schema.LikeCount] is long likeCount && (long?)record[Schema.Timestamp] is long timestamp)
        {
            foreach (var period in LikePeriod.All)
            {
                record[period.Attribute] = period.Key(likeCount, timestamp);
            }
        }
    }

    /// <summary>Whether the only difference is one like more or less, with the keys that go with it.</summary>
    public static bool IsOneLike(JsonObject before, JsonObject after)
    {
        if ((long?)after[Schema.LikeCount] - (long?)before[Schema.LikeCount] is not (1 or -1))
        {
            return false;
        }

        var expected = before.DeepClone().AsObject();
        expected[Schema.LikeCount] = (long?)after[Schema.LikeCount];
        RewriteKeys(expected);
        return JsonNode.DeepEquals(expected, after);
    }

    /// <summary>
    /// Refuses a write to a picture that would set its period keys or its time, or take from it what the boards list
    /// it by. A period key that was sent must be the one that the server keeps anyway, as older games send them.
    /// </summary>
    public static void Require(JsonObject? before, JsonObject after, Dictionary<string, JsonElement> sent)
    {
        foreach (var (name, value) in sent.Where(change => IsPeriodKey(change.Key)))
        {
            if (!JsonNode.DeepEquals(ValueOf(value), after[name]))
            {
                throw RefusedException.Forbidden(
                    $"\"{name}\" follows the likes: the server writes the day, week and month keys with each like.");
            }
        }

        // A null is a removal, which the last rule answers.
        if (sent.TryGetValue(Schema.Timestamp, out var time) && time.ValueKind != JsonValueKind.Null
            && (!IsNow(time) || before?[Schema.Timestamp] is not null))
        {
            throw RefusedException.Forbidden(
                $"\"{Schema.Timestamp}\" is the server's time, stamped once as a picture is shared: {{\"$now\":true}}.");
        }

        string? lost = Listed.FirstOrDefault(name => before?[name] is not null && after[name] is null);
        if (after.Count > 0 && lost is not null)
        {
            throw RefusedException.Forbidden($"A shared picture keeps its \"{lost}\": remove the whole picture instead.");
        }
    }

    private static JsonNode? ValueOf(JsonElement sent) =>
        sent.ValueKind == JsonValueKind.Null ? null : JsonNode.Parse(sent.GetRawText());

    private static bool IsNow(JsonElement sent) => sent.ValueKind == JsonValueKind.Object
        && sent.GetPropertyCount() == 1
        && sent.TryGetProperty(ServerValue.TimestampMember, out var now)
        && now.ValueKind == JsonValueKind.True;
}
