/*
 * Builds the cutting mini-game and wires its parts to a CuttingGameController. Two HairSpawners
 * above the stage hold templates, from which locks and hazards are made while the game runs, and a
 * tagged Chute lies below the stage. The scissors have separate colliders for blade and handles,
 * and tags tell blade, hazard and chute apart. One HealthLost is shared by the handles and the
 * Hearts gauge, so Build creates it before either.
 */
namespace Lumadine.Game;

/// <summary>A little stage on which locks of hair and sharp tools fall towards a pair of scissors.</summary>
internal static class CuttingScene
{
    /// <summary>
    /// The other drawing orders follow from this one: danger signs at 4, locks, halves and tool
    /// pictures at 5, scissors at 6, sparks at 7.
    /// </summary>
    private const int PieceOrder = 5;
    private const float DropHalfWidth = 1.7f;
    /// <summary>
    /// The spawners stand at y = 5.8, and the middle of the Chute at -5.8 - 1.5 = -7.3.
    /// </summary>
    private const float BeyondTheEdge = 5.8f;

    /// <summary>
    /// Each colour needs three pictures: Gold uses LockGold, TopGold and TipGold.
    /// </summary>
    private static readonly string[] colours = ["Gold", "Brown", "Pink", "Orange"];
    private static readonly string[] hazards = ["Razor", "Trimmer", "Trimmer_Big"];

    public static IEnumerable<SceneObject> Build()
    {
        var panels = Kit.MiniGamePanels("Snip the hair", "Cutting/Help", "Cut the hair. Keep tools off your handles!");
        var score = Kit.ScoreBoard(
            figure => new CuttingGame_ScoreManager { scoreText = figure, Wording = "Score: {0}/{1}" },
            "Tools/Scissors_Straight");
        score.scoreText.FontSize = 26;
        var handles = new HealthLost();
        var hearts = new UiRect("Hearts").Sized(180, 72).Placed(228, Kit.Corner).ClearOfNotch().Add(new Hearts
        {
            heartPrefab = new Template<UiRect>(() => Kit.Picture("Heart", "MiniGames/Heart")),
            heartOffSprite = Resources.Sprite("MiniGames/HeartOff"),
            lost = handles,
        });
        var hand = Kit.Hand().Placed(640, 1130);
        var scissors = Scissors(handles).With(new FirstDragHint(hand));
        var round = new GameManager_CuttingGame
        {
            hairSpawner = Spawner("HairSpawner", count: 2, gap: 1.3f, [.. colours.Select(Lock)]),
            toolSpawner = Spawner("ToolSpawner", count: 3, gap: 0.9f, [.. hazards.Select(Hazard)]),
        };
        var sparks = Kit.Sparks(PieceOrder + 2);
        var game = new CuttingGameController
        {
            Panels = panels,
            col = scissors.Get<Collider>(),
            Round = round,
            Score = score,
            Hearts = hearts,
            Sparks = sparks,
        };
        return
        [
            Kit.Camera(),
            Kit.Backdrop("Cutting/Stage"),
            new SceneObject("Game", game, round, scissors, round.hairSpawner.Object, round.toolSpawner.Object),
            new SceneObject("Sparks", sparks),
            new SceneObject("Chute", new BoxCollider(20, 2) { SeeksContacts = true }).Tagged(DEl.ChuteTag)
                .StandingAt(new(0, -BeyondTheEdge - 1.5f)),
            Kit.Canvas("Gauges", hearts.Object, score.Object, hand),
            .. panels.Roots,
        ];
    }

    /// <summary>The blades point along the negative x axis, and are wide enough to shield the handles.</summary>
    private static SceneObject Scissors(HealthLost lost)
    {
        // Both offsets count from the pivot of the scissors. The middle of the blade is 0.55 to
        // the left, while the handles' circle covers x from 0.3 to 0.6 on the right.
        var blade = new BoxCollider(1.2f, 0.8f) { Offset = new(-0.55f, 0), SeeksContacts = true };
        var handleCollider = new CircleCollider(0.15f) { Offset = new(0.45f, 0), SeeksContacts = true };
        return new SceneObject(
            "Scissor",
            new SkeletonAnimation(SkeletonData.Load("Skeleton/Scissors")) { SortingOrder = PieceOrder + 1 },
            new CircleCollider(0.9f),
            new Mini1MouseFollow { Blade = blade },
            new SceneObject("Blade", blade).Tagged(HairScript.BladeTag),
            new SceneObject("Handles", handleCollider, lost)).StandingAt(new(2.15f, -3.7f));
    }

    private static HairSpawner Spawner(string name, int count, float gap, ITemplate<Body>[] pieces) =>
        new SceneObject(name).StandingAt(new(0, BeyondTheEdge))
            .Add(new HairSpawner { dropItems = pieces, maxX = DropHalfWidth, num = count, timeToFall = gap });

    /// <summary>
    /// The lambda runs for each new lock, so each has its own random spin. The halves are templates
    /// too, and become objects only when they are asked for; their spins of -140 and 140 turn them
    /// in opposite directions.
    /// </summary>
    private static ITemplate<Body> Lock(string colour) => new Template<Body>(() =>
        Kit.Prop("Lock", $"Cutting/Lock{colour}", PieceOrder, new BoxCollider(0.6f, 1.2f))
            .With(new HairScript { cut1 = Half($"Top{colour}", -140), cut2 = Half($"Tip{colour}", 140) })
            .Add(new Body { Spin = Chance.Range(-20f, 20f) }));

    private static Template<Body> Half(string picture, float spin) => new(() =>
        Kit.Prop(HealthLost.HalfName, $"Cutting/{picture}", PieceOrder, new CircleCollider(0.2f), new DEl())
            .Add(new Body { Spin = spin }));

    /// <summary>
    /// Unlike a lock, a hazard gives its HairScript no halves. The tag goes on the outer object,
    /// which has the collider; the tool's picture is a child without one, so it turns with the
    /// sign.
    /// </summary>
    private static ITemplate<Body> Hazard(string tool) => new Template<Body>(() =>
        Kit.Prop("Hazard", "Cutting/Danger", PieceOrder - 1, new CircleCollider(0.3f), new HairScript())
            .With(Kit.Prop("Tool", $"Tools/{tool}", PieceOrder)).Tagged(HairScript.ToolTag)
            .Add(new Body { Spin = Chance.Range(-70f, 70f) }));
}
