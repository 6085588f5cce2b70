namespace Lumadine.Game;

/// <summary>A tool in the dirty room: it follows the pointer, and goes back when it is let go.</summary>
public class ToolMouseDrag : Component, IPickHandler
{
    private Vector2 curPos;
    private float restAngle;
    private bool isHeld;

    /// <summary>Shown once no hair is left on the floor.</summary>
    public SceneObject? sparkle { get; init; }

    public void OnPickDrag()
    {
        if (!CleanRoomController.instance.OfftoolMove)
        {
            OnPickUp();
            return;
        }
        Object.Position = Pointer.WorldPosition;
        if (!isHeld)
        {
            (isHeld, Object.LocalAngle) = (true, 0);
            OnHeld(true);
        }
    }

    public void OnPickUp()
    {
        if (isHeld)
        {
            (isHeld, Object.Position, Object.LocalAngle) = (false, curPos, restAngle);
            OnHeld(false);
        }
    }

    protected virtual void OnHeld(bool held)
    {
    }

    protected override void PhysicsUpdate()
    {
        if (sparkle is { IsActive: false } && !Stage.FindTagged(Del.HairTag).Any())
        {
            sparkle.IsActive = true;
        }
    }

    protected override void Start() => (curPos, restAngle) = (Object.Position, Object.LocalAngle);
}
