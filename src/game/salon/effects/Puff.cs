namespace Lumadine.Game;

/// <summary>Shows one puff at a time, for a second.</summary>
internal sealed class Puff
{
    private const float Seconds = 1;

    private ParticleEmitter? currentSmoke;
    private double endsAt;

    /// <summary>A puff that loses its chance takes up its second all the same.</summary>
    public void Show(Component owner, ITemplate<ParticleEmitter> template, Vector2 position, float chance = 1)
    {
        if (Time.Now >= endsAt)
        {
            End();
            endsAt = Time.Now + Seconds;
            var smoke = currentSmoke = Chance.Range(0f, 1f) < chance ? ObjectPool.Spawn(template, position) : null;
            owner.After(Seconds, () => EndIfShowing(smoke));
        }
    }

    /// <summary>Gives the puff back, and allows the next.</summary>
    public void End()
    {
        ObjectPool.Despawn(currentSmoke);
        (currentSmoke, endsAt) = (null, 0);
    }

    private void EndIfShowing(ParticleEmitter? smoke)
    {
        if (smoke == currentSmoke)
        {
            End();
        }
    }
}
