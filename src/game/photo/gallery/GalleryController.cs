namespace Lumadine.Game;

/// <summary>
/// The local gallery: a strip of the photos, newest first, the selected one large in its frame, and what can be done
/// with it: frame it, save a copy, share it online, delete it or play its character again.
/// </summary>
public sealed partial class GalleryController : ItemListController, IPendingShare
{
    private readonly List<PhotoFileSet> photos = [];
    private bool areButtonsFreed;

    public static GalleryController instance => Singleton<GalleryController>.Instance;

    public required ITemplate<GalleryImage> stripItemTemplate { get; init; }

    public required ScrollView strip { get; init; }

    /// <summary>From the middle of one strip item to the next.</summary>
    public float stripPitch { get; init; } = 150;

    public required Image showRawImage { get; init; }

    /// <summary>Shown in place of the photo and its frame while there is no photo.</summary>
    public required SceneObject emptyPicture { get; init; }

    /// <summary>Stands for a picture that cannot be read.</summary>
    public required Sprite brokenPicture { get; init; }

    public required Button backButton { get; init; }

    public required Button backButtonSocial { get; init; }

    public required Button homeBTN { get; init; }

    public required Button LoadSavedDataButton { get; init; }

    public required Button menuButton { get; init; }

    public required Button frameButton { get; init; }

    public required Button saveButton { get; init; }

    public required Button shareButton { get; init; }

    public required Button deleteButton { get; init; }

    public required SceneObject handOnShareButton { get; init; }

    /// <summary>Where popups are put.</summary>
    public required SceneObject canvasTransform { get; init; }

    public Dictionary<string, GalleryImage> galleryImageDict { get; } = [];

    /// <summary>The photos in strip order.</summary>
    public IReadOnlyList<PhotoFileSet> Photos => photos;

    public int currentImageIndex { get; private set; }

    public string currentImageName { get; private set; } = "";

    public PhotoFileSet? selectedPhoto { get; private set; }

    /// <summary>Selects a photo by its file name. The position is where its item stands in the strip.</summary>
    public void ClickPageViewItemController(string nameBtn, int buttonIndex)
    {
        if (photos.Find(photo => photo.FileName == nameBtn) is not { } photo)
        {
            return;
        }
        currentImageIndex = buttonIndex;
        GlobalValue.CurrentImageFileName = photo.BaseName;
        selectedPhoto = photo;
        CheckReplay();
        SetActions(true);
        showRawImage.Sprite = SpriteOf(photo.PicturePath);
        UpdateImageButtons(nameBtn);
        currentImageName = nameBtn;
        ShowLargeFrame();
    }

    public void UpdateImageButtons(string nameBtn)
    {
        galleryImageDict.GetValueOrDefault(currentImageName)?.ShowSelected(false);
        galleryImageDict.GetValueOrDefault(nameBtn)?.ShowSelected(true);
    }

    public void PlaySound(AudioClip? clip) => SoundController.instance.PlayClick(clip);

    protected override void OnCreate()
    {
        base.OnCreate();
        Singleton<GalleryController>.Claim(this);
    }

    protected override void Start()
    {
        CharScripts.instance.HideCharacterWhenChangeScene();
        LoadFrameData();
        LoadItemsOnAddressable();
        InitPageViewItem();
        backButton.Object.IsActive = !GlobalValue.openGallerySceneFromHomeScene;
        backButtonSocial.Object.IsActive = GlobalValue.openGallerySceneFromSocial;
        backButtonSocial.Clicked += () => SocialManager.instance.OpenSocialScene(SocialPage.TIMELINE);
        (confirmPopup.confirmAction, confirmPopup.cancelAction) = (ConfirmClick, CancelClick);
        KivoroButtonFlowController.instance.OnEnableAllButton += NoteButtonsFreed;
        base.Start();
        GlobalValue.currentScene = GlobalValue.nextScene = SceneType.GALLERY_SCENE;
        StartRoutine(SetTutorialState());
        App.FocusChanged += OnFocusChanged;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        App.FocusChanged -= OnFocusChanged;
        if (Singleton<KivoroButtonFlowController>.OrNull is { } hub)
        {
            hub.OnEnableAllButton -= NoteButtonsFreed;
        }
        ReleaseFrames();
    }

