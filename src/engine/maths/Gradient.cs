namespace Lumadine.Engine;

/// <summary>A colour that runs from key to key between the times 0 and 1.</summary>
public sealed class Gradient
{
    private Key[] keys = [];

    public Gradient(params ReadOnlySpan<Key> keys) => SetKeys(keys.IsEmpty ? [new Key(0, Color.White)] : keys);

    public IReadOnlyList<Key> Keys => keys;

    /// <summary>Replaces the keys, which must be in order of time.</summary>
    public void SetKeys(ReadOnlySpan<Key> newKeys)
    {
        Array.Resize(ref keys, newKeys.Length);
        newKeys.CopyTo(keys);
    }

    public Color Evaluate(float time)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
            {
                var (from, to) = (keys[i - 1], keys[i]);
                return Color.Lerp(from.Color, to.Color, (time - from.Time) / (to.Time - from.Time));
            }
        }
        return keys[^1].Color;
    }

    /// <summary>The colour at one time.</summary>
    public readonly record struct Key(float Time, Color Color);
}
