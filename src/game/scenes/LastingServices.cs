namespace Lumadine.Game;

/// <summary>The services that the first scene brings, and that outlive it. They are created in this order.</summary>
internal static class LastingServices
{
    private const int ToastOrder = 400;

    /// <summary>Nothing on a later visit, when every copy would only destroy itself.</summary>
    public static IEnumerable<SceneObject> Build() => Singleton<SoundController>.OrNull is not null ? [] :
    [
        // First, to hear of the first file that the computer refuses, such as the lists that the lock store seeds.
        new SceneObject("SavingNotice", new SavingNotice()),
        new SceneObject("Music", new DontDestroySoundBG(), new AudioSource { Loops = true }.As(out var music)),
        new SceneObject("Sound", new SoundController
        {
            musicAudioSource = music,
            effectAudioSource = new AudioSource().As(out var effects),
            minigameBGAudioSource = new AudioSource { Loops = true }.As(out var miniGameMusic),
        }, effects, miniGameMusic),
        new SceneObject("ButtonHub", new KivoroButtonFlowController()),
        new SceneObject("GameServices", new Kivoro_GameServices()),
        new SceneObject("RemoteConfig", new Kivoro_FirebaseRemoteConfig()),
        new SceneObject("AdvertGate", new AdsBridgeScript()),
        new SceneObject("SceneLoading", new SceneController(), new LoadSceneController()),
        new SceneObject("PromotionDownload", new DownloadZipResource()),
        .. CatalogueServices.Build(),
        .. SocialServices.Build(),
        Toast(),
    ];

    private static UiRect Toast() => Kit.Canvas(
        "Toast",
        ToastOrder,
        Kit.Pill("Bubble", "", Plate.Cream, width: 640).At(0, -300).Hidden().As(out var bubble),
        new Toast { Bubble = bubble, Words = bubble.FindAll<Text>().First() });
}
