namespace Lumadine.Engine;

/// <summary>The things that the game lets a device open.</summary>
public static class DeviceExtensions
{
    /// <summary>Opens a web page in the browser. Any other kind of address could start a program, and is refused.</summary>
    public static bool OpenLink(this IDevice device, string link) =>
        Uri.TryCreate(link, UriKind.Absolute, out var address)
        && address.Scheme is "http" or "https"
        && device.Open(address);

    public static bool OpenFolder(this IDevice device, string folder) =>
        Directory.Exists(folder) && device.Open(new Uri(Path.GetFullPath(folder) + Path.DirectorySeparatorChar));
}
