/*
 * Draws a picture or a flat colour over a rectangle by handing geometry to a DrawList. Draw leaves
 * early when nothing would show, fits the area to the picture's proportions if asked, then takes
 * one of three routes: a grid of nine cells for a bordered sprite, a triangle list for rounded
 * corners or mesh effects, or else a plain quad. The triangle route works in static lists shared
 * by all images, so their contents hold for one DrawMesh call only and two images must not be
 * drawn at once.
 */
using System.Runtime.InteropServices;

namespace Lumadine.Engine;

/// <summary>A sprite, or a flat colour, over its rectangle. A sprite with a border is sliced.</summary>
public sealed class Image(Sprite? sprite = null) : UiGraphic
{
    private const int CornerSteps = 8;

    private static readonly List<Vertex> mesh = [];
    /// <summary>
    /// Holds 0, 1, 2 and so on. It only grows, so its first n entries serve as indices for any mesh
    /// of n vertices.
    /// </summary>
    private static readonly List<int> inOrder = [];

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>The sprite is drawn as large as fits without being distorted.</summary>
    public bool KeepsAspect { get; set; }

    /// <summary>Rounds the picture's corners; half the side makes a square one a disc.</summary>
    public float CornerRadius { get; set; }

    /// <summary>The part of the sprite that is shown, in fractions of it.</summary>
    public Rect Uv { get; set; } = Rect.Unit;

    protected internal override Texture? Picture => Sprite?.Texture;

    private Texture Texture => Sprite?.Texture ?? Texture.White;

    /// <summary>Canvas units to a pixel of the sprite, at its own size.</summary>
    private float TexelSize => Records.SpriteLayout.Centred.PixelsPerUnit / Sprite!.Layout.PixelsPerUnit;

    /// <summary>Gives the rectangle the sprite's own size.</summary>
    public void SetNativeSize()
    {
        // TexelSize reads the sprite without a null check, so it may be used only where a sprite
        // is known to exist.
        if (Sprite is not null)
        {
            UiRect.Size = Texture.Size * TexelSize;
        }
    }

    protected internal override void Draw(DrawList list)
    {
        var area = UiRect.Bounds;
        if (Color.A <= 0 || area.IsEmpty)
        {
            return;
        }

        if (KeepsAspect)
        {
            // Abs keeps the size positive when Uv is mirrored. A 200 by 100 picture in a 100 by
            // 100 area is scaled by 0.5, to 100 by 50.
            var shown = Texture.Size * Vector2.Abs(Uv.Size);
            area = Rect.Around(area.Centre, shown * Math.Min(area.Width / shown.X, area.Height / shown.Y));
        }

        // A border wins over the other routes: a sliced image ignores Uv, CornerRadius and mesh
        // effects.
        if (Sprite?.Layout.Border is { } border && border != Vector4.Zero)
        {
            DrawSliced(list, area, border);
        }
        else if (CornerRadius > 0 || Object.Find<IMeshEffect>() is not null)
        {
            DrawMesh(list, area);
        }
        else
        {
            list.AddQuad(Texture, area, Uv, Object.LocalToWorld, Color);
        }
    }

    private void DrawSliced(DrawList list, Rect area, Vector4 border)
    {
        Vector2 low = new(border.X, border.Y), high = new(border.Z, border.W);
        var room = area.Size / (low + high);
        // Borders shrink together when they don't fit: 20 and 20 across a width of 30 give at most
        // 0.75. A side without borders divides to infinity and so sets no limit.
        float scale = Math.Min(TexelSize, Math.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        ReadOnlySpan<Vector2> uvCuts = [default, low / Texture.Size, Vector2.One - high / Texture.Size, Vector2.One];
        Span<Vertex> corners = stackalloc Vertex[16];
        Span<int> order = stackalloc int[54];
        for (int i = 0; i < corners.Length; i++)
        {
            var (row, column) = Math.DivRem(i, 4);
            corners[i] = new(new(cuts[column].X, cuts[row].Y), Color, new(uvCuts[column].X, uvCuts[row].Y));
            if (row < 3 && column < 3)
            {
                // Corner i + 1 is one column on and i + 4 one row on, so cell 5 gives 5, 6, 10 and
                // 5, 10, 9.
                ReadOnlySpan<int> cell = [i, i + 1, i + 5, i, i + 5, i + 4];
                cell.CopyTo(order[((row * 3 + column) * 6)..]);
            }
        }

        list.AddTriangles(Texture, corners, order, Object.LocalToWorld, scale);
    }

    private void DrawMesh(DrawList list, Rect area)
    {
        Span<Vertex> outline = stackalloc Vertex[CornerRadius > 0 ? 4 * (CornerSteps + 1) : 4];
        TraceOutline(area, outline);
        mesh.Clear();
        // A fan from the first point suffices because the outline is convex; 36 points make 34
        // triangles.
        for (int i = 2; i < outline.Length; i++)
        {
            mesh.AddRange(outline[0], outline[i - 1], outline[i]);
        }

        for (int i = 0; i < Object.Components.Count; i++)
        {
            if (Object.Components[i] is IMeshEffect effect and Component { IsRunning: true })
            {
                effect.ModifyMesh(mesh);
            }
        }

        // Runs after the effects, which may have added vertices, and before the span is taken,
        // since growth can replace the list's array.
        while (inOrder.Count < mesh.Count)
        {
            inOrder.Add(inOrder.Count);
        }

        var order = CollectionsMarshal.AsSpan(inOrder)[..mesh.Count];
        float texel = area.Width / (Texture.Width * Math.Abs(Uv.Width));
        list.AddTriangles(Texture, CollectionsMarshal.AsSpan(mesh), order, Object.LocalToWorld, texel);
    }

    /// <summary>Clockwise from the bottom left.</summary>
    private void TraceOutline(Rect area, Span<Vertex> outline)
    {
        float radius = Math.Min(CornerRadius, Math.Min(area.Width, area.Height) / 2);
        var centres = Rect.Around(area.Centre, area.Size - new Vector2(2 * radius));
        for (int i = 0; i < outline.Length; i++)
        {
            var (corner, step) = Math.DivRem(i, outline.Length / 4);
            var centre = centres.At(new Vector2(corner >= 2 ? 1 : 0, corner is 1 or 2 ? 1 : 0));
            // Each corner sweeps 90 degrees: corner 1, step 4 points to 135.
            var point = centre + Maths.Direction(270 - 90 * (corner + (float)step / CornerSteps)) * radius;
            outline[i] = new Vertex(point, Color, Uv.At((point - area.Min) / area.Size));
        }
    }
}
