/*
 * Slides a colour panel in and out, and writes the colour under a dragging finger into both
 * eyebrow textures. Choosing the change-colour tool shows the panel; another tool or the close
 * button hides it. GetEyeBrowTexture must run before a pick, and again after the eyebrows change,
 * because Pick recolours only the textures that it collected.
 */
namespace Lumadine.Game;

/// <summary>The panel on which a finger picks the colour of both eyebrows.</summary>
public sealed class ChangeEyeBrowColor : Component
{
    public const float HiddenY = -1000;

    private const float ShownY = -270;
    private const float SlideSeconds = 0.25f;

    private Texture[] eyebrows = [];
    private bool isTouching;

    public required Texture colorPanelTexture { get; init; }

    public required UiRect colorPanelRectTrans { get; init; }

    public required SceneObject picker { get; init; }

    public required Image pickerInside { get; init; }

    public required Button closeButton { get; init; }

    public bool isOnChangeEyeBrowColor { get; private set; }

    /// <summary>Has the character show copies of its current eyebrows, which can be recoloured.</summary>
    public void GetEyeBrowTexture() => eyebrows =
        [.. AtlasRegionLoader.EyeBrowMaterials.Select(side => side.MainTexture = new Texture(side.MainTexture!.Read()))];

    public void ShowColorPanel() => SlideTo(ShownY).OnComplete(() => isOnChangeEyeBrowColor = true);

    public void HideColorPanel() => SlideTo(HiddenY);

    /// <summary>The colour of the panel under the picker.</summary>
    public Color GetColorPicker() => ColourAt(picker.Position);

    public void ClosePopup()
    {
        isOnChangeEyeBrowColor = isTouching = false;
        HideColorPanel();
    }

    protected override void OnCreate()
    {
        KivoroButtonFlowController.instance.OnChooseToolType += OnChooseToolType;
        closeButton.Clicked += ClosePopup;
    }

    /// <summary>
    /// The flow controller may be gone before this panel, so it is asked for in a way that allows
    /// null.
    /// </summary>
    protected override void OnDestroy() => Singleton<KivoroButtonFlowController>.OrNull?.OnChooseToolType -= OnChooseToolType;

    protected override void Update()
    {
        bool isInside = isOnChangeEyeBrowColor && colorPanelRectTrans.Contains(Pointer.WorldPosition);
        // The press itself decides whether a drag belongs to the panel. One that began outside
        // picks nothing, and one that strays off the panel resumes when it comes back.
        isTouching = Pointer.WentDown ? isInside : isTouching && Pointer.IsDown;
        if (isTouching && isInside)
        {
            Pick(Pointer.WorldPosition);
        }
    }

    private void OnChooseToolType(ToolEnum toolEnum, int buttonIndex, ToolGroupEnum toolGroupEnum)
    {
        if (toolEnum == ToolEnum.Tool_EyeBrow_ChangeColor)
        {
            ShowColorPanel();
        }
        else
        {
            ClosePopup();
        }
    }

    private Tween SlideTo(float y)
    {
        // Stops a slide that is still running, so that two tweens do not pull the panel to
        // different heights.
        Object.KillTweens();
        return Object.TweenLocalY(y, SlideSeconds);
    }

    /// <summary>
    /// Local units serve directly as pixel positions, so the panel's rectangle has to match the
    /// size of its picture.
    /// </summary>
    private Color ColourAt(Vector2 point)
    {
        // On the far edge this is one past the picture, for which a bitmap gives its last pixel.
        var pixel = colorPanelRectTrans.ToLocal(point) - colorPanelRectTrans.Bounds.Min;
        return colorPanelTexture.Bitmap[(int)pixel.X, (int)pixel.Y];
    }

    private void Pick(Vector2 point)
    {
        var colour = ColourAt(point);
        (picker.Position, pickerInside.Color) = (point, colour);
        ReadOnlySpan<byte> channels = [Color.ToByte(colour.R), Color.ToByte(colour.G), Color.ToByte(colour.B)];
        foreach (var eyebrow in eyebrows)
        {
            byte[] pixels = eyebrow.Bitmap.Pixels;
            // A pixel takes four bytes but only three are copied, so the alpha, and with it the
            // eyebrow's outline, survives.
            for (int at = 0; at < pixels.Length; at += 4)
            {
                channels.CopyTo(pixels.AsSpan(at));
            }
            eyebrow.Apply();
        }
    }
}
