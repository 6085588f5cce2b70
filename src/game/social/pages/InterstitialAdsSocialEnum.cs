namespace Lumadine.Game;

/// <summary>The navigation that waits for the advert gate.</summary>
public enum InterstitialAdsSocialEnum
{
    SocialToHome = 1,
    GoToUserTimeline = 2,
}
