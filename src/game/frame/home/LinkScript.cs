/*
 * Connects each button of the panel to a method that opens its address. The addresses come from
 * the current deployment unless they are set at creation, and each goes through Open, which shows
 * a toast when the device reports that it could not open the link.
 */
namespace Lumadine.Game;

/// <summary>The links of the info panel.</summary>
public sealed class LinkScript : Component
{
    public required Button kivoroWeb { get; init; }

    public required Button kivoroFB { get; init; }

    public required Button android { get; init; }

    public required Button ios { get; init; }

    public Button? ios_only { get; init; }

    public string kivoroWebLink { get; init; } = Deployment.Current.WebSite;

    public string kivoroFBLink { get; init; } = Deployment.Current.SocialPage;

    public string androidLink { get; init; } = Deployment.Current.AndroidStore;

    public string iosLink { get; init; } = Deployment.Current.IosStore;

    public void KivoroWebLink() => Open(kivoroWebLink);

    public void KivoroFBLink() => Open(kivoroFBLink);

    public void AndroidLink() => Open(androidLink);

    public void IosLink() => Open(iosLink);

    protected override void Start()
    {
        kivoroWeb.Clicked += KivoroWebLink;
        kivoroFB.Clicked += KivoroFBLink;
        android.Clicked += AndroidLink;
        ios.Clicked += IosLink;
        // This button is optional: without one, both lines do nothing. With one, it shares the iOS
        // link but starts hidden.
        ios_only?.Clicked += IosLink;
        ios_only?.Object.IsActive = false;
    }

    internal static void Open(string link)
    {
        if (!App.Device.OpenLink(link))
        {
            Toast.Show("The link could not be opened.");
        }
    }
}
