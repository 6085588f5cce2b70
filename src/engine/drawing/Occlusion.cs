namespace Lumadine.Engine;

/// <summary>
/// Finds what a drawing need not draw, as opaque rectangles drawn after it cover it: the scene under a closed cover,
/// whose pictures need not go to the graphics card before the cover opens on them.
/// </summary>
internal sealed class Occlusion
{
    /// <summary>Beyond this, an uncovered remainder is taken to show, rather than cut up further.</summary>
    private const int MostPieces = 32;

    /// <summary>The topmost rectangles that are looked under, so that a drawing of many costs no more.</summary>
    private const int MostCovers = 64;

    private readonly List<Rect> covers = [];
    private List<Rect> pieces = [];
    private List<Rect> cut = [];
    private bool[] hidden = [];

    /// <summary>The pixels that the card draws a batch within: its clip, rounded as the card rounds it.</summary>
    public static Rect Scissor(Rect clip) => new(Vector2.Round(clip.Min), Vector2.Round(clip.Max));

    /// <summary>Which of the batches would show nothing.</summary>
    public ReadOnlySpan<bool> FindHidden(DrawList list)
    {
        var batches = list.Batches;
        var vertices = list.Vertices;
        var indices = list.Indices;
        if (hidden.Length < batches.Length)
        {
            hidden = new bool[Math.Max(batches.Length, 2 * hidden.Length)];
        }
        var target = new Rect(Vector2.Zero, new Vector2(list.Width, list.Height));
        covers.Clear();
        for (int at = batches.Length - 1; at >= 0; at--)
        {
            ref readonly var batch = ref batches[at];
            var corners = vertices.Slice(batch.FirstVertex, batch.VertexCount);
            var scissor = Scissor(batch.Clip).Intersect(target);
            hidden[at] = covers.Count > 0 && IsCovered(Bounds(corners).Intersect(scissor));
            if (!hidden[at] && batch.Texture.IsOpaque)
            {
                AddCovers(corners, indices.Slice(batch.FirstIndex, batch.IndexCount), scissor);
            }
        }
        return hidden.AsSpan(0, batches.Length);
    }

    /// <summary>
    /// Where the corners lie. The card draws a pixel on an edge that two triangles share for only one of them, so a
    /// batch within covers that touch its edges shows no pixel of its own.
    /// </summary>
    private static Rect Bounds(ReadOnlySpan<Vertex> corners)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref readonly var corner in corners)
        {
            (min, max) = (Vector2.Min(min, corner.Position), Vector2.Max(max, corner.Position));
        }
        return new Rect(min, max);
    }

    /// <summary>The batch's quads that are upright rectangles of opaque colour, as the drawing list adds them.</summary>
    private void AddCovers(ReadOnlySpan<Vertex> corners, ReadOnlySpan<int> order, Rect scissor)
    {
        for (int at = 0; at + 6 <= order.Length && covers.Count < MostCovers; at += 6)
        {
            int first = order[at];
            if (!order.Slice(at, 6).SequenceEqual([first, first + 1, first + 2, first, first + 2, first + 3])
                || first + 4 > corners.Length)
            {
                continue;
            }
            var quad = corners.Slice(first, 4);
            var (a, b, c, d) = (quad[0].Position, quad[1].Position, quad[2].Position, quad[3].Position);
            bool isUpright = (a.Y == b.Y && b.X == c.X && c.Y == d.Y && d.X == a.X)
                || (a.X == b.X && b.Y == c.Y && c.X == d.X && d.Y == a.Y);
            if (isUpright && IsOfOpaqueColour(quad))
            {
                var area = new Rect(Vector2.Min(a, c), Vector2.Max(a, c)).Intersect(scissor);
                if (!area.IsEmpty)
                {
                    covers.Add(area);
                }
            }
        }
    }

    private static bool IsOfOpaqueColour(ReadOnlySpan<Vertex> quad)
    {
        foreach (ref readonly var corner in quad)
        {
            if (corner.Color.A < 1)
            {
                return false;
            }
        }
        return true;
    }

    /// <summary>Whether the covers leave nothing of the area, cutting away from it one cover after another.</summary>
    private bool IsCovered(Rect area)
    {
        if (area.IsEmpty)
        {
            return true;
        }
        pieces.Clear();
        pieces.Add(area);
        foreach (var cover in covers)
        {
            cut.Clear();
            foreach (var piece in pieces)
            {
                Subtract(piece, cover, cut);
            }
            (pieces, cut) = (cut, pieces);
            if (pieces.Count == 0)
            {
                return true;
            }
            if (pieces.Count > MostPieces)
            {
                return false;
            }
        }
        return false;
    }

    /// <summary>What is left of the piece outside the cover: up to four rectangles, above, below, left and right.</summary>
    private static void Subtract(Rect piece, Rect cover, List<Rect> left)
    {
        var overlap = piece.Intersect(cover);
        if (overlap.IsEmpty)
        {
            left.Add(piece);
            return;
        }
        ReadOnlySpan<Rect> around =
        [
            new(piece.Min, new Vector2(piece.Max.X, overlap.Min.Y)),
            new(new Vector2(piece.Min.X, overlap.Max.Y), piece.Max),
            new(new Vector2(piece.Min.X, overlap.Min.Y), new Vector2(overlap.Min.X, overlap.Max.Y)),
            new(new Vector2(overlap.Max.X, overlap.Min.Y), new Vector2(piece.Max.X, overlap.Max.Y)),
        ];
        foreach (var rest in around)
        {
            if (!rest.IsEmpty)
            {
                left.Add(rest);
            }
        }
    }
}
