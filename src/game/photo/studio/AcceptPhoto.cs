namespace Lumadine.Game;

/// <summary>Keeps the photo in the preview, and goes to the gallery once its files are safe.</summary>
public sealed class AcceptPhoto : FlowMenuButton
{
    public override void OnClickButton()
    {
        if (CaptureScene.instance is not { screenImage: not null, IsSaving: false } studio)
        {
            return;
        }
        Hub.SetTutorialStepDone(ToolEnum.Tool_AcceptPhoto);
        Hub.DisableAllButton();
        studio.SavePhoto(() =>
        {
            GameLogger.LogChooseItem(studio.itemOnCharacterDict);
            base.OnClickButton();
        });
    }
}
