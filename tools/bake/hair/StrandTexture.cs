using SkiaSharp;

namespace Lumadine.Bake;

/// <summary>
/// Paints a strand, root at the top, in the pixels that it covers on the screen, so that a pattern has the same pitch at
/// every length. Plain hair is nearly white, to be multiplied by its dye.
/// </summary>
internal sealed class StrandTexture
{
    private const int Width = 64;
    private const int Height = 512;
    private const int WaveFrames = 22;

    /// <summary>The bottom of a straight-cut lock, across it and up from its end as shares of its length: three ends.</summary>
    private static readonly Vector2[] RaggedEnds = [new(-0.5f, 0.07f), new(0, 0), new(0.5f, 0.07f)];

    /// <summary>How long a strand usually is when it shows each of a set's four textures.</summary>
    private static readonly float[] lengths = [500, 350, 210, 85];

    private static readonly Dictionary<string, Tones> effects = new()
    {
        ["Normal"] = new(0xFFFFFFFF, 0xFFEDE8E4, 0xFFCDC0B8, 0xFF9C857A),
        ["Ice"] = new(0xFFFFFFFF, 0xFFB5E8FF, 0xFF7CC6F7, 0xFF4A8FDB),
        ["Sun"] = new(0xFFFFFBC8, 0xFFFFD640, 0xFFFFA226, 0xFFE2650F),
    };

    private readonly SKCanvas canvas;
    private readonly Tones tones;
    private readonly float length;
    private readonly Random scatter = new(7);

    private StrandTexture(SKCanvas canvas, Tones tones, float length) =>
        (this.canvas, this.tones, this.length) = (canvas, tones, length);

    public static IReadOnlyList<string> Families { get; } =
        ["Thining", "Straight", "Curl", "WavyThining", "WavyStraight", "Braid", "StrongWavy", "Puffy", "Noodle"];

    public static IEnumerable<BakedFile> SetsOf(string family) =>
        from effect in effects.Keys
        from slot in Enumerable.Range(0, family is "Thining" or "Straight" ? 1 : IsWavy(family) ? WaveFrames : lengths.Length)
        select BakedFile.Resource($"HairTexture/{family}{effect}/{slot}", Paint(family, effect, slot));

    private static bool IsWavy(string family) => family.StartsWith("Wavy", StringComparison.Ordinal);

    private static byte[] Paint(string family, string effect, int slot)
    {
        float width = family switch { "Braid" => 44, "StrongWavy" => 52, _ => 30 };
        float length = family is "Thining" or "Straight" || IsWavy(family) ? 300 : lengths[slot];
        using var picture = new Picture(Picture.NewBitmap(Width, Height), Vector2.Zero);
        using var canvas = new SKCanvas(picture.Bitmap);
        canvas.Scale(Width / width, Height / length);
        canvas.Translate(width / 2, 0);
        var texture = new StrandTexture(canvas, effects[effect], length);
        texture.Draw(family, (slot + 1f) / WaveFrames);
        if (effect != "Normal")
        {
            texture.Sparkle();
        }

        return picture.ToPng();
    }

    private void Draw(string family, float wave)
    {
        switch (family)
        {
            case "Thining" or "Straight":
                Lock(radius: 13.5f, swing: 0, pitch: 1, tapers: family == "Thining");
                break;
            case "WavyThining" or "WavyStraight":
                Lock(13.5f - 3.5f * wave, 4 * wave, pitch: 66, tapers: family == "WavyThining");
                break;
            case "StrongWavy":
                Lock(radius: 13, swing: 11.5f, pitch: 78, tapers: true);
                break;
            case "Noodle":
                Lock(radius: 3.5f, swing: 3.5f, pitch: 19, tapers: true, centre: -7);
                Lock(radius: 3.5f, swing: 3.5f, pitch: 19, tapers: true, centre: 7);
                Lock(radius: 3.5f, swing: -3.5f, pitch: 19, tapers: true);
                break;
            case "Curl":
                Beads(pitch: 14, new SKSize(14, 8), swing: 0, _ => -28);
                break;
            case "Braid":
                Beads(pitch: 11, new SKSize(15, 8), swing: 6.5f, side => -48 * side);
                break;
            default:
                Beads(pitch: 6, new SKSize(9, 9), swing: 4.5f, side => 40 * side);
                break;
        }
    }

