namespace Lumadine.Engine;

/// <summary>A disc around the offset. It stays round, and takes the larger of its object's two scales.</summary>
public sealed class CircleCollider(float radius = 0.5f) : Collider
{
    private static readonly Vector2[] centre = [Vector2.Zero];

    public float Radius { get; set; } = radius;

    public override Rect Bounds => Rect.Around(Object.ToWorld(Offset), new Vector2(2 * Reach));

    private protected override ReadOnlySpan<Vector2> Corners => centre;

    private protected override float Reach =>
        Radius * Math.Max(Object.LocalToWorld.X.Length(), Object.LocalToWorld.Y.Length());
}
