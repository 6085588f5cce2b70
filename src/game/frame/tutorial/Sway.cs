namespace Lumadine.Game;

/// <summary>Moves its object to and fro around its place, as a hint hand does.</summary>
public sealed class Sway(Vector2 reach, float seconds) : Component
{
    private Vector2 shift;

    protected override void Update()
    {
        var next = reach * (float)double.SinPi(2 * Time.RealNow / seconds);
        Object.LocalPosition += next - shift;
        shift = next;
    }
}
