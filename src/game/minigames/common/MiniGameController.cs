/*
 * Carries a mini-game from loading to leaving, with hooks for the subclass. OnCreate hides the
 * scene beneath, OnEnable swaps the music, and Start wires the buttons and either shows the intro
 * or goes through Resume to BeginPlay. GameOver shows the result, and ReplayMinigame, BackHome and
 * DoneGame close the game, sharing isClosing so that only the first call acts. A subclass that
 * overrides OnCreate or Start must call the base, and must have its clock and goal ready before
 * base.Start, which may begin play at once.
 */
namespace Lumadine.Game;

/// <summary>The life that every mini-game leads: over the hidden room, from its intro to its result and away.</summary>
public abstract class MiniGameController(MiniGame game, string firstRunKey) : Component
{
    public const string Win = "WIN";
    public const string Lose = "LOSE";
    public const float IntroHiddenX = 935;

    private const float SlideSeconds = 0.4f;
    private const float ResultSeconds = 0.5f;

    /// <summary>
    /// Hidden in OnCreate and shown again on leaving or replaying; null when no object carries the
    /// tag.
    /// </summary>
    private SceneObject? canvasTool;
    private bool isClosing;

    public required MiniGamePanels Panels { get; init; }

    public List<HairController> listHair { get; } = [];

    public bool isGameOver { get; private set; }

    /// <summary>The play has begun, at once or at the closing of the first intro.</summary>
    public bool HasBegun { get; private set; }

    protected static SoundController Sound => SoundController.instance;

    /// <summary>Whether the first intro counts as seen once it is shown; otherwise only once it is closed.</summary>
    protected virtual bool IsSeenWhenShown => true;

    private AudioClip bgMusicMiniGame => Resources.Clip($"Music/{game.Name}");

    /// <summary>
    /// Opened from the Help button, the intro also freezes game time, which the first showing in
    /// Start does not do.
    /// </summary>
    public void OnIntro()
    {
        ShowIntro();
        Time.Scale = 0;
    }

    public void OffIntro()
    {
        Time.Scale = 1;
        AllowPlayButtons(true);
        SlideIntro(IntroHiddenX);
        // Serves both cases: after the first intro it begins play, and after a later one it just
        // gives input back.
        Resume();
    }

    /// <summary>Ends the round with <see cref="Win"/> or <see cref="Lose"/>. Only the first call counts.</summary>
    public void GameOver(string result)
    {
        // Keeps the first result if, say, the clock runs out after the game has been won.
        if (isGameOver)
        {
            return;
        }
        isGameOver = true;
        // Any text other than Win counts as a loss.
        bool isWin = result == Win;
        Panels.greyBackground.IsActive = true;
        Panels.resultPanel.IsActive = true;
        Panels.resultPanel.LocalScale = Vector2.Zero;
        Panels.resultPanel.TweenScale(1, ResultSeconds).WithEase(Ease.OutBack);
        GameLogger.LogWinLoseForMinigame(game.Name, isWin);
        (isWin ? Panels.win : Panels.lose).IsActive = true;
        if (isWin)
        {
            Celebrate();
        }
        else
        {
            // Only a loss is written here; a win leaves the stored value as it was.
            game.WinLastTime = false;
        }
        AllowPlayButtons(false);
        OnGameOver(isWin);
    }

    public void ReplayMinigame()
    {
        if (BeginClosing())
        {
            GameLogger.LogReplayForMinigame(game.ResultName, Panels.win.IsActive);
            // The scene is reloaded in the callback, so until Pass calls it the game stays open
            // with its buttons locked.
            AdsBridgeScript.instance.Pass(game.ReplayRequest, OnViewAdsSuccess);
        }
    }

    public void BackHome()
    {
        if (BeginClosing())
        {
            GameLogger.LogStopMinigame(game.Name);
            Leave();
        }
    }

    /// <summary>
    /// Leaves as BackHome does, but without logging a stopped game.
    /// </summary>
    public void DoneGame()
    {
        if (BeginClosing())
        {
            Leave();
        }
    }

    public void PlaySound(AudioClip clip) => Sound.PlaySoundEffect(clip);

    public void UnLoadAdditiveScenePuzzle() => Stage.Unload(game.Scene);

    protected static void StopEffect()
    {
        Sound.effectAudioSource.Loops = false;
        Sound.effectAudioSource.Stop();
    }

    /// <summary>Starts the round's clock and pieces. It is called once.</summary>
    protected virtual void BeginPlay()
    {
    }

