/*
 * Plays three arcade games from intro to result through the simulated player. The main test pauses
 * behind the help panel, loses, replays, wins and leaves, with Lose and Win choosing the moves for
 * each scene. The second test measures the bug game's countdown after a restart in the middle of
 * its intro. Results are read from the one live MiniGameController and from the win kept in
 * MiniGame.All.
 */
namespace Lumadine.Game.Tests;

public sealed class ArcadeTests : IDisposable
{
    private readonly Player player = new();

    /// <summary>
    /// Single throws unless exactly one controller is live, so each use also checks that a replay
    /// left no second game behind.
    /// </summary>
    private static MiniGameController Game => Stage.FindAll<MiniGameController>().Single();

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData("Catching")]
    [InlineData("Cleanning")]
    [InlineData("CuttingGame")]
    public void AGameIsPausedLostReplayedWonAndLeft(string scene)
    {
        var game = MiniGame.All.Single(each => each.Scene == scene);
        player.OpenMiniGame(scene);
        player.Tap("CloseIntro");
        player.Tap("Help");
        // Far longer than a moment's pause, so a clock still running behind the help panel would
        // show up as a lost game.
        player.Wait(100);
        Assert.False(Game.isGameOver);
        player.Tap("CloseIntro");
        player.Wait(0.5f);

        Lose(scene);
        Assert.True(Game.Panels.lose.IsActive);
        Assert.False(game.WinLastTime);

        player.Tap("PlayAgain");
        player.Wait(0.5f);
        Win(scene);
        player.Until(() => Game.Panels.win.IsActive);

        player.Tap("Done");
        player.Until("HomeScene");
        Assert.Empty(Stage.FindAll<Body>());
        Assert.False(SoundController.instance.musicAudioSource.IsMuted);
        Assert.False(SoundController.instance.effectAudioSource.Loops);

        player.OpenMiniGame(scene);
        Assert.True(game.WinLastTime);
    }

    [Fact]
    public void QuittingTheFirstIntroLeavesOneCountdownAndADroppedBugIsLost()
    {
        player.OpenMiniGame("Catching");
        player.Restart();
        player.OpenMiniGame("Catching");
        double start = Time.Now;
        player.Tap("Help");
        player.Tap("CloseIntro");
        player.PickUpBug();
        player.Release();
        player.BinBug();

        player.Until(() => Game.isGameOver, 80);
        // One bug is dropped and one is binned, so a score of 1 shows that the dropped bug did not
        // count.
        Assert.Equal(1, CatchingController.instance.Score.score);
        // The countdown may end only about three seconds later than the configured time counted
        // from here. For a setting of 60, the game must last 62.8 to 63.2 seconds.
        Assert.InRange(Time.Now - start - CatchingController.instance.config.CatchingTime, 2.8, 3.2);
    }

    private void Lose(string scene)
    {
        if (scene == "CuttingGame")
        {
            // Put down in the middle, the scissors have no blades to shield their handles.
            player.Tap("Scissor");
            Stage.Find("Scissor")!.Position = Vector2.Zero;
        }
        player.Until(() => Game.isGameOver, 200);
    }

    private void Win(string scene)
    {
        switch (scene)
        {
            case "Catching":
                // Also stops if the game is lost; the caller's wait for the win panel then fails.
                while (!Game.isGameOver)
                {
                    player.BinBug();
                }
                break;
            case "Cleanning":
                player.CleanRoom();
                break;
            default:
                player.Press(player.Find("Scissor"));
                player.Chase("Lock", -Vector2.UnitX, () => Game.isGameOver);
                player.Release();
                break;
        }
    }
}
