namespace Lumadine.Game;

/// <summary>
/// The body of the hair behind the neck and shoulders. Back strands grow in mirrored pairs; between the two of a pair,
/// from the height of the face's middle down, lies a sheet in their own colours a shade darker, and in their magic's
/// colour when they are enchanted, so that the hair falls as one mass with no wall showing between the locks and the
/// neck. Narrower sheets lie between each strand and the next on its side, so that hair the dryer blows out to one side
/// streams as one mass too. The sheets follow their strands as they swing, are cut, dyed or hidden under a wig, and
/// leave hair drawn up above the face, as puffs are, to its strands.
/// </summary>
public sealed class HairMass : Renderer
{
    /// <summary>Every so many points of a strand's line make one of the sheet's, which is smooth enough under the strands.</summary>
    private const int Step = 5;

    /// <summary>The sheet stops short of the shorter strand's tip, so that the ends hang free of it and taper.</summary>
    private const float Reach = 0.85f;

    /// <summary>In the shade of the hair in front of it and of the head.</summary>
    private const float Depth = 0.72f;

    /// <summary>
    /// The share of a sheet, from its lowest row up, over which it fades out, so that it thins away among the strands'
    /// ends like hair rather than ending in a straight edge; and the fewest and most rows it fades over, so that a
    /// long one still fills behind the shoulders.
    /// </summary>
    private const float Fading = 0.55f;

    /// <summary>
    /// Behind hair cut straight across the sheet reaches down to the cut and ends there squarely, as the blunt locks in
    /// front of it do, so that the hair is full down to the cut behind the neck rather than thinning away above it in
    /// soft smudges or leaving the wall showing between the locks and the neck: only its last row fades, to this share
    /// and a little less where the parts of a pair's sheet end, and however short the sheet is below the face.
    /// </summary>
    private const float BluntEnd = 0.6f;

    private const float BluntStagger = 0.2f;

    private const float FewestFadingRows = 2;

    private const float MostFadingRows = 3;

    /// <summary>
    /// Across a sheet, from one strand to the other: how far short of its lowest row each part of it has faded away, as
    /// a share of its fading. The sheet between a pair is broad, and its parts end at odd heights like locks; a
    /// narrow one between neighbours fades evenly.
    /// </summary>
    private static readonly float[] lockEnds = [0, 0.5f, 0.15f, 0.6f, 0.25f, 0.55f, 0];

    private static readonly float[] sheetEnds = [0, 0];

    /// <summary>
    /// How far off mirroring each other a pair may lie, as a share of the width between them, before the sheet between
    /// them starts to fade, and where it has gone. A pair that the dryer blows to one side lies over the cheek and out
    /// beside it rather than round the neck, and a sheet between the two would show there as a flat slab.
    /// </summary>
    private const float MirroredEnough = 0.25f;

    private const float OffMirror = 0.55f;

    /// <summary>In world units: neighbours further apart than the first start to fade, and are not joined past the second.</summary>
    private const float Close = 0.3f;

    private const float Apart = 0.55f;

    // Shared by every mass, as only one is drawn at a time.
    private static Vertex[] corners = [];
    private static int[] order = [];

    /// <summary>The strands the rig planted; only the back ones are followed.</summary>
    public IReadOnlyList<HairController> Strands { get; set; } = [];

    protected override void Draw(DrawList list)
    {
        int used = 0;
        int indices = 0;

        // The back strands come in pairs, the two of a pair mirrored, each pair beside the one before.
        HairController? first = null;
        HairController? firstBefore = null;
        HairController? secondBefore = null;
        for (int s = 0; s < Strands.Count; s++)
        {
            var strand = Strands[s];
            if (!strand.isBackHair)
            {
                continue;
            }
            if (first is null)
            {
                first = strand;
                if (firstBefore is not null)
                {
                    (used, indices) = Sheet(firstBefore, strand, isMirrored: false, used, indices);
                }
                continue;
            }
            (used, indices) = Sheet(first, strand, isMirrored: true, used, indices);
            if (secondBefore is not null)
            {
                (used, indices) = Sheet(secondBefore, strand, isMirrored: false, used, indices);
            }
            (firstBefore, secondBefore, first) = (first, strand, null);
        }

        (used, indices) = Windward(used, indices);
        if (used > 0)
        {
            list.AddTriangles(Texture.White, corners.AsSpan(0, used), order.AsSpan(0, indices), Matrix3x2.Identity, 1);
        }
    }

