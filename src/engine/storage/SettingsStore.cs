using System.Text.Json;
using System.Text.Json.Nodes;

namespace Lumadine.Engine;

/// <summary>
/// Whole numbers and texts under string keys, kept in one JSON file. An unreadable file counts as empty, and is kept
/// under another name before new settings take its place.
/// </summary>
public sealed class SettingsStore
{
    private readonly string path;
    private readonly FileWriter writer;
    private readonly Lock gate = new();
    private readonly Dictionary<string, object> values = [];
    private bool isUnsaved;

    /// <summary>The file holds settings that could not be read, and has not yet been put aside.</summary>
    private bool isDamaged;

    public SettingsStore(string path, FileWriter writer)
    {
        (this.path, this.writer) = (path, writer);
        byte[]? stored = FileWriter.TryRead(path);
        if (stored is null && File.Exists(path))
        {
            Log.Trouble("The settings could not be read.");
            isDamaged = true;
            return;
        }
        try
        {
            using var document = JsonDocument.Parse(stored ?? "{}"u8.ToArray());
            foreach (var entry in document.RootElement.EnumerateObject())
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
            values.Clear();
            Log.Trouble($"The settings could not be read: {failure.Message}");

            // An empty file has nothing in it to keep.
            isDamaged = stored is { Length: > 0 };
        }
    }

    /// <summary>The name that a damaged file is kept under, beside the new one, so that what it holds can be mended.</summary>
    public static string DamagedName(string path, int number) => Path.ChangeExtension(
        path, number == 1 ? ".damaged" + Path.GetExtension(path) : $".damaged-{number}{Path.GetExtension(path)}");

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
            if (isDamaged)
            {
                KeepDamaged();
            }
            writer.WriteNow(path, System.Text.Encoding.UTF8.GetBytes(snapshot.ToString()));
        }
        catch
        {
            isUnsaved = true;
            throw;
        }
    });

    /// <summary>Moves the damaged file to the first free name beside it. Throws as the file system refuses.</summary>
    private void KeepDamaged()
    {
        string kept = Enumerable.Range(1, int.MaxValue).Select(number => DamagedName(path, number)).First(name => !Path.Exists(name));
        writer.MoveNow(path, kept);
        isDamaged = false;
        Log.Trouble($"The settings that could not be read are kept as {kept}; new settings begin.");
    }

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
