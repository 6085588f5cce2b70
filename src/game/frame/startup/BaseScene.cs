/*
 * Looks up the advert and analytics singletons in Start and passes log calls to whichever of them
 * exist. Missing services are tolerated, as each call on them is conditional. The advert events
 * are static, so Start subscribes this component's handlers and OnDisable takes them off again.
 */
namespace Lumadine.Game;

/// <summary>Finds the advert and analytics services, and hears the adverts' events.</summary>
public class BaseScene : Component
{
    public const string SESSION_NO = "sessionNo";

    private AnalyticsManager? analytics;
    private FacebookAnalytics? fb_analytics;
    private bool is_log_session;

    protected AdsManager? ads { get; private set; }

    /// <summary>Whether the advert service is known. If not, it is looked for again for the next call.</summary>
    public bool isFoundAds()
    {
        // Taken before the lookup, so the call that first finds the service still returns false
        // and the next one returns true.
        bool isFound = ads is not null;
        ads ??= Singleton<AdsManager>.OrNull;
        return isFound;
    }

    public bool IsLoadedAds() => ads is not null && (ads.IsLoadedRewardedVideo() || ads.IsLoadedInterstitial());

    public virtual void onInterstitialEvent(int status) => Log.Info($"Interstitial event {status}");

    public virtual void onBannerEvent(float height) => Log.Info($"Banner event {height}");

    public virtual void onRewardedVideoEvent(int status, double amount) => Log.Info($"Rewarded event {status}");

    public virtual void LogEvent(string name)
    {
        analytics?.AnalyticsLogEvent(name);
        fb_analytics?.LogEvent(name);
    }

    public void LogCurrentScene(string screenName, string className)
    {
        analytics?.AnalyticsLogCurrentScreen(screenName, "class" + className);
        fb_analytics?.LogEvent("currentScene_" + screenName);
        // A session is counted at most once per component, and only when fb_analytics was found. A
        // stored 4 becomes 5 and is logged as "sesssion_5".
        if (fb_analytics is not null && !is_log_session)
        {
            is_log_session = true;
            int session = App.Settings.GetInt(SESSION_NO) + 1;
            App.Settings.SetInt(SESSION_NO, session);
            LogEvent($"sesssion_{session}");
        }
    }

    protected override void Start()
    {
        ads = Singleton<AdsManager>.OrNull;
        ads?.InitADS();
        analytics = Singleton<AnalyticsManager>.OrNull;
        fb_analytics = Singleton<FacebookAnalytics>.OrNull;
        // The handlers are virtual, so a subclass's override is what gets subscribed here and
        // removed in OnDisable.
        AdsManager.interstitialEvent += onInterstitialEvent;
        AdsManager.rewardedVideoEvent += onRewardedVideoEvent;
    }

    protected override void OnDisable()
    {
        AdsManager.interstitialEvent -= onInterstitialEvent;
        AdsManager.rewardedVideoEvent -= onRewardedVideoEvent;
    }
}
