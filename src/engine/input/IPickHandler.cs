namespace Lumadine.Engine;

/// <summary>Hears the pointer on its object's collider, unless a control or another collider lies over it.</summary>
public interface IPickHandler
{
    void OnPickDown()
    {
    }

    /// <summary>Every later frame until the release.</summary>
    void OnPickDrag()
    {
    }

    void OnPickUp()
    {
    }
}
