using Lumadine.Records;
using SkiaSharp;

namespace Lumadine.Bake;

/// <summary>
/// Paints a strand, root at the top and tip at the bottom, in the pixels that it covers on the screen. Plain hair is a
/// light warm grey, to be multiplied by its dye, with a dark edge and a clear margin. Straight hair is stretched over
/// its strand; a patterned style covers a fixed length of strand that ends at its tip, so that a fringe and a long
/// lock show the same pitch, and a long plait ends in its tie at any length.
/// </summary>
internal sealed class StrandTexture
{
    private const int Width = 64;

    /// <summary>
    /// A strand of the normal width is painted at about as many texels across as the pixels that it covers on the
    /// screen, and then stretched to the texture's width, so that its fine hairs do not shimmer into stripes as the
    /// texture is shrunk onto the strand. The wider styles are painted at the texture's width.
    /// </summary>
    private const int NarrowWidth = 32;
    private const int Height = 512;
    private const int WaveFrames = StrandTextures.WaveFrames;
    private const int Lengths = 4;

    /// <summary>Screen pixels to a world unit, on a screen 1280 pixels high: the scale the strands are painted at.</summary>
    private const float PixelsPerUnit = 128;

    private const float PatternLength = StrandTextures.PatternLength;

    /// <summary>How far a straight lock grows narrow out of the scalp, in pixels of its stretched texture.</summary>
    private const float StraightRoot = 24;

    /// <summary>How wide a strand of the normal width is drawn at its widest, in world units.</summary>
    private const float StrandWidth = 0.25f;

    /// <summary>How long a straight strand usually is, in pixels, when its texture is stretched over it.</summary>
    private const float StraightLength = 520;

    private const float Tau = MathF.Tau;

