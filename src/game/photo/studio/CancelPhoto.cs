/*
 * Runs the shared button click, then has the current studio, if any, slide the preview off and
 * undim the scene.
 */
namespace Lumadine.Game;

/// <summary>Sends the preview away unsaved.</summary>
public sealed class CancelPhoto : FlowMenuButton
{
    public ToolEnum toolType { get; init; } = ToolEnum.Tool_CancelPhoto;

    public override void OnClickButton()
    {
        base.OnClickButton();
        CaptureScene.instance?.IsBtnCancelClicked();
    }
}
