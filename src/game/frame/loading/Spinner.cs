namespace Lumadine.Game;

/// <summary>Turns its object for as long as something loads, also while the game is paused.</summary>
public sealed class Spinner : Component
{
    private const float DegreesASecond = -270;

    protected override void Update() => Object.LocalAngle += DegreesASecond * Time.RealDelta;
}
