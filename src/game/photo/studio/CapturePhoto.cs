/*
 * Derives the photo size from the screen height alone, so a 1600-high screen gives 800 x 1600,
 * before asking the studio to capture.
 */
namespace Lumadine.Game;

/// <summary>The shutter.</summary>
public sealed class CapturePhoto : FlowMenuButton
{
    public ToolEnum toolType { get; init; } = ToolEnum.Tool_ScreenShot;

    public override void OnClickButton()
    {
        base.OnClickButton();
        var (width, height) = CaptureScene.CaptureSize(Screen.Height);
        CaptureScene.instance?.Screenshot(width, height);
        Hub.SetTutorialStepDone(ToolEnum.Tool_ScreenShot);
    }
}
