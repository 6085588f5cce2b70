/*
 * Shows a short notice that grows from 0.6 to full size and shrinks back before it is hidden.
 */
namespace Lumadine.Game.SocialKivoro;

/// <summary>A notice with a text, which pops open and shrinks away.</summary>
public sealed class PanelNotification2 : Component
{
    private const float PopSeconds = 0.2f;

    public required Text txtContent { get; init; }

    public required SceneObject popup { get; init; }

    public void ShowInfo(string? info)
    {
        txtContent.Value = info ?? "";
        Object.IsActive = popup.IsActive = true;
        // Stops a shrinking still under way from TouchClose, whose end would hide the new notice.
        popup.KillTweens();
        popup.LocalScale = new Vector2(0.6f);
        popup.TweenScale(1, PopSeconds).WithEase(Ease.OutBack);
    }

    public void TouchClose()
    {
        popup.KillTweens();
        popup.TweenScale(0.6f, PopSeconds).OnComplete(ClosePopup);
    }

    public void ClosePopup() => Object.IsActive = popup.IsActive = false;
}
