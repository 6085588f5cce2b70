namespace Lumadine.Engine;

/// <summary>Keeps its object on a bone and turned like it. It moves as soon as the skeleton has been posed.</summary>
public sealed class BoneFollower(SkeletonAnimation leader, string boneName) : Component
{
    private readonly Bone bone =
        leader.Skeleton.FindBone(boneName) ?? throw new KeyNotFoundException($"There is no bone \"{boneName}\".");

    protected override void OnEnable()
    {
        leader.Skeleton.Posed += Follow;
        Follow();
    }

    protected override void OnDisable() => leader.Skeleton.Posed -= Follow;

    private void Follow()
    {
        if (Object.Parent == leader.Object)
        {
            // Going by way of the world would lose precision while the figure is small or far away.
            (Object.LocalPosition, Object.LocalAngle) = (bone.Position, bone.Angle);
        }
        else
        {
            (Object.Position, Object.Angle) = (leader.WorldPositionOf(bone), leader.Object.Angle + bone.Angle);
        }
    }
}
