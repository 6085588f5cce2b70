namespace Lumadine.Game;

/// <summary>
/// The earliest drag: only the part of the drag along each segment climbs to the anchor, the turns come back down
/// without limit, and the nodes below the touched one are swung straight after it.
/// </summary>
public static class ChainDrag
{
    /// <summary>Splits the drag on the touched joint and passes its part along the segment up.</summary>
    public static void DragTouched<T>(T touched, Vector2 dragVector, bool trailsToTip) where T : class, IChainJoint<T>
    {
        touched.isTouchedNode = true;
        if (touched.Parent is { } parent)
        {
            Split(touched, dragVector);
            SpreadFromChild(parent, touched.projectionVector, trailsToTip);
        }
    }

    public static void SpreadFromChild<T>(T joint, Vector2 dragVector, bool trailsToTip) where T : class, IChainJoint<T>
    {
        for (var (at, drag) = (joint, dragVector); ; (at, drag) = (at.Parent!, at.projectionVector))
        {
            at.isTouchedNode = false;
            if (at.Parent is null)
            {
                RotateFromParent(at.Child!, Vector2.Zero, trailsToTip);
                return;
            }

            Split(at, drag);
        }
    }

    /// <summary>From the anchor down to the touched joint, each turn taking off what the one above did.</summary>
    public static void RotateFromParent<T>(T joint, Vector2 parentMoveVector, bool trailsToTip) where T : class, IChainJoint<T>
    {
        for (var (at, moved) = (joint, parentMoveVector); ; (at, moved) = (at.Child!, at.rotationVector + moved))
        {
            at.parentProjectionVector = Maths.Project(moved, Segment(at));
            at.rotationVector -= moved - at.parentProjectionVector;
            Swing(at);
            if (at.isTouchedNode)
            {
                if (at.Child is { } below)
                {
                    Trail(below, at.rotationVector + moved, trailsToTip);
                }

                return;
            }
        }
    }

    /// <summary>Swings the joints below the touched one back across their movement: all of them, or only the first.</summary>
    public static void Trail<T>(T joint, Vector2 parentMoveVector, bool trailsToTip) where T : class, IChainJoint<T>
    {
        var (at, moved) = (joint, parentMoveVector);
        while (true)
        {
            at.parentProjectionVector = Maths.Project(moved, Segment(at));
            at.rotationVector = -(moved - at.parentProjectionVector);
            if (!trailsToTip)
            {
                at.rotateAngle = Maths.SignedAngle(Segment(at), Segment(at) + at.rotationVector);
                at.Parent!.Object.LocalAngle += at.rotateAngle;
                return;
            }

            Swing(at);
            if (at.Child is not { } below)
            {
                return;
            }

            (at, moved) = (below, at.rotationVector + moved);
        }
    }

    private static Vector2 Segment<T>(T joint) where T : class, IChainJoint<T> =>
        joint.Object.Position - joint.Parent!.Object.Position;

    public static void Split<T>(T joint, Vector2 dragVector) where T : class, IChainJoint<T>
    {
        joint.projectionVector = Maths.Project(dragVector, Segment(joint));
        joint.rotationVector = dragVector - joint.projectionVector;
    }

    /// <summary>Turns the parent toward the joint's movement, and the joint back so that the ones below keep their way.</summary>
    private static void Swing<T>(T joint) where T : class, IChainJoint<T>
    {
        var segment = Segment(joint);
        joint.rotateAngle = Maths.SignedAngle(segment, segment + joint.rotationVector);
        joint.Parent!.Object.LocalAngle += joint.rotateAngle;
        joint.Object.LocalAngle -= joint.rotateAngle;
    }
}
