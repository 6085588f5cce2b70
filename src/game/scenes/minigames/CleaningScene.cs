/*
 * Builds the cleaning mini-game and wires its parts to a CleanRoomController. Build makes the
 * panels, the gauges, two rooms and three cleaning things, and returns them as one list of scene
 * roots. Room fills a hidden room with dirt from Scatter and with five stray tools from Outline.
 * Dirt and cleaning things are matched by tag, so the tag given to a thing in CleaningThings has
 * to agree with the one its dirt is given in Room. The tables of positions are in pixels and pass
 * through Place, which turns them into world units.
 */
namespace Lumadine.Game;

/// <summary>Two dirty rooms over a shelf of cleaning things. Places are pixels from the top left.</summary>
internal static class CleaningScene
{
    /// <summary>
    /// Used twice: as the sponge's own tag and as the `tagging` of each smudge. TubeTag pairs the
    /// tube with the stains in the same way.
    /// </summary>
    private const string SpongeTag = "Sponge";
    private const string TubeTag = "TubeTool";
    private const float PixelsPerUnit = 128;
    private const float ShelfY = 1186;
    private const float RackY = 690;

    private static readonly string[] strays = ["Comb", "Brush", "Scissors_Straight", "Trimmer", "Spray"];
    /// <summary>
    /// Five places for five strays, and `grounds` has five as well, so the three arrays should grow
    /// together. Both rooms use the same places.
    /// </summary>
    private static readonly Vector2[] slots = Places([120, RackY, 240, RackY, 360, RackY, 480, RackY, 600, RackY]);
    private static readonly Vector2[] grounds = Places([100, 900, 230, 1010, 360, 900, 490, 1010, 620, 900]);
    private static readonly Vector2[] floorStains = Places([90, 1020, 230, 890, 490, 890, 630, 1020]);

    private static readonly Vector2[] hairs = Places(
    [
        50, 830, 170, 836, 290, 828, 430, 834, 550, 828, 676, 836, 44, 966,
        166, 956, 300, 968, 420, 960, 556, 962, 680, 964, 340, 1040, 400, 1030,
    ]);

    public static IEnumerable<SceneObject> Build()
    {
        var panels = Kit.MiniGamePanels("Clean the room", "Cleaning/Help", "Wipe, squirt, vacuum and tidy up!");
        var (clock, score) = (
            Kit.CountDown(digits => new CleanningCountDown { digits = digits }),
            Kit.ScoreBoard(figure => new CleaningScoreManager { scoreText = figure, Wording = "{0}/{1}" }));
        // Placed at the same pixel as the sponge. The hints of all three cleaning things share
        // this one hand.
        var hand = Kit.Hand().Placed(140, ShelfY);
        InitRoom[] rooms =
        [
            Room(
                "Salon",
                smudges: Places([310, 260, 420, 290, 270, 380, 450, 410, 360, 370, 340, 490]),
                stains: Places([70, 200, 130, 330, 56, 440, 150, 560, 650, 210, 596, 330, 664, 450, 570, 560])),
            Room(
                "Washroom",
                smudges: Places([160, 250, 220, 360, 320, 260, 410, 360, 500, 250, 570, 350]),
                stains: Places([44, 200, 40, 400, 90, 560, 220, 540, 500, 550, 630, 566, 682, 420, 678, 220])),
        ];
        var sparkle = Kit.Sparks(order: 20);
        var game = new CleanRoomController
        {
            Panels = panels,
            room = rooms,
            Clock = clock,
            Score = score,
            sparkle = sparkle,
        };
        // The query is lazy and runs once, in the spread below. Reading it a second time would
        // give each thing a second hint.
        var tools = CleaningThings().Select(tool => tool.With(new FirstDragHint(hand)));
        return
        [
            Kit.Camera(),
            new SceneObject("Game", [game, .. rooms.Select(room => room.Object), .. tools]),
            new SceneObject("Sparkle", sparkle),
            Kit.Canvas("Gauges", clock.Object, score.Object, hand),
            .. panels.Roots,
        ];
    }

    /// <summary>
    /// Moves the origin to the middle of the screen and turns y upwards, then scales. Two slots 120
    /// pixels apart end up 120 / 128 = 0.9375 units apart.
    /// </summary>
    private static Vector2 Place(float x, float y) =>
        new Vector2(x - Screen.Width / 2f, Screen.Height / 2f - y) / PixelsPerUnit;