    /// <summary>Freeing every button frees those that have nothing to act on, too: they are put right after the frame.</summary>
    protected override void AfterUpdate()
    {
        if (areButtonsFreed)
        {
            areButtonsFreed = false;
            SetActions(selectedPhoto is not null);
            CheckReplay();
        }
    }

    private void NoteButtonsFreed() => areButtonsFreed = true;

    private Sprite SpriteOf(string path) =>
        Bitmap.TryDecode(FileWriter.TryRead(path)) is { } picture ? new Sprite(picture) : brokenPicture;

    private void InitPageViewItem()
    {
        photos.AddRange(PhotoAlbum.List());
        foreach (var photo in photos)
        {
            var item = stripItemTemplate.Instantiate(imageListContent);
            item.Object.Name = photo.FileName;
            item.ShowSelected(false);
            item.SetPhoto(SpriteOf(photo.ThumbnailPath));
            ShowStripFrame(item, photo.FileName);
            galleryImageDict[photo.FileName] = item;
        }
        LayOutStrip();
        if (photos.Count > 0)
        {
            ClickPageViewItemController(photos[0].FileName, 0);
        }
        else
        {
            ShowEmpty();
        }
    }

    private UiRect imageListContent => strip.Content;

    private void LayOutStrip()
    {
        foreach (var (place, photo) in photos.Index())
        {
            galleryImageDict[photo.FileName].UiRect.Anchored(0, 0.5f).At(stripPitch * (place + 0.5f), 0);
        }
        strip.ContentLength = stripPitch * photos.Count;
    }

    private void ShowEmpty()
    {
        selectedPhoto = null;
        currentImageName = GlobalValue.CurrentImageFileName = "";
        showRawImage.Sprite = null;
        showRawImage.Object.IsActive = false;
        ShowDefaultFrame();
        emptyPicture.IsActive = true;
        SetActions(false);
        LoadSavedDataButton.IsInteractable = false;
        handOnShareButton.IsActive = false;
    }

    /// <summary>The buttons that act on the selected photo.</summary>
    private void SetActions(bool isOn)
    {
        menuButton.IsInteractable = saveButton.IsInteractable = shareButton.IsInteractable = isOn;
        deleteButton.IsInteractable = isOn;
        frameButton.IsInteractable = isOn && hasLoadedDecorateTexture;
        showRawImage.Object.IsActive = isOn;
        emptyPicture.IsActive = !isOn;
    }

    private void CheckReplay() => LoadSavedDataButton.IsInteractable =
        selectedPhoto is not null && SaveAndLoadData.CheckIfFileExist(GlobalValue.CurrentImageFileName);

    /// <summary>The character file may have come or gone while the game was away.</summary>
    private void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus && photos.Count > 0)
        {
            SetActions(true);
            backButton.IsInteractable = homeBTN.IsInteractable = true;
            CheckReplay();
        }
    }

    protected override void OnFinishingLoadingTexture()
    {
        base.OnFinishingLoadingTexture();
        frameButton.IsInteractable = menuButton.IsInteractable;
    }

    /// <summary>Until a photo has been shared, the tutorial points at the share button.</summary>
    private static void PointAtShare() => KivoroButtonFlowController.instance.EnableTutorialToolType(ToolEnum.Tool_Social);

    private IEnumerator<Wait> SetTutorialState()
    {
        yield return Wait.Frame;
        if (photos.Count == 0)
        {
            yield break;
        }
        var hub = KivoroButtonFlowController.instance;
        if (RoomTutorial.TakeFirstVisit(GlobalValue.HasReachGalleryScene))
        {
            GlobalValue.isOnTutorialMode = true;
            hub.EnableTutorialToolType(ToolEnum.Tool_Frame);
        }
        else if (GlobalValue.TutorialStep < ToolEnum.Tool_Social)
        {
            GlobalValue.isOnTutorialMode = true;
            PointAtShare();
        }
        else
        {
            GlobalValue.isOnTutorialMode = false;
            hub.EnableAllToolType();
        }
    }
}
