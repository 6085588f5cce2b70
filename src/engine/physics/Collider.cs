namespace Lumadine.Engine;

/// <summary>A shape on an object, to be picked and to touch other shapes. Nothing bounces off it.</summary>
public abstract class Collider : Component
{
    private protected Collider()
    {
    }

    /// <summary>
    /// Two colliders are watched for contact only when at least one of them seeks it. Set this on the few, such as a
    /// tool, and not on the many that it may touch.
    /// </summary>
    public bool SeeksContacts { get; init; }

    public Vector2 Offset { get; set; }

    /// <summary>Its upright bounds in the world.</summary>
    public abstract Rect Bounds { get; }

    /// <summary>The corners of its outline in the object's coordinates, without the offset.</summary>
    private protected abstract ReadOnlySpan<Vector2> Corners { get; }

    /// <summary>How far it reaches beyond that outline, in the world.</summary>
    private protected virtual float Reach => 0;

    public bool Contains(Vector2 worldPoint) =>
        Bounds.Contains(worldPoint)
        && Outlines.AreWithin(InWorld(stackalloc Vector2[Corners.Length]), [worldPoint], Reach);

    public bool Overlaps(Collider other) =>
        Bounds.Overlaps(other.Bounds)
        && Outlines.AreWithin(
            InWorld(stackalloc Vector2[Corners.Length]),
            other.InWorld(stackalloc Vector2[other.Corners.Length]),
            Reach + other.Reach);

    protected override void OnEnable() => Physics.Add(this);

    protected override void OnDisable() => Physics.Remove(this);

    private Span<Vector2> InWorld(Span<Vector2> room)
    {
        for (int i = 0; i < room.Length; i++)
        {
            room[i] = Object.ToWorld(Corners[i] + Offset);
        }

        return room;
    }
}
