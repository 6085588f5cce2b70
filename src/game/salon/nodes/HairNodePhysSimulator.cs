namespace Lumadine.Game;

/// <summary>
/// Bends a chain under a drag, in one pass and without inertia. The drag climbs to the anchor, each joint passing on
/// more of it the further it is bent that way already; the turns come back down; the nodes below the touched one trail.
/// </summary>
public partial class HairNodePhysSimulator : Component
{
    private const float Straight = 180;

    /// <summary>Trailing ends at the first node that needs less of a turn.</summary>
    private const float LeastTrail = 0.01f;

    /// <summary>The parts of the drag that reaches it along and across the segment from its parent.</summary>
    private protected Vector2 projectionVector, rotationVector;

    /// <summary>The part of its parent's movement along its segment.</summary>
    private protected Vector2 parentProjectionVector;

    private protected Vector2 beforeDragPos;
    private protected bool isTouchedNode;

    /// <summary>Null at the anchor.</summary>
    public HairNodePhysSimulator? parentNodePhysSimulator { get; init; }

    public HairNodePhysSimulator? childNodePhysSimulator { get; set; }

    /// <summary>The most that a joint bends under brush and towel.</summary>
    public float maxRotateAngle_HairMode { get; init; } = 20;

    /// <summary>The most that a joint bends under the comb.</summary>
    public float maxRotateAngle_ChainMode { get; init; } = 40;

    private protected Vector2 Position => Object.Position;

    /// <summary>From its parent to it.</summary>
    private protected Vector2 Segment => Position - parentNodePhysSimulator!.Position;

    /// <summary>Turns an object, but not beyond a limit on either side.</summary>
    public static void RotateToMaxAngle(SceneObject rotateTrans, float rotateAngle, float maxRotateAngle)
    {
        float angle = Maths.AngleBetween(0, rotateTrans.LocalAngle) + rotateAngle;
        rotateTrans.LocalAngle = rotateAngle > 0 ? Math.Min(angle, maxRotateAngle) : Math.Max(angle, -maxRotateAngle);
    }

    public void PullHair(Vector2 dragVector, bool isChainMode) =>
        Pull(dragVector, isChainMode ? maxRotateAngle_ChainMode : maxRotateAngle_HairMode);

    public void DragHairNode_Hair(Vector2 dragVector, float maxRotateAngle) => Drag(dragVector, maxRotateAngle, isElastic: false);

    private protected virtual void Pull(Vector2 dragVector, float maxRotateAngle) => DragHairNode_Hair(dragVector, maxRotateAngle);

    /// <summary>An elastic drag also lets each segment give way in proportion to the room that it has to stretch.</summary>
    private protected void Drag(Vector2 dragVector, float maxRotateAngle, bool isElastic)
    {
        isTouchedNode = true;
        if (parentNodePhysSimulator is { } parent)
        {
            SetBeforeDragPosFromTouchNode_Hair();
            float pull = isElastic ? CalculateDeltaPullDistance_ElasticHair(dragVector, 0) : 0;
            var force = CalculateForceAtParent_Hair(dragVector, maxRotateAngle);
            parent.DragSpreadFromChild_Hair(force, maxRotateAngle, isElastic, pull);
        }
    }

    private protected void SetBeforeDragPosFromTouchNode_Hair()
    {
        for (var below = childNodePhysSimulator; below is not null; below = below.childNodePhysSimulator)
        {
            below.beforeDragPos = below.Position;
        }
    }

    /// <summary>Splits the drag, and answers the part of it that the parent gets.</summary>
    private protected Vector2 CalculateForceAtParent_Hair(Vector2 dragVector, float maxRotateAngle)
    {
        projectionVector = Maths.Project(dragVector, Segment);
        rotationVector = dragVector - projectionVector;

        var (parent, child) = (parentNodePhysSimulator!, childNodePhysSimulator);
        float rotateAngleAtParent = Maths.SignedAngle(Segment, Segment + dragVector);
        float rotateAngleAtChild = child is null ? 0 : Maths.SignedAngle(-child.Segment, dragVector - child.Segment);
        float angleAtParent = parent.parentNodePhysSimulator is null ? Straight : Maths.SignedAngle(Segment, -parent.Segment);
        float angleAtTransform = child is null ? Straight : Maths.SignedAngle(child.Segment, -Segment);

        // A bend counts only when the drag bends it further.
        float turnHere = rotateAngleAtParent - rotateAngleAtChild;
        float bend = (turnHere * angleAtTransform < 0 ? Straight - Math.Abs(angleAtTransform) : 0)
            + (rotateAngleAtParent * angleAtParent > 0 ? Straight - Math.Abs(angleAtParent) : 0);
        float forceRatio = Math.Min(bend / maxRotateAngle, 1);
        return projectionVector + rotationVector * forceRatio;
    }

    /// <summary>Swings it about its parent, and turns it back so that the nodes below keep their direction.</summary>
    private protected void Swing(float rotateAngle, float parentLimit, float ownLimit)
    {
        RotateToMaxAngle(parentNodePhysSimulator!.Object, rotateAngle, parentLimit);
        RotateToMaxAngle(Object, -rotateAngle, ownLimit);
    }

    private protected void DragSpreadFromParent_Hair(float maxRotateAngle)
    {
        float rotateAngle = Maths.SignedAngle(Segment, beforeDragPos - parentNodePhysSimulator!.Position);
        if (Math.Abs(rotateAngle) >= LeastTrail)
        {
            Swing(rotateAngle, maxRotateAngle, maxRotateAngle);
            childNodePhysSimulator?.DragSpreadFromParent_Hair(maxRotateAngle);
        }
    }

    private protected void DragSpreadFromChild_Hair(Vector2 dragVector, float maxRotateAngle, bool isElastic, float pull)
    {
        isTouchedNode = false;
        if (parentNodePhysSimulator is { } parent)
        {
            pull = isElastic ? CalculateDeltaPullDistance_ElasticHair(dragVector, pull) : 0;
            var force = CalculateForceAtParent_Hair(dragVector, maxRotateAngle_HairMode);
            parent.DragSpreadFromChild_Hair(force, maxRotateAngle, isElastic, pull);
        }
        else
        {
            childNodePhysSimulator!.RotateSpreadFromParent_Hair(Vector2.Zero, maxRotateAngle, isFromRoot: true, isElastic);
        }
    }

    private protected void RotateSpreadFromParent_Hair(
        Vector2 parentMoveVector, float maxRotateAngle, bool isFromRoot, bool isElastic)
    {
        // What the parent's own sideways movement did already is taken off.
        parentProjectionVector = Maths.Project(parentMoveVector, Segment);
        rotationVector -= parentMoveVector - parentProjectionVector;
        if (isElastic)
        {
            rotationVector += ElasticGive();
        }

        float rotateAngle = Maths.SignedAngle(Segment, Segment + rotationVector);
        Swing(rotateAngle, isFromRoot ? float.PositiveInfinity : maxRotateAngle, maxRotateAngle);
        if (isTouchedNode)
        {
            childNodePhysSimulator?.DragSpreadFromParent_Hair(maxRotateAngle);
        }
        else
        {
            var next = childNodePhysSimulator!;
            next.RotateSpreadFromParent_Hair(rotationVector + parentMoveVector, maxRotateAngle, false, isElastic);
        }
    }
}
