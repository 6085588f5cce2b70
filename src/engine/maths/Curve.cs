namespace Lumadine.Engine;

/// <summary>A value that runs straight from key to key, and stays level outside them.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public static Curve One { get; } = new((0, 1));

    public float Evaluate(float time)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
            {
                var (from, to) = (keys[i - 1], keys[i]);
                return float.Lerp(from.Value, to.Value, Math.Max(0, (time - from.Time) / (to.Time - from.Time)));
            }
        }
        return keys[^1].Value;
    }
}
