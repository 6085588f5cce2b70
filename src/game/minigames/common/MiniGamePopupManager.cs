/*
 * Slides the chooser of mini-games in and out and starts the game that is picked. A press goes to
 * LoadMiniGame, which locks the game buttons, remembers the scene and its log name, and reaches
 * OnShowInterstitialSuccess either directly or as the callback given to the ad bridge. The buttons
 * stay locked until UnloadMinigame is called, so whatever ends a mini-game has to call it.
 */
namespace Lumadine.Game;

/// <summary>The home screen's chooser of mini-games.</summary>
public sealed class MiniGamePopupManager : Component
{
    public const float HiddenX = -1500;
    public const float SlideSeconds = 0.4f;

    private const float OpenX = -10;

    private string nextScene = "";
    private string nextMiniGame = "";

    public static MiniGamePopupManager instance => Singleton<MiniGamePopupManager>.Instance;

    public required SceneObject GreyBG_PopupUnlockItem { get; init; }

    /// <summary>Each game's button, by the name of its scene.</summary>
    public required IReadOnlyDictionary<string, Button> gameButtons { get; init; }

    public required SceneObject popupTransform { get; init; }

    public required Button closeButton { get; init; }

    public void OpenPopup() => Slide(OpenX, isShaded: true);

    public void ClosePopup() => Slide(HiddenX, isShaded: false);

    public void LoadMiniGame(string miniGameName)
    {
        if (MiniGame.All.FirstOrDefault(game => game.Scene == miniGameName) is not { } chosen)
        {
            return;
        }
        // Locked before anything else happens, so that a second tap cannot overwrite the two
        // remembered names while the callback is still pending.
        AllowGames(false);
        (nextScene, nextMiniGame) = (chosen.Scene, chosen.Name);
        // The other branch sets this flag, so the next pick of the same game starts directly
        // unless the flag has been cleared in between.
        if (chosen.WinLastTime)
        {
            OnShowInterstitialSuccess();
        }
        else
        {
            AdsBridgeScript.instance.Pass(chosen.StartRequest, OnShowInterstitialSuccess);
            chosen.WinLastTime = true;
        }
    }

    public void OnShowInterstitialSuccess()
    {
        GameLogger.LogStartMinigame(nextMiniGame);
        SceneController.instance.LoadScreenAdditive(nextScene);
    }

    public void UnloadMinigame() => AllowGames(true);

    protected override void OnCreate() => Singleton<MiniGamePopupManager>.KeepFirst(this);

    protected override void Start()
    {
        closeButton.Clicked += ClosePopup;
        foreach (var (scene, button) in gameButtons)
        {
            button.Clicked += () => LoadMiniGame(scene);
        }
    }

    private void AllowGames(bool areAllowed)
    {
        foreach (var button in gameButtons.Values)
        {
            button.IsInteractable = areAllowed;
        }
    }

    private void Slide(float x, bool isShaded)
    {
        // A slide still under way in the other direction would compete with the new one for the
        // same X.
        popupTransform.KillTweens();
        popupTransform.TweenLocalX(x, SlideSeconds);
        GreyBG_PopupUnlockItem.IsActive = isShaded;
    }
}
