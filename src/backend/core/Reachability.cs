using System.Net.NetworkInformation;

namespace Lumadine.Backend;

/// <summary>What the device says about its network. A server on this computer is always within reach.</summary>
public sealed class Reachability
{
    private const int MillisecondsBetweenLooks = 2000;

    private readonly Task<Uri> server;
    private volatile bool deviceIsConnected = true;
    private long nextLook;

    internal Reachability(Task<Uri> server)
    {
        this.server = server;
    }

    /// <summary>While set, nothing is reachable and every call that needs the server fails at once.</summary>
    public bool SimulateOffline { get; set; }

    /// <summary>Cheap enough to ask every frame.</summary>
    public bool IsReachable => !SimulateOffline && (!ServerIsRemote || DeviceIsConnected());

    private bool ServerIsRemote => server.IsCompletedSuccessfully && !server.Result.IsLoopback;

    /// <summary>Listing the interfaces is slow, so this answers with the last look and starts the next.</summary>
    private bool DeviceIsConnected()
    {
        if (Environment.TickCount64 >= nextLook)
        {
            nextLook = Environment.TickCount64 + MillisecondsBetweenLooks;
            Task.Run(() => deviceIsConnected = NetworkInterface.GetIsNetworkAvailable());
        }
        return deviceIsConnected;
    }
}
