/*
 * Keeps one page at a time in the content panel, built from its template. A tab press goes through
 * OpenSocialPage, which records the page in SocialManager, and on to ShowPage, which marks the tab
 * and swaps the content. The ways out to the home scene or to another player's timeline first note
 * their aim in adsType, then pass through AdsBridgeScript; its callback,
 * OnShowInterstitialSuccess, reads that note to carry on.
 */
namespace Lumadine.Game;

/// <summary>Switches the online gallery's pages, and opens the picture panel and other players' timelines.</summary>
public sealed class SocialSceneController : Component
{
    public static SocialSceneController instance => Singleton<SocialSceneController>.Instance;

    public required IReadOnlyDictionary<SocialPage, (Button Tab, ITemplate<UiRect> Template)> pages { get; init; }

    public required Sprite selectSprite { get; init; }

    public required Sprite unselectSprite { get; init; }

    public required Button backBtn { get; init; }

    public required PanelShowImage showImagePanel { get; init; }

    public required SceneObject contentPanel { get; init; }

    public required SceneObject userTimelinePanel { get; init; }

    public required ITemplate<UserTimeline> userTimelinePrefab { get; init; }

    public bool isUserTimeLine => UserTimeline.instance is not null;

    /// <summary>The picture whose owner's timeline is to open.</summary>
    public ImageDetail? userImageDetail { get; private set; }

    public InterstitialAdsSocialEnum adsType { get; private set; }

    private static SocialManager Social => SocialManager.instance;

    public void OpenSocialPage(SocialPage page, bool isLoadFromButtonClick)
    {
        // Only a press on the current tab is ignored. Start passes false, because the page it
        // opens is already the current one and would be skipped here.
        if (isLoadFromButtonClick && page == Social.currentSocialPage)
        {
            return;
        }

        Social.ShowLoading(hasTimeOut: true);
        if (page != SocialPage.TIMELINE)
        {
            // Going to any page but the player's own ends the deletion tutorial, since its steps
            // are played there.
            DeleteTutorial.End();
        }

        Social.currentSocialPage = page;
        ShowPage(page);
    }

    public void ShowWorldPage() => ShowPage(SocialPage.WORLD);

    public void ShowTimelinePage() => ShowPage(SocialPage.TIMELINE);

    public void ShowRankPage() => ShowPage(SocialPage.RANK);

    public void ShowFollowPage() => ShowPage(SocialPage.FOLLOW);

    public void UpdateSelectButton(SocialPage socialPage)
    {
        foreach (var (page, (tab, _)) in pages)
        {
            tab.Object.Get<Image>().Sprite = page == socialPage ? selectSprite : unselectSprite;
        }
    }

    public void CleanUpContentPanel()
    {
        // Walks a copy, so that destroying children cannot disturb the enumeration.
        foreach (var page in contentPanel.Children.ToArray())
        {
            page.Destroy();
        }
    }

    public void ShowImageDetailPanel(ImageDetail imageDetail, Sprite? smallImage, PictureGrid? grid, Sprite? avatarSprite)
    {
        // The timeline test comes first, so the tutorial step is not recorded while the player's
        // own page is closed. Reach answers true once, and the hand on the picture then goes.
        if (Timeline.instance is { } timeline && DeleteTutorial.Reach(DeleteTutorial.PanelOpened))
        {
            timeline.FinishTutorial();
        }

        showImagePanel.InitInfo(imageDetail, smallImage, Social.currentSocialPage, grid, avatarSprite);
    }

    public void CloseImageDetailPanel() => showImagePanel.Object.IsActive = false;

    public void OpenTimeline(ImageDetail imageDetail)
    {
        // The callback takes no arguments, so the picture and the aim must both be set before Pass
        // is called.
        userImageDetail = imageDetail;
        adsType = InterstitialAdsSocialEnum.GoToUserTimeline;
        AdsBridgeScript.instance.Pass("goto_timeline", OnShowInterstitialSuccess);
    }

    public void OpenGalleryScene() => StartRoutine(Social.LoadSceneAsync(nameof(SceneList.GalleryScene)));

    public void BackToHomeScene()
    {
        adsType = InterstitialAdsSocialEnum.SocialToHome;
        AdsBridgeScript.instance.Pass("social_to_home", OnShowInterstitialSuccess);
    }

    /// <summary>Goes on with whichever way out waited for the advert.</summary>
    public void OnShowInterstitialSuccess()
    {
        GlobalValue.CurrentPickedTool = ToolEnum.None;
        switch (adsType)
        {
            // Without a remembered picture this case does not match, and nothing opens.
            case InterstitialAdsSocialEnum.GoToUserTimeline when userImageDetail is { } owner:
                CloseImageDetailPanel();
                // An open timeline is kept as it is; the picture panel closes, but no second
                // timeline is laid over the first.
                if (!isUserTimeLine)
                {
                    userTimelinePrefab.Instantiate(userTimelinePanel).InitUserTimeline(owner.ui, owner.un);
                }

                break;
            case InterstitialAdsSocialEnum.SocialToHome:
                LoadSceneController.Enter(SceneList.HomeScene);
                break;
        }
    }

    private void ShowPage(SocialPage page)
    {
        UpdateSelectButton(page);
        // Must run before the new page is built, or that page would be destroyed along with the
        // old one.
        CleanUpContentPanel();
        pages[page].Template.Instantiate(contentPanel);
    }

    protected override void OnCreate() => Singleton<SocialSceneController>.KeepFirst(this);

    protected override void Start()
    {
        backBtn.Clicked += BackToHomeScene;
        foreach (var (page, (tab, _)) in pages)
        {
            // Each turn of the loop has its own page variable, so every handler keeps the page of
            // its own tab.
            tab.Clicked += () => OpenSocialPage(page, isLoadFromButtonClick: true);
        }

        OpenSocialPage(Social.currentSocialPage, isLoadFromButtonClick: false);
    }
}
