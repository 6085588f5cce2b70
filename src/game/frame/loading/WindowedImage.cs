/*
 * Draws a picture as four strips around a centred hole that takes its size from another rectangle,
 * so nothing is painted inside the hole.
 */
namespace Lumadine.Game;

/// <summary>A picture with a clear window in its middle, as large as another rectangle.</summary>
public sealed class WindowedImage(Sprite sprite, UiRect window) : UiGraphic
{
    protected override Texture Picture => sprite.Texture;

    protected override void Draw(DrawList list)
    {
        var all = UiRect.Bounds;
        // The clamp keeps the hole within the picture: a window of 250 over a picture of 100 gives
        // a hole of 100, and all four strips are empty.
        var hole = Rect.Around(all.Centre, Vector2.Clamp(window.Size, Vector2.Zero, all.Size));
        ReadOnlySpan<Rect> sides =
        [
            new(all.Min, all.Max with { Y = hole.Min.Y }),
            new(all.Min with { Y = hole.Max.Y }, all.Max),
            new(hole.Min with { X = all.Min.X }, hole.Max with { X = hole.Min.X }),
            new(hole.Min with { X = hole.Max.X }, hole.Max with { X = all.Max.X }),
        ];
        foreach (var side in sides)
        {
            if (!side.IsEmpty)
            {
                // Each strip shows just the part of the picture it covers, so the picture stays
                // still while the hole changes size.
                var uv = new Rect((side.Min - all.Min) / all.Size, (side.Max - all.Min) / all.Size);
                list.AddQuad(sprite.Texture, side, uv, Object.LocalToWorld, Color);
            }
        }
    }
}
