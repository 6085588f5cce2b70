/*
 * A click tells the hub first, then passes the link to DeviceShare, which copies it and shows a
 * toast.
 */
namespace Lumadine.Game;

/// <summary>Shares the game's link.</summary>
public sealed class ShareButtonScript() : SettingsEntry(openY: -450)
{
    public string androidAppLink { get; init; } = Deployment.Current.WebSite;

    public override void OnClickButton()
    {
        base.OnClickButton();
        Hub.ShareSetting();
        DeviceShare.Link(androidAppLink);
    }
}
