namespace Lumadine.Bake;

/// <summary>The instruments of content/instruments, each called after its file.</summary>
public sealed class Orchestra
{
    private readonly Dictionary<string, Recipe> instruments = [];

    public Orchestra(IEnumerable<string> files)
    {
        foreach (string file in files)
        {
            string text = File.ReadAllText(file);
            string name = Path.GetFileNameWithoutExtension(file);
            // Instruments are made of plain tones, never of each other.
            instruments[name] = BrokenSourceException.Blame(file, () => new Recipe(text, new Orchestra([])));
            Fingerprint += name + text;
        }
    }

    /// <summary>Everything that shapes the instruments, to tell whether one changed.</summary>
    public string Fingerprint { get; } = "";

    public ITimbre Find(string name) =>
        instruments.GetValueOrDefault(name) ?? throw new InvalidDataException($"No instrument is called \"{name}\".");
}
