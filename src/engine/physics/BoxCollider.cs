/*
 * Keeps a box as four corners around zero, which the base class shifts by the offset and takes
 * into the world for its tests.
 */
namespace Lumadine.Engine;

/// <summary>A rectangle around the offset.</summary>
public sealed class BoxCollider : Collider
{
    private readonly Vector2[] corners = new Vector2[4];

    public BoxCollider(float width = 1, float height = 1) => Size = new Vector2(width, height);

    public BoxCollider(Rect area) => (Size, Offset) = (area.Size, area.Centre);

    public Vector2 Size
    {
        get => corners[0] * 2;
        set
        {
            // The corners must run around the outline, since Outlines joins each to the next. A
            // size of 2 by 4 gives (1, 2), (-1, 2), (-1, -2), (1, -2).
            var half = value / 2;
            (corners[0], corners[1], corners[2], corners[3]) = (half, half with { X = -half.X }, -half, half with { Y = -half.Y });
        }
    }

    public override Rect Bounds => Rect.Around(Offset, Size).Transformed(Object.LocalToWorld);

    private protected override ReadOnlySpan<Vector2> Corners => corners;
}
