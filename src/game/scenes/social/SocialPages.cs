/*
 * Builds the pages behind the gallery's four tabs, and the timeline of another player that opens
 * over them. All rest on Grid, which wraps a list with a scroll bar and a picture for when it is
 * empty; an adapter added afterwards gets the list and that picture. The two timelines also share
 * Profile, which puts the owner's avatar, name and count above the grid. OwnTimeline then adds
 * what only the owner may do: rename, add a picture and change the avatar.
 */
namespace Lumadine.Game;

/// <summary>The templates of the online gallery's pages.</summary>
internal static class SocialPages
{
    /// <summary>
    /// Room kept free above the grid. The profile plate is 184 high and centred at 96, so it covers
    /// 4 to 188 and stays clear of the first pictures.
    /// </summary>
    private const float ProfileHeight = 200;
    /// <summary>
    /// The period buttons are 84 high and centred at 46, so they end at 88, inside this strip.
    /// </summary>
    private const float PeriodsHeight = 100;

    public static UiRect World()
    {
        var (page, list, empty) = Grid(SocialCells.Feed(), "World", "No pictures yet.\nBe the first to share one!");
        return page.With(new WorldGridAdapter { List = list, EmptyPicture = empty });
    }

    public static UiRect Liked()
    {
        var (page, list, empty) = Grid(SocialCells.Feed(), "Liked", "Tap the heart on a picture\nto keep it here!");
        return page.With(new FollowGridAdapter { List = list, EmptyPicture = empty });
    }

    public static UiRect Rank()
    {
        static UiRect Period(string name, string words) =>
            Kit.Picture(name, "Ui/Cell", Kit.Label("Label", words, 30).Stretched(12)).Sized(164, 84).Pressable(sound: "Tab");

        // The order matters: below, the position in this array is cast to RankType, so Day becomes
        // value 0 and AllTime value 3. Moving an entry without the enum would make a button ask
        // for the wrong period.
        UiRect[] periods = [Period("Day", "Day"), Period("Week", "Week"), Period("Month", "Month"), Period("AllTime", "All time")];
        var (board, list, empty) = Grid(SocialCells.Board(), "Rank", "No winners yet.\nGive your favourite a heart!");
        var controller = new RankController
        {
            onSprite = Resources.Sprite("Ui/CellSelected"),
            offSprite = Resources.Sprite("Ui/Cell"),
            periodButtons = periods.Index().ToDictionary(entry => (RankType)entry.Index, entry => entry.Item.Get<Button>()),
            rankGridAdapter = board.Add(new RankGridAdapter { List = list, EmptyPicture = empty }),
        };
        // Four buttons at a pitch of 172 take 688, and at 164 wide they keep 8 between them.
        return Kit.Group(
            "RankPage", board.Stretched(0, 0, 0, PeriodsHeight), Kit.Row("Periods", 172, periods).Placed(360, 46), controller);
    }

    public static UiRect OwnTimeline()
    {
        // The name is 276 wide around 342 and ends at 480. Rename covers 486 to 574 and add 582 to
        // 686, so a wider name would run under the buttons.
        var page = Profile("TimelinePage", "Share a photo from your gallery\nand it will show up here!", out var parts).With(
            Kit.Button("Rename", "Pencil", Plate.Violet, size: 88).Placed(530, 94).As(out var rename),
            Kit.Button("AddPicture", "Plus", Plate.Green, size: 104).Placed(634, 94).As(out var add),
            Kit.Hand().Placed(130, 400).As(out var hand));
        // Profile hands back the image, but the press and the sign belong on the avatar's frame,
        // its parent. The cast relies on Kit.Avatar nesting the image directly in that frame.
        // Doing it here keeps the avatar on another player's page from becoming a button.
        var avatar = (UiRect)parts.Avatar.Object.Parent!;
        avatar.Pressable().Add(Kit.Picture("Sign", "Ui/RoundTeal", Kit.Picture("Icon", "Icons/Camera").Sized(34)).Sized(56).At(54, -48));
        return page.With(new Timeline
        {
            iconAvatar = parts.Avatar,
            nameText = parts.Name,
            countImgTxt = parts.Count,
            gridAdapter = parts.Grid,
            updateAvatarBtn = avatar.Get<Button>(),
            renameBtn = rename.Get<Button>(),
            addImageBtn = add.Get<Button>(),
            tutorialHandOnImage = hand,
        });
    }

