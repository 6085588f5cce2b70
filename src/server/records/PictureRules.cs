using System.Text.Json.Nodes;

namespace Lumadine.Server;

/// <summary>Keeps a picture's period keys in step with its likes, and says what a stranger may change.</summary>
internal static class LikeRules
{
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
}
