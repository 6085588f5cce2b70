using System.Globalization;
using System.Text.Json;

namespace Lumadine.Game;

/// <summary>Values of the promotion's records, which may be written as strings or as numbers.</summary>
internal static class JsonText
{
    public static string Text(JsonElement record, string key)
    {
        var value = record.GetProperty(key);
        return value.ValueKind == JsonValueKind.String ? value.GetString()! : value.GetRawText();
    }

    public static int Number(JsonElement record, string key) =>
        int.Parse(Text(record, key), NumberStyles.Integer, CultureInfo.InvariantCulture);
}
