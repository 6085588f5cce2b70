using SkiaSharp;

namespace Lumadine.Bake;

/// <summary>The small picture that stands for an item in a list.</summary>
public static class Thumbnail
{
    public const int Side = 168;

    private const float LargestZoom = 1.8f;
    private const float CornerRadius = 22;

    /// <summary>The square of a full-screen picture that its thumbnail shows: left, top, width and height.</summary>
    private static readonly float[] sceneArea = [0, 130, 720, 720];

    public static string PathOf(ResourceItemProperty item) =>
        $"{ItemKinds.Folder(item.itemType)}Thumbnail/{item.itemName}";

    /// <summary>The drawing's hidden "thumbnail" layer if it has one, else the drawing, fitted to the square.</summary>
    public static byte[] Of(Drawing drawing)
    {
        drawing = drawing.Layer("thumbnail") ?? drawing;
        using var whole = Picture.Render(drawing);
        using var natural = whole.Trimmed();
        float zoom = Math.Min(LargestZoom, Side / Math.Max(natural.Size.X, natural.Size.Y));
        float[] area = [-natural.Origin.X, -natural.Origin.Y, natural.Size.X, natural.Size.Y];
        using var fitted = Picture.Render(drawing, area, zoom);

        using var square = new Picture(Picture.NewBitmap(Side, Side), Vector2.Zero);
        using var canvas = new SKCanvas(square.Bitmap);
        var start = Vector2.Round((square.Size - fitted.Size) / 2);
        fitted.DrawOn(canvas, SKRect.Create(start.X, start.Y, fitted.Size.X, fitted.Size.Y));
        return square.ToPng();
    }

    /// <summary>The upper part of a full-screen picture, filling the square up to its rounded corners.</summary>
    public static byte[] OfScene(Drawing drawing)
    {
        using var scene = Picture.Render(drawing, sceneArea, Side / sceneArea[2]);
        using var square = new Picture(Picture.NewBitmap(Side, Side), Vector2.Zero);
        using var canvas = new SKCanvas(square.Bitmap);
        using var outline = new SKRoundRect(SKRect.Create(Side, Side), CornerRadius);
        canvas.ClipRoundRect(outline, antialias: true);
        scene.DrawOn(canvas, outline.Rect);
        return square.ToPng();
    }
}
