using SkiaSharp;

namespace Lumadine.Bake;

/// <summary>An outfit's picture in a list: all its pieces, from the collar to about the knee.</summary>
public static class OutfitThumbnail
{
    private const float FadeHeight = 30;

    /// <summary>The picture ends at <paramref name="bottom"/>, in pixels below the centre of the face.</summary>
    public static byte[] Of(Outfit outfit, float bottom)
    {
        Picture?[] pieces = [outfit.Body, outfit.Sleeve, outfit.Cuff, outfit.Wing];
        float side = pieces.OfType<Picture>()
            .Max(piece => Math.Max(bottom + piece.Origin.Y, 2 * (piece.Size.X - piece.Origin.X)));

        using var square = new Picture(Picture.NewBitmap(Thumbnail.Side, Thumbnail.Side), Vector2.Zero);
        using var canvas = new SKCanvas(square.Bitmap);
        canvas.Scale(Thumbnail.Side / side);
        canvas.Translate(side / 2, side - bottom);
        DrawPair(canvas, outfit.Wing);
        Draw(canvas, outfit.Body);
        DrawPair(canvas, outfit.Cuff);
        DrawPair(canvas, outfit.Sleeve);
        FadeOut(canvas, bottom);
        return square.ToPng();
    }

    private static void Draw(SKCanvas canvas, Picture piece) =>
        piece.DrawOn(canvas, SKRect.Create(-piece.Origin.X, -piece.Origin.Y, piece.Size.X, piece.Size.Y));

    private static void DrawPair(SKCanvas canvas, Picture? right)
    {
        if (right is not null)
        {
            using var left = right.Mirrored();
            Draw(canvas, left);
            Draw(canvas, right);
        }
    }

    /// <summary>Softens the edge at which long skirts and trousers are cut off.</summary>
    private static void FadeOut(SKCanvas canvas, float bottom)
    {
        using var fade = SKShader.CreateLinearGradient(
            new SKPoint(0, bottom - FadeHeight),
            new SKPoint(0, bottom),
            [SKColors.Black, SKColors.Transparent],
            SKShaderTileMode.Clamp);
        using var eraser = new SKPaint { Shader = fade, BlendMode = SKBlendMode.DstIn };
        canvas.DrawPaint(eraser);
    }
}
