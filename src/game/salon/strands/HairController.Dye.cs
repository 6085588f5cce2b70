/*
 * Keeps a strand's colours as eight keys from root to tip and recolours the keys nearest to the
 * touched nodes. A dye walks the nodes in reach, turns each into a range of keys, fills these from
 * the chosen mode and shows them through SetGradient. The keys in gradientColorArray are the
 * strand's own copy; the line changes only when SetGradient runs.
 */
namespace Lumadine.Game;

// The eight colour keys, and the three dyes.
public partial class HairController
{
    private const int ColorKeys = 8;

    /// <summary>
    /// One time for each key, as SetGradient reads both arrays with the same index.
    /// </summary>
    private static readonly float[] keyTimes = [0, 0.15f, 0.3f, 0.45f, 0.6f, 0.75f, 0.9f, 1];

    /// <summary>From the root to the tip.</summary>
    private readonly Color[] gradientColorArray = new Color[ColorKeys];

    public float color_Distance { get; init; } = 0.25f;

    /// <summary>A key's shade of a flat dye: lighter towards the tip.</summary>
    public static Color GetRandomColorFromColor(Color sourceColor, int gradientIndex)
    {
        var (hue, saturation, value) = sourceColor.ToHsv();
        // Key 0 keeps the dye's own colour. Key 7 has a lift of 0.175, so saturation 0.8 falls to
        // 0.625, value 0.5 rises to 0.675, and the hue moves by at most 0.0175.
        float lift = gradientIndex * 0.025f;
        return Color.FromHsv(
            GetHueOfBrighterColor(hue, lift / 10), GetSaturationOfBrighterColor(saturation, lift), GetValueOfBrighterColor(value, lift));
    }

    public static float GetSaturationOfBrighterColor(float sourceSaturation, float brighterValue) =>
        Math.Max(sourceSaturation - brighterValue, 0);

    public static float GetValueOfBrighterColor(float sourceValue, float brighterValue) => Math.Min(sourceValue + brighterValue, 1);

    /// <summary>Moves a hue towards the nearest of yellow, cyan and magenta, which look the brightest.</summary>
    public static float GetHueOfBrighterColor(float sourceHue, float brighterValue)
    {
        if (sourceHue is < 0 or > 1)
        {
            return Math.Clamp(sourceHue, 0, 1);
        }

        float brightest = sourceHue <= 1f / 3 ? 1f / 6 : sourceHue <= 2f / 3 ? 1f / 2 : 5f / 6;
        // The clamp stops the hue at its target: with a step of 0.0175, 0.1 becomes 0.1175, but
        // 0.16 stops at 1/6. The step must not be negative, or the clamp throws.
        return sourceHue + Math.Clamp(brightest - sourceHue, -brighterValue, brighterValue);
    }

    /// <summary>
    /// More than eight colours throw; fewer leave the later keys as they were. Call SetGradient
    /// afterwards to show them.
    /// </summary>
    public void SetGradientColorArray(params ReadOnlySpan<Color> colors) => colors.CopyTo(gradientColorArray);

    /// <summary>Shows the colour keys on the line.</summary>
    public void SetGradient()
    {
        Span<Gradient.Key> keys = stackalloc Gradient.Key[ColorKeys];
        for (int k = 0; k < ColorKeys; k++)
        {
            keys[k] = new Gradient.Key(keyTimes[k], gradientColorArray[k] with { A = GlobalValue.alpha });
        }

        lineRenderer.Gradient.SetKeys(keys);
    }

    private static Color ColorOfKey(DyeMode mode, int key)
    {
        var store = TextureManager.instance;
        // Runs from 0 at the root to 1 at the tip, so an ombre has its bottom colour at the root.
        float along = key / (ColorKeys - 1f);
        return mode switch
        {
            DyeMode.FlatColorMode => GetRandomColorFromColor(store.flatColorForColorTouch, key),
            DyeMode.OmbreColorMode => Color.Lerp(store.ombreBottomColor, store.ombreTopColor, along),
            _ => store.rainbowGradient[store.rainbowColorIndex].Evaluate(along),
        };
    }

    private int NextNodeToDye(int from)
    {
        // A stub counts no nodes, but its root can still be dyed.
        for (int i = from; i < (isOnTrimmedHairStyle ? 1 : currentHairNodeQty); i++)
        {
            if (IsWithinBox(i, color_Distance))
            {
                return i;
            }
        }

        return NoNode;
    }

    private void UpdateHair_ColorHairFlat() => Dye(ToolEnum.Tool_Colors_Flat, SetColorForHair_FlatMode);

    private void UpdateHair_ColorHairOmbre() => Dye(ToolEnum.Tool_Colors_Ombre, SetColorForHair_OmbreMode);

    private void UpdateHair_ColorHairRainbow() => Dye(ToolEnum.Tool_Colors_Rainbow, SetColorForHair_RainbowMode);

    /// <summary>Dyes the keys around every node in reach, and ends ice and sun.</summary>
    private void Dye(ToolEnum dye, Action<int> setColorForHair)
    {
        for (int node = NextNodeToDye(0); node != NoNode; node = NextNodeToDye(node + 1))
        {
            Worked(dye);
            // The keys must be set before the effect is cleared, because KeysAround reads the
            // effect. The first node dyed under ice or sun recolours all eight white keys; later
            // nodes in the same call change only their own.
            setColorForHair(node);
            Look = Look with { Effect = HairEffect.Normal };
            UpdateTextureForHair();
        }
    }

    private void SetColorForHair_FlatMode(int nodeIndex) => Recolor(DyeMode.FlatColorMode, nodeIndex);

    private void SetColorForHair_OmbreMode(int nodeIndex) => Recolor(DyeMode.OmbreColorMode, nodeIndex);

    private void SetColorForHair_RainbowMode(int nodeIndex) => Recolor(DyeMode.RainbowColorMode, nodeIndex);

    private void Recolor(DyeMode mode, int nodeIndex)
    {
        var (first, count) = KeysAround(nodeIndex);
        for (int key = first; key < Math.Min(first + count, ColorKeys); key++)
        {
            gradientColorArray[key] = ColorOfKey(mode, key);
        }

        SetGradient();
    }

    private (int First, int Count) KeysAround(int node)
    {
        // This also keeps a stub, with its count of zero, away from the division below.
        if (isOnTrimmedHairStyle || Look.Effect != HairEffect.Normal)
        {
            return (0, ColorKeys);
        }

        // Rounds up, so that the nodes together cover all the keys: 5 nodes get 2 keys each.
        int count = (ColorKeys + currentHairNodeQty - 1) / currentHairNodeQty;
        // Node 0 is handled apart because a strand of one node would divide by zero.
        int centre = node == 0 ? 0 : node * (ColorKeys - 1) / (currentHairNodeQty - 1);
        // The tip's range is counted back from the last key. With 5 nodes, node 2 has centre 3 and
        // gets keys 3 and 4, while node 4 has centre 7 and gets keys 6 and 7.
        return (centre == ColorKeys - 1 ? ColorKeys - count : Math.Max(centre - (count - 1) / 2, 0), count);
    }
}
