namespace Lumadine.Game;

/// <summary>
/// A button that opens a panel and closes it again. The panel may also close without it, and it closes whenever a
/// photo is shared; the button then reads closed.
/// </summary>
public abstract class PanelToggleButton : FlowMenuButton
{
    protected bool IsOpen { get; private set; }

    public override void OnClickButton()
    {
        base.OnClickButton();
        IsOpen = !IsOpen;
        if (IsOpen)
        {
            Open();
        }
        else
        {
            Close();
        }
    }

    protected abstract void Open();

    protected abstract void Close();

    /// <summary>Starts or stops listening to the event by which the panel says it has closed.</summary>
    protected abstract void ListenForClosed(Action closed, bool listen);

    protected virtual void OnClosed() => IsOpen = false;

    protected override void Start()
    {
        base.Start();
        ListenForClosed(OnClosed, listen: true);
        Hub.OnShare += OnClosed;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        ListenForClosed(OnClosed, listen: false);
        Hub.OnShare -= OnClosed;
    }
}
