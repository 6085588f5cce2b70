namespace Lumadine.Game;

/// <summary>Opens and closes the settings menu.</summary>
public sealed class SettingButton : FlowMenuButton
{
    public bool isSettingOn { get; private set; }

    public override void OnClickButton()
    {
        base.OnClickButton();
        isSettingOn = !isSettingOn;
        if (isSettingOn)
        {
            Hub.OpenSetting();
        }
        else
        {
            Hub.CloseSetting();
        }
    }

    protected override void Start()
    {
        base.Start();
        Hub.OnCloseSetting += OnClosed;
        Hub.OnShare += OnClosed;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Hub.OnCloseSetting -= OnClosed;
        Hub.OnShare -= OnClosed;
    }

    private void OnClosed() => isSettingOn = false;
}
