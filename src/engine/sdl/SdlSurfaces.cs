using SDL;
using static SDL.SDL3;

namespace Lumadine.Engine;

/// <summary>Brings pictures over from SDL's memory.</summary>
internal static unsafe class SdlSurfaces
{
    /// <summary>An opaque copy of a surface of any format; null when it cannot be read.</summary>
    public static Bitmap? ToBitmap(SDL_Surface* surface)
    {
        var converted = surface is null ? null : SDL_ConvertSurface(surface, SDL_PIXELFORMAT_RGBA32);
        if (converted is null)
        {
            return null;
        }

        var bitmap = new Bitmap(converted->w, converted->h);
        int rowLength = bitmap.Width * 4;
        for (int row = 0; row < bitmap.Height; row++)
        {
            var from = new ReadOnlySpan<byte>((byte*)converted->pixels + row * converted->pitch, rowLength);
            from.CopyTo(bitmap.Pixels.AsSpan((bitmap.Height - 1 - row) * rowLength));
        }

        SDL_DestroySurface(converted);
        for (int alpha = 3; alpha < bitmap.Pixels.Length; alpha += 4)
        {
            bitmap.Pixels[alpha] = byte.MaxValue;
        }

        return bitmap;
    }
}
