/*
 * Loads and shows banner, interstitial and rewarded adverts through the backend's network. InitADS
 * must run before any request, because it starts the network, copies in the unit ids and hooks up
 * the rewarded events. Interstitials are made anew for each request and tracked by a loaded flag,
 * while the rewarded advert is one object owned by the network. Results reach the rest of the game
 * through the two static events.
 */
namespace Lumadine.Game;

/// <summary>Keeps an interstitial and a rewarded advert loaded. Their events arrive on the network's thread.</summary>
public sealed class AdsManager : Component
{
    /// <summary>The status of an event: the advert closed.</summary>
    public const int Closed = 0;

    /// <summary>The status of an event: the advert paid its reward.</summary>
    public const int Rewarded = 1;

    private const int MAX_LOAD_INTER_FAIL = 15;
    private const int FirstTeenAge = 13;
    private const int BaseYear = 2021;
    private const int OldestAge = 120;

    private readonly AdNetwork network = Services.Backend.Adverts;
    private readonly Deployment deployment = Deployment.Current;
    private Advert? bannerView;
    private bool is_init_ads;
    /// <summary>
    /// Volatile because the Loaded handler sets it on the network's thread while the game reads it
    /// on its own.
    /// </summary>
    private volatile bool _is_loaded_inter;

    public static event Action<int>? interstitialEvent;

    public static event Action<int, double>? rewardedVideoEvent;

    public static AdsManager instance => Singleton<AdsManager>.Instance;

    public static int platform => 11;

    public Advert? interstitial { get; private set; }

    /// <summary>
    /// Counts failures over the life of this component; a successful load does not reset it.
    /// </summary>
    public int num_load_inter_fail { get; private set; }

    /// <summary>The unit ids of each kind; this build fills the Android ones when the network starts.</summary>
    public string banner_and_ads_id { get; private set; } = "";

    public string banner_ios_ads_id { get; private set; } = "";

    public string interstitial_and_ads_id { get; private set; } = "";

    public string interstitial_ios_ads_id { get; private set; } = "";

    public string rewarded_video_and_ads_id { get; private set; } = "";

    public string rewarded_video_ios_ads_id { get; private set; } = "";

    public bool is_using_rewarded_video { get; private set; } = true;

    private RewardedAd rewardBasedVideo => network.Rewarded;

    /// <summary>
    /// Only the first call does the work, and the result is true either way. A second round would
    /// attach the rewarded handlers twice and report each reward twice.
    /// </summary>
    public bool InitADS()
    {
        if (!is_init_ads)
        {
            init();
            if (is_using_rewarded_video)
            {
                initRewardedVideo();
            }
            is_init_ads = true;
        }
        return true;
    }

    /// <summary>
    /// Under 13 the request is marked as child-directed and carries no birthday. An age of 30 gives
    /// 1 January 1991. Ages above 120 count as 120, giving 1901, which keeps the year within what
    /// DateOnly accepts.
    /// </summary>
    public AdRequest CreateAdRequest()
    {
        int age = Math.Min(GlobalValue.PlayerAge, OldestAge);
        bool isChild = age < FirstTeenAge;
        Log.Info(isChild ? "*********<  age 13 *********" : $"*********>= 13 *********:{BaseYear - age}");
        return new AdRequest
        {
            TestDevices = deployment.TestDevices,
            Keywords = ["hair", "game", "makeup", "dressup"],
            ChildDirected = isChild,
            Birthday = isChild ? null : new DateOnly(BaseYear - age, 1, 1),
            Extras = new Dictionary<string, string> { ["color_bg"] = "9B30FF" },
        };
    }

    public bool IsLoadedInterstitial() => interstitial is not null && _is_loaded_inter;

