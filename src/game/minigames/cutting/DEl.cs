namespace Lumadine.Game;

/// <summary>A snipped half of a lock, gone once it falls into the chute below the screen.</summary>
public sealed class DEl : Component, ITriggerListener
{
    public const string ChuteTag = "del";

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == ChuteTag)
        {
            Object.Destroy();
        }
    }
}
