using System.Text.Json.Nodes;

namespace Lumadine.Backend;

/// <summary>The records of a branch that have an attribute, ordered by it, then by key. Bounds are included.</summary>
public sealed record DatabaseQuery(string Branch, string OrderBy)
{
    public JsonNode? StartAt { get; init; }

    public JsonNode? EndAt { get; init; }

    /// <summary>Keeps this many from the start of the order. A query has either this or <see cref="Last"/>.</summary>
    public int? First { get; init; }

    public int? Last { get; init; }

    /// <summary>The newest pictures, oldest of them first.</summary>
    public static DatabaseQuery Feed(int count) => new(Schema.Images, Schema.Timestamp) { Last = count };

    /// <summary>One player's pictures, newest first.</summary>
    public static DatabaseQuery Timeline(string userId, int count) => new(Schema.Images, Schema.UserIdTimestamp)
    {
        StartAt = userId + "_000000000",
        EndAt = userId + "_999999999",
        First = count,
    };

    /// <summary>The most liked pictures, most likes first.</summary>
    public static DatabaseQuery AllTimeBoard(int count) => new(Schema.Images, Schema.LikeCount) { First = count };

    /// <summary>The most liked pictures uploaded in the current period, most likes last.</summary>
    public static DatabaseQuery Board(LikePeriod period, DateTimeOffset now, int count) =>
        new(Schema.Images, period.Attribute) { StartAt = period.StartAt(now), EndAt = period.EndAt(now), Last = count };

    /// <summary>A board's query for each calendar year of the current period: two for a week over New Year.</summary>
    public static IReadOnlyList<DatabaseQuery> Boards(LikePeriod period, DateTimeOffset now, int count) =>
        [.. period.Parts(now).Select(part => new DatabaseQuery(Schema.Images, period.Attribute)
        {
            StartAt = part.StartAt,
            EndAt = part.EndAt,
            Last = count,
        })];

    internal string ToQueryString()
    {
        (string Name, string? Value)[] terms =
        [
            ("order", OrderBy),
            ("from", StartAt?.ToString()),
            ("to", EndAt?.ToString()),
            ("first", First?.ToString()),
            ("last", Last?.ToString()),
        ];
        return "?" + string.Join('&', terms
            .Where(term => term.Value is not null)
            .Select(term => $"{term.Name}={Uri.EscapeDataString(term.Value!)}"));
    }
}