    /// <summary>
    /// Reads the flat list as pairs of x and y, so 12 numbers give 6 places. An odd count leaves a
    /// last chunk of one number, and pair[1] throws.
    /// </summary>
    private static Vector2[] Places(float[] pixels) => [.. pixels.Chunk(2).Select(pair => Place(pair[0], pair[1]))];

    private static CircleCollider Reach(float radius) => new(radius) { SeeksContacts = true };

    private static SceneObject[] CleaningThings()
    {
        // Starts disabled, so a vacuum at rest has a nozzle that touches nothing. VacuumDrag holds
        // it, together with the hidden shine.
        var nozzle = new BoxCollider(1.2f, 0.7f) { SeeksContacts = true, IsEnabled = false };
        // With a count of 0 there is no burst, just ten sparks a second without end, beginning
        // when the hidden Shine object is shown.
        var sparks = Kit.Sparks(order: TubeDrag.RestOrder + 3, count: 0, speed: 1);
        (sparks.Rate, sparks.Duration, sparks.PlaysOnEnable, sparks.Area) = (10, float.PositiveInfinity, true, new(1.8f, 1.5f));

        // They rise, as the vacuum stands on the bottom edge.
        sparks.Gravity = new Vector2(0, 1.2f);
        var shine = new SceneObject("Shine", sparks).Hidden();
        var vacuum = Kit.Prop("vacuum", "Cleaning/Vacuum", TubeDrag.RestOrder, new BoxCollider(3, 2.6f)).With(
            new VacuumDrag { childBoxCollider = nozzle, sparkle = shine },
            new SceneObject("Nozzle", nozzle).Tagged(Del.NozzleTag).StandingAt(new(-0.7f, -0.7f)),
            shine);
        vacuum.LocalScale = new Vector2(VacuumDrag.RestScale);
        return
        [
            Kit.Prop("Sponge", "Cleaning/Sponge", TubeDrag.RestOrder, Reach(0.55f), new ToolMouseDrag())
                .Tagged(SpongeTag).StandingAt(Place(140, ShelfY)),
            Kit.Prop("MovingTube", "Cleaning/Tube", TubeDrag.RestOrder, Reach(0.55f), new TubeDrag())
                .Tagged(TubeTag).StandingAt(Place(360, ShelfY)),
            vacuum.StandingAt(Place(580, ShelfY), angle: 10.73f),
        ];
    }

    private static InitRoom Room(string name, Vector2[] smudges, Vector2[] stains)
    {
        // ToList is needed because the outlines are read twice below, for the room's children and
        // for toolList. A lazy query would build a second set of tools that the room doesn't hold.
        var outlines = strays.Select(Outline).Select(outline => outline.Object.Add(new Cleaning_InitToolPos
        {
            positionList = slots,
        })).ToList();
        return new SceneObject(name, Kit.Backdrop($"Cleaning/{name}"))
            .With(Scatter("Smudge", smudges, () => new Clean { tagging = SpongeTag, requireHolding = true }))
            .With(Scatter("Stain", [.. stains, .. floorStains], () => new Clean { tagging = TubeTag }))
            .With(Scatter("Hair", hairs, () => new Del()).Select(hair => hair.Tagged(Del.HairTag)))
            .With(outlines.SelectMany(outline => new[] { outline.shadowTransform, outline.onGroundTransform }))
            .Hidden()
            .Add(new InitRoom { toolList = outlines, onGroundPosList = grounds });
    }

    /// <summary>
    /// `behaviour` is a factory because each piece needs a component of its own. The pictures
    /// alternate with i % 2, so the third smudge shows Smudge0 again, at another random tilt.
    /// </summary>
    private static IEnumerable<SceneObject> Scatter(string kind, Vector2[] places, Func<Component> behaviour) =>
        places.Select((place, i) => Kit.Prop(kind, $"Cleaning/{kind}{i % 2}", 1, new CircleCollider(0.3f), behaviour())
            .StandingAt(place, Chance.Range(-40f, 40f)));

    private static MoveTool Outline(string name)
    {
        // Tool and outline show the same picture, but the outline is black at 40% and drawn at
        // order 1, under the tool's 10. Both start hidden, and the MoveTool on the outline holds
        // the tool.
        var tool = Kit.Prop(name, $"Tools/{name}", 10, Reach(0.5f), new ToolMouseDrag()).StandingAt(default, angle: 60);
        var outline = Kit.Prop($"{name}Outline", $"Tools/{name}", 1, new CircleCollider(0.15f));
        outline.Get<SpriteRenderer>().Color = Color.Black with { A = 0.4f };
        return outline.Hidden().Add(new MoveTool { Tool = tool.Hidden() });
    }
}
