using SkiaSharp;

namespace Lumadine.Bake;

/// <summary>
/// Paints a strand, root at the top and tip at the bottom, in the pixels that it covers on the screen. Plain hair is a
/// light warm grey, to be multiplied by its dye, with a dark edge and a clear margin. Straight hair is stretched over
/// its strand; a patterned style covers a fixed length of strand that ends at its tip, so that a fringe and a long
/// lock show the same pitch, and a braid ends in its tie at any length.
/// </summary>
internal sealed class StrandTexture
{
    private const int Width = 64;
    private const int Height = 512;
    private const int WaveFrames = 22;
    private const int Lengths = 4;

    /// <summary>Screen pixels to a world unit, on a screen 1280 pixels high: the scale the strands are painted at.</summary>
    private const float PixelsPerUnit = 128;

    /// <summary>The length of strand that the game lays a patterned texture over, in world units.</summary>
    private const float PatternLength = 4.8f;

    /// <summary>How far a straight lock grows narrow out of the scalp, in pixels of its stretched texture.</summary>
    private const float StraightRoot = 24;

    /// <summary>How wide a strand of the normal width is drawn at its widest, in world units.</summary>
    private const float StrandWidth = 0.25f;

    /// <summary>How long a straight strand usually is, in pixels, when its texture is stretched over it.</summary>
    private const float StraightLength = 520;

    private const float Tau = MathF.Tau;

    private static readonly Dictionary<string, Tones> effects = new()
    {
        ["Normal"] = new(0xFFFFFFFF, 0xFFEEE9E4, 0xFFCBBCB1, 0xFF8A6E5E),
        ["Ice"] = new(0xFFFFFFFF, 0xFFB5E8FF, 0xFF7CC6F7, 0xFF3E7FCB),
        ["Sun"] = new(0xFFFFFBC8, 0xFFFFD640, 0xFFFFA226, 0xFFC9560C),
    };

    private readonly SKCanvas canvas;
    private readonly Tones tones;
    private readonly float width;
    private readonly float length;
    private readonly Random scatter = new(7);

    private StrandTexture(SKCanvas canvas, Tones tones, float width, float length) =>
        (this.canvas, this.tones, this.width, this.length) = (canvas, tones, width, length);

    public static IReadOnlyList<string> Families { get; } =
        ["Thining", "Straight", "Curl", "WavyThining", "WavyStraight", "Braid", "StrongWavy", "Puffy", "Noodle"];

    /// <summary>
    /// Every texture of a family. The pattern keeps its pitch by the way it is laid on the strand, so the textures of
    /// the four lengths are one picture.
    /// </summary>
    public static IEnumerable<BakedFile> SetsOf(string family)
    {
        foreach (string effect in effects.Keys)
        {
            if (IsWavy(family))
            {
                for (int frame = 0; frame < WaveFrames; frame++)
                {
                    yield return BakedFile.Resource($"HairTexture/{family}{effect}/{frame}", Paint(family, effect, frame));
                }
                continue;
            }

            byte[] picture = Paint(family, effect, 0);
            int slots = family is "Thining" or "Straight" ? 1 : Lengths;
            for (int slot = 0; slot < slots; slot++)
            {
                yield return BakedFile.Resource($"HairTexture/{family}{effect}/{slot}", picture);
            }
        }
    }

    private static bool IsWavy(string family) => family.StartsWith("Wavy", StringComparison.Ordinal);

