namespace Lumadine.Game;

// The chain and elastic drags, which came before the live one and which no tool calls any more.
public partial class HairNodePhysSimulator : IChainJoint<HairNodePhysSimulator>
{
    private protected float rotateAngle;

    /// <summary>Room that the elastic drag lets a segment give, and that room summed from the touched node up.</summary>
    private protected float deltaPullDistance, totalDeltaPullDistance;

    /// <summary>The longest distance from its parent that the elastic drag counts with.</summary>
    public float maxDistanceToParent { get; init; }

    /// <summary>The shortest; only the elastic solver counts with it.</summary>
    public float minDistanceToParent { get; init; }

    HairNodePhysSimulator? IChainJoint<HairNodePhysSimulator>.Parent => parentNodePhysSimulator;

    HairNodePhysSimulator? IChainJoint<HairNodePhysSimulator>.Child => childNodePhysSimulator;

    Vector2 IChainJoint<HairNodePhysSimulator>.projectionVector
    {
        get => projectionVector;
        set => projectionVector = value;
    }

    Vector2 IChainJoint<HairNodePhysSimulator>.rotationVector
    {
        get => rotationVector;
        set => rotationVector = value;
    }

    Vector2 IChainJoint<HairNodePhysSimulator>.parentProjectionVector
    {
        get => parentProjectionVector;
        set => parentProjectionVector = value;
    }

    float IChainJoint<HairNodePhysSimulator>.rotateAngle
    {
        get => rotateAngle;
        set => rotateAngle = value;
    }

    bool IChainJoint<HairNodePhysSimulator>.isTouchedNode
    {
        get => isTouchedNode;
        set => isTouchedNode = value;
    }

    /// <summary>How far it stands from its parent, in the world.</summary>
    private protected float Reach => -Object.LocalPosition.Y * Object.Scale.Y;

    /// <summary>The room that a pull toward the parent has.</summary>
    private protected virtual float RoomTowardParent => Reach;

    public void DragHairNode_Chain(Vector2 dragVector) => ChainDrag.DragTouched(this, dragVector, trailsToTip: true);

    public void DragSpreadFromChild_Chain(Vector2 dragVector) => ChainDrag.SpreadFromChild(this, dragVector, trailsToTip: true);

    public void RotateSpreadFromParent_Chain(Vector2 parentMoveVector) =>
        ChainDrag.RotateFromParent(this, parentMoveVector, trailsToTip: true);

    public void DragSpreadFromParent_Chain(Vector2 parentMoveVector) => ChainDrag.Trail(this, parentMoveVector, trailsToTip: true);

    public void DragHairNode_ElasticHair(Vector2 dragVector, float maxRotateAngle) => Drag(dragVector, maxRotateAngle, isElastic: true);

    /// <summary>Records where the nodes from here up to the anchor stand.</summary>
    public void SetBeforeDragPosToHairRoot_ElasticHair()
    {
        for (var above = this; above is not null; above = above.parentNodePhysSimulator)
        {
            above.beforeDragPos = above.Position;
        }
    }

    /// <summary>Records where the nodes below stand, down to the tip.</summary>
    public void SetBeforeDragPosToHairTop_ElasticHair() => SetBeforeDragPosFromTouchNode_Hair();

    public Vector2 CalculateForceAtParent_ElasticHair(Vector2 dragVector, float maxRotateAngle) =>
        CalculateForceAtParent_Hair(dragVector, maxRotateAngle);

    /// <summary>
    /// The room this segment has: toward the parent, or away from it up to the longest distance. Answers the room
    /// summed from the touched node up to here.
    /// </summary>
    public float CalculateDeltaPullDistance_ElasticHair(Vector2 dragVector, float totalBelow)
    {
        bool isTowardParent = Math.Abs(Maths.SignedAngle(dragVector, -Segment)) < 90;
        deltaPullDistance = isTowardParent ? RoomTowardParent : Object.Scale.Y * (maxDistanceToParent + Object.LocalPosition.Y);
        return totalDeltaPullDistance = totalBelow + deltaPullDistance;
    }

    public void DragSpreadFromChild_ElasticHair(Vector2 dragVector, float maxRotateAngle, float TotalDeltaPullDistance) =>
        DragSpreadFromChild_Hair(dragVector, maxRotateAngle, isElastic: true, TotalDeltaPullDistance);

    public void RotateSpreadFromParent_ElasticHair(Vector2 parentMoveVector, float maxRotateAngle, bool isFromRoot) =>
        RotateSpreadFromParent_Hair(parentMoveVector, maxRotateAngle, isFromRoot, isElastic: true);

    public void DragSpreadFromParent_ElasticHair(float maxRotateAngle) => DragSpreadFromParent_Hair(maxRotateAngle);

    /// <summary>The share of the stretch along its segment that this segment takes.</summary>
    private protected Vector2 ElasticGive() => deltaPullDistance == 0
        ? Vector2.Zero
        : (projectionVector - parentProjectionVector) * deltaPullDistance / totalDeltaPullDistance;
}
