/*
 * Starts the gallery's share checks, then marks the tutorial's share step done and enables the
 * tools, whatever those checks decided.
 */
namespace Lumadine.Game;

/// <summary>Offers the selected photo to the online gallery.</summary>
public sealed class ShareImageButton : ToolTypeButton
{
    public override void OnClickButton()
    {
        base.OnClickButton();
        Hub.DisableForAWhile(CoroutineHelper.halfSecond);
        GalleryController.instance.ShareImage_Social();
        Hub.SetTutorialStepDone(ToolEnum.Tool_Social);
        Hub.EnableAllToolType();
        Hub.ShareSetting();
    }
}
