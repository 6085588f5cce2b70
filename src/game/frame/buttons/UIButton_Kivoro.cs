namespace Lumadine.Game;

/// <summary>A plain button that jolts, and leaves its sound to whoever listens.</summary>
public class UIButton_Kivoro : GuardedButton
{
    public event Action<AudioClip?>? onClickEvent;

    public void SetInteractable(bool canInteract) => selfButton.IsInteractable = canInteract;

    public override void OnClickButton()
    {
        if (AcceptPress())
        {
            Punch();
            onClickEvent?.Invoke(clickSound);
        }
    }
}
