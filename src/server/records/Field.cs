using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Lumadine.Records;

namespace Lumadine.Server;

/// <summary>An attribute that a record may have, and the values that it takes.</summary>
internal sealed class Field
{
    private Func<string, bool>? accepts;
    private Func<string, string> kept = text => text;
    private string reason = "";
    private long min;
    private long max;

    private Field(string name, bool isIndexed)
    {
        Name = name;
        IsIndexed = isIndexed;
    }

    public string Name { get; }

    public bool IsIndexed { get; }

    public bool IsNumber => accepts is null;

    /// <summary>The attribute in SQL. A query uses an index only when both spell it alike.</summary>
    public string Sql => $"(body ->> '$.{Name}')";

    public static Field Text(string name, string pattern, bool indexed = false) => new(name, indexed)
    {
        accepts = new Regex($@"\A{pattern}\z", RegexOptions.Singleline).IsMatch,
        reason = $"That is not a valid text for \"{name}\".",
    };

    /// <summary>A player's name, kept as the game keeps it: composed and trimmed.</summary>
    public static Field PlayerName(string name) => new(name, isIndexed: false)
    {
        accepts = text => Records.PlayerName.FaultOf(text) == NameFault.None,
        kept = Records.PlayerName.Tidy,
        reason = $"\"{name}\": {Records.PlayerName.Rule}",
    };

    public static Field Number(string name, long min, long max, bool indexed = false) =>
        new(name, indexed) { min = min, max = max };

    /// <summary>The value to store for one that was sent, with placeholders filled in.</summary>
    public JsonNode Resolve(JsonElement sent, JsonNode? stored, long now)
    {
        if (accepts is not null)
        {
            return sent.ValueKind == JsonValueKind.String && accepts(sent.GetString()!)
                ? JsonValue.Create(kept(sent.GetString()!))
                : throw RefusedException.Invalid(reason);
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
