namespace Lumadine.Engine;

/// <summary>
/// Draws a ribbon through world points. The texture's top lies at the first point and its bottom at the last, unless it
/// is given a length of its own; width and colour follow the distance along the ribbon.
/// </summary>
public sealed class LineRenderer : Renderer
{
    // Scratch space that all lines share, as only one is drawn at a time.
    private static Vertex[] corners = [];
    private static float[] distances = [];
    private static int[] order = [];

    /// <summary>The square of the share of its width that a ribbon with a <see cref="RootLength"/> starts at.</summary>
    private const float RootWidth = 0.2f;

    /// <summary>How opaque a ribbon with a <see cref="RootLength"/> is at its first point, unless told otherwise.</summary>
    public const float FadedRootOpacity = 0.35f;

    /// <summary>
    /// The steps in which a ribbon with a <see cref="RootLength"/> is drawn between its first two points, where it widens
    /// and fades in. Drawn as one quad narrower at one end than at the other, a texture that does not fill the ribbon's
    /// width is sheared along the quad's diagonal into a kinked, see-through flap.
    /// </summary>
    private const int RootSteps = 6;

    /// <summary>How many times its root a soft root takes to grow out of its point: a long taper, like a tip's.</summary>
    private const float PointLength = 3;

    /// <summary>How many times its root the side on an outline takes to grow out: a long slant, not a notch.</summary>
    private const float SlantLength = 3;

    private Vector2[] points = [];

    public Material Material { get; set; } = new();

    /// <summary>In world units at scale 1, multiplied by <see cref="WidthCurve"/>.</summary>
    public float Width { get; set; } = 1;

    public Curve WidthCurve { get; set; } = Curve.One;

    public Gradient Gradient { get; set; } = new();

    /// <summary>
    /// Zero stretches the texture over the whole ribbon. Otherwise the texture covers this length of the ribbon, in world
    /// units at scale 1, with its bottom at the last point, so that a pattern keeps its size on a short ribbon; a
    /// ribbon longer than that shows the texture's top row over the rest.
    /// </summary>
    public float TextureLength { get; set; }

    /// <summary>
    /// How far from its first point the ribbon grows to its full width, in world units at scale 1, as hair grows narrow
    /// out of the scalp, and fades in from its first point to its second; at most over a fifth of a short ribbon. Zero
    /// starts it at its full width and opacity.
    /// </summary>
    public float RootLength { get; set; }

    /// <summary>
    /// How opaque a ribbon with a <see cref="RootLength"/> is at its first point, growing to full opacity at its
    /// second, so that its root blends in.
    /// </summary>
    public float RootOpacity { get; set; } = FadedRootOpacity;

    /// <summary>
    /// How far a ribbon with a <see cref="RootLength"/> lies across other ribbons from its first point, as hair blown
    /// sideways lies over the hair beside it: toward 1 its root fades in from nothing rather than from
    /// <see cref="RootOpacity"/>, slowly at first, and grows out of a point over a longer way, so that it melts into the
    /// hair under it rather than standing on it as a rounded top. Its side on an outline keeps its slant.
    /// </summary>
    public float RootSoftness { get; set; }

    /// <summary>
    /// Which side of a ribbon with a <see cref="RootLength"/> lies on an outline, with nothing but the background
    /// behind its root: toward 1 the side to the left of its way as it runs on from its first point, toward -1 the right. That side
    /// grows out of the middle of the ribbon over its root, so that the ribbon's top slants into its side rather than
    /// standing square off it, and is not faded. The other side narrows and fades as usual. Zero narrows and fades
    /// both alike.
    /// </summary>
    public float RootLean { get; set; }

    /// <summary>
    /// The share of the texture's height, from its top, that the ribbon leaves off, so that a ribbon whose texture fades
    /// in over its first rows of itself can start solid where nothing lies behind its root.
    /// </summary>
    public float TextureTop { get; set; }

    /// <summary>
    /// Where the side on the outline of a ribbon with a <see cref="RootLean"/> starts, from its first point, in world
    /// units: back along the outline toward the hair that lies before it there, so that the side runs on from that
    /// hair's edge rather than leaving a notch between them. Zero starts it at the first point.
    /// </summary>
    public Vector2 RootTail { get; set; }

    /// <summary>Points that are added lie on the last one until they are set.</summary>
    public int PointCount
    {
        get;
        set
        {
            if (value > points.Length)
            {
                Array.Resize(ref points, value);
            }
            if (value > field)
            {
                points.AsSpan(field..value).Fill(field > 0 ? points[field - 1] : Vector2.Zero);
            }
            field = value;
        }
    }

    public Span<Vector2> Points => points.AsSpan(0, PointCount);

