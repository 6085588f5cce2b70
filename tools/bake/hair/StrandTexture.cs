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
        ["Sun"] = new(0xFFFFF5CC, 0xFFFAD052, 0xFFE59E36, 0xFFA65C18),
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
                FineLocks(spread: 5.5f, half: 7.5f, swing: 15, pitch: 54, tapers: true, tip: 45, settles: StrongWaveSettles);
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
    /// How much of its swing a strong wave loses toward its tip, and over how far: a short lock over the brow shows only
    /// its last wave, and at full swing that ends in a hook, so that a fringe of them reads as squiggles; settling, it
    /// ends in a soft S.
    /// </summary>
    private const float StrongWaveSettles = 0.4f;

    private const float SettlingLength = 90;

    /// <summary>
    /// How far toward its light a magic's colour lights fine locks: sun and ice hair is lit by its own glow and its
    /// sparkles, and a light nearly white down every one of its locks would stripe long hair with bright lines.
    /// </summary>
    private const float MagicShine = 0.35f;

    /// <summary>
    /// Fine locks side by side, that swing together as one: a soft body first, then the outer locks, the middle ones
    /// over them, each ending a little higher than the one inside it, so that the strand ends in a point of wisps
    /// rather than cut square. Only the outer edge is drawn dark, so that the locks read as one lock, not as stripes.
    /// A wave may settle toward the tip, by this share of its swing.
    /// </summary>
    private void FineLocks(float spread, float half, float swing, float pitch, bool tapers, float tip, float settles = 0)
    {
        (float Offset, float Phase, float End)[] locks =
        [
            (-spread * 1.45f, 0.05f, tapers ? 0.86f : 0.975f), (spread * 1.45f, -0.04f, tapers ? 0.9f : 0.985f),
            (-spread * 0.7f, 0.02f, tapers ? 0.95f : 0.99f), (spread * 0.7f, -0.02f, tapers ? 0.965f : 0.995f), (0, 0, 1),
        ];
        float rootLength = swing > 0 ? 0 : StraightRoot;
        float Swing(float y)
        {
            float toTip = Math.Clamp((y - (length - SettlingLength)) / SettlingLength, 0, 1);
            return swing * (1 - settles * toTip * toTip * (3 - 2 * toTip));
        }
        float Body(float y) => Swing(y) * MathF.Sin(y / pitch * Tau);
        var shine = tones == effects["Normal"] ? tones.Light : Mix(tones.Body, tones.Light, MagicShine);
        Lock(Body, spread * 1.45f + half * 0.45f, 0, (length - 1) * (tapers ? 0.93f : 0.985f), tapers, tip * 1.4f,
            pitch: swing > 0 ? pitch : 0, rootLength, edge: 0.55f, streaks: 4, light: shine);
        float lockHalf = half * 0.62f;
        foreach (var (offset, phase, end) in locks)
        {
            float Centre(float y) => offset * Narrowing(y, rootLength) + Swing(y) * MathF.Sin((y / pitch + phase) * Tau);
            Lock(Centre, lockHalf, 0, (length - 1) * end, tapers, tip, pitch: swing > 0 ? pitch : 0, rootLength,
                offset == 0 ? 0.3f : 0.2f, streaks: 4, light: shine);
        }

        if (swing == 0)
        {
            ShadeOneSide();
            SoftenRoot(StraightRoot * 1.4f);
        }
    }

    /// <summary>
    /// A lock cut straight across, as the straight scissors leave it: one chunky lock as wide as its strand, lit down one
    /// side and falling into shade down the other, where the next lock lies over it, so that locks side by side run on
    /// into one cut mass in layers rather than each standing round and alone like a tube. Fine hairs, light and dark,
    /// groove it all along its length, each swaying a little on its own and running out at its own height just above the
    /// cut, so that the lock reads as many hairs cut together; its cut end lies in the shadow of the lock's underside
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
            Half, tones.Light.WithAlpha(40), tones.Light.WithAlpha(90), tones.Light.WithAlpha(50), tones.Shade.WithAlpha(60),
            tones.Shade.WithAlpha(130)))
        {
            FillWith(outline, round);
        }

        // A broad soft sheen down the lit side, then the hairs: grooves between three smaller locks, darker toward the
        // shaded side, and fine hairs, light and dark, each swaying on its own and running out at its own height.
        Stroke(Side(-0.38f, 0, end - 8, sway: 0.7f), tones.Light.WithAlpha(55), 4.5f);
        foreach (var (across, groove) in (ReadOnlySpan<(float, bool)>)[
            (-0.78f, false), (-0.6f, false), (-0.47f, false), (-0.3f, true), (-0.18f, false), (0.02f, false),
            (0.12f, false), (0.34f, true), (0.48f, false), (0.6f, false), (0.78f, false)])
        {
            float shaded = (across + 1) / 2;
            bool lit = !groove && scatter.NextSingle() < 0.55f - 0.3f * shaded;
            float runsOut = end - 2 - (groove ? 6 : 12 * scatter.NextSingle());
            var line = Side(across, 0, runsOut, sway: 0.9f, phase: Tau * scatter.NextSingle());
            var dark = Mix(tones.Shade, tones.Edge, groove ? 0.7f : 0.35f);
            Stroke(
                line,
                lit ? tones.Light.WithAlpha((byte)float.Lerp(95, 45, shaded)) : dark.WithAlpha((byte)float.Lerp(groove ? 70 : 35, groove ? 120 : 80, shaded)),
                groove ? 0.9f : 0.5f + 0.3f * scatter.NextSingle());
        }

        Stroke(outline, tones.Edge.WithAlpha(45), 0.6f);
        CutEnd(0, Half, end, notches: [-0.3f, 0.34f]);
        SoftenRoot(StraightRoot * 1.4f);
    }

    /// <summary>
    /// The cut end of a round lock: darker toward the cut, where the lock turns under, with corners rounded well in, so
    /// that a row of cut locks ends in soft round tips rather than square planks; small notches across it, where the
    /// smaller locks within it part, so that it ends as hair cut together rather than as one round rod.
    /// </summary>
    private void CutEnd(float centre, float half, float end, ReadOnlySpan<float> notches)
    {
        const float Shadow = 20, Round = 8, Notch = 5;
        using (var shade = SKShader.CreateLinearGradient(
            new SKPoint(0, end - Shadow), new SKPoint(0, end), [tones.Shade.WithAlpha(0), tones.Shade.WithAlpha(85)], SKShaderTileMode.Clamp))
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

        using (var clear = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear })
        {
            foreach (float across in notches)
            {
                float x = centre + across * half;
                using var path = PathThrough([new(x - 2.2f, end + 1), new(x, end - Notch), new(x + 2.2f, end + 1)], isClosed: true);
                canvas.DrawPath(path, clear);
            }
        }

        canvas.Save();
        canvas.ClipRect(new SKRect(corners.Left - 1, end - 2 * Round, corners.Right + 1, end + 2));
        using (var outline = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 0.8f, Color = tones.Edge.WithAlpha(75) })
        {
            canvas.DrawRoundRect(lockEnd, outline);
        }
        canvas.Restore();
    }

    /// <summary>
    /// A lock along a centre line, shaded across and, on a wave, lighter on each crest, in its tones' light or the one
    /// given. It ends in a point, or cut straight across.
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
        int streaks = 14,
        SKColor? light = null)
    {
        var lit = light ?? tones.Light;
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
            Stroke([At(y, -0.4f), At(y + 3.2f, -0.4f)], lit.WithAlpha((byte)(50 + 150 * crest)), half * 0.5f);
        }

        for (int streak = 0; streak < streaks; streak++)
        {
            float from = float.Lerp(start, end, scatter.NextSingle() * 0.85f);
            float across = scatter.NextSingle() * 1.5f - 0.75f;
            var line = Side(across, from, Math.Min(from + (end - start) * (0.1f + 0.2f * scatter.NextSingle()), end), 60);
            Stroke(line, streak % 3 == 0 ? lit.WithAlpha(200) : tones.Shade.WithAlpha(150), streak % 3 == 0 ? 1.6f : 1.1f);
        }

        Stroke(outline, tones.Edge.WithAlpha((byte)(255 * edge)), edge < 1 ? 0.8f : 1);
    }

    /// <summary>
    /// A ringlet: a slim lock wound round and round into a springy spiral, drawn as the one lock it is, following its
    /// coil. Seen a little from above, each turn is a round loop: across the front it bows down and slants, lit along
    /// its top and in shade along its lower edge, and behind it the back of the turn shows, darker, where it climbs
    /// to the turn above; the inside of the spiral shows dark in the small gaps between them, and the coil's sides are
    /// notched between its turns, so that it reads as the coils of a spring rather than a rope or a stack of bands. The
    /// coil wavers a little from side to side down its length, and grows smaller toward its tip. It is slimmer than its
    /// strand and darker round its sides, so that ringlets side by side show apart with a little dark hair between, and
    /// a thin dark line runs round its turns, so that a short ringlet hanging over a longer one, half a coil beside it,
    /// shows as a coil of its own rather than the two running together into one pale, doubled coil.
    /// </summary>
    private void Ringlet()
    {
        const float Pitch = 25, Taper = 70, Waver = 190, Tilt = 0.3f;
        float end = length - 3;
        float reach = width / 2 * StrandTextures.RingletShare;
        float thick = Pitch * 0.46f;
        float Size(float y) => Math.Clamp(0.55f + 0.45f * (end - y) / Taper, 0.55f, 1);
        float Sway(float y) => reach * 0.3f * MathF.Sin(y / Waver * Tau + 0.8f);

        // Its last half turn draws out to a point, so that it ends in a fine curl rather than cut off.
        float Tip(float y) => Math.Clamp((end - y) / (Pitch * 0.6f), 0.2f, 1);

        // The inside of the spiral, deep in shade, where it shows between the turns; at the sides it is open.
        SKPoint[] Core(float across) =>
        [
            .. Enumerable.Range(0, 121).Select(step => (end - Pitch) * step / 120f)
                .Select(y => new SKPoint(Sway(y) + across * reach * 0.42f * Size(y), y)),
        ];
        Fill([.. Core(-1), .. Core(1).Reverse()], Mix(tones.Shade, tones.Edge, 0.9f));

        // From above the texture's top, so that a long strand repeats it, down to the tip.
        Wind(
            new(Pitch, Tilt, Plies: 1, y => (reach - thick / 2) * Size(y), y => thick / 2 * Size(y) * Tip(y), Sway, Lit: 1,
                Crease: 1, CreaseWidth: 1.1f, Outline: 1.6f),
            -2 * Pitch, end - thick / 2);

        // The spiral is round: each turn darkens as it goes round the side to the back.
        SKColor clear = SKColors.Transparent;
        using var round = SKShader.CreateLinearGradient(
            new SKPoint(-reach, 0), new SKPoint(reach, 0),
            [tones.Edge.WithAlpha(170), tones.Edge.WithAlpha(40), clear, clear, tones.Edge.WithAlpha(60), tones.Edge.WithAlpha(190)],
            [0.02f, 0.2f, 0.34f, 0.62f, 0.82f, 0.98f], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = round, BlendMode = SKBlendMode.SrcATop };
        canvas.DrawRect(new SKRect(-width / 2, 0, width / 2, length), paint);
    }

    /// <summary>How locks wind round the middle of a strand: as a ringlet's one lock, or the plies of a twist.</summary>
    /// <param name="Pitch">How far down the strand a lock goes in one whole turn.</param>
    /// <param name="Tilt">How far the turns bow, as they are seen a little from above: down across the front.</param>
    /// <param name="Round">How far from the middle the locks' own middles go round, so far down.</param>
    /// <param name="Half">Half a lock's thickness, so far down.</param>
    /// <param name="Sway">How far the whole coil sways to one side, so far down.</param>
    /// <param name="Lit">How brightly the front of a lock is lit along its top.</param>
    /// <param name="Crease">How dark the crease along a lock's edges is.</param>
    /// <param name="CreaseWidth">How wide the crease along its lower edge is.</param>
    /// <param name="Outline">How wide a dark line is drawn round the whole, following its turns, so that where it lies
    /// over others it shows apart from them.</param>
    private sealed record Winding(
        float Pitch, float Tilt, int Plies, Func<float, float> Round, Func<float, float> Half, Func<float, float> Sway, float Lit,
        float Crease, float CreaseWidth, float Outline);

    /// <summary>
    /// Locks wound round and round the middle of the strand, from so far down to so far, each drawn as the one lock it is
    /// along its coil, in short pieces from the back of the coil to its front, each shaded by how far round to the front
    /// it has come: lit along its top where it crosses the front, darker as it goes round the sides, darkest behind, so
    /// that the locks run on unbroken round the sides and their turns read as round.
    /// </summary>
    private void Wind(Winding winding, float top, float bottom)
    {
        const int Pieces = 24;
        float pitch = winding.Pitch;

        SKPoint At(float angle, float phase)
        {
            float down = angle / Tau * pitch, round = winding.Round(down);
            return new(winding.Sway(down) + round * MathF.Sin(angle + phase), down + winding.Tilt * round * MathF.Cos(angle + phase));
        }

        // A lock's side, so far across it from its middle, out along the way it turns.
        SKPoint[] Side(float from, float to, float phase, float across)
        {
            var points = new SKPoint[3];
            for (int step = 0; step < points.Length; step++)
            {
                float angle = float.Lerp(from, to, step / 2f);
                SKPoint centre = At(angle, phase), along = At(angle + 0.01f, phase) - At(angle - 0.01f, phase);
                float size = MathF.Sqrt(along.X * along.X + along.Y * along.Y), half = winding.Half(centre.Y);
                points[step] = new(centre.X - along.Y / size * half * across, centre.Y + along.X / size * half * across);
            }
            return points;
        }

        float piece = MathF.PI / Pieces, last = bottom / pitch * Tau;
        var pieces = new List<(float Angle, float Phase)>();
        for (int ply = 0; ply < winding.Plies; ply++)
        {
            for (float angle = top / pitch * Tau; angle < last; angle += piece)
            {
                pieces.Add((angle, Tau * ply / winding.Plies));
            }
        }

        SKColor back = Mix(tones.Shade, tones.Edge, 0.55f), crease = Mix(tones.Body, tones.Edge, winding.Crease);
        if (winding.Outline > 0)
        {
            foreach (var (angle, phase) in pieces)
            {
                float from = angle - piece * 0.6f, to = Math.Min(angle + piece * 0.6f, last);
                Stroke([.. Side(from, to, phase, -1), .. Side(from, to, phase, 1).Reverse(), Side(from, to, phase, -1)[0]],
                    tones.Edge.WithAlpha(230), winding.Outline);
            }
        }

        foreach (var (angle, phase) in pieces.OrderBy(each => MathF.Cos(each.Angle + each.Phase)))
        {
            float facing = MathF.Cos(angle + phase), front = MathF.Max(facing, 0);
            float from = angle - piece * 0.6f, to = Math.Min(angle + piece * 0.6f, last);
            SKPoint[] Band(float over, float under) => [.. Side(from, to, phase, over), .. Side(from, to, phase, under).Reverse()];
            Fill(Band(-1, 1), Mix(back, tones.Body, Math.Clamp(0.5f + facing * 0.8f, 0, 1)));

            // The plies after the first are a little less lit, so that a rope shows its plies by turns.
            float lit = winding.Lit * (phase > 0 ? 0.65f : 1);
            Fill(Band(-0.85f, -0.15f), tones.Light.WithAlpha((byte)(230 * lit * MathF.Pow(front, 0.6f))));
            Fill(Band(0.35f, 1), Mix(tones.Shade, tones.Edge, 0.35f).WithAlpha((byte)(90 + 60 * front)));

            // Fine hairs along the lock, so that it reads as a lock of hair wound round rather than a smooth coil.
            Stroke(Side(from, to, phase, 0.15f), tones.Shade.WithAlpha((byte)(150 * front)), 0.5f);
            Stroke(Side(from, to, phase, -0.55f), tones.Body.WithAlpha((byte)(120 * front)), 0.4f);
            Stroke(Side(from, to, phase, -1), crease.WithAlpha((byte)(150 + 100 * front)), 0.9f);
            Stroke(Side(from, to, phase, 1), crease.WithAlpha((byte)(170 + 80 * front)), winding.CreaseWidth);
        }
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
        float tie = tied ? length - 60 : end - (fringe ? 40 : 18);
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

        // Below the last lock, the tie: a narrow band wound tight round the plait's narrow end, no wider than it, darker
        // than the hair so that it shows as a band, with a glint along it.
        float tieHalf = Half(tie) * 1.08f;
        using var band = Across(tieHalf, Mix(tones.Shade, tones.Edge, 0.85f), Mix(tones.Shade, tones.Edge, 0.5f), Mix(tones.Body, tones.Shade, 0.5f),
            Mix(tones.Shade, tones.Edge, 0.5f), Mix(tones.Shade, tones.Edge, 0.85f));
        using var paint = new SKPaint { IsAntialias = true, Shader = band };
        var ring = new SKRect(-tieHalf, tie - 3, tieHalf, tie + 2);
        canvas.DrawRoundRect(ring, 1.5f, 1.5f, paint);
        Stroke([new SKPoint(-tieHalf * 0.6f, tie - 1.2f), new SKPoint(tieHalf * 0.5f, tie - 1.2f)], tones.Body.WithAlpha(160), 0.7f);
        using var rimOfTie = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 0.9f, Color = tones.Edge.WithAlpha(220) };
        canvas.DrawRoundRect(ring, 1.5f, 1.5f, rimOfTie);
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
    /// locks that taper to points, the middle one longest, so that a plait ends in a small loose tuft below its tie.
    /// </summary>
    private void PlaitTuft(float half, float top, float end)
    {
        float reach = end - top;
        foreach (float spread in (float[])[-1, 1])
        {
            Lock(y => spread * half * 0.8f * MathF.Sqrt(Math.Clamp((y - top) / reach, 0, 1)), half * 0.5f, top, end - reach * 0.22f,
                tapers: true, tip: reach * 0.8f, pitch: 0, edge: 0.8f, streaks: 3);
        }
        Lock(y => half * 0.15f * (y - top) / reach, half * 0.58f, top, end, tapers: true, tip: reach * 0.85f, pitch: 0, edge: 0.8f, streaks: 4);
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
    /// itself, so that ropes side by side leave gaps between them. Each ply is drawn as the one lock it is, round and
    /// round the other, so that the front shows long turns of the two by turns, all slanting one way, each lit along its
    /// top with a crease along its lower edge, and the rope's sides swell with each turn and dip between them. A dark
    /// line round the whole and its darker sides let ropes lying over each other show apart, the rope wavers a little
    /// from side to side, and near its end it draws in to the middle and tapers to a loose, frayed end of a few hairs. A
    /// short twist, at the crown, the brow or in a crop, is a little fuller toward its root and tapers sooner, so that
    /// the crown's twists run from the parting as ropes and a fringe ends in points.
    /// </summary>
    private void Twist(float share, float rootShare)
    {
        const float Pitch = 30, Swell = 110;
        bool isShort = rootShare > share;
        float taper = isShort ? 36 : 50;
        float end = length - 3;
        float Reach(float y) => width / 2 * float.Lerp(share, rootShare, Math.Clamp((end - taper - y) / Swell, 0, 1));
        float point = isShort ? 0.45f : 0.22f;
        float Half(float y) => Reach(y) * (point + (1 - point) * MathF.Pow(Math.Clamp((end - 8 - y) / taper, 0, 1), 0.75f));
        float reach = Reach(end);

        // The rope wavers a little from side to side, less toward its end, so that twists side by side part and meet
        // again rather than standing as one wall.
        float Sway(float y) => Reach(y) * 0.35f * MathF.Sin(y / 210 * Tau) * Math.Clamp((end - taper - y) / 80, 0, 1);

        // The loose end: a few hairs from the last turns, drawn first so that the turns sit over their roots.
        float frayed = end - taper * (isShort ? 0.22f : 0.36f);
        LooseEnd(frayed - 6, end, reach * (isShort ? 0.4f : 0.34f), isShort ? 5 : 4);

        // The core, a step into shadow, so that nothing shows between the turns down the middle.
        SKPoint[] Side(float across) =>
            [.. Enumerable.Range(0, 201).Select(step => frayed - step * frayed / 200f).Select(y => new SKPoint(Sway(y) + across * Half(y), y))];
        Fill([.. Side(-0.5f), .. Side(0.5f).Reverse()], Mix(tones.Shade, tones.Edge, 0.3f));

        // The two plies wound round each other down the rope, from above the texture's top, so that a long strand repeats
        // it, to where it frays. Each comes round the front as a long turn slanting one way, lit along its top, over the
        // back of the other. Short twists lie over each other thickly at the crown, where a dark crease round every turn
        // would gather into scales: theirs are softer.
        Wind(
            new(Pitch, Tilt: 0.1f, Plies: 2, y => Half(y) * 0.46f, y => Half(y) * 0.54f, Sway, Lit: 0.9f,
                Crease: isShort ? 0.6f : 0.9f, CreaseWidth: 1.8f, Outline: 3.2f),
            -Pitch, frayed);

        // The rope is round: lit down its left, and darker toward both of its sides, so that ropes lying over each
        // other show apart.
        SKColor clear = SKColors.Transparent;
        for (float y = -Pitch; y < length; y += 2)
        {
            float across = Reach(y), middle = Sway(y + 1);
            using var round = SKShader.CreateLinearGradient(
                new SKPoint(middle - across, 0), new SKPoint(middle + across, 0),
                [tones.Edge.WithAlpha(240), tones.Edge.WithAlpha(100), clear, tones.Light.WithAlpha(120), clear, tones.Edge.WithAlpha(100), tones.Edge.WithAlpha(250)],
                [0.03f, 0.15f, 0.3f, 0.42f, 0.6f, 0.84f, 0.97f], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = round, BlendMode = SKBlendMode.SrcATop };
            canvas.DrawRect(new SKRect(-width / 2, Math.Max(y, 0), width / 2, y + 2), paint);
        }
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
