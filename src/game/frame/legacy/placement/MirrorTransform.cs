namespace Lumadine.Game;

/// <summary>Puts another object at the mirror image of its own place, across one axis or both.</summary>
public sealed class MirrorTransform : Component
{
    public required SceneObject mirrorTransform { get; init; }

    public bool isMirrorX { get; init; }

    public bool isMirrorY { get; init; }

    protected override void Update()
    {
        var own = Object.LocalPosition;
        mirrorTransform.LocalPosition = new Vector2(isMirrorX ? -own.X : own.X, isMirrorY ? -own.Y : own.Y);
    }
}
