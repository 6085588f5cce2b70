namespace Lumadine.Game;

/// <summary>Asks a new player for a nickname, then leads on to the avatars.</summary>
public sealed class SetUserNameForSocialPopup : NamePopup
{
    public const string TemplatePath = "Social/Prefab/UpdateNamePopup";

    public void ShowPopup(string userName) => inputName.Value = userName;

    protected override void OnNameStored() => SocialManager.instance.ShowChooseAvatarPopup(hasInitAvatar: false);
}
