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
    /// With a <see cref="TextureLength"/>: how much of it, at its top, is not pattern but the ribbon's start, which every
    /// ribbon shows over its own first stretch of this length, or over its first third when it is short.
    /// </summary>
    public float TextureRootLength { get; set; }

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
        Reserve(count);
        for (int i = 1; i < count; i++)
        {
            distances[i] = distances[i - 1] + Vector2.Distance(points[i - 1], points[i]);
        }
        float length = distances[count - 1];
        if (length <= 0)
        {
            return;
        }

        float scale = Math.Abs(Object.Scale.X);
        float width = Width * scale;
        bool isLaid = TextureLength > 0;
        float textureLength = isLaid ? TextureLength * scale : length;
        float rootShare = isLaid ? Math.Clamp(TextureRootLength / TextureLength, 0, 1) : 0;

        // The root's rows end on the first point past the root, where the ribbon starts its pattern afresh.
        int rootEnd = 0;
        float root = Math.Min(TextureRootLength * scale, length / 3);
        while (rootShare > 0 && rootEnd < count - 1 && distances[rootEnd] < root)
        {
            rootEnd++;
        }

        var tint = Color * Material.Color;
        var across = Vector2.UnitX;
        int pairs = 0;
        for (int i = 0; i < count; i++)
        {
            var heading = (points[Math.Min(i + 1, count - 1)] - points[Math.Max(i - 1, 0)]).Normalized();
            across = heading == Vector2.Zero ? across : new Vector2(-heading.Y, heading.X);
            float along = distances[i] / length;
            var edge = across * (width * WidthCurve.Evaluate(along) / 2);
            var color = Gradient.Evaluate(along) * tint;
            if (i == rootEnd && rootEnd > 0)
            {
                // Twice through the same point: the quad between is empty, so no rows are squeezed in between.
                Corners(pairs++, points[i], edge, color, 1 - rootShare);
            }

            float up = i < rootEnd
                ? 1 - rootShare * distances[i] / distances[rootEnd]
                : Math.Min((length - distances[i]) / textureLength, 1 - rootShare);
            Corners(pairs++, points[i], edge, color, up);
        }

        var texture = Material.MainTexture ?? Texture.White;
        float unitsPerTexel = Math.Max(width / texture.Width, textureLength / texture.Height);
        list.AddTriangles(
            texture, corners.AsSpan(0, 2 * pairs), order.AsSpan(0, 6 * (pairs - 1)), Matrix3x2.Identity, unitsPerTexel);
    }

    private static void Corners(int pair, Vector2 point, Vector2 edge, Color color, float up)
    {
        corners[2 * pair] = new Vertex(point - edge, color, new Vector2(0, up));
        corners[2 * pair + 1] = new Vertex(point + edge, color, new Vector2(1, up));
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
