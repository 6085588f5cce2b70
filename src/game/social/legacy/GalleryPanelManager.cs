/*
 * Lets the player look through photos on the device, view one large, delete it or share it online.
 * A touch in the strip or the virtualised list leads to UpdateGalleryImage, which sets
 * selectedFileInfo and currentImage; sharing, zooming and deleting work from these two. Sharing
 * goes from TouchShare through the confirm popup and GetImageCount to UploadImage, which reads
 * both pictures, publishes them, records the share and opens the timeline. Start connects the
 * buttons, and InitGallery chooses which of them are seen.
 */
namespace Lumadine.Game.SocialKivoro;

/// <summary>
/// An older popup over the photos of the numbered scheme: one shown large, zoomed, deleted with a flourish, or shared
/// online by a road of its own that stores the two pictures in the older folder.
/// </summary>
public sealed class GalleryPanelManager : Component
{
    public const string TemplatePath = "prefab/GalleryPanelPrefab";
    public const string SharedNotice = "This photo has been shared!";
    public const string LimitNotice = "Limit Image In Social!";

    private const float ZoomWidth = 750;
    private const float FlightSeconds = 1;
    /// <summary>
    /// Whole turns within FlightSeconds: 10 x 360 = 3600 degrees in one second.
    /// </summary>
    private const float FlightTurns = 10;
    private const float FlightScale = 0.01f;

    private const float StripSettleSeconds = 0.1f;
    /// <summary>
    /// Counted from the end of StripSettleSeconds, so the buttons wake 0.1 + 0.5 = 0.6 seconds
    /// after the strip is built.
    /// </summary>
    private const float StripButtonsSeconds = 0.5f;
    private const float PickSeconds = 0.3f;
    private const int MissingSide = 100;
    private const float PickedScale = 1.1f;
    private const float AuthSettleSeconds = 3;

    /// <summary>
    /// Kept so that GetImageCount can tell whether an upload is still running and refuse to start a
    /// second.
    /// </summary>
    private Routine? upload;
    /// <summary>
    /// The timer that reports a slow upload. UploadImage starts it and stops it once publishing has
    /// ended.
    /// </summary>
    private Routine? coroutineCheckLoading;

    public static GalleryPanelManager? instance => Singleton<GalleryPanelManager>.OrNull;

    public required Button backDecorBtn { get; init; }

    public required Button backAddBtn { get; init; }

    public required Button deleteBtn { get; init; }

    public required Button shareBtn { get; init; }

    public required SceneObject socialBtn { get; init; }

    public required Button shareBtn2 { get; init; }

    public required SceneObject socialBtn2 { get; init; }

    public required SceneObject shareConfirmPopup { get; init; }

    /// <summary>Holds the strip of plain buttons that <see cref="LoadGalleryImages"/> builds.</summary>
    public required SceneObject scrollViewContent { get; init; }

    public required Sprite selectedFrame { get; init; }

    public required Sprite unSelectedFrame { get; init; }

    /// <summary>A thumbnail in its first child, a frame in its second.</summary>
    public required ITemplate<Button> imageButtonPrefab { get; init; }

    public required Image galleryImage { get; init; }

    public required ITemplate<Image> galleryImagePrefab { get; init; }

    public required Sprite defaultGalleryImage { get; init; }

    /// <summary>
    /// Null until a photo is picked or shown, and again after ShowButton_Init_NoImage. The list
    /// cells compare its FullName with their own to decide whether to wear the selected border.
    /// </summary>
    public FileInfo? selectedFileInfo { get; private set; }

    public int currentSelected { get; private set; }

    public Button? currentSelectedButton { get; private set; }

    /// <summary>The full picture and the name of the file picked in the strip.</summary>
    public string path { get; private set; } = "";

    public string nameimage_path { get; private set; } = "";

    /// <summary>The strip's thumbnails, let go together when it is built again.</summary>
    public List<Texture> textureList { get; } = [];

    /// <summary>Filled only by a strip that lists the files itself; the virtualised list keeps its own.</summary>
    public FileInfo[]? fileInfos { get; private set; }

