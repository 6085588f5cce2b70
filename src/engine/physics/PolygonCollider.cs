/*
 * Holds a polygon in local coordinates and can trace one around a sprite. Around cuts the picture
 * into horizontal bands, and ShownColumns gives each band's shown span, whose ends become corners.
 * Bounds boxes the polygon's extent after Offset and the object's transform.
 */
namespace Lumadine.Engine;

/// <summary>Any outline that does not cross itself.</summary>
public sealed class PolygonCollider(params Vector2[] corners) : Collider
{
    private const int Bands = 16;
    private const byte LeastAlpha = 32;

    private readonly Rect extent = new(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));

    public override Rect Bounds => Rect.Around(extent.Centre + Offset, extent.Size).Transformed(Object.LocalToWorld);

    private protected override ReadOnlySpan<Vector2> Corners => corners;

    /// <summary>Follows the left and right edges of what a sprite shows, in bands, and leaves none of it out.</summary>
    public static PolygonCollider Around(Sprite sprite)
    {
        var picture = sprite.Texture.Read();
        // Rounds up to stay within 16 bands: 100 rows give bands of 7, the last of 2.
        int bandHeight = (picture.Height + Bands - 1) / Bands;
        List<Vector2> left = [], right = [];
        for (int bottom = 0; bottom < picture.Height; bottom += bandHeight)
        {
            int top = Math.Min(bottom + bandHeight, picture.Height);
            var (from, to) = ShownColumns(picture, bottom, top);
            if (from < to)
            {
                left.AddRange(new Vector2(from, bottom), new Vector2(from, top));
                right.AddRange(new Vector2(to, bottom), new Vector2(to, top));
            }
        }

        // Right edges go up, so the left ones must go down, or the outline would cross itself.
        left.Reverse();
        // With nothing shown, pixel (0, 0) is the sole corner, since Aggregate throws on none.
        var outline = right.Concat(left).DefaultIfEmpty();
        return new PolygonCollider([.. outline.Select(pixel => sprite.Bounds.At(pixel / sprite.Texture.Size))]);
    }

    private static (int From, int To) ShownColumns(Bitmap picture, int bottom, int top)
    {
        // Stays an empty span when no pixel counts; To is exclusive.
        var (from, to) = (picture.Width, 0);
        for (int i = bottom * picture.Width; i < top * picture.Width; i++)
        {
            if (picture.Pixels[i * 4 + 3] >= LeastAlpha)
            {
                (from, to) = (Math.Min(from, i % picture.Width), Math.Max(to, i % picture.Width + 1));
            }
        }

        return (from, to);
    }
}