    private static byte[] Paint(string family, string effect, int frame)
    {
        float widthTimes = family switch { "Braid" => 1.5f, "StrongWavy" => 1.8f, _ => 1 };
        float width = StrandWidth * widthTimes * PixelsPerUnit;
        float length = family is "Thining" or "Straight" ? StraightLength : PatternLength * PixelsPerUnit;
        using var picture = new Picture(Picture.NewBitmap(Width, Height), Vector2.Zero);
        using var canvas = new SKCanvas(picture.Bitmap);
        canvas.Scale(Width / width, Height / length);
        canvas.Translate(width / 2, 0);
        var texture = new StrandTexture(canvas, effects[effect], width, length);
        texture.Draw(family, (frame + 1f) / WaveFrames);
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
                FineLocks(spread: 6.5f, half: 7, swing: 0, pitch: 1, tapers: family == "Thining", tip: 0.17f * length);
                break;
            case "WavyThining" or "WavyStraight":
                FineLocks(6.5f - 1.5f * wave, 7 - 1.5f * wave, 5.5f * wave, pitch: 70, family == "WavyThining", tip: 40);
                break;
            case "StrongWavy":
                FineLocks(spread: 8, half: 9, swing: 11, pitch: 92, tapers: true, tip: 55);
                break;
            case "Noodle":
                Crimp();
                break;
            case "Curl":
                Ringlet(radius: 10, pitch: 22, band: 9);
                break;
            case "Braid":
                Plait();
                break;
            default:
                Twist(radius: 5.5f, pitch: 34, rope: 12);
                break;
        }
    }

    /// <summary>
    /// Three fine locks side by side, that swing together as one: the outer two first, the middle one over them, each
    /// ending a little higher or lower than the others.
    /// </summary>
    private void FineLocks(float spread, float half, float swing, float pitch, bool tapers, float tip)
    {
        (float Offset, float Phase, float End)[] locks = [(-spread, 0.05f, 0.965f), (spread, -0.04f, 0.985f), (0, 0, 1)];
        float rootLength = swing > 0 ? 0 : StraightRoot;
        foreach (var (offset, phase, end) in locks)
        {
            float Centre(float y) => offset * Narrowing(y, rootLength) + swing * MathF.Sin((y / pitch + phase) * Tau);
            Lock(Centre, half, 0, (length - 1) * end, tapers, tip, pitch: swing > 0 ? pitch : 0, rootLength, offset == 0 ? 0.45f : 1);
        }
    }

    /// <summary>
    /// A lock along a centre line, shaded across and, on a wave, lighter on each crest. It ends in a point, or cut
    /// straight across.
    /// </summary>
    private void Lock(
        Func<float, float> centre,
        float half,
        float start,
        float end,
        bool tapers,
        float tip,
        float pitch,
        float rootLength = 0,
        float edge = 1)
    {
        float HalfAt(float y) =>
            half * Narrowing(y, rootLength) * (tapers ? MathF.Pow(Math.Clamp((end - y) / tip, 0, 1), 0.6f) : 1);
        SKPoint At(float y, float across) => new(centre(y) + across * HalfAt(y), y);
        SKPoint[] Side(float across, float from, float to, int steps = 200) =>
            [.. Enumerable.Range(0, steps + 1).Select(step => At(float.Lerp(from, to, (float)step / steps), across))];

        SKPoint[] outline = [.. Side(-1, start, end), .. Side(1, end, start)];
        Fill(outline, tones.Body);
        Fill([.. Side(0.25f, start, end), .. Side(1, end, start)], tones.Shade.WithAlpha(120));
        Fill([.. Side(0.7f, start, end), .. Side(1, end, start)], tones.Shade.WithAlpha(140));

        // The shine: a broken band on the lit side, brightest where a wave bends toward the light.
        for (float y = start; y < end - 4; y += 3)
        {
            float crest = pitch > 0 ? 0.5f + 0.5f * MathF.Cos(y / pitch * Tau * 2) : 1;
            Stroke([At(y, -0.45f), At(y + 3.2f, -0.45f)], tones.Light.WithAlpha((byte)(70 + 150 * crest)), half * 0.45f);
        }

        for (int streak = 0; streak < 14; streak++)
        {
            float from = float.Lerp(start, end, scatter.NextSingle() * 0.85f);
            float across = scatter.NextSingle() * 1.5f - 0.75f;
            var line = Side(across, from, Math.Min(from + (end - start) * (0.1f + 0.2f * scatter.NextSingle()), end), 60);
            Stroke(line, streak % 3 == 0 ? tones.Light : tones.Shade, streak % 3 == 0 ? 1.4f : 0.8f);
        }

        Stroke(outline, tones.Edge.WithAlpha((byte)(255 * edge)), edge < 1 ? 0.8f : 1);
    }

    /// <summary>A ringlet: one band wound round and round, shaded as it turns toward the light and away behind.</summary>
    private void Ringlet(float radius, float pitch, float band)
    {
        float end = length - 14;
        float Radius(float y) => radius * Math.Clamp(0.35f + (end - y) / (pitch * 2.2f), 0.35f, 1);
        SKPoint At(float angle)
        {
            float y = pitch * angle / Tau;
            return new SKPoint(Radius(y) * MathF.Sin(angle), y);
        }

        SKPoint[] Turn(float from) =>
            [.. Enumerable.Range(0, 25).Select(step => At(from + step / 24f * MathF.PI)).Where(point => point.Y <= end)];

        int turns = (int)(end / pitch) + 1;
        for (int turn = -1; turn < turns; turn++)
        {
            // Behind: the half turn from right to left.
            if (Turn((turn + 0.25f) * Tau) is [_, _, ..] behind)
            {
                Stroke(behind, tones.Edge, band + 1.6f);
                Stroke(behind, Mix(tones.Shade, tones.Edge, 0.35f), band - 0.4f);
            }
        }

        using var lit = Across(radius + band, tones.Shade, tones.Body, tones.Light, tones.Body, tones.Shade);
        for (int turn = -1; turn < turns; turn++)
        {
            // In front: the half turn from left to right, lit in the middle, with a shadow along its lower edge.
            if (Turn((turn - 0.25f) * Tau) is not [_, _, ..] front)
            {
                continue;
            }

            Stroke(front, tones.Edge, band + 1.6f);
            Stroke(front, SKColors.White, band - 0.4f, lit);
            Stroke(Shifted(front, band * 0.28f), tones.Shade.WithAlpha(170), band * 0.32f);
            Stroke(Shifted(front[6..^6], -band * 0.22f), tones.Light, band * 0.22f);
            Stroke(Shifted(front[3..^3], band * 0.02f), tones.Shade.WithAlpha(150), 0.7f);
        }

        // The end of the ringlet, a short wisp out of its last turn.
        Lock(y => 0, 3.2f, end - 4, length - 1, tapers: true, tip: 16, pitch: 0);
    }

    /// <summary>
    /// Two ropes twisted round each other: every half turn one crosses in front, so that the twist reads as one
    /// rope of slanting fibres, a little frizzy at its sides.
    /// </summary>
    private void Twist(float radius, float pitch, float rope)
    {
        float end = length - 10;
        float Rope(float y) => rope * Math.Clamp((end - y) / (pitch * 1.4f), 0.25f, 1);
        SKPoint At(float angle, int strand) =>
            new(radius * MathF.Sin(angle + strand * MathF.PI), pitch * angle / Tau);

        List<(SKPoint[] Points, float Rope)> Halves(float start)
        {
            var halves = new List<(SKPoint[], float)>();
            for (int turn = -1; turn * pitch < end; turn++)
            {
                for (int strand = 0; strand < 2; strand++)
                {
                    float from = start + turn * Tau + strand * MathF.PI;
                    SKPoint[] points = [.. Enumerable.Range(0, 17).Select(step => At(from + step / 16f * MathF.PI, strand))
                        .Where(point => point.Y <= end)];
                    if (points.Length > 1)
                    {
                        halves.Add((points, Rope(points[points.Length / 2].Y)));
                    }
                }
            }
            return halves;
        }

        foreach (var (points, thick) in Halves(MathF.PI / 2))
        {
            Stroke(points, tones.Edge, thick + 1.6f);
            Stroke(points, Mix(tones.Shade, tones.Edge, 0.3f), thick - 0.4f);
        }

        using var lit = Across(radius + rope, tones.Shade, tones.Body, tones.Light, tones.Body, tones.Shade);
        foreach (var (points, thick) in Halves(-MathF.PI / 2))
        {
            Stroke(points, tones.Edge, thick + 1.6f);
            Stroke(points, SKColors.White, thick - 0.4f, lit);
            Stroke(Shifted(points, thick * 0.3f), tones.Shade.WithAlpha(160), thick * 0.3f);
            if (points.Length > 8)
            {
                Stroke(Shifted(points[4..^4], -thick * 0.2f), tones.Light, thick * 0.18f);
            }
            foreach (float fibre in (float[])[-0.12f, 0.12f])
            {
                Stroke(Shifted(points[2..^2], fibre * thick), tones.Shade.WithAlpha(150), 0.7f);
            }
        }

        // Frizz: short loose hairs standing off the twist's sides.
        for (float y = 4; y < end - 10; y += 3 + scatter.NextSingle() * 5)
        {
            float side = scatter.Next(2) * 2 - 1, reach = radius + Rope(y) * 0.5f;
            var root = new SKPoint(side * (reach - 1.5f), y);
            var tip = new SKPoint(side * (reach + 2 + scatter.NextSingle() * 3), y + 2 + scatter.NextSingle() * 4);
            Stroke([root, new SKPoint((root.X + tip.X) / 2 + side, (root.Y + tip.Y) / 2 - 1), tip], tones.Edge.WithAlpha(170), 0.7f);
        }

        Lock(y => 0, 2.6f, end - 4, length - 1, tapers: true, tip: 12, pitch: 0);
    }

    /// <summary>
    /// A plait of three: from each side in turn a lock crosses over to the middle, each over the one above, and the
    /// plait narrows into a tie with a tuft below it.
    /// </summary>
    private void Plait()
    {
        const float Reach = 16, Pitch = 15, Thick = 15;
        float tie = length - 40;
        float Narrowing(float y) => Math.Clamp(0.5f + (tie - y) / 90, 0.5f, 1);

        // The tuft below the tie: fine locks that spread and end in points.
        foreach (float spread in (float[])[-6, 6, 0])
        {
            Lock(y => spread * Math.Clamp((y - tie) / 30, 0, 1), 4.2f, tie - 4, length - 8 - Math.Abs(spread), true, 20, 0);
        }

        // Each lock is a lens along a curve, from the outer edge down and across to the far side of the middle.
        for (int lobe = (int)((tie - 6) / Pitch); lobe >= -2; lobe--)
        {
            float top = lobe * Pitch, side = lobe % 2 == 0 ? -1 : 1, narrow = Narrowing(top + Pitch);
            var from = new SKPoint(side * Reach * narrow, top);
            var bend = new SKPoint(side * Reach * 0.35f * narrow, top + Pitch * 1.1f);
            var to = new SKPoint(-side * Reach * 0.25f * narrow, top + Pitch * 2.2f);
            SKPoint Curve(float t) => Lerp(Lerp(from, bend, t), Lerp(bend, to, t), t);
            SKPoint Edge(float t, float across)
            {
                var along = Curve(Math.Min(t + 0.01f, 1)) - Curve(Math.Max(t - 0.01f, 0));
                float size = MathF.Sqrt(along.X * along.X + along.Y * along.Y);
                var normal = new SKPoint(-along.Y / size, along.X / size);
                float thick = Thick * narrow * MathF.Pow(Math.Max(MathF.Sin(MathF.PI * t), 0), 0.45f) / 2;
                var centre = Curve(t);
                return new SKPoint(centre.X + normal.X * thick * across, centre.Y + normal.Y * thick * across);
            }

            SKPoint[] Side(float across) => [.. Enumerable.Range(0, 33).Select(step => Edge(step / 32f, across))];
            SKPoint[] outline = [.. Side(-1), .. Side(1).Reverse()];
            if (outline.All(point => point.Y > tie + 2))
            {
                continue;
            }

            // Drawn from the bottom up, each lower lock goes under the one above it; its top is in that one's shadow.
            Fill(outline, tones.Body);
            Fill([.. Side(side), .. Side(0.2f * side).Reverse()], tones.Shade.WithAlpha(150));
            Stroke(Side(-0.45f * side)[6..^8], tones.Light, 2.2f);
            foreach (float fibre in (float[])[-0.1f, 0.35f, 0.7f])
            {
                Stroke(Side(fibre * side)[4..^4], tones.Shade, 0.7f);
            }
            Stroke(outline, tones.Edge, 1.1f);
        }

        // The tie: a band round the narrow end, shaded as it turns away.
        using var band = Across(8, tones.Edge, tones.Shade, tones.Light, tones.Shade, tones.Edge);
        canvas.Save();
        canvas.ClipRect(new SKRect(-width, tie - 1, width, length));
        Fill(Circle(0, tie + 2, 9.5f, 4.5f), tones.Edge);
        canvas.Restore();
        using var paint = new SKPaint { IsAntialias = true, Shader = band };
        canvas.DrawRoundRect(new SKRect(-9, tie - 4, 9, tie + 5), 3, 2, paint);
        Stroke([new SKPoint(-9, tie - 4), new SKPoint(9, tie - 4)], tones.Edge, 1);
        Stroke([new SKPoint(-9, tie + 5), new SKPoint(9, tie + 5)], tones.Edge, 1);
    }

    /// <summary>Crimped hair: fine zigzag hairs over a soft body, that cross one another in a net.</summary>
    private void Crimp()
    {
        const float Pitch = 13, Swing = 4.2f, Half = 2.4f;
        float end = length - 1;
        Lock(y => 0, 9, 0, end * 0.99f, tapers: true, tip: 60, pitch: 0, edge: 0.5f);

        (float Offset, float Phase, float End)[] hairs =
            [(-7.5f, 0, 0.975f), (7.5f, 0.5f, 0.985f), (-2.6f, 0.5f, 0.995f), (2.6f, 0, 1), (0, 0.25f, 0.97f)];
        foreach (var (offset, phase, share) in hairs)
        {
            float stop = end * share;
            float Zigzag(float y)
            {
                float wave = MathF.Sin((y / Pitch + phase) * Tau);
                float fade = Math.Clamp((stop - y) / 40, 0.3f, 1);
                return offset * Math.Clamp((stop - y) / 30, 0.5f, 1) + Swing * fade * MathF.Sign(wave) * MathF.Pow(MathF.Abs(wave), 0.55f);
            }

            Lock(Zigzag, Half, 0, stop, tapers: true, tip: 30, pitch: Pitch / 2, edge: 0.75f);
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

    /// <summary>A lock grows narrow out of the scalp: this share of its width, so far down.</summary>
    private static float Narrowing(float y, float rootLength) =>
        rootLength > 0 ? MathF.Sqrt(Math.Clamp(0.2f + y / rootLength, 0, 1)) : 1;

    /// <summary>Colours that change across the strand, from its left to its right, as round things are shaded.</summary>
    private static SKShader Across(float reach, SKColor left, SKColor leftOfMiddle, SKColor shine, SKColor rightOfMiddle, SKColor right) =>
        SKShader.CreateLinearGradient(
            new SKPoint(-reach, 0), new SKPoint(reach, 0), [left, leftOfMiddle, shine, rightOfMiddle, right],
            [0.02f, 0.24f, 0.4f, 0.7f, 0.98f], SKShaderTileMode.Clamp);

    private static SKPoint[] Shifted(SKPoint[] line, float down) => [.. line.Select(point => new SKPoint(point.X, point.Y + down))];

    private static SKPoint[] Circle(float x, float y, float radiusX, float radiusY) =>
        [.. Enumerable.Range(0, 24).Select(i => new SKPoint(x + radiusX * MathF.Cos(i * Tau / 24), y + radiusY * MathF.Sin(i * Tau / 24)))];

    private static SKPoint Lerp(SKPoint from, SKPoint to, float t) => new(float.Lerp(from.X, to.X, t), float.Lerp(from.Y, to.Y, t));

    private static SKColor Mix(SKColor from, SKColor to, float t) => new(
        (byte)float.Lerp(from.Red, to.Red, t), (byte)float.Lerp(from.Green, to.Green, t), (byte)float.Lerp(from.Blue, to.Blue, t));

    private void Fill(SKPoint[] outline, SKColor colour)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = colour };
        using var path = PathThrough(outline, isClosed: true);
        canvas.DrawPath(path, paint);
    }

    private void Stroke(SKPoint[] line, SKColor colour, float lineWidth, SKShader? shader = null)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = colour,
            Shader = shader,
            IsStroke = true,
            StrokeWidth = lineWidth,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        using var path = PathThrough(line, isClosed: false);
        canvas.DrawPath(path, paint);
    }

    private static SKPath PathThrough(SKPoint[] points, bool isClosed)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(points[0]);
        foreach (var point in points.AsSpan(1))
        {
            builder.LineTo(point);
        }
        if (isClosed)
        {
            builder.Close();
        }
        return builder.Detach();
    }

    private sealed record Tones(SKColor Light, SKColor Body, SKColor Shade, SKColor Edge);
}