    /// <summary>
    /// Does nothing when an advert is ready. One that is still loading is destroyed and replaced.
    /// </summary>
    public void RequestInterstitial()
    {
        if (IsLoadedInterstitial())
        {
            return;
        }
        destroyInterstitial();
        var advert = interstitial = network.CreateInterstitial();
        // The handlers go on before Load, so that no result can arrive unheard.
        advert.Loaded += () => _is_loaded_inter = true;
        advert.FailedToLoad += _ => OnInterstitialFailed();
        advert.Opening += () => Log.Info("The interstitial opened.");
        advert.Closed += () => interstitialEvent?.Invoke(Closed);
        advert.Load(interstitial_and_ads_id, CreateAdRequest());
    }

    /// <summary>
    /// Listeners get the Closed event even when nothing is ready, so a flow that waits for the
    /// advert to close carries on in both cases.
    /// </summary>
    public void ShowInterstitial()
    {
        if (IsLoadedInterstitial())
        {
            // Cleared before showing, so that an advert is shown once and the next request loads a
            // new one.
            _is_loaded_inter = false;
            interstitial?.Show();
            return;
        }
        Log.Info("Interstitial is not ready yet");
        interstitialEvent?.Invoke(Closed);
    }

    /// <summary>
    /// The reference to the destroyed advert is kept, so the flag alone tells that it can no longer
    /// be shown.
    /// </summary>
    public void destroyInterstitial()
    {
        interstitial?.Destroy();
        _is_loaded_inter = false;
    }

    public bool IsLoadedRewardedVideo() => rewardBasedVideo.IsLoaded;

    public void RequestRewardBasedVideo()
    {
        if (!IsLoadedRewardedVideo())
        {
            rewardBasedVideo.Load(rewarded_video_and_ads_id, CreateAdRequest());
        }
    }

    public void ShowBanner()
    {
        bannerView = network.CreateBanner();
        bannerView.Loaded += () => Log.Info("The banner loaded.");
        bannerView.FailedToLoad += reason => Log.Info($"The banner failed to load: {reason}");
        bannerView.Load(banner_and_ads_id, CreateAdRequest());
    }

    public void destroyBanner() => bannerView?.Destroy();

    protected override void OnCreate()
    {
        is_using_rewarded_video = true;
        Singleton<AdsManager>.KeepFirstAcrossScenes(this);
    }

    protected override void OnDestroy() => destroyInterstitial();

    private void init()
    {
        Log.Info("AdsManager init");
        network.PauseAppDuringAds = true;
        network.Initialise(deployment.AdvertAppId);
        banner_and_ads_id = deployment.BannerUnit;
        interstitial_and_ads_id = deployment.InterstitialUnit;
        rewarded_video_and_ads_id = deployment.RewardedUnit;
    }

    private void initRewardedVideo()
    {
        rewardBasedVideo.Loaded += () => Log.Info("The rewarded advert loaded.");
        rewardBasedVideo.Opening += () => Log.Info("The rewarded advert opened.");
        rewardBasedVideo.Started += () => Log.Info("The rewarded advert started.");
        rewardBasedVideo.LeftApplication += () => Log.Info("The rewarded advert led out of the game.");
        rewardBasedVideo.FailedToLoad += reason => Log.Info($"The rewarded advert failed to load: {reason}");
        rewardBasedVideo.Closed += () => rewardedVideoEvent?.Invoke(Closed, 0);
        rewardBasedVideo.Rewarded += (type, amount) =>
        {
            Log.Info($"HandleRewardBasedVideo Rewarded event received for {amount} {type}");
            rewardedVideoEvent?.Invoke(Rewarded, amount);
        };
    }

    /// <summary>
    /// Retries at once after failures 1 to 14 and stops at the 15th. From then on a request from
    /// elsewhere still makes one attempt, but its failure is not retried.
    /// </summary>
    private void OnInterstitialFailed()
    {
        _is_loaded_inter = false;
        if (++num_load_inter_fail < MAX_LOAD_INTER_FAIL)
        {
            RequestInterstitial();
        }
    }
}
