using SDL;
using static SDL.SDL3;

namespace Lumadine.Engine;

/// <summary>The graphics card's copies of the textures that were drawn lately.</summary>
internal sealed unsafe class SdlTextures(SDL_Renderer* renderer)
{
    private const int DrawingsKept = 600;

    /// <summary>Above this, whatever the last drawing did not use goes at once.</summary>
    private const long MostBytes = 64 << 20;

    private readonly Dictionary<(Texture, int), Copy> copies = [];
    private long drawing;
    private long bytes;

    public SDL_Texture* Get(Texture texture, int halvings)
    {
        if (!copies.TryGetValue((texture, halvings), out var copy))
        {
            copies[(texture, halvings)] = copy = new Copy();
        }

        if (copy.Version != texture.Version)
        {
            Upload(texture, halvings, copy);
        }

        copy.LastDrawing = drawing;
        return copy.Handle;
    }

    /// <summary>Ends a drawing.</summary>
    public void DropUnused()
    {
        long oldestKept = bytes > MostBytes ? drawing : drawing - DrawingsKept;
        foreach (var (key, copy) in copies)
        {
            if (copy.LastDrawing < oldestKept)
            {
                SDL_DestroyTexture(copy.Handle);
                bytes -= copy.Bytes;
                copies.Remove(key);
            }
        }

        drawing++;
    }

    private void Upload(Texture texture, int halvings, Copy copy)
    {
        using var pixels = texture.ForUpload(halvings);
        if (copy.Version is null)
        {
            copy.Handle = SDL_CreateTexture(
                renderer, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, pixels.Width, pixels.Height);
            SDL_SetTextureBlendMode(copy.Handle, SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);
            bytes += copy.Bytes = pixels.ByteCount;
        }

        SDL_UpdateTexture(copy.Handle, null, pixels.GetPixels(), pixels.RowBytes);
        copy.Version = texture.Version;
    }

    private sealed class Copy
    {
        public SDL_Texture* Handle { get; set; }

        public int? Version { get; set; }

        public int Bytes { get; set; }

        public long LastDrawing { get; set; }
    }
}
