namespace Lumadine.Game;

/// <summary>A list of item names in the settings store, as the text of a JSON array.</summary>
internal readonly record struct StoredNames(string Key)
{
    /// <summary>An empty array counts as written; an empty text does not.</summary>
    public bool IsWritten => App.Settings.GetString(Key).Length > 0;

    /// <summary>Null when the text is no array of names.</summary>
    public List<string>? TryRead() =>
        FieldJson.Read<List<string?>>(App.Settings.GetString(Key))?.OfType<string>().ToList();

    public List<string> Read() => TryRead() ?? [];

    public void Write(IEnumerable<string> names) => App.Settings.SetString(Key, FieldJson.Write(names));

    public void Erase() => App.Settings.SetString(Key, "");
}
