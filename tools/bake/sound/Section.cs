namespace Lumadine.Bake;

/// <summary>A stretch of a score: its chords, and the bars that each voice plays over them.</summary>
public sealed class Section
{
    private const string Chords = "chords";
    private const string Hold = "-";
    private const string Rest = ".";

    /// <summary>The notes of a chord follow one another by this many seconds, as under a hand.</summary>
    private const double Strum = 0.009;

    private readonly Dictionary<string, Voice> voices;
    private readonly Dictionary<string, string[][]> staves;
    private readonly HashSet<string> rewritten = [];

    /// <summary>Starts as a copy of the model.</summary>
    public Section(string name, Section? model)
    {
        Name = name;
        voices = new(model?.voices ?? []);
        staves = new(model?.staves ?? []);
    }

    public string Name { get; }

    public int Bars => staves.TryGetValue(Chords, out var bars)
        ? bars.Length
        : throw new InvalidDataException($"Section {Name} has no chords.");

    public void Cast(string name, Voice voice) => voices[name] = voice;

    /// <summary>A stave's first line replaces what the model had; further lines continue it.</summary>
    public void Write(Statement line, Metre metre)
    {
        if (line.Verb != Chords && !voices.ContainsKey(line.Verb))
        {
            throw new InvalidDataException($"No voice is called \"{line.Verb}\".");
        }
        string[][] bars = [.. string.Join(' ', line.Words)
            .Split('|')
            .Select(bar => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries))];
        if (bars.FirstOrDefault(bar => !metre.Fits(bar.Length)) is { } odd)
        {
            throw new InvalidDataException($"\"{string.Join(' ', odd)}\" does not fit {metre.Beats} beats.");
        }
        staves[line.Verb] = rewritten.Add(line.Verb) ? bars : [.. staves[line.Verb], .. bars];
    }

    public void Record(Tape tape, int firstBar, Metre metre, Harmony key)
    {
        foreach (var (name, voice) in voices.Where(voice => staves.ContainsKey(voice.Key)))
        {
            foreach (var step in Steps(name).Where(step => step.Symbols != Rest))
            {
                double start = metre.Seconds(firstBar + step.Start);
                double length = metre.Seconds(firstBar + step.End) - start;
                foreach (var (index, note) in Notes(step, voice, key).Index())
                {
                    voice.Record(tape, note, start + index * Strum, length, metre.Accent(step.Start));
                }
            }
        }
    }

    private IEnumerable<int> Notes(Step step, Voice voice, Harmony key)
    {
        string[] chords = staves[Chords][(int)step.Start];
        var chord = Harmony.Chord(chords[(int)(step.Start % 1 * chords.Length)]);
        foreach (string symbol in step.Symbols.Split('+'))
        {
            int note = voice.Note(symbol, chord);
            yield return key.Contains(note) || chord.Contains(note)
                ? note
                : throw new InvalidDataException(
                    $"Section {Name}, bar {(int)step.Start + 1}: {symbol} is neither in the key nor in the chord.");
        }
    }

    /// <summary>A stave repeated to the length of the section, with each hold joined to the step before.</summary>
    private List<Step> Steps(string stave)
    {
        string[][] bars = staves[stave];
        if (Bars % bars.Length != 0)
        {
            throw new InvalidDataException($"Section {Name} has {Bars} bars, but \"{stave}\" has {bars.Length}.");
        }
        List<Step> steps = [new(Rest, 0, 0)];
        for (int bar = 0; bar < Bars; bar++)
        {
            string[] symbols = bars[bar % bars.Length];
            foreach (var (index, symbol) in symbols.Index())
            {
                double end = bar + (index + 1.0) / symbols.Length;
                if (symbol == Hold)
                {
                    steps[^1] = steps[^1] with { End = end };
                }
                else
                {
                    steps.Add(new(symbol, steps[^1].End, end));
                }
            }
        }
        return steps;
    }

    /// <summary>A note, chord or rest, timed in bars from the start of the section.</summary>
    private sealed record Step(string Symbols, double Start, double End);
}
