/*
 * Builds the bug-catching game and wires its parts together. Three spawners share one template,
 * which makes bugs through Bug, and the tweezers carry a catch point and know the bin's collider.
 * Build makes the shared panels, the gauges, the bin and the tweezers first, then hands all but
 * the bin to the controller, which reaches the bin only through the tweezers. Pieces of the world
 * are layered by sorting order, and the panels lie above the gauges.
 */
namespace Lumadine.Game;

/// <summary>The salon's garden, with bugs, tweezers and a glass bin.</summary>
internal static class CatchingScene
{
    /// <summary>
    /// Other layers are set around this one: the jar is at 1, binned icons at 2, the skeleton on
    /// the tip at 9 and the sparks at 11.
    /// </summary>
    private const int TweezersOrder = 10;

    /// <summary>
    /// Each name must be a skin of the bug's skeleton. Icon in Bin builds picture names the same
    /// way, so "Red" gives Catching/IconRed, which the score gauge shows too.
    /// </summary>
    private static readonly string[] skins = ["Green", "Yellow", "Red"];

    public static IEnumerable<SceneObject> Build()
    {
        var panels = Kit.MiniGamePanels("Catch the bugs", "Catching/Help", "Pick up a bug and carry it to the jar!");
        var (clock, score) = (
            Kit.CountDown(digits => new CountDown { digits = digits }),
            Kit.ScoreBoard(figure => new CatchingScore { scoreText = figure, Wording = "{0} / {1}" }, "Catching/IconRed"));
        var hand = Kit.Hand().Placed(610, 1130);
        // The bin has to exist before the tweezers, which are given its collider.
        var bin = Bin();
        var tweezers = Tweezers(bin.Get<Collider>()).With(new FirstDragHint(hand));
        var bug = new Template<SceneObject>(Bug);
        // The third spawner sets no repeat and so keeps SpawnBug's own value.
        SpawnBug[] spawners =
        [
            Spawner(1, new(0, 3.9f), new() { hair = bug, num = 2, timeToFall = 1.6f, repeat = 4.5f, zz = 160 }),
            Spawner(2, new(0, -2.7f), new() { hair = bug, num = 1, timeToFall = 1, repeat = 4, down = true, zz = 15 }),
            Spawner(3, new(4.2f, 0), new() { hair = bug, num = 2, timeToFall = 1.4f, left = true, zz = 90 }),
        ];
        var game = new CatchingController
        {
            Panels = panels,
            movingBug = spawners,
            Clock = clock,
            Score = score,
            tweezers = tweezers,
        };
        // The gauges' canvas has the default order and the panels' canvas is 5 above it, so the
        // intro and the result cover the gauges and the hand.
        return
        [
            Kit.Camera(SpawnBug.ViewHalfHeight),
            Kit.Backdrop("Catching/Garden"),
            new SceneObject("Game", [game, bin, tweezers, .. spawners.Select(spawner => spawner.Object)]),
            Kit.Canvas("Gauges", clock.Object, score.Object, hand),
            .. panels.Roots,
        ];
    }

    private static SpawnBug Spawner(int number, Vector2 place, SpawnBug spawner) =>
        new SceneObject($"movingBug{number}").StandingAt(place).Add(spawner);

    private static SkeletonAnimation Crawling(int order) =>
        new(SkeletonData.Load("Skeleton/Bug"), looped: "Idle") { SortingOrder = order };

    private static SceneObject Bug()
    {
        var look = Crawling(DestroyBug.CatchableOrder);
        // The skin is picked at random each time Bug runs, so bugs from one template can differ.
        look.Skeleton.SetSkin(Chance.Pick(skins));
        // With a gravity scale of 0 the world's gravity does not pull the bug down.
        return new SceneObject("Bug", look, new CircleCollider(0.55f), new Body { GravityScale = 0, Mass = 2.4f })
            .With(new DestroyBug()).Tagged(Catch.Tag);
    }

    private static SceneObject Tweezers(Collider bin)
    {
        var reach = new CircleCollider(0.4f) { SeeksContacts = true };
        // The tip is a child of the tweezers, 1 below their middle, so it moves with them.
        var tip = new SceneObject("CatchPoint", Crawling(TweezersOrder - 1), reach, new Catch().As(out var point));
        return Kit.Prop("Tweezers", "Catching/Tweezers", TweezersOrder, new BoxCollider(1.8f, 2.8f))
            .With(tip.Tagged(Catch.Tag).StandingAt(new(0, -1)), new Mini2MouseFollow { CacthPoint = point, Garbage = bin })
            .StandingAt(new(2.6f, -5));
    }

    private static SceneObject Bin()
    {
        static SceneObject Icon(string skin) => Kit.Prop("Binned", $"Catching/Icon{skin}", order: 2);
        var inside = new SceneObject("Inside").StandingAt(new(-0.5f, -0.85f));
        return new SceneObject(
            "Garbage",
            Kit.Sparks(TweezersOrder + 1, count: 16, speed: 5),
            new BoxCollider(2.2f, 2.4f) { SeeksContacts = true },
            new Trash { trash = Icon, trashPos = inside },
            Kit.Prop("Jar", "Catching/Jar", order: 1),
            inside).StandingAt(new(0, -5.1f));
    }
}
