namespace Lumadine.Engine;

/// <summary>Answers a click on its object, whose graphic must catch the pointer.</summary>
public sealed class Button(Action? onClick = null) : Component, IPressHandler
{
    private static readonly Color dimmed = new(0.8f, 0.8f, 0.8f, 0.6f);

    /// <summary>The pointer went down on it: the moment to move and sound.</summary>
    public event Action? Pressed;

    public event Action? Clicked = onClick;

    public bool IsInteractable
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    } = true;

    /// <summary>Whether its tree is greyed while it is not interactable.</summary>
    public bool DimsWhenOff { get; init; } = true;

    void IPressHandler.OnPointerDown() => Raise(Pressed);

    void IPressHandler.OnClick() => Raise(Clicked);

    protected override void OnEnable() => ShowState();

    private void Raise(Action? listeners) => (IsInteractable ? listeners : null)?.Invoke();

    private void ShowState()
    {
        if (IsRunning && DimsWhenOff)
        {
            UiRect.Tint = IsInteractable ? Color.White : dimmed;
        }
    }
}
