using System.Globalization;
using Lumadine.Records;

namespace Lumadine.Game;

/// <summary>What strands look like: their textures and widths, the rainbows, and the dyes last chosen.</summary>
public sealed class TextureManager : Component
{
    public const int WaveFrames = StrandTextures.WaveFrames;

    public const float PatternLength = StrandTextures.PatternLength;

    /// <summary>How far a strand of the normal width grows to its full width out of the scalp, in world units.</summary>
    public const float PatternRootLength = 0.2f;

    /// <summary>
    /// Straight hair's own texture grows narrow at its top, but is stretched with its strand, so that on a short lock it
    /// would do so in a few pixels and leave a square top wherever the lock is turned off the hair above it, as the dryer
    /// turns it. The line adds a shorter root of its own, which leaves no gaps between locks rooted side by side.
    /// </summary>
    public const float StraightRootLength = 0.1f;

    /// <summary>
    /// The share of a straight lock's stretched picture, from its top, over which it grows narrow and fades in of
    /// itself, as its painter draws it: the first 34 of the 520 rows of a lock of the usual length.
    /// </summary>
    public const float StraightFadedTop = 34f / 520;

    private const int Lengths = 4;

    /// <summary>How opaque a plait is at its root.</summary>
    private const float PlaitRootOpacity = 0.6f;

    /// <summary>How opaque a ringlet or a twist is at its root.</summary>
    private const float SpiralRootOpacity = 0.8f;

    /// <summary>The share of its width that a lock covers solidly: its edges are fine single hairs.</summary>
    private const float SolidShare = 0.8f;

    /// <summary>How every lock widens out of the scalp, before the rest of its way; declared before the curves built on it.</summary>
    private static readonly (float Time, float Value)[] rising = [(0, 0.1808f), (0.0342f, 0.1896f), (0.1025f, 0.1996f)];

    /// <summary>Each has a set of textures for every effect.</summary>
    private static readonly string[] families =
        ["Thining", "Straight", "Curl", "WavyThining", "WavyStraight", "Braid", "StrongWavy", "Puffy", "Noodle"];

    private static readonly string[] rainbows =
    [
        "FFBF35 B1FF35 35FFF8 3594FF 7335FF AC35FF",
        "93FF14 FF7214 FF4545 FF45F8 541FFF 1F8EFF 1FB8FF 1FFFFC",
        "FF5635 FF7C35 FDBE35 FFF835 ACFF35 35FF7C",
        "B573FF FF73C9 FF7373 FF9E73 FFED73 80FF73",
        "E8FF29 FFCA29 FFB629 FF7FA0 DA677A 7D40C8",
        "FF8E33 FFBE33 FFEE33 A1D600 009346 005A46 3D108F 1F0C5D",
        "9EF3FF FFB0D2 D29EFE AB9BFF 857FFF",
        "FDFF4F BBFF4F 4FFFD4 4F89FF 4F70FF 6C43E2 333FB1",
        "7CFF49 8BFFD7 5AFFFD D181FF FF5581",
        "FF2B6C FF5478 A626FF FF54FD FFBB29 FF9600",
    ];

    private readonly Dictionary<(string Family, HairEffect Effect), Texture?[]> sets = [];

    public event Action? OnFinishingLoadingTexture;

    public static TextureManager instance => Singleton<TextureManager>.Instance;

    public static Curve lineRendererCurve_Normal { get; } = Widths(1);

    /// <summary>
    /// A plait keeps its width down to its tip, as its picture narrows into its tie of itself, so that its locks keep
    /// their shape to the end rather than being squeezed across.
    /// </summary>
    public static Curve lineRendererCurve_Braid { get; } = RisingThen(WidthOf(HairStyle.Braid), (1, 0.2f));

    public static Curve lineRendererCurve_DoubleWidth { get; } = Widths(WidthOf(HairStyle.StrongWavy));

    public static Curve lineRendererCurve_Curl { get; } = Widths(WidthOf(HairStyle.Curl));

    /// <summary>
    /// Puffy hair stands well off the head and stays full to its round ends, so that its outline is wider than straight
    /// hair's. Its rope is full from the scalp: a strand narrowing out of it would squeeze the slim rope down its middle
    /// into a spike, and twists rooted down the temples would stand out of the head's outline in a sawtooth of them.
    /// </summary>
    public static Curve lineRendererCurve_Puffy { get; } = new((0, 0.201f * StrandTextures.PuffyWidth));

