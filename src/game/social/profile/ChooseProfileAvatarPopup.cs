/*
 * Lets the player choose an avatar and carries it into the settings, onto the screen and up to the
 * server. ShowView keeps one of three views active: the list, the camera or the crop view. A
 * photo, taken or picked from a file, is shrunk and shown for cropping; AcceptAvatar then has it
 * written to disk before the upload, while a built-in avatar is uploaded directly. The field
 * previewType holds what the preview shows and currItemAvatarType the source being tried, which is
 * how a cancelled attempt finds its way back.
 */
using static Lumadine.Game.LocalizationKeyEnum;
using static Lumadine.Game.ProfileAvatarType;

namespace Lumadine.Game;

/// <summary>Offers the built-in avatars, the camera and the picture files, then stores and uploads the choice.</summary>
public sealed class ChooseProfileAvatarPopup : Component
{
    public const string TemplatePath = "Social/Prefab/ChooseProfileAvatarPopup";
    public const string NoFileChooserText = "This computer offers no file chooser. Pick one of the pictures here instead.";

    private const int BuiltInAvatars = 28;
    private const int LongestSide = 1024;
    private const int JpegQuality = 100;
    private const float SourceDelay = 0.05f;
    private const string PickerTitle = "Select a PNG image";
    private const string PickerType = "image/png";

    /// <summary>
    /// The position here is the cell's index in the list. The 3 fixed cells and 28 numbered ones
    /// make 31, so index 3 is Avatar0 and index 30 is Avatar27.
    /// </summary>
    private static readonly (ProfileAvatarType Type, string Name)[] cells =
    [
        (NORMAL, SocialManager.DefaultAvatarName),
        (CAMERA, "FromCamera"),
        (GALLERY, "FromFile"),
        .. Enumerable.Range(0, BuiltInAvatars).Select(number => (NORMAL, $"Avatar{number}")),
    ];

    /// <summary>The kind of what the preview shows. Leaving or failing to get a photo falls back on it.</summary>
    private ProfileAvatarType previewType = NORMAL;
    /// <summary>
    /// Owned by this popup and null while no camera runs. Whoever replaces it must dispose of the
    /// old one first.
    /// </summary>
    private ICameraFeed? feed;

    public required Button closeButton { get; init; }

    public required Button acceptButton { get; init; }

    public required VirtualList<ChooseProfileAvatarItem> listAvatars { get; init; }

    public required SceneObject groupChooseAvatar { get; init; }

    public required SceneObject groupFixAvatar { get; init; }

    public required SceneObject groupCamera { get; init; }

    public required Image iconAvatar { get; init; }

    public required UIElementDragger loadImage { get; init; }

    public required Image cameraView { get; init; }

    public required Button btnTakeCamera { get; init; }

    public required Button btnSwitchCamera { get; init; }

    /// <summary>The second camera is running; the first one starts each time the camera view opens.</summary>
    public bool front { get; private set; }

    public ProfileAvatarType currItemAvatarType { get; private set; } = NORMAL;

    public string currItemAvatarName { get; private set; } = SocialManager.DefaultAvatarName;

    private static SocialManager Social => SocialManager.instance;

    public void SetInit(bool hasInitAvatar)
    {
        // A stored number outside these three kinds leaves the default avatar selected.
        if (hasInitAvatar && (ProfileAvatarType)Social.GetProfileAvatarType() is NORMAL or CAMERA or GALLERY)
        {
            previewType = (ProfileAvatarType)Social.GetProfileAvatarType();
            currItemAvatarName = Social.GetProfileAvatarName_Path();
            iconAvatar.Sprite = Social.OwnAvatar();
        }

        // Comes after the block above, because it copies previewType into currItemAvatarType.
        HideGroupFixAvatar();
        listAvatars.Reload(cells.Length);
    }

    public void TouchChooseItemAvatar(ProfileAvatarType avatarType, string itemAvatarName)
    {
        if (avatarType == NORMAL)
        {
            currItemAvatarType = previewType = NORMAL;
            currItemAvatarName = itemAvatarName;
            iconAvatar.Sprite = Social.GetAvatarByName(itemAvatarName);
        }
        else
        {
            // The preview and previewType stay untouched here, so an abandoned photo leaves the
            // earlier choice in force.
            After(SourceDelay, avatarType == CAMERA ? OpenCamera : () => StartRoutine(PickFile()));
        }
    }

    public void ShowGroupFixAvatar(Bitmap picture)
    {
        ShowView(groupFixAvatar);
        loadImage.Show(picture);
    }

    public void HideGroupFixAvatar()
    {
        ShowView(groupChooseAvatar);
        currItemAvatarType = previewType;
    }

