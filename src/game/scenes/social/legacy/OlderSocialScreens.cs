/*
 * Assembles the older social screens from Kit widgets and connects them to the components that run
 * them. Register makes the share panel available under its template path and has to run before
 * that path is asked for. Overlay builds the tab host with one Rank and one GameControl, which
 * share the same scroll board. FeedCell and RankCell build single cells from the shared Heart and
 * Thumbnail helpers, then give the cell component its widgets and subscribe its touch methods.
 * Buttons are found by name through ButtonOf, so a name given to a widget must match the one
 * looked up.
 */
using Lumadine.Game.SocialKivoro;

namespace Lumadine.Game;

/// <summary>
/// The older social screens, which only a scene that places them reaches: a tab host and a rank board to lay over the
/// social scene, their picture cells, and the share panel that the host opens.
/// </summary>
public static class OlderSocialScreens
{
    /// <summary>
    /// The row height of 246 from RankCell plus a gap of 8, so row 3, counted from 0, begins 762
    /// down. Change it together with the cell's height.
    /// </summary>
    private const float RankPitch = 254;

    public static void Register() => Resources.Register(GalleryPanelManager.TemplatePath, OlderSharePanel.Build);

    /// <summary>The host and the board, over the social scene whose picture panel they borrow.</summary>
    public static UiRect Overlay(PanelShowImage panel)
    {
        var scroll = new ScrollView();
        // GameControl receives this outer rect, while Rank receives the scroll view inside it and
        // its content; both therefore act on the same board.
        var board = new UiRect("OldBoard", scroll).Sized(688, 760).At(0, -160);
        var spinner = Kit.OnlineSpinner();
        // Idle until something asks for it; GameControl holds it as loadingAnimation.
        spinner.IsActive = false;
        // Timelines comes last so that whatever is put in it lies over the tabs and the board. It
        // is marked with the tag that ItemRankContainer declares, not handed over by reference.
        var host = Kit.Group(
            "OlderScreens",
            Kit.Picture("OldSky", "Social/Backdrop").Stretched(),
            Kit.Row(
                "OldTabs",
                140,
                Tab("OldWorld", "World"),
                Tab("OldRank", "Rank"),
                Tab("OldFollow", "Liked"),
                Kit.Button("AddImage", "Gallery", Plate.Teal, size: 116),
                Kit.Button("OldClose", "Home", size: 116)).Placed(360, 260),
            Kit.Row(
                "Periods",
                170,
                Period("OldDay", "Day"),
                Period("OldWeek", "Week"),
                Period("OldMonth", "Month"),
                Period("OldAllTime", "All time")).Placed(360, 380),
            board,
            spinner,
            new UiRect("Timelines") { Tag = ItemRankContainer.TimelineCanvasTag }.Stretched());
        // All four period tabs share one pair of sprites, selected first and plain second; the
        // tuple's order must match what Rank.tabs expects.
        var (on, off) = (Resources.Sprite("Ui/CellSelected"), Resources.Sprite("Ui/Cell"));
        (Button, Sprite, Sprite) Tabbed(string name) => (ButtonOf(host, name), on, off);
        host.Add(new Rank
        {
            itemRankContainerPrefab = new Template<ItemRankContainer>(RankCell),
            scrollView = scroll.Content,
            scroll = scroll,
            cellPitch = RankPitch,
            tabs = new Dictionary<RankType, (Button, Sprite, Sprite)>
            {
                // The names repeat those given to Period above. A renamed button has to be changed
                // in both places.
                [RankType.DAY] = Tabbed("OldDay"),
                [RankType.WEEK] = Tabbed("OldWeek"),
                [RankType.MONTH] = Tabbed("OldMonth"),
                [RankType.ALLTIME] = Tabbed("OldAllTime"),
            },
        });
        // The panel comes from the caller, which makes this overlay show pictures in the social
        // scene's own panel instead of building a second one.
        var control = host.Add(new GameControl { scrollview = board, panelShowImage = panel, loadingAnimation = spinner });
        ButtonOf(host, "OldWorld").Clicked += control.bttWorldClick;
        ButtonOf(host, "OldRank").Clicked += control.bttRankClick;
        ButtonOf(host, "OldFollow").Clicked += control.bttFollowClick;
        ButtonOf(host, "AddImage").Clicked += control.TouchAddImage;
        ButtonOf(host, "OldClose").Clicked += control.TouchClose;
        // The host is returned without a parent; placing it in the scene is up to the caller.
        return host;
    }

    /// <summary>A cell of the older feed lists.</summary>
    public static ItemImageContainer FeedCell()
    {
        // Built ahead of the card because the cell component needs its icon and count as well as
        // the heart itself.
        var heart = Heart(58, out var icon, out var count).Anchored(0.5f, 0).At(8, 46);
        var card = Kit.Picture("OldCell", "Ui/Cell").Sized(336, 556).With(
            Thumbnail(264, out var picture).At(0, -4).Pressable(sound: "Pop"),
            Kit.Label("Name", "", 28, TextAlignment.Left).Sized(220, 44).Placed(204, 48).As(out var name),
            Kit.Avatar("Owner", 64, out var avatar).Placed(52, 48),
            Kit.OnlineSpinner().Sized(100).As(out var spinner),
            heart);
        var cell = card.Add(new ItemImageContainer
        {
            image = picture,
            txtName = name.Get<Text>(),
            txtLike = count,
            iconLike = icon,
            icon_isLike = Liked,
            icon_notLike = NotLiked,
            iconLoading = spinner,
            iconAvatar = avatar,
        });
        // Only the thumbnail opens the picture here, so the button is looked up on the part named
        // Thumbnail, which was made pressable above.
        ButtonOf(card, "Thumbnail").Clicked += cell.TouchImage;
        heart.Get<Button>().Clicked += cell.TouchIconLike;
        return cell;
    }

