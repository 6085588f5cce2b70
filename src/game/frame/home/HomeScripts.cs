/*
 * Sets up the home screen and handles the player's age. Start prepares settings, buttons and
 * music, while OnFinishInitFirebase is the entry point for work that must wait: it starts the
 * photo clean-up, which ends by stopping the loading layer, and puts up the age popup if no age is
 * set. The popup's answer comes back through ChooseAge.
 */
namespace Lumadine.Game;

/// <summary>The home screen's controller, which also does what is due once the backend is up.</summary>
public sealed class HomeScripts : Component
{
    public const string AgePopupPath = "Prefab/AskAgePopup_New";
    public const float InfoHiddenX = -1200;

    private const string FirstRunKey = "SETTING_DEF";
    private const float HideInfoSeconds = 0.3f;

    /// <summary>The info panel and the cover stay in front of the age question.</summary>
    private const int ChildrenInFront = 2;

    public static HomeScripts instance => Singleton<HomeScripts>.Instance;

    public required UIButton_Kivoro BtnCloseInfoPopup { get; init; }

    public required UiRect InfoTable { get; init; }

    public required SceneObject ProtectShadow { get; init; }

    /// <summary>The paths of the pieces of music, of which only the chosen one is loaded.</summary>
    public required IReadOnlyList<string> bgSound { get; init; }

    public required Button galleryButton { get; init; }

    public required Button miniGameButton { get; init; }

    public required SceneObject canvas { get; init; }

    /// <summary>
    /// Runs 12 to 20, then "&gt; 20" stored as 21, then 3 to 11, which makes 19 entries.
    /// </summary>
    public IReadOnlyList<PlayerAgeItemData> ageItemDataList { get; } =
        [.. Ages(12, 20), new("> 20", 21), .. Ages(3, 11)];

    public void OnFinishInitFirebase()
    {
        StartRoutine(StopLoadingLayerOnFinishingTrim());
        if (!GlobalValue.HasSetAge)
        {
            var popup = Resources.Template<UiRect>(AgePopupPath).Instantiate(canvas).Stretched();
            // With six children counted once the popup is made, the index is 3, so 4 and 5 stay in
            // front.
            popup.SiblingIndex = canvas.Children.Count - 1 - ChildrenInFront;
        }
    }

    /// <summary>
    /// Setting HasSetAge is what keeps OnFinishInitFirebase from asking again.
    /// </summary>
    public void ChooseAge(int playerAge)
    {
        GlobalValue.HasSetAge = true;
        GlobalValue.PlayerAge = playerAge;
        GameLogger.LogPlayerAge(playerAge);
    }

    public void ShowMiniGamePopup() => MiniGamePopupManager.instance.OpenPopup();

    public void HideInfoEvent(AudioClip? clickSound)
    {
        ProtectShadow.IsActive = false;
        // An earlier slide of the panel must end first, or it would compete with this one for the
        // same position.
        InfoTable.KillTweens();
        InfoTable.TweenAnchoredX(InfoHiddenX, HideInfoSeconds);
        PlaySound(clickSound);
    }

    public void PlaySound(AudioClip? clip) => SoundController.instance.PlayClick(clip);

    protected override void OnCreate()
    {
        Singleton<HomeScripts>.KeepFirst(this);
        GlobalValue.openGallerySceneFromHomeScene = true;
        GlobalValue.openGallerySceneFromSocial = false;
    }

    protected override void Start()
    {
        GlobalValue.currentScene = SceneType.HOME_SCENE;
        CharScripts.instance.DestroyCharacter();
        // The defaults are written only while the key is missing, so a later start does not
        // overwrite the player's own music setting.
        if (!App.Settings.HasKey(FirstRunKey))
        {
            App.Settings.SetString(FirstRunKey, "ON");
            App.Settings.SetString("MUSIC", "ON");
        }
        // Read once here, so photos that appear later do not change the button until Start runs
        // again.
        galleryButton.IsInteractable = StoredPhotos.IsGalleryOpen;
        BtnCloseInfoPopup.onClickEvent += HideInfoEvent;
        SoundController.instance.musicAudioSource.Play(Resources.Clip(Chance.Pick(bgSound)));
        miniGameButton.Clicked += ShowMiniGamePopup;
    }

    /// <summary>
    /// Range takes a count, not an end, hence the + 1: 12 to 20 gives 9 ages.
    /// </summary>
    private static IEnumerable<PlayerAgeItemData> Ages(int first, int last) =>
        Enumerable.Range(first, last - first + 1).Select(age => new PlayerAgeItemData($"{age}", age));

    private IEnumerator<Wait> StopLoadingLayerOnFinishingTrim()
    {
        // Without photos to trim, the routine can be over already; then the wait is skipped and
        // the loading layer stops at once.
        if (StartRoutine(StoredPhotos.AutoTrimAndDelete()) is { IsRunning: true } trimming)
        {
            yield return Wait.For(trimming);
        }
        LoadingLayer.instance.StopLoadingLayer();
    }
}