    public void AcceptAvatar()
    {
        // Both buttons lock so that a choice cannot be accepted twice or closed halfway. The
        // popup's end makes unlocking needless, except after a failed write, where StorePhoto does
        // it.
        acceptButton.IsInteractable = closeButton.IsInteractable = false;
        // Tested before previewType, which still names the earlier avatar while a new photo is
        // being cropped.
        if (groupFixAvatar.IsActive)
        {
            StartRoutine(StorePhoto(loadImage.Crop().ToJpeg(JpegQuality)));
        }
        else if (previewType == NORMAL)
        {
            // Type and name are stored first, as the bytes to upload come from OwnAvatar and not
            // from the preview.
            Social.SetProfileAvatarType(NORMAL);
            Social.SetProfileAvatarName_Path(currItemAvatarName);
            StartRoutine(UploadProfileImage(Social.OwnAvatar().Texture.Read().ToJpeg(JpegQuality)));
        }
        else
        {
            // The preview still shows the photo stored earlier, so there is nothing to write or
            // upload.
            Object.Destroy();
        }
    }

    public void CancelAvatar()
    {
        // Closes the popup only from the list; from the camera or the crop view it leads back to
        // the list.
        if (groupChooseAvatar.IsActive)
        {
            Object.Destroy();
        }
        else
        {
            HideGroupFixAvatar();
        }
    }

    /// <summary>
    /// Refreshes the avatar on screen before asking for a connection, so the new one shows even
    /// offline. The popup is destroyed at the end whether or not the upload succeeded.
    /// </summary>
    public IEnumerator<Wait> UploadProfileImage(byte[] avatarBytes)
    {
        Social.UpdateTimelineProfileAvatar(Social.OwnAvatar());
        ProfileUpdatePopup.instance?.ShowAvatar();
        if (Social.RequireInternet())
        {
            Social.ShowLoading(hasTimeOut: true);
            string userId = Social.SocialUserID();
            var upload = Services.Backend.Storage.PutAsync(StoragePaths.Avatar(userId), avatarBytes).Succeeds();
            // Also ends when the loading panel closes, for example on its time-out. The upload is
            // not cancelled then, but it is treated as failed.
            yield return Wait.Until(() => upload.IsCompleted || !Social.loadingPanel.IsActive);
            if (upload is { IsCompleted: true, Result: true })
            {
                Social.StopShowLoading();
                CacheManager.instance.AddToCache(CacheManager.AVATAR_KEY + userId, avatarBytes);
                OnUpdateAvatarSuccess();
            }
            else
            {
                Social.FailLoading();
            }
        }

        Object.Destroy();
    }

    public void OnUpdateAvatarSuccess()
    {
        // A share that waits for an avatar goes first. Otherwise the gallery opens, unless the
        // player's own timeline is already there.
        if (Stage.FindAll<IPendingShare>().FirstOrDefault() is { } gallery)
        {
            gallery.OnAcceptShareImageToSocial();
        }
        else if (Timeline.instance is null)
        {
            Social.OpenSocialScene(SocialPage.WORLD);
        }
    }

    protected override void OnCreate()
    {
        closeButton.Clicked += CancelAvatar;
        acceptButton.Clicked += AcceptAvatar;
        btnTakeCamera.Clicked += TakePhoto;
        btnSwitchCamera.Clicked += SwitchCamera;
        listAvatars.Bind += (cell, index) =>
        {
            var (type, name) = cells[index];
            var sprite = type == NORMAL ? Social.GetAvatarByName(name) : Resources.Sprite($"Social/{name}");
            cell.InitAvatarItem(type, name, sprite, this);
        };
    }

    protected override void Update()
    {
        // RefuseCamera drops the feed through ShowView, so a refusal is reported once and not on
        // every frame.
        if (feed is { IsRefused: true })
        {
            RefuseCamera();
        }
        else if (feed?.TakeFrame() is { } frame)
        {
            cameraView.Sprite = new Sprite(frame);
            cameraView.Object.LocalAngle = -feed.Rotation;
            // The shutter unlocks only with a frame on show, which is why TakePhoto can rely on a
            // sprite and a feed.
            cameraView.IsEnabled = btnTakeCamera.IsInteractable = true;
        }
    }

    protected override void OnDestroy() => feed?.Dispose();

    /// <summary>
    /// Fits the longer side to 1024 and leaves smaller pictures alone: 2048 x 1536 has scale 0.5
    /// and becomes 1024 x 768. The lower bound of 1 matters for thin strips, as 4096 x 2 would
    /// otherwise get a height of 0.
    /// </summary>
    private static Bitmap Shrunk(Bitmap picture)
    {
        float scale = (float)LongestSide / Math.Max(picture.Width, picture.Height);
        return scale >= 1
            ? picture
            : picture.Resize(Math.Max(1, (int)(picture.Width * scale)), Math.Max(1, (int)(picture.Height * scale)));
    }

