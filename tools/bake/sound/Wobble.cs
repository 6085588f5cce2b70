namespace Lumadine.Bake;

/// <summary>A slow swing of pitch or loudness, written "rate,depth".</summary>
public readonly record struct Wobble(double Rate, double Depth)
{
    public static Wobble Parse(string? text) => text?.Split(',') switch
    {
        null => default,
        [var rate, var depth] => new(Statement.ParseNumber(rate), Statement.ParseNumber(depth)),
        _ => throw new InvalidDataException($"\"{text}\" is not a rate and a depth."),
    };

    /// <summary>The factor at this time, around 1.</summary>
    public double At(double time) => Depth == 0 ? 1 : 1 + Depth * Math.Sin(Math.Tau * Rate * time);
}
