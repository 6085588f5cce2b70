namespace Lumadine.Game;

/// <summary>Which way out of the gallery waits for the advert.</summary>
public enum InterstitialAdsSocialEnum
{
    SocialToHome = 1,
    GoToUserTimeline = 2,
}
