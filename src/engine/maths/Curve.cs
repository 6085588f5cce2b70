namespace Lumadine.Engine;

/// <summary>A value that runs straight from key to key, and stays level outside them.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public static Curve One { get; } = new((0, 1));

    public float Evaluate(float time)
    {
        int next = 1;
        return Evaluate(time, ref next);
    }

    /// <summary>
    /// The value at a time no earlier than the one before, for a run of rising times: the search for the keys around it
    /// goes on from where the one before found them, which it starts at 1 and this moves on.
    /// </summary>
    internal float Evaluate(float time, ref int next)
    {
        while (next < keys.Length && !(time < keys[next].Time))
        {
            next++;
        }
        if (next >= keys.Length)
        {
            return keys[^1].Value;
        }
        var (from, to) = (keys[next - 1], keys[next]);
        return float.Lerp(from.Value, to.Value, Math.Max(0, (time - from.Time) / (to.Time - from.Time)));
    }
}
