/*
 * Plays three arcade games in turn and takes pictures of the chooser, the help, the play and the
 * results. Each game runs between BeginArcadeGame, which opens it and closes its intro, and
 * EndArcadeGame, which leaves the result for the home scene where the next one starts.
 */
namespace Lumadine.Playtest;

// The chooser, and the catching, cleaning and cutting games from their intros to their results.
internal sealed partial class Tour
{
    private void Arcade()
    {
        player.ReachHome();
        player.Tap("MiniGames");
        player.Find("Catching");
        Shot("mini-games");

        BeginArcadeGame("Catching");
        player.BinBug();
        player.BinBug();
        player.PickUpBug();
        Shot();
        player.Release();
        // Nothing is held any more, so the game runs to its end without further input.
        player.Until(() => CatchingController.instance.isGameOver, 80);
        EndArcadeGame();

        BeginArcadeGame("Cleanning");
        Shot();
        player.CleanAll("vacuum", "Hair");
        player.Wait(1);
        Shot("vacuumed");
        player.CleanRoom();
        EndArcadeGame();

        BeginArcadeGame("CuttingGame");
        // Single throws unless exactly one controller is on the stage, so this has to come after
        // the scene has opened.
        var cutting = Stage.FindAll<CuttingGameController>().Single();
        player.Press(player.Find("Scissor"));
        // The scissors stay pressed through both chases: the first stops at a score of 3 for a
        // picture in mid-game, the second goes on until the game is over.
        player.Chase("Lock", -Vector2.UnitX, () => cutting.Score.score >= 3);
        Shot();
        player.Chase("Lock", -Vector2.UnitX, () => cutting.isGameOver);
        player.Release();
        EndArcadeGame();
        player.Tap("CloseMiniGames");
    }

    private void BeginArcadeGame(string scene)
    {
        player.OpenMiniGame(scene);
        player.Find("CloseIntro");
        Shot("help");
        player.Tap("CloseIntro");
        player.Wait(0.5f);
    }

    private void EndArcadeGame()
    {
        player.Wait(1.5f);
        Shot("result");
        player.Tap("Done");
        player.Until("HomeScene");
    }
}
