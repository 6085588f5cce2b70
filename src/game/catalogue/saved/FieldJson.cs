using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Lumadine.Game;

/// <summary>Compact JSON for plain records, whose public fields are the members of the text.</summary>
public static class FieldJson
{
    internal static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
        TypeInfoResolver = JsonTypeInfoResolver.Combine(FieldJsonContext.Default, new DefaultJsonTypeInfoResolver()),
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>Writes a list of names and reads it back, as the first start does, to set up what it uses.</summary>
    public static void Warm() => Read<List<string?>>(Write<IEnumerable<string>>(["Lumadine"]));

    /// <summary>Null when the text is not such a record.</summary>
    public static T? Read<T>(string text) where T : class
    {
        try
        {
            return text.Length == 0 ? null : JsonSerializer.Deserialize<T>(text, Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
