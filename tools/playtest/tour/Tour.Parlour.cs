namespace Lumadine.Playtest;

// The puzzle, the memory game and the customer game, each played to its win.
internal sealed partial class Tour
{
    private void Parlour()
    {
        WinMiniGame("Puzzle", player.SolvePuzzle);
        WinMiniGame("MatchingGame", player.MatchCards);
        WinMiniGame("Services", player.ServeCustomers, settling: 6);
    }

    private void WinMiniGame(string scene, Action play, float settling = 2)
    {
        player.OpenMiniGame(scene);
        player.Wait(1);
        Shot("help");
        player.Tap("CloseIntro");
        player.Wait(settling);
        Shot();
        play();
        player.Wait(1);
        Shot("result");
        player.Tap("Done");
        player.Until("HomeScene");
    }
}