    /// <summary>How much of a row of the sheet between these two points shows.</summary>
    private static float Shown(Vector2 one, Vector2 other, float centre, bool isMirrored)
    {
        if (isMirrored)
        {
            float width = Math.Abs(other.X - one.X);
            float off = width > 0 ? Math.Abs(one.X + other.X - 2 * centre) / width : 0;
            return Math.Clamp((OffMirror - off) / (OffMirror - MirroredEnough), 0, 1);
        }
        return Math.Clamp((Apart - Vector2.Distance(one, other)) / (Apart - Close), 0, 1);
    }

    /// <summary>Lays the sheet between two strands after the corners and indices already used, and answers the new counts.</summary>
    private static (int Used, int Indices) Sheet(HairController a, HairController b, bool isMirrored, int used, int indices)
    {
        var (lineA, lineB) = (a.lineRenderer, b.lineRenderer);
        var one = lineA.Points;
        var other = lineB.Points;
        bool isBlunt = !a.isThinningHair && !b.isThinningHair;
        int last = (isBlunt ? Math.Min(one.Length, other.Length) : (int)(Math.Min(one.Length, other.Length) * Reach)) - 1;
        if (last < Step)
        {
            return (used, indices);
        }

        // The middle of the face: a pair's sheet is laid below it.
        var middle = b.circlePos?.Position;
        float top = isMirrored ? middle?.Y ?? float.MaxValue : float.MaxValue;
        float centre = middle?.X ?? (one[0].X + other[0].X) / 2;
        int start = 0;
        while (start < last && (one[start].Y > top || other[start].Y > top))
        {
            start++;
        }
        float fading = Math.Clamp(Fading * (last - start), FewestFadingRows * Step, MostFadingRows * Step);
        int samples = last / Step + 1;
        var stagger = isMirrored ? lockEnds : sheetEnds;
        int columns = stagger.Length;
        Reserve(used + columns * samples, indices + 6 * (columns - 1) * samples);
        var tintA = lineA.Color * lineA.Material.Color * HairCap.ToneOf(a);
        var tintB = lineB.Color * lineB.Material.Color * HairCap.ToneOf(b);
        int first = used;
        for (int i = 0; i < samples; i++)
        {
            int at = Math.Min(i * Step, last);
            if (one[at].Y > top || other[at].Y > top || (!isMirrored && (Rises(one, at) || Rises(other, at))))
            {
                if (used > first)
                {
                    break;
                }
                continue;
            }
            float shown = Shown(one[at], other[at], centre, isMirrored);
            float toEnd = (last - at) / fading;
            var colourA = HairCap.InShade((lineA.Gradient.Evaluate(at / (float)(one.Length - 1)) * tintA).ToVector(), Depth);
            var colourB = HairCap.InShade((lineB.Gradient.Evaluate(at / (float)(other.Length - 1)) * tintB).ToVector(), Depth);
            for (int c = 0; c < columns; c++)
            {
                float across = c / (float)(columns - 1);
                float fade = isBlunt
                    ? BluntFade(at, last, BluntStagger * stagger[c])
                    : Math.Clamp((toEnd - stagger[c]) / (1 - stagger[c]), 0, 1);
                var colour = Vector4.Lerp(colourA, colourB, across);
                colour.W *= shown * Eased(fade);
                corners[used + c] = new Vertex(Vector2.Lerp(one[at], other[at], across), Color.From(colour), new Vector2(across, 0));
                if (used > first && c > 0)
                {
                    order[indices++] = used - columns + c - 1;
                    order[indices++] = used - columns + c;
                    order[indices++] = used + c - 1;
                    order[indices++] = used + c - 1;
                    order[indices++] = used - columns + c;
                    order[indices++] = used + c;
                }
            }
            used += columns;
        }
        // A single row lays no triangle.
        return (used - first > columns ? used : first, indices);
    }