    /// <summary>Holds the game's input while the intro shows, and releases it afterwards.</summary>
    protected virtual void AllowInput(bool isAllowed)
    {
    }

    /// <summary>Follows the showing of the result.</summary>
    protected virtual void OnGameOver(bool isWin)
    {
    }

    protected override void OnCreate()
    {
        canvasTool = Stage.FindTagged("CanvasTool").FirstOrDefault();
        canvasTool?.IsActive = false;
        CommonUtils.HideAllObjectsOfScene(GlobalValue.currentScene.SceneName());
    }

    protected override void OnEnable()
    {
        if (Sound.isTurnOnBGMusic)
        {
            SwitchMusic(toGame: true);
            Sound.minigameBGAudioSource.Play(bgMusicMiniGame);
        }
    }

    protected override void Start()
    {
        Singleton<CharScripts>.OrNull?.HideCharacterWhenChangeScene();
        Panels.Back.Clicked += BackHome;
        Panels.Help.Clicked += OnIntro;
        Panels.closeIntroButton.Clicked += OffIntro;
        Panels.playAgainButton.Clicked += ReplayMinigame;
        Panels.doneButton.Clicked += DoneGame;
        Panels.backButton.Clicked += BackHome;
        if (App.Settings.GetInt(firstRunKey, 0) == 0)
        {
            // Stored now, the intro does not come back next time even if the player quits during
            // it; otherwise Resume stores it when the intro closes.
            if (IsSeenWhenShown)
            {
                App.Settings.SetInt(firstRunKey, 1);
            }
            ShowIntro();
        }
        else
        {
            Resume();
        }
    }

    private static void SwitchMusic(bool toGame) =>
        (Sound.musicAudioSource.IsMuted, Sound.minigameBGAudioSource.IsMuted) = (toGame, !toGame);

    private void ShowIntro()
    {
        AllowPlayButtons(false);
        SlideIntro(0);
        AllowInput(false);
    }

    private void SlideIntro(float x)
    {
        // Ends a slide still under way, so that two tweens do not pull the panel to different
        // places.
        Panels.hand.KillTweens();
        // Real time, because OnIntro sets Time.Scale to 0 and the slide would otherwise stand
        // still.
        Panels.hand.TweenLocalX(x, SlideSeconds).InRealTime();
    }

    private void Resume()
    {
        AllowInput(true);
        // Closing a Help intro also comes here, and a second BeginPlay would start the clock and
        // pieces again.
        if (!HasBegun)
        {
            HasBegun = true;
            App.Settings.SetInt(firstRunKey, 1);
            BeginPlay();
        }
    }

    private void AllowPlayButtons(bool areAllowed) =>
        Panels.Back.IsInteractable = Panels.Help.IsInteractable = areAllowed;

    /// <summary>The winning move's own sound is nearly always still playing, so the fanfare takes its place.</summary>
    private void Celebrate()
    {
        UnlockPopupManager.instance?.UnlockItem();
        Panels.fireWork.IsActive = true;
        // Repeats the fanfare until StopEffect or Leave turns the loop off.
        Sound.effectAudioSource.Loops = true;
        Sound.PlayClick(Resources.Clip("Sound/Win"));
    }

    /// <summary>Answers whether the game was still open: it is left or replayed only once.</summary>
    private bool BeginClosing()
    {
        if (isClosing)
        {
            return false;
        }
        isClosing = true;
        Time.Scale = 1;
        AllowPlayButtons(false);
        Panels.playAgainButton.IsInteractable = false;
        Panels.doneButton.IsInteractable = false;
        Panels.backButton.IsInteractable = false;
        return true;
    }

    private void OnViewAdsSuccess()
    {
        canvasTool.OrNull()?.IsActive = true;
        Stage.Unload(game.Scene);
        Stage.LoadAdditive(game.Scene);
        StopEffect();
    }

    private void Leave()
    {
        Singleton<MiniGamePopupManager>.OrNull?.UnloadMinigame();
        UnlockPopupManager.instance?.UnloadMinigame();
        Stage.Unload(game.Scene);
        listHair.ForEach(hair => hair.UpdateHair_LineRenderer());
        canvasTool.OrNull()?.IsActive = true;
        if (Sound.isTurnOnBGMusic)
        {
            SwitchMusic(toGame: false);
        }
        // Ends the looping without stopping the clip, so the current sound can play out.
        Sound.effectAudioSource.Loops = false;
        // Undoes the hiding done in OnCreate and must name the same scene, so currentScene has to
        // be unchanged since then.
        CommonUtils.ShowAllObjectsofScene(GlobalValue.currentScene.SceneName());
    }
}
