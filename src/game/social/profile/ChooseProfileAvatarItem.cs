namespace Lumadine.Game;

/// <summary>A cell of the avatar chooser: a built-in avatar, the camera or the picture files.</summary>
public sealed class ChooseProfileAvatarItem : Component
{
    private Action? choose;

    public required Image icon { get; init; }

    public void InitAvatarItem(ProfileAvatarType type, string name, Sprite sprite, ChooseProfileAvatarPopup popup)
    {
        Object.Name = name;
        icon.Sprite = sprite;
        choose = () => popup.TouchChooseItemAvatar(type, name);
    }

    protected override void OnCreate() => Object.Get<Button>().Clicked += () => choose?.Invoke();
}
