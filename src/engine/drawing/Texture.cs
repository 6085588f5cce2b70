using System.Buffers.Binary;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lumadine.Engine;

/// <summary>
/// A picture that can be drawn. Nobody frees one: the graphics card keeps a copy only while it is being shown, and the
/// rest goes with its last user. One made from a file stays encoded until it is needed.
/// </summary>
public sealed class Texture
{
    private readonly byte[]? file;
    private Bitmap? bitmap;
    private Decoded? ahead;
    private volatile bool isOpaque;

    /// <summary>Takes over the bitmap. After changing its pixels, call <see cref="Apply"/>.</summary>
    public Texture(Bitmap bitmap) => (this.bitmap, Width, Height) = (bitmap, bitmap.Width, bitmap.Height);

    private Texture(byte[] file, int width, int height) => (this.file, Width, Height) = (file, width, height);

    /// <summary>Plain white, for flat colours.</summary>
    public static Texture White { get; } = new(new Bitmap(1, 1, [255, 255, 255, 255]));

    public int Width { get; }

    public int Height { get; }

    public Vector2 Size => new(Width, Height);

    /// <summary>Its own pixels, decoded and kept from the first time they are asked for.</summary>
    public Bitmap Bitmap => bitmap ??= Read();

    /// <summary>Counts the changes of its pixels.</summary>
    internal int Version { get; private set; }

    /// <summary>
    /// None of its pixels is see-through: known once its file has been decoded, and only while its pixels are those of
    /// the file.
    /// </summary>
    internal bool IsOpaque => isOpaque && Version == 0;

    /// <summary>How many copies of it, at one size or another, the graphics card has.</summary>
    public int CopiesOnCard { get; internal set; }

    /// <summary>From a PNG or JPEG of our own. For anyone else's, go through <see cref="Bitmap.TryDecode"/>.</summary>
    public static Texture FromFile(byte[] file)
    {
        if (PngSize(file) is var (width, height))
        {
            return new Texture(file, width, height);
        }
        using var codec = Bitmap.OpenCodec(file) ?? throw new InvalidDataException("This is not a picture.");
        return new Texture(file, codec.Info.Width, codec.Info.Height);
    }

