/*
 * Reads a score line by line in the constructor and renders it on request. Voices and bars go to
 * the section opened last, or to the common one while none is open; key, time and master lines
 * hold for the whole score, the last of each winning. Render lays the sections end to end on one
 * tape. A time line belongs ahead of the bars it governs, which are checked against the metre as
 * they are read.
 */
namespace Lumadine.Bake;

/// <summary>A piece of music that loops: its sections, played in the order they are written.</summary>
public sealed class Score
{
    private readonly Orchestra orchestra;
    private readonly Section common = new("", null);
    private readonly List<Section> sections = [];
    private Harmony key = Harmony.Key(["C", "major"]);
    private Metre metre = new();
    private Mastering mastering = new();

    public Score(string text, Orchestra orchestra)
    {
        this.orchestra = orchestra;
        Statement.ReadAll(text, Read);
    }

    /// <summary>
    /// Once a section is open, common changes no more, so sections without a model start from the
    /// same voices and bars.
    /// </summary>
    private Section Current => sections.LastOrDefault() ?? common;

    /// <summary>The finished loop, at this level unless the score sets its own.</summary>
    public float[] Render(double level)
    {
        var tape = new Tape();
        int bars = 0;
        foreach (var section in sections)
        {
            section.Record(tape, bars, metre, key);
            // Sections of 8 and 4 bars start at bars 0 and 8, and the loop lasts 12.
            bars += section.Bars;
        }
        return mastering.Finish(tape.ToArray(), metre.Seconds(bars), level);
    }

    private void Read(Statement line)
    {
        switch (line.Verb, line.Words)
        {
            case ("key", var words):
                key = Harmony.Key(words);
                break;
            case ("time", []):
                metre = Metre.Read(line);
                break;
            case ("master", []):
                mastering = Mastering.Read(line);
                break;
            case ("voice", [var name, var instrument]):
                Current.Cast(name, new Voice(line, orchestra.Find(instrument)));
                break;
            case ("section", [var name]):
                sections.Add(new Section(name, line.Text("like") is { } model ? FindSection(model) : common));
                break;
            default:
                // A misshapen line such as "time 4" also ends up here, and is refused unless a
                // voice has that name.
                Current.Write(line, metre);
                break;
        }
    }

    private Section FindSection(string name) => sections.Find(section => section.Name == name)
        ?? throw new InvalidDataException($"No earlier section is called \"{name}\".");
}
