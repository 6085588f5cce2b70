/*
 * Bundles the templates and materials for strand effects and holds no logic of its own. Whoever
 * creates it has to set all the members, and none can be reassigned afterwards, so strands can
 * share one instance.
 */
namespace Lumadine.Game;

/// <summary>The bubbles, puffs, clippings and charms that strands take from the pool. All strands share one set.</summary>
public sealed record StrandEffects
{
    public required IReadOnlyList<ITemplate<SpriteRenderer>> bubbleList { get; init; }

    public required IReadOnlyList<ITemplate<SpriteRenderer>> shavingFoamBubblePrefab { get; init; }

    public required ITemplate<ParticleEmitter> smokeParticle { get; init; }

    public required ITemplate<ParticleEmitter> snowParticle { get; init; }

    public required ITemplate<ParticleEmitter> lightParticle { get; init; }

    public required ITemplate<ParticleEmitter> hairDrop_Scissors { get; init; }

    public required ITemplate<ParticleEmitter> hairDrop_Trimmer { get; init; }

    public required ITemplate<ParticleEmitter> hairDrop_Shave { get; init; }

    /// <summary>
    /// The materials are plain references, not templates to spawn from, so strands sharing this
    /// record get the same material objects.
    /// </summary>
    public required Material mat { get; init; }

    public required Material matICE { get; init; }

    public required Material matSUN { get; init; }

    public required ITemplate<ButterflyEffect> ButterflyPrefab { get; init; }

    public required ITemplate<StarEffect> StarEffectPrefab { get; init; }
}
