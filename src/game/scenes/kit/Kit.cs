namespace Lumadine.Game;

/// <summary>The widgets that every screen is made of. Sizes are pixels of the 720 x 1280 screen.</summary>
public static partial class Kit
{
    public const float ButtonSize = 104;
    public const float TrayHeight = 214;

    private const float IconShare = 0.62f;

    public static SceneObject Camera(float halfHeight = 5) => new("Camera", new Camera { HalfHeight = halfHeight });

    /// <summary>A picture in the world.</summary>
    public static SceneObject Prop(string name, string picture, int order, params IEnumerable<ScenePart> parts) =>
        new SceneObject(name, new SpriteRenderer(Resources.Sprite(picture), order)).With(parts);

    /// <summary>A whole-screen picture behind everything in the world.</summary>
    public static SceneObject Backdrop(string picture) => Prop("Backdrop", picture, order: -10);

    public static UiRect Canvas(string name, params IEnumerable<ScenePart> parts) =>
        Canvas(name, Engine.Canvas.UiOrder, parts);

    public static UiRect Canvas(string name, int order, params IEnumerable<ScenePart> parts) =>
        new UiRect(name, new Canvas(order)).Sized(Screen.Width, Screen.Height).With(parts);

    /// <summary>An unseen rectangle as large as its parent.</summary>
    public static UiRect Group(string name, params IEnumerable<ScenePart> parts) => new UiRect(name, parts).Stretched();

    /// <summary>A picture at its own size. Sized otherwise it keeps its shape, unless it is a sliced one.</summary>
    public static UiRect Picture(string name, string picture, params IEnumerable<ScenePart> parts)
    {
        var sprite = Resources.Sprite(picture);
        var rect = new UiRect(name, new Image(sprite) { KeepsAspect = sprite.Layout.Border == Vector4.Zero }.As(out var image));
        image.SetNativeSize();
        return rect.With(parts);
    }

    /// <summary>Has a rectangle stop the pointer, whether or not it shows anything.</summary>
    public static UiRect Catching(this UiRect rect)
    {
        (rect.Find<UiGraphic>() ?? rect.Add(new Image { Color = Color.Clear })).CatchesPointer = true;
        return rect;
    }

    /// <summary>Makes any rectangle a button that moves and sounds.</summary>
    public static UiRect Pressable(this UiRect rect, Action? onClick = null, string sound = "Click") =>
        rect.Catching().With(new Button(onClick), new PressFeedback(sound));

    /// <summary>A round plate with one of the "Icons", for a behaviour that handles the press itself.</summary>
    public static UiRect Round(string name, string icon, Plate plate = Plate.Pink, float size = ButtonSize) =>
        Picture(name, $"Ui/Round{plate}", Picture("Icon", $"Icons/{icon}").Sized(size * IconShare)).Sized(size).Catching();

    public static UiRect Button(
        string name, string icon, Plate plate = Plate.Pink, Action? onClick = null, float size = ButtonSize) =>
        Round(name, icon, plate, size).Pressable(onClick, plate == Plate.Green ? "Next" : "Click");

    /// <summary>A wide plate with words on it: pink, green, teal or cream.</summary>
    public static UiRect Pill(string name, string words, Plate plate = Plate.Pink, float width = 260) =>
        Picture(name, $"Ui/Pill{plate}", (plate == Plate.Cream ? Label("Label", words) : Title("Label", words, 34)).Stretched(14))
            .Sized(width, 88);

    public static UiRect Label(string name, string words, float size = 32, TextAlignment alignment = TextAlignment.Centre) =>
        new UiRect(name, new Text(words, size) { Color = Palette.Ink, Alignment = alignment }).Sized(480, size * 1.4f);

    /// <summary>Light words with the house line around them, to stand on a picture.</summary>
    public static UiRect Title(string name, string words, float size = 44) =>
        new UiRect(name, new Text(words, size) { Color = Palette.Cream, OutlineColor = Palette.Ink, OutlineWidth = size / 11 })
            .Sized(480, size * 1.4f);

    /// <summary>The card of a popup.</summary>
    public static UiRect Panel(string name, float width, float height, params IEnumerable<ScenePart> parts) =>
        Picture(name, "Ui/Panel", parts).Sized(width, height).Catching();

    /// <summary>A title across the top edge of a panel.</summary>
    public static UiRect Ribbon(string words, float width = 460) =>
        Picture("Ribbon", "Ui/Ribbon", Title("Title", words, 40).Stretched(56, 16, 56, 8)).Sized(width, 100).Anchored(0.5f, 1);

    /// <summary>Dims what lies behind it, and keeps the pointer from it.</summary>
    public static UiRect Shade(string name, params IEnumerable<ScenePart> parts) =>
        Group(name, new Image { Color = Palette.Shade, CatchesPointer = true }).With(parts);

    /// <summary>The shelf of tools along the bottom of the screen.</summary>
    public static UiRect Tray(string name, params IEnumerable<ScenePart> parts) =>
        Picture(name, "Ui/Tray", parts).Sized(Screen.Width, TrayHeight).Anchored(0.5f, 0).At(0, TrayHeight / 2).Catching();

    /// <summary>Lays rectangles side by side around its own middle.</summary>
    public static UiRect Row(string name, float pitch, params IReadOnlyList<UiRect> members) =>
        new(name, members.Select((member, place) => member.At((place - (members.Count - 1) / 2f) * pitch, 0)));

    public static UiRect Spinner() => Picture("Spinner", "Ui/Spinner", new Spinner());

    /// <summary>A field for so many whole letters, and so many code points in them.</summary>
    public static UiRect TextField(string name, string placeholder, int maxLetters, int maxCodePoints, float width = 440)
    {
        var label = Label("Text", "").Stretched(24, 8, 24, 8);
        var hint = Label("Placeholder", placeholder).Stretched(24, 8, 24, 8);
        hint.Tint = Color.White with { A = 0.4f };
        var field = new TextField { Label = label.Get<Text>(), Placeholder = hint, MaxLetters = maxLetters, MaxCodePoints = maxCodePoints };
        return Picture(name, "Ui/Field", field, hint, label).Sized(width, 88).Catching();
    }
}
