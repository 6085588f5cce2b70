using static Lumadine.Game.LocalizationKeyEnum;

namespace Lumadine.Game;

/// <summary>The online gallery's lasting service: identity, likes, sharing, the loading panel and the popups.</summary>
public sealed partial class SocialManager : Component, ITopWeekDownload
{
    public const string SceneName = "SocialScene";
    public const float MAX_TIME_LOADING = 30;
    public const float TIMEOUT_LOADINGSOCIAL = 20;
    public const int SOCIAL_MAXIMAGE_SHARE = 100;

    private Routine? watchdog;

    public static SocialManager instance => Singleton<SocialManager>.Instance;

    public required ErrorPopupSocial errorPopup { get; init; }

    public required SceneObject loadingPanel { get; init; }

    public SocialPage currentSocialPage { get; set; }

    public SocialTutorialType currentTutorialType { get; set; }

    private static Database Database => Services.Backend.Database;

    private static FileStorage Storage => Services.Backend.Storage;

    public bool CanOpenSocial() => true;

    public bool CheckInternet() => Services.Backend.Network.IsReachable;

    /// <summary>Whether there is a network. If not, the player is told.</summary>
    public bool RequireInternet()
    {
        bool isOnline = CheckInternet();
        if (!isOnline)
        {
            UploadImage_Fail();
        }

        return isOnline;
    }

    public void SetCurrentSocialPage(SocialPage page) => currentSocialPage = page;

    public void OpenSocialScene(SocialPage page)
    {
        currentSocialPage = page;
        StartRoutine(LoadSceneAsync(SceneName));
    }

    public void LoadHomeScene() => StartRoutine(LoadSceneAsync(nameof(SceneList.HomeScene)));

    public IEnumerator<Wait> LoadSceneAsync(string sceneName)
    {
        ShowLoading(hasTimeOut: false);
        yield return Wait.Frame;
        Stage.SceneLoaded += OnLoadSceneComplete;
        yield return Wait.For(Stage.Load(sceneName));
    }

    public void OnLoadSceneComplete(Scene scene)
    {
        Stage.SceneLoaded -= OnLoadSceneComplete;
        StopShowLoading();
    }

    /// <summary>The time-out ends the panel with the network error. It does not cancel the work behind it.</summary>
    public void ShowLoading(bool hasTimeOut)
    {
        loadingPanel.IsActive = true;
        watchdog?.Stop();
        watchdog = hasTimeOut ? After(MAX_TIME_LOADING, UploadImage_Fail) : null;
    }

    public void StopShowLoading()
    {
        watchdog?.Stop();
        loadingPanel.IsActive = false;
    }

    /// <summary>How anything behind the loading panel ends when the server cannot be reached.</summary>
    public void UploadImage_Fail()
    {
        StopShowLoading();
        ShowNetworkError();
    }

    /// <summary>Work behind the panel failed: the player hears of it, unless the time-out has told them already.</summary>
    public void FailLoading()
    {
        if (loadingPanel.IsActive)
        {
            UploadImage_Fail();
        }
    }

    public void ShowNetworkError() => ShowErrorPopup(Network_Error_Title, Network_Error_Content);

    public void ShowErrorPopup(string popupTitle, string errorContent) => errorPopup.SetText(popupTitle, errorContent);

    public void ShowErrorPopup(LocalizationKeyEnum title, LocalizationKeyEnum content) =>
        ShowErrorPopup(LocalizationManager.GetLocalizedText(title), LocalizationManager.GetLocalizedText(content));

    public void ShowSetUserNamePopup()
    {
        if (!HasSocialUserID())
        {
            UpdateSocialUserID();
            Log.Info($"User id: {SocialUserID()}");
        }

        CreatePopup<SetUserNameForSocialPopup>(SetUserNameForSocialPopup.TemplatePath)
            .ShowPopup(HasSocialUserName() ? SocialUserName() : GenerateRandomName());
    }

    public void ShowProfileUpdatePopup() => CreatePopup<ProfileUpdatePopup>(ProfileUpdatePopup.TemplatePath);

    public void ShowChooseAvatarPopup(bool hasInitAvatar)
    {
        int place = hasInitAvatar && ProfileUpdatePopup.instance is not null ? 1 : 0;
        CreatePopup<ChooseProfileAvatarPopup>(ChooseProfileAvatarPopup.TemplatePath, place).SetInit(hasInitAvatar);
    }

    /// <summary>Hands a new avatar to the player's own page, when it is open.</summary>
    public void UpdateTimelineProfileAvatar(Sprite sprite) => Timeline.instance?.UpdateProfileAvatar(sprite);

    /// <summary>Hooks for the gallery's own sounds; its buttons sound through the shared click for now.</summary>
    public void PlayButtonClickSound()
    {
    }

    public void PlayLoadingSound()
    {
    }

    protected override void OnCreate() => Singleton<SocialManager>.KeepFirstAcrossScenes(this);

    protected override void Start()
    {
        InitLikeController();
        Init_ListImage_Shared();
        Kivoro_GameServices.instance.OnInitSuccessful += () => StartRoutine(DownloadTopWeekRank());
    }

    /// <summary>The first children lie behind the loading panel and the error popup.</summary>
    private T CreatePopup<T>(string path, int place = 0) where T : Component
    {
        var popup = Resources.Template<T>(path).Instantiate(Object);
        popup.Object.SiblingIndex = place;
        return popup;
    }
}
