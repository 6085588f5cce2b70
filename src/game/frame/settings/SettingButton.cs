/*
 * Routes a panel toggle through the hub. The closed callback is attached to the hub's
 * OnCloseSetting, so it also hears a close that another menu entry asked for.
 */
namespace Lumadine.Game;

/// <summary>Opens and closes the settings menu.</summary>
public sealed class SettingButton : PanelToggleButton
{
    public bool isSettingOn => IsOpen;

    protected override void Open() => Hub.OpenSetting();

    protected override void Close() => Hub.CloseSetting();

    protected override void ListenForClosed(Action closed, bool listen)
    {
        if (listen)
        {
            Hub.OnCloseSetting += closed;
        }
        else
        {
            Hub.OnCloseSetting -= closed;
        }
    }
}
