using System.Text.Json;

namespace Lumadine.Backend;

/// <summary>What a read found: a query's records, one record, one value, or nothing.</summary>
public sealed class DataSnapshot
{
    private readonly JsonElement value;

    internal DataSnapshot(string key, JsonElement value)
    {
        Key = key;
        this.value = value;
    }

    public string Key { get; }

    public bool Exists => value.ValueKind is not (JsonValueKind.Undefined or JsonValueKind.Null);

    /// <summary>A text or number as text; empty when there is no value.</summary>
    public string Text => value.ToString();

    /// <summary>The value as a whole number, or null when it is none.</summary>
    public long? Number => long.TryParse(Text, out long number) ? number : null;

    public string RawJson => Exists ? value.GetRawText() : "null";

    public IReadOnlyList<DataSnapshot> Children => field ??= value.ValueKind == JsonValueKind.Object
        ? [.. value.EnumerateObject().Select(child => new DataSnapshot(child.Name, child.Value))]
        : [];

    public DataSnapshot Child(string name) => new(
        name, value.ValueKind == JsonValueKind.Object && value.TryGetProperty(name, out var child) ? child : default);

    public bool HasChild(string name) => Child(name).Exists;
}
