/*
 * Adds its sprite to the drawing list, placed by the object's transform, and names the texture
 * that PicturesAhead may decode beforehand.
 */
namespace Lumadine.Engine;

/// <summary>Draws a sprite with its pivot on the object.</summary>
public sealed class SpriteRenderer : Renderer
{
    public SpriteRenderer(Sprite? sprite = null, int sortingOrder = 0) => (Sprite, SortingOrder) = (sprite, sortingOrder);

    public Sprite? Sprite { get; set; }

    /// <summary>
    /// Null without a sprite, which PicturesAhead's pattern does not match, so nothing is decoded.
    /// </summary>
    protected internal override Texture? Picture => Sprite?.Texture;

    protected internal override void Draw(DrawList list)
    {
        if (Sprite is not null)
        {
            list.AddSprite(Sprite, Object.LocalToWorld, Color);
        }
    }
}
