namespace Lumadine.Game;

/// <summary>The tool under the pointer. It is held differently in each quarter of the screen.</summary>
public sealed class ToolOnHand : Component
{
    /// <summary>For the quadrants 1 to 4: counter-clockwise from the top right.</summary>
    public IReadOnlyList<(Vector2 Offset, float Angle)> Grips { get; init; } = new (Vector2, float)[4];

    public void SetPosition(float posX, float posY)
    {
        var (offset, angle) = Grips[posY >= 0 ? (posX >= 0 ? 0 : 1) : (posX < 0 ? 2 : 3)];
        (Object.LocalPosition, Object.LocalDepth, Object.LocalAngle) = (new Vector2(posX, posY) - offset, -1, angle);
    }
}
