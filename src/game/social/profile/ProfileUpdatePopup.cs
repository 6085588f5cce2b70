/*
 * Prefills the inherited nickname field and shows the stored avatar when the popup starts.
 * Accepting runs the base class's check, store and close, after which OnNameStored redraws the
 * name on the timeline, if there is one.
 */
namespace Lumadine.Game;

/// <summary>Changes the nickname, or leads to the avatars, from the player's own timeline.</summary>
public sealed class ProfileUpdatePopup : NamePopup
{
    public const string TemplatePath = "Social/Prefab/UpdateProfilePopup";

    public static ProfileUpdatePopup? instance => Singleton<ProfileUpdatePopup>.OrNull;

    public required Button updateAvatarButton { get; init; }

    public required Image iconAvatar { get; init; }

    public void ShowAvatar() => iconAvatar.Sprite = SocialManager.instance.OwnAvatar();

    public void TouchOkie() => AcceptName();

    public void TouchClose() => ClosePopup();

    public void TouchUpdateAvatar() => SocialManager.instance.ShowChooseAvatarPopup(hasInitAvatar: true);

    protected override void OnCreate() => Singleton<ProfileUpdatePopup>.KeepFirst(this);

    protected override void Start()
    {
        // Wires the inherited close, accept and random-name buttons, which would otherwise do
        // nothing.
        base.Start();
        inputName.Value = SocialManager.instance.SocialUserName();
        ShowAvatar();
        updateAvatarButton.Clicked += TouchUpdateAvatar;
    }

    protected override void OnNameStored() => Timeline.instance?.ShowName();
}
