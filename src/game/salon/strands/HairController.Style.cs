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

        lineRenderer.WidthCurve = TextureManager.WidthCurveOf(Look.Style);
        lineRenderer.Material.MainTexture = store.TexturesOf(Look, isThinningHair)[slot];
    }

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

    /// <summary>Gives it the tool's style, and keeps its effect.</summary>
    private void UpdateHair_Style(ToolEnum tool)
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
            hairNodeList[node].CurlHair();
        }

        if (style == HairStyle.Wavy && Look.Style != style)
        {
            currentWavyIndex = 0;
        }

        Look = Look with { Style = style };
        UpdateTextureForHair();
    }

    /// <summary>Gives it the wand's effect, whose textures carry their own colours.</summary>
    private void UpdateHair_Magic(ToolEnum wand)
    {
        int node = NodeToEnchant();
        if (node == NoNode)
        {
            return;
        }

        Worked(wand);
        Character?.PlayMagicAnim();
        if (wand == ToolEnum.Tool_Magic_Ice)
        {
            snow.Show(this, Effects.snowParticle, hairNodeList[node].Position, SnowChance);
        }

        Array.Fill(gradientColorArray, Color.White);
        SetGradient();
        Look = Look with { Effect = wand == ToolEnum.Tool_Magic_Ice ? HairEffect.Ice : HairEffect.Sun };
        UpdateTextureForHair();
    }
}
