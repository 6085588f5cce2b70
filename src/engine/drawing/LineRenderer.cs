namespace Lumadine.Engine;

/// <summary>
/// Draws a ribbon through world points. The texture's top lies at the first point and its bottom at the last; width and
/// colour follow the distance along the ribbon.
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

        float width = Width * Math.Abs(Object.Scale.X);
        var tint = Color * Material.Color;
        var across = Vector2.UnitX;
        for (int i = 0; i < count; i++)
        {
            var heading = (points[Math.Min(i + 1, count - 1)] - points[Math.Max(i - 1, 0)]).Normalized();
            across = heading == Vector2.Zero ? across : new Vector2(-heading.Y, heading.X);
            float along = distances[i] / length;
            var edge = across * (width * WidthCurve.Evaluate(along) / 2);
            var color = Gradient.Evaluate(along) * tint;
            corners[2 * i] = new Vertex(points[i] - edge, color, new Vector2(0, 1 - along));
            corners[2 * i + 1] = new Vertex(points[i] + edge, color, new Vector2(1, 1 - along));
        }

        var texture = Material.MainTexture ?? Texture.White;
        float unitsPerTexel = Math.Max(width / texture.Width, length / texture.Height);
        list.AddTriangles(
            texture, corners.AsSpan(0, 2 * count), order.AsSpan(0, 6 * (count - 1)), Matrix3x2.Identity, unitsPerTexel);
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
