namespace Lumadine.Bake;

/// <summary>One line of a recipe: a timbre, and when, how often and at what pitches it sounds.</summary>
public sealed class Layer
{
    private readonly ITimbre timbre;
    private readonly Glide[]? pitches;
    private readonly double? length;
    private readonly double ratio;
    private readonly double start;
    private readonly double gain;
    private readonly double times;
    private readonly double every;
    private readonly double scatter;

    public Layer(Statement line, ITimbre timbre)
    {
        if (line.Words is [var stray, ..])
        {
            throw new InvalidDataException($"\"{stray}\" is not written as name=value.");
        }
        this.timbre = timbre;
        pitches = line.Text("hz")?.Split(',').Select(Glide.Parse).ToArray();
        length = line.Positive("for");
        ratio = line.Positive("ratio") ?? 1;
        start = line.Positive("at") ?? 0;
        gain = line.Positive("gain") ?? 1;
        times = line.Positive("times") ?? pitches?.Length ?? 1;
        every = line.Positive("every") ?? 0;
        scatter = line.Positive("scatter") ?? 0;
    }

    /// <summary>Adds the layer to the tape; the note's pitch and length stand in where the line gives none.</summary>
    public void Record(Tape tape, Glide notePitch, double noteLength, Random random)
    {
        for (int i = 0; i < times; i++)
        {
            double detune = Math.Pow(2, scatter * (2 * random.NextDouble() - 1));
            double delay = scatter * every * random.NextDouble();
            var pitch = (pitches?[i % pitches.Length] ?? notePitch).Times(ratio * detune);
            double loudness = gain / (1 + scatter * random.NextDouble());
            tape.Mix(timbre.Play(pitch, length ?? noteLength, random), start + i * every + delay, loudness);
        }
    }
}
