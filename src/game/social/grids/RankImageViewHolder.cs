/*
 * Extends the base cell with a rank plate, a medal and a timeline button, all set from the row's
 * index when the cell is bound.
 */
namespace Lumadine.Game;

/// <summary>A row of a rank board: gold, silver or a number, and the way to the owner's timeline.</summary>
public sealed class RankImageViewHolder : PictureCell
{
    private static readonly string[] medals = ["Gold", "Silver"];

    public required Text imageName { get; init; }

    public required Image topImage { get; init; }

    public required Text topText { get; init; }

    public required Button gotoTimelineBtn { get; init; }

    public override void InitData(ImageDetail picture, int index)
    {
        base.InitData(picture, index);
        // No callback: the row shows no avatar, but the base keeps it to pass to the picture panel
        // on touch.
        LoadAvatar(picture.ui);
    }

    public override void InitItemData(ImageDetail picture, int index)
    {
        base.InitItemData(picture, index);
        // Index 0 gives Gold and 1 Silver; index 2 is past the array, so it gets Normal and shows
        // the number 3.
        string medal = medals.ElementAtOrDefault(index) ?? "Normal";
        imageName.Value = picture.un;
        imageBtn.Object.Get<Image>().Sprite = Resources.Sprite($"Social/Panel{medal}");
        topImage.Sprite = Resources.Sprite($"Social/Medal{medal}");
        topText.Value = $"{index + 1}";
        topText.Object.IsActive = index >= medals.Length;
    }

    protected override void TouchIconLike(ImageDetail picture) => SocialManager.instance.ToggleLike(picture);

    protected override void OnCreate()
    {
        base.OnCreate();
        OnTouch(gotoTimelineBtn, SocialSceneController.instance.OpenTimeline);
    }
}