    protected internal override void Draw(DrawList list)
    {
        int count = PointCount;
        if (count < 2)
        {
            return;
        }
        Reserve(count + RootSteps);
        var line = points.AsSpan(0, count);
        var travelled = distances.AsSpan(0, count);
        float length = travelled[0] = 0;
        for (int i = 1; i < count; i++)
        {
            travelled[i] = length += Vector2.Distance(line[i - 1], line[i]);
        }
        if (length <= 0)
        {
            return;
        }

        float scale = Math.Abs(Object.Scale.X);
        float width = Width * scale;
        float textureLength = TextureLength > 0 ? TextureLength * scale : length;
        float root = Math.Min(RootLength * scale, length / 5);
        var tint = (Color * Material.Color).ToVector();
        int steps = root > 0 ? RootSteps : 1;
        float lean = Math.Clamp(RootLean, -1, 1);
        float slant = Math.Min(RootLength * scale * SlantLength, length / 3);
        int pairs = count + steps - 1;
        var ribbon = corners.AsSpan(0, 2 * pairs);
        var across = Vector2.UnitX;

        // The points run along the ribbon, so each looks up the width and colour from where the one before found them.
        // The first pairs of corners lie in steps along the straight line between the first two points.
        var (widthKey, colorKey) = (1, 1);
        float softness = Math.Clamp(RootSoftness, 0, 1);
        float rootOpacity = RootOpacity * (1 - softness);
        float pointed = softness > 0 ? root * PointLength : root;
        float shown = 1 - TextureTop;
        bool isNarrowing = true;
        int pair = 0;
        for (; pair < pairs && (pair < steps || isNarrowing); pair++)
        {
            int i = Math.Max(pair - steps + 1, 0);
            float share = pair < steps ? (float)pair / steps : 1;
            if (pair == 0 || pair >= steps)
            {
                var heading = (line[Math.Min(i + 1, count - 1)] - line[Math.Max(i - 1, 0)]).Normalized();
                across = heading == Vector2.Zero ? across : new Vector2(-heading.Y, heading.X);
            }
            var at = pair < steps ? Vector2.Lerp(line[0], line[1], share) : line[i];
            float distance = pair < steps ? travelled[1] * share : travelled[i];
            float along = distance / length;

            // Past its root the ribbon keeps its full width, as the distance only grows.
            isNarrowing = isNarrowing && distance < Math.Max(pointed, slant);
            float narrowing = !isNarrowing ? 1
                : float.Lerp(MathF.Sqrt(Math.Min(RootWidth + distance / root, 1)), Math.Min(distance / pointed, 1), softness);
            float outward = Math.Min(distance / slant, 1);
            float outer = isNarrowing ? outward * (2 - outward) : 1;
            var edge = across * (width * WidthCurve.Evaluate(along, ref widthKey) / 2);
            var channels = Gradient.Evaluate(along, ref colorKey) * tint;
            var (left, right) = (channels, channels);
            if (root > 0)
            {
                float faded = float.Lerp(rootOpacity, 1, float.Lerp(share, share * share, softness));
                left.W *= float.Lerp(faded, 1, Math.Max(-lean, 0));
                right.W *= float.Lerp(faded, 1, Math.Max(lean, 0));
            }
            float up = Math.Min((length - distance) / textureLength, 1) * shown;
            var leftColor = Color.From(left);
            var rightColor = left == right ? leftColor : Color.From(right);
            ribbon[2 * pair] = new Vertex(
                at - edge * float.Lerp(narrowing, outer, Math.Max(-lean, 0)), leftColor, new Vector2(0, up));
            ribbon[2 * pair + 1] = new Vertex(
                at + edge * float.Lerp(narrowing, outer, Math.Max(lean, 0)), rightColor, new Vector2(1, up));
        }

        // Past its root, where most of a long ribbon lies, each pair of corners stands on a point of its own, at the full
        // opacity: the same as above with all that the root adds left out.
        var (widths, colours) = (WidthCurve, Gradient);
        float halfWidth = width / 2;
        for (int i = pair - steps + 1; i < count; i++, pair++)
        {
            var heading = (line[Math.Min(i + 1, count - 1)] - line[i - 1]).Normalized();
            across = heading == Vector2.Zero ? across : new Vector2(-heading.Y, heading.X);
            float along = travelled[i] / length;
            var edge = across * (halfWidth * widths.Evaluate(along, ref widthKey));
            var color = Color.From(colours.Evaluate(along, ref colorKey) * tint);
            float up = Math.Min((length - travelled[i]) / textureLength, 1) * shown;
            ribbon[2 * pair] = new Vertex(line[i] - edge, color, new Vector2(0, up));
            ribbon[2 * pair + 1] = new Vertex(line[i] + edge, color, new Vector2(1, up));
        }

        if (root > 0 && lean != 0 && RootTail != Vector2.Zero)
        {
            ref var tail = ref ribbon[lean < 0 ? 0 : 1];
            tail = tail with { Position = tail.Position + RootTail * Math.Abs(lean) };
        }

        var texture = Material.MainTexture ?? Texture.White;
        float unitsPerTexel = Math.Max(width / texture.Width, textureLength / texture.Height);
        list.AddTriangles(texture, ribbon, order.AsSpan(0, 6 * (pairs - 1)), Matrix3x2.Identity, unitsPerTexel);
    }

    private static void Reserve(int count)
    {
        if (distances.Length < count)
        {
            distances = new float[2 * count];
            corners = new Vertex[4 * count];
            int[] quad = [0, 1, 2, 2, 1, 3];
            order = [.. Enumerable.Range(0, 12 * count).Select(i => i / 6 * 2 + quad[i % 6])];
        }
    }
}
