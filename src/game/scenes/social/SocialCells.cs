/*
 * Makes the gallery's lists: a feed in two lanes, a timeline in three and a ranking board in one.
 * A list gets a cell builder instead of finished cells. Feed and timeline cells both go through
 * PictureCard, while the ranking cell is laid out on its own; all three take their picture from
 * Thumbnail, which also returns the image, spinner and error picture so that the cell's holder can
 * switch between them.
 */
namespace Lumadine.Game;

/// <summary>The online gallery's three kinds of list, and their cells.</summary>
internal static class SocialCells
{
    /// <summary>
    /// The pitch is the card plus its gap: 336 by 556 with 10 to spare both ways. The timeline's
    /// 222 by 384 cards keep 8, and so do the board's rows, 246 high at 254. A card that grows
    /// needs its pitch to grow with it.
    /// </summary>
    public static VirtualList<PictureCell> Feed() => List(FeedCell, new Vector2(346, 566), lanes: 2);

    public static VirtualList<PictureCell> Timeline() => List(TimelineCell, new Vector2(230, 392), lanes: 3);

    public static VirtualList<PictureCell> Board() => List(RankCell, new Vector2(688, 254), lanes: 1);

    private static VirtualList<PictureCell> List(Func<PictureCell> cell, Vector2 pitch, int lanes) =>
        new() { CellTemplate = new Template<PictureCell>(cell), Pitch = pitch, Lanes = lanes };

    private static ImageViewHolder FeedCell()
    {
        var name = Kit.Label("Name", "", 28, TextAlignment.Left).Sized(220, 44).Placed(204, 48);
        var card = Card(336, 556, Kit.Avatar("Owner", 64, out var avatar).Placed(52, 48), name);
        return PictureCard(card, Thumbnail(264, out var parts).At(0, -4), parts, name.Get<Text>(), avatar);
    }

    /// <summary>
    /// No owner or name is passed, so the holder's txtUserName and iconAvatar stay null; code that
    /// fills a cell has to allow for that.
    /// </summary>
    private static ImageViewHolder TimelineCell() => PictureCard(Card(222, 384), Thumbnail(188, out var parts).At(0, 32), parts);

    /// <summary>
    /// The press sits on the thumbnail rather than the card, and the heart is the thumbnail's
    /// sibling, so a tap on the heart does not land on the picture's button.
    /// </summary>
    private static ImageViewHolder PictureCard(
        UiRect card, UiRect thumbnail, ThumbnailParts parts, Text? name = null, Image? avatar = null) => card
        .With(thumbnail.Pressable(sound: "Pop"), Kit.Like(58, out var like).Anchored(0.5f, 0).At(8, 46))
        .Add(new ImageViewHolder
        {
            image = parts.Image,
            imageBtn = thumbnail.Get<Button>(),
            loading = parts.Spinner,
            noImageAvaiable = parts.Missing,
            like = like,
            txtUserName = name,
            iconAvatar = avatar,
        });

    private static RankImageViewHolder RankCell()
    {
        // Here the whole plate is pressable, not just the thumbnail. The heart and the owner
        // button are added beside the plate, not inside it, and so keep their own taps.
        var plate = Kit.Picture("Picture", "Social/PanelNormal").Sized(688, 246).Pressable(sound: "Pop").With(
            Kit.Picture("Medal", "Social/MedalNormal").Placed(86, 120).As(out var medal),
            Kit.Title("Place", "", 44).Sized(76, 60).Placed(86, 142).As(out var place),
            Thumbnail(138, out var parts).Placed(232, 121),
            Kit.Label("Name", "", 38, TextAlignment.Left).Sized(336, 54).Placed(494, 68).As(out var name));
        return new UiRect(
            "Cell",
            plate,
            Kit.Like(76, out var like).At(66, -38),
            Kit.Button("OwnerTimeline", "Person", Plate.Teal, size: 96).At(266, -38).As(out var owner)).Add(new RankImageViewHolder
            {
                image = parts.Image,
                imageBtn = plate.Get<Button>(),
                loading = parts.Spinner,
                noImageAvaiable = parts.Missing,
                like = like,
                imageName = name.Get<Text>(),
                topImage = medal.Get<Image>(),
                topText = place.Get<Text>(),
                gotoTimelineBtn = owner.Get<Button>(),
            });
    }

    private static UiRect Card(float width, float height, params IEnumerable<ScenePart> parts) =>
        Kit.Picture("Cell", "Ui/Cell", parts).Sized(width, height);

    /// <summary>
    /// The height is 1.5 times the width: 264 gives 396 and 188 gives 282. The spinner scales
    /// along, at 0.4 of the width.
    /// </summary>
    private static UiRect Thumbnail(float width, out ThumbnailParts parts)
    {
        // Filled before the tree is built, because the tree below takes these same objects as its
        // children. The image comes last there, so a loaded picture covers the spinner and the
        // error picture.
        parts = new(
            new Image { CornerRadius = 14 },
            Kit.OnlineSpinner().Sized(width * 0.4f),
            Kit.Picture("Missing", "Popups/Error").Sized(width));
        var mat = new Image { Color = Color.FromHex("DDF1FF"), CornerRadius = 14 };
        return new UiRect("Picture", mat, parts.Spinner, parts.Missing, Kit.Group("Thumbnail", parts.Image))
            .Sized(width, width * 1.5f);
    }

    private readonly record struct ThumbnailParts(Image Image, UiRect Spinner, UiRect Missing);
}