    public required SceneObject notificationPanel { get; init; }

    public required PanelNotification2 notificationPanel2 { get; init; }

    public required Button closeNotiBtn { get; init; }

    /// <summary>
    /// What zooming enlarges and the delete flight copies. After UpdateGalleryImage it is not null,
    /// because a white square stands in for an unreadable picture.
    /// </summary>
    public Sprite? currentImage { get; private set; }

    public required SceneObject loadingAnimation { get; init; }

    public required UiRect popup { get; init; }

    public required GalleryListAdapter galleryListAdapter { get; init; }

    public required Button btnZoom { get; init; }

    public required SceneObject popupLargeImage { get; init; }

    public required Image largeImage { get; init; }

    private static SocialManager Social => SocialManager.instance;

    /// <summary>In share-only mode the panel offers sharing alone.</summary>
    public void InitGallery(bool isShareOnly)
    {
        Social.StopShowLoading();
        // Only LoadGalleryImages fills fileInfos, so this is false on a panel that has not built
        // its plain strip.
        bool hasFiles = fileInfos is { Length: > 0 };
        if (isShareOnly)
        {
            shareBtn.Object.IsActive = deleteBtn.Object.IsActive = false;
            // The |= can switch the button on but not off: without files it keeps the state it
            // had.
            shareBtn2.Object.IsActive |= hasFiles;
        }
        else
        {
            shareBtn2.Object.IsActive = false;
            if (hasFiles)
            {
                shareBtn.Object.IsActive = deleteBtn.Object.IsActive = true;
            }
        }
    }

    /// <summary>
    /// Does nothing without a selection, which AskBeforeSharing needs for its file name.
    /// </summary>
    public void TouchShare()
    {
        if (selectedFileInfo is not null)
        {
            AskBeforeSharing(() => shareConfirmPopup.IsActive = true);
        }
    }

    public void TouchShareConfirm_Yes()
    {
        shareConfirmPopup.IsActive = false;
        // The check for an earlier share runs again here, after the player has confirmed, and only
        // then do the upload checks begin.
        AskBeforeSharing(() => GetImageCount(Social.SocialUserID()));
    }

    public void TouchShareConfirm_No() => shareConfirmPopup.IsActive = false;

    /// <summary>The checks before an upload. A photo that is on its way already is not sent again.</summary>
    public void GetImageCount(string iduser)
    {
        if (!Social.CheckInternet())
        {
            loadingAnimation.IsActive = false;
            Social.ShowNetworkError();
        }
        else if (SocialManager.ImageSharedCount < SocialManager.SOCIAL_MAXIMAGE_SHARE)
        {
            // A second request while the routine runs is dropped without a notice, so one photo
            // cannot be published twice by repeated touches.
            if (upload is not { IsRunning: true } && selectedFileInfo is not null)
            {
                upload = StartRoutine(UploadImage(iduser));
            }
        }
        else
        {
            // Reached when the count equals the limit: with a limit of 5, a count of 4 still
            // uploads and a count of 5 ends here.
            notificationPanel2.ShowInfo(LimitNotice);
            loadingAnimation.IsActive = false;
        }
    }

