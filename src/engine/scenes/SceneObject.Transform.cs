using System.Runtime.InteropServices;

namespace Lumadine.Engine;

// Where an object is. "Local" is against its parent, the rest against the world, in which y is up.
public partial class SceneObject
{
    private Vector2 localPosition;
    private float localAngle;
    private Vector2 localScale = Vector2.One;
    private Matrix3x2 localToWorld;
    private bool isTransformStale = true;

    // The direction of the local angle, kept while the angle stays: a parent's move makes every child work its place
    // out again, most often at the angle it had.
    private float axisAngle;
    private Vector2 axis = Maths.Direction(0);

    public virtual Vector2 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    /// <summary>Degrees counter-clockwise, read in [0, 360).</summary>
    public float LocalAngle
    {
        get => localAngle;
        set => Change(ref localAngle, Maths.Wrap(value, 360));
    }

    public Vector2 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    /// <summary>The z coordinate: among equal sorting orders, the smaller depth is drawn in front.</summary>
    public float LocalDepth { get; set; }

    public Vector2 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float Angle
    {
        get => Parent is null ? localAngle : Maths.Wrap(Parent.Angle + Parent.Handedness * localAngle, 360);
        set => LocalAngle = Parent is null ? value : Parent.Handedness * (value - Parent.Angle);
    }

    public Vector2 Scale
    {
        get => localScale * (Parent?.Scale ?? Vector2.One);
        set => LocalScale = Parent?.Scale is { X: not 0, Y: not 0 } inherited ? value / inherited : value;
    }

    public float Depth
    {
        get => LocalDepth + (Parent?.Depth ?? 0);
        set => LocalDepth = value - (Parent?.Depth ?? 0);
    }

    public Matrix3x2 LocalToWorld
    {
        get
        {
            if (isTransformStale)
            {
                if (BitConverter.SingleToInt32Bits(localAngle) != BitConverter.SingleToInt32Bits(axisAngle))
                {
                    (axisAngle, axis) = (localAngle, Maths.Direction(localAngle));
                }
                var local = Maths.Transform(LocalPosition, axis, localScale);
                localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
                isTransformStale = false;
            }
            return localToWorld;
        }
    }

    /// <summary>-1 when the object is mirrored, which turns its children's angles the other way.</summary>
    private float Handedness => LocalToWorld.GetDeterminant() < 0 ? -1 : 1;

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, LocalToWorld);

    /// <summary>A world point in this object's coordinates; the origin while the object is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(LocalToWorld, out var toLocal) ? Vector2.Transform(worldPoint, toLocal) : Vector2.Zero;

    private protected void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (!field.Equals(value))
        {
            field = value;
            InvalidateTransform();
        }
    }

    private void InvalidateTransform()
    {
        // Below a stale object everything is stale already.
        if (!isTransformStale)
        {
            isTransformStale = true;
            foreach (var child in CollectionsMarshal.AsSpan(children))
            {
                child.InvalidateTransform();
            }
        }
    }
}
