namespace Lumadine.Game;

/// <summary>Gives a pooled emitter back once its last particle is gone.</summary>
public sealed class ReturnWhenFinished : Component
{
    protected override void OnCreate() => Object.Get<ParticleEmitter>().Finished += () => ObjectPool.Despawn(this);
}
