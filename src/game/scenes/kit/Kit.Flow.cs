namespace Lumadine.Game;

// What leads through a room: tools, tabs, the buttons to other scenes, hint hands and the cover.
public static partial class Kit
{
    /// <summary>From the edge of the screen to the middle of a button in a corner.</summary>
    public const float Corner = 75;

    public const float TabHeight = 96;
    public const int CoverOrder = 200;

    private const float CoverEdge = 24;
    private const float ToolWidth = 128;
    private const float ToolHeight = 190;

    /// <summary>A tool is drawn with a margin, so its picture may be wider than its place.</summary>
    private const float ToolOverhang = 1.25f;

    /// <summary>A hidden hand that taps at its own position: from below, or turned by so many degrees.</summary>
    public static UiRect Hand(float angle = 25) => Hand("Hand", angle, new Sway(new Vector2(0, 12), 0.8f));

    /// <summary>A hidden hand that strokes across the hair for five seconds.</summary>
    public static UiRect HairHand() =>
        Hand("HairHand", 0, new Sway(new Vector2(110, 0), 1.8f)).Placed(360, 300).With(new HelpingHand());

    /// <summary>A tool that stands in a tray, with its glow and its tutorial hand.</summary>
    public static UiRect Tool(string name, string picture, ToolTypeButton tool, float width = ToolWidth)
    {
        var drawing = Picture("Icon", picture).Sized(Math.Min(width * ToolOverhang, ToolHeight));
        tool.Glow = Picture("Glow", "Ui/Glow").Sized(ToolHeight).Hidden();
        tool.UsePunchRotate = true;
        return new UiRect(name, tool.Glow, drawing).Sized(width, ToolHeight).AsTool(tool);
    }

    /// <summary>Makes any rectangle a tool button.</summary>
    public static UiRect AsTool(this UiRect rect, ToolTypeButton tool)
    {
        tool.imageListOfButton.Add(rect.Catching().Get<Image>());
        tool.clickSound ??= Resources.Clip("Sound/Tab");
        tool.tutorialHand ??= rect.Add(Hand().At(0, 20));
        return rect.With(new Button { DimsWhenOff = false }, tool);
    }

    /// <summary>A group's tools side by side, to be put in a tray and shown by a tab.</summary>
    public static UiRect ToolPanel(string name, params IReadOnlyList<UiRect> tools) =>
        Group(name, Row("Tools", Math.Min(170, (Screen.Width - 20f) / tools.Count), tools));

    /// <summary>The tab of a group. One that does not start open sends its panel below the screen.</summary>
    public static UiRect Tab(string name, string picture, GroupToolTypeButton tab, bool open = false)
    {
        (tab.onSprite, tab.offSprite) = (Resources.Sprite("Ui/TabSelected"), Resources.Sprite("Ui/Tab"));
        tab.clickSound ??= Resources.Clip("Sound/Tab");
        var rect = Picture(name, "Ui/Tab", Picture("Icon", picture).Sized(72).At(0, -4)).Catching();
        tab.tutorialHand ??= rect.Add(Hand(180).At(0, 30));
        rect.With(new Button { DimsWhenOff = false }, tab);
        tab.ShowOpen(open);
        return rect;
    }

    /// <summary>Tabs on the top edge of the tray. They go after it, so that the open one joins it.</summary>
    public static UiRect TabRow(params IReadOnlyList<UiRect> tabs) =>
        Row("Tabs", Math.Min(136, Screen.Width / (float)tabs.Count), tabs)
            .Anchored(0.5f, 0).At(0, TrayHeight + TabHeight / 2 - 6);

    /// <summary>A round button whose press is handled by a flow button or a <see cref="UIButton_Kivoro"/>.</summary>
    public static UiRect Flow(string name, string icon, Plate plate, GuardedButton button, float size = ButtonSize) =>
        Round(name, icon, plate, size).AsFlow(button, plate == Plate.Green ? "Next" : "Click");

