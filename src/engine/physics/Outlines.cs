/*
 * Tests whether two shapes touch, each given as points joined in a ring. AreWithin first looks for
 * one shape inside the other, then compares every pair of edges for a crossing or a small enough
 * gap. A disc is passed as its centre, with its radius in the distance.
 */
namespace Lumadine.Engine;

/// <summary>The geometry of closed outlines. A single point is an outline too.</summary>
internal static class Outlines
{
    /// <summary>Whether two filled outlines overlap, or come as near as a distance.</summary>
    public static bool AreWithin(ReadOnlySpan<Vector2> a, ReadOnlySpan<Vector2> b, float distance)
    {
        // One point of each is enough: if neither shape holds the other's first point, overlapping
        // outlines must have edges that meet.
        if (Encloses(a, b[0]) || Encloses(b, a[0]))
        {
            return true;
        }

        for (int i = 0; i < a.Length; i++)
        {
            var (p, q) = (a[i], a[(i + 1) % a.Length]);
            for (int k = 0; k < b.Length; k++)
            {
                var (r, s) = (b[k], b[(k + 1) % b.Length]);
                // A corner exactly on a line gives a product of 0 and no crossing, but its
                // distance of 0 catches it. Only p and r are measured, as q and s start the next
                // edges.
                if ((Separates(p, q, r, s) && Separates(r, s, p, q))
                    || Distance(p, r, s) <= distance
                    || Distance(r, p, q) <= distance)
                {
                    return true;
                }
            }
        }

        return false;
    }

    private static bool Encloses(ReadOnlySpan<Vector2> outline, Vector2 point)
    {
        bool isInside = false;
        var from = outline[^1];
        foreach (var to in outline)
        {
            // Counts edges to the right of the point; an odd count means inside. Level edges fail
            // the first test, so the division never meets zero.
            isInside ^= (from.Y > point.Y) != (to.Y > point.Y)
                && point.X < float.Lerp(from.X, to.X, (point.Y - from.Y) / (to.Y - from.Y));
            from = to;
        }

        return isInside;
    }

    /// <summary>Whether two points lie on different sides of a line.</summary>
    private static bool Separates(Vector2 from, Vector2 to, Vector2 one, Vector2 other) =>
        Maths.Cross(to - from, one - from) * Maths.Cross(to - from, other - from) < 0;

    private static float Distance(Vector2 point, Vector2 from, Vector2 to)
    {
        // A single point makes an edge without length, which would divide by zero.
        float share = from == to ? 0 : Vector2.Dot(point - from, to - from) / (to - from).LengthSquared();
        return Vector2.Distance(point, Vector2.Lerp(from, to, Math.Clamp(share, 0, 1)));
    }
}
