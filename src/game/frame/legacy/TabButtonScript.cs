/*
 * During the tutorial, follows the steps that the flow controller announces: the tab of the
 * current step can be pressed and shows a hand until its first click.
 */
namespace Lumadine.Game;

/// <summary>Keeps a salon tab locked until the room's tutorial reaches it.</summary>
public sealed class TabButtonScript : Component
{
    private bool isActivatedInTutorial;

    public required SceneObject hand { get; init; }

    public required ToolEnum toolType { get; init; }

    public required FlowController flowController { get; init; }

    public required Button toolButton { get; init; }

    protected override void OnCreate()
    {
        toolButton.Clicked += OnClickButton;
        flowController.SetActiveButton += SetActiveButton;
    }

    private void SetActiveButton(int toolEnumType)
    {
        if (!GlobalValue.isOnTutorialMode)
        {
            return;
        }

        var step = (ToolEnum)toolEnumType;
        // The comparison relies on the order of ToolEnum: in the cut scene, Tool_Magic_Sun and any
        // later value free all tabs.
        bool allAreFree = (GlobalValue.currentScene, step) is (SceneType.CLEAN_SCENE, >= ToolEnum.Tool_Scissors_Thining)
            or (SceneType.CUT_SCENE, >= ToolEnum.Tool_Magic_Sun);
        toolButton.IsInteractable = allAreFree || step == toolType;
        // This line can only turn the hand on; hiding it is left to the click.
        hand.IsActive |= !allAreFree && step == toolType && !isActivatedInTutorial;
    }

    private void OnClickButton()
    {
        hand.IsActive = false;
        isActivatedInTutorial = true;
    }
}
