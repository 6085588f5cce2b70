using SDL;
using static SDL.SDL3;

namespace Lumadine.Engine;

/// <summary>
/// The graphics card's copies of the textures that were drawn lately: those of the last drawing, and of those before it
/// as many as fit in a few megabytes, the latest drawn first, so that what scrolled a little way off comes back at once
/// and what went far is uploaded again when it returns.
/// </summary>
internal sealed unsafe class SdlTextures(SDL_Renderer* renderer)
{
    private const int DrawingsKept = 600;

    /// <summary>What the copies that the last drawing did not use may take on the card together.</summary>
    internal const long UnusedBytesKept = 16 << 20;

    private readonly Dictionary<(Texture, int), Copy> copies = [];

    /// <summary>The copies by when they were last drawn, the longest ago first.</summary>
    private readonly LinkedList<Copy> byLastDrawing = [];

    private readonly List<(Texture Texture, int Halvings, Copy Copy)> due = [];
    private long drawing;

    public Copy Get(Texture texture, int halvings)
    {
        var copy = CopyOf(texture, halvings);
        if (copy.Version != texture.Version)
        {
            using var pixels = copy.TakeWaiting(texture.Version) ?? texture.ForUpload(halvings);
            Upload(texture, pixels, copy);
        }

        Touch(copy);
        return copy;
    }

    /// <summary>
    /// Keeps what a batch that is hidden needs for when it shows: its copy on the card, or the pixels decoded ahead for
    /// one, which would otherwise be let go of as not needed so soon.
    /// </summary>
    public void KeepHidden(Texture texture, int halvings)
    {
        var copy = CopyOf(texture, halvings);
        if (copy.Version is null && !copy.IsWaiting && texture.IsReadyAhead(halvings))
        {
            copy.Wait(texture.ForUpload(halvings), texture.Version);
        }
        Touch(copy);
    }

    /// <summary>
    /// Decodes side by side the picture files that a drawing is about to upload for the first time, as a scene's first
    /// drawing brings many; those decoded ahead, and pictures made in the game, such as texts, are only uploaded, as
    /// they are drawn.
    /// </summary>
    /// <param name="hidden">The batches that are not drawn.</param>
    public void Prepare(ReadOnlySpan<DrawList.Batch> batches, ReadOnlySpan<bool> hidden)
    {
        due.Clear();
        for (int at = 0; at < batches.Length; at++)
        {
            var (texture, halvings) = (batches[at].Texture, batches[at].Halvings);
            var copy = CopyOf(texture, halvings);
            if (!hidden[at] && copy.Version is null && !copy.IsWaiting && !copy.IsDue && texture.IsEncoded
                && !texture.IsReadyAhead(halvings))
            {
                copy.IsDue = true;
                due.Add((texture, halvings, copy));
            }
        }
        if (due.Count < 2)
        {
            due.ForEach(each => each.Copy.IsDue = false);
            return;
        }

        var decoded = new Texture.Upload[due.Count];
        Parallel.For(0, due.Count, at => decoded[at] = due[at].Texture.ForUpload(due[at].Halvings));
        for (int at = 0; at < due.Count; at++)
        {
            using var pixels = decoded[at];
            Upload(due[at].Texture, pixels, due[at].Copy);
            due[at].Copy.IsDue = false;
        }
    }

    /// <summary>Ends a drawing.</summary>
    public void DropUnused()
    {
        long unused = 0;
        for (var node = byLastDrawing.Last; node is not null;)
        {
            var (copy, earlier) = (node.Value, node.Previous);
            if (copy.LastDrawing < drawing)
            {
                unused += copy.Bytes;
                if (unused > UnusedBytesKept || copy.LastDrawing < drawing - DrawingsKept)
                {
                    Drop(copy);
                }
            }
            node = earlier;
        }

        drawing++;
    }

