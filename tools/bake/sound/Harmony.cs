namespace Lumadine.Bake;

/// <summary>A chord or a key: a root and the intervals above it, in every octave.</summary>
public sealed class Harmony
{
    private const int Fifth = 7;

    private readonly int root;
    private readonly int[] intervals;

    private Harmony(string root, int[] intervals)
    {
        this.root = Pitch.Class(root);
        this.intervals = intervals;
    }

    public static Harmony Key(string[] words) => words switch
    {
        [var root, "major"] => new(root, [0, 2, 4, 5, 7, 9, 11]),
        [var root, "minor"] => new(root, [0, 2, 3, 5, 7, 8, 10]),
        _ => throw new InvalidDataException("A key is written like \"F# minor\" or \"C major\"."),
    };

    public static Harmony Chord(string name)
    {
        int rootLength = name is [_, '#' or 'b', ..] ? 2 : 1;
        return new(name[..rootLength], name[rootLength..] switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            _ => throw new InvalidDataException($"\"{name}\" is not a chord."),
        });
    }

    public bool Contains(int note) => intervals.Contains(Pitch.Interval(root, note));

    public int RootFrom(int lowest) => lowest + Pitch.Interval(lowest, root);

    public int FifthFrom(int lowest) => lowest + Pitch.Interval(lowest, root + Fifth);

    /// <summary>Its notes upwards. Counting from one fixed note picks the inversions that lie close together.</summary>
    public IEnumerable<int> NotesFrom(int lowest) => Enumerable.Range(lowest, 4 * Pitch.Octave).Where(Contains);
}
