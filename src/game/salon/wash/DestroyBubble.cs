namespace Lumadine.Game;

/// <summary>Destroys the bubbles that drift out of its area.</summary>
public sealed class DestroyBubble : Component, ITriggerListener
{
    public void OnTriggerExit(Collider other)
    {
        if (other.Object.Tag == "Bubble")
        {
            other.Object.Destroy();
        }
    }
}
