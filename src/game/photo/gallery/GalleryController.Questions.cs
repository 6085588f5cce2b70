/*
 * Asks before a photo is saved or deleted, then does the chosen work. Both requests go through
 * Ask, which shows one of two warning texts in a shared popup. ConfirmClick reads that text to
 * choose between Export and Delete, and starts the task without waiting for it. Both tasks keep
 * the photo they were given, because the selection can change while they wait. Delete ends by
 * taking the photo out of the strip and selecting another if needed.
 */
namespace Lumadine.Game;

// The question before a photo is saved or deleted, and the saving and deleting.
public sealed partial class GalleryController
{
    public const string SavedText = "Saved in your pictures!";
    public const string SaveFailedText = "This photo could not be saved.";
    public const string DeleteFailedText = "This photo could not be deleted.";

    private Bitmap? saveTexture;

    public required ConfirmPopup confirmPopup { get; init; }

    public required SceneObject saveWarningText { get; init; }

    public required SceneObject deleteWarningText { get; init; }

    public required Texture watermarkTexture { get; init; }

    public AudioClip? savedSound { get; init; }

    public AudioClip? deletedSound { get; init; }

    public SceneObject popupShadow => confirmPopup.greyBackground!;

    /// <summary>The photo whose copy, scaled to the frames' opening, <see cref="saveTexture"/> holds.</summary>
    public string currentSaveTexture { get; private set; } = "";

    /// <summary>
    /// The popup's grey background doubles as the sign that a question is open; no separate flag is
    /// kept.
    /// </summary>
    public bool IsQuestionOpen => popupShadow.IsActive;

    public void SaveImageToDevice() => Ask(isSaving: true);

    public void DeleteImage() => Ask(isSaving: false);

    public void ConfirmClick()
    {
        if (selectedPhoto is not { } photo)
        {
            HideConfirmPopup();
            return;
        }
        // The active warning text is the only record of what was asked, so it is read before the
        // popup is hidden.
        bool isSaving = saveWarningText.IsActive;
        HideConfirmPopup();
        (isSaving ? Export(photo) : Delete(photo)).Forget();
    }

    public void CancelClick() => HideConfirmPopup();

    public void HideConfirmPopup() => confirmPopup.HidePopup();

    private void Ask(bool isSaving)
    {
        if (selectedPhoto is null)
        {
            return;
        }
        // A request made while a question is open leaves its text alone, so that confirming still
        // does what the player was first asked.
        if (!IsQuestionOpen)
        {
            saveWarningText.IsActive = isSaving;
            deleteWarningText.IsActive = !isSaving;
        }
        confirmPopup.DoMoveY(0, QuestionSlideSeconds);
    }

    /// <summary>Every copy has the frames' opening size, whatever the size of the screen that took the photo.</summary>
    private Bitmap? PhotoToSave(PhotoFileSet photo)
    {
        // One copy is kept, by file name: saving the same photo again, perhaps in another frame,
        // skips reading and scaling.
        if (currentSaveTexture != photo.FileName)
        {
            currentSaveTexture = photo.FileName;
            saveTexture = Bitmap.TryDecode(FileWriter.TryRead(photo.PicturePath))
                ?.Resize(FramedPhoto.PhotoWidth, FramedPhoto.PhotoHeight);
        }
        return saveTexture;
    }

    /// <summary>The frame that is shown is the one saved; until its picture is here, the default frame stands in.</summary>
    private async Task Export(PhotoFileSet photo)
    {
        // Frame, offset and watermark are taken before the first await, so choosing another frame
        // meanwhile does not alter this copy.
        var (frame, offset) = frameSpriteDict.TryGetValue(currentFrameIndex, out var shown)
            ? (shown.Texture.Bitmap, OffsetOf(currentFrameIndex))
            : (defaultFrame.Texture.Bitmap, Vector2.Zero);
        var watermark = watermarkTexture.Bitmap;
        string? saved = null;
        if (PhotoToSave(photo) is { } picture)
        {
            byte[] png = await App.RunInBackground(() => FramedPhoto.Compose(picture, frame, offset, watermark).ToPng(keepAlpha: true));
            saved = await PictureExport.Save(png);
        }
        // Null covers both an unreadable picture and a refused write.
        if (saved is null)
        {
            GameManager.instance.ShowErrorPopup(GameManager.ErrorTitle, SaveFailedText);
            return;
        }
        PlaySound(savedSound);
        Toast.Show(SavedText);
    }

    /// <summary>Only the photo's own two files go. Its character record stays, for a photo that was shared.</summary>
    private async Task Delete(PhotoFileSet photo)
    {
        bool isDeleted = await PhotoAlbum.Delete(photo);
        if (!isDeleted)
        {
            GameManager.instance.ShowErrorPopup(GameManager.ErrorTitle, DeleteFailedText);
        }
        // The thumbnail decides, not the answer above: it is deleted first, so if only the full
        // picture was refused, the error shows and the photo still leaves the strip.
        if (IsDestroyed || File.Exists(photo.ThumbnailPath))
        {
            return;
        }
        PlaySound(deletedSound);
        App.Settings.SetInt(PhotoSaver.CounterKey, Math.Max(App.Settings.GetInt(PhotoSaver.CounterKey) - 1, 0));
        // Read before the entry is removed, since FrameOf would answer 0 afterwards.
        int frame = frameData.FrameOf(photo.FileName);
        frameData.FrameDataDict.Remove(photo.FileName);
        ReleaseIfUnused(frame);
        RemoveFromStrip(photo);
    }

    private void RemoveFromStrip(PhotoFileSet photo)
    {
        // The list and the dictionary must lose the photo together, because LayOutStrip looks up
        // an item for each listed photo.
        photos.Remove(photo);
        if (galleryImageDict.Remove(photo.FileName, out var item))
        {
            item.Object.DestroyNow();
        }
        LayOutStrip();
        // Another photo may have been selected during the deletion; then that selection stays.
        if (currentImageName == photo.FileName)
        {
            currentImageName = "";
            if (photos.Count > 0)
            {
                ClickPageViewItemController(photos[0].FileName, 0);
            }
            else
            {
                ShowEmpty();
            }
        }
    }
}
