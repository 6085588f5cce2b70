/*
 * Takes the selected photo from the share button to the upload. ShareImage_Social turns away a
 * photo already shared, then asks a question whose confirm action depends on whether the player
 * has a profile. With one, accepting goes straight to OnAcceptShareImageToSocial, which checks the
 * connection and the share limit before uploading; without one, OnAcceptCreateAccount comes first.
 */
using static Lumadine.Game.LocalizationKeyEnum;

namespace Lumadine.Game;

// Handing the selected photo to the online gallery.
public sealed partial class GalleryController
{
    /// <summary>
    /// Also times the save and delete question.
    /// </summary>
    private const float QuestionSlideSeconds = 0.55f;
    private const int DeleteTutorialDone = 4;

    private static SocialManager Social => SocialManager.instance;

    public void ShareImage_Social()
    {
        if (selectedPhoto is null)
        {
            return;
        }
        if (CheckSharedImage(currentImageName))
        {
            WarningPopup.Show(canvasTransform, Text(Already_Shared_Photo_Content), Text(Error_Title));
            return;
        }
        // Decides both the wording and the confirm action, so the two must change together.
        bool hasProfile = Social.HasSocialAvatar();
        var question = Resources.Template<ConfirmPopup>(ConfirmPopup.TemplatePath).Instantiate(canvasTransform);
        question.SetupConfirmPopup(Text(hasProfile ? Ask_Share_Photo_Content : Ask_Create_Social_Acc_And_Share_Photo_Content));
        question.confirmAction = hasProfile ? OnAcceptShareImageToSocial : OnAcceptCreateAccount;
        question.DoMoveY(0, QuestionSlideSeconds);
    }

    /// <summary>
    /// A match anywhere in an entry counts, so an entry may hold more than the bare file name.
    /// </summary>
    public bool CheckSharedImage(string imageName) => Social.listImage_Shared.Any(entry => entry.Contains(imageName));

    /// <summary>The avatar chooser comes back to <see cref="OnAcceptShareImageToSocial"/> once the profile is made.</summary>
    public void OnAcceptCreateAccount()
    {
        if (!Social.CheckInternet())
        {
            Social.ShowNetworkError();
            return;
        }
        Social.HasOpenedSocial = true;
        // The name is asked for before the avatar, and one call opens at most one of the two
        // popups.
        if (!Social.HasSocialUserName())
        {
            Social.ShowSetUserNamePopup();
        }
        else if (!Social.HasSocialAvatar())
        {
            Social.ShowChooseAvatarPopup(false);
        }
    }

    public void OnAcceptShareImageToSocial()
    {
        if (!Social.CheckInternet())
        {
            Social.ShowNetworkError();
            return;
        }
        if (SocialManager.ImageSharedCount >= SocialManager.SOCIAL_MAXIMAGE_SHARE)
        {
            WarningPopup.Show(canvasTransform, Text(Limit_Image_Social_Content), Text(Error_Title));
            return;
        }
        // Having several photos marks the delete tutorial as done, so it stays off even if the
        // player later has only one.
        if (photos.Count > 1)
        {
            App.Settings.SetInt(GlobalValue.HasShowDeleteSocialImageTut, DeleteTutorialDone);
        }
        // With one photo and a stored 0 this is true; with one photo and a stored 4 it is false.
        bool showDeleteImageTut = photos.Count == 1 && App.Settings.GetInt(GlobalValue.HasShowDeleteSocialImageTut) == 0;
        StartRoutine(Social.UploadImage(
            PhotoFileSet.ThumbnailFolder, PhotoFileSet.PictureFolder, currentImageName, showDeleteImageTut));
    }

    private static string Text(LocalizationKeyEnum key) => LocalizationManager.GetLocalizedText(key);
}