    /// <summary>
    /// From anyone's PNG or JPEG; null when it is damaged, cut short or has more pixels than that. It is decoded here,
    /// for its first upload, and then keeps only its file: pixels that scrolled far away are not held, and are decoded
    /// again should they come back.
    /// </summary>
    public static Texture? TryFromFile(byte[]? file, long mostPixels)
    {
        using var codec = Bitmap.OpenCodec(file);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > mostPixels)
        {
            return null;
        }
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var pixels = new SKBitmap(info);
        if (codec.GetPixels(info, pixels.GetPixels()) != SKCodecResult.Success)
        {
            pixels.Dispose();
            return null;
        }
        var texture = new Texture(file!, info.Width, info.Height);
        texture.ahead = new Decoded(0, 0, Task.FromResult(texture.Prepared(pixels, 0, 0)));
        return texture;
    }

    /// <summary>A copy of its pixels.</summary>
    public Bitmap Read() => bitmap?.Copy() ?? Bitmap.TryDecode(file) ?? new Bitmap(Width, Height);

    /// <summary>Shows the changes made to <see cref="Bitmap"/>.</summary>
    public void Apply() => Version++;

    /// <summary>
    /// Starts decoding the picture, or premultiplying its own pixels, on a worker thread for its coming upload at this
    /// size, unless that is under way already. Pixels that change meanwhile are not used.
    /// </summary>
    /// <returns>The decoding, to wait for.</returns>
    internal Task DecodeAhead(int halvings = 0)
    {
        var started = Volatile.Read(ref ahead);
        if (started is not null && (started.Halvings == halvings || started.Halvings != 0))
        {
            return started.Pixels;
        }

        // A whole picture on its way is taken over, so that nobody uploads it meanwhile, and halved once it is there.
        if (started is not null && Interlocked.CompareExchange(ref ahead, null, started) != started)
        {
            return Task.CompletedTask;
        }
        int version = started?.Version ?? Version;
        var pixels = started is null
            ? Task.Run(() => Prepared(Decode(), halvings, version))
            : started.Pixels.ContinueWith(whole => Prepared(whole.Result.Pixels, halvings, version), TaskScheduler.Default);
        var decoding = new Decoded(version, halvings, pixels);
        if (Interlocked.CompareExchange(ref ahead, decoding, null) is not null)
        {
            decoding.Drop();
            return Task.CompletedTask;
        }
        return decoding.Pixels;
    }

    internal bool IsDecodedAhead => Volatile.Read(ref ahead) is not null;

    /// <summary>Its pixels are still in its file.</summary>
    internal bool IsEncoded => bitmap is null && file is not null;

    /// <summary>Pixels for an upload at this size are decoded already.</summary>
    internal bool IsReadyAhead(int halvings) =>
        Volatile.Read(ref ahead) is { Pixels.IsCompletedSuccessfully: true } decoded
        && (decoded.Version, decoded.Halvings) == (Version, halvings);

    /// <summary>Lets go of pixels decoded ahead that were not uploaded after all.</summary>
    internal void DropAhead() => Interlocked.Exchange(ref ahead, null)?.Drop();

    /// <summary>Premultiplied pixels with the top row first, halved in size so many times.</summary>
    internal Upload ForUpload(int halvings)
    {
        switch (Interlocked.Exchange(ref ahead, null))
        {
            case { } decoded when decoded.Version == Version && decoded.Halvings == halvings:
                return decoded.Pixels.Result;
            case { } decoded when decoded.Version == Version && decoded.Halvings == 0:
                return Prepared(decoded.Pixels.Result.Pixels, halvings, Version);
            case { } decoded:
                decoded.Drop();
                break;
        }
        return Prepared(Decode(), halvings, Version);
    }

    /// <summary>
    /// The size in a PNG's header, which opens every PNG: a scene has many pictures to size and draws few of them
    /// at once, so this spares it a decoder for each.
    /// </summary>
    private static (int Width, int Height)? PngSize(ReadOnlySpan<byte> file)
    {
        // The signature, then the header chunk's length (13) and name, "IHDR".
        ReadOnlySpan<byte> start = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, 0x49, 0x48, 0x44, 0x52];
        if (file.Length < start.Length + 8 || !file.StartsWith(start))
        {
            return null;
        }
        int width = BinaryPrimitives.ReadInt32BigEndian(file[start.Length..]);
        int height = BinaryPrimitives.ReadInt32BigEndian(file[(start.Length + 4)..]);
        return width > 0 && height > 0 ? (width, height) : null;
    }

    private SKBitmap Decode()
    {
        var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        return bitmap?.ToPremultiplied() ?? SKBitmap.Decode(file, info) ?? Bitmap.ToPremultiplied();
    }

    /// <summary>Takes over the whole picture.</summary>
    private Upload Prepared(SKBitmap whole, int halvings, int version)
    {
        var pixels = whole;
        if (halvings > 0)
        {
            using (whole)
            {
                var small = whole.Info.WithSize(Math.Max(1, Width >> halvings), Math.Max(1, Height >> halvings));
                pixels = whole.Resize(small, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            }
        }

        // Pixels that change are likely to change again, and anywhere.
        if (version != 0)
        {
            return new Upload(pixels, new SKRectI(0, 0, pixels.Width, pixels.Height));
        }
        var (shown, isEveryPixelOpaque) = Examine(pixels);
        isOpaque |= isEveryPixelOpaque;
        return new Upload(pixels, shown);
    }

    /// <summary>
    /// The part of the pixels that is not see-through, with a see-through pixel around it where there is room (drawn
    /// with its edges stretched, it shows what the whole would), and whether no pixel is see-through at all.
    /// </summary>
    private static (SKRectI Shown, bool IsOpaque) Examine(SKBitmap pixels)
    {
        // Red, green, blue and alpha, a byte each: on a little-endian computer, an opaque pixel is a number this large.
        const uint LeastOpaque = 0xFF000000;
        var all = MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan());
        var (width, height, rowLength) = (pixels.Width, pixels.Height, pixels.RowBytes / sizeof(uint));
        int top = -1, bottom = -1, left = width, right = -1;
        bool isOpaque = BitConverter.IsLittleEndian;
        for (int y = 0; y < height; y++)
        {
            var row = all.Slice(y * rowLength, width);
            isOpaque = isOpaque && !row.ContainsAnyExceptInRange(LeastOpaque, uint.MaxValue);
            int first = row.IndexOfAnyExcept(0u);
            if (first >= 0)
            {
                (top, bottom) = (top < 0 ? y : top, y);
                (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u)));
            }
        }
        var shown = top < 0
            ? new SKRectI(0, 0, 1, 1)
            : new SKRectI(Math.Max(left - 1, 0), Math.Max(top - 1, 0), Math.Min(right + 2, width), Math.Min(bottom + 2, height));
        return (shown, isOpaque);
    }

    /// <summary>Pixels for the graphics card, of which only a part may need to go.</summary>
    /// <param name="Pixels">Premultiplied, with the top row first.</param>
    /// <param name="Shown">What is outside this part is see-through: the edges of the part, stretched, show it.</param>
    internal readonly record struct Upload(SKBitmap Pixels, SKRectI Shown) : IDisposable
    {
        public void Dispose() => Pixels.Dispose();
    }

    private sealed record Decoded(int Version, int Halvings, Task<Upload> Pixels)
    {
        public void Drop() => Pixels.ContinueWith(
            decoding => decoding.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
    }
}
