namespace Lumadine.Game;

/// <summary>
/// The hair that lies flat on the crown, under the strands. It takes the colour of the front strands at their roots,
/// a little darker as hair is in its own shade, and thins away as they are cut, shaved or hidden under a wig. Under
/// hair mostly curled, waved, plaited or twisted it is drawn coiled rather than combed, as the hair it shows between
/// their turns is.
/// </summary>
public sealed class HairCap(SpriteRenderer cap, Sprite coiled) : Component
{
    private readonly Sprite? combed = cap.Sprite;

    /// <summary>Hair a little in shadow under the strands, but not so dark that it shows between them as a band.</summary>
    private const float Depth = 0.92f;

    /// <summary>
    /// Curls, waves, plaits and the like leave gaps between their turns, where the cap shows as the hair behind them in
    /// their shade: a cap as light as the locks there would read as flat paint between them.
    /// </summary>
    private const float PatternDepth = 0.8f;

    /// <summary>A stub covers the scalp half as well as a strand.</summary>
    private const float StubCover = 0.5f;

    /// <summary>A head with this share of its front hair already looks fully covered.</summary>
    private const float FullCover = 0.6f;

    private const int StubPoints = 2;

    /// <summary>How far down a strand its root colour is taken: the hair as it shows beside the cap, just off the scalp.</summary>
    private const float RootLength = 0.12f;

    // Ice and sun strands are whitened, and their textures carry the magic's colour; these are its body's.
    private static readonly Color iceTone = Color.FromHex("B5E8FF");
    private static readonly Color sunTone = Color.FromHex("FFD640");

    public SpriteRenderer Cap => cap;

    /// <summary>The strands the rig planted; the back strands are left out, as they grow behind the crown.</summary>
    public IReadOnlyList<HairController> Strands { get; set; } = [];

    protected override void AfterUpdate()
    {
        cap.Color = Blend(Strands);
        cap.Sprite = IsCoiled(Strands) ? coiled : combed;
    }

    /// <summary>Whether most of the front hair still growing lies in a pattern rather than straight.</summary>
    public static bool IsCoiled(IReadOnlyList<HairController> strands)
    {
        // Patterned strands less straight ones.
        int lead = 0;
        for (int i = 0; i < strands.Count; i++)
        {
            var strand = strands[i];
            if (!strand.isBackHair && strand.lineRenderer.PointCount > 0)
            {
                lead += IsPatterned(strand) ? 1 : -1;
            }
        }
        return lead > 0;
    }

    /// <summary>The cap's tint: the weighted mean root colour, with an alpha for how much of the head is covered.</summary>
    public static Color Blend(IReadOnlyList<HairController> strands)
    {
        var sum = Vector4.Zero;
        float cover = 0;
        float depth = 0;
        int front = 0;
        for (int i = 0; i < strands.Count; i++)
        {
            var strand = strands[i];
            if (strand.isBackHair)
            {
                continue;
            }
            front++;
            var line = strand.lineRenderer;
            float weight = line.PointCount switch { 0 => 0, StubPoints => StubCover, _ => 1 };
            if (weight > 0)
            {
                sum += (line.Gradient.Evaluate(RootLength) * line.Material.Color * ToneOf(strand)).ToVector() * weight;
                cover += weight;
                depth += DepthOf(strand) * weight;
            }
        }

        if (cover == 0)
        {
            return Color.Clear;
        }
        var mean = sum / cover * (depth / cover);
        return new Color(mean.X, mean.Y, mean.Z, Math.Min(cover / (front * FullCover), 1));
    }

    private static float DepthOf(HairController strand) => IsPatterned(strand) ? PatternDepth : Depth;

    /// <summary>Whether a strand lies in a pattern: not straight, nor one of the shortest plaited locks, combed smooth.</summary>
    private static bool IsPatterned(HairController strand) => HairLook.Of(strand.currentTextureState).Style switch
    {
        HairStyle.Straight => false,
        HairStyle.Braid => strand.GetIndexForTextureFromLength() < 3,
        _ => true,
    };

    /// <summary>What a strand's texture multiplies its colours by where it is full: white, or the colour of its magic.</summary>
    public static Color ToneOf(HairController strand) => HairLook.Of(strand.currentTextureState).Effect switch
    {
        HairEffect.Ice => iceTone,
        HairEffect.Sun => sunTone,
        _ => Color.White,
    };
}
