using System.Threading.Channels;

namespace Lumadine.Backend;

/// <summary>Collects events and sends them in batches. Without a server, only the newest are kept waiting.</summary>
public abstract class AnalyticsService
{
    private const int MaxWaiting = 1000;
    private static readonly TimeSpan BatchDelay = TimeSpan.FromSeconds(10);

    private readonly Connection connection;
    private readonly string route;
    private readonly SemaphoreSlim sending = new(1);
    private readonly Channel<AnalyticsEvent> waiting = Channel.CreateBounded<AnalyticsEvent>(
        new BoundedChannelOptions(MaxWaiting) { FullMode = BoundedChannelFullMode.DropOldest });

    private readonly List<AnalyticsEvent> batch = [];
    private int isScheduled;

    private protected AnalyticsService(Connection connection, TimeProvider clock, string service)
    {
        this.connection = connection;
        Clock = clock;
        route = $"{Protocol.Events}/{service}";
    }

    /// <summary>Raised on the caller's thread with the name of each event that is collected.</summary>
    public event Action<string>? Logged;

    private protected TimeProvider Clock { get; }

    /// <summary>Sends what is waiting now. Never fails: a batch that did not arrive goes with the next.</summary>
    public Task FlushAsync() => Task.Run(async () =>
    {
        await sending.WaitAsync();
        try
        {
            while (FillBatch())
            {
                await connection.PostInBackground(route, batch);
                batch.Clear();
            }
        }
        catch (BackendException)
        {
            // The next event schedules another try.
        }
        finally
        {
            sending.Release();
        }
    });

    private protected void Collect(string name, string? session = null, string? screen = null)
    {
        long now = Clock.GetUtcNow().ToUnixTimeMilliseconds();
        waiting.Writer.TryWrite(new(Shorten(name), now, session, screen is null ? null : Shorten(screen)));
        Logged?.Invoke(name);
        if (Interlocked.Exchange(ref isScheduled, 1) == 0)
        {
            _ = FlushLaterAsync();
        }
    }

    private static string Shorten(string text) => text[..Math.Min(text.Length, Protocol.MaxEventText)];

    private async Task FlushLaterAsync()
    {
        await Task.Delay(BatchDelay, Clock).ConfigureAwait(false);
        Volatile.Write(ref isScheduled, 0);
        await FlushAsync().ConfigureAwait(false);
    }

    private bool FillBatch()
    {
        while (batch.Count < Protocol.MaxEventsInBatch && waiting.Reader.TryRead(out var next))
        {
            batch.Add(next);
        }
        return batch.Count > 0;
    }
}
