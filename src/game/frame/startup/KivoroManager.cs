/*
 * Shows adverts for callers and reports the outcome through the callback they hand in. The
 * interstitial and rewarded handlers only request the next advert and set a flag; Update then
 * clears each flag and invokes the stored callback. RewardAdsCallback serves all three flags, so a
 * later ShowInterstitialAds replaces the callback of an earlier one.
 */
using static Lumadine.Game.Constants;

namespace Lumadine.Game;

/// <summary>The facade of the services. It brings the adverts' events from their threads to the main one.</summary>
public sealed class KivoroManager : BaseScene
{
    private const string NUM_OF_ADS_INTER_SHOW = "numberOfAdsInterShow";
    private const int MostShowsCounted = 200;

    private bool isCloseInterstitial;
    private bool isRewardedComplete;
    private bool isRewardedCancel;
    private Action<AdsStatus>? RewardAdsCallback;
    private Action<AdsStatus, int>? BannerAdsCallback;

    public static KivoroManager instance => Singleton<KivoroManager>.Instance;

    public bool IsInterstitialAdReady() => ads?.IsLoadedInterstitial() == true;

    public void ShowInterstitialAds(Action<AdsStatus> cb)
    {
        // Stored before the advert is shown, so that the closing event finds it.
        RewardAdsCallback = cb;
        if (ads is null)
        {
            Log.Info("ShowInterstitial ads null");
            // Without an advert service the caller hears Completed at once, and its flow goes on.
            cb(AdsStatus.Completed);
        }
        else if (ads.IsLoadedInterstitial())
        {
            // The count stops at 200: a stored 199 gives 200, and a stored 200 gives min(201, 200)
            // = 200. This also bounds the number of different event names.
            int shows = Math.Min(App.Settings.GetInt(NUM_OF_ADS_INTER_SHOW) + 1, MostShowsCounted);
            App.Settings.SetInt(NUM_OF_ADS_INTER_SHOW, shows);
            LogEvent($"show_ads_inter_at_{shows}");
            ads.ShowInterstitial();
        }
        else
        {
            // Nothing is loaded, so one is requested for a later call while this caller is
            // answered immediately.
            ads.RequestInterstitial();
            LogEvent("show_ads_inter_error");
            cb(AdsStatus.NotAvailable);
        }
    }

    public void ShowBannerAds(Action<AdsStatus, int> cb)
    {
        Log.Info("ShowBannerAds");
        BannerAdsCallback = cb;
        if (Services.Backend.Network.IsReachable)
        {
            ads?.ShowBanner();
        }
        else
        {
            cb(AdsStatus.NotInternet, 0);
        }
    }

    public void HideBannerAds() => DestroyBannerAds();

    public void DestroyBannerAds() => ads?.destroyBanner();

    public override void onInterstitialEvent(int status)
    {
        ads?.RequestInterstitial();
        isCloseInterstitial = true;
    }

    public override void onRewardedVideoEvent(int status, double amount)
    {
        // A reward only sets its flag. Any other status requests the next video and counts as a
        // cancel.
        if (status == AdsManager.Rewarded)
        {
            isRewardedComplete = true;
            return;
        }
        ads?.RequestRewardBasedVideo();
        isRewardedCancel = true;
    }

    public override void onBannerEvent(float height) =>
        BannerAdsCallback?.Invoke(AdsStatus.Completed, (int)MathF.Round(height));

    protected override void OnCreate() => Singleton<KivoroManager>.KeepFirstAcrossScenes(this);

    protected override void Start()
    {
        base.Start();
        ads?.RequestInterstitial();
        ads?.RequestRewardBasedVideo();
        Log.IsEnabled = false;
    }

    protected override void Update()
    {
        // The order is fixed: a reward and a cancel found in the same frame arrive as Completed,
        // then Cancel.
        Deliver(ref isCloseInterstitial, AdsStatus.Completed);
        Deliver(ref isRewardedComplete, AdsStatus.Completed);
        Deliver(ref isRewardedCancel, AdsStatus.Cancel);
    }

    private void Deliver(ref bool happened, AdsStatus status)
    {
        // Reads and clears the flag in one atomic step, so an event that lands during the check is
        // kept for the next frame. Repeats of one event before a frame merge into one callback.
        if (Interlocked.Exchange(ref happened, false))
        {
            RewardAdsCallback?.Invoke(status);
        }
    }
}
