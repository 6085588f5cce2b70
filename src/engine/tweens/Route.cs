/*
 * Keys X and Y by the distance travelled up to each point, so that progress looks up a distance
 * rather than a stop, and a long stretch takes more time than a short one.
 */
namespace Lumadine.Engine;

/// <summary>A way through some points, measured so that it can be travelled at an even pace.</summary>
internal sealed class Route
{
    private const int StepsInCurve = 12;

    private readonly Curve x;
    private readonly Curve y;
    private readonly float length;

    public Route(Vector2[] stops, bool curved)
    {
        Vector2[] points = curved ? [.. Smoothed(stops)] : stops;
        var distances = new float[points.Length];
        for (int i = 1; i < points.Length; i++)
        {
            distances[i] = distances[i - 1] + Vector2.Distance(points[i - 1], points[i]);
        }
        length = distances[^1];
        x = new Curve([.. distances.Zip(points.Select(point => point.X))]);
        y = new Curve([.. distances.Zip(points.Select(point => point.Y))]);
    }

    public Vector2 At(float progress)
    {
        // An ease such as InBack gives negative progress, which is held at the first stop.
        float distance = Math.Max(0, progress) * length;
        return new Vector2(x.Evaluate(distance), y.Evaluate(distance));
    }

    /// <summary>A Catmull-Rom spline through the stops.</summary>
    private static IEnumerable<Vector2> Smoothed(Vector2[] stops)
    {
        // Repeats the end stops where the spline lacks a neighbour.
        Vector2 Stop(int index) => stops[Math.Clamp(index, 0, stops.Length - 1)];
        // Includes the last step, so that the route ends on its last stop: with three stops, step
        // 24 has i = 2 and t = 0, which yields b itself.
        for (int step = 0; step <= (stops.Length - 1) * StepsInCurve; step++)
        {
            int i = step / StepsInCurve;
            float t = step % StepsInCurve / (float)StepsInCurve;
            var (a, b, c, d) = (Stop(i - 1), Stop(i), Stop(i + 1), Stop(i + 2));
            yield return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }
    }
}
