namespace Lumadine.Engine;

/// <summary>A component that draws, in the world or on a canvas.</summary>
public abstract class Visual : Component
{
    /// <summary>Multiplies what it draws.</summary>
    public Color Color { get; set; } = Color.White;

    protected internal abstract void Draw(DrawList list);
}
