namespace Lumadine.Playtest;

// Winning the puzzle and the memory game.
public sealed partial class Player
{
    public void SolvePuzzle()
    {
        var game = Stage.FindAll<PuzzleController>().Single();
        while (!game.isGameOver)
        {
            Wait(1);
            foreach (var piece in game.Pieces.Select(piece => piece.Object))
            {
                Drag(PointOf(piece.Position), PointOf(Stage.Find($"ImageShow_{piece.Name}")!.Position));
                Wait(1);
            }
        }
    }

    public void MatchCards()
    {
        foreach (var card in Stage.FindTagged("Pic").OrderBy(card => card.Name).ToList())
        {
            Tap(PointOf(card.Position));
            Wait(1);
        }
    }
}
