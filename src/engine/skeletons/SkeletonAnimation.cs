namespace Lumadine.Engine;

/// <summary>Shows and animates a skeleton in the world, with its root on the object.</summary>
public sealed class SkeletonAnimation : Renderer
{
    /// <param name="data">The skeleton to show.</param>
    /// <param name="looped">An animation to loop on track 0 from the start.</param>
    public SkeletonAnimation(SkeletonData data, string? looped = null)
    {
        Skeleton = new Skeleton(data);
        State = AnimationState.Looping(Skeleton, looped);
    }

    public Skeleton Skeleton { get; }

    public AnimationState State { get; }

    public Vector2 WorldPositionOf(Bone bone) => Object.ToWorld(bone.Position);

    /// <summary>The slots from this one on are left to a <see cref="SkeletonLayer"/>.</summary>
    internal int LayeredFrom { get; set; } = int.MaxValue;

    protected internal override void Draw(DrawList list) => Skeleton.Draw(list, Object.LocalToWorld, Color, 0, LayeredFrom);

    protected override void OnEnable() => State.Advance(0);

    protected override void Update() => State.Advance(Time.Delta);
}
