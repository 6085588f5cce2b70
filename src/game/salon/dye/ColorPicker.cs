/*
 * Turns the places of one or two pickers on a panel bitmap into the dye held by TextureManager.
 * SetColorPickerMode chooses the dye, shows the pickers it needs, repaints the previews and stores
 * the result. In Update a press on the panel starts a drag, held frames move a picker and repaint
 * through ShowChoice, and the release stores the result through Commit. Commit reads flat and
 * ombre colours back from the bottles, so ShowChoice has to run before it.
 */
namespace Lumadine.Game;

/// <summary>The dye panel: the bottle shows the colour under the pickers, and the strands get it when the drag ends.</summary>
public sealed class ColorPicker : Component
{
    /// <summary>The square of the distance, in world units, from which a press takes hold of a picker.</summary>
    private const float GrabReach = 0.5f;

    private bool isOnDyeMode;
    private bool isTouching;
    private int activePickerNo = 1;

    public required Bitmap colorPanelTexture { get; init; }

    public required UiRect colorPanelRectTrans { get; init; }

    /// <summary>The flat colour, the rainbow, and the ombre's roots.</summary>
    public required SceneObject picker_1 { get; init; }

    /// <summary>The ombre's tips.</summary>
    public required SceneObject picker_2 { get; init; }

    public required Image pickerInside_1 { get; init; }

    public required Image pickerInside_2 { get; init; }

    public required RainbowImage pickerRainbowInside_1 { get; init; }

    public required Image dyeBottle_Flat { get; init; }

    public required GradientImage dyeBottle_Ombre { get; init; }

    public required RainbowImage dyeBottle_Rainbow { get; init; }

    public required SceneObject onColorPanelHand { get; init; }

    public required SceneObject onHairHand { get; init; }

    public DyeMode dyeMode { get; private set; } = DyeMode.FlatColorMode;

    private static KivoroButtonFlowController Hub => KivoroButtonFlowController.instance;

    private static TextureManager Store => TextureManager.instance;

    public void SetColorPickerMode(ToolEnum toolType)
    {
        activePickerNo = 1;
        if (toolType is < ToolEnum.Tool_Colors_Flat or > ToolEnum.Tool_Colors_Rainbow)
        {
            return;
        }
        // Both enums must list flat, ombre and rainbow in the same order, as only the offset is
        // carried over: a tool two past Tool_Colors_Flat gives 1 + 2 = 3, RainbowColorMode.
        // OnChooseGroupToolType makes the reverse step and leans on the same order.
        dyeMode = DyeMode.FlatColorMode + (toolType - ToolEnum.Tool_Colors_Flat);
        picker_1.IsActive = true;
        picker_2.IsActive = dyeMode == DyeMode.OmbreColorMode;
        pickerRainbowInside_1.Object.IsActive = dyeMode == DyeMode.RainbowColorMode;
        ShowChoice();
        Commit();
    }

    public Color GetColorPicker1() => ColorUnder(picker_1);

    public Color GetColorPicker2() => ColorUnder(picker_2);

    /// <summary>
    /// Splits the panel's width into equal bands, one for each gradient. PixelUnder keeps X below
    /// the width, so the index stays below the count: with 7 gradients on 350 pixels, X = 349 gives
    /// 2443 / 350 = 6, the last one.
    /// </summary>
    public int GetRainbowColorIndex() => PixelUnder(picker_1).X * Store.rainbowGradient.Count / colorPanelTexture.Width;

    protected override void OnCreate() => Hub.OnChooseGroupToolType += OnChooseGroupToolType;

    protected override void OnDestroy() => Hub.OnChooseGroupToolType -= OnChooseGroupToolType;

    protected override void Update()
    {
        // A held pointer that leaves the panel matches neither branch, so the drag only pauses and
        // goes on when it returns. The release ends it anywhere, even after the dye group was
        // left.
        if (isOnDyeMode && Pointer.IsDown && colorPanelRectTrans.Contains(Pointer.WorldPosition))
        {
            // True only on the frame of the press, so a press that starts outside and slides onto
            // the panel moves nothing.
            if (Pointer.WentDown)
            {
                BeginDrag();
            }
            if (isTouching)
            {
                switch (dyeMode)
                {
                    case DyeMode.FlatColorMode: Update_FlatMode(); break;
                    case DyeMode.OmbreColorMode: Update_OmbreMode(); break;
                    default: Update_RainbowMode(); break;
                }
            }
        }
        else if (isTouching && !Pointer.IsDown)
        {
            isTouching = false;
            Commit();
        }
    }