    /// <summary>Counts the photo and opens the timeline only once both pictures and the record are online.</summary>
    public IEnumerator<Wait> UploadImage(string iduser)
    {
        loadingAnimation.IsActive = true;
        // The timer only closes the loading sign and reports a network error; it does not stop
        // this routine.
        coroutineCheckLoading = After(SocialManager.MAX_TIME_LOADING, UploadImage_Fail);
        // Held in a local, so that picking another photo during the upload does not change which
        // name is recorded as shared.
        var thumbnail = selectedFileInfo!;
        string full = ResourceLoader.FullPictureOf(thumbnail.FullName);
        // Reading runs off the main thread, and the result keeps a fixed order, thumbnail first
        // and full picture second. An unreadable file gives a null entry.
        var reading = App.RunInBackground<byte[]?[]>(() => [ImageToByteArray(thumbnail.FullName), ImageToByteArray(full)]);
        yield return Wait.For(reading);

        string id = Social.GenerateRandomUserID();
        string folder = StoragePaths.LegacyPictureFolder;
        // Must stay in the same order as the bytes read above, since PublishPicture receives the
        // two arrays side by side.
        string[] paths = [StoragePaths.Thumbnail(id, folder), StoragePaths.LargePicture(id, folder)];
        // If either picture could not be read, nothing is sent; a finished false result takes the
        // same failure path as a refused upload.
        var publishing = reading.Result.Contains(null)
            ? Task.FromResult(false)
            : Social.PublishPicture(id, iduser, paths, reading.Result!);
        yield return Wait.For(publishing);
        // Stopped before the result is looked at, so a failure is not reported a second time by
        // the timer and a success is not followed by a late error.
        coroutineCheckLoading.Stop();
        if (!publishing.Result)
        {
            UploadImage_Fail();
            yield break;
        }

        // The entry is file name, separator, id. CheckShareBtn looks for the first two parts, so
        // the order matters.
        Social.Add_ListImage_Shared(thumbnail.Name + SocialManager.SharedSeparator + id);
        Social.PublishImageCount(SocialManager.ImageSharedCount + 1);
        OpenTimeline();
    }

    public void OnAuthFinished_Failed() => UploadImage_Fail();

    /// <summary>
    /// Waits three seconds after signing in before the upload checks start.
    /// </summary>
    public void OnAuthFinished_Successs() => After(AuthSettleSeconds, OnAuthFinished_Successs_222);

    public void OnAuthFinished_Successs_222()
    {
        // Closed first because the checks may end without an upload; UploadImage opens it again if
        // one starts.
        loadingAnimation.IsActive = false;
        GetImageCount(Social.SocialUserID());
    }

    /// <summary>Four bytes a pixel, in the texture's own order.</summary>
    public static byte[] getPixels(Texture texture) => [.. texture.Bitmap.Pixels];

    public void UploadImage_Fail()
    {
        loadingAnimation.IsActive = false;
        Social.ShowNetworkError();
    }

    public void OpenTimeline() => Social.OpenSocialScene(SocialPage.TIMELINE);

    public void OpenLoading() => loadingAnimation.IsActive = true;

    public void CloseLoading() => loadingAnimation.IsActive = false;

    /// <summary>Whether the photo was shared from here, by its file name.</summary>
    public bool CheckShareBtn(string nameimage) =>
        Social.listImage_Shared.Exists(entry => entry.StartsWith(nameimage + SocialManager.SharedSeparator, StringComparison.Ordinal));

    /// <summary>Null for a picture that cannot be read.</summary>
    public byte[]? ImageToByteArray(string path) => Social.ImageToByteArray(path);

    /// <summary>Shows one photo large. A picture that cannot be read leaves the default one.</summary>
    public void UpdateGalleryImage(FileInfo fileInfo)
    {
        selectedFileInfo = fileInfo;
        currentImage = loadGalleryImageTexture(fileInfo) ?? new Sprite(MissingPicture());
        galleryImage.Sprite = currentImage;
        // Comes after selectedFileInfo is set, because the list's cells read it to choose their
        // borders.
        galleryListAdapter.UpdateListApter_ChangeSelectedItem();
    }

    /// <summary>Lists the photos as plain buttons in place of the virtualised list, and picks the first.</summary>
    public void LoadGalleryImages()
    {
        fileInfos = ResourceLoader.GetFiles();
        // Loops over a copy of the children, because destroying them can change the list being
        // walked.
        foreach (var old in scrollViewContent.Children.ToArray())
        {
            old.Destroy();
        }

        if (fileInfos.Length == 0)
        {
            ShowButton_Init_NoImage();
            return;
        }

        textureList.Clear();
        for (int index = 0; index < fileInfos.Length; index++)
        {
            var button = imageButtonPrefab.Instantiate(scrollViewContent);
            button.Object.Name = fileInfos[index].Name;
            if (loadTexture(fileInfos[index]) is { } thumbnail)
            {
                ImageOf(button, 0).Sprite = thumbnail;
                textureList.Add(thumbnail.Texture);
            }
            else
            {
                // The button stays in the strip without a thumbnail, which keeps the buttons and
                // fileInfos in step by index.
                Log.Warning($"Message: {fileInfos[index].Name} is no picture. Error loading files");
            }

            // File and index are passed as arguments, so each handler keeps its own values rather
            // than sharing the loop's changing index.
            AddListener(button, fileInfos[index], index);
        }

        // Marks the first photo at once; its large picture follows in UpdateFisrt after a short
        // wait.
        Pick(scrollViewContent.Children[0].Get<Button>(), fileInfos[0], 0);
        StartRoutine(UpdateFisrt());
    }

