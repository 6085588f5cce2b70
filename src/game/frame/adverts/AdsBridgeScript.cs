namespace Lumadine.Game;

/// <summary>The gate before a scene change that could carry an advert. It shows none, and succeeds at once.</summary>
public sealed class AdsBridgeScript : Component
{
    public static AdsBridgeScript instance => Singleton<AdsBridgeScript>.Instance;

    public Action? OnSuccessfulWatchAds { get; set; }

    public Action? OnCanceledWatchAds { get; set; }

    public Action? OnNoAdsAvaiable { get; set; }

    public Action? OnNoInternet { get; set; }

    public KivoroManager? KVManager { get; private set; }

    public void ShowInterstitialAds(string requestString) => OnSuccessfulWatchAds?.Invoke();

    /// <summary>Goes through the gate and then carries on, once, whatever the gate answers.</summary>
    public void Pass(string requestString, Action then)
    {
        void CarryOn()
        {
            OnSuccessfulWatchAds -= CarryOn;
            OnCanceledWatchAds -= CarryOn;
            OnNoAdsAvaiable -= CarryOn;
            OnNoInternet -= CarryOn;
            then();
        }

        OnSuccessfulWatchAds += CarryOn;
        OnCanceledWatchAds += CarryOn;
        OnNoAdsAvaiable += CarryOn;
        OnNoInternet += CarryOn;
        ShowInterstitialAds(requestString);
    }

    protected override void Start()
    {
        Singleton<AdsBridgeScript>.KeepFirstAcrossScenes(this);
        KVManager = Singleton<KivoroManager>.OrNull;
    }
}