    /// <summary>
    /// Looked up at each access, so the sprite is fetched when a cell is built and not when this
    /// class is first used.
    /// </summary>
    private static Sprite Liked => Resources.Sprite("Social/HeartOn");

    private static Sprite NotLiked => Resources.Sprite("Social/HeartOff");

    private static ItemRankContainer RankCell()
    {
        var heart = Heart(76, out var icon, out var count).At(66, -38);
        // The whole plate is the button for the picture, so the thumbnail on it is not pressable,
        // unlike in FeedCell.
        var plate = Kit.Picture("OldRankPicture", "Social/PanelNormal").Sized(688, 246).Pressable(sound: "Pop").With(
            Kit.Picture("Medal", "Social/MedalNormal").Placed(86, 120).As(out var medal),
            Kit.Title("Place", "", 36).Sized(130, 60).Placed(86, 142).As(out var place),
            Thumbnail(138, out var picture).Placed(232, 121),
            Kit.OnlineSpinner().Sized(60).Placed(232, 121).As(out var spinner),
            OutlinedName(38).Sized(336, 54).Placed(494, 68).As(out var name));
        var owner = Kit.Button("OldOwnerTimeline", "Person", Plate.Teal, size: 96).At(266, -38);
        // The heart and the owner button are siblings laid over the plate, not children of it,
        // which lets each keep its own press. Only ranks 1 and 2 get a medal sprite; the medal
        // starts as MedalNormal. The timeline is passed as a template, so none is built along with
        // the row.
        var cell = new UiRect("OldRankCell", plate, heart, owner).Sized(688, 246).Add(new ItemRankContainer
        {
            image = picture,
            txtName = name.Get<Text>(),
            txtLike = count,
            iconLike = icon,
            icon_isLike = Liked,
            icon_notLike = NotLiked,
            txtRank = place.Get<Text>(),
            iconRank = medal.Get<Image>(),
            sprite_Rank1 = Resources.Sprite("Social/MedalGold"),
            sprite_Rank2 = Resources.Sprite("Social/MedalSilver"),
            iconLoading = spinner,
            userTimelinePrefab = new Template<UserTimeline>(SocialPages.OtherTimeline),
        });
        plate.Get<Button>().Clicked += cell.TouchImage;
        heart.Get<Button>().Clicked += cell.TouchIconLike;
        owner.Get<Button>().Clicked += cell.TouchGoTimeline;
        return cell;
    }

    /// <summary>The board colours its names light, so they carry the house line to stand on the plate.</summary>
    private static UiRect OutlinedName(float size) => new(
        "Name",
        new Text("", size) { OutlineColor = Palette.Ink, OutlineWidth = size / 11, Alignment = TextAlignment.Left });

    /// <summary>A heart to press, with the count on its right.</summary>
    private static UiRect Heart(float size, out Image icon, out Text count)
    {
        icon = new Image(NotLiked);
        count = new Text("", size * 0.52f) { Color = Palette.Ink, Alignment = TextAlignment.Left };
        // The sizes follow the heart. With size 76 the count is 106.4 wide and centred 98.8 to the
        // right, so it begins at 45.6, just past the heart's edge at 38.
        return new UiRect("OldLike", icon, new UiRect("Likes", count).Sized(size * 1.4f, size).At(size * 1.3f, 0))
            .Sized(size).Pressable(sound: "Like");
    }

    private static UiRect Thumbnail(float width, out Image picture)
    {
        // Starts disabled so that the pale mat shows until a picture is there.
        picture = new Image { CornerRadius = 14, KeepsAspect = true, IsEnabled = false };
        var mat = new Image { Color = Color.FromHex("DDF1FF"), CornerRadius = 14 };
        // Always two wide to three high: 138 gives 207, which fits the 246 high rank row, and 264
        // gives 396.
        return new UiRect("Thumbnail", mat, Kit.Group("Shown", picture)).Sized(width, width * 1.5f);
    }

    /// <summary>
    /// The icon argument is the end of a sprite name: "Rank" loads Social/TabRank.
    /// </summary>
    private static UiRect Tab(string name, string icon) =>
        Kit.Picture(name, "Ui/Cell", Kit.Picture("Icon", $"Social/Tab{icon}").Sized(88)).Sized(128, 116).Pressable(sound: "Tab");

    private static UiRect Period(string name, string words) =>
        Kit.Picture(name, "Ui/Cell", Kit.Label("Label", words, 30).Stretched(8)).Sized(160, 80).Pressable(sound: "Tab");

    /// <summary>
    /// The name must exist under the root and carry a Button; a wrong name fails while the screen
    /// is being built, not at the first press.
    /// </summary>
    private static Button ButtonOf(UiRect root, string name) => root.FindNamed(name)!.Get<Button>();
}