    /// <summary>
    /// Shows the first photo large after 0.1 seconds and makes delete and share usable half a
    /// second later. It needs a fileInfos with at least one entry, which LoadGalleryImages has
    /// checked.
    /// </summary>
    public IEnumerator<Wait> UpdateFisrt()
    {
        btnZoom.Object.IsActive = true;
        yield return Wait.Seconds(StripSettleSeconds);
        UpdateGalleryImage(fileInfos![0]);
        yield return Wait.Seconds(StripButtonsSeconds);
        btnZoom.Object.IsActive = true;
        deleteBtn.IsInteractable = shareBtn.IsInteractable = true;
    }

    public void AddListener(Button button, FileInfo fileInfo, int index) => button.Clicked += () =>
    {
        // The old button must lose its frame before Pick replaces currentSelectedButton. Touching
        // the picked button again removes its frame here and puts it back in Pick.
        if (currentSelectedButton.OrNull() is { } previous)
        {
            ImageOf(previous, 1).Sprite = unSelectedFrame;
            previous.Object.TweenScale(1, PickSeconds);
        }

        Pick(button, fileInfo, index);
        button.Object.TweenScale(PickedScale, PickSeconds);
        UpdateGalleryImage(fileInfo);
    };

    /// <summary>Null for a thumbnail that cannot be read.</summary>
    public Sprite? loadTexture(FileInfo fileInfo) =>
        Bitmap.TryDecode(FileWriter.TryRead(fileInfo.FullName)) is { } thumbnail ? new Sprite(thumbnail) : null;

    /// <summary>The full picture beside a thumbnail, or null.</summary>
    public Sprite? loadGalleryImageTexture(FileInfo fileInfo)
    {
        // A missing file and undecodable bytes both end as null here, so callers have one case to
        // handle.
        var picture = Bitmap.TryDecode(FileWriter.TryRead(ResourceLoader.FullPictureOf(fileInfo.FullName)));
        if (picture is null)
        {
            Log.Warning($"No picture beside {fileInfo.Name}");
        }

        return picture is null ? null : new Sprite(picture);
    }

    /// <summary>
    /// Shows all three photo buttons after the given wait; the counterpart of
    /// ShowButton_Init_NoImage.
    /// </summary>
    public IEnumerator<Wait> ShowButton_InitImage(float seconds)
    {
        yield return Wait.Seconds(seconds);
        deleteBtn.Object.IsActive = shareBtn.Object.IsActive = btnZoom.Object.IsActive = true;
        deleteBtn.IsInteractable = shareBtn.IsInteractable = true;
    }

    /// <summary>
    /// Clears the selection as well as the buttons, so that TouchShare, TouchZoom and DeleteFile
    /// find null and return early.
    /// </summary>
    public void ShowButton_Init_NoImage()
    {
        btnZoom.Object.IsActive = false;
        deleteBtn.IsInteractable = false;
        deleteBtn.Object.IsActive = shareBtn.Object.IsActive = false;
        (selectedFileInfo, currentImage, galleryImage.Sprite) = (null, null, defaultGalleryImage);
    }

