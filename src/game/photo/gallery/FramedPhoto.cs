namespace Lumadine.Game;

/// <summary>Lays a photo into its frame, with the watermark just above the photo's bottom edge, for saving.</summary>
public static class FramedPhoto
{
    public const int PhotoWidth = FrameLayout.PhotoWidth;
    public const int PhotoHeight = FrameLayout.PhotoHeight;

    private const int WatermarkLift = 30;

    /// <summary>
    /// A picture the size of the frame's: the photo centred on it less the frame's offset, the frame over it, and the
    /// watermark over both. Outside the photo the frame's own colours show, and nothing where it is clear.
    /// </summary>
    public static Bitmap Compose(Bitmap photo, Bitmap frame, Vector2 offset, Bitmap watermark)
    {
        var canvas = new Bitmap(frame.Width, frame.Height);
        var corner = PhotoCorner(frame.Width, frame.Height, offset);
        Overlay(canvas, photo, corner.X, corner.Y, replace: true);
        Overlay(canvas, frame, 0, 0, replace: false);
        var watermarkCorner = WatermarkCorner(corner, watermark.Width);
        Overlay(canvas, watermark, watermarkCorner.X, watermarkCorner.Y, replace: false);
        return canvas;
    }

    /// <summary>The photo's bottom left corner on a frame's picture of that size, in whole pixels from the bottom left.</summary>
    public static (int X, int Y) PhotoCorner(int frameWidth, int frameHeight, Vector2 offset) =>
        (frameWidth / 2 - (int)offset.X - PhotoWidth / 2, frameHeight / 2 - (int)offset.Y - PhotoHeight / 2);

    public static (int X, int Y) WatermarkCorner((int X, int Y) photoCorner, int watermarkWidth) =>
        (photoCorner.X + (PhotoWidth - watermarkWidth) / 2, photoCorner.Y + WatermarkLift);

    /// <summary>
    /// Lays one colour over another. Their alphas add up to at most 1, the one below giving way, and each colour
    /// counts by its own alpha: an opaque frame hides the photo, and a half-clear one is darkened where nothing is below.
    /// </summary>
    public static Color MixColor(Color overlayColor, Color backgroundColor)
    {
        float below = overlayColor.A + backgroundColor.A > 1 ? 1 - overlayColor.A : backgroundColor.A;
        return new Color(
            overlayColor.R * overlayColor.A + backgroundColor.R * below,
            overlayColor.G * overlayColor.A + backgroundColor.G * below,
            overlayColor.B * overlayColor.A + backgroundColor.B * below,
            overlayColor.A + below);
    }

    /// <summary>What falls outside the canvas is left out.</summary>
    private static void Overlay(Bitmap canvas, Bitmap top, int left, int bottom, bool replace)
    {
        int fromX = Math.Max(0, -left);
        int toX = Math.Min(top.Width, canvas.Width - left);
        int fromY = Math.Max(0, -bottom);
        int toY = Math.Min(top.Height, canvas.Height - bottom);
        for (int y = fromY; y < toY; y++)
        {
            for (int x = fromX; x < toX; x++)
            {
                var (at, below) = (top[x, y], canvas[left + x, bottom + y]);
                canvas[left + x, bottom + y] = replace ? at : MixColor(at, below);
            }
        }
    }
}
