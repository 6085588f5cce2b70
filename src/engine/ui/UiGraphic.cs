namespace Lumadine.Engine;

/// <summary>Something that a canvas draws in its object's rectangle.</summary>
public abstract class UiGraphic : Visual
{
    /// <summary>A press on its rectangle stops here, and goes to the nearest handler up the tree.</summary>
    public bool CatchesPointer { get; set; }
}
