/*
 * Hosts the older social tabs and the panel that shows one picture. A tab click goes through
 * OpenPage, which switches the page and removes what the other tabs left behind. A touched cell
 * opens the picture through ShowPanel, and the host remembers that cell so that a changed record
 * can be handed back to it. Cells find the host through instance, which is null while there is
 * none.
 */
namespace Lumadine.Game.SocialKivoro;

/// <summary>
/// The older tab host laid over the social scene: three tabs that switch its pages and clear the older tab objects,
/// the picture panel for the older cells, the way into the share panel, and the way home.
/// </summary>
public sealed class GameControl : Component
{
    public const string WorldTab = "WorldTab";
    public const string RankTab = "RankTab";
    public const string FollowTab = "FollowTab";
    public const string NotiPrefab = "NotiPrefab";
    public const string IdUserKey = "IdUser";

    private const float DeleteWatchSeconds = 15;
    private const float DestroySeconds = 0.5f;

    public static GameControl? instance { get; private set; }

    /// <summary>The list area, hidden while the picture panel is up.</summary>
    public SceneObject? scrollview { get; init; }

    public required PanelShowImage panelShowImage { get; init; }

    /// <summary>
    /// Set by the cell itself before it opens the panel, so that Update_CurrItemImageContainer
    /// reaches the right one.
    /// </summary>
    public ItemImageContainer? currItemImageContainer { get; set; }

    public ItemRankContainer? currItemRankContainer { get; private set; }

    public required SceneObject loadingAnimation { get; init; }

    /// <summary>
    /// Read by CloseLoadingDelete when its wait ends. It must be false by then if the deletion has
    /// finished, or an error is shown.
    /// </summary>
    public bool isLoadDelete { get; set; }

    /// <summary>The image cache that the cells use.</summary>
    public CacheManager Cache => CacheManager.instance;

    private static SocialManager Social => SocialManager.instance;

    public void bttWorldClick()
    {
        Log.Info("Open world==========");
        OpenPage(SocialPage.WORLD, RankTab, FollowTab);
    }

    public void bttRankClick() => OpenPage(SocialPage.RANK, WorldTab, FollowTab);

    public void bttFollowClick() => OpenPage(SocialPage.FOLLOW, WorldTab, RankTab);

    /// <summary>
    /// Removes only the first object with the tag, and does nothing if there is none.
    /// </summary>
    public void DestroyByTag(string tag) => Stage.FindTagged(tag).FirstOrDefault()?.Destroy();

    /// <summary>The panel shows the picture of the cell that was touched.</summary>
    public void OpenShowImagePanel(ImageDetail imageDetail, Sprite? spriteSmall) =>
        ShowPanel(imageDetail, spriteSmall, SocialPage.WORLD);

    public void Open_PanelShowImage_Rank(ItemRankContainer currItemRankSelect, ImageDetail imageDetail, Sprite? spriteSmall)
    {
        // Remembered before the panel opens, so that Update_CurrItemRankContainer can later
        // refresh this cell's heart and count.
        currItemRankContainer = currItemRankSelect;
        ShowPanel(imageDetail, spriteSmall, SocialPage.RANK);
    }

    public void Update_CurrItemImageContainer(ImageDetail imageDetail) => currItemImageContainer.OrNull()?.UpdateInfo(imageDetail);

    public void Update_CurrItemRankContainer(ImageDetail imageDetail) => currItemRankContainer.OrNull()?.UpdateInfo(imageDetail);

    /// <summary>
    /// Leaves the list area hidden; Close_PanelShowImage is the one that brings it back.
    /// </summary>
    public void HideShowImagePanel() => panelShowImage.Object.IsActive = false;

    public void Close_PanelShowImage()
    {
        HideShowImagePanel();
        scrollview?.IsActive = true;
    }

    public void Touch_DeleteImage(ImageDetail imageDetail) => _ = imageDetail;

    public void CloseNotiPrefabClicked() => Stage.FindTagged(NotiPrefab).FirstOrDefault()?.IsActive = false;

    /// <summary>An older count that an id of this device once kept; an id that is not one of ours is left alone.</summary>
    public void SetImageCount()
    {
        string id = App.Settings.GetString(IdUserKey);
        if (ImageDetail.IsId(id))
        {
            int count = SocialManager.ImageSharedCount;
            // Writes one less than the current count but not below zero: 3 is stored as 2, and 0
            // stays 0. The write is not waited for, and its outcome changes nothing here.
            var write = Services.Backend.Database.SetAsync($"{Schema.Users}/{id}/ImageCount", count > 0 ? count - 1 : count);
            write.Succeeds().Forget();
        }
    }

    public void TouchAddImage()
    {
        // Started without a time limit, so something has to end it: InitGallery does, on the panel
        // created next.
        Social.ShowLoading(hasTimeOut: false);
        Resources.Template<GalleryPanelManager>(GalleryPanelManager.TemplatePath).Instantiate(Object).InitGallery(true);
    }

    public void TouchClose() => Social.LoadHomeScene();

    /// <summary>
    /// A watch on a deletion: after 15 seconds it closes the loading sign and reports an error, but
    /// only if isLoadDelete is still set.
    /// </summary>
    public IEnumerator<Wait> CloseLoadingDelete()
    {
        yield return Wait.Seconds(DeleteWatchSeconds);
        if (isLoadDelete)
        {
            loadingAnimation.IsActive = false;
            Social.ShowNetworkError();
        }
    }

    public IEnumerator<Wait> DelayDestroyObject()
    {
        yield return Wait.Seconds(DestroySeconds);
        Object.Destroy();
    }

    public void OpenLoading() => loadingAnimation.IsActive = true;

    public void CloseLoading() => loadingAnimation.IsActive = false;

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy()
    {
        // Clears the reference only if it is still this host, so an older one leaving late does
        // not erase its successor.
        if (instance == this)
        {
            instance = null;
        }
    }

    /// <summary>
    /// The tags are those of the two tabs not chosen: the world tab passes RankTab and FollowTab.
    /// </summary>
    private void OpenPage(SocialPage page, string firstTag, string secondTag)
    {
        SocialSceneController.instance.OpenSocialPage(page, isLoadFromButtonClick: true);
        Timeline.instance.OrNull()?.Object.Destroy();
        DestroyByTag(firstTag);
        DestroyByTag(secondTag);
    }

    private void ShowPanel(ImageDetail imageDetail, Sprite? spriteSmall, SocialPage page)
    {
        // A host without a list area is allowed; the panel then simply opens over what is there.
        scrollview?.IsActive = false;
        panelShowImage.InitInfo(imageDetail, spriteSmall, page, null, null);
        // Moves the panel to the last place among its siblings, so that it is drawn over them:
        // with five children it gets index 4. The panel must have a parent.
        panelShowImage.Object.SiblingIndex = panelShowImage.Object.Parent!.Children.Count - 1;
    }
}
