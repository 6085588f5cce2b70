namespace Lumadine.Game;

/// <summary>
/// A strip through 18 points that shows one frame of a strand atlas: a curl frame from a 32 x 8 grid, or a shaved
/// frame from its first row. Made for trying out strand pictures; the live strands draw with the engine's line.
/// </summary>
public sealed class CustomLineRenderer : Renderer
{
    private const int PointCount = 18;
    private const int AtlasColumns = 32;
    private const int AtlasRows = 8;
    private const int LastCurlFrame = 127;

    /// <summary>Shared by every strip; the first one made takes it from its sprite.</summary>
    public static Material? mat { get; set; }

    public int[] m_Indices { get; private set; } = [];

    public Vector2[] m_UVs { get; private set; } = [];

    public CustomLineVertex[] m_Points { get; private set; } = [];

    public int materialIndex { get; set; }

    public int columns { get; set; } = 4;

    public int rows { get; set; } = 8;

    /// <summary>The curl frame.</summary>
    public int index { get; private set; }

    /// <summary>Half the strip's width.</summary>
    public float width { get; set; }

    /// <summary>The first vertex of the strip in its mesh.</summary>
    public int indexOffset { get; set; }

    public bool flipped { get; set; }

    public float textureDy { get; private set; }

    public int vertexCount { get; private set; }

    public Vector2[] vertices { get; private set; } = [];

    public Color[] colors { get; private set; } = [];

    public Vector2[] uv => m_UVs;

    /// <summary>A shaved strip shows nothing.</summary>
    public bool isInvisible { get; set; }

    /// <summary>Builds the strip; the count is always 18.</summary>
    public void SetVertexCount(int count)
    {
        _ = count;
        int corners = 2 * PointCount;
        (vertices, colors, m_UVs) = (new Vector2[corners], new Color[corners], new Vector2[corners]);
        m_Indices = new int[6 * (PointCount - 1)];
        for (int i = 0; i < PointCount; i++)
        {
            float along = (float)i / (PointCount - 1);
            (m_UVs[2 * i], m_UVs[2 * i + 1]) = (new Vector2(along, 0), new Vector2(along, 1));
            (colors[2 * i], colors[2 * i + 1]) = (m_Points[i].color, m_Points[i].color);
        }

        for (int segment = 0; segment < PointCount - 1; segment++)
        {
            int first = 2 * segment;
            ReadOnlySpan<int> quad = [first, first + 1, first + 2, first + 2, first + 1, first + 3];
            quad.CopyTo(m_Indices.AsSpan(6 * segment));
        }

        UpdateMesh();
    }

    /// <summary>Puts each point's two corners square to the strip, on either side of it.</summary>
    public void UpdateMesh()
    {
        for (int i = 0; i < PointCount; i++)
        {
            var normal = i == PointCount - 1 ? NormalOf(i - 1) : i == 0 ? NormalOf(0) : NormalOf(i - 1) + NormalOf(i);
            var across = normal.Normalized() * width;
            var point = Flat(m_Points[i].position);
            (vertices[2 * i], vertices[2 * i + 1]) = (point - across, point + across);
        }
    }

    public void SetPosition(int point, Vector3 position) => m_Points[point].position = position;

    public void SetWidth(int point, float pointWidth) => m_Points[point].width = pointWidth;

    public void SetWidth(float start, float end)
    {
        for (int i = 0; i < PointCount; i++)
        {
            m_Points[i].width = float.Lerp(start, end, (float)i / (PointCount - 1));
        }
    }

    public void SetColor(int point, Color color)
    {
        m_Points[point].color = color;
        (colors[2 * point], colors[2 * point + 1]) = (color, color);
    }

    /// <summary>From the second point to the last; the first keeps its own.</summary>
    public void SetColor(Color start, Color end)
    {
        for (int i = 1; i < PointCount; i++)
        {
            SetColor(i, Color.Lerp(start, end, (i - 1f) / (PointCount - 2)));
        }
    }

    /// <summary>A blend over each third of the strip, through two colours in the middle.</summary>
    public void SetColor(Color start, Color firstMiddle, Color secondMiddle, Color end)
    {
        Color[] stops = [start, firstMiddle, secondMiddle, end];
        for (int i = 0; i < PointCount; i++)
        {
            float place = 3f * i / (PointCount - 1);
            int third = Math.Min((int)place, 2);
            SetColor(i, Color.Lerp(stops[third], stops[third + 1], place - third));
        }
    }

    /// <summary>One cell of the curl atlas along the strip, rising one row's height over its length.</summary>
    public void setCurlFrame(int frame)
    {
        index = Math.Clamp(frame, 0, LastCurlFrame);
        int cell = index % AtlasColumns;
        int row = index / AtlasColumns % AtlasRows;
        var (left, right) = CellSides(cell);
        float bottom = 1 - 1f / AtlasRows - row * (1f / AtlasRows);
        for (int i = 0; i < PointCount; i++)
        {
            float y = bottom + i * textureDy;
            (m_UVs[2 * i], m_UVs[2 * i + 1]) = (new Vector2(left, y), new Vector2(right, y));
        }
    }

    public void SetShavedFrame(int frame)
    {
        for (int i = 0; i < PointCount; i++)
        {
            float y = i * (1f / AtlasColumns) / PointCount;
            (m_UVs[2 * i], m_UVs[2 * i + 1]) = isInvisible
                ? (Vector2.Zero, Vector2.Zero)
                : (new Vector2((float)frame / AtlasColumns, y), new Vector2((frame + 1f) / AtlasColumns, y));
        }
    }

    protected override void OnCreate()
    {
        m_Points = [.. Enumerable.Repeat(new CustomLineVertex(), PointCount)];
        (index, textureDy, vertexCount) = (0, 1f / 136, PointCount);
        mat ??= Object.Find<SpriteRenderer>()?.Sprite is { } sprite ? new Material { MainTexture = sprite.Texture } : null;
        SetVertexCount(PointCount);
    }

    protected override void Draw(DrawList list)
    {
        if (vertices.Length == 0)
        {
            return;
        }

        var texture = mat?.MainTexture ?? Texture.White;
        Span<Vertex> corners = stackalloc Vertex[vertices.Length];
        for (int i = 0; i < corners.Length; i++)
        {
            corners[i] = new Vertex(vertices[i], colors[i] * Color * (mat?.Color ?? Color.White), m_UVs[i]);
        }

        list.AddTriangles(texture, corners, m_Indices, Object.LocalToWorld, 2 * width / texture.Width);
    }

    private (float Left, float Right) CellSides(int cell)
    {
        float left = (float)cell / AtlasColumns;
        float right = left + 1f / AtlasColumns;
        return flipped ? (right, left) : (left, right);
    }

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Y);

    /// <summary>The segment that leaves the point, crossed with the view axis: turned a quarter clockwise.</summary>
    private Vector2 NormalOf(int segment)
    {
        var along = Vector3.Cross(m_Points[segment + 1].position - m_Points[segment].position, Vector3.UnitZ);
        return Flat(along).Normalized();
    }
}
