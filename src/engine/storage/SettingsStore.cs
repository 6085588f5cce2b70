using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lumadine.Engine;

/// <summary>Whole numbers and texts under string keys, kept in one JSON file. An unreadable file counts as empty.</summary>
public sealed class SettingsStore
{
    private readonly string path;
    private readonly FileWriter writer;
    private readonly Lock gate = new();
    private readonly Dictionary<string, object> values = [];
    private bool isUnsaved;

    public SettingsStore(string path, FileWriter writer)
    {
        (this.path, this.writer) = (path, writer);
        try
        {
            using var stored = JsonDocument.Parse(FileWriter.TryRead(path) ?? "{}"u8.ToArray());
            foreach (var entry in stored.RootElement.EnumerateObject())
            {
                if (entry.Value.ValueKind == JsonValueKind.String)
                {
                    values[entry.Name] = entry.Value.GetString()!;
                }
                else if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetInt32(out int number))
                {
                    values[entry.Name] = number;
                }
            }
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            Log.Error($"The settings could not be read: {failure.Message}");
        }
    }

    public bool HasKey(string key) => Get(key) is not null;

    public int GetInt(string key, int fallback = 0) => Get(key) as int? ?? fallback;

    public string GetString(string key, string fallback = "") => Get(key) as string ?? fallback;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    /// <summary>Queues a write of what changed. The engine also saves at exit and when the window loses focus.</summary>
    public void Save() => writer.Run(() =>
    {
        if (TakeUnsaved() is not { } snapshot)
        {
            return;
        }
        try
        {
            writer.WriteNow(path, System.Text.Encoding.UTF8.GetBytes(snapshot.ToString()));
        }
        catch
        {
            isUnsaved = true;
            throw;
        }
    });

    private JsonObject? TakeUnsaved()
    {
        lock (gate)
        {
            if (!isUnsaved)
            {
                return null;
            }
            isUnsaved = false;
            var snapshot = new JsonObject();
            foreach (var (key, value) in values)
            {
                snapshot[key] = value is int number ? number : (string)value;
            }
            return snapshot;
        }
    }

    private object? Get(string key)
    {
        lock (gate)
        {
            return values.GetValueOrDefault(key);
        }
    }

    private void Set(string key, object value)
    {
        lock (gate)
        {
            isUnsaved |= !value.Equals(values.GetValueOrDefault(key));
            values[key] = value;
        }
    }
}
