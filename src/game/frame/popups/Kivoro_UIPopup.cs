namespace Lumadine.Game;

/// <summary>A sliding panel with a close button, such as a room's grid of items.</summary>
public class Kivoro_UIPopup : SlidingPanel
{
    public event Action? OnHidePopup;

    public event Action? OnStartShowPopup;

    public event Action? OnFinishMove;

    public Button? closeButton { get; init; }

    public AudioClip? clickSound { get; init; }

    public override void HidePopup()
    {
        base.HidePopup();
        SoundController.instance.PlayClick(clickSound);
        OnHidePopup?.Invoke();
    }

    protected override void Start() => closeButton?.Clicked += HidePopup;

    protected override void OnStartMove() => OnStartShowPopup?.Invoke();

    protected override void CallFinishMoveAction() => OnFinishMove?.Invoke();
}
