/*
 * Wins each of three games by pointer, replays it without touching anything until it is lost, and
 * then goes home.
 */
namespace Lumadine.Game.Tests;

public sealed class ParlourGameTests
{
    [Theory]
    [InlineData("Puzzle")]
    [InlineData("MatchingGame")]
    [InlineData("Services")]
    public void AGameIsWonByPointerThenReplayedLostAndLeft(string scene)
    {
        using var player = new Player();
        player.ReachHome();
        player.OpenMiniGame(scene);
        player.Wait(1);
        player.Tap("CloseIntro");
        player.Wait(2);
        // Each arm is a method of this test's player, and any scene not named falls to
        // ServeCustomers, which here means Services.
        Action play = scene switch
        {
            "Puzzle" => player.SolvePuzzle,
            "MatchingGame" => player.MatchCards,
            _ => player.ServeCustomers,
        };
        play();
        player.Wait(1);
        Assert.NotNull(Stage.Find("Win"));

        player.Tap("PlayAgain");
        player.Wait(100);
        Assert.NotNull(Stage.Find("Lose"));
        player.Tap("Done");
        player.Until("HomeScene");
    }
}
