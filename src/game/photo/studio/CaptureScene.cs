namespace Lumadine.Game;

/// <summary>
/// The photo studio. The player dresses the scene, the shutter takes exactly what the photo camera sees, a flash and a
/// preview follow, and an accepted photo is written as a <see cref="PhotoFileSet"/> before the gallery opens.
/// </summary>
public sealed partial class CaptureScene : Component
{
    private const float FlashSeconds = 0.5f;
    private const float PreviewSeconds = 0.5f;
    private const float PreviewLeaveSeconds = 0.5f;
    private const float PreviewAwayShare = 1.4f;
    private const float PixelsPerUnit = 100;

    public const string SaveFailedText = "The photo could not be saved. Please make some room and try again.";

    private Task<bool>? saving;

    public static CaptureScene? instance => Singleton<CaptureScene>.OrNull;

    /// <summary>Looks where the room's camera looks, and draws no interface.</summary>
    public required Camera inputCamera { get; init; }

    /// <summary>A white sheet over everything, which fades after the shutter.</summary>
    public required Image flash { get; init; }

    /// <summary>Dims the studio behind the preview, and keeps the shutter from being pressed.</summary>
    public required SceneObject imgShadow { get; init; }

    /// <summary>The preview's frame, with the accept and cancel buttons. It starts off screen.</summary>
    public required UiRect khung { get; init; }

    /// <summary>Shows the preview picture inside <see cref="khung"/>.</summary>
    public required Image baseSprite { get; init; }

    public required Button galleryButton { get; init; }

    public int limitNumberOfImages { get; init; } = 50;

    public Sprite? mySprite { get; private set; }

    /// <summary>The cropped photo of the last capture: what is saved when it is accepted.</summary>
    public Bitmap? screenImage { get; private set; }

    /// <summary>The tutorial's hint before the first photo; it goes at the first capture.</summary>
    public SceneObject? hand { get; set; }

    /// <summary>What was used in this visit, sent to the analytics when a photo is accepted.</summary>
    public Dictionary<string, ItemLogger> itemOnCharacterDict { get; } = [];

    public bool IsSaving => saving is { IsCompleted: false };

    private static KivoroButtonFlowController Hub => KivoroButtonFlowController.instance;

    /// <summary>The capture for a screen height: half as wide as high, within 1024 x 2048 and 514 x 1024.</summary>
    public static (int Width, int Height) CaptureSize(int screenHeight) => screenHeight switch
    {
        >= 2048 => (1024, 2048),
        >= 1024 => ((int)Math.Round(screenHeight * 0.5, MidpointRounding.ToEven), screenHeight),
        _ => (514, 1024),
    };

    /// <summary>The thumbnails, newest first.</summary>
    public static List<PhotoFileSet> GetFiles() => PhotoFileSet.List();

    /// <summary>The bottom sixth and the top twelfth are left out, where the tool bar and corner buttons stand.</summary>
    public static Bitmap Crop(Bitmap capture) =>
        capture.Crop(0, capture.Height / 6, capture.Width, 3 * capture.Height / 4);

    public void Screenshot(int width, int height)
    {
        Hub.HideAllToolType();
        hand?.Destroy();
        hand = null;
        StartRoutine(Capture(width, height));
    }

    /// <summary>The character is noted as the flash ends, so that the saved record matches the photo.</summary>
    public void FlashAfterCapturingScreen()
    {
        flash.Object.IsActive = true;
        flash.Color = Color.White;
        flash.TweenAlpha(0, FlashSeconds).OnComplete(() =>
        {
            flash.Object.IsActive = false;
            ShowImageAfterCapturing();
            CharScripts.instance.CacheCharacterData();
        });
    }

    public void ShowImageAfterCapturing()
    {
        khung.LocalScale = Vector2.Zero;
        khung.At(0, 0);
        khung.TweenScale(1, PreviewSeconds);
        imgShadow.IsActive = true;
        Hub.ShowAllToolType();
    }

    public void IsBtnCancelClicked()
    {
        khung.TweenScale(1, PreviewLeaveSeconds * 2);
        khung.TweenLocalX(PreviewAwayShare * Screen.Width, PreviewLeaveSeconds).OnComplete(() =>
        {
            Hub.ShowAllToolType();
            imgShadow.IsActive = false;
        });
    }

    /// <summary>
    /// Writes the accepted photo. On success the caller goes on; on failure the player is told, nothing else is lost,
    /// and the preview stays to be accepted again or cancelled.
    /// </summary>
    public void SavePhoto(Action onSaved)
    {
        if (screenImage is not { } photo || IsSaving)
        {
            return;
        }
        var set = PhotoSaver.NextSet();
        saving = PhotoSaver.Save(set, photo, CharScripts.instance.data, limitNumberOfImages);
        StartRoutine(AwaitSave(saving, onSaved));
    }

    protected override void OnCreate() => Singleton<CaptureScene>.Claim(this);

    protected override void OnEnable() => StartRoutine(ShowStudioAgain());

    protected override void Start()
    {
        GlobalValue.openGallerySceneFromHomeScene = false;
        GlobalValue.currentScene = GlobalValue.nextScene = SceneType.PHOTO_SCENE;
        GlobalValue.TOOL_USING = "";
        imgShadow.IsActive = false;
        if (PhotoSaver.EnsureFolders())
        {
            App.Settings.SetInt(PhotoSaver.CounterKey, 0);
        }
        StartRoutine(SetTutorialState());
        stopBGEffectButton.Clicked += StopBackgroundEffect;
        SetUpItemButtons();
        galleryButton.IsInteractable = StoredPhotos.IsGalleryOpen;
        GlobalValue.openGallerySceneFromSocial = false;
    }

    protected override void OnDestroy() => stopBGEffectButton.Clicked -= StopBackgroundEffect;

    /// <summary>A first visit points at the backgrounds; a later one goes straight on to the shutter.</summary>
    private static IEnumerator<Wait> SetTutorialState() =>
        RoomTutorial.SetUp(GlobalValue.HasReachPhotoScene, ToolEnum.Tool_ChangeBackground, ToolEnum.Tool_ScreenShot);

    private IEnumerator<Wait> Capture(int width, int height)
    {
        yield return Wait.EndOfFrame;
        screenImage = Crop(inputCamera.Render(width, height));
        mySprite = new Sprite(new Texture(screenImage), SpriteLayout.Centred with { PixelsPerUnit = PixelsPerUnit });
        baseSprite.Sprite = mySprite;
        FlashAfterCapturingScreen();
    }

    private IEnumerator<Wait> AwaitSave(Task<bool> save, Action onSaved)
    {
        yield return Wait.For(save);
        if (save.Result)
        {
            onSaved();
            yield break;
        }
        GameManager.instance.ShowErrorPopup(GameManager.ErrorTitle, SaveFailedText);
        Hub.EnableAllButton();
        galleryButton.IsInteractable = StoredPhotos.IsGalleryOpen;
    }
}