    public static float ConvertToTransformPosX(float canvasPos) => TouchController.ConvertToTransformPosX(canvasPos);

    public static float ConvertToTransformPosY(float canvasPos) => TouchController.ConvertToTransformPosY(canvasPos);

    private static Vector2 PointerInWorld =>
        new(ConvertToTransformPosX(Pointer.Position.X), ConvertToTransformPosY(Pointer.Position.Y));

    private void Update_FlatMode() => Drag(picker_1);

    /// <summary>The drag moves the picker that the press took hold of.</summary>
    private void Update_OmbreMode() => Drag(activePickerNo == 1 ? picker_1 : picker_2);

    private void Update_RainbowMode() => Drag(picker_1);

    private void Drag(SceneObject picker)
    {
        picker.Position = PointerInWorld;
        ShowChoice();
    }

    private void OnChooseGroupToolType(ToolGroupEnum chosenGroupToolType)
    {
        isOnDyeMode = chosenGroupToolType == ToolGroupEnum.Dye;
        if (isOnDyeMode)
        {
            var dye = ToolEnum.Tool_Colors_Flat + (dyeMode - DyeMode.FlatColorMode);
            Hub.ChooseToolTypeAndDisableOthers(dye, ToolGroupEnum.Dye, -1);
        }
        else
        {
            // The pickers are hidden but dyeMode is kept, so coming back to the group asks for the
            // last dye again.
            picker_1.IsActive = picker_2.IsActive = false;
        }
    }

    private void BeginDrag()
    {
        isTouching = true;
        if (onColorPanelHand.IsActive)
        {
            (onColorPanelHand.IsActive, onHairHand.IsActive) = (false, true);
        }
        if (dyeMode == DyeMode.OmbreColorMode)
        {
            SetActivePicker();
        }
    }

    private void SetActivePicker()
    {
        float first = Vector2.DistanceSquared(Pointer.WorldPosition, picker_1.Position);
        float second = Vector2.DistanceSquared(Pointer.WorldPosition, picker_2.Position);
        // Compares squares, so the reach is about 0.71 units. When both pickers are farther away,
        // activePickerNo stays as it was and the drag moves the picker held last; at equal
        // distances the second one wins.
        if (Math.Min(first, second) < GrabReach)
        {
            activePickerNo = first < second ? 1 : 2;
        }
    }

    private void ShowChoice()
    {
        // The plain fill turns clear in rainbow mode, where pickerRainbowInside_1 is active
        // instead.
        pickerInside_1.Color = dyeMode == DyeMode.RainbowColorMode ? Color.Clear : GetColorPicker1();
        pickerInside_2.Color = GetColorPicker2();
        dyeBottle_Flat.Color = GetColorPicker1();
        dyeBottle_Ombre.SetOmbreColor(GetColorPicker1(), GetColorPicker2());
        var rainbow = Store.rainbowGradient[GetRainbowColorIndex()];
        dyeBottle_Rainbow.SetRainbowGradient(rainbow);
        pickerRainbowInside_1.SetRainbowGradient(rainbow);
    }

    private void Commit()
    {
        switch (dyeMode)
        {
            case DyeMode.FlatColorMode:
                Store.flatColorForColorTouch = dyeBottle_Flat.Color;
                break;
            case DyeMode.OmbreColorMode:
                (Store.ombreBottomColor, Store.ombreTopColor) = (dyeBottle_Ombre.GetBottomColor(), dyeBottle_Ombre.GetTopColor());
                break;
            case DyeMode.RainbowColorMode:
                Store.rainbowColorIndex = GetRainbowColorIndex();
                break;
        }
    }

    private Color ColorUnder(SceneObject picker)
    {
        var (x, y) = PixelUnder(picker);
        return colorPanelTexture[x, y];
    }

    /// <summary>The panel's far edges belong to its last pixels.</summary>
    private (int X, int Y) PixelUnder(SceneObject picker)
    {
        // Measures from the panel's lower corner and takes one local unit as one pixel, so the
        // rectangle must be as large as the bitmap for the colour to match what is seen.
        var pixel = colorPanelRectTrans.ToLocal(picker.Position) - colorPanelRectTrans.Bounds.Min;
        return (Math.Clamp((int)pixel.X, 0, colorPanelTexture.Width - 1), Math.Clamp((int)pixel.Y, 0, colorPanelTexture.Height - 1));
    }
}
