/*
 * Each frame it turns a drag of the handle into a list offset, then places the handle from that
 * offset.
 */
namespace Lumadine.Game;

/// <summary>A scroll bar whose handle keeps its smallest size, however long the list.</summary>
public sealed class ScrollRect_ZeroValueScrollBar : Component
{
    private bool isHeld;

    public required ScrollView View { get; init; }

    public required UiRect Handle { get; init; }

    protected override void Start() => Handle.Get<Button>().Pressed += () => isHeld = true;

    protected override void AfterUpdate()
    {
        Handle.IsActive = View.LastOffset > 0;
        isHeld &= Pointer.IsDown;
        // Nothing to scroll means LastOffset is 0, and the divisions below need it positive.
        if (!Handle.IsActive)
        {
            return;
        }

        float travel = UiRect.Size.Y - Handle.Size.Y;
        if (isHeld)
        {
            View.Offset = Math.Clamp(View.Offset - Pointer.Delta.Y / travel * View.LastOffset, 0, View.LastOffset);
        }

        // Offset 0 puts the handle half the travel above the centre, the last offset half below.
        Handle.At(0, (0.5f - Math.Clamp(View.Offset / View.LastOffset, 0, 1)) * travel);
    }
}
