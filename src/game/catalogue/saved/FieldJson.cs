using System.Text.Json;

namespace Lumadine.Game;

/// <summary>Compact JSON for plain records, whose public fields are the members of the text.</summary>
public static class FieldJson
{
    private static readonly JsonSerializerOptions options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, options);

    /// <summary>Null when the text is not such a record.</summary>
    public static T? Read<T>(string text) where T : class
    {
        try
        {
            return text.Length == 0 ? null : JsonSerializer.Deserialize<T>(text, options);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
