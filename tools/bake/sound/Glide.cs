namespace Lumadine.Bake;

/// <summary>A frequency that slides through evenly spaced points, written "400>900>C5".</summary>
public sealed class Glide(params double[] points)
{
    public static Glide Parse(string text) => new([.. text.Split('>').Select(ParsePoint)]);

    public Glide Times(double ratio) => new([.. points.Select(point => point * ratio)]);

    /// <summary>The frequency at a progress from 0 to 1; it stays at the last point after that.</summary>
    public double At(double progress)
    {
        double position = progress * (points.Length - 1);
        int index = (int)position;
        return index >= points.Length - 1
            ? points[^1]
            : points[index] * Math.Pow(points[index + 1] / points[index], position - index);
    }

    private static double ParsePoint(string text)
    {
        double hertz = text is [>= 'A' and <= 'G', ..] ? Pitch.Hertz(Pitch.Parse(text)) : Statement.ParseNumber(text);
        return hertz is >= 20 and <= 20_000 ? hertz : throw new InvalidDataException($"{text} Hz cannot be heard.");
    }
}
