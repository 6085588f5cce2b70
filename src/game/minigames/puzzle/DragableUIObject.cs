/*
 * Follows the pointer and is judged on release against the silhouette whose name is ImageShow_
 * plus its own. A fit colours the silhouette, hides the piece and advances the counters in
 * GlobalValue, through which PuzzleController learns that a turn is complete.
 */
namespace Lumadine.Game;

/// <summary>A coloured piece, to be dragged onto its silhouette.</summary>
public sealed class DragableUIObject : Component, IDragHandler
{
    private const float distance = 0.3f;

    private Vector2 beginPos;

    public void OnDrag()
    {
        // A piece caught on its way home would otherwise be pulled by both the tween and the
        // pointer.
        Object.KillTweens();
        Object.Position = Pointer.WorldPosition;
    }

    public void OnEndDrag()
    {
        // Started for a fit as well, so that the hidden piece is back in its place when it is
        // offered again.
        Object.TweenLocalPosition(beginPos, 0.3f);
        var silhouette = Stage.Find($"ImageShow_{Object.Name}")!;
        bool fits = Vector2.Distance(Object.Position, silhouette.Position) < distance;
        SoundController.instance.PlayClick(Resources.Clip(fits ? "Sound/PiecePlaced" : "Sound/Mismatch"));
        if (!fits)
        {
            return;
        }
        // Runs 1, 2, 0 over a turn, so the third fit wraps to zero and raises the signal.
        GlobalValue.isCheckNext = (GlobalValue.isCheckNext + 1) % PuzzleController.PiecesInTurn;
        GlobalValue.isNextTurn = GlobalValue.isCheckNext == 0;
        silhouette.Get<Image>().Color = Color.White;
        Show(false);
        StartRoutine(PuzzleController.Pulse(silhouette, 0.9f, 0.6f, 0.3f, 0.3f).GetEnumerator());
    }

    /// <summary>A placed piece is unseen and takes no touches.</summary>
    public void Show(bool isShown)
    {
        var image = Object.Get<Image>();
        image.Color = Color.White with { A = isShown ? 1 : 0 };
        image.CatchesPointer = isShown;
    }

    protected override void Start()
    {
        (GlobalValue.isCheckNext, GlobalValue.isNextTurn) = (0, false);
        beginPos = Object.LocalPosition;
    }
}
