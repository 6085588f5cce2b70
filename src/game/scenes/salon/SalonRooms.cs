/*
 * Registers the three hair rooms with the stage and supplies the parts from which they are built.
 * A room's Build takes its camera and backdrop from Room, its buttons from Tool and Elevator, and
 * its touch handling from Touch. Touch extends the controller made by SalonEffects with a held
 * tool and with jets for the tools that blow something out. The hair hand is passed in, so that
 * buttons and touch controller refer to the same object.
 */
namespace Lumadine.Game;

/// <summary>The three rooms where hair is done, and what they share.</summary>
internal static class SalonRooms
{
    /// <summary>The height of the buttons that lead back and on, from the top of the screen.</summary>
    private const float WayY = 880;

    /// <summary>
    /// Size and tilt of the tool picture in the hand; the tilt is mirrored for the left grip.
    /// </summary>
    private const float HeldScale = 1.7f;
    private const float HeldAngle = 20;

    public static void Register()
    {
        // The Build methods are passed uncalled, so registering creates no objects. The names must
        // match the SceneList entries used to change scenes.
        Stage.Register(nameof(SceneList.CleanScene), CleanScene.Build);
        Stage.Register(nameof(SceneList.CutScene), CutScene.Build);
        Stage.Register(nameof(SceneList.WigScene), WigScene.Build);
    }

    public static IEnumerable<SceneObject> Room(string picture) =>
        [Kit.Camera(), Kit.Backdrop($"Rooms/{picture}"), new SceneObject("AtlasRegionLoader", new AtlasRegionLoader())];

    /// <summary>
    /// Both sides sit 10 units nearer the edge than Kit.Corner, so the two buttons mirror each
    /// other.
    /// </summary>
    public static UiRect OnTheLeft(this UiRect button) => button.Placed(Kit.Corner - 10, WayY);

    public static UiRect OnTheRight(this UiRect button) => button.Placed(Screen.Width - Kit.Corner + 10, WayY);

    /// <summary>Leads to the elevator, which then waits for a choice.</summary>
    public static UiRect Elevator(SceneType room) => Kit.ElevatorButton("Elevator", "Elevator", Plate.Violet, room).OnTheLeft();

    /// <summary>A tool's button, named after the tool.</summary>
    public static UiRect Tool(ToolEnum tool, ToolGroupEnum group, SceneObject hairHand, float width) =>
        Kit.Tool(ToolLook.NameOf(tool), ToolLook.PictureOf(tool), new ToolTypeButton
        {
            toolType = tool,
            toolGroupType = group,
            onHairHand = hairHand,
            clickSound = PickSound(tool),
        }, width);

    /// <summary>
    /// Falls back to the Tab sound both when the tool has no look and when its look names no sound.
    /// </summary>
    public static AudioClip PickSound(ToolEnum tool) => Resources.Clip($"Sound/{ToolLook.Of(tool)?.Sound ?? "Tab"}");

    /// <summary>The touch controller, with the tool in the hand and what blows out of it.</summary>
    public static TouchController Touch(SceneObject hairHand)
    {
        var touch = SalonEffects.Touch();
        // Only these four tools have a jet, so a lookup for any other tool finds no entry.
        var jets = new Dictionary<ToolEnum, ParticleEmitter>
        {
            [ToolEnum.Tool_Wind] = Jet("Wind", width: 0.6f, rate: 16, speed: 4),
            [ToolEnum.Tool_Spray] = Jet("Smoke", width: 0.35f, rate: 45, speed: 2.4f),
            [ToolEnum.Tool_Soap] = Jet("Bubble", width: 0.3f, rate: 12, speed: 1.2f),
            [ToolEnum.Tool_Shaving_Foam] = Jet("ShavingFoam", width: 0.2f, rate: 14, speed: 0.8f),
        };
        var picture = new SceneObject("Picture") { LocalScale = new Vector2(HeldScale) }
            .Add(new SpriteRenderer(sortingOrder: SalonEffects.Order + 1));
        // HeldTool gets the picture and the jets, but only the picture becomes its child.
        var held = new SceneObject("HeldTool", new HeldTool { Picture = picture, Jets = jets }, picture.Object);
        (Vector2, float) right = (Vector2.Zero, HeldAngle), left = (Vector2.Zero, -HeldAngle);
        // Grips are picked by position, so their order and number matter: the outer two tilt by 20
        // and the inner two by -20.
        touch.toolOnHand = new SceneObject("ToolOnHand", held).Add(new ToolOnHand { Grips = [right, left, left, right] });
        touch.onHairHand = hairHand;
        // The jets hang on the touch controller's object, beside the hand and not under it, so
        // they don't inherit the hand's movement or tilt.
        touch.Object.With(touch.toolOnHand.Object).With(jets.Values.Select(jet => jet.Object));
        return touch;
    }

    /// <summary>
    /// Speeds spread from 60 percent of the given value up to all of it, so 4 gives 2.4 to 4. The
    /// jet stays off until started, as PlaysOnEnable is false.
    /// </summary>
    private static ParticleEmitter Jet(string picture, float width, float rate, float speed) =>
        new SceneObject($"{picture}Jet").Add(new ParticleEmitter
        {
            SortingOrder = SalonEffects.Order,
            Sprites = [SalonEffects.Sized(picture, width)],
            Color = Color.White with { A = 0.8f },
            PlaysOnEnable = false,
            FacesHeading = true,
            Rate = rate,
            Area = new Vector2(0.1f),
            Lifetime = new(0.3f, 0.5f),
            Speed = new(speed * 0.6f, speed),
            SizeOverLife = new((0, 0.4f), (1, 1.2f)),
        });
}
