namespace Lumadine.Game;

/// <summary>
/// An early studio tool that was to put a camera picture behind the character. Only its place in the tutorial is
/// left; no studio shows it.
/// </summary>
public sealed class TakeRealPhotoButton : ToolTypeButton
{
    public override void OnClickButton()
    {
        base.OnClickButton();
        Hub.SetTutorialStepDone(ToolEnum.Tool_TakeRealPhotoBG);
    }
}
