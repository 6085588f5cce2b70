namespace Lumadine.Playtest;

/// <summary>A wall clock that moves only when it is told to. Its timers still run in real time.</summary>
public sealed class ManualClock : TimeProvider
{
    private long ticks = new DateTime(2030, 6, 12, 10, 0, 0).Ticks;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Volatile.Read(ref ticks), TimeSpan.Zero);

    public void Advance(TimeSpan time) => Interlocked.Add(ref ticks, time.Ticks);
}
