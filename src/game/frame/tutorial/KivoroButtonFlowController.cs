/*
 * Passes calls from buttons, menus and rooms on as events, so that senders and listeners need not
 * know each other. Most methods only raise their event, and with no listener they do nothing. The
 * tutorial part keeps state: SetTutorialStepDone compares a finished step with the one in
 * GlobalValue, stores it, and has ToolAfter choose the tool to point at next. That choice also
 * depends on the character, the active scene and the group last chosen here.
 */
using static Lumadine.Game.ToolEnum;

namespace Lumadine.Game;

/// <summary>The hub through which buttons hear of each other, and which leads the tutorial from tool to tool.</summary>
public sealed class KivoroButtonFlowController : Component
{
    public event Action? OnDisableAllButton;

    public event Action? OnEnableAllButton;

    /// <summary>Carries the tool, the index of its button and its group.</summary>
    public event Action<ToolEnum, int, ToolGroupEnum>? OnChooseToolType;

    public event Action<ToolGroupEnum>? OnChooseGroupToolType;

    public event Action? OnShowAllToolType;

    public event Action? OnHideAllToolType;

    /// <summary>The tutorial points at this tool.</summary>
    public event Action<ToolEnum>? OnEnableTutorialToolType;

    /// <summary>The tutorial is over in this room.</summary>
    public event Action? OnEnableAllToolType;

    public event Action? OnOpenSetting;

    public event Action? OnCloseSetting;

    public event Action? OnShare;

    public event Action? OnOpenMenu;

    public event Action? OnCloseMenu;

    public static KivoroButtonFlowController instance => Singleton<KivoroButtonFlowController>.Instance;

    /// <summary>
    /// Stays at None until a group is chosen; ToolAfter reads it to tell which way the trimming
    /// tools lead.
    /// </summary>
    public ToolGroupEnum currentToolGroup { get; private set; }

    public void DisableAllButton() => OnDisableAllButton?.Invoke();

    public void EnableAllButton() => OnEnableAllButton?.Invoke();

    /// <summary>
    /// The buttons go off at once, and the routine turns them on again when the wait has ended; the
    /// caller is not held up.
    /// </summary>
    public void DisableForAWhile(Wait wait)
    {
        DisableAllButton();
        StartRoutine(EnableAfter(wait));
    }

    /// <summary>
    /// The group comes before the index here, but the event carries the index before the group.
    /// </summary>
    public void ChooseToolTypeAndDisableOthers(
        ToolEnum chosenToolType, ToolGroupEnum choosenToolGroupType, int buttonIndex) =>
        OnChooseToolType?.Invoke(chosenToolType, buttonIndex, choosenToolGroupType);

    public void ChooseGroupToolTypeAndDisableOthers(ToolGroupEnum chosenGroupType)
    {
        // Stored before the event is raised, so a listener that reads the property already sees
        // the new group.
        currentToolGroup = chosenGroupType;
        OnChooseGroupToolType?.Invoke(chosenGroupType);
    }

    public void HideAllToolType() => OnHideAllToolType?.Invoke();

    public void ShowAllToolType() => OnShowAllToolType?.Invoke();

    public void EnableTutorialToolType(ToolEnum toolType) => OnEnableTutorialToolType?.Invoke(toolType);

    public void EnableAllToolType() => OnEnableAllToolType?.Invoke();

    public void OpenSetting() => OnOpenSetting?.Invoke();

    public void CloseSetting() => OnCloseSetting?.Invoke();

    public void ShareSetting() => OnShare?.Invoke();

    public void OpenMenu() => OnOpenMenu?.Invoke();

    public void CloseMenu() => OnCloseMenu?.Invoke();

    /// <summary>Records a step beyond the stored one and points at the next tool. Step 0 starts over.</summary>
    public void SetTutorialStepDone(ToolEnum toolStep)
    {
        // A repeated or lower step changes nothing and raises no event. None passes whatever is
        // stored, and ToolAfter answers it with Tool_Soap.
        if (GlobalValue.isOnTutorialMode && (toolStep == None || toolStep > GlobalValue.TutorialStep))
        {
            GlobalValue.TutorialStep = toolStep;
            EnableTutorialToolType(ToolAfter(toolStep));
        }
    }

    protected override void OnCreate() => Singleton<KivoroButtonFlowController>.KeepFirstAcrossScenes(this);

    /// <summary>
    /// Arms are tried from the top: Tool_Comb leads to the next value in the clean scene, but
    /// elsewhere to Tool_Braid for a girl and Tool_Razor for the others. Tool_Trimmer leads to
    /// Tool_Braid only while the Trimmer group is the current one. The ranges and each "step + 1"
    /// rely on the numeric order of ToolEnum, so a member inserted there changes the path.
    /// </summary>
    private ToolEnum ToolAfter(ToolEnum step) => step switch
    {
        Tool_Wind or Tool_Comb when Stage.ActiveScene.Name == nameof(SceneList.CleanScene) => step + 1,
        Tool_Soap or Tool_Shower or Tool_Towel => step + 1,
        Tool_Wind or Tool_Comb or Tool_Spray or Tool_Scissors_Straight or Tool_Brush or Tool_GrowHair =>
            GlobalValue.GameCharacterType() == CharacterType.Girl ? Tool_Braid : Tool_Razor,
        Tool_Trimmer or Tool_Scissors_Thining => currentToolGroup == ToolGroupEnum.Trimmer ? Tool_Braid : Tool_Razor,
        >= Tool_GrowBeard and <= Tool_Razor => Tool_Braid,
        >= Tool_Wavy and <= Tool_Noodle => Tool_Colors_Flat,
        >= Tool_Colors_Flat and <= Tool_Colors_Rainbow => Tool_Magic_Ice,
        Tool_Magic_Ice => Tool_Wig,
        Tool_Wig => Tool_Glass,
        Tool_Glass => Tool_ChangeBackground,
        Tool_ChangeBackground => Tool_PutSticker,
        >= Tool_PutSticker and <= Tool_ScreenShot => step + 1,
        Tool_AcceptPhoto => Tool_Frame,
        Tool_Frame => Tool_Social,
        Tool_Social => Tool_End,
        _ => Tool_Soap,
    };

    private IEnumerator<Wait> EnableAfter(Wait wait)
    {
        yield return wait;
        EnableAllButton();
    }
}