    /// <summary>A smooth lock with broken streaks, that swings from side to side.</summary>
    private void Lock(float radius, float swing, float pitch, bool tapers, float centre = 0)
    {
        // A lock grows narrow out of the scalp. Thinned, it ends in a point; cut straight, in a few ragged ends.
        SKPoint At(float y, float across)
        {
            float end = tapers ? Math.Min((length - y) / (length * 0.24f), 1) : 1;
            float narrowing = MathF.Sqrt(Math.Clamp(Math.Min(0.2f + y / 24, end), 0, 1));
            return new SKPoint(centre + swing * MathF.Sin(y / pitch * MathF.Tau) + across * radius * narrowing, y);
        }

        SKPoint[] Side(float across, float from, float to) =>
            [.. Enumerable.Range(0, 161).Select(step => At(float.Lerp(from, to, step / 160f), across))];

        float tip = length - 1;
        SKPoint[] ends = tapers ? [] : [.. RaggedEnds.Select(end => At(tip - end.Y * length, end.X))];
        SKPoint[] edge = [.. Side(-1, 0, tip), .. ends, .. Side(1, tip, 0)];
        Fill(edge, tones.Body);
        Fill([.. Side(0.5f, 0, length - 1), .. Side(1, length - 1, 0)], tones.Shade.WithAlpha(130));
        for (int streak = 0; streak < radius; streak++)
        {
            float from = scatter.NextSingle() * length * 0.75f;
            var line = Side(scatter.NextSingle() * 1.5f - 0.75f, from, from + length * 0.24f);
            Stroke(line, streak % 2 == 0 ? tones.Light : tones.Shade, streak % 2 == 0 ? 2.2f : 1);
        }

        Stroke(edge, tones.Edge, 1.1f);
    }

    /// <summary>Shiny ovals on alternate sides, each over the one below it: ringlets, plaits and puffs.</summary>
    private void Beads(float pitch, SKSize radius, float swing, Func<int, float> tilt)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = 1.2f };
        for (int bead = (int)((length - 18) / pitch); bead >= 0; bead--)
        {
            var (y, side) = (9 + bead * pitch, bead % 2 * 2 - 1);
            float size = Math.Min(0.7f + (length - y) / 160, 1);
            canvas.Save();
            canvas.Translate(side * swing * size, y);
            canvas.RotateDegrees(tilt(side));
            canvas.Scale(size);
            Oval(default, radius, tones.Shade);
            Oval(new SKPoint(-1, -1.2f), new SKSize(radius.Width - 1.5f, radius.Height - 1.8f), tones.Body);
            Oval(new SKPoint(-2, 0), new SKSize(radius.Width / 2, radius.Height / 4), tones.Light);
            Oval(default, radius, tones.Edge, isOutline: true);
            canvas.Restore();
        }

        void Oval(SKPoint centre, SKSize size, SKColor colour, bool isOutline = false)
        {
            (paint.Color, paint.IsStroke) = (colour, isOutline);
            canvas.DrawOval(centre, size, paint);
        }
    }

    private void Sparkle()
    {
        for (float y = 24; y < length - 20; y += 30 + scatter.Next(40))
        {
            var centre = new SKPoint(scatter.Next(-6, 7), y);
            SKPoint Corner(int i) => centre + (SKPoint)(Vector2.Transform(
                Vector2.UnitX * (i % 2 == 0 ? 7 : 1.8f), Matrix3x2.CreateRotation(i * MathF.PI / 4)));

            Fill([.. Enumerable.Range(0, 8).Select(Corner)], SKColors.White);
        }
    }

    private void Fill(SKPoint[] outline, SKColor colour)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = colour };
        using var path = SKPath.ParseSvgPathData($"M{string.Join(' ', outline.Select(point => $"{point.X:F2},{point.Y:F2}"))}Z");
        canvas.DrawPath(path, paint);
    }

    private void Stroke(SKPoint[] line, SKColor colour, float width)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = colour, StrokeWidth = width, StrokeCap = SKStrokeCap.Round };
        canvas.DrawPoints(SKPointMode.Polygon, line, paint);
    }

    private sealed record Tones(SKColor Light, SKColor Body, SKColor Shade, SKColor Edge);
}
