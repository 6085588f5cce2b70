using System.Runtime.InteropServices;

namespace Lumadine.Engine;

/// <summary>A corner of a triangle. Its texture coordinate counts from the bottom left.</summary>
public record struct Vertex(Vector2 Position, Color Color, Vector2 Uv);

/// <summary>One picture's worth of textured, tinted triangles, in drawing order and batched by texture.</summary>
public sealed class DrawList
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<Batch> batches = [];
    private Matrix3x2 worldToTarget;

    public int Width { get; private set; }

    public int Height { get; private set; }

    internal Color Background { get; private set; }

    /// <summary>Ready for the graphics card: in pixels from the top left, and premultiplied.</summary>
    internal ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    internal ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    internal ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>What is added from now on shows only within these target pixels.</summary>
    internal Rect Clip { get; set; }

    /// <summary>Multiplies the colour of what is added from now on.</summary>
    internal Color Tint { get; set; }

    /// <summary>A sprite around the origin of the given coordinates.</summary>
    public void AddSprite(Sprite sprite, Matrix3x2 toWorld, Color color) =>
        AddQuad(sprite.Texture, sprite.Bounds, Rect.Unit, toWorld, color);

    /// <summary>A part of a texture, stretched over a rectangle.</summary>
    public void AddQuad(Texture texture, Rect area, Rect uv, Matrix3x2 toWorld, Color color)
    {
        if (color.A <= 0 || !area.Transformed(toWorld * worldToTarget).Overlaps(Clip))
        {
            return;
        }
        ReadOnlySpan<Vertex> corners =
        [
            new(area.Min, color, uv.Min),
            new(new(area.Max.X, area.Min.Y), color, new(uv.Max.X, uv.Min.Y)),
            new(area.Max, color, uv.Max),
            new(new(area.Min.X, area.Max.Y), color, new(uv.Min.X, uv.Max.Y)),
        ];
        var unitsPerTexel = Vector2.Abs(area.Size / (uv.Size * texture.Size));
        AddTriangles(texture, corners, [0, 1, 2, 0, 2, 3], toWorld, Math.Max(unitsPerTexel.X, unitsPerTexel.Y));
    }

    /// <summary>Any triangles.</summary>
    /// <param name="texture">What they show.</param>
    /// <param name="corners">Their corners.</param>
    /// <param name="order">Three indices into the corners for each triangle.</param>
    /// <param name="toWorld">From the corners' coordinates to the world.</param>
    /// <param name="unitsPerTexel">How large a texel is in those coordinates, to choose a pre-shrunk copy by.</param>
    public void AddTriangles(
        Texture texture, ReadOnlySpan<Vertex> corners, ReadOnlySpan<int> order, Matrix3x2 toWorld, float unitsPerTexel)
    {
        var toTarget = toWorld * worldToTarget;
        float pixelsPerTexel = unitsPerTexel * Math.Max(toTarget.X.Length(), toTarget.Y.Length());
        int halvings = pixelsPerTexel < 0.5f ? (int)Math.Min(-MathF.Log2(pixelsPerTexel), 4) : 0;
        Extend(new Batch(texture, halvings, Clip, vertices.Count, indices.Count), order.Length);

        int firstCorner = vertices.Count - batches[^1].FirstVertex;
        var newIndices = Grow(indices, order.Length);
        int next = 0;
        if (Vector.IsHardwareAccelerated)
        {
            var shift = new Vector<int>(firstCorner);
            for (; next <= order.Length - Vector<int>.Count; next += Vector<int>.Count)
            {
                (new Vector<int>(order[next..]) + shift).CopyTo(newIndices[next..]);
            }
        }
        for (; next < order.Length; next++)
        {
            newIndices[next] = firstCorner + order[next];
        }

        var tint = Tint.ToVector();
        var newVertices = Grow(vertices, corners.Length);
        for (int i = 0; i < corners.Length; i++)
        {
            ref readonly var corner = ref corners[i];
            var color = corner.Color.ToVector() * tint;
            newVertices[i] = new Vertex(
                Vector2.Transform(corner.Position, toTarget),
                Color.From(color * new Vector4(color.W, color.W, color.W, 1)),
                new Vector2(corner.Uv.X, 1 - corner.Uv.Y));
        }
        CollectionsMarshal.AsSpan(batches)[^1].VertexCount += corners.Length;
    }

    internal void Begin(int width, int height, Rect worldView, Color background)
    {
        (Width, Height, Background, Tint) = (width, height, background, Color.White);
        Clip = new Rect(Vector2.Zero, new Vector2(width, height));
        worldToTarget = Matrix3x2.CreateTranslation(-worldView.Min.X, -worldView.Max.Y)
            * Matrix3x2.CreateScale(width / worldView.Width, -height / worldView.Height);
        vertices.Clear();
        indices.Clear();
        batches.Clear();
    }

    internal void NarrowClip(Rect area, Matrix3x2 toWorld) =>
        Clip = Clip.Intersect(area.Transformed(toWorld * worldToTarget));

    private static Span<T> Grow<T>(List<T> list, int count)
    {
        CollectionsMarshal.SetCount(list, list.Count + count);
        return CollectionsMarshal.AsSpan(list)[^count..];
    }

    private void Extend(Batch wanted, int indexCount)
    {
        if (batches is not [.., var last]
            || (last.Texture, last.Halvings, last.Clip) != (wanted.Texture, wanted.Halvings, wanted.Clip))
        {
            batches.Add(wanted);
        }
        CollectionsMarshal.AsSpan(batches)[^1].IndexCount += indexCount;
    }

    /// <summary>A run of triangles that is drawn in one call. Its indices count from its first vertex.</summary>
    internal record struct Batch(Texture Texture, int Halvings, Rect Clip, int FirstVertex, int FirstIndex)
    {
        public int VertexCount { get; set; }

        public int IndexCount { get; set; }
    }
}
