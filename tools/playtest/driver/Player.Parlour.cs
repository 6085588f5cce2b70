/*
 * Reads positions from the live scene and acts only through the pointer, with waits in between
 * that let the game's frames run.
 */
namespace Lumadine.Playtest;

// Winning the puzzle, the memory game and the customer game.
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
                // The piece's name picks its target, so one named "7" goes to "ImageShow_7".
                Drag(PointOf(piece.Position), PointOf(Stage.Find($"ImageShow_{piece.Name}")!.Position));
                Wait(1);
            }
        }
    }

    public void ServeCustomers()
    {
        while (!ServicesController.instance.isGameOver)
        {
            Wait(2);
            // With nobody waiting, the round just lets two seconds pass.
            if (Stage.FindAll<MiniGameCharacterController>().FirstOrDefault(one => one.IsWaiting) is { } customer)
            {
                Drag(PointOf(customer.Object.Position), PointOf(customer.ServiceChair.Object.Position), seconds: 1);
            }
        }
    }

    public void MatchCards()
    {
        // Name order, not place on the table, decides which cards are tapped in succession.
        foreach (var card in Stage.FindTagged("Pic").OrderBy(card => card.Name).ToList())
        {
            Tap(PointOf(card.Position));
            Wait(1);
        }
    }
}
