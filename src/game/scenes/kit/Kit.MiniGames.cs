namespace Lumadine.Game;

// What the mini-games share: the gauges along the top, the intro and the result.
public static partial class Kit
{
    private const int MiniGameOrder = Engine.Canvas.UiOrder + 5;

    /// <summary>The buttons "Back" and "Help", an intro with a picture of 520 x 520, and the result.</summary>
    public static MiniGamePanels MiniGamePanels(string title, string helpPicture, string advice)
    {
        var intro = Panel(
            "IntroPanel",
            640,
            880,
            Ribbon(title, 520),
            Picture("HowTo", helpPicture).Sized(520).At(0, 100),
            Label("Advice", advice, 34).Sized(530, 150).At(0, -255),
            Button("CloseIntro", "Play", Plate.Green, size: 140).Anchored(0.5f, 0).At(0, 10).As(out var close));
        var result = Panel(
            "Result",
            600,
            660,
            Outcome("Win", "You win!").As(out var win),
            Outcome("Lose", "Try again!").With(new SoundOnShow("Lose")).As(out var lose),
            Button("ResultBack", "Back", size: 116).Anchored(0.5f, 0).At(-180, 16).As(out var resultBack),
            Button("PlayAgain", "Replay", Plate.Sun, size: 156).Anchored(0.5f, 0).At(0, 16).As(out var again),
            Button("Done", "Check", Plate.Green, size: 116).Anchored(0.5f, 0).At(180, 16).As(out var done));
        var canvas = Canvas(
            "Panels",
            MiniGameOrder,
            Button("Back", "Back").Placed(Corner, Corner).ClearOfNotch().As(out var back),
            Button("Help", "Help", Plate.Teal).Placed(Screen.Width - Corner, Corner).ClearOfNotch().As(out var help),
            Shade("GreyBackground").Hidden().As(out var grey),
            Shade("Intro", intro).At(MiniGameController.IntroHiddenX, 0).As(out var hand),
            result.Hidden());
        var fireWork = FireWork();
        return new MiniGamePanels
        {
            Roots = [canvas, fireWork],
            win = win,
            lose = lose,
            fireWork = fireWork,
            hand = hand,
            closeIntroButton = close.Get<Button>(),
            Back = back.Get<Button>(),
            Help = help.Get<Button>(),
            playAgainButton = again.Get<Button>(),
            doneButton = done.Get<Button>(),
            backButton = resultBack.Get<Button>(),
            greyBackground = grey,
            resultPanel = result,
        };
    }

    /// <summary>A plate with a picture at its left end and a figure beside it.</summary>
    public static UiRect Gauge(string name, string picture, out Text figure, float width = 240)
    {
        var label = Label("Figure", "", 38).Stretched(66, 12, 14, 8);
        figure = label.Get<Text>();
        return Picture(name, "Ui/PillCream", Picture("Icon", picture).Sized(80).Anchored(0, 0.5f).At(32, 2), label)
            .Sized(width, 84);
    }

    /// <summary>The time left, to the right of the back button.</summary>
    public static UiRect ClockGauge(out Text figure) =>
        Gauge("clock", "MiniGames/Clock", out figure, 170).Placed(232, Corner).ClearOfNotch();

    /// <summary>The score, to the left of the help button.</summary>
    public static UiRect ScoreGauge(out Text figure, string picture = "MiniGames/Star") =>
        Gauge("Score", picture, out figure).Placed(460, Corner).ClearOfNotch();

    /// <summary>A clock gauge that counts down.</summary>
    public static T CountDown<T>(Func<Text, T> make) where T : CountDown => ClockGauge(out var digits).Add(make(digits));

    /// <summary>A score gauge that counts, made by a game's own kind of score.</summary>
    public static T ScoreBoard<T>(Func<Text, T> make, string picture = "MiniGames/Star") where T : ScoreBoard =>
        ScoreGauge(out var figure, picture).Add(make(figure));

    /// <summary>Puts an object of the world at a place against its parent.</summary>
    public static SceneObject StandingAt(this SceneObject prop, Vector2 place, float angle = 0)
    {
        (prop.LocalPosition, prop.LocalAngle) = (place, angle);
        return prop;
    }

    public static SceneObject Tagged(this SceneObject prop, string tag)
    {
        prop.Tag = tag;
        return prop;
    }

    /// <summary>Sparks that fly from their object whenever they are played.</summary>
    public static ParticleEmitter Sparks(int order, int count = 10, float speed = 3) => new()
    {
        Sprites = [Resources.Sprite("MiniGames/Spark")],
        Colors = [Palette.Cream, Palette.Sun],
        SortingOrder = order,
        PlaysOnEnable = false,
        Burst = count,
        Duration = 0.1f,
        Lifetime = new(0.6f, 1.1f),
        Speed = new(speed / 2, speed),
        Size = new(0.5f, 1),
        Spin = new(-200, 200),
        Drag = 2.5f,
        Gravity = new Vector2(0, -1.5f),
    };

    private static UiRect Outcome(string name, string words) =>
        Group(name, Picture("Picture", $"MiniGames/{name}").At(0, 20), Ribbon(words)).Hidden();

    private static SceneObject FireWork()
    {
        static SceneObject Rocket(Color colour)
        {
            var sparks = Sparks(MiniGameOrder + 1, count: 36, speed: 6);
            sparks.Colors = [colour, colour, Palette.Cream];
            return new SceneObject("Rocket", sparks);
        }
        Color[] colours = [Palette.Pink, Palette.Sun, Palette.Teal, Palette.Violet, Palette.Green];
        return new SceneObject("FireWork", colours.Select(Rocket)).With(new Fireworks()).Hidden();
    }
}
