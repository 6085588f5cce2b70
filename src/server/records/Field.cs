using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Lumadine.Server;

/// <summary>An attribute that a record may have, and the values that it takes.</summary>
internal sealed class Field
{
    private Regex? pattern;
    private long min;
    private long max;

    private Field(string name, bool isIndexed)
    {
        Name = name;
        IsIndexed = isIndexed;
    }

    public string Name { get; }

    public bool IsIndexed { get; }

    public bool IsNumber => pattern is null;

    /// <summary>The attribute in SQL. A query uses an index only when both spell it alike.</summary>
    public string Sql => $"(body ->> '$.{Name}')";

    public static Field Text(string name, string pattern, bool indexed = false) =>
        new(name, indexed) { pattern = new Regex($@"\A{pattern}\z", RegexOptions.Singleline) };

    public static Field Number(string name, long min, long max, bool indexed = false) =>
        new(name, indexed) { min = min, max = max };

    /// <summary>The value to store for one that was sent, with placeholders filled in.</summary>
    public JsonNode Resolve(JsonElement sent, JsonNode? stored, long now)
    {
        if (pattern is not null)
        {
            return sent.ValueKind == JsonValueKind.String && pattern.IsMatch(sent.GetString()!)
                ? JsonValue.Create(sent.GetString()!)
                : throw RefusedException.Invalid($"That is not a valid text for \"{Name}\".");
        }

        return NumberIn(sent, (long?)stored ?? 0, now) is long number && number >= min && number <= max
            ? JsonValue.Create(number)
            : throw RefusedException.Invalid($"\"{Name}\" is a whole number from {min} to {max}.");
    }

    private static long? NumberIn(JsonElement sent, long stored, long now)
    {
        if (sent.ValueKind != JsonValueKind.Object || sent.GetPropertyCount() != 1)
        {
            return WholeNumber(sent);
        }

        var placeholder = sent.EnumerateObject().Single();
        return placeholder.Name switch
        {
            ServerValue.TimestampMember => now,
            ServerValue.AddMember => stored + WholeNumber(placeholder.Value),
            _ => null,
        };
    }

    private static long? WholeNumber(JsonElement value) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetInt64(out long number) ? number : null;
}
