namespace Lumadine.Game;

// The eight colour keys, and the three dyes.
public partial class HairController
{
    private const int ColorKeys = 8;

    private static readonly float[] keyTimes = [0, 0.15f, 0.3f, 0.45f, 0.6f, 0.75f, 0.9f, 1];

    /// <summary>From the root to the tip.</summary>
    private readonly Color[] gradientColorArray = new Color[ColorKeys];

    public float color_Distance { get; init; } = 0.25f;

    /// <summary>A key's shade of a flat dye: lighter towards the tip.</summary>
    public static Color GetRandomColorFromColor(Color sourceColor, int gradientIndex)
    {
        var (hue, saturation, value) = sourceColor.ToHsv();
        float lift = gradientIndex * 0.025f;
        return Color.FromHsv(GetHueOfBrighterColor(hue, lift / 10), Math.Max(saturation - lift, 0), Math.Min(value + lift, 1));
    }

    /// <summary>Moves a hue towards the nearest of yellow, cyan and magenta, which look the brightest.</summary>
    public static float GetHueOfBrighterColor(float sourceHue, float brighterValue)
    {
        float brightest = sourceHue <= 1f / 3 ? 1f / 6 : sourceHue <= 2f / 3 ? 1f / 2 : 5f / 6;
        return sourceHue + Math.Clamp(brightest - sourceHue, -brighterValue, brighterValue);
    }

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

    private static Color ColorOfKey(ToolEnum dye, int key)
    {
        var store = TextureManager.instance;
        float along = key / (ColorKeys - 1f);
        return dye switch
        {
            ToolEnum.Tool_Colors_Flat => GetRandomColorFromColor(store.flatColorForColorTouch, key),
            ToolEnum.Tool_Colors_Ombre => Color.Lerp(store.ombreBottomColor, store.ombreTopColor, along),
            _ => store.rainbowGradient[store.rainbowColorIndex].Evaluate(along),
        };
    }

    private int NextNodeToDye(int from)
    {
        for (int i = from; i < (isOnTrimmedHairStyle ? 1 : currentHairNodeQty); i++)
        {
            if (IsWithinBox(i, color_Distance))
            {
                return i;
            }
        }

        return NoNode;
    }

    /// <summary>Dyes the keys around every node in reach, and ends ice and sun.</summary>
    private void UpdateHair_ColorHair(ToolEnum dye)
    {
        for (int node = NextNodeToDye(0); node != NoNode; node = NextNodeToDye(node + 1))
        {
            Worked(dye);
            var (first, count) = KeysAround(node);
            for (int key = first; key < Math.Min(first + count, ColorKeys); key++)
            {
                gradientColorArray[key] = ColorOfKey(dye, key);
            }

            SetGradient();
            Look = Look with { Effect = HairEffect.Normal };
            UpdateTextureForHair();
        }
    }

    private (int First, int Count) KeysAround(int node)
    {
        if (isOnTrimmedHairStyle || Look.Effect != HairEffect.Normal)
        {
            return (0, ColorKeys);
        }

        int count = (ColorKeys + currentHairNodeQty - 1) / currentHairNodeQty;
        int centre = node == 0 ? 0 : node * (ColorKeys - 1) / (currentHairNodeQty - 1);
        return (centre == ColorKeys - 1 ? ColorKeys - count : Math.Max(centre - (count - 1) / 2, 0), count);
    }
}