    /// <summary>
    /// How much of the sheet shows at a row behind hair cut straight across: all of it but in its last row, which fades to
    /// <see cref="BluntEnd"/>, less by how far a part of it ends before the others.
    /// </summary>
    private static float BluntFade(int at, int last, float earlier = 0) =>
        Math.Clamp(BluntEnd + (last - at) / (float)Step - earlier, 0, 1);

    /// <summary>A fade eased in and out, so that the sheet's ends leave no edge.</summary>
    private static float Eased(float fade) => fade * fade * (3 - 2 * fade);

    /// <summary>
    /// Under the dryer the hair on the side the wind comes from is swept round the head to the neck, while the back hair
    /// there is blown away behind the face: a sheet in the shade of the lock beside the face that lies furthest out on
    /// that side fills from it to the middle, behind the neck, so that the wall does not show between the locks. It
    /// comes in as the hair is blown, and goes as it swings back.
    /// </summary>
    private (int Used, int Indices) Windward(int used, int indices)
    {
        float lean = HairCap.LeanOf(Strands);
        float blowing = HairCap.BlowingOf(lean);
        if (blowing == 0)
        {
            return (used, indices);
        }
        // The hair is blown away from the side the wind comes from.
        float side = lean > 0 ? -1 : 1;
        HairController? outer = null;
        float furthest = 0;
        for (int s = 0; s < Strands.Count; s++)
        {
            var strand = Strands[s];
            var line = strand.lineRenderer;
            if (strand.isBackHair || line.SortingOrder != CharScripts.BesideTheFaceOrder || strand.circlePos is null
                || line.PointCount <= 2 * Step)
            {
                continue;
            }
            var points = line.Points;
            float middle = strand.circlePos.Position.X;
            float sum = 0;
            int count = 0;
            for (int i = 0; i < points.Length; i += Step)
            {
                sum += (points[i].X - middle) * side;
                count++;
            }
            if (sum / count > furthest)
            {
                (outer, furthest) = (strand, sum / count);
            }
        }
        if (outer is null)
        {
            return (used, indices);
        }

        var beside = outer.lineRenderer;
        var along = beside.Points;
        float centre = outer.circlePos!.Position.X;
        bool isBlunt = !outer.isThinningHair;
        int last = along.Length - 1;
        float fading = FewestFadingRows * Step;
        int samples = last / Step + 1;
        Reserve(used + 2 * samples, indices + 6 * samples);
        var tint = beside.Color * beside.Material.Color * HairCap.ToneOf(outer);
        int first = used;
        for (int i = 0; i < samples; i++)
        {
            int at = Math.Min(i * Step, last);
            // Only below the root: a lock drawn up, as puffs are, stands alone.
            if (along[at].Y > along[0].Y)
            {
                if (used > first)
                {
                    break;
                }
                continue;
            }
            var colour = HairCap.InShade((beside.Gradient.Evaluate(at / (float)(along.Length - 1)) * tint).ToVector(), Depth);
            float fade = isBlunt ? BluntFade(at, last) : Math.Clamp((last - at) / fading, 0, 1);
            // Its top, at the root beside the temple, fades in under the locks over it rather than showing an edge.
            fade *= Math.Min(at / (float)Step, 1);
            colour.W *= blowing * Eased(fade);
            var shown = Color.From(colour);
            corners[used] = new Vertex(along[at], shown, Vector2.Zero);
            corners[used + 1] = new Vertex(new Vector2(centre, along[at].Y), shown, Vector2.UnitX);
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

    /// <summary>Hair drawn up, as puffs are, is left to its strands.</summary>
    private static bool Rises(ReadOnlySpan<Vector2> line, int at) => line[Math.Min(at + 1, line.Length - 1)].Y > line[at].Y;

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
