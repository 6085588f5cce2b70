using SkiaSharp;

namespace Lumadine.Bake;

/// <summary>The course of one strand, in pixels from the centre of the face with y down.</summary>
internal sealed class Guide(Vector2[] points)
{
    private const int Steps = 64;

    public float Length { get; } = points.Zip(points.Skip(1), Vector2.Distance).Sum();

    /// <summary>A blend of two SVG paths.</summary>
    public static Guide Between(string first, string last, float blend, bool isMirrored)
    {
        var side = new Vector2(isMirrored ? -1 : 1, 1);
        return new Guide([.. Sample(first).Zip(Sample(last), (a, b) => Vector2.Lerp(a, b, blend) * side)]);
    }

    /// <summary>The point at a distance from the root. Past its end it runs straight on.</summary>
    public Vector2 At(float distance)
    {
        float place = distance / Length * Steps;
        int step = Math.Min((int)place, Steps - 1);
        return Vector2.Lerp(points[step], points[step + 1], place - step);
    }

    private static Vector2[] Sample(string data)
    {
        using var path = SKPath.ParseSvgPathData(data) ?? throw new InvalidDataException($"\"{data}\" is no path.");
        using var measure = new SKPathMeasure(path);
        return [.. Enumerable.Range(0, Steps + 1).Select(step => (Vector2)measure.GetPosition(measure.Length * step / Steps))];
    }
}
