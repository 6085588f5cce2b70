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
        int next = 1;
        return Color.From(Evaluate(time, ref next));
    }

    /// <summary>
    /// The colour at a time no earlier than the one before, for a run of rising times: the search for the keys around it
    /// goes on from where the one before found them, which it starts at 1 and this moves on.
    /// </summary>
    internal Vector4 Evaluate(float time, ref int next)
    {
        var all = keys;
        while (next < all.Length && !(time < all[next].Time))
        {
            next++;
        }
        if (next >= all.Length)
        {
            return all[^1].Color.ToVector();
        }
        ref readonly var from = ref all[next - 1];
        ref readonly var to = ref all[next];
        return Color.Blend(from.Color.ToVector(), to.Color.ToVector(), (time - from.Time) / (to.Time - from.Time));
    }

    /// <summary>The colour at one time.</summary>
    public readonly record struct Key(float Time, Color Color);
}
