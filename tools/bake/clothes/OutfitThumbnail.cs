using SkiaSharp;

namespace Lumadine.Bake;

/// <summary>An outfit's picture in a list: all its pieces, from the collar to about the knee.</summary>
public static class OutfitThumbnail
{
    private const float Top = 140;
    private const float FadeHeight = 30;

    public static byte[] Of(Outfit outfit, CharacterType wearer)
    {
        float bottom = wearer switch
        {
            CharacterType.Girl => 720,
            CharacterType.Boy => 660,
            _ => 780,
        };
        float width = 2 * (outfit.Wing is { } wing ? wing.Size.X - wing.Origin.X : 0);
        float side = Math.Max(bottom - Top, width);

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
