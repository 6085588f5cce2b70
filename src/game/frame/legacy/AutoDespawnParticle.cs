namespace Lumadine.Game;

/// <summary>Hands its object back to the pool after a while.</summary>
public sealed class AutoDespawnParticle : Component
{
    private float timer;

    public float despawnTimer { get; init; }

    protected override void OnEnable() => timer = despawnTimer;

    protected override void Update()
    {
        timer -= Time.Delta;
        if (timer <= 0)
        {
            ObjectPool.Despawn(Object);
        }
    }
}
