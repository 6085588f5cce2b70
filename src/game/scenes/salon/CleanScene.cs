/*
 * Assembles the wash room from the shared salon parts and adds what only this room has: the shower
 * head, the bubble area and the specks of dirt. Build makes the interface first, because the
 * shower needs the hand created there, and then joins shower, touch controller and room
 * controller. One hair hand is shared by the tool buttons, the touch controller and the room
 * controller. Everything is returned as a flat list of scene objects.
 */
namespace Lumadine.Game;

/// <summary>The wash room: soap, shower, dryer, towel and comb.</summary>
internal static class CleanScene
{
    /// <summary>
    /// Where the shower head rests, in world units; ShowerScript receives it as its starting
    /// position.
    /// </summary>
    private static readonly Vector2 showerRest = new(1.25f, 4);

    /// <summary>
    /// The tray shows the tools in this order.
    /// </summary>
    private static readonly ToolEnum[] tools =
        [ToolEnum.Tool_Soap, ToolEnum.Tool_Shower, ToolEnum.Tool_Wind, ToolEnum.Tool_Towel, ToolEnum.Tool_Comb];

    public static IEnumerable<SceneObject> Build()
    {
        // A single hand object goes to every user below; separate ones would leave some of them
        // steering a hand that isn't on the canvas.
        var hairHand = Kit.HairHand();
        var buttons = tools.Select(tool => SalonRooms.Tool(tool, ToolGroupEnum.None, hairHand, width: 136)).ToList();
        var ui = Kit.Canvas(
            "Ui",
            Kit.Tray("Tray", new ShowHideGameObject(), Kit.ToolPanel("WashTools", buttons)),
            Kit.HomeButton(),
            Kit.Button("Save", "Save", Plate.Teal, size: 84).Placed(Kit.Corner, 190).As(out var save),
            SalonRooms.Elevator(SceneType.CLEAN_SCENE),
            Kit.ElevatorButton("Next", "Next", Plate.Green, SceneType.CUT_SCENE, ToolEnum.Tool_Spray).OnTheRight(),
            hairHand,
            Kit.Hand().Placed(525, 120).As(out var showerHand),
            Kit.SettingsMenu(),
            Kit.Cover(closed: false));
        // This has to follow the canvas, whose construction assigns showerHand.
        var shower = Shower(showerHand);
        var touch = SalonRooms.Touch(hairHand);
        // The shower head has a collider of its own, so it is entered in the touch controller's
        // block list as well.
        touch.listBlockBoxCollider.Add(shower.Get<BoxCollider>());
        // Dirt holds four templates, one for each of the pictures Dirt1 to Dirt4, so a new speck
        // needs both a picture and a longer range.
        var controller = new CleanModeScripts
        {
            hand = hairHand,
            SaveHairData = save.Get<Button>(),
            Dirt = [.. Enumerable.Range(1, 4).Select(Speck)],
        };
        return [.. SalonRooms.Room("Wash"), touch.Object, shower, BubbleArea(), ui, new SceneObject("WashRoom", controller)];
    }

    /// <summary>A little more than the room: a bubble that drifts out of it is gone.</summary>
    private static SceneObject BubbleArea() =>
        new("BubbleArea", new BoxCollider(new Rect(new Vector2(-3.5f, -6), new Vector2(3.5f, 6))), new DestroyBubble());

    private static Template<SceneObject> Speck(int number) =>
        new(() => new SceneObject("Dirt", new SpriteRenderer(SalonEffects.Sized($"Dirt{number}", 0.55f), sortingOrder: 8)));

    private static SceneObject Shower(SceneObject hand)
    {
        // The water doesn't play on enable; ShowerScript gets the emitter and controls it. At 130
        // drops a second, each living about 0.8 seconds, some 104 are in the air at once.
        var water = new SceneObject("Water") { LocalPosition = new Vector2(0, -0.15f) }.Add(new ParticleEmitter
        {
            SortingOrder = SalonEffects.Order,
            Sprites = [SalonEffects.Sized("WaterDrop", 0.16f)],
            Color = Color.White with { A = 0.85f },
            PlaysOnEnable = false,
            Rate = 130,
            Area = new Vector2(0.8f, 0.05f),
            Heading = new(262, 278),
            Speed = new(4, 6),
            Size = new(0.6f, 1),
            Gravity = new Vector2(0, -6),
            Lifetime = new(0.7f, 0.9f),
        });
        return Kit.Prop(
            "ShowerHead",
            "Tools/ShowerHead",
            SalonEffects.Order + 1,
            new BoxCollider(new Rect(new Vector2(-0.6f, -0.4f), new Vector2(0.6f, 1))),
            water.Object,
            new ShowerScript { parRain = water, posBeginHoaSen = showerRest, hand = hand, clip = Resources.Clip("Sound/Shower") });
    }
}
