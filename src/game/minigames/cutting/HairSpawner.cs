/*
 * Each Spawn drops one random template at the spawner's own height, at an X within maxX of zero,
 * and takes its gravity from the cutting config.
 */
namespace Lumadine.Game;

/// <summary>Drops hair or tools from above the screen.</summary>
public sealed class HairSpawner : GroupSpawner
{
    public required IReadOnlyList<ITemplate<Body>> dropItems { get; init; }

    public required float maxX { get; init; }

    protected override void Spawn()
    {
        var piece = Chance.Pick(dropItems).Instantiate(Object, Object.Position with { X = Chance.Range(-maxX, maxX) });
        piece.GravityScale = CuttingGameController.Of(this).config.GravityScale;
    }
}