    /// <summary>Makes any rectangle a flow button. One that takes part in the tutorial gets a hand.</summary>
    public static UiRect AsFlow(this UiRect rect, GuardedButton button, string sound = "Click", bool dims = true)
    {
        button.clickSound ??= Resources.Clip($"Sound/{sound}");
        button.UsePunchScale = true;
        if (button is FlowMenuButton { UseOnTutorial: true } flow)
        {
            flow.tutorialHand ??= rect.Add(Hand(angle: 0).At(0, -20));
        }
        return rect.Catching().With(new Button { DimsWhenOff = dims }, button);
    }

    /// <summary>Has a flow button lead to a scene, and show its hand at a tutorial step if one is given.</summary>
    public static T LeadingTo<T>(this T button, SceneList scene, ToolEnum unlockStep = ToolEnum.None)
        where T : FlowMenuButton
    {
        (button.UseChangeScene, button.targetScene) = (true, scene);
        (button.UseOnTutorial, button.unlockStep) = (unlockStep != ToolEnum.None, unlockStep);
        return button;
    }

    public static UiRect SceneButton(
        string name, string icon, Plate plate, SceneList scene, ToolEnum unlockStep = ToolEnum.None) =>
        Flow(name, icon, plate, new FlowMenuButton().LeadingTo(scene, unlockStep));

    /// <summary>Leads to the elevator, which goes on to a room, or waits if that is the current one.</summary>
    public static UiRect ElevatorButton(
        string name, string icon, Plate plate, SceneType nextRoom, ToolEnum unlockStep = ToolEnum.None) =>
        Flow(name, icon, plate, new FlowElevatatorButton { nextScene = nextRoom }
            .LeadingTo(SceneList.ChooseFloorScene, unlockStep));

    /// <summary>The way home, in the top left corner.</summary>
    public static UiRect HomeButton() =>
        SceneButton("Home", "Home", Plate.Pink, SceneList.HomeScene).Placed(Corner, Corner).ClearOfNotch();

    /// <summary>Moves something along the top edge down below a notch, once the scene has started.</summary>
    public static UiRect ClearOfNotch(this UiRect rect) => rect.With(new SafeAreaSupport());

    /// <summary>The settings button in the top right corner, with the entries that slide out below it.</summary>
    public static UiRect SettingsMenu(params IEnumerable<UiRect> moreEntries)
    {
        static Sprite Icon(string name) => Resources.Sprite($"Icons/{name}");
        var effects = new EffectButtonScript { onButton = Icon("SoundOn"), offButton = Icon("SoundOff") };
        var music = new SoundButtonScript { onButton = Icon("MusicOn"), offButton = Icon("MusicOff") };
        UiRect[] buttons =
        [
            .. moreEntries,
            Flow("ShareGame", "Share", Plate.Teal, new ShareButtonScript()),
            Flow("Music", "MusicOn", Plate.Teal, music),
            Flow("Effects", "SoundOn", Plate.Teal, effects),
            Flow("Settings", "Settings", Plate.Violet, new SettingButton()),
        ];
        return Group("SettingsMenu", buttons.Select(button => button.Anchored(1, 1).At(-Corner, SettingsEntry.ClosedY)))
            .With(new CheckSceneDevice());
    }

    /// <summary>The cover between scenes. It goes into a canvas, and draws over all of it.</summary>
    public static UiRect Cover(bool closed)
    {
        var window = new UiRect("Window", Picture("Edge", "Cover/Window").Stretched(-CoverEdge))
            .Sized(closed ? 0 : LoadingLayer.maxSize);
        return Group(
            "Cover",
            new Canvas(CoverOrder),
            new WindowedImage(Resources.Sprite("Cover/Curtain"), window) { CatchesPointer = closed },
            new LoadingLayer { unmaskRectTrans = window },
            window);
    }

    private static UiRect Hand(string name, float angle, Sway movement)
    {
        var finger = Picture("Finger", "Ui/Hand", movement);
        finger.Pivot = new Vector2(64 / finger.Size.X, 1);
        return new UiRect(name, finger) { LocalAngle = angle, IgnoresPointer = true }.Hidden();
    }
}
