/*
 * Keeps three sets of settings: those stored on disk, those fetched since launch and those
 * activated. FetchAsync runs as a tracked call, replaces the fetched set and writes it to disk,
 * but readers see no change until ActivateFetched. Until then Values comes from the stored set,
 * which is read from disk once, on first use.
 */
using System.Net;
using System.Text.Json;
using Lumadine.Records;

namespace Lumadine.Backend;

/// <summary>Settings from the server. Those of the last launch stay active until newer ones are activated.</summary>
public sealed class RemoteConfig
{
    private readonly Connection connection;
    private readonly CallTracker calls;
    private readonly TimeProvider clock;
    private readonly string file;
    private readonly Lazy<Fetched> stored;
    private volatile Fetched? fetched;
    private volatile Fetched? activated;

    internal RemoteConfig(Connection connection, CallTracker calls, TimeProvider clock, string file)
    {
        this.connection = connection;
        this.calls = calls;
        this.clock = clock;
        this.file = file;
        stored = new(ReadStored);
    }

    public static TimeSpan DefaultCacheLifetime { get; } = TimeSpan.FromHours(6);

    public FetchStatus LastFetchStatus { get; private set; }

    /// <summary>When the newest values came from the server.</summary>
    public DateTimeOffset FetchTime => Newest.Time;

    public DateTimeOffset ThrottledUntil { get; private set; }

    /// <summary>The active values by key.</summary>
    public IReadOnlyDictionary<string, string> Values => (activated ?? stored.Value).Values;

    private Fetched Newest => fetched ?? stored.Value;

    /// <summary>Asks the server, unless the newest values are younger than the cache lifetime.</summary>
    public Task FetchAsync(TimeSpan cacheLifetime)
    {
        LastFetchStatus = FetchStatus.Pending;
        return calls.Run(async cancel =>
        {
            var status = FetchStatus.Failure;
            try
            {
                await RefreshAsync(cacheLifetime, cancel);
                status = FetchStatus.Success;
            }
            catch (BackendException refusal) when (refusal.Status == HttpStatusCode.TooManyRequests)
            {
                // A refusal that names no delay counts as zero, so this is then the present
                // moment.
                ThrottledUntil = clock.GetUtcNow() + refusal.RetryAfter.GetValueOrDefault();
                status = FetchStatus.Throttled;
                throw;
            }
            finally
            {
                // Set before the task completes, so whoever awaits the fetch sees its final
                // status, even when it throws.
                LastFetchStatus = status;
            }
        });
    }

    /// <summary>
    /// With nothing fetched since launch this assigns null, and Values stays with the stored set.
    /// </summary>
    public void ActivateFetched() => activated = fetched;

    /// <summary>Reads an active value as a switch; null when it is absent or says neither yes nor no.</summary>
    public bool? GetBoolean(string key) => Values.GetValueOrDefault(key)?.Trim().ToLowerInvariant() switch
    {
        "true" or "1" or "yes" or "on" => true,
        "false" or "0" or "no" or "off" => false,
        _ => null,
    };

    private async Task RefreshAsync(TimeSpan cacheLifetime, CancellationToken cancel)
    {
        // Newest reads the stored file before the write below can replace it, so Values keeps the
        // last launch's settings until activation.
        var age = clock.GetUtcNow() - Newest.Time;
        // A negative age means that the clock was set back, so the values are fetched again. With
        // a lifetime of six hours, values five hours old are kept and values exactly six hours old
        // are refreshed.
        if (age < TimeSpan.Zero || age >= cacheLifetime)
        {
            byte[] answer = await connection.GetAsync(Protocol.Config, cancel);
            // Assigned only once the answer has parsed, so a malformed one leaves the earlier
            // values in place.
            fetched = new(clock.GetUtcNow(), Protocol.Parse<Dictionary<string, string>>(answer));
            WholeFile.TryWrite(file, Protocol.Serialize(fetched));
        }
    }

    private Fetched ReadStored()
    {
        // The earliest possible time makes a missing or unreadable file look far too old, so the
        // next fetch goes to the server.
        var never = new Fetched(DateTimeOffset.MinValue, []);
        try
        {
            return WholeFile.TryRead(file) is { } bytes ? Protocol.Parse<Fetched>(bytes) : never;
        }
        catch (JsonException)
        {
            return never;
        }
    }

    internal sealed record Fetched(DateTimeOffset Time, Dictionary<string, string> Values);
}
