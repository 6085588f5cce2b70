namespace Lumadine.Game;

/// <summary>The tube of cleaner, which is turned over to squirt.</summary>
public sealed class TubeDrag : ToolMouseDrag
{
    public const int RestOrder = 16;

    private const int HeldOrder = 18;

    protected override void OnHeld(bool held) =>
        (Object.LocalAngle, Object.Get<Renderer>().SortingOrder) = held ? (180, HeldOrder) : (0, RestOrder);
}
