/*
 * Builds the screen where the player picks a character, or goes on to the gallery or home.
 * Character makes a card for each entry of the cast and Favourite makes the two weekly ones; both
 * lay it out through Card and turn it into a flow button with a script of its own. Build gathers
 * them in one canvas, catches the hand, the sparkles and the gallery button on the way, and hands
 * these to the controller.
 */
namespace Lumadine.Game;

/// <summary>A wall of ten portraits, with the week's two favourites on either side of the last.</summary>
internal static class ChooseCharScene
{
    /// <summary>
    /// Turns a place into a column and a row. Sparkles relies on it too: its two columns, at 250
    /// and 470, lie midway between the three card columns at 140, 360 and 580, so the two layouts
    /// have to change together.
    /// </summary>
    private const int Columns = 3;

    /// <summary>Each character's place on the wall, counted along the rows, and the colour of its card.</summary>
    private static readonly (string Name, int Place, Plate Plate)[] cast =
    [
        ("char1", 0, Plate.Pink),
        ("char2", 1, Plate.Teal),
        ("char3", 2, Plate.Violet),
        ("char4", 3, Plate.Sun),
        ("char5", 4, Plate.Green),
        ("char6", 5, Plate.Pink),
        ("char7", 6, Plate.Teal),
        ("char8", 7, Plate.Violet),
        ("char9", 8, Plate.Green),
        ("char10", 10, Plate.Teal),
    ];

    public static IEnumerable<SceneObject> Build()
    {
        // The cover starts open here, with its window at full size, and lets presses through to
        // the cards at once.
        var canvas = Kit.Canvas(
            "Ui",
            Kit.Picture("Backdrop", "Choose/Backdrop"),
            Kit.Group("Characters", cast.Select(member => Character(member.Name, member.Place, member.Plate))),
            Favourite(TopWeekEnum.Top_1, place: 9, Plate.Sun, "First"),
            Favourite(TopWeekEnum.Top_2, place: 11, Plate.Teal, "Second"),
            Sparkles().As(out var sparkles),
            Kit.HomeButton(),
            Kit.SceneButton("Gallery", "Gallery", Plate.Violet, SceneList.GalleryScene)
                .Placed(Screen.Width - Kit.Corner, Kit.Corner).ClearOfNotch().As(out var gallery),
            Kit.Hand().Placed(170, 350).As(out var hand),
            Kit.Cover(closed: false));
        var controller = new ChooseCharController
        {
            hand = hand,
            particleGO = sparkles,
            galleryButton = gallery.Get<Button>(),
        };
        return [Kit.Camera(), canvas.With(controller)];
    }

    /// <summary>
    /// The card is built before the arguments of AsFlow are evaluated, so burst is already set when
    /// the script takes it. The plate's name also picks the frame, so each plate used in the cast
    /// needs both a card and a frame picture.
    /// </summary>
    private static UiRect Character(string name, int place, Plate plate) =>
        Card(name, place, plate, $"{plate}", Kit.Picture("Portrait", $"Choose/{name}"), out var burst)
            .AsFlow(new ChooseCharButtonScript { charName = name, buttonEffect = burst }, "Next", dims: false);

    private static UiRect Favourite(TopWeekEnum rank, int place, Plate plate, string frame)
    {
        // A photo is taller than the card's window, and its face is in the upper part.
        var photo = new Image { CornerRadius = 20, Uv = new Rect(new Vector2(0, 0.19f), Vector2.One) };
        // The photo is a hidden child of the mystery portrait, so the card shows the mystery until
        // the photo is made active.
        var portrait = Kit.Picture("Portrait", "Choose/Mystery", new UiRect("Photo", photo).Sized(168, 204).Hidden());
        return Card($"{rank}", place, plate, frame, portrait, out var burst)
            .With(
                Kit.Picture("Ready", "Icons/Play").Sized(56).At(-62, -80).Hidden().As(out var ready),
                Kit.Spinner().Sized(64).Hidden().As(out var spinner))
            .AsFlow(
                new LoadTopWeekCharacterScript
                {
                    topEnum = rank,
                    buttonEffect = burst,
                    cacheImage = photo,
                    littleIcon = ready,
                    loadingIndicator = spinner,
                },
                "Next",
                dims: false);
    }

    /// <summary>
    /// The division drops its remainder before the multiplication, which gives whole rows. Place 10
    /// is column 1 and row 3, so it stands at 360, 1070, between places 9 and 11 at 140 and 580.
    /// The burst comes first, to lie behind the card, and the frame last, to lie over the
    /// portrait's edge.
    /// </summary>
    private static UiRect Card(string name, int place, Plate plate, string frame, UiRect portrait, out UiRect burst) =>
        new UiRect(
            name,
            Kit.Picture("Burst", "Choose/Burst").Hidden().As(out burst),
            Kit.Picture("Card", $"Choose/Card{plate}"),
            portrait.At(0, 2),
            Kit.Picture("Frame", $"Choose/Frame{frame}"))
        .Sized(200, 240).Placed(140 + place % Columns * 220, 290 + place / Columns * 260);

    /// <summary>Glints that drift in the gaps between the cards.</summary>
    private static UiRect Sparkles() => Kit.Group("Sparkles", Enumerable.Range(0, 8).Select(index =>
        Kit.Picture("Sparkle", "Effects/Sparkle", new Sway(new Vector2(6, 14), 2.2f + index * 0.3f), new Pulse())
            .Sized(44).Placed(250 + index % 2 * 220, 160 + index / 2 * 260)));
}
