/*
 * Keeps one tab open at a time by way of the hub: a pressed tab opens its own panel and announces
 * its group, and tabs of other groups close when they hear it. Each tab remembers the last tool
 * chosen in its group and hands it back to the player when it is opened again. In the tutorial it
 * shows its hand when its tool is asked for, until it is pressed or its unlock step comes.
 */
namespace Lumadine.Game;

/// <summary>A tab that brings up its group's panel of tools, and sends the other panels below the screen.</summary>
public class GroupToolTypeButton : Component, IPressHandler
{
    public const float ClosedPanelY = -500;

    private readonly TutorialListener tutorial;

    public GroupToolTypeButton() => tutorial = new(OnEnableTutorialToolType);

    public ToolGroupEnum groupToolType { get; set; }

    /// <summary>The tool of this group that the tutorial asks for.</summary>
    public ToolEnum toolType { get; set; }

    /// <summary>The step at which the tab leaves the tutorial.</summary>
    public ToolEnum unlockStep { get; set; } = ToolEnum.Tool_End;

    /// <summary>The group's panel, which is stretched over its frame.</summary>
    public required UiRect groupRectTrans { get; set; }

    public Sprite? onSprite { get; set; }

    public Sprite? offSprite { get; set; }

    public SceneObject? tutorialHand { get; set; }

    public SceneObject? onHairHand { get; set; }

    public AudioClip? clickSound { get; set; }

    /// <summary>
    /// Holds the enum's default value until a tool of this group is chosen, and that is what the
    /// first opening puts into CurrentPickedTool.
    /// </summary>
    public ToolEnum lastChosenToolType { get; private set; }

    public bool IsOnTutorialMode => !tutorial.HasLeft;

    public Button selfButton => Object.Get<Button>();

    private static KivoroButtonFlowController Hub => KivoroButtonFlowController.instance;

    /// <summary>
    /// The check for a pressable button stands here because OnClickButton makes none of its own.
    /// </summary>
    public virtual void OnPointerDown()
    {
        if (selfButton.IsInteractable)
        {
            OnClickButton();
        }
    }

    public void OnClickButton()
    {
        // This also makes the tab unpressable, so pressing an open tab again does nothing.
        ShowOpen(true);
        SoundController.instance.PlayClick(clickSound);
        tutorial.Leave();
        onHairHand?.IsActive = false;
        GameLogger.DisplayCurrentTab(groupToolType.ToString());
        GlobalValue.CurrentPickedTool = lastChosenToolType;
        // The announcement comes back to this tab too, which ignores it because the group is its
        // own.
        Hub.ChooseGroupToolTypeAndDisableOthers(groupToolType);
        // The player has not reached this tool's step yet, so the tool is announced for its button
        // to point at. This tab has already left the tutorial above and does not raise its own
        // hand again.
        if (GlobalValue.TutorialStep < toolType)
        {
            Hub.EnableTutorialToolType(toolType);
        }
    }

    /// <summary>Gives the tab and its panel the look of being open or closed, and tells nobody.</summary>
    public void ShowOpen(bool isOpen)
    {
        // Both looks are set from the one flag: an open panel lies at height 0 and a closed one at
        // -500, and only a closed tab can be pressed.
        Object.Get<Image>().Sprite = isOpen ? onSprite : offSprite;
        groupRectTrans.Stretched().At(0, isOpen ? 0 : ClosedPanelY);
        selfButton.IsInteractable = !isOpen;
        tutorialHand?.IsActive = false;
    }

    protected override void OnCreate()
    {
        Hub.OnDisableAllButton += OnDisableAllButton;
        Hub.OnChooseGroupToolType += OnChooseGroupToolType;
        Hub.OnChooseToolType += OnChosenToolType;
        tutorial.Listen();
    }

    protected override void OnDestroy()
    {
        Hub.OnDisableAllButton -= OnDisableAllButton;
        Hub.OnChooseGroupToolType -= OnChooseGroupToolType;
        Hub.OnChooseToolType -= OnChosenToolType;
        tutorial.Leave();
    }

    private void OnDisableAllButton() => selfButton.IsInteractable = false;

    private void OnChooseGroupToolType(ToolGroupEnum chosenGroupToolType)
    {
        if (chosenGroupToolType != groupToolType)
        {
            ShowOpen(false);
        }
    }

    private void OnChosenToolType(ToolEnum chosenToolType, int ButtonIndex, ToolGroupEnum choosenToolGroupType)
    {
        // Choices made in other groups leave the remembered tool alone.
        if (choosenToolGroupType == groupToolType)
        {
            lastChosenToolType = chosenToolType;
        }
        // Here the group does not matter: any tool but the awaited one takes the hand away.
        if (chosenToolType != toolType)
        {
            tutorialHand?.IsActive = false;
        }
    }

    private void OnEnableTutorialToolType(ToolEnum chosenToolType)
    {
        // Tested first, so a tab whose unlockStep equals its toolType leaves without ever showing
        // its hand for that step.
        if (chosenToolType == unlockStep)
        {
            tutorial.Leave();
        }
        else if (chosenToolType == toolType && IsOnTutorialMode)
        {
            tutorialHand?.IsActive = true;
        }
    }
}
