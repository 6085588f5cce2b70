namespace Lumadine.Engine;

/// <summary>A component that draws, in the world or on a canvas.</summary>
public abstract class Visual : Component
{
    /// <summary>Multiplies what it draws.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The picture it draws, if it draws one, so that a new scene can decode it before its first frame.</summary>
    protected internal virtual Texture? Picture => null;

    protected internal abstract void Draw(DrawList list);
}
