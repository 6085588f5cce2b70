/*
 * Shows an error by switching one lasting panel on and growing it from nothing, and hides it again
 * when the close button is pressed.
 */
namespace Lumadine.Game;

/// <summary>The error panel, which stays in its scene for the next error.</summary>
public sealed class ErrorPopupGameManager : Component
{
    private const float GrowSeconds = 0.25f;

    public required SceneObject popupTransform { get; init; }

    public required Text titleText { get; init; }

    public required Text contentText { get; init; }

    public required Button closeButton { get; init; }

    public void SetError(string titleString, string contentString)
    {
        Object.IsActive = true;
        // An error may arrive while the panel still grows for the one before, so the old tween
        // ends before the scale returns to zero.
        popupTransform.KillTweens();
        popupTransform.LocalScale = Vector2.Zero;
        // Real time lets the panel grow while the game is paused.
        popupTransform.TweenScale(1, GrowSeconds).InRealTime();
        (titleText.Value, contentText.Value) = (titleString, contentString);
    }

    public void ClosePopup() => Object.IsActive = false;

    protected override void Start() => closeButton.Clicked += ClosePopup;
}
