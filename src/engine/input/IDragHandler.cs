namespace Lumadine.Engine;

/// <summary>A control that hears drags which start on its object or on a child.</summary>
public interface IDragHandler
{
    void OnBeginDrag()
    {
    }

    /// <summary>Every frame of the drag, whether or not the pointer moved.</summary>
    void OnDrag();

    void OnEndDrag()
    {
    }
}
