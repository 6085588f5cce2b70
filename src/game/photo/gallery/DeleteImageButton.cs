namespace Lumadine.Game;

/// <summary>Asks whether to delete the selected photo.</summary>
public sealed class DeleteImageButton : FlowMenuButton
{
    public override void OnClickButton()
    {
        base.OnClickButton();
        Hub.DisableForAWhile(CoroutineHelper.halfSecond);
        GalleryController.instance.DeleteImage();
        Hub.CloseMenu();
    }
}
