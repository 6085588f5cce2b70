using Lumadine.Records;

namespace Lumadine.Engine;

/// <summary>A texture with a pivot and a size in the world.</summary>
public sealed class Sprite(Texture texture, SpriteLayout layout)
{
    /// <summary>Centred, with one pixel to a pixel of the screen.</summary>
    public Sprite(Texture texture) : this(texture, SpriteLayout.Centred)
    {
    }

    public Sprite(Bitmap bitmap) : this(new Texture(bitmap))
    {
    }

    /// <summary>For the game's own use: the content key or picture name that it was loaded under.</summary>
    public string Name { get; set; } = "";

    public Texture Texture { get; } = texture;

    public SpriteLayout Layout { get; } = layout;

    /// <summary>What it covers around its pivot, in world units.</summary>
    public Rect Bounds { get; } = new(
        -layout.Pivot * texture.Size / layout.PixelsPerUnit,
        (Vector2.One - layout.Pivot) * texture.Size / layout.PixelsPerUnit);

    /// <summary>From a baked picture, which carries its layout.</summary>
    public static Sprite FromFile(byte[] file) => new(Texture.FromFile(file), SpriteLayout.Of(file));
}
