namespace Lumadine.Engine;

/// <summary>Something drawn in the world: by sorting order, then from far to near, then in tree order.</summary>
public abstract class Renderer : Visual
{
    public int SortingOrder { get; set; }
}
