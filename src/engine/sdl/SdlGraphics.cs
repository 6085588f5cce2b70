using SDL;
using static SDL.SDL3;

namespace Lumadine.Engine;

/// <summary>A window and the graphics card behind it. It is used on the thread that made it.</summary>
internal sealed unsafe class SdlGraphics : IGraphics, IDisposable
{
    private readonly SdlTextures textures;
    private readonly Occlusion occlusion = new();
    private Vector2[] partUvs = [];

    public SdlGraphics(string title, int width, int height, SDL_WindowFlags flags)
    {
        // Asking for the context at once spares a second window, and the false focus events that come with it.
        if (OperatingSystem.IsLinux())
        {
            flags |= SDL_WindowFlags.SDL_WINDOW_OPENGL;
            SDL_SetHint(SDL_HINT_RENDER_DRIVER, "opengl");
        }

        Window = SDL_CreateWindow(title, width, height, flags);
        Renderer = Window is null ? null : SDL_CreateRenderer(Window, (byte*)null);

        // The software renderer drops large triangles and ignores premultiplied alpha.
        if (Renderer is null || SDL_GetRendererName(Renderer) == "software")
        {
            throw new PlatformException("OpenGL is missing: install a graphics driver (on Debian, libgl1 and libegl1).");
        }

        SDL_SetRenderLogicalPresentation(
            Renderer, Screen.Width, Screen.Height, SDL_RendererLogicalPresentation.SDL_LOGICAL_PRESENTATION_LETTERBOX);

        // Nothing is drawn repeated, and a picture that is only partly on the card is drawn with its edges stretched.
        SDL_SetRenderTextureAddressMode(
            Renderer, SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP, SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP);
        textures = new SdlTextures(Renderer);
    }

    public SDL_Window* Window { get; }

    public SDL_Renderer* Renderer { get; }

    public void Present(DrawList triangles)
    {
        // The clear is for the bars beside the screen.
        SetDrawColor(Color.FromHex("3A2233"));
        SDL_RenderClear(Renderer);
        Draw(triangles);
        SDL_RenderPresent(Renderer);
    }

    public Bitmap Capture(DrawList triangles)
    {
        var (width, height) = (triangles.Width, triangles.Height);
        var target = SDL_CreateTexture(Renderer, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, width, height);
        SDL_SetRenderTarget(Renderer, target);
        Draw(triangles);
        var picture = SDL_RenderReadPixels(Renderer, null);
        SDL_SetRenderTarget(Renderer, null);
        SDL_DestroyTexture(target);
        var bitmap = SdlSurfaces.ToBitmap(picture) ?? throw new InvalidOperationException(SDL_GetError());
        SDL_DestroySurface(picture);
        return bitmap;
    }

    /// <summary>Waits until the card has done what it was given.</summary>
    public void Finish()
    {
        var pixel = new SDL_Rect { w = 1, h = 1 };
        SDL_DestroySurface(SDL_RenderReadPixels(Renderer, &pixel));
    }

    public void Dispose()
    {
        SDL_DestroyRenderer(Renderer);
        SDL_DestroyWindow(Window);
    }

    private void Draw(DrawList triangles)
    {
        // What a cover hides goes to the card once the cover opens on it.
        var batches = triangles.Batches;
        var hidden = occlusion.FindHidden(triangles);
        textures.Prepare(batches, hidden);
        SetDrawColor(triangles.Background);
        SDL_RenderFillRect(Renderer, null);
        fixed (Vertex* vertices = triangles.Vertices)
        {
            fixed (int* indices = triangles.Indices)
            {
                for (int at = 0; at < batches.Length; at++)
                {
                    ref readonly var batch = ref batches[at];
                    if (hidden[at])
                    {
                        textures.KeepHidden(batch.Texture, batch.Halvings);
                    }
                    else
                    {
                        Draw(batch, vertices + batch.FirstVertex, indices + batch.FirstIndex);
                    }
                }
            }
        }

        SDL_SetRenderClipRect(Renderer, null);
        textures.DropUnused();
    }

    private void Draw(in DrawList.Batch batch, Vertex* vertices, int* indices)
    {
        var (min, max) = Occlusion.Scissor(batch.Clip);
        var clip = new SDL_Rect { x = (int)min.X, y = (int)min.Y, w = (int)(max.X - min.X), h = (int)(max.Y - min.Y) };
        SDL_SetRenderClipRect(Renderer, &clip);

        // A vertex is eight floats: position, colour, texture coordinate.
        float* floats = (float*)vertices;
        var copy = textures.Get(batch.Texture, batch.Halvings);
        if (copy.IsPart)
        {
            MapToPart(new ReadOnlySpan<Vertex>(vertices, batch.VertexCount), copy);
        }

        fixed (Vector2* inPart = partUvs)
        {
            SDL_RenderGeometryRaw(
                Renderer,
                copy.Handle,
                floats,
                sizeof(Vertex),
                (SDL_FColor*)(floats + 2),
                sizeof(Vertex),
                copy.IsPart ? (float*)inPart : floats + 6,
                copy.IsPart ? sizeof(Vector2) : sizeof(Vertex),
                batch.VertexCount,
                (nint)indices,
                batch.IndexCount,
                sizeof(int));
        }
    }

    private void MapToPart(ReadOnlySpan<Vertex> corners, SdlTextures.Copy copy)
    {
        if (partUvs.Length < corners.Length)
        {
            partUvs = new Vector2[Math.Max(corners.Length, 2 * partUvs.Length)];
        }
        for (int i = 0; i < corners.Length; i++)
        {
            partUvs[i] = corners[i].Uv * copy.UvScale + copy.UvOffset;
        }
    }

    private void SetDrawColor(Color color) => SDL_SetRenderDrawColorFloat(Renderer, color.R, color.G, color.B, 1);
}
