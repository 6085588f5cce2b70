namespace Lumadine.Backend;

/// <summary>An advert network that loads and reports on a thread of its own, and shows and sends nothing.</summary>
public sealed class AdNetwork
{
    private readonly Reachability network;
    private readonly Lock gate = new();
    private Task reports = Task.CompletedTask;

    internal AdNetwork(Reachability network)
    {
        this.network = network;
        Rewarded = new RewardedAd(this);
    }

    public string? AppId { get; private set; }

    public bool PauseAppDuringAds { get; set; }

    /// <summary>The one rewarded advert, which is loaded again after each showing.</summary>
    public RewardedAd Rewarded { get; }

    /// <summary>Whether every event so far has been reported.</summary>
    public bool IsIdle
    {
        get
        {
            lock (gate)
            {
                return reports.IsCompleted;
            }
        }
    }

    public void Initialise(string appId) => AppId = appId;

    public Advert CreateInterstitial() => new(this);

    /// <summary>A banner as wide as the screen, at its top.</summary>
    public Advert CreateBanner() => new(this);

    internal string? WhyNothingLoads() =>
        AppId is null ? "The advert network is not initialised." : network.IsReachable ? null : "There is no network.";

    /// <summary>Events are reported one at a time, in order.</summary>
    internal void Report(Action report)
    {
        lock (gate)
        {
            reports = reports.ContinueWith(_ => report(), TaskScheduler.Default);
        }
    }
}
