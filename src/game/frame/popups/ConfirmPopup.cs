/*
 * Asks a question and runs the action of the button that was pressed, then destroys the popup
 * unless told to keep it. The sliding itself comes from the base class, which calls back here at
 * the start and end of a move to switch both buttons off and on.
 */
namespace Lumadine.Game;

/// <summary>A question with a yes and a no, neither of which can be pressed while it slides in.</summary>
public class ConfirmPopup : SlidingPanel
{
    public const string TemplatePath = "Prefab/ConfirmPopup";

    public required Text contentText { get; init; }

    public required Button confirmButton { get; init; }

    public required Button cancelButton { get; init; }

    public bool isDestroyAfterClosing { get; set; } = true;

    public Action? confirmAction { get; set; }

    public Action? cancelAction { get; set; }

    public void SetupConfirmPopup(string contentString) => contentText.Value = contentString;

    public void ConfirmClick() => Answer(confirmAction);

    public void CancelClick() => Answer(cancelAction);

    protected override void Start()
    {
        confirmButton.Clicked += ConfirmClick;
        cancelButton.Clicked += CancelClick;
    }

    protected override void OnStartMove() => confirmButton.IsInteractable = cancelButton.IsInteractable = false;

    protected override void CallFinishMoveAction() => confirmButton.IsInteractable = cancelButton.IsInteractable = true;

    private void Answer(Action? action)
    {
        // The action runs before the flag is read, so it can still set isDestroyAfterClosing to
        // false and keep the popup.
        action?.Invoke();
        if (isDestroyAfterClosing)
        {
            Object.Destroy();
        }
    }
}
