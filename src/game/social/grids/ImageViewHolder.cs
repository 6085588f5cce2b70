/*
 * Adds an optional owner name and avatar to the base cell. InitItemData sets the texts at once,
 * InitData also starts the avatar download, and ReleaseTexture puts both back before reuse.
 */
namespace Lumadine.Game;

/// <summary>The cell of the feed, the liked pictures and the timelines. A timeline's does not name the owner.</summary>
public sealed class ImageViewHolder : PictureCell
{
    private static readonly Color ownName = Color.FromBytes(255, 56, 60);

    public Text? txtUserName { get; init; }

    public Image? iconAvatar { get; init; }

    public override void InitItemData(ImageDetail picture, int index)
    {
        base.InitItemData(picture, index);
        txtUserName?.Value = picture.un;
        txtUserName?.Color = picture.IsOwn ? ownName : Palette.Ink;
    }

    public override void InitData(ImageDetail picture, int index)
    {
        base.InitData(picture, index);
        if (iconAvatar is not null)
        {
            LoadAvatar(picture.ui, ShowAvatar);
        }
    }

    public override void ReleaseTexture()
    {
        base.ReleaseTexture();
        txtUserName?.Value = "";
        ShowAvatar(null);
    }

    protected override void TouchIconLike(ImageDetail picture)
    {
        SocialManager.instance.ToggleLike(picture, notifyOwner: true);
        // Told after the toggle, because the grid reads the new state: FollowGridAdapter drops a
        // picture that is no longer liked.
        Grid.OnLikeSettled(picture);
    }

    private void ShowAvatar(Sprite? avatar) => iconAvatar?.Sprite = avatar ?? SocialManager.instance.DefaultAvatar;
}
