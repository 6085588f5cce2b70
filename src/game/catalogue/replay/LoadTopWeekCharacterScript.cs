/*
 * Shows one of the week's top characters as a picture and starts a replay of it on a click. Start
 * picks between two paths: files stamped with today's date are shown at once, otherwise the button
 * subscribes to the download service and shows an older picture if one is on disk. Both paths end
 * in LoadCacheImage or HideButton. The little icon doubles as the state, since a click replays
 * only while it is active.
 */
namespace Lumadine.Game;

/// <summary>Offers one of the week's two most-liked characters on the character choice.</summary>
public sealed class LoadTopWeekCharacterScript : FlowMenuButton
{
    private const float SecondsForATurn = 2;

    private ITopWeekDownload? social;

    public required TopWeekEnum topEnum { get; init; }

    /// <summary>Spins while the replay starts.</summary>
    public required SceneObject buttonEffect { get; init; }

    public required Image cacheImage { get; init; }

    /// <summary>Active exactly when the character is ready to replay.</summary>
    public required SceneObject littleIcon { get; init; }

    public required SceneObject loadingIndicator { get; init; }

    /// <summary>
    /// False while social is null, which is the case until AwaitDownload has looked the service up.
    /// </summary>
    private bool IsDownloading => social is { IsDownloadingTopWeek: true };

    private string FileName => TopWeekCharacterSetting.DATA_FILE_NAME[topEnum];

    private string PicturePath => Path.Combine(App.DataFolder, $"{FileName}.jpg");

    /// <summary>
    /// With no picture ready, a click warns only when nothing is downloading and the network is
    /// gone; during a download it does nothing more than the base click.
    /// </summary>
    public override void OnClickButton()
    {
        base.OnClickButton();
        if (littleIcon.IsActive)
        {
            Replay();
        }
        else if (!IsDownloading && !GameManager.instance.IsInternetAvailable())
        {
            WarnOfNoNetwork();
        }
    }

    /// <summary>Shows the downloaded picture. Without a readable one the button goes.</summary>
    public void LoadCacheImage()
    {
        if (Bitmap.TryDecode(FileWriter.TryRead(PicturePath)) is not { } picture)
        {
            HideButton();
            return;
        }
        cacheImage.Sprite = new Sprite(picture);
        littleIcon.IsActive = cacheImage.Object.IsActive = true;
        loadingIndicator.IsActive = false;
    }

    public void HideButton() => Object.IsActive = false;

    protected override void Start()
    {
        base.Start();
        if (App.Settings.GetInt(TopWeekCharacterSetting.TOP_WEEK_SAVE_DATE) == App.Clock.GetUtcNow().DayOfYear)
        {
            LoadCacheImage();
        }
        else
        {
            AwaitDownload();
        }
    }

    /// <summary>
    /// The service outlasts this button, so the handlers must come off or a later download would
    /// call into a destroyed object. When Start took the cached path, social is null and nothing is
    /// removed.
    /// </summary>
    protected override void OnDestroy()
    {
        base.OnDestroy();
        social?.OnDownloadTopWeekSuccessful -= LoadCacheImage;
        social?.OnDownloadTopWeekFailed -= HideButton;
    }

    private void AwaitDownload()
    {
        bool isOnline = GameManager.instance.IsInternetAvailable();
        littleIcon.IsActive = cacheImage.Object.IsActive = false;
        loadingIndicator.IsActive = isOnline;
        // Must come before the IsDownloading test below, which reads this field.
        social = Stage.FindAll<ITopWeekDownload>().FirstOrDefault();
        social?.OnDownloadTopWeekSuccessful += LoadCacheImage;
        social?.OnDownloadTopWeekFailed += HideButton;
        // An older picture stays usable while the new one downloads, and the success event loads
        // the picture again. Without one, being online with no download running means nothing is
        // coming, so the button goes. Offline it stays, so that a click can explain why.
        if (File.Exists(PicturePath))
        {
            LoadCacheImage();
        }
        else if (isOnline && !IsDownloading)
        {
            HideButton();
        }
    }

    private void Replay()
    {
        // Read before anything is changed, so a damaged record leaves the buttons enabled and the
        // scene as it was.
        if (SaveAndLoadData.ReadSoundCharacter(FileName) is not { } record)
        {
            GameManager.instance.ShowDamagedCharacterError();
            return;
        }
        buttonEffect.IsActive = true;
        buttonEffect.LocalAngle = 0;
        // A full turn every 2 seconds is 180 degrees a second; the linear ease keeps the speed
        // even where one loop meets the next.
        buttonEffect.TweenTurn(360, SecondsForATurn).WithEase(Ease.Linear).Looped();
        Hub.DisableAllButton();
        GameLogger.LogChooseCharacterName(topEnum.ToString());
        CharScripts.instance.ChooseSavedCharacter(FileName, record);
        ChooseCharController.instance.ChangeScene();
    }

    private void WarnOfNoNetwork() => WarningPopup.Show(
        Object.FindInParents<Canvas>()!.Object,
        LocalizationManager.GetLocalizedText(LocalizationKeyEnum.Network_Error_Content),
        LocalizationManager.GetLocalizedText(LocalizationKeyEnum.Network_Error_Title));
}
