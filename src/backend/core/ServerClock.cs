namespace Lumadine.Backend;

/// <summary>
/// The server's time, as its answers tell it, for a device whose clock is off. Within a minute of the device's own
/// clock the device's is taken as it stands, since an answer tells whole seconds and is a moment old on arrival.
/// </summary>
public sealed class ServerClock(TimeProvider device) : TimeProvider
{
    private static readonly TimeSpan Tolerance = TimeSpan.FromMinutes(1);

    private long offsetTicks;

    /// <summary>How far the server's clock is ahead of the device's; zero until an answer says otherwise.</summary>
    public TimeSpan Offset => TimeSpan.FromTicks(Interlocked.Read(ref offsetTicks));

    public override DateTimeOffset GetUtcNow() => device.GetUtcNow() + Offset;

    /// <summary>Takes the time that an answer was given at.</summary>
    internal void Heard(DateTimeOffset answered)
    {
        var gap = answered - device.GetUtcNow();
        Interlocked.Exchange(ref offsetTicks, gap.Duration() > Tolerance ? gap.Ticks : 0);
    }
}
