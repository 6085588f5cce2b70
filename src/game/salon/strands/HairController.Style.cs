namespace Lumadine.Game;

// Textures, the seven styles, and ice and sun.
public partial class HairController
{
    private const float SnowChance = 0.3f;

    private readonly Puff snow = new();
    private int currentWavyIndex;

    public float curl_Distance { get; init; } = 0.25f;

    public float magicCurl_Distance { get; init; } = 0.25f;

    public float magic_Distance { get; init; } = 0.25f;

    public HairTextureState currentTextureState { get; private set; } = HairTextureState.Straight_Normal;

    /// <summary>
    /// How far its root's top faces out over the outline of the head, from 0 inside it, where the root fades into the
    /// hair and the cap under it, to 1 on it, where nothing lies behind the root but the wall and the root is drawn
    /// whole, so that the crown's outline is not a row of see-through tops.
    /// </summary>
    public float RootOnOutline
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                lineRenderer.RootOpacity = RootOpacity;
            }
        }
    }

    /// <summary>The share of its texture's height over which the texture fades in of itself at its top.</summary>
    public float FadedTop { get; private set; }

    /// <summary>
    /// Whether its root fades in as far as a plain lock's does, so that it may melt away into the hair under it; a lock
    /// that begins in turns or a weave of its own fades in less, as its faint top would show as a pale scrap.
    /// </summary>
    public bool RootFadesIn { get; private set; } = true;

    /// <summary>Its end tapers, as it does until the straight scissors cut it.</summary>
    public bool isThinningHair { get; private set; } = true;

    private HairLook Look
    {
        get => HairLook.Of(currentTextureState);
        set => currentTextureState = value.State;
    }

    /// <summary>Puts the textures of its state on the line. A wave gains one frame with every call.</summary>
    public void UpdateTextureForHair()
    {
        var store = TextureManager.instance;
        int slot = GetIndexForTextureFromLength();
        if (Look.Style == HairStyle.Wavy)
        {
            currentWavyIndex = Math.Min(currentWavyIndex + 1, TextureManager.WaveFrames);
            slot = currentWavyIndex - 1;
        }

        lineRenderer.WidthCurve = WidthCurve;
        lineRenderer.TextureLength = TextureManager.TextureLengthOf(Look.Style);
        lineRenderer.RootLength = TextureManager.RootLengthOf(Look.Style);
        lineRenderer.RootOpacity = RootOpacity;
        FadedTop = TextureManager.FadedTopOf(Look.Style);
        RootFadesIn = TextureManager.RootOpacityOf(Look.Style) <= LineRenderer.FadedRootOpacity;
        lineRenderer.Material.MainTexture = store.TexturesOf(Look, isThinningHair)[slot];
    }

    private float RootOpacity => float.Lerp(TextureManager.RootOpacityOf(Look.Style), 1, RootOnOutline);

    private Curve WidthCurve =>
        isOnTrimmedHairStyle ? TextureManager.lineRendererCurve_Stub : TextureManager.WidthCurveOf(Look.Style, isThinningHair);

    /// <summary>From 0 for a long strand to 3 for a short one, so that a pattern keeps its pitch.</summary>
    public int GetIndexForTextureFromLength() =>
        currentHairNodeQty <= maxHairNodeQty / 4 ? 3
        : currentHairNodeQty <= maxHairNodeQty / 2 ? 2
        : currentHairNodeQty <= 3 * maxHairNodeQty / 4 ? 1
        : 0;

    private static HairStyle StyleOf(ToolEnum tool) => tool switch
    {
        ToolEnum.Tool_Wavy => HairStyle.Wavy,
        ToolEnum.Tool_Wavy_Strong => HairStyle.StrongWavy,
        ToolEnum.Tool_Curl => HairStyle.Curl,
        ToolEnum.Tool_Braid => HairStyle.Braid,
        ToolEnum.Tool_PuffyHair => HairStyle.Puffy,
        ToolEnum.Tool_Noodle => HairStyle.Noodle,
        _ => HairStyle.Straight,
    };

    private int NodeToStyle(ToolEnum tool) => CalculateDistanceToTouch(StyleOf(tool) switch
    {
        HairStyle.Wavy or HairStyle.Straight => curl_Distance,
        HairStyle.Braid => magic_Distance,
        _ => magicCurl_Distance,
    });

    private int NodeToEnchant() => CalculateDistanceToTouch(magic_Distance, canCheckDisableNodeZero: true);

    private void UpdateHair_WavyHair() => Restyle(ToolEnum.Tool_Wavy);

    private void UpdateHair_StrongWavyHair() => Restyle(ToolEnum.Tool_Wavy_Strong);

    private void UpdateHair_StraightenHair() => Restyle(ToolEnum.Tool_Straightener);

    private void UpdateHair_CurlHair() => Restyle(ToolEnum.Tool_Curl);

    private void UpdateHair_BraidHair() => Restyle(ToolEnum.Tool_Braid);

    private void UpdateHair_PuffyHair() => Restyle(ToolEnum.Tool_PuffyHair);

    private void UpdateHair_NoodleHair() => Restyle(ToolEnum.Tool_Noodle);

    private void UpdateHair_Magic_Ice() => Enchant(HairEffect.Ice);

    private void UpdateHair_Magic_Sun() => Enchant(HairEffect.Sun);

    /// <summary>The node's own part of a style: steam from the hot tools, nothing from plaiting.</summary>
    private static void StyleNode(HairNode node, HairStyle style)
    {
        switch (style)
        {
            case HairStyle.Wavy: node.WavyHair(); break;
            case HairStyle.Straight: node.StraightenHair(); break;
            case HairStyle.Braid: node.BraidHair(); break;
            default: node.CurlHair(); break;
        }
    }

    /// <summary>Gives it the tool's style, and keeps its effect.</summary>
    private void Restyle(ToolEnum tool)
    {
        var (node, style) = (NodeToStyle(tool), StyleOf(tool));
        if (node == NoNode)
        {
            return;
        }

        Worked(tool);
        if (style != HairStyle.Braid)
        {
            Character?.PlayCurlAnim();
        }

        StyleNode(hairNodeList[node], style);

        if (style == HairStyle.Wavy && Look.Style != style)
        {
            currentWavyIndex = 0;
        }

        Look = Look with { Style = style };
        UpdateTextureForHair();
    }

    /// <summary>Gives it the wand's effect, whose textures carry their own colours.</summary>
    private void Enchant(HairEffect effect)
    {
        int node = NodeToEnchant();
        if (node == NoNode)
        {
            return;
        }

        Worked(effect == HairEffect.Ice ? ToolEnum.Tool_Magic_Ice : ToolEnum.Tool_Magic_Sun);
        Character?.PlayMagicAnim();
        if (effect == HairEffect.Ice)
        {
            Coroutine_SpawnSnowOnHair(node);
        }

        Array.Fill(gradientColorArray, Color.White);
        SetGradient();
        Look = Look with { Effect = effect };
        UpdateTextureForHair();
    }

    /// <summary>Snow on about three strokes in ten, and at most one puff a second.</summary>
    private void Coroutine_SpawnSnowOnHair(int touchedHairNodeIndex) =>
        snow.Show(this, Effects.snowParticle, hairNodeList[touchedHairNodeIndex].Position, SnowChance);
}
