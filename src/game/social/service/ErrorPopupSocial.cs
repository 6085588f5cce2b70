/*
 * Shows a message by activating the backdrop and scaling the popup to full size, and hides it by
 * undoing both; the texts stay until the next SetText overwrites them.
 */
namespace Lumadine.Game;

/// <summary>The online gallery's one error popup. A second message replaces the first.</summary>
public sealed class ErrorPopupSocial : Component
{
    public required Text titleText { get; init; }

    public required Text containText { get; init; }

    public required Button closeButton { get; init; }

    public required SceneObject greyBG { get; init; }

    public required SceneObject popup { get; init; }

    public void SetText(string titleString, string containString)
    {
        greyBG.IsActive = true;
        popup.LocalScale = Vector2.One;
        (titleText.Value, containText.Value) = (titleString, containString);
    }

    public void ClosePopup()
    {
        greyBG.IsActive = false;
        // Zero scale hides the popup without deactivating it, so SetText has to restore the scale.
        popup.LocalScale = Vector2.Zero;
    }

    protected override void Start() => closeButton.Clicked += ClosePopup;
}
