using SkiaSharp;

namespace Lumadine.Bake;

/// <summary>The strands of a hairstyle file, laid along its guide curves.</summary>
internal sealed class Hairstyle
{
    private const int BackRoots = 26;
    private const int MoustacheRoots = 9;
    private const int Keys = 8;

    /// <summary>
    /// How much of its first heading a back root takes, so that wet hair falls round the head. Front roots take none:
    /// the dryer turns a strand from its root's own heading, and a front lock that leans out on the side the dryer
    /// comes from is turned down across the face. Beards hang from theirs.
    /// </summary>
    private const float BackLean = 0.3f;

    private static readonly Dictionary<string, int> states = new()
    {
        ["straight"] = 1,
        ["curl"] = 2,
        ["wavy"] = 3,
        ["braid"] = 4,
        ["strong-wavy"] = 13,
        ["puffy"] = 16,
        ["noodle"] = 19,
    };

    private readonly Dictionary<string, List<GuidedStrand>> layers =
        new() { ["front"] = [], ["back"] = [], ["moustache"] = [], ["beard"] = [] };

    private readonly Random variety = new(1);
    private SKColor colour;
    private int state = 1;
    private bool isShaved;

    public Hairstyle(IEnumerable<string> lines)
    {
        foreach (string[] fields in lines.Select(line => line.Split('|', StringSplitOptions.TrimEntries)))
        {
            Take(fields[0].Split(' '), fields[1..]);
        }

        if (layers["back"].Count != BackRoots || layers["moustache"].Count is not (0 or MoustacheRoots))
        {
            throw new InvalidDataException($"It needs {BackRoots} back strands, and {MoustacheRoots} in a moustache.");
        }
    }

    public int Clothes { get; private set; }

    public IEnumerable<GuidedStrand> Hair => layers["front"].Concat(layers["back"]);

    public IEnumerable<GuidedStrand> Beard => layers["moustache"].Concat(layers["beard"]);

    /// <summary>The file's statements, with those of the cuts that it uses put in.</summary>
    public static IEnumerable<string> Read(string file) => File.ReadLines(file)
        .Where(line => line is not ("" or ['#', ..]))
        .SelectMany(line => line.Split(' ') is ["use", var cut]
            ? Read(Path.Combine(Path.GetDirectoryName(file)!, $"{cut}.cut"))
            : [line]);

    private void Take(string[] words, string[] guides)
    {
        switch (words)
        {
            case ["look", var style, var hex]:
                (state, colour, isShaved) = (states[style], SKColor.Parse(hex), false);
                break;
            case ["clothes", var position]:
                Clothes = int.Parse(position);
                break;
            case ["shaved"]:
                isShaved = true;
                break;
            case [var layer, var count] when guides is [var first, var last]:
                AddFan(layer, int.Parse(count), first, last);
                break;
            default:
                throw new InvalidDataException($"\"{string.Join(' ', words)}\" is no statement.");
        }
    }

    /// <summary>Strands from one guide to the other, in mirrored pairs.</summary>
    private void AddFan(string layer, int count, string first, string last)
    {
        for (int i = 0; i < count; i++)
        {
            float blend = i / 2 / Math.Max((count - 1) / 2, 1f);
            var guide = Guide.Between(first, last, blend, isMirrored: i % 2 == 1);
            float shade = layer == "back" ? float.Lerp(0.66f, 0.9f, Math.Min(Math.Abs(guide.At(guide.Length).X) / 160, 1)) : 1;
            float length = isShaved ? 0 : guide.Length * Varied(0.06f);
            float lean = layer == "back" ? BackLean : 0;
            layers[layer].Add(new GuidedStrand(guide, length, state, Shades(shade * Varied(0.04f)), lean));
        }
    }

    private float Varied(float by) => 1 + (variety.NextSingle() * 2 - 1) * by;

    /// <summary>Lighter towards the tip. Shadow takes more blue than red, which keeps fair hair from turning green.</summary>
    private int[] Shades(float shade) => [.. Enumerable.Range(0, Keys).Select(key =>
    {
        int Channel(byte value, float power) => (int)Math.Min(value * MathF.Pow(shade, power) + key * 2, 255);

        return Channel(colour.Red, 0.85f) * 1_000_000 + Channel(colour.Green, 1) * 1000 + Channel(colour.Blue, 1.1f);
    })];
}
