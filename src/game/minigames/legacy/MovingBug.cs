namespace Lumadine.Game;

/// <summary>An earlier bug spawner, whose range is set by its scene and whose side bands are fixed.</summary>
public sealed class MovingBug : SpawnBug
{
    public required float maxX { get; init; }

    protected override (float Inner, float Outer) SideBand => (1.35f, 3.75f);

    protected override float FullRange => maxX;
}
