namespace Lumadine.Engine;

/// <summary>
/// A control that hears presses on its object or on a child without a handler of its own. Inside a scroll view it hears
/// the whole press at the release, and nothing if the view was scrolled instead.
/// </summary>
public interface IPressHandler
{
    /// <summary>False while a press would do nothing.</summary>
    bool IsInteractable => true;

    void OnPointerDown()
    {
    }

    /// <summary>Follows every <see cref="OnPointerDown"/>, wherever the pointer is by then.</summary>
    void OnPointerUp()
    {
    }

    /// <summary>The pointer went down and up on it.</summary>
    void OnClick()
    {
    }
}
