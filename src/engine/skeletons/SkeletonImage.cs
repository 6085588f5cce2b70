using Lumadine.Records;

namespace Lumadine.Engine;

/// <summary>Shows and animates a skeleton on a canvas, as large as it was drawn, with its root on the pivot.</summary>
public sealed class SkeletonImage : UiGraphic
{
    /// <param name="data">The skeleton to show.</param>
    /// <param name="looped">An animation to loop on track 0 from the start.</param>
    public SkeletonImage(SkeletonData data, string? looped = null)
    {
        Skeleton = new Skeleton(data);
        State = AnimationState.Looping(Skeleton, looped);
    }

    public Skeleton Skeleton { get; }

    public AnimationState State { get; }

    protected internal override void Draw(DrawList list) =>
        Skeleton.Draw(list, Matrix3x2.CreateScale(SpriteLayout.ScreenPixelsPerUnit) * Object.LocalToWorld, Color, 0, int.MaxValue);

    protected override void OnEnable() => State.Advance(0);

    protected override void Update() => State.Advance(Time.Delta);
}
