namespace Lumadine.Game;

/// <summary>Leaves the dress-up room, and reports what was chosen in it.</summary>
public sealed class DecorateSceneNextButton : FlowMenuButton
{
    public override void OnClickButton()
    {
        if (!IsTooSoon)
        {
            GameLogger.LogChooseItem(DecorateSceneController.instance.itemOnCharacterDict);
            base.OnClickButton();
        }
    }
}
