namespace Lumadine.Backend;

/// <summary>An advert that pays a reward before it closes.</summary>
public sealed class RewardedAd : Advert
{
    internal RewardedAd(AdNetwork network)
        : base(network)
    {
    }

    public event Action? Started;

    /// <summary>Carries the reward's type and amount.</summary>
    public event Action<string, double>? Rewarded;

    private protected override void Play()
    {
        Started?.Invoke();
        Rewarded?.Invoke("reward", 1);
    }
}
