namespace Lumadine.Playtest;

// The puzzle and the memory game, each played to its win.
internal sealed partial class Tour
{
    private void PuzzleAndMemory()
    {
        WinMiniGame("Puzzle", player.SolvePuzzle);
        WinMiniGame("MatchingGame", player.MatchCards);
    }

    private void WinMiniGame(string scene, Action play)
    {
        player.OpenMiniGame(scene);
        player.Wait(1);
        player.Tap("CloseIntro");
        player.Wait(2);
        Shot();
        play();
        player.Wait(1);
        Shot("result");
        player.Tap("Done");
        player.Until("HomeScene");
    }
}
