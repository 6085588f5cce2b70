namespace Lumadine.Game;

/// <summary>
/// How the hair's colour runs over the crown: at each corner of a grid on it, the colour of the front strand growing
/// nearest to it, as a share of the cap's own tint. Hair dyed in a rainbow, or in stripes, shows the cap under it in
/// the colours of the locks over each part of it, not in the mean of them all, which for a rainbow is a dull olive.
/// </summary>
public sealed class HairCapShades
{
    /// <summary>In world units on the face's axes, about its centre: from beside the ears to above the crown.</summary>
    private static readonly Rect area = new(new Vector2(-150, -40) / 128f, new Vector2(150, 190) / 128f);

    private const int Columns = 10;
    private const int Rows = 8;

    /// <summary>Every so many points of a strand are enough to know its colour by.</summary>
    private const int Stride = 2;

    /// <summary>
    /// The share of a strand from its root that lies on the scalp, and whose colour the cap there takes: from where it
    /// has grown out of its faded root, as the colour shows there.
    /// </summary>
    private const float RootStarts = 0.12f;

    private const float RootPart = 0.35f;

    /// <summary>Below this a channel of the tint is too dark to take a share of.</summary>
    private const float Darkest = 0.02f;

    private readonly Vector4[] nearest = new Vector4[(Columns + 1) * (Rows + 1)];
    private readonly float[] distances = new float[(Columns + 1) * (Rows + 1)];
    private readonly Vector4[] shares = new Vector4[(Columns + 1) * (Rows + 1)];

    public HairCapShades() => Array.Fill(shares, Vector4.One);

    /// <summary>
    /// Finds, for each corner, the colour of the nearest front strand where it grows out of the scalp, in the shade
    /// the cap takes under it, and compares it with the cap's tint. Mixing the colours of many locks would grey them.
    /// </summary>
    /// <param name="strands">The strands the rig planted.</param>
    /// <param name="face">What carries the cap.</param>
    /// <param name="tint">The cap's own tint.</param>
    public void Gather(IReadOnlyList<HairController> strands, SceneObject face, Color tint)
    {
        Array.Fill(distances, float.MaxValue);
        if (!Matrix3x2.Invert(face.LocalToWorld, out var toFace))
        {
            return;
        }
        var cell = area.Size / new Vector2(Columns, Rows);
        var all = Vector4.Zero;
        for (int s = 0; s < strands.Count; s++)
        {
            var strand = strands[s];
            var line = strand.lineRenderer;
            float shade = strand.isBackHair ? 0 : HairCap.ShadeUnder(strand);
            if (shade <= 0 || line.PointCount == 0)
            {
                continue;
            }
            // The colour is taken once, halfway along the part on the scalp, which is enough to tell one lock's from
            // another's and spares a look-up at every point.
            var points = line.Points;
            var root = line.Gradient.Evaluate((RootStarts + RootPart) / 2) * line.Color * line.Material.Color * HairCap.ToneOf(strand);
            var colour = HairCap.InShade(root.ToVector(), shade) with { W = 1 };
            float last = Math.Max(points.Length - 1, 1);
            for (int k = (int)MathF.Ceiling(RootStarts * last); k < points.Length && k <= RootPart * last; k += Stride)
            {
                var at = (Vector2.Transform(points[k], toFace) - area.Min) / cell;
                int column = (int)MathF.Floor(at.X);
                int row = (int)MathF.Floor(at.Y);
                if (column < 0 || column >= Columns || row < 0 || row >= Rows)
                {
                    continue;
                }
                all += colour;
                int corner = row * (Columns + 1) + column;
                Nearer(corner, at - new Vector2(column, row), colour);
                Nearer(corner + 1, at - new Vector2(column + 1, row), colour);
                Nearer(corner + Columns + 1, at - new Vector2(column, row + 1), colour);
                Nearer(corner + Columns + 2, at - new Vector2(column + 1, row + 1), colour);
            }
        }

        var own = tint.ToVector();
        var mean = all.W > 0 ? all / all.W : own;
        var below = Vector4.Max(own, new Vector4(Darkest));
        for (int i = 0; i < shares.Length; i++)
        {
            // A corner further than a cell from any strand keeps to the colour of all the hair over the crown.
            float near = Math.Clamp(1.5f - MathF.Sqrt(distances[i]), 0, 1);
            var colour = Vector4.Lerp(mean, near > 0 ? nearest[i] : mean, near);
            shares[i] = new Vector4(colour.X / below.X, colour.Y / below.Y, colour.Z / below.Z, 1);
        }
    }

    private void Nearer(int corner, Vector2 offset, Vector4 colour)
    {
        float distance = offset.LengthSquared();
        if (distance < distances[corner])
        {
            (distances[corner], nearest[corner]) = (distance, colour);
        }
    }

    /// <summary>The share of the cap's tint at a point of the face, in world units about its centre.</summary>
    public Vector4 At(Vector2 place)
    {
        var at = Vector2.Clamp((place - area.Min) / (area.Size / new Vector2(Columns, Rows)), Vector2.Zero, new Vector2(Columns, Rows));
        int column = Math.Min((int)at.X, Columns - 1);
        int row = Math.Min((int)at.Y, Rows - 1);
        float across = at.X - column;
        float up = at.Y - row;
        int corner = row * (Columns + 1) + column;
        var lower = Vector4.Lerp(shares[corner], shares[corner + 1], across);
        var upper = Vector4.Lerp(shares[corner + Columns + 1], shares[corner + Columns + 2], across);
        return Vector4.Lerp(lower, upper, up);
    }
}