    private Copy CopyOf(Texture texture, int halvings)
    {
        if (!copies.TryGetValue((texture, halvings), out var copy))
        {
            copies[(texture, halvings)] = copy = new Copy(texture, halvings);
            byLastDrawing.AddLast(copy.Place);
        }
        return copy;
    }

    /// <summary>The copy is used in this drawing.</summary>
    private void Touch(Copy copy)
    {
        copy.LastDrawing = drawing;
        byLastDrawing.Remove(copy.Place);
        byLastDrawing.AddLast(copy.Place);
    }

    private void Drop(Copy copy)
    {
        copies.Remove((copy.Texture, copy.Halvings));
        byLastDrawing.Remove(copy.Place);
        copy.DropWaiting();
        if (copy.Handle is not null)
        {
            SDL_DestroyTexture(copy.Handle);
            copy.Handle = null;
            copy.Texture.CopiesOnCard--;
        }
    }

    /// <summary>Only the part of the picture that shows goes to the card, as creating a texture costs by its size.</summary>
    private void Upload(Texture texture, Texture.Upload upload, Copy copy)
    {
        var (pixels, part) = upload;
        if (copy.Handle is null || (copy.Width, copy.Height) != (part.Width, part.Height))
        {
            if (copy.Handle is not null)
            {
                SDL_DestroyTexture(copy.Handle);
            }
            else
            {
                texture.CopiesOnCard++;
            }
            copy.Handle = SDL_CreateTexture(
                renderer, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, part.Width, part.Height);
            SDL_SetTextureBlendMode(copy.Handle, SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);
            (copy.Width, copy.Height) = (part.Width, part.Height);
            copy.Bytes = part.Width * part.Height * pixels.BytesPerPixel;
        }

        var first = pixels.GetPixels() + part.Top * pixels.RowBytes + part.Left * pixels.BytesPerPixel;
        SDL_UpdateTexture(copy.Handle, null, first, pixels.RowBytes);
        copy.UvScale = new Vector2(pixels.Width, pixels.Height) / new Vector2(part.Width, part.Height);
        copy.UvOffset = -new Vector2(part.Left, part.Top) / new Vector2(part.Width, part.Height);
        copy.Version = texture.Version;
    }

    /// <summary>A texture's copy on the card.</summary>
    public sealed class Copy
    {
        private (Texture.Upload Pixels, int Version)? waiting;

        public Copy(Texture texture, int halvings) => (Texture, Halvings, Place) = (texture, halvings, new(this));

        public Texture Texture { get; }

        public int Halvings { get; }

        /// <summary>Its place among the copies by when they were last drawn.</summary>
        public LinkedListNode<Copy> Place { get; }

        public SDL_Texture* Handle { get; set; }

        public int Width { get; set; }

        public int Height { get; set; }

        /// <summary>From the whole picture's texture coordinates to those of the part on the card.</summary>
        public Vector2 UvScale { get; set; } = Vector2.One;

        public Vector2 UvOffset { get; set; }

        public bool IsPart => UvScale != Vector2.One;

        public int? Version { get; set; }

        public int Bytes { get; set; }

        public long LastDrawing { get; set; }

        /// <summary>Among the pictures that the coming drawing decodes side by side.</summary>
        public bool IsDue { get; set; }

        /// <summary>Holds pixels decoded for a picture that is hidden, to upload when it shows.</summary>
        public bool IsWaiting => waiting is not null;

        public void Wait(Texture.Upload pixels, int version) => waiting = (pixels, version);

        /// <summary>The waiting pixels, if they are of this version of the picture; they are let go of otherwise.</summary>
        public Texture.Upload? TakeWaiting(int version)
        {
            if (waiting is not { } held || held.Version != version)
            {
                DropWaiting();
                return null;
            }
            waiting = null;
            return held.Pixels;
        }

        public void DropWaiting()
        {
            waiting?.Pixels.Dispose();
            waiting = null;
        }
    }
}
