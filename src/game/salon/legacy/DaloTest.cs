namespace Lumadine.Game;

/// <summary>
/// A trial solver with only what its drags need. Its hair drag is the chain drag, except that the touched node's child
/// turns the touched node alone and the rest of the chain below stays as it was.
/// </summary>
public sealed class DaloTest : Component, IChainJoint<DaloTest>
{
    private const float Straight = 180;

    public DaloTest? parentNodePhysSimulator { get; init; }

    public DaloTest? childNodePhysSimulator { get; set; }

    public float maxRotateAngle_HairMode { get; init; } = 20;

    public float maxRotateAngle_ChainMode { get; init; } = 40;

    public Vector2 projectionVector { get; set; }

    public Vector2 rotationVector { get; set; }

    public Vector2 parentProjectionVector { get; set; }

    public bool isTouchedNode { get; set; }

    public float rotateAngle { get; set; }

    DaloTest? IChainJoint<DaloTest>.Parent => parentNodePhysSimulator;

    DaloTest? IChainJoint<DaloTest>.Child => childNodePhysSimulator;

    public void DragHairNode_Chain(Vector2 dragVector) => ChainDrag.DragTouched(this, dragVector, trailsToTip: true);

    public void DragSpreadFromChild_Chain(Vector2 dragVector) => ChainDrag.SpreadFromChild(this, dragVector, trailsToTip: true);

    public void RotateSpreadFromParent_Chain(Vector2 parentMoveVector) =>
        ChainDrag.RotateFromParent(this, parentMoveVector, trailsToTip: true);

    public void DragSpreadFromParent_Chain(Vector2 parentMoveVector) => ChainDrag.Trail(this, parentMoveVector, trailsToTip: true);

    /// <summary>The parent takes the part along the segment and the moment of the part across it.</summary>
    public void DragHairNode_Hair(Vector2 dragVector)
    {
        isTouchedNode = true;
        if (parentNodePhysSimulator is { } parent)
        {
            ChainDrag.Split(this, dragVector);
            var moment = CalculateMomentForceAtParent(parent.Object, Object, rotationVector);
            parent.DragSpreadFromChild_Hair(projectionVector + moment * rotationVector);
        }
    }

    public void DragSpreadFromChild_Hair(Vector2 dragVector) => ChainDrag.SpreadFromChild(this, dragVector, trailsToTip: false);

    public void RotateSpreadFromParent_Hair(Vector2 parentMoveVector) =>
        ChainDrag.RotateFromParent(this, parentMoveVector, trailsToTip: false);

    public void DragSpreadFromParent_Hair(Vector2 parentMoveVector) => ChainDrag.Trail(this, parentMoveVector, trailsToTip: false);

    /// <summary>
    /// How much of a sideways push its parent passes on, by how far the joint here already bends that way: the unit
    /// vector square to the parent's segment, scaled by the bend over the hair mode's limit.
    /// </summary>
    public Vector2 CalculateMomentForceAtParent(SceneObject parentNode, SceneObject childNode, Vector2 rotateVector)
    {
        _ = rotateVector;
        var (here, above) = (Object.Position, parentNode.Position);
        float bend = Maths.SignedAngle(childNode.Position - here, above - here);
        return (rotateAngle, bend) switch
        {
            ( > 0, > 0) => new Vector2(here.Y - above.Y, above.X - here.X).Normalized() * (Straight - bend) / maxRotateAngle_HairMode,
            ( < 0, < 0) => new Vector2(above.Y - here.Y, here.X - above.X).Normalized() * (bend + Straight) / maxRotateAngle_HairMode,
            _ => Vector2.Zero,
        };
    }

    public void RotateSpreadFromChild_Hair(float rotateMomentum) => _ = rotateMomentum;
}
