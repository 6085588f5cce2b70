/*
 * Fills one reusable panel with a picture chosen elsewhere and lets the player act on it. InitInfo
 * runs at each opening: it remembers the picture and its grid, shows the small image at once and
 * starts a routine for the large one, which OnLargePicture puts in its place. The button handlers,
 * joined once in Start, work on whichever picture was remembered last. Like changes come back
 * through the LikeChanged event, and closing or deleting is reported to the source grid.
 */
namespace Lumadine.Game;

/// <summary>Shows one online picture large, to be liked, shared or, by its owner, deleted.</summary>
public sealed class PanelShowImage : Component
{
    private const string ShareSubject = "Created by Kivorogame's Lumadine";

    private ImageDetail imageDetail = new();
    private PictureGrid? grid;

    public required Image contentImage { get; init; }

    public required Image profileAvatar { get; init; }

    public required Text profileName { get; init; }

    public required LikeView like { get; init; }

    public required SceneObject loadingPanel { get; init; }

    public required Image largeImage { get; init; }

    public required SceneObject largeImageContainer { get; init; }

    public required Button deleteBtn { get; init; }

    public required SceneObject tutorialHandOnDeleteBtn { get; init; }

    public required Button gotoTimelineBtn { get; init; }

    public required Button exitBtn { get; init; }

    public required Button zoomBtn { get; init; }

    public required Button shareBtn { get; init; }

    public required Button largeImageCloseBtn { get; init; }

    private static SocialManager Social => SocialManager.instance;

    private static SocialSceneController Controller => SocialSceneController.instance;

    public void InitInfo(ImageDetail picture, Sprite? imageSmall, SocialPage page, PictureGrid? source, Sprite? avatarSprite)
    {
        (imageDetail, grid) = (picture, source);
        bool isOwnPage = page == SocialPage.TIMELINE;
        Object.IsActive = true;
        // Ends the large load of the picture shown before, whose late result would otherwise
        // replace the new one.
        StopAllRoutines();
        gotoTimelineBtn.Object.IsActive = !isOwnPage && !Controller.isUserTimeLine;
        deleteBtn.Object.IsActive = isOwnPage;
        // Reach stores the step as well as answering, so the page test stands first: on a foreign
        // page the step is not used up.
        tutorialHandOnDeleteBtn.IsActive = isOwnPage && DeleteTutorial.Reach(DeleteTutorial.HandOnDelete);
        if (avatarSprite is null && isOwnPage)
        {
            ShowSelfAvatar();
        }
        else
        {
            // Without a given avatar, the one on an open user timeline serves, and failing that
            // the default.
            profileAvatar.Sprite = avatarSprite ?? UserTimeline.instance?.iconAvatar.Sprite ?? Social.DefaultAvatar;
        }

        profileName.Value = picture.un;
        like.Show(picture);
        ShowPicture(imageSmall);
        // Zoom and share read the sprite without a null check, so both stay locked until a large
        // picture has arrived.
        zoomBtn.IsInteractable = shareBtn.IsInteractable = false;
        loadingPanel.IsActive = true;
        StartRoutine(CacheManager.instance.LoadLarge(picture.ii, OnLargePicture));
        // Only uncovers the panel; the load is not stopped here, and a late picture is still
        // shown.
        After(SocialManager.MAX_TIME_LOADING, () => loadingPanel.IsActive = false);
    }

    public void ShowSelfAvatar() => profileAvatar.Sprite = Social.OwnAvatar();

    public void TouchIconLike() => Social.ToggleLike(imageDetail);

    public void TouchDelete() => DeleteImage(imageDetail, grid).Forget();

    public void TouchShare() => StartRoutine(Share());

    public void TouchZoom()
    {
        var size = contentImage.Sprite!.Texture.Size;
        largeImage.Sprite = contentImage.Sprite;
        // Both sides take the same factor, so the width fills the screen: 512 x 256 on a screen
        // 1024 wide becomes 1024 x 512.
        largeImage.UiRect.Size = size * Screen.Width / size.X;
        ShowFullWidth(true);
    }

    public void TouchCloseLargeImage() => ShowFullWidth(false);

    public void TouchGoTimeline() => Controller.OpenTimeline(imageDetail);

    public void TouchClose()
    {
        StopAllRoutines();
        Controller.CloseImageDetailPanel();
        grid.OrNull()?.OnLikeSettled(imageDetail);
    }

    protected override void Start()
    {
        like.likeBtn.Clicked += TouchIconLike;
        deleteBtn.Clicked += TouchDelete;
        zoomBtn.Clicked += TouchZoom;
        shareBtn.Clicked += TouchShare;
        gotoTimelineBtn.Clicked += TouchGoTimeline;
        exitBtn.Clicked += TouchClose;
        largeImageCloseBtn.Clicked += TouchCloseLargeImage;
        Social.LikeChanged += FollowLike;
    }

    protected override void OnDestroy() => Singleton<SocialManager>.OrNull?.LikeChanged -= FollowLike;

    /// <summary>
    /// Redraws the picture on show whichever one changed, so news of another picture does no harm
    /// to the display.
    /// </summary>
    private void FollowLike(ImageDetail changed) => like.Show(imageDetail);

    private void ShowFullWidth(bool shown) => (largeImageContainer.IsActive, exitBtn.Object.IsActive) = (shown, !shown);

    private void ShowPicture(Sprite? picture) => (contentImage.Sprite, contentImage.IsEnabled) = (picture, picture is not null);

    /// <summary>
    /// A null picture only lifts the loading cover: the small image stays, and zoom and share
    /// remain locked.
    /// </summary>
    private void OnLargePicture(Sprite? picture)
    {
        loadingPanel.IsActive = false;
        if (picture is not null)
        {
            ShowPicture(picture);
            zoomBtn.IsInteractable = shareBtn.IsInteractable = true;
        }
    }

    /// <summary>
    /// Works on the picture and grid passed at the press, because the fields may hold another
    /// picture by the time the server answers.
    /// </summary>
    private async Task DeleteImage(ImageDetail picture, PictureGrid? source)
    {
        if (await Social.DeletePicture(picture) && !IsDestroyed)
        {
            // Hides the panel only if it still shows the deleted picture; the &= keeps an already
            // closed panel closed.
            Object.IsActive &= imageDetail != picture;
            source.OrNull()?.Remove(picture);
            Timeline.instance?.UpdateImageCount_Text(SocialManager.ImageSharedCount);
        }
    }

    /// <summary>A computer has no share sheet: the file's folder opens, and the words wait on the clipboard.</summary>
    private IEnumerator<Wait> Share()
    {
        string folder = Path.Combine(App.DataFolder, "share");
        // Encoded before the first wait, so the file holds the picture that was on show at the
        // press.
        byte[] jpeg = contentImage.Sprite!.Texture.Bitmap.ToJpeg();
        var write = App.Files.Write(Path.Combine(folder, $"{imageDetail.ii}.jpeg"), jpeg);
        yield return Wait.For(write);
        var stores = Deployment.Current;
        App.Device.CopyText(
            $"{ShareSubject}\nDownload on Google Play Store : {stores.AndroidStore} and Apple App Store: {stores.IosStore}");
        // After a failed write the folder is not opened, and either failure gives the same
        // message.
        Toast.Show(write.Result && App.Device.OpenFolder(folder) ? "The picture is ready to send!" : "The picture could not be shared.");
    }
}
