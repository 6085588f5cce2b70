/*
 * Shows the player's own profile above the grid of their pictures. Start fills in name and avatar,
 * then Load reads the stored count and sets the grid to work. The count reported by the grid
 * overwrites whatever the stored one put on show, and is published in its turn.
 */
namespace Lumadine.Game;

/// <summary>The player's own page, which also corrects the stored picture count.</summary>
public sealed class Timeline : TimelinePage
{
    public static Timeline? instance => Singleton<Timeline>.OrNull;

    public required Button updateAvatarBtn { get; init; }

    public required Button renameBtn { get; init; }

    public required Button addImageBtn { get; init; }

    public required SceneObject tutorialHandOnImage { get; init; }

    public void ShowName() => nameText.Value = Social.SocialUserName();

    public void UpdateProfileAvatar(Sprite sprite) => iconAvatar.Sprite = sprite;

    public void InitProfile()
    {
        ShowName();
        UpdateProfileAvatar(Social.OwnAvatar());
    }

    public void TouchChangeName() => Social.ShowProfileUpdatePopup();

    public void TouchUpdateAvatar() => Social.ShowChooseAvatarPopup(hasInitAvatar: true);

    public void FinishTutorial() => tutorialHandOnImage.IsActive = false;

    public void OnImageCountUpdate(int imageCount, string currUserID)
    {
        // Reach is true only the first time and only while the tutorial runs, so later counts do
        // not bring the hand back.
        if (DeleteTutorial.Reach(DeleteTutorial.HandOnPicture))
        {
            tutorialHandOnImage.IsActive = true;
        }

        UpdateImageCount_Text(imageCount);
        // Zero is shown but not published, which leaves the stored count as it was.
        if (imageCount > 0)
        {
            Social.PublishImageCount(imageCount);
        }
    }

    protected override void OnCreate() => Singleton<Timeline>.Replace(this);

    protected override void Start()
    {
        InitProfile();
        // Joined before Load, so a count reported early is not missed.
        gridAdapter.OnImageCountUpdate += OnImageCountUpdate;
        Load(Social.SocialUserID());
        addImageBtn.Clicked += SocialSceneController.instance.OpenGalleryScene;
        updateAvatarBtn.Clicked += TouchUpdateAvatar;
        renameBtn.Clicked += TouchChangeName;
        GlobalValue.openGallerySceneFromSocial = true;
    }
}
