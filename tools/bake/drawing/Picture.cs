using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;

namespace Lumadine.Bake;

/// <summary>A drawing turned into pixels. It remembers where the drawing's origin lies.</summary>
/// <param name="bitmap">Premultiplied RGBA pixels, which the picture owns.</param>
/// <param name="origin">The drawing's (0, 0), in pixels from the top left.</param>
public sealed class Picture(SKBitmap bitmap, Vector2 origin) : IDisposable
{
    /// <summary>Where a drawing without a view box may draw: around a head, down to the feet.</summary>
    private static readonly float[] openCanvas = [-560, -560, 1120, 1760];

    public SKBitmap Bitmap { get; } = bitmap;

    public Vector2 Origin { get; } = origin;

    public Vector2 Size => new(Bitmap.Width, Bitmap.Height);

    public static SKBitmap NewBitmap(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    /// <summary>Renders the drawing's view box or, when it has none, just what it covers.</summary>
    public static Picture Render(Drawing drawing, float scale = 1)
    {
        if (drawing.Numbers("viewBox") is { } viewBox)
        {
            return Render(drawing, viewBox, scale);
        }
        using var whole = Render(drawing, openCanvas, scale);
        return whole.Trimmed();
    }

    /// <summary>Renders one area of the drawing: left, top, width and height.</summary>
    public static Picture Render(Drawing drawing, float[] area, float scale = 1)
    {
        using var svg = new SKSvg();
        var recorded = svg.FromSvg(drawing.Document(area[0], area[1], area[2], area[3]))
            ?? throw new InvalidDataException("The drawing cannot be rendered.");
        var bitmap = NewBitmap((int)MathF.Round(area[2] * scale), (int)MathF.Round(area[3] * scale));
        using var canvas = new SKCanvas(bitmap);
        canvas.Scale(scale);
        canvas.DrawPicture(recorded);
        return new Picture(bitmap, -new Vector2(area[0], area[1]) * scale);
    }

    /// <summary>A copy cut down to what is drawn, with a clear margin so that its edge filters softly.</summary>
    public Picture Trimmed(int margin = 2)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(Bitmap.GetPixelSpan());
        var drawn = new SKRectI(int.MaxValue, int.MaxValue, 0, 0);
        for (int y = 0; y < Bitmap.Height; y++)
        {
            var row = pixels.Slice(y * Bitmap.Width, Bitmap.Width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var first)
            {
                int end = row.LastIndexOfAnyExcept(0u) + 1;
                drawn = new(Math.Min(drawn.Left, first), Math.Min(drawn.Top, y), Math.Max(drawn.Right, end), y + 1);
            }
        }
        if (drawn.Bottom == 0)
        {
            throw new InvalidDataException("The drawing is empty.");
        }

        drawn.Inflate(margin, margin);
        var trimmed = NewBitmap(drawn.Width, drawn.Height);
        using var canvas = new SKCanvas(trimmed);
        DrawOn(canvas, SKRect.Create(-drawn.Left, -drawn.Top, Bitmap.Width, Bitmap.Height));
        return new Picture(trimmed, Origin - new Vector2(drawn.Left, drawn.Top));
    }

    /// <summary>A copy flipped left to right about the drawing's origin.</summary>
    public Picture Mirrored()
    {
        var mirrored = NewBitmap(Bitmap.Width, Bitmap.Height);
        using var canvas = new SKCanvas(mirrored);
        canvas.Scale(-1, 1);
        DrawOn(canvas, SKRect.Create(-Bitmap.Width, 0, Bitmap.Width, Bitmap.Height));
        return new Picture(mirrored, Origin with { X = Bitmap.Width - Origin.X });
    }

    public void DrawOn(SKCanvas canvas, SKRect target)
    {
        using var image = SKImage.FromPixels(Bitmap.PeekPixels());
        canvas.DrawImage(image, target, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }

    /// <summary>The pivot that lies on a point of the drawing, given in pixels from its origin, y down.</summary>
    public Vector2 PivotAt(Vector2 point)
    {
        var fromTopLeft = (Origin + point) / Size;
        return fromTopLeft with { Y = 1 - fromTopLeft.Y };
    }

    public byte[] ToPng(SpriteLayout layout) => layout.AddTo(ToPng());

    public byte[] ToPng()
    {
        using var png = Bitmap.PeekPixels().Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Up, zLibLevel: 4))!;
        return png.ToArray();
    }

    public void Dispose() => Bitmap.Dispose();
}
