namespace Lumadine.Game;

/// <summary>Keeps its object where it stood at first, whatever its parent does.</summary>
public sealed class LockPosition : Component
{
    public Vector2 initialPosition { get; private set; }

    protected override void OnCreate() => initialPosition = Object.Position;

    protected override void Update() => Object.Position = initialPosition;
}
