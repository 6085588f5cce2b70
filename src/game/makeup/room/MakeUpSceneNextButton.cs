namespace Lumadine.Game;

/// <summary>Leaves the make-up room, and reports what was chosen in it.</summary>
public sealed class MakeUpSceneNextButton : FlowMenuButton
{
    public override void OnClickButton()
    {
        if (!IsTooSoon)
        {
            GameLogger.LogChooseItem(MakeUpController.instance.itemOnCharacterDict);
            base.OnClickButton();
        }
    }
}
