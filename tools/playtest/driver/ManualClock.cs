namespace Lumadine.Playtest;

/// <summary>A wall clock that moves only when it is told to. Its timers still run in real time.</summary>
/// <param name="utcStart">Where it starts, in universal time.</param>
/// <param name="zone">Its local time; universal time unless told.</param>
public sealed class ManualClock(DateTime? utcStart = null, TimeZoneInfo? zone = null) : TimeProvider
{
    private long ticks = (utcStart ?? new DateTime(2030, 6, 12, 10, 0, 0)).Ticks;

    public override TimeZoneInfo LocalTimeZone => zone ?? TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Volatile.Read(ref ticks), TimeSpan.Zero);

    public void Advance(TimeSpan time) => Interlocked.Add(ref ticks, time.Ticks);
}
