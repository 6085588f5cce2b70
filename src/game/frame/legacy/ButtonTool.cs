/*
 * Swaps two sets of tools, found by name on the stage, between three slots and a place out of
 * sight. Next and back both call ShowTool, since with two pages either direction is the same flip.
 * The other three buttons only write to the log.
 */
namespace Lumadine.Game;

/// <summary>An early tool bar that flips between two pages of three tools.</summary>
public sealed class ButtonTool : Component
{
    private const float MoveSeconds = 0.2f;

    private static readonly string[] slots = ["Tool_pos10", "Tool_pos20", "Tool_pos30"];
    private static readonly string[] pageOne = ["Tool_Scissor", "Tool_DrugGrow", "Tool_DrugComb"];
    private static readonly string[] pageTwo = ["Tool_Sprayer", "Tool_Cur1", "Tool_Cur2"];
    private static readonly Vector2 outOfSight = new(0, -6);

    private bool isAtiveTool1 = true;
    private int isAnimating;

    public required Button btnCut { get; init; }

    public required Button btnPaint { get; init; }

    public required Button btnDecorate { get; init; }

    public required Button btnNext { get; init; }

    public required Button btnBack { get; init; }

    public void ShowTool()
    {
        // Presses during a move are ignored, so a flip cannot start from tools that are still
        // under way.
        if (isAnimating > 0)
        {
            return;
        }

        isAtiveTool1 = !isAtiveTool1;
        // The flag has flipped already: the first press makes it false, so page two comes in and
        // page one goes.
        var (coming, going) = isAtiveTool1 ? (pageOne, pageTwo) : (pageTwo, pageOne);
        for (int i = 0; i < slots.Length; i++)
        {
            Stage.Find(going[i])?.Position = outOfSight;
            if (Stage.Find(slots[i]) is { } slot)
            {
                Stage.Find(coming[i])?.TweenPosition(slot.Position, MoveSeconds).OnComplete(OnCompleteAnimate);
            }
        }
        isAnimating++;
    }

    protected override void Start()
    {
        btnCut.Clicked += () => Log.Info("CutMode MODE");
        btnPaint.Clicked += () => Log.Info("PaintMode MODE");
        btnDecorate.Clicked += () => Log.Info("DecorateMode MODE");
        btnNext.Clicked += ShowTool;
        btnBack.Clicked += ShowTool;
    }

    /// <summary>
    /// One flip adds 1 but can start three moves, so the first to finish clears the count instead
    /// of lowering it.
    /// </summary>
    private void OnCompleteAnimate() => isAnimating = 0;
}