    /// <summary>
    /// Drops the feed at every change of view, so OpenCamera must call this before it starts a
    /// camera, not after.
    /// </summary>
    private void ShowView(SceneObject view)
    {
        feed?.Dispose();
        feed = null;
        groupChooseAvatar.IsActive = view == groupChooseAvatar;
        groupFixAvatar.IsActive = view == groupFixAvatar;
        groupCamera.IsActive = view == groupCamera;
        acceptButton.Object.IsActive = view != groupCamera;
    }

    private void OpenCamera()
    {
        ShowView(groupCamera);
        currItemAvatarType = CAMERA;
        btnSwitchCamera.Object.IsActive = App.Device.CameraCount > 1;
        front = false;
        StartCamera(0);
    }

    private void SwitchCamera()
    {
        if (App.Device.CameraCount > 1)
        {
            // The view does not change here, so the old feed has to be disposed of by hand. With
            // front false, camera 1 opens and front turns true.
            feed?.Dispose();
            StartCamera(front ? 0 : 1);
            front = !front;
        }
    }

    private void StartCamera(int number)
    {
        // Hides the last frame and locks the shutter until Update receives one from the new feed.
        cameraView.IsEnabled = btnTakeCamera.IsInteractable = false;
        feed = App.Device.OpenCamera(number);
        if (feed is null)
        {
            RefuseCamera();
        }
    }

    private void RefuseCamera()
    {
        ShowView(groupChooseAvatar);
        // Only the attempted type is marked; previewType is kept, so the earlier avatar can still
        // be accepted.
        currItemAvatarType = PERMISSION_DENIED;
        Social.ShowErrorPopup(Permission_Require_Title, Permission_Camera_Content);
    }

    /// <summary>Stands the picture upright: a sensor on its side needs a quarter turn, one way or the other.</summary>
    private void TakePhoto()
    {
        var photo = cameraView.Sprite!.Texture.Bitmap;
        // Brings any rotation into 0 to 3, negative ones too: -90 gives -1, then 3, the same as
        // 270, and 360 gives 0. The feed must be read here, because ShowGroupFixAvatar drops it.
        int quarters = ((int)MathF.Round(feed!.Rotation / 90) % 4 + 4) % 4;
        photo = quarters switch
        {
            1 => photo.TurnQuarter(clockwise: true),
            2 => photo.TurnQuarter(clockwise: true).TurnQuarter(clockwise: true),
            3 => photo.TurnQuarter(clockwise: false),
            _ => photo,
        };
        ShowGroupFixAvatar(Shrunk(photo));
    }

    private IEnumerator<Wait> PickFile()
    {
        var picking = App.Device.PickPicture(PickerTitle, PickerType);
        yield return Wait.For(picking);
        // Looked at before Result, which would throw the picker's exception again.
        if (picking.Exception?.InnerException is { } missing)
        {
            currItemAvatarType = PERMISSION_DENIED;
            Log.Trouble(missing.Message);
            Social.ShowErrorPopup(LocalizationManager.GetLocalizedText(Error_Title), NoFileChooserText);
            yield break;
        }
        // No path means nothing was picked, and the popup stays as it was.
        if (picking.Result is not { Length: > 0 } path)
        {
            yield break;
        }

        // Reading, decoding and shrinking run in the background. A file that cannot be decoded
        // yields null and ends in the error below.
        var loading = App.RunInBackground(() => Bitmap.TryDecode(FileWriter.TryRead(path)) is { } file ? Shrunk(file) : null);
        yield return Wait.For(loading);
        if (loading.Result is { } picture)
        {
            currItemAvatarType = GALLERY;
            ShowGroupFixAvatar(picture);
        }
        else
        {
            currItemAvatarType = PERMISSION_DENIED;
            Log.Warning($"Couldn't load texture from {path}");
            Social.ShowErrorPopup(LocalizationManager.GetLocalizedText(Error_Title), "This picture cannot be opened.");
        }
    }

    private IEnumerator<Wait> StorePhoto(byte[] avatarBytes)
    {
        var write = App.Files.Write(SocialManager.AvatarFile, avatarBytes);
        yield return Wait.For(write);
        if (write.Result)
        {
            // Stored only once the file is written, so a failed write leaves the type in the
            // settings unchanged.
            Social.SetProfileAvatarType(currItemAvatarType);
            StartRoutine(UploadProfileImage(avatarBytes));
        }
        else
        {
            Social.ShowErrorPopup(Error_Title, Unknow_Error_Content);
            // The crop view is still open, so the player can try again or cancel.
            acceptButton.IsInteractable = closeButton.IsInteractable = true;
        }
    }
}