    /// <summary>
    /// The share of a short puffy strand's width that its rope swells to toward its root: a short twist at the crown or
    /// over the ears is slim at its tip like a long one and fuller above, as puffy hair stands out from the scalp, so
    /// that short twists cover the head between them and flow into the long ones.
    /// </summary>
    private const float ShortTwistRootShare = 0.36f;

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
    /// the four lengths are one picture, but for the short lengths of puffy hair and of braid.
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
                yield return BakedFile.Resource(
                    $"HairTexture/{family}{effect}/{slot}", IsShort(family, slot) ? Paint(family, effect, 0, slot) : picture);
            }
        }
    }

    private static bool IsWavy(string family) => family.StartsWith("Wavy", StringComparison.Ordinal);

    /// <summary>
    /// A length painted apart from the long ones: the shortest puffy locks, short twists at the crown and the brow, and
    /// the two shorter lengths of braid, woven to a point rather than tied, as they end over the longer plaits.
    /// </summary>
    private static bool IsShort(string family, int slot) => family switch
    {
        "Puffy" => slot == Lengths - 1,
        "Braid" => slot >= Lengths - 2,
        _ => false,
    };

    private static byte[] Paint(string family, string effect, int frame, int slot = 0)
    {
        float widthTimes = family switch
        {
            "Braid" => StrandTextures.BraidWidth,
            "StrongWavy" => StrandTextures.StrongWavyWidth,
            "Puffy" => StrandTextures.PuffyWidth,
            "Curl" => StrandTextures.CurlWidth,
            _ => 1,
        };
        float width = StrandWidth * widthTimes * PixelsPerUnit;
        float length = family switch
        {
            "Thining" or "Straight" => StraightLength,
            "Braid" => StrandTextures.BraidLength * PixelsPerUnit,
            _ => PatternLength * PixelsPerUnit,
        };
        int texels = widthTimes > 1 ? Width : NarrowWidth;

        // A plait's picture runs the length of a long strand, at the texels along it of every other pattern.
        int height = family == "Braid" ? (int)(Height * StrandTextures.BraidLength / PatternLength) : Height;
        using var picture = new Picture(Picture.NewBitmap(texels, height), Vector2.Zero);
        using var canvas = new SKCanvas(picture.Bitmap);
        canvas.Scale(texels / width, height / length);
        canvas.Translate(width / 2, 0);
        var texture = new StrandTexture(canvas, effects[effect], width, length);
        texture.Draw(family, (frame + 1f) / WaveFrames, slot);
        if (effect != "Normal")
        {
            texture.Sparkle();
        }

        // A clear margin down both sides, so that the strand's outline is the hair's and not the texture's edge.
        canvas.ResetMatrix();
        SKColor clear = SKColors.Transparent, kept = SKColors.Black;
        using var margin = SKShader.CreateLinearGradient(
            new SKPoint(0, 0), new SKPoint(texels, 0), [clear, clear, kept, kept, clear, clear],
            [0, 0.024f, 0.0625f, 1 - 0.0625f, 1 - 0.024f, 1], SKShaderTileMode.Clamp);
        using (var paint = new SKPaint { Shader = margin, BlendMode = SKBlendMode.DstIn })
        {
            canvas.DrawRect(new SKRect(0, 0, texels, height), paint);
        }

        if (texels != Width)
        {
            using var stretched = new Picture(Picture.NewBitmap(Width, height), Vector2.Zero);
            using (var onto = new SKCanvas(stretched.Bitmap))
            {
                picture.DrawOn(onto, new SKRect(0, 0, Width, height));
            }
            return stretched.ToPng();
        }

        return picture.ToPng();
    }

    private void Draw(string family, float wave, int slot)
    {
        switch (family)
        {
            case "Thining":
                FineLocks(spread: 6.5f, half: 7, swing: 0, pitch: 1, tapers: true, tip: 0.17f * length);
                break;
            case "Straight":
                BluntLocks();
                break;
            case "WavyThining" or "WavyStraight":
                FineLocks(6.5f - 1.5f * wave, 7 - 1.5f * wave, 5.5f * wave, pitch: 70, family == "WavyThining", tip: 40);
                break;
            case "StrongWavy":
                FineLocks(spread: 5.5f, half: 7.5f, swing: 15, pitch: 54, tapers: true, tip: 45);
                break;
            case "Noodle":
                Crimp();
                break;
            case "Curl":
                Ringlet();
                break;
            case "Braid":
                Plait(slot);
                break;
            default:
                Twist(StrandTextures.TwistShare, IsShort(family, slot) ? ShortTwistRootShare : StrandTextures.TwistShare);
                break;
        }
    }

    /// <summary>
    /// Fine locks side by side, that swing together as one: a soft body first, then the outer locks, the middle ones
    /// over them, each ending a little higher than the one inside it, so that the strand ends in a point of wisps
    /// rather than cut square. Only the outer edge is drawn dark, so that the locks read as one lock, not as stripes.
    /// </summary>
    private void FineLocks(float spread, float half, float swing, float pitch, bool tapers, float tip)
    {
        (float Offset, float Phase, float End)[] locks =
        [
            (-spread * 1.45f, 0.05f, tapers ? 0.86f : 0.975f), (spread * 1.45f, -0.04f, tapers ? 0.9f : 0.985f),
            (-spread * 0.7f, 0.02f, tapers ? 0.95f : 0.99f), (spread * 0.7f, -0.02f, tapers ? 0.965f : 0.995f), (0, 0, 1),
        ];
        float rootLength = swing > 0 ? 0 : StraightRoot;
        float Body(float y) => swing * MathF.Sin(y / pitch * Tau);
        Lock(Body, spread * 1.45f + half * 0.45f, 0, (length - 1) * (tapers ? 0.93f : 0.985f), tapers, tip * 1.4f,
            pitch: swing > 0 ? pitch : 0, rootLength, edge: 0.55f, streaks: 4);
        float lockHalf = half * 0.62f;
        foreach (var (offset, phase, end) in locks)
        {
            float Centre(float y) => offset * Narrowing(y, rootLength) + swing * MathF.Sin((y / pitch + phase) * Tau);
            Lock(Centre, lockHalf, 0, (length - 1) * end, tapers, tip, pitch: swing > 0 ? pitch : 0, rootLength,
                offset == 0 ? 0.3f : 0.2f, streaks: 4);
        }

        if (swing == 0)
        {
            ShadeOneSide();
            SoftenRoot(StraightRoot * 1.4f);
        }
    }

    /// <summary>
    /// A lock cut straight across, as the straight scissors leave it: one chunky lock as wide as its strand, rounded by a
    /// soft shade across it rather than banded, with many fine hairs of light and shade along it and only a faint edge,
    /// so that locks side by side run together into one cut mass; its cut end lies in the shadow of the lock's underside
    /// and rounds off at its corners, so that a blunt cut shows a row of soft, chunky locks rather than planks or straws.
    /// </summary>
    private void BluntLocks()
    {
        const float Half = 13.5f;
        float end = length - 2;
        SKPoint[] Side(float across, float from, float to, float sway = 0, float phase = 0) =>
            [.. Enumerable.Range(0, 121).Select(step => float.Lerp(from, to, step / 120f))
                .Select(y => new SKPoint(across * Half * Narrowing(y, StraightRoot) + sway * MathF.Sin(y / length * Tau + phase), y))];

        SKPoint[] outline = [.. Side(-1, 0, end), .. Side(1, end, 0)];
        Fill(outline, tones.Body);
        using (var round = Across(
            Half, tones.Shade.WithAlpha(45), tones.Light.WithAlpha(30), tones.Light.WithAlpha(70), tones.Shade.WithAlpha(25),
            tones.Shade.WithAlpha(80)))
        {
            FillWith(outline, round);
        }

        // Fine hairs along the lock, darker in its shade, each running out a little above the cut, where it turns under.
        foreach (var (across, lit) in (ReadOnlySpan<(float, bool)>)[
            (-0.66f, false), (-0.4f, true), (-0.12f, false), (0.2f, true), (0.45f, false), (0.74f, false)])
        {
            // Each hair sways a little on its own, so that they do not run down the lock as ruled lines.
            var hair = Side(across, 0, end - 6 - 10 * scatter.NextSingle(), sway: 1.2f, phase: Tau * scatter.NextSingle());
            Stroke(hair, lit ? tones.Light.WithAlpha(70) : tones.Shade.WithAlpha((byte)(across < 0 ? 40 : 70)), lit ? 0.8f : 0.6f);
        }

        Stroke(outline, tones.Edge.WithAlpha(60), 0.7f);
        CutEnd(0, Half, end);
        SoftenRoot(StraightRoot * 1.4f);
    }

    /// <summary>
    /// The cut end of a round lock: darker toward the cut, where the lock turns under, with corners rounded well in, so
    /// that a row of cut locks ends in soft round tips rather than square planks.
    /// </summary>
    private void CutEnd(float centre, float half, float end)
    {
        const float Shadow = 20, Round = 8;
        using (var shade = SKShader.CreateLinearGradient(
            new SKPoint(0, end - Shadow), new SKPoint(0, end), [tones.Shade.WithAlpha(0), tones.Shade.WithAlpha(100)], SKShaderTileMode.Clamp))
        {
            FillWith([new(centre - half, end - Shadow), new(centre + half, end - Shadow), new(centre + half, end), new(centre - half, end)], shade);
        }

        var lockEnd = new SKRoundRect(new SKRect(centre - half, end - 4 * Round, centre + half, end), Round);
        var corners = new SKRect(centre - half - 1, end - Round - 1, centre + half + 1, end + 2);
        canvas.Save();
        canvas.ClipRect(corners);
        canvas.ClipRoundRect(lockEnd, SKClipOperation.Difference, antialias: true);
        using (var clear = new SKPaint { BlendMode = SKBlendMode.Clear })
        {
            canvas.DrawRect(corners, clear);
        }
        canvas.Restore();

        canvas.Save();
        canvas.ClipRect(new SKRect(corners.Left - 1, end - 2 * Round, corners.Right + 1, end + 2));
        using (var outline = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 0.8f, Color = tones.Edge.WithAlpha(90) })
        {
            canvas.DrawRoundRect(lockEnd, outline);
        }
        canvas.Restore();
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
        float edge = 1,
        int streaks = 14)
    {
        float HalfAt(float y) =>
            half * Narrowing(y, rootLength) * (tapers ? MathF.Pow(Math.Clamp((end - y) / tip, 0, 1), 0.6f) : 1);
        SKPoint At(float y, float across) => new(centre(y) + across * HalfAt(y), y);
        SKPoint[] Side(float across, float from, float to, int steps = 200) =>
            [.. Enumerable.Range(0, steps + 1).Select(step => At(float.Lerp(from, to, (float)step / steps), across))];

        SKPoint[] outline = [.. Side(-1, start, end), .. Side(1, end, start)];
        Fill(outline, tones.Body);
        Fill([.. Side(0.25f, start, end), .. Side(1, end, start)], tones.Shade.WithAlpha(90));
        Fill([.. Side(0.7f, start, end), .. Side(1, end, start)], tones.Shade.WithAlpha(110));

        // The shine: a broken band on the lit side, brightest where a wave bends toward the light.
        for (float y = start; y < end - 4; y += 3)
        {
            float crest = pitch > 0 ? 0.5f + 0.5f * MathF.Cos(y / pitch * Tau * 2) : 0.6f;
            Stroke([At(y, -0.4f), At(y + 3.2f, -0.4f)], tones.Light.WithAlpha((byte)(50 + 150 * crest)), half * 0.5f);
        }

        for (int streak = 0; streak < streaks; streak++)
        {
            float from = float.Lerp(start, end, scatter.NextSingle() * 0.85f);
            float across = scatter.NextSingle() * 1.5f - 0.75f;
            var line = Side(across, from, Math.Min(from + (end - start) * (0.1f + 0.2f * scatter.NextSingle()), end), 60);
            Stroke(line, streak % 3 == 0 ? tones.Light.WithAlpha(200) : tones.Shade.WithAlpha(150), streak % 3 == 0 ? 1.6f : 1.1f);
        }

        Stroke(outline, tones.Edge.WithAlpha((byte)(255 * edge)), edge < 1 ? 0.8f : 1);
    }

    /// <summary>
    /// A ringlet: a slim lock wound into a springy spiral, seen from the front as a column of turns, each a round loop
    /// that slants across the front of the ringlet, lit along its upper edge and in shade along its lower one. Between
    /// the turns a little of the inside of the spiral shows as a dark gap, so that the turns read as coils of a spring
    /// rather than bands of a rope, and the coil wavers a little from side to side down its length, as a ringlet does. It
    /// is slimmer than its strand, so that ringlets side by side show apart, and its turns grow smaller toward its tip,
    /// where it ends in a point.
    /// </summary>
    private void Ringlet()
    {
        const float Pitch = 17, Taper = 46, Waver = 150;
        float end = length - 4;
        float reach = width / 2 * StrandTextures.RingletShare;
        float Size(float y) => Math.Clamp(0.55f + 0.45f * (end - y) / Taper, 0.55f, 1);
        float Sway(float y) => reach * 0.13f * MathF.Sin(y / Waver * Tau + 0.8f);

        // The inside of the spiral, deep in shade down its middle, where it shows between the turns; toward the sides the
        // coil is open between them, so that ringlets side by side show apart.
        SKPoint[] Core(float across) =>
        [
            .. Enumerable.Range(0, 121).Select(step => (end - 6) * step / 120f)
                .Select(y => new SKPoint(Sway(y) + across * reach * 0.5f * Size(y), y)),
        ];
        Fill([.. Core(-1), .. Core(1).Reverse()], Mix(tones.Shade, tones.Edge, 0.85f));

        // From the tip up, each turn over the one above it, leaning up to the right as the lock winds round.
        int turns = (int)((end - 4) / Pitch);
        for (int turn = turns; turn >= -2; turn--)
        {
            float y = turn * Pitch + (scatter.NextSingle() - 0.5f) * 1.5f;
            float size = Size(Math.Max(y, 0)) * (0.93f + 0.12f * scatter.NextSingle());
            Turn(new SKPoint(Sway(y) + (scatter.NextSingle() - 0.5f) * 1.2f, y), reach * 1.15f * size, Pitch * 0.3f * size, -0.8f);
        }

        // The spiral is round: each turn darkens as it goes round the side to the back, so that ringlets lying over each
        // other show apart.
        SKColor clear = SKColors.Transparent;
        using var round = SKShader.CreateLinearGradient(
            new SKPoint(-reach, 0), new SKPoint(reach, 0),
            [tones.Edge.WithAlpha(190), tones.Edge.WithAlpha(30), clear, clear, tones.Edge.WithAlpha(60), tones.Edge.WithAlpha(210)],
            [0.02f, 0.2f, 0.34f, 0.6f, 0.82f, 0.98f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = round, BlendMode = SKBlendMode.SrcATop };
        canvas.DrawRect(new SKRect(-width / 2, 0, width / 2, length), paint);
    }

    /// <summary>
    /// One turn of a ringlet: a loop bowed down in its middle and slanted, round at its ends where it goes round the
    /// back, shaded from a lit upper edge to a shaded lower one, with a glint along its top, a fine hair along its middle
    /// and a dark rim along its lower edge.
    /// </summary>
    private void Turn(SKPoint centre, float half, float thick, float slant)
    {
        canvas.Save();
        canvas.Translate(centre.X, centre.Y);
        canvas.RotateRadians(slant);
        SKPoint At(float t, float across) =>
            new(half * t, thick * 0.4f * (1 - t * t) + across * thick * MathF.Pow(1 - t * t, 0.4f));
        SKPoint[] Side(float across) => [.. Enumerable.Range(0, 33).Select(step => At(step / 16f - 1, across))];
        SKPoint[] outline = [.. Side(-1), .. Side(1).Reverse()];

        using (var shade = SKShader.CreateLinearGradient(
            new SKPoint(0, -thick * 0.6f), new SKPoint(0, thick * 1.9f),
            [tones.Light, tones.Light, tones.Body, Mix(tones.Shade, tones.Edge, 0.4f)], [0, 0.2f, 0.55f, 1], SKShaderTileMode.Clamp))
        {
            FillWith(outline, shade);
        }

        Stroke(Side(-0.55f)[5..^6], tones.Light, thick * 0.45f);
        Stroke(Side(0.25f)[4..^4], tones.Shade.WithAlpha(140), 0.6f);
        Stroke(Side(1)[1..^1], tones.Edge, 1.2f);
        Stroke(Side(-1)[4..^4], tones.Shade.WithAlpha(110), 0.6f);
        canvas.Restore();
    }

    /// <summary>
    /// A slim plait of three, narrower than its strand so that plaits side by side show gaps between them: from each
    /// side in turn a lock comes round the edge and crosses down to the middle, over the tail of the lock before it, so
    /// that the locks meet down the middle in a herringbone of long, pointed locks and the plait's sides are notched
    /// where each comes round. It is woven from its root. The long plaits, over the shoulders and down the back, narrow
    /// into a tie with a loose tuft below it. The short ones, from the crown, the brow and the temples, are woven to
    /// their ends and narrow to a point, their last lock drawn out into a pointed tip, so that over the brow they fall
    /// as a fringe of pointed locks and over the crown they run on from the parting as plaits rather than stopping in
    /// tufts.
    /// </summary>
    private void Plait(int slot)
    {
        bool tied = slot < Lengths - 2, fringe = slot == Lengths - 1;
        float full = width / 2 * StrandTextures.PlaitShare, pitch = full * 0.95f;
        float end = length - 2;
        float tie = tied ? length - 38 : end - (fringe ? 40 : 18);
        float taper = pitch * (tied ? 4 : fringe ? 3 : 8), least = tied ? 0.55f : fringe ? 0.6f : 0.3f;
        float Half(float y) => full * (least + (1 - least) * MathF.Pow(Math.Clamp((tie - y) / taper, 0, 1), tied ? 1 : 0.7f));
        float PitchAt(float y) => pitch * Math.Max(Half(y) / full, 0.5f);

        // The locks from the tie up: each begins a pitch above the one after it, the pitch shrinking as the plait does.
        var tops = new List<float>();
        for (float y = tie - PitchAt(tie) * 1.9f; y > -pitch * 3; y -= PitchAt(y))
        {
            tops.Add(y);
        }

        // Behind the locks, the plait's own shadow, so that where they part at the sides and down the middle it is dark,
        // and a thin, soft rim just round it, so that a plait stands apart from those it lies over without a haze beside
        // it that would show as a pale flap against the wall.
        SKPoint[] Band(float share, float to) =>
        [
            .. Enumerable.Range(0, 121).Select(step => to * step / 120f).Select(y => new SKPoint(-Half(y) * share, y)),
            .. Enumerable.Range(0, 121).Select(step => to * (120 - step) / 120f).Select(y => new SKPoint(Half(y) * share, y)),
        ];
        using (var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1))
        using (var rim = new SKPaint { IsAntialias = true, Color = tones.Edge.WithAlpha(120), MaskFilter = blur })
        using (var path = PathThrough(Band(1.02f, tie), isClosed: true))
        {
            canvas.DrawPath(path, rim);
        }
        Fill(Band(0.78f, tie), Mix(tones.Shade, tones.Edge, 0.55f));

        if (tied)
        {
            PlaitTuft(Half(tie) * 1.35f, tie - 3, end);
        }
        else
        {
            // The last lock, drawn out into the plait's pointed tip, under the crossings above it: on the shortest
            // plaits a long one, so that a fringe of them falls in pointed locks.
            float from = tie - PitchAt(tie) * 2.2f;
            PointedLock(Half(from) * (fringe ? 1.15f : 0.95f), from, end);
        }

        // From the top down, each lock over the tail of the one before.
        for (int index = tops.Count - 1; index >= 0; index--)
        {
            float top = tops[index], side = index % 2 == 0 ? 1 : -1, step = PitchAt(top), half = Half(top + step);
            var from = new SKPoint(side * half * 1.0f, top);
            var bend = new SKPoint(side * half * 0.25f, top + step * 1.3f);
            var to = new SKPoint(-side * half * 0.45f, top + step * 2.6f);
            SKPoint Curve(float t) => Lerp(Lerp(from, bend, t), Lerp(bend, to, t), t);
            SKPoint Edge(float t, float across)
            {
                var along = Curve(Math.Min(t + 0.01f, 1)) - Curve(Math.Max(t - 0.01f, 0));
                float size = MathF.Sqrt(along.X * along.X + along.Y * along.Y);
                // A long lock, full a third of the way along and drawn to a point at both ends.
                float thick = step * 0.46f * MathF.Pow(Math.Max(MathF.Sin(MathF.PI * MathF.Pow(t, 0.8f)), 0), 0.8f);
                var centre = Curve(t);
                return new SKPoint(centre.X - along.Y / size * thick * across, centre.Y + along.X / size * thick * across);
            }

            SKPoint[] Side(float across) => [.. Enumerable.Range(0, 33).Select(step => Edge(step / 32f, across))];
            SKPoint[] outline = [.. Side(-1), .. Side(1).Reverse()];

            // Its shadow on the lock before, then the lock: in shade at its ends, where it turns round the side and where
            // it dives under the next, lit along the middle of its length, with fine hairs along it.
            float under = -side;
            Stroke(outline, tones.Edge.WithAlpha(60), 2.4f);
            SKColor dark = Mix(tones.Shade, tones.Edge, 0.4f);
            using (var along = SKShader.CreateLinearGradient(
                from, to, [dark, tones.Body, Mix(tones.Light, tones.Body, 0.35f), tones.Body, dark], [0.0f, 0.2f, 0.42f, 0.68f, 0.95f], SKShaderTileMode.Clamp))
            {
                FillWith(outline, along);
            }
            Fill([.. Side(under), .. Side(0.4f * under).Reverse()], tones.Shade.WithAlpha(110));
            Stroke(Side(-0.3f * under)[5..^9], tones.Light.WithAlpha(140), step * 0.1f);
            foreach (float across in (float[])[-0.5f, 0.35f])
            {
                Stroke(Side(across * under)[4..^5], dark.WithAlpha(130), 0.55f);
            }
            Stroke(outline, Mix(tones.Shade, tones.Edge, 0.7f), 0.9f);
        }

        if (!tied)
        {
            return;
        }

        // Below the last lock, the tie: a plump band round the plait's narrow end, standing out past it, darker than the
        // hair so that it shows as a band, shaded as it turns away, with a glint and the groove between its two turns.
        float tieHalf = Half(tie) + 3;
        SKColor deep = Mix(tones.Shade, tones.Edge, 0.4f);
        using var band = Across(tieHalf, Mix(tones.Shade, tones.Edge, 0.8f), deep, tones.Body, deep, Mix(tones.Shade, tones.Edge, 0.8f));
        using var paint = new SKPaint { IsAntialias = true, Shader = band };
        var ring = new SKRect(-tieHalf, tie - 6, tieHalf, tie + 5);
        canvas.DrawRoundRect(ring, 4, 4, paint);
        Stroke([new SKPoint(-tieHalf + 2, tie - 0.5f), new SKPoint(tieHalf - 2, tie - 0.5f)], Mix(tones.Shade, tones.Edge, 0.5f), 0.8f);
        using var rimOfTie = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 1.5f, Color = tones.Edge };
        canvas.DrawRoundRect(ring, 4, 4, rimOfTie);
    }

    /// <summary>
    /// A plait's last lock drawn out to a point: full a third of the way down and narrowing to its tip, lit down one
    /// side and in shade down the other, with a crease down its middle where it folds, and outlined.
    /// </summary>
    private void PointedLock(float half, float top, float end)
    {
        float reach = end - top;
        float HalfAt(float y)
        {
            float t = Math.Clamp((y - top) / reach, 0, 1);
            return half * (t < 0.3f ? 0.75f + 0.25f * MathF.Sin(t / 0.3f * MathF.PI / 2) : MathF.Pow((1 - t) / 0.7f, 0.75f));
        }
        SKPoint[] Side(float across) =>
            [.. Enumerable.Range(0, 61).Select(step => float.Lerp(top, end, step / 60f)).Select(y => new SKPoint(across * HalfAt(y) + 0.6f * (y - top) / reach, y))];

        SKPoint[] outline = [.. Side(-1), .. Side(1).Reverse()];
        SKColor dark = Mix(tones.Shade, tones.Edge, 0.4f);
        using (var along = SKShader.CreateLinearGradient(
            new SKPoint(0, top), new SKPoint(0, end), [dark, tones.Body, tones.Light, tones.Body, tones.Shade], [0, 0.15f, 0.4f, 0.7f, 1],
            SKShaderTileMode.Clamp))
        {
            FillWith(outline, along);
        }
        Fill([.. Side(0.1f), .. Side(1).Reverse()], tones.Shade.WithAlpha(110));
        Stroke(Side(0.1f)[4..^6], dark.WithAlpha(190), 0.8f);
        Stroke(Side(-0.5f)[10..^14], dark.WithAlpha(130), 0.55f);
        Stroke(Side(0.6f)[10..^14], dark.WithAlpha(130), 0.55f);
        Stroke(outline, Mix(tones.Shade, tones.Edge, 0.7f), 0.9f);
    }

    /// <summary>
    /// The loose end of a plait: the hair below the weave, gathered at its top and spreading a little into three soft
    /// locks that taper to points, the middle one longest.
    /// </summary>
    private void PlaitTuft(float half, float top, float end)
    {
        float reach = end - top;
        foreach (float spread in (float[])[-1, 1])
        {
            Lock(y => spread * half * 0.5f * MathF.Sqrt(Math.Clamp((y - top) / reach, 0, 1)), half * 0.55f, top, end - reach * 0.2f,
                tapers: true, tip: reach * 0.75f, pitch: 0, edge: 0.8f, streaks: 3);
        }
        Lock(y => 0, half * 0.65f, top, end, tapers: true, tip: reach * 0.8f, pitch: 0, edge: 0.8f, streaks: 4);
    }

    /// <summary>
    /// Crimped hair: a few fine hairs, each bent in a tight, even zigzag and outlined darkly, over a lock in their shade
    /// nearly as wide as the strand and itself crimped, so that locks side by side cover the head and ears between their
    /// hairs rather than leaving the wall to show through in pale bands; the hairs are bent a little out of step with
    /// each other, so that they cross and part again and the lock reads as fine crimped hairs rather than one soft, pale
    /// band. They end one after another in fine points.
    /// </summary>
    private void Crimp()
    {
        const float Pitch = 15, Swing = 3.6f, Half = 2.5f, Body = 9.5f, Spread = 9;
        float end = length - 1;
        float Zigzag(float y, float phase, float stop)
        {
            float wave = MathF.Sin((y / Pitch + phase) * Tau);
            return Swing * Math.Clamp((stop - y) / 40, 0.3f, 1) * MathF.Sign(wave) * MathF.Pow(MathF.Abs(wave), 0.75f);
        }

        Lock(y => Zigzag(y, 0.1f, end), Body, 0, end * 0.97f, tapers: true, tip: 60, pitch: 0, edge: 0.35f, streaks: 0);
        (float Offset, float Phase)[] hairs = [(-Spread, 0.22f), (Spread, -0.16f), (-3, -0.07f), (3.5f, 0.1f)];
        foreach (var (offset, phase) in hairs)
        {
            float stop = end * (0.94f + 0.06f * (1 - Math.Abs(offset) / Spread));
            Lock(y => offset * Math.Clamp((stop - y) / 40, 0.35f, 1) + Zigzag(y, phase, stop), Half, 0, stop, tapers: true, tip: 30,
                pitch: Pitch / 2, edge: 0.65f, streaks: 0);
        }
    }

    /// <summary>
    /// Puffy hair, twisted: a slim rope of two plies wound round each other, down the middle of a strand wider than
    /// itself, so that ropes side by side leave gaps between them. Each ply shows as a column of long turns, the two
    /// columns half a turn apart and all the turns slanting one way as they wind, each lying over the one below it with
    /// a soft shaded crease along its lower edge; the rope is dark down both sides, so that ropes lying over each other
    /// show apart, and near its end the turns grow smaller and draw in to the middle, so that the rope tapers to a loose,
    /// frayed end of a few hairs. A short twist, at the crown, the brow or in a crop, is a little fuller toward its root
    /// and tapers sooner, so that the crown's twists run from the parting as ropes and a fringe ends in points.
    /// </summary>
    private void Twist(float share, float rootShare)
    {
        const float Pitch = 18, Swell = 110;
        bool isShort = rootShare > share;
        float taper = isShort ? 36 : 50;
        float end = length - 3;
        float Reach(float y) => width / 2 * float.Lerp(share, rootShare, Math.Clamp((end - taper - y) / Swell, 0, 1));
        float point = isShort ? 0.45f : 0.22f;
        float Half(float y) => Reach(y) * (point + (1 - point) * MathF.Pow(Math.Clamp((end - 8 - y) / taper, 0, 1), 0.75f));
        float reach = Reach(end);

        // The loose end: a few hairs from the last turns, drawn first so that the turns sit over their roots.
        float frayed = end - taper * (isShort ? 0.22f : 0.36f);
        LooseEnd(frayed - 6, end, reach * (isShort ? 0.4f : 0.34f), isShort ? 5 : 4);

        // The core, a step into shadow, so that nothing shows between the turns.
        SKPoint[] Side(float across) =>
            [.. Enumerable.Range(0, 201).Select(step => frayed - step * frayed / 200f).Select(y => new SKPoint(across * 0.66f * Half(y), y))];
        Fill([.. Side(-1), .. Side(1).Reverse()], Mix(tones.Shade, tones.Edge, 0.3f));

        // From the tip up, each turn over the one below it; the plies take turns, the left one half a turn above, and
        // both slant one way, as they wind round. No two turns are quite alike.
        // Short twists lie over each other thickly at the crown, where a dark crease round every turn would gather into
        // scales: theirs are softer and run only along the middle of a turn's lower edge, where the plies meet.
        SKColor crease = isShort ? Mix(tones.Shade, tones.Edge, 0.45f) : tones.Edge;
        int turns = (int)(frayed / (Pitch / 2));
        for (int turn = turns; turn >= -2; turn--)
        {
            float y = turn * Pitch / 2 + (scatter.NextSingle() - 0.5f) * 1.5f;
            float half = Half(Math.Max(y, 0)) * (0.94f + 0.12f * scatter.NextSingle());
            bool left = turn % 2 == 0;
            var centre = new SKPoint((left ? -1 : 1) * half * 0.28f, y);
            Lobe(centre, half * 0.8f, Pitch * 0.42f * (0.6f + 0.4f * half / Reach(y)), isShort ? 0.85f : 0.7f, left, crease, isShort ? 0.9f : 0.3f);
        }

        // The rope is round: lit down its left, and darker toward both of its sides, so that ropes lying over each
        // other show apart.
        SKColor clear = SKColors.Transparent;
        for (float y = -Pitch; y < length; y += 2)
        {
            float across = Reach(y);
            using var round = SKShader.CreateLinearGradient(
                new SKPoint(-across, 0), new SKPoint(across, 0),
                [tones.Edge.WithAlpha(230), tones.Edge.WithAlpha(60), clear, tones.Light.WithAlpha(120), clear, tones.Edge.WithAlpha(60), tones.Edge.WithAlpha(240)],
                [0.03f, 0.12f, 0.26f, 0.4f, 0.62f, 0.86f, 0.97f], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = round, BlendMode = SKBlendMode.SrcATop };
            canvas.DrawRect(new SKRect(-width / 2, Math.Max(y, 0), width / 2, y + 2), paint);
        }
    }

    /// <summary>
    /// One turn of a ply of a twist, seen where it comes round the front of the rope: a long oval, slanted as the ply
    /// winds, lit toward its top and in shade toward its rim, with a soft crease along its lower edge and fine hairs
    /// along it as it winds; the other ply is a little less lit.
    /// </summary>
    private void Lobe(SKPoint centre, float half, float across, float slant, bool lighter, SKColor crease, float creaseInset)
    {
        canvas.Save();
        canvas.Translate(centre.X, centre.Y);
        canvas.RotateRadians(slant);
        var oval = new SKRect(-half, -across, half, across);
        SKColor lit = lighter ? tones.Light : Mix(tones.Light, tones.Body, 0.5f);
        using (var shade = SKShader.CreateLinearGradient(
            new SKPoint(0, -across), new SKPoint(0, across),
            [lit, lit, tones.Body, Mix(tones.Body, tones.Shade, 0.6f)],
            [0, 0.3f, 0.7f, 1], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { IsAntialias = true, Shader = shade })
        {
            canvas.DrawOval(oval, paint);
        }

        // Fine hairs winding along the turn, and a glint along its crest.
        Stroke([new(-half * 0.7f, across * 0.05f), new(0, across * 0.2f), new(half * 0.7f, across * 0.05f)], tones.Shade.WithAlpha(130), 0.6f);
        Stroke([new(-half * 0.55f, -across * 0.45f), new(0, -across * 0.35f), new(half * 0.5f, -across * 0.5f)], tones.Light, 1.2f);

        // The crease along its lower edge, where the turn lies over the one below it.
        Stroke(Arc(SKPoint.Empty, half, across, creaseInset, MathF.PI - creaseInset), crease, 1.2f);
        canvas.Restore();
    }

    /// <summary>
    /// The loose end of a lock: a few fine hairs, each from near the middle out and down to a point of its own, the
    /// middle ones longest, so that the lock ends in a small tuft rather than cut off or rounded.
    /// </summary>
    private void LooseEnd(float from, float end, float spread, int hairs)
    {
        for (int hair = 0; hair < hairs; hair++)
        {
            float t = hairs == 1 ? 0.5f : hair / (hairs - 1f);
            float off = (t * 2 - 1) * spread;
            float stop = end - Math.Abs(t * 2 - 1) * (end - from) * 0.45f;
            var root = new SKPoint(off * 0.4f, from);
            var bend = new SKPoint(off * 0.9f, (from + stop) / 2);
            var tip = new SKPoint(off * 1.1f + (scatter.NextSingle() - 0.5f) * 2, stop);
            Stroke([root, bend, tip], Mix(tones.Shade, tones.Edge, 0.5f), 1.3f);
            Stroke([root, bend, tip], hair % 2 == 0 ? tones.Light : tones.Body, 0.7f);
        }
    }

    /// <summary>
    /// A straight lock is round: it falls into shade down one side, over what is painted, so that locks lying side by
    /// side, or streaming together under the dryer, show apart in layers rather than as one flat sheet.
    /// </summary>
    private void ShadeOneSide()
    {
        SKColor clear = SKColors.Transparent;
        using var round = SKShader.CreateLinearGradient(
            new SKPoint(-width / 2, 0), new SKPoint(width / 2, 0),
            [clear, clear, tones.Shade.WithAlpha(110), tones.Edge.WithAlpha(110)], [0, 0.5f, 0.82f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = round, BlendMode = SKBlendMode.SrcATop };
        canvas.DrawRect(new SKRect(-width / 2, 0, width / 2, length), paint);
    }

    /// <summary>The hair grows out of the scalp unseen: the texture's top rows fade in from clear.</summary>
    private void SoftenRoot(float rows)
    {
        using var fade = SKShader.CreateLinearGradient(
            new SKPoint(0, 0), new SKPoint(0, rows), [SKColors.Transparent, SKColors.Black], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fade, BlendMode = SKBlendMode.DstIn };
        canvas.DrawRect(new SKRect(-width, 0, width, rows), paint);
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

    private static SKPoint[] Arc(SKPoint centre, float radiusX, float radiusY, float from, float to) =>
        [.. Enumerable.Range(0, 17).Select(i => float.Lerp(from, to, i / 16f)).Select(angle => new SKPoint(centre.X + radiusX * MathF.Cos(angle), centre.Y + radiusY * MathF.Sin(angle)))];

    private static SKPoint Lerp(SKPoint from, SKPoint to, float t) => new(float.Lerp(from.X, to.X, t), float.Lerp(from.Y, to.Y, t));

    private static SKColor Mix(SKColor from, SKColor to, float t) => new(
        (byte)float.Lerp(from.Red, to.Red, t), (byte)float.Lerp(from.Green, to.Green, t), (byte)float.Lerp(from.Blue, to.Blue, t));

    private void FillWith(SKPoint[] outline, SKShader shader)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, Shader = shader };
        using var path = PathThrough(outline, isClosed: true);
        canvas.DrawPath(path, paint);
    }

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
