namespace Lumadine.Game;

// Where the pointer touches the strand.
public partial class HairController
{
    private protected const int NoNode = -1;

    /// <summary>How far from a node a touch may lie and still count for it.</summary>
    private const float distanceBetweenTwoNode = 0.5f;

    /// <summary>Back hair nearer than this to the middle of the face is hidden by the head, at scale 1.</summary>
    private const float BehindHead = 1.2f;

    /// <summary>
    /// Back hair lower than this under the middle of the face, and nearer to it sideways than the other, is hidden by the
    /// body and the arms, at scale 1.
    /// </summary>
    private const float ShouldersDrop = 1.4f;

    private const float BodyHalfWidth = 1.1f;

    /// <summary>The share of a line at its tip that tapers into a few hairs, which no dye is seen to land on.</summary>
    private const float WispyTip = 0.1f;

    /// <summary>A smaller movement in a frame drags nothing.</summary>
    private const float LeastMovement = 0.01f;

    /// <summary>A node lies at this point of its own piece of the line.</summary>
    private const int PointOfNode = 4;

    private static bool PointerMoves =>
        Math.Abs(Touch.deltaVector.X) >= LeastMovement || Math.Abs(Touch.deltaVector.Y) >= LeastMovement;

    private protected bool IsWithinBox(int node, float radius)
    {
        var gap = Vector2.Abs(hairNodeList[node].Position - Touch.currentTouchPos);
        return gap.X + gap.Y < radius;
    }

    /// <summary>
    /// Its drawn line covers the point where it shows: within the narrower body of the lock, short of its wispy tip, and
    /// not where back hair lies behind the head or the body.
    /// </summary>
    public bool Holds(Vector2 point)
    {
        var points = lineRenderer.Points;
        if (IsHidden || points.Length < StubPoints || IsHiddenBehind(point))
        {
            return false;
        }
        float halfWidth = lineRenderer.Width * Math.Abs(Object.Scale.X) * lineRenderer.WidthCurve.Evaluate(0.5f) * TextureManager.CoveredShareOf(Look.Style) / 2;
        int end = Math.Max(1, (int)(points.Length * (1 - WispyTip)));
        for (int i = 1; i <= end; i++)
        {
            var (from, to) = (points[i - 1], points[i]);
            var along = to - from;
            float share = along == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(point - from, along) / along.LengthSquared(), 0, 1);
            if (Vector2.DistanceSquared(from + along * share, point) < halfWidth * halfWidth)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Back hair at this point lies behind the head or the body.</summary>
    private bool IsHiddenBehind(Vector2 position)
    {
        if (!isBackHair || circlePos is not { } face)
        {
            return false;
        }
        float scale = face.Scale.X;
        var off = position - face.Position;
        return off.LengthSquared() < BehindHead * BehindHead * scale * scale
            || (off.Y < -ShouldersDrop * scale && Math.Abs(off.X) < BodyHalfWidth * scale);
    }

    /// <summary>The node whose axis passes nearest to the touch, within a radius.</summary>
    private int CalculateDistanceToTouch(float touchRadius, bool canCheckDisableNodeZero = false)
    {
        var (nearest, least) = (NoNode, touchRadius);
        for (int i = 0; i < Math.Max(currentHairNodeQty, canCheckDisableNodeZero ? 1 : 0); i++)
        {
            var toTouch = Touch.intialTouchPos - hairNodeList[i].Position;
            var axis = hairNodeList[i].Axis;
            bool isBehind = i > 0 && Vector2.Dot(axis, toTouch) < 0;
            float distance = Math.Abs(Maths.Cross(axis, toTouch));
            if (!isBehind && toTouch.Length() <= distanceBetweenTwoNode && distance < least)
            {
                (nearest, least) = (i, distance);
            }
        }

        return nearest;
    }

    /// <summary>The point of the line beside the touch. A node's piece runs from half a segment above it to half below.</summary>
    private Cut FindCut(bool evenOnStub = false)
    {
        int node = CalculateDistanceToTouch(cut_Distance, evenOnStub);
        if (node == NoNode)
        {
            return new Cut(NoNode, 0);
        }

        float along = Math.Abs(Vector2.Dot(Touch.intialTouchPos - hairNodeList[node].Position, hairNodeList[node].Axis));
        int point = Math.Min((int)(along * numberOfPoint / nodeDistance), LastGrowPoint) + PointOfNode;
        return new Cut(node + point / numberOfPoint, point % numberOfPoint);
    }

    private protected int CalculateDistanceNodeToTouchForComb(float touchRadius) => FindNodeToPull(touchRadius, onlyAhead: false);

    private protected int CalculateDistanceToTouchForBrush(float touchRadius) => FindNodeToPull(touchRadius, onlyAhead: true);

    /// <summary>The node that a comb, towel or brush pulls. Every node in reach loses its bubble.</summary>
    /// <param name="touchRadius">The tool's reach.</param>
    /// <param name="onlyAhead">A brush pushes only what lies ahead of its movement.</param>
    private int FindNodeToPull(float touchRadius, bool onlyAhead)
    {
        var (nearest, least) = (NoNode, touchRadius);
        for (int i = 0; i < currentHairNodeQty && PointerMoves; i++)
        {
            var position = hairNodeList[i].Position;
            float distance = Vector2.Distance(position, Touch.intialTouchPos);
            if (distance >= touchRadius)
            {
                continue;
            }

            hairNodeList[i].DespawnBubble();
            bool isBehindFace = isBackHair && circlePos is { } face && Vector2.Distance(position, face.Position) <= touchRadius;
            bool isPassed = onlyAhead && Vector2.Dot(Touch.deltaVector, position - Touch.intialTouchPos) <= 0;
            if (!isBehindFace && !isPassed && distance < least)
            {
                // Node 0 is the anchor, and cannot be moved.
                (nearest, least) = (Math.Max(i, 1), distance);
            }
        }

        return nearest;
    }

    /// <summary>A point of the line, as a node and a point of that node's piece.</summary>
    private readonly record struct Cut(int Node, int Point);
}
