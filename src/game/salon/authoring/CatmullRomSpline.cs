namespace Lumadine.Game;

/// <summary>A smooth curve through evenly spaced values, read at any position between the first and the last.</summary>
public sealed class CatmullRomSpline
{
    private readonly float[] values;

    /// <param name="values">At least three.</param>
    public CatmullRomSpline(float[] values)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(values.Length, 3, nameof(values));
        this.values = values;
    }

    /// <summary>The cubic that leaves p1 toward p2 with the tangents their neighbours give.</summary>
    public static float Interpolate(float p0, float p1, float p2, float p3, float t) =>
        Hermite(p1, p2, (p2 - p0) / 2, (p3 - p1) / 2, t);

    /// <summary>Positions outside the values read the nearest end.</summary>
    public float GetValue(float position)
    {
        int last = values.Length - 1;
        position = Math.Clamp(position, 0, last);
        int i = (int)MathF.Floor(position);
        if (i == 0)
        {
            return Hermite(values[0], values[1], (values[1] - values[0]) / 2, (values[2] - values[0]) / 2, position);
        }

        if (i >= last - 1)
        {
            float m1 = (values[last] - values[last - 2]) / 2;
            float m2 = (values[last] - values[last - 1]) / 2;
            return Hermite(values[last - 1], values[last], m1, m2, position - (last - 1));
        }

        return Interpolate(values[i - 1], values[i], values[i + 1], values[i + 2], position - i);
    }

    /// <summary>Writes a few readings of a small table, for a look at the curve's ends.</summary>
    public static void Test()
    {
        var spline = new CatmullRomSpline([0, 1, 4, 2, 3]);
        foreach (float position in (float[])[-1, 3.5f, 4, 5])
        {
            Log.Info($"{position}: {spline.GetValue(position)}");
        }
    }

    private static float Hermite(float p1, float p2, float m1, float m2, float t) =>
        t * t * t * (2 * p1 - 2 * p2 + m1 + m2) + t * t * (3 * p2 - 3 * p1 - 2 * m1 - m2) + t * m1 + p1;
}
