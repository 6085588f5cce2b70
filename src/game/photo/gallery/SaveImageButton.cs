namespace Lumadine.Game;

/// <summary>Asks whether to save a framed copy of the selected photo.</summary>
public sealed class SaveImageButton : FlowMenuButton
{
    public override void OnClickButton()
    {
        base.OnClickButton();
        Hub.DisableForAWhile(CoroutineHelper.halfSecond);
        GalleryController.instance.SaveImageToDevice();
        Hub.CloseMenu();
    }
}
