using System.Text.Json;

namespace Lumadine.Game;

/// <summary>The addresses and advert ids of whoever publishes the game, from the packaged text "Deployment".</summary>
public sealed record Deployment(
    string WebSite,
    string SocialPage,
    string AndroidStore,
    string IosStore,
    string AndroidAppPage,
    string AndroidDeveloperPage,
    string AdvertAppId,
    string BannerUnit,
    string InterstitialUnit,
    string RewardedUnit,
    string[] TestDevices)
{
    public static Deployment Current =>
        Resources.Load("Deployment", json => JsonSerializer.Deserialize<Deployment>(json, JsonSerializerOptions.Web)!);
}
