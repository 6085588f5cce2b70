namespace Lumadine.Engine;

/// <summary>Hears, at each physics step, what touches a collider on its object.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other)
    {
    }

    /// <summary>Each step after the first, while the contact lasts.</summary>
    void OnTriggerStay(Collider other)
    {
    }

    /// <summary>Also when the other collider was switched off or destroyed.</summary>
    void OnTriggerExit(Collider other)
    {
    }
}
