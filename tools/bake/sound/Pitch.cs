using System.Text.RegularExpressions;

namespace Lumadine.Bake;

/// <summary>Note names, and notes counted in semitones with middle C (C4) at 60.</summary>
public static partial class Pitch
{
    public const int Octave = 12;

    private const string LettersBySemitone = "C D EF G A B";

    /// <summary>The semitones from C up to a name such as "F#" or "Bb".</summary>
    public static int Class(string name) => ClassName().IsMatch(name)
        ? LettersBySemitone.IndexOf(name[0]) + name[1..] switch { "#" => 1, "b" => -1, _ => 0 }
        : throw new InvalidDataException($"\"{name}\" is not a note.");

    /// <summary>The note that a name such as "F#5" stands for.</summary>
    public static int Parse(string name) => name is [_, .., >= '0' and <= '8' and var octave]
        ? Class(name[..^1]) + (octave - '0' + 1) * Octave
        : throw new InvalidDataException($"\"{name}\" is not a note.");

    public static double Hertz(int note) => 440 * Math.Pow(2, (note - 69) / (double)Octave);

    /// <summary>The semitones from one note up to the other, in whichever octave is nearest.</summary>
    public static int Interval(int from, int to) => ((to - from) % Octave + Octave) % Octave;

    [GeneratedRegex("^[A-G][#b]?$")]
    private static partial Regex ClassName();
}