    public void TouchZoom()
    {
        if (currentImage is not { } picture)
        {
            return;
        }

        largeImage.Sprite = picture;
        // Keeps the picture's proportions at a fixed width: 300 x 400 becomes 750 x 1000. The
        // product is a float before the division, so nothing is cut to a whole number.
        largeImage.UiRect.SizeDelta = new Vector2(ZoomWidth, ZoomWidth * picture.Texture.Height / picture.Texture.Width);
        popupLargeImage.IsActive = true;
    }

    public void TouchClose_PopupLargeImage() => popupLargeImage.IsActive = false;

    /// <summary>Deletes both files of the photo, and sends a copy of it spinning into the bin.</summary>
    public void DeleteFile()
    {
        // Both buttons go dead before anything else, so a second touch during the flight cannot
        // delete or share the same photo again.
        deleteBtn.IsInteractable = shareBtn.IsInteractable = false;
        btnZoom.Object.IsActive = false;
        if (selectedFileInfo is not { } selected)
        {
            return;
        }

        ResourceLoader.DeleteFile(selected.FullName);
        App.Files.Delete(selected.FullName);
        // The copy uses the sprite already in memory, so it can fly although the files have just
        // been deleted.
        var flying = galleryImagePrefab.Instantiate(Object);
        flying.Sprite = currentImage;
        // Linear easing keeps the spin at one speed through all ten turns.
        flying.Object.TweenTurn(FlightTurns * 360, FlightSeconds).WithEase(Ease.Linear);
        flying.Object.TweenScale(FlightScale, FlightSeconds);
        flying.Object.TweenPosition(deleteBtn.Object.Position, FlightSeconds).OnComplete(() =>
        {
            // The copy is removed and the list read again only once it reaches the bin; the three
            // tweens last equally long, so the turn and the shrinking end with it.
            flying.Object.Destroy();
            galleryListAdapter.RetrieveDataAndUpdate(200);
        });
    }

    /// <summary>
    /// The list's cells reach the panel through instance, which depends on this registration.
    /// </summary>
    protected override void OnCreate() => Singleton<GalleryPanelManager>.KeepFirst(this);

    protected override void Start()
    {
        socialBtn.IsActive = socialBtn2.IsActive = Social.CanOpenSocial();
        backDecorBtn.Clicked += () => Object.Destroy();
        deleteBtn.Clicked += () =>
        {
            shareBtn.IsInteractable = false;
            DeleteFile();
        };
        backAddBtn.Clicked += OpenTimeline;
        shareBtn.Clicked += TouchShare;
        shareBtn2.Clicked += TouchShare;
        closeNotiBtn.Clicked += () => notificationPanel.IsActive = false;
        btnZoom.Clicked += TouchZoom;
    }

    /// <summary>A plain square in place of a full picture that is missing or cannot be read.</summary>
    private static Bitmap MissingPicture()
    {
        var square = new Bitmap(MissingSide, MissingSide);
        // Sets each of the four bytes of each pixel to 255, which gives opaque white: 100 x 100 x
        // 4 = 40,000 bytes.
        square.Pixels.AsSpan().Fill(byte.MaxValue);
        return square;
    }

    /// <summary>
    /// Child 0 is the thumbnail and child 1 the frame, so the prefab's child order must not change.
    /// </summary>
    private static Image ImageOf(Button button, int child) => button.Object.Children[child].Get<Image>();

    /// <summary>
    /// Records the selection and frames the button, but loads no picture; callers follow it with
    /// UpdateGalleryImage. The previous button's frame must be taken off beforehand.
    /// </summary>
    private void Pick(Button button, FileInfo fileInfo, int index)
    {
        (selectedFileInfo, currentSelected, currentSelectedButton) = (fileInfo, index, button);
        ImageOf(button, 1).Sprite = selectedFrame;
        nameimage_path = fileInfo.Name;
        path = ResourceLoader.FullPictureOf(fileInfo.Name);
    }

    private void AskBeforeSharing(Action share)
    {
        // The separator belongs to the comparison: without it, a photo named "1" would count as
        // shared because of an entry for "12".
        if (CheckShareBtn(selectedFileInfo!.Name))
        {
            notificationPanel2.ShowInfo(SharedNotice);
        }
        else
        {
            share();
        }
    }
}
