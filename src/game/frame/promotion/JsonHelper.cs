/*
 * Puts a bare JSON array under an "items" field so that it can be read through the private Wrapper
 * record, from which the array is then taken out. ToJson writes that same wrapped shape, so its
 * output goes back through FromJsonWrapped, not FromJson.
 */
using System.Text.Json;

namespace Lumadine.Game;

/// <summary>Reads and writes JSON arrays inside a record with the one field "items".</summary>
public static class JsonHelper
{
    private static readonly JsonSerializerOptions compact = new() { IncludeFields = true };
    private static readonly JsonSerializerOptions indented = new(compact) { WriteIndented = true };

    public static string WrapArray(string jsonArray) => "{ \"items\": " + jsonArray + "}";

    public static T[] FromJson<T>(string jsonArray) => FromJsonWrapped<T>(WrapArray(jsonArray));

    /// <summary>
    /// A JSON null, or an "items" that is missing or null, gives an empty array; malformed text
    /// throws JsonException.
    /// </summary>
    public static T[] FromJsonWrapped<T>(string jsonObject) =>
        JsonSerializer.Deserialize<Wrapper<T>>(jsonObject, compact)?.items ?? [];

    public static string ToJson<T>(T[] array, bool prettyPrint = false) =>
        JsonSerializer.Serialize(new Wrapper<T>(array), prettyPrint ? indented : compact);

    private sealed record Wrapper<T>(T[]? items);
}
