namespace Lumadine.Engine;

/// <summary>A texture and a tint that several things may share, so that changing it changes them all.</summary>
public sealed class Material
{
    public Texture? MainTexture { get; set; }

    public Color Color { get; set; } = Color.White;
}
