/*
 * Closes the unlock offer: UnlockItem tells its listeners, hides the shade where the scene has
 * one, slides the panel to the chooser's hidden position and closes the chooser too.
 */
namespace Lumadine.Game;

/// <summary>A panel that offers an item for winning a mini-game, in a scene that has one.</summary>
public sealed class UnlockPopupManager : Component
{
    public event Action? OnCloseUnlockPopup;

    public event Action? OnUnlockItem;

    public static UnlockPopupManager? instance => Singleton<UnlockPopupManager>.OrNull;

    public SceneObject? GreyBG_PopupUnlockItem { get; init; }

    public required SceneObject popupTransform { get; init; }

    public void UnlockItem()
    {
        // Listeners to the unlock run before listeners to the closing, and both run before the
        // panel starts to move.
        OnUnlockItem?.Invoke();
        OnCloseUnlockPopup?.Invoke();
        GreyBG_PopupUnlockItem?.IsActive = false;
        popupTransform.TweenLocalX(MiniGamePopupManager.HiddenX, MiniGamePopupManager.SlideSeconds);
        MiniGamePopupManager.instance.ClosePopup();
    }

    public void UnloadMinigame()
    {
        foreach (var button in popupTransform.FindAll<Button>())
        {
            button.IsInteractable = true;
        }
    }

    protected override void OnCreate() => Singleton<UnlockPopupManager>.KeepFirst(this);
}
