/*
 * Opens the bug game and closes its intro for each test, then adds a spawner or restart part to
 * the running scene. The spawner test counts the children each one made and checks where they lie.
 * The restart test calls the part directly and expects a single fresh copy of the game.
 */
namespace Lumadine.Game.Tests;

/// <summary>The bug game's older spawners and restart buttons, which no scene carries, laid over the bug game.</summary>
public sealed class OlderMiniGamePartsTests : IDisposable
{
    private readonly Player player = new();

    public OlderMiniGamePartsTests()
    {
        player.OpenMiniGame("Catching");
        player.Tap("CloseIntro");
    }

    public void Dispose() => player.Dispose();

    [Fact]
    public void TheOlderSpawnersKeepTheirBugsInsideTheirRanges()
    {
        // A template builds a new object on each use, so both spawners can share it.
        var bug = new Template<SceneObject>(() => new SceneObject("OldBug"));
        var box = new RandomBug { bug = bug, time = 1, num = 3, min = new(-2, -1), max = new(2, 1) };
        var moving = new MovingBug { hair = bug, num = 4, timeToFall = 0.1f, repeat = 10, down = true, maxX = 2 };
        Stage.ActiveScene.Add(new SceneObject("Box", box), new SceneObject("Moving", moving));
        moving.StartSpawning();
        // Time for two rounds of three from the box, which gives the six counted below. The later
        // wait would raise that number if stopping had no effect.
        player.Wait(2.5f);
        box.StopSpawn();
        player.Wait(2);

        var fromBox = box.Object.Children.Select(child => child.LocalPosition).ToList();
        Assert.Equal(6, fromBox.Count);
        Assert.All(fromBox, place => Assert.True(place is { X: >= -2 and <= 2, Y: >= -1 and <= 1 }, $"{place}"));
        // The sign is dropped, so a bug may lie on either side of the middle.
        var fromSide = moving.Object.Children.Select(child => MathF.Abs(child.Position.X)).ToList();
        Assert.Equal(4, fromSide.Count);
        Assert.All(fromSide, x => Assert.InRange(x, 1.35f, 3.75f));
    }

    [Theory]
    [InlineData(typeof(Restart))]
    [InlineData(typeof(RestartMiniGame))]
    public void ARestartButtonOpensTheBugGameAlone(Type kind)
    {
        var restart = (Restart)Activator.CreateInstance(kind)!;
        Stage.ActiveScene.Add(new SceneObject("Restart", restart));
        restart.RestartGame();
        player.Until("Catching");

        // The first scene is skipped; above it only one Catching may be loaded, not the old game
        // beside the new.
        Assert.Equal(["Catching"], Stage.Scenes.Skip(1).Select(scene => scene.Name));
        Assert.Single(Stage.FindAll<CatchingController>());
    }
}
