namespace Lumadine.Game;

/// <summary>Turns its object steadily, counter-clockwise for a positive speed.</summary>
public sealed class AutoRotate : Component
{
    /// <summary>Degrees a second.</summary>
    public float rotateSpeed { get; set; } = 90;

    protected override void Update() => Object.LocalAngle += rotateSpeed * Time.Delta;
}
