namespace Lumadine.Bake;

/// <summary>One player in a score: an instrument, its loudness, and where its chord notes start.</summary>
public sealed class Voice(Statement line, ITimbre instrument)
{
    private readonly double gain = line.Positive("gain") ?? 1;
    private readonly int lowest = Pitch.Parse(line.Text("from") ?? "C4");
    private readonly int transposition = (int)(line.Number("octave") ?? 0) * Pitch.Octave;
    private readonly Dictionary<(int Note, int Length), float[]> played = [];

    /// <summary>The note that a symbol of the score stands for while this chord sounds.</summary>
    public int Note(string symbol, Harmony chord) => symbol switch
    {
        "r" or "x" => chord.RootFrom(lowest),
        "f" => chord.FifthFrom(lowest),
        [>= '1' and <= '9' and var digit] => chord.NotesFrom(lowest).ElementAt(digit - '1'),
        _ => Pitch.Parse(symbol),
    };

    public void Record(Tape tape, int note, double start, double seconds, double accent)
    {
        var key = (note, Tape.Samples(seconds));
        if (!played.TryGetValue(key, out float[]? sound))
        {
            sound = instrument.Play(new Glide(Pitch.Hertz(note + transposition)), seconds, new Random(note));
            played[key] = sound;
        }
        tape.Mix(sound, start, gain * accent);
    }
}