    /// <summary>
    /// The sky catches touches, so they do not reach the page underneath. The profile starts below
    /// the header height, which leaves the corner to the back button.
    /// </summary>
    public static UserTimeline OtherTimeline() => Kit.Group(
        "UserTimeline",
        Kit.Picture("Sky", "Social/Backdrop").Catching(),
        Profile("Page", "No pictures here yet.", out var parts).Stretched(0, 0, 0, SocialScene.HeaderHeight),
        Kit.Button("CloseTimeline", "Back").Placed(Kit.Corner, Kit.Corner).ClearOfNotch().As(out var back)).Add(new UserTimeline
        {
            iconAvatar = parts.Avatar,
            nameText = parts.Name,
            countImgTxt = parts.Count,
            gridAdapter = parts.Grid,
            backBtn = back.Get<Button>(),
        });

    private static UiRect Profile(
        string name, string emptyWords, out (Image Avatar, Text Name, Text Count, BasicGridAdapter Grid) parts)
    {
        var (grid, list, empty) = Grid(SocialCells.Timeline(), "Timeline", emptyWords);
        var page = Kit.Group(
            name,
            grid.Stretched(0, 0, 0, ProfileHeight),
            Kit.Picture("Profile", "Ui/Cell").Sized(688, 184).Placed(360, 96),
            Kit.Avatar("ProfileAvatar", 148, out var avatar).Placed(110, 94),
            Kit.Label("Name", "", 38, TextAlignment.Left).Sized(276, 54).Placed(342, 68).As(out var nickname),
            Kit.Label("Count", "", 28, TextAlignment.Left).Sized(276, 40).Placed(342, 120).As(out var count));
        // Add returns the adapter it attaches, so the grid and the caller get the same one.
        parts = (avatar, nickname.Get<Text>(), count.Get<Text>(), grid.Add(new BasicGridAdapter { List = list, EmptyPicture = empty }));
        return page;
    }

    private static (UiRect Page, VirtualList<PictureCell> List, UiRect Empty) Grid(
        VirtualList<PictureCell> list, string emptyPicture, string emptyWords)
    {
        (list.StartPadding, list.EndPadding) = (4, 24);
        var words = Kit.Picture("Words", "Ui/Cell", Kit.Label("Label", emptyWords, 34).Stretched(20)).Sized(580, 150);
        // The name becomes part of the sprite path, as in Social/EmptyWorld, so a new page needs a
        // picture by that name.
        var empty = new UiRect("Empty", Kit.Picture("Friend", $"Social/Empty{emptyPicture}").At(0, 170), words.At(0, -100));
        var knob = new UiRect("Knob", new Image { Color = Palette.Pink, CornerRadius = 5 }).Sized(10, 72);
        // The handle is larger than the knob seen in it, 24 by 88 against 10 by 72, which gives a
        // finger more to hold.
        var handle = new UiRect("ScrollHandle", knob, new Button()).Sized(24, 88).Catching();
        var bar = new UiRect("ScrollBar", handle, new ScrollRect_ZeroValueScrollBar { View = list, Handle = handle });
        // The empty picture starts hidden, so a page that is still loading does not claim to have
        // no pictures.
        var page = Kit.Group("Grid", Kit.Group("Pictures", list), empty.Hidden(), bar.Stretched(Screen.Width - 18, 8, 0, 0));
        return (page, list, empty);
    }
}
