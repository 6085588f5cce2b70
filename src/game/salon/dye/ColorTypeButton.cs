/*
 * Passes a press on to the hub as a choice of dye, and reacts when the hub announces a choice. A
 * press changes nothing here by itself: OnChosenToolType updates the button's look, the tool in
 * use and the ColorPicker, so a choice announced for another reason has the same effect. The hub's
 * events and the tutorial listener are joined in OnCreate and left in OnDestroy.
 */
namespace Lumadine.Game;

/// <summary>Chooses one of the three dyes.</summary>
public sealed class ColorTypeButton : PunchingButton, IPressHandler
{
    private readonly TutorialListener tutorial;

    public ColorTypeButton() =>
        tutorial = new(OnEnableTutorialToolType, over: () => selfButton.IsInteractable = true);

    public required ToolEnum toolType { get; init; }

    public required ColorPicker colorPickerManager { get; init; }

    /// <summary>What is shown while this dye is chosen.</summary>
    public required SceneObject groupGameObject { get; init; }

    public required SceneObject bottleBackgroundGO { get; init; }

    public SceneObject? onColorPanelHand { get; init; }

    /// <summary>The step at which it leaves the tutorial.</summary>
    public ToolEnum unlockAllType { get; init; } = ToolEnum.Tool_Wig;

    public void OnPointerDown()
    {
        if (selfButton.IsInteractable)
        {
            Punch();
            OnClickButton();
        }
    }

    public void OnClickButton() => Hub.ChooseToolTypeAndDisableOthers(toolType, ToolGroupEnum.Dye, -1);

    protected override void OnCreate()
    {
        Hub.OnDisableAllButton += OnDisableAllButton;
        Hub.OnChooseToolType += OnChosenToolType;
        tutorial.Listen();
    }

    protected override void OnDestroy()
    {
        Hub.OnDisableAllButton -= OnDisableAllButton;
        Hub.OnChooseToolType -= OnChosenToolType;
        tutorial.Leave();
    }

    private void OnChosenToolType(ToolEnum chosenToolType, int buttonIndex, ToolGroupEnum choosenToolGroupType)
    {
        bool isChosen = chosenToolType == toolType;
        groupGameObject.IsActive = bottleBackgroundGO.IsActive = isChosen;
        // The chosen button stops catching the pointer, and catches it again as soon as another
        // tool is announced.
        Object.Get<Image>().CatchesPointer = !isChosen;
        if (!isChosen)
        {
            return;
        }
        PlaySoundOnClick();
        // Has to come before CurrentPickedTool is overwritten, or the tool would look unchanged
        // and would not be logged.
        if (GlobalValue.CurrentPickedTool != toolType)
        {
            GameLogger.DisplayCurrentTool(toolType.ToString());
        }
        GlobalValue.CurrentPickedTool = toolType;
        // The hand appears only while the tutorial has not yet reached this dye, which relies on
        // ToolEnum following the order of the steps.
        if (GlobalValue.TutorialStep < toolType)
        {
            onColorPanelHand?.IsActive = true;
        }
        colorPickerManager.SetColorPickerMode(toolType);
    }

    private void OnDisableAllButton() => selfButton.IsInteractable = false;

    private void OnEnableTutorialToolType(ToolEnum chosenToolType)
    {
        if (chosenToolType == unlockAllType)
        {
            tutorial.Finish();
        }
        else if (chosenToolType != toolType)
        {
            // A step for another tool hides this button's hand, while its own step leaves the hand
            // alone.
            onColorPanelHand?.IsActive = false;
        }
    }
}
