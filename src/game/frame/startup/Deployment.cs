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
    public static Deployment Current => Resources.Load("Deployment", Read);

    /// <summary>
    /// Read by hand, as the home screen needs it at once: the serializer's first use would add a pause of tens of
    /// milliseconds to the game's first scene.
    /// </summary>
    private static Deployment Read(byte[] json)
    {
        using var document = JsonDocument.Parse(json);
        var root = document.RootElement;
        string Text(string name) => root.GetProperty(name).GetString()!;
        return new(
            Text("webSite"),
            Text("socialPage"),
            Text("androidStore"),
            Text("iosStore"),
            Text("androidAppPage"),
            Text("androidDeveloperPage"),
            Text("advertAppId"),
            Text("bannerUnit"),
            Text("interstitialUnit"),
            Text("rewardedUnit"),
            [.. root.GetProperty("testDevices").EnumerateArray().Select(device => device.GetString()!)]);
    }
}