    /// <summary>The stub that the big trimmer leaves: a tuft of short bristles rather than a slab as wide as a lock.</summary>
    public static Curve lineRendererCurve_Stub { get; } = Widths(0.25f);

    public bool hasLoadedTexture { get; private set; }

    public Color flatColorForColorTouch { get; set; } = Color.Black;

    /// <summary>The ombre's colour at the root.</summary>
    public Color ombreBottomColor { get; set; } = Color.Black;

    /// <summary>The ombre's colour at the tip.</summary>
    public Color ombreTopColor { get; set; } = new(1, 0, 0);

    public int rainbowColorIndex { get; set; }

    public IReadOnlyList<Gradient> rainbowGradient { get; private set; } = [];

    /// <summary>Black for anything but six hexadecimal digits.</summary>
    public static Color GetColorFromHexCode(string hexcodeColor) =>
        hexcodeColor.Length == 6 && int.TryParse(hexcodeColor, NumberStyles.AllowHexSpecifier, null, out _)
            ? Color.FromHex(hexcodeColor)
            : Color.Black;

    /// <summary>
    /// Straight hair cut with the straight scissors stays full to its end, where its picture is cut across, so that a
    /// blunt cut ends in chunky locks rather than narrowing to a point; each lock swells a little down its length and
    /// turns in only a little toward the cut, so that a row of them reads as full locks cut together, not planks, nor
    /// rods that narrow to a round end.
    /// </summary>
    public static Curve lineRendererCurve_Blunt { get; } =
        RisingThen(1, (0.1972f, 0.201f), (0.2733f, 0.2f), (0.6f, 0.212f), (0.9f, 0.208f), (1, 0.198f));

    public static Curve WidthCurveOf(HairStyle style, bool isThinned = true) => style switch
    {
        HairStyle.Straight when !isThinned => lineRendererCurve_Blunt,
        HairStyle.Braid => lineRendererCurve_Braid,
        HairStyle.StrongWavy => lineRendererCurve_DoubleWidth,
        HairStyle.Puffy => lineRendererCurve_Puffy,
        HairStyle.Curl => lineRendererCurve_Curl,
        _ => lineRendererCurve_Normal,
    };

    /// <summary>
    /// Straight hair is stretched over its strand, so that its end is cut or thinned in proportion; a plait's longer
    /// picture keeps it woven up to the root of a long strand.
    /// </summary>
    public static float TextureLengthOf(HairStyle style) => style switch
    {
        HairStyle.Straight => 0,
        HairStyle.Braid => StrandTextures.BraidLength,
        _ => PatternLength,
    };

    /// <summary>
    /// Every lock grows narrow out of the scalp, a wide one over a longer way, so that where locks begin side by side at
    /// the temples their tops taper into the hair rather than stack up square.
    /// </summary>
    public static float RootLengthOf(HairStyle style) =>
        style == HairStyle.Straight ? StraightRootLength : PatternRootLength * WidthOf(style);

    /// <summary>
    /// How opaque a lock is where it leaves the scalp. Most fade in, so that their tops blend into the hair above them;
    /// a plait is woven from the scalp and fades in less, as the tops of plaits that lie along the outline of the head
    /// would show the wall through them in pale flaps, while those along the crown still soften into it. Ringlets and
    /// twists, slim down the middle of their strands, begin in small turns of their own, which a faint root would leave
    /// as pale, see-through scraps round the outline of the head; crimped locks, open between their fine hairs, would
    /// leave pale bands down the temples.
    /// </summary>
    public static float RootOpacityOf(HairStyle style) => style switch
    {
        HairStyle.Braid => PlaitRootOpacity,
        HairStyle.Curl or HairStyle.Puffy or HairStyle.Noodle => SpiralRootOpacity,
        _ => LineRenderer.FadedRootOpacity,
    };

    /// <summary>
    /// The share of its picture's height over which a lock fades in at its top of itself: a straight lock's picture,
    /// stretched over its strand, does; a patterned one lays its top row over the upper part of a long strand.
    /// </summary>
    public static float FadedTopOf(HairStyle style) => style == HairStyle.Straight ? StraightFadedTop : 0;

