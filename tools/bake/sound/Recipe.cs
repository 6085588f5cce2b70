namespace Lumadine.Bake;

/// <summary>A sound effect or an instrument: layers that sound together.</summary>
public sealed class Recipe : ITimbre
{
    private const double PlainHertz = 440;
    private const double PlainLength = 0.1;

    private readonly List<Layer> layers = [];
    private Mastering mastering = new();
    private double? loop;

    /// <param name="text">The source.</param>
    /// <param name="orchestra">The instruments that its layers may name.</param>
    public Recipe(string text, Orchestra orchestra) => Statement.ReadAll(text, line =>
    {
        if (line.Verb == "master")
        {
            mastering = Mastering.Read(line);
            loop = line.Positive("loop");
        }
        else
        {
            layers.Add(new Layer(line, Tone.IsWave(line.Verb) ? new Tone(line) : orchestra.Find(line.Verb)));
        }
    });

    /// <summary>The finished effect, at this level unless the recipe sets its own.</summary>
    public float[] Render(double level) =>
        mastering.Finish(Play(new Glide(PlainHertz), loop ?? PlainLength, new Random(1)), loop, level);

    public float[] Play(Glide pitch, double seconds, Random random)
    {
        var tape = new Tape();
        foreach (var layer in layers)
        {
            layer.Record(tape, pitch, seconds, random);
        }
        return tape.ToArray();
    }
}
