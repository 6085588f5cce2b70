namespace Lumadine.Game;

/// <summary>The tweezers: they follow the pointer, and go back empty when they are let go.</summary>
public sealed class Mini2MouseFollow : Component, IPickHandler
{
    private const float HeldAngle = -90;

    private Vector2 curPos;

    public required Catch CacthPoint { get; init; }

    /// <summary>The bin's opening, which takes bugs only while the tweezers are held.</summary>
    public required Collider Garbage { get; init; }

    public void OnPickDown() => OnPickDrag();

    public void OnPickDrag() => Place(Pointer.WorldPosition, isHeld: true);

    public void OnPickUp()
    {
        Place(curPos, isHeld: false);
        CacthPoint.Drop();
    }

    protected override void Start()
    {
        curPos = Object.Position;
        OnPickUp();
    }

    private void Place(Vector2 position, bool isHeld)
    {
        (Object.Position, Object.LocalAngle) = (position, isHeld ? HeldAngle : 0);
        Garbage.IsEnabled = CacthPoint.Object.Get<Collider>().IsEnabled = isHeld;
    }
}
