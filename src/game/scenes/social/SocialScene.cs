/*
 * Registers and builds the gallery scene and has the profile popups registered with it. Build lays
 * out the canvas from back to front: sky, page area, home button and tabs, then other players'
 * timelines, and the picture panel over them all. SocialSceneController is added last and receives
 * the tabs paired with page templates, the areas to fill and the panel. PicturePanel makes the
 * framed view of one picture together with its full-screen zoom.
 */
namespace Lumadine.Game;

/// <summary>The online gallery: four tabs in the sky, the page below them, and what opens over it.</summary>
internal static class SocialScene
{
    /// <summary>
    /// The page area begins this far down, and another player's timeline uses the same value, so
    /// both leave the same room at the top.
    /// </summary>
    public const float HeaderHeight = 150;

    public static void Register()
    {
        Stage.Register(SocialManager.SceneName, Build);
        ProfilePopups.Register();
    }

    private static IEnumerable<SceneObject> Build()
    {
        static UiRect Tab(string name, string icon) =>
            Kit.Picture(name, "Ui/Cell", Kit.Picture("Icon", $"Social/Tab{icon}").Sized(88)).Sized(128, 116).Pressable(sound: "Tab");
        // Pairs a tab's button with a template, so the page is described here but not built with
        // the scene.
        static (Button, ITemplate<UiRect>) Page(UiRect tab, Func<UiRect> build) => (tab.Get<Button>(), new Template<UiRect>(build));

        // Kept as the PanelShowImage component, since the controller needs that, while the canvas
        // takes its Object.
        var panel = PicturePanel();
        // The order is what layers the scene: timelines have to follow the tabs to cover them, and
        // the panel has to follow the timelines to open from one. The four tabs take 4 * 138 = 552
        // around 430, so they begin at 154 and leave the left corner to the home button.
        var canvas = Kit.Canvas(
            "Ui",
            Kit.Picture("Sky", "Social/Backdrop"),
            new UiRect("Page").Stretched(0, 0, 0, HeaderHeight).As(out var content),
            Kit.Button("Home", "Home").Placed(Kit.Corner, Kit.Corner).ClearOfNotch().As(out var home),
            Kit.Row(
                "Tabs",
                138,
                Tab("World", "World").As(out var world),
                Tab("Timeline", "Timeline").As(out var timeline),
                Tab("Rank", "Rank").As(out var rank),
                Tab("LikedPictures", "Liked").As(out var liked)).Placed(430, Kit.Corner).ClearOfNotch(),
            Kit.Group("UserTimelines").As(out var userTimelines),
            panel.Object);
        // Has to follow the canvas, whose arguments assign the out variables used here.
        canvas.Add(new SocialSceneController
        {
            pages = new Dictionary<SocialPage, (Button, ITemplate<UiRect>)>
            {
                // A tab and its page meet only in this table, so a new tab needs an entry here as
                // well as its place in the row.
                [SocialPage.WORLD] = Page(world, SocialPages.World),
                [SocialPage.TIMELINE] = Page(timeline, SocialPages.OwnTimeline),
                [SocialPage.RANK] = Page(rank, SocialPages.Rank),
                [SocialPage.FOLLOW] = Page(liked, SocialPages.Liked),
            },
            selectSprite = Resources.Sprite("Ui/CellSelected"),
            unselectSprite = Resources.Sprite("Ui/Cell"),
            backBtn = home.Get<Button>(),
            showImagePanel = panel,
            contentPanel = content,
            userTimelinePanel = userTimelines,
            userTimelinePrefab = new Template<UserTimeline>(SocialPages.OtherTimeline),
        });
        return [Kit.Camera(), canvas];
    }

    private static PanelShowImage PicturePanel()
    {
        // The owner and delete buttons share the spot at (566, 1066), and neither is hidden here.
        // The panel component gets both, and one has to be hidden for the other to be usable.
        var card = Kit.Panel(
            "Panel",
            660,
            1160,
            Kit.Avatar("Owner", 104, out var avatar).Placed(100, 96),
            Kit.Label("Name", "", 38, TextAlignment.Left).Sized(400, 60).Placed(368, 96).As(out var name),
            new UiRect("Picture", new Image { KeepsAspect = true }.As(out var picture)).Sized(580, 830).At(0, 6),
            Kit.OnlineSpinner().As(out var spinner),
            Kit.Like(84, out var like).Placed(146, 1066),
            Kit.Button("Zoom", "Plus", Plate.Violet, size: 96).Placed(346, 1066).As(out var zoom),
            Kit.Round("SharePicture", "Share", Plate.Teal, 96).Pressable(sound: "Share").Placed(456, 1066).As(out var share),
            Kit.Button("OwnerTimeline", "Person", Plate.Sun, size: 96).Placed(566, 1066).As(out var owner),
            Kit.Round("DeletePicture", "Delete", size: 96).Pressable(sound: "Delete").Placed(566, 1066).As(out var delete),
            Kit.Button("ClosePicture", "Close", size: 92).Anchored(1, 1).At(-30, -20).As(out var close));
        // The ink backdrop catches touches, so the card's buttons cannot be pressed through the
        // zoomed picture. The large picture gets no size here; its image and container go to the
        // panel component.
        var fullWidth = Kit.Group(
            "FullWidth",
            new Image { Color = Palette.Ink, CatchesPointer = true },
            new UiRect("LargePicture", new Image().As(out var large)),
            Kit.Button("CloseZoom", "Close").Placed(Screen.Width - Kit.Corner, Kit.Corner).ClearOfNotch().As(out var closeLarge));
        // Both layers start hidden, the zoom inside the panel, so showing the panel brings up the
        // card without the zoom. The tutorial hand is added to the delete button itself and
        // therefore moves and hides with it.
        return Kit.Shade("PicturePanel", card, fullWidth.Hidden()).Hidden().Add(new PanelShowImage
        {
            contentImage = picture,
            profileAvatar = avatar,
            profileName = name.Get<Text>(),
            like = like,
            loadingPanel = spinner,
            largeImage = large,
            largeImageContainer = fullWidth,
            deleteBtn = delete.Get<Button>(),
            tutorialHandOnDeleteBtn = delete.Add(Kit.Hand(angle: 160).At(0, 24)),
            gotoTimelineBtn = owner.Get<Button>(),
            exitBtn = close.Get<Button>(),
            zoomBtn = zoom.Get<Button>(),
            shareBtn = share.Get<Button>(),
            largeImageCloseBtn = closeLarge.Get<Button>(),
        });
    }
}
