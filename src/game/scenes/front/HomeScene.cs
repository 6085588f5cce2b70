/*
 * Builds the home screen: the street with its clock, the play button, a row of entries, the
 * settings menu and the panels that open over them. Ui makes first the parts that others refer to,
 * such as the info panel, its shadow and the "Our Games" entry, then the canvas, and last the
 * HomeScripts that steer them. Street ties the clock to the pictures it works on, and InfoPanel
 * passes its close button back through an out parameter.
 */
namespace Lumadine.Game;

/// <summary>The salon's street front.</summary>
internal static class HomeScene
{
    /// <summary>
    /// The entries share this height, and their x positions are 172 apart, centred on 360.
    /// </summary>
    private const float EntryY = 1186;

    /// <summary>
    /// Tints that the clock receives in this order. The split keeps empty pieces, so a doubled
    /// space would pass an empty word to FromHex.
    /// </summary>
    private static readonly Color[] daylight =
        Array.ConvertAll("8C8CD1 A8A0DC FFE6DC FFFFFF FFFFFF FFF4DE FFCDBE A8A0DC".Split(' '), Color.FromHex);

    public static IEnumerable<SceneObject> Build() =>
    [
        Kit.Camera(),
        new SceneObject("Runtime", new KivoroRuntimeManager(), new MyDisPlayFPS()),
        .. LastingServices.Build(),
        Ui(),
    ];

    private static UiRect Ui()
    {
        // The info panel is active from the start but stands at its hidden position, whereas the
        // shadow is switched off when it goes into the canvas. The info button and HomeScripts
        // both get these same two objects.
        var info = InfoPanel(out var close).At(HomeScripts.InfoHiddenX, 0);
        var shadow = new UiRect("ProtectShadow", new Image { Color = Palette.Shade }, new ProtectShadowScripts());
        var infoButton = new InfoButtonScript { InfoTable = info, ProtectShadow = shadow };
        // Made ahead of the canvas because PromotionWall.Build needs its Button, to which it ties
        // the opening of the wall. Pressable has to come before that, as it supplies the button.
        var ourGames = Entry("OurGames", 618).Pressable();
        var canvas = Kit.Canvas(
            "Ui",
            Street(),
            Kit.Picture("Logo", "Home/Logo", new Sway(new Vector2(0, 5), 4)).Sized(510, 250).Placed(350, 228),
            Kit.Picture("Play", "Home/Play", new Pulse()).Placed(360, 975)
                .AsFlow(new FlowMenuButton().LeadingTo(SceneList.ChooseCharScene), "Next"),
            Entry("Gallery", 102).AsFlow(new FlowMenuButton().LeadingTo(SceneList.GalleryScene)).As(out var gallery),
            Entry("Online", 274).AsSocialButton(),
            Entry("MiniGames", 446).Pressable().As(out var miniGames),
            ourGames,
            Kit.SettingsMenu(Kit.Flow("Info", "Info", Plate.Teal, infoButton)),
            MiniGameChooser.Build(),
            PromotionWall.Build(ourGames.Get<Button>()),
            Kit.Group("InfoPopup", shadow.Catching().Hidden(), info),
            Kit.Cover(closed: true));
        return canvas.With(new HomeScripts
        {
            canvas = canvas,
            InfoTable = info,
            ProtectShadow = shadow,
            BtnCloseInfoPopup = close,
            galleryButton = gallery.Get<Button>(),
            miniGameButton = miniGames.Get<Button>(),
            bgSound = ["Music/Home1", "Music/Home2", "Music/Home3", "Music/Home4"],
        });
    }

    private static UiRect Entry(string name, float x) => Kit.Picture(name, $"Home/{name}").Placed(x, EntryY);

    private static UiRect Street()
    {
        static UiRect Layer(string name) => Kit.Picture(name, $"Home/{name}");
        // Mirrored left to right, so that a counterclockwise turn inside the group is seen as
        // clockwise. A hand that points up and turns by 90 degrees would point left, and after
        // mirroring points right, at three o'clock.
        var hands = new UiRect("Hands", Layer("HourHand").As(out var hours), Layer("MinuteHand").As(out var minutes))
        {
            LocalScale = new Vector2(-1, 1),
        };
        // The clock gets the walls, the sign and the street as images, but not the lights, which
        // therefore keep their own colours. The out variables are set by the layers listed before
        // it, so the clock has to stay last.
        return Kit.Group(
            "StreetFront",
            Layer("Walls").As(out var walls),
            Layer("Lights"),
            Layer("Sign").As(out var sign),
            Layer("Street").As(out var street),
            Layer("Clock").With(hands).Placed(360, 452),
            new Clock
            {
                hoursArm = hours,
                minutesArm = minutes,
                outdoorWalls = walls.Get<Image>(),
                outsideSign = sign.Get<Image>(),
                outsideObjects = street.Get<Image>(),
                colors = daylight,
            });
    }

    private static UiRect InfoPanel(out UIButton_Kivoro close)
    {
        // The button reaches 60 below its middle and the label starts at 66 below, which leaves a
        // gap of 6 between them.
        static UiRect Link(string name, string words, string icon, Plate plate) =>
            Kit.Button(name, icon, plate, size: 120).With(Kit.Label("Label", words, 28).Sized(230, 40).At(0, -86));
        // The sound is set before Kit.Flow sees the button. Flow fills in a sound only where there
        // is none, and for a green plate that would be "Next".
        close = new UIButton_Kivoro { clickSound = Resources.Clip("Sound/Close") };
        var ribbon = Kit.Ribbon("");
        // The ribbon is made with an empty title, and its text comes from the localization key.
        // This relies on the ribbon having a child named "Title"; without one the call fails on
        // null.
        ribbon.FindNamed("Title")!.Add(new SetLocalizedText { textKey = LocalizationKeyEnum.InfoTitle });
        return Kit.Panel(
            "InfoTable",
            620,
            860,
            ribbon,
            Kit.Picture("Logo", "Home/Logo").Sized(480, 236).At(0, 235),
            Link("WebSite", "Web site", "Globe", Plate.Teal).At(-125, 20).As(out var web),
            Link("SocialPage", "Our page", "Heart", Plate.Pink).At(125, 20).As(out var page),
            Link("AndroidStore", "Android", "Phone", Plate.Sun).At(-125, -190).As(out var android),
            Link("IosStore", "iOS", "Phone", Plate.Violet).At(125, -190).As(out var ios),
            Kit.Flow("CloseInfo", "Check", Plate.Green, close, size: 120).Anchored(0.5f, 0).At(0, 10),
            new LinkScript
            {
                kivoroWeb = web.Get<Button>(),
                kivoroFB = page.Get<Button>(),
                android = android.Get<Button>(),
                ios = ios.Get<Button>(),
            });
    }
}
