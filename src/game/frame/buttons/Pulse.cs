namespace Lumadine.Game;

/// <summary>Has its object swell and settle without end, to ask for a press.</summary>
public sealed class Pulse : Component
{
    private static readonly Vector2 swell = new(0.1f);

    protected override void Start() => Object.PunchScale(swell, seconds: 1, vibrato: 2).Looped();
}
