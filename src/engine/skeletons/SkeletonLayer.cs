namespace Lumadine.Engine;

/// <summary>
/// The front slots of a skeleton, from one of them on, drawn in a place of their own in the drawing order, so that
/// something else can lie between them and the slots behind. The skeleton's own renderer then draws only those behind.
/// </summary>
public sealed class SkeletonLayer : Renderer
{
    private readonly SkeletonAnimation behind;
    private readonly int from;

    public SkeletonLayer(SkeletonAnimation behind, string firstSlot)
    {
        this.behind = behind;
        from = behind.Skeleton.IndexOf(firstSlot);
        behind.LayeredFrom = from;
    }

    protected internal override void Draw(DrawList list)
    {
        if (behind.IsRunning)
        {
            behind.Skeleton.Draw(list, behind.Object.LocalToWorld, behind.Color, from, int.MaxValue);
        }
    }
}
