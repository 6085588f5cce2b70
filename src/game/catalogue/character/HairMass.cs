namespace Lumadine.Game;

/// <summary>
/// The body of the hair behind the neck and shoulders. Back strands grow in mirrored pairs; between the two of a pair,
/// from the height of the face's middle down, lies a sheet in their own colours a shade darker, and in their magic's
/// colour when they are enchanted, so that the hair falls as one mass with no wall showing between the locks and the
/// neck. The sheet follows its strands as they swing, are cut, dyed or hidden under a wig, and leaves hair drawn up
/// above the face, as puffs are, to its strands.
/// </summary>
public sealed class HairMass : Renderer
{
    /// <summary>Every so many points of a strand's line make one of the sheet's, which is smooth enough under the strands.</summary>
    private const int Step = 5;

    /// <summary>The sheet stops short of the shorter strand's tip, so that the ends hang free of it and taper.</summary>
    private const float Reach = 0.85f;

    /// <summary>In the shade of the hair in front of it and of the head.</summary>
    private const float Depth = 0.72f;

    // Shared by every mass, as only one is drawn at a time.
    private static Vertex[] corners = [];
    private static int[] order = [];

    /// <summary>The strands the rig planted; only the back ones are followed.</summary>
    public IReadOnlyList<HairController> Strands { get; set; } = [];

    protected override void Draw(DrawList list)
    {
        int used = 0;
        int indices = 0;
        HairController? left = null;
        for (int s = 0; s < Strands.Count; s++)
        {
            var strand = Strands[s];
            if (!strand.isBackHair)
            {
                continue;
            }
            if (left is null)
            {
                left = strand;
                continue;
            }
            (used, indices) = Sheet(left, strand, TopOf(strand), used, indices);
            left = null;
        }

        if (used > 0)
        {
            list.AddTriangles(Texture.White, corners.AsSpan(0, used), order.AsSpan(0, indices), Matrix3x2.Identity, 1);
        }
    }

    /// <summary>The height above which the sheet is not laid: the middle of the face.</summary>
    private static float TopOf(HairController strand) => strand.circlePos?.Position.Y ?? float.MaxValue;

    /// <summary>Lays the sheet between two strands after the corners and indices already used, and answers the new counts.</summary>
    private static (int Used, int Indices) Sheet(HairController left, HairController right, float top, int used, int indices)
    {
        var (a, b) = (left.lineRenderer, right.lineRenderer);
        var one = a.Points;
        var other = b.Points;
        int last = (int)(Math.Min(one.Length, other.Length) * Reach) - 1;
        if (last < Step)
        {
            return (used, indices);
        }
        int samples = last / Step + 1;
        Reserve(used + 2 * samples, indices + 6 * samples);
        var (tintA, tintB) = (a.Color * a.Material.Color * HairCap.ToneOf(left), b.Color * b.Material.Color * HairCap.ToneOf(right));
        int first = used;
        for (int i = 0; i < samples; i++)
        {
            int at = Math.Min(i * Step, last);
            if (one[at].Y > top || other[at].Y > top)
            {
                if (used > first)
                {
                    break;
                }
                continue;
            }
            corners[used] = new Vertex(one[at], Shade(a.Gradient.Evaluate(at / (float)(one.Length - 1)) * tintA), Vector2.Zero);
            corners[used + 1] = new Vertex(other[at], Shade(b.Gradient.Evaluate(at / (float)(other.Length - 1)) * tintB), Vector2.One);
            if (used > first)
            {
                order[indices++] = used - 2;
                order[indices++] = used - 1;
                order[indices++] = used;
                order[indices++] = used;
                order[indices++] = used - 1;
                order[indices++] = used + 1;
            }
            used += 2;
        }
        // A single row lays no triangle.
        return (used - first > 2 ? used : first, indices);
    }

    private static Color Shade(Color colour) => new(colour.R * Depth, colour.G * Depth, colour.B * Depth, colour.A);

    private static void Reserve(int cornerCount, int indexCount)
    {
        if (corners.Length < cornerCount)
        {
            Array.Resize(ref corners, Math.Max(2 * cornerCount, 1024));
        }
        if (order.Length < indexCount)
        {
            Array.Resize(ref order, Math.Max(2 * indexCount, 3072));
        }
    }
}