    /// <summary>
    /// The share of a strand's width that its hair covers solidly: most locks are solid but for their fine edge hairs;
    /// a twist's rope, a ringlet and a plait run down the middle of a strand wider than they are, so that side by side
    /// they show apart.
    /// </summary>
    public static float CoveredShareOf(HairStyle style) => style switch
    {
        HairStyle.Puffy => StrandTextures.TwistShare,
        HairStyle.Braid => StrandTextures.PlaitShare,
        HairStyle.Curl => StrandTextures.RingletShare,
        _ => SolidShare,
    };

    /// <summary>How many times wider than most a strand of the style is at its fullest.</summary>
    private static float WidthOf(HairStyle style) => style switch
    {
        HairStyle.Braid => StrandTextures.BraidWidth,
        HairStyle.StrongWavy => StrandTextures.StrongWavyWidth,
        HairStyle.Puffy => StrandTextures.PuffyWidth,
        HairStyle.Curl => StrandTextures.CurlWidth,
        _ => 1,
    };

    /// <summary>One for each length, or for wavy hair one for each frame of the wave.</summary>
    public IReadOnlyList<Texture?> TexturesOf(HairLook look, bool isThinned)
    {
        string family = look.Style switch
        {
            HairStyle.Straight => isThinned ? "Thining" : "Straight",
            HairStyle.Wavy => isThinned ? "WavyThining" : "WavyStraight",
            var style => Enum.GetName(style)!,
        };
        return Load(family, look.Effect);
    }

    /// <summary>Runs the action once the textures are in, which may be now.</summary>
    public void WhenLoaded(Action action)
    {
        if (hasLoadedTexture)
        {
            action();
        }
        else
        {
            OnFinishingLoadingTexture += Once;
        }

        void Once()
        {
            OnFinishingLoadingTexture -= Once;
            action();
        }
    }

    /// <summary>The ten rainbows of the dye panel, each with its keys evenly spaced.</summary>
    public void SetGradientForRainbowColor() => rainbowGradient = Array.ConvertAll(rainbows, Rainbow);

    protected override void OnCreate()
    {
        SetGradientForRainbowColor();
        if (Singleton<TextureManager>.KeepFirstAcrossScenes(this))
        {
            StartRoutine(GetAllTexture());
        }
    }

    /// <summary>Full by a fifth of the way down, then narrowing gently to the tip, as a lock thins where it falls.</summary>
    /// <summary>A lock's width along it: out of the scalp to its fullest, then narrowing to a tapered tip.</summary>
    private static Curve Widths(float times) =>
        RisingThen(times, (0.1972f, 0.201f), (0.2733f, 0.1748f), (0.75f, 0.165f), (1, 0.12f));

    /// <summary>A lock widening out of the scalp and then going the rest of its way, all so many times as wide.</summary>
    private static Curve RisingThen(float times, params (float Time, float Value)[] rest) =>
        new([.. rising.Concat(rest).Select(key => (key.Time, key.Value * times))]);

    private static Gradient Rainbow(string codes)
    {
        string[] colors = codes.Split(' ');
        var keys = new Gradient.Key[colors.Length];
        for (int i = 0; i < keys.Length; i++)
        {
            keys[i] = new Gradient.Key(i / (colors.Length - 1f), GetColorFromHexCode(colors[i]));
        }
        return new(keys);
    }

    /// <summary>A set a frame, so that no frame stalls.</summary>
    private IEnumerator<Wait> GetAllTexture()
    {
        yield return Wait.Frame;
        foreach (string family in families)
        {
            foreach (var effect in Enum.GetValues<HairEffect>())
            {
                Load(family, effect);
                yield return Wait.Frame;
            }
        }

        hasLoadedTexture = true;
        OnFinishingLoadingTexture?.Invoke();
    }

    private Texture?[] Load(string family, HairEffect effect)
    {
        if (!sets.TryGetValue((family, effect), out var set))
        {
            sets[(family, effect)] = set = new Texture?[family.StartsWith("Wavy", StringComparison.Ordinal) ? WaveFrames : Lengths];
            for (int slot = 0; slot < set.Length; slot++)
            {
                // Straight hair has no pattern to keep in pitch.
                int picture = family is "Thining" or "Straight" ? 0 : slot;
                set[slot] = Resources.FindSprite($"HairTexture/{family}{effect}/{picture}")?.Texture;
            }
        }

        return set;
    }
}
