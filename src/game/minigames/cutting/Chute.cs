namespace Lumadine.Game;

/// <summary>Removes whatever falls below the screen.</summary>
public sealed class Chute : Component, ITriggerListener
{
    public void OnTriggerEnter(Collider other) => other.Object.Find<Body>()?.Object.Destroy();
}
