namespace Lumadine.Game;

/// <summary>Sharing on a computer, which has no share sheet.</summary>
public static class DeviceShare
{
    /// <summary>Puts a link on the clipboard, and says so.</summary>
    public static void Link(string link) =>
        Toast.Show(App.Device.CopyText(link) ? "Link copied. Send it to a friend!" : "The link could not be copied.");
}
