using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lumadine.Engine;

/// <summary>Pixels in memory: four bytes each, RGBA, not premultiplied, with the bottom row first.</summary>
public sealed class Bitmap(int width, int height, byte[] pixels)
{
    /// <summary>A picture that claims more pixels than this is not decoded.</summary>
    private const long MostPixels = 50_000_000;

    /// <summary>A clear bitmap.</summary>
    public Bitmap(int width, int height) : this(width, height, new byte[width * height * 4])
    {
    }

    public int Width { get; } = width;

    public int Height { get; } = height;

    public byte[] Pixels { get; } =
        pixels.Length == width * height * 4 ? pixels : throw new ArgumentException("The pixels do not fit the size.");

    private SKImageInfo Info => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    /// <summary>The pixel at (x, y) from the bottom left. Reading outside gives the nearest edge pixel.</summary>
    public Color this[int x, int y]
    {
        get
        {
            int at = (Math.Clamp(x, 0, Width - 1) + Math.Clamp(y, 0, Height - 1) * Width) * 4;
            return Color.FromBytes(Pixels[at], Pixels[at + 1], Pixels[at + 2], Pixels[at + 3]);
        }
        set
        {
            int at = (x + y * Width) * 4;
            Pixels[at] = Color.ToByte(value.R);
            Pixels[at + 1] = Color.ToByte(value.G);
            Pixels[at + 2] = Color.ToByte(value.B);
            Pixels[at + 3] = Color.ToByte(value.A);
        }
    }

    /// <summary>Decodes a PNG or JPEG; null when it is missing, damaged, cut short or has too many pixels.</summary>
    public static Bitmap? TryDecode(byte[]? file, long mostPixels = MostPixels)
    {
        using var codec = OpenCodec(file);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > mostPixels)
        {
            return null;
        }
        var bitmap = new Bitmap(codec.Info.Width, codec.Info.Height);
        if (codec.GetPixels(bitmap.Info, bitmap.Pixels) != SKCodecResult.Success)
        {
            return null;
        }
        bitmap.FlipRows();
        return bitmap;
    }

    /// <summary>Takes over pixels that have their top row first.</summary>
    public static Bitmap FromTopDown(int width, int height, byte[] pixels)
    {
        var bitmap = new Bitmap(width, height, pixels);
        bitmap.FlipRows();
        return bitmap;
    }

    public Bitmap Copy() => new(Width, Height, [.. Pixels]);

    /// <summary>The part with its bottom left corner at (x, y), which must lie inside.</summary>
    public Bitmap Crop(int x, int y, int cropWidth, int cropHeight)
    {
        var part = new Bitmap(cropWidth, cropHeight);
        for (int row = 0; row < cropHeight; row++)
        {
            Row(y + row).Slice(x * 4, cropWidth * 4).CopyTo(part.Row(row));
        }
        return part;
    }

    /// <summary>A copy turned a quarter turn, the width becoming the height.</summary>
    public Bitmap TurnQuarter(bool clockwise)
    {
        var turned = new Bitmap(Height, Width);
        var from = MemoryMarshal.Cast<byte, uint>(Pixels);
        var to = MemoryMarshal.Cast<byte, uint>(turned.Pixels.AsSpan());
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                // Counted from the bottom left: clockwise, the left column becomes the top row.
                var (toX, toY) = clockwise ? (y, Width - 1 - x) : (Height - 1 - y, x);
                to[toX + toY * Height] = from[x + y * Width];
            }
        }
        return turned;
    }

    /// <summary>A bilinear copy at another size.</summary>
    public unsafe Bitmap Resize(int newWidth, int newHeight)
    {
        var resized = new Bitmap(newWidth, newHeight);
        fixed (byte* from = Pixels, to = resized.Pixels)
        {
            using var source = new SKPixmap(Info, (nint)from);
            using var target = new SKPixmap(resized.Info, (nint)to);
            source.ScalePixels(target, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Nearest));
        }
        return resized;
    }

    /// <summary>Lays another bitmap over this one, with its bottom left corner at (x, y).</summary>
    public unsafe void Overlay(Bitmap top, int x, int y)
    {
        fixed (byte* below = Pixels, above = top.Pixels)
        {
            using var target = new SKBitmap();
            target.InstallPixels(Info, (nint)below);
            using var canvas = new SKCanvas(target);
            using var image = SKImage.FromPixels(top.Info, (nint)above);
            canvas.DrawImage(image, x, y, SKSamplingOptions.Default);
        }
    }

    /// <summary>A PNG file: 24-bit RGB, or 32-bit with the alpha kept.</summary>
    public byte[] ToPng(bool keepAlpha = false) =>
        Encode(keepAlpha, pixmap => pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Up, zLibLevel: 3)));

    public byte[] ToJpeg(int quality = 75) => Encode(false, pixmap => pixmap.Encode(SKEncodedImageFormat.Jpeg, quality));

    internal static SKCodec? OpenCodec(byte[]? file)
    {
        if (file is not { Length: > 0 })
        {
            return null;
        }
        using var data = SKData.CreateCopy(file);
        return SKCodec.Create(data);
    }

    /// <summary>The pixels as the graphics card wants them: premultiplied, with the top row first.</summary>
    internal unsafe SKBitmap ToPremultiplied()
    {
        var converted = new SKBitmap(Info.WithAlphaType(SKAlphaType.Premul));
        fixed (byte* from = Pixels)
        {
            using var source = new SKPixmap(Info, (nint)from);
            source.ReadPixels(converted.Info, converted.GetPixels(), converted.RowBytes);
        }
        FlipRows(converted.GetPixelSpan(), Width);
        return converted;
    }

    private static void FlipRows(Span<byte> bytes, int rowLength)
    {
        // Reversing everything flips both ways; reversing each row again leaves only the flip from top to bottom.
        var all = MemoryMarshal.Cast<byte, uint>(bytes);
        all.Reverse();
        for (int start = 0; start < all.Length; start += rowLength)
        {
            all.Slice(start, rowLength).Reverse();
        }
    }

    private Span<byte> Row(int y) => Pixels.AsSpan(y * Width * 4, Width * 4);

    private void FlipRows() => FlipRows(Pixels, Width);

    private unsafe byte[] Encode(bool keepAlpha, Func<SKPixmap, SKData?> encode)
    {
        var topDown = Copy();
        topDown.FlipRows();
        fixed (byte* from = topDown.Pixels)
        {
            using var pixmap = new SKPixmap(keepAlpha ? Info : Info.WithAlphaType(SKAlphaType.Opaque), (nint)from);
            using var file = encode(pixmap) ?? throw new InvalidDataException("The picture could not be encoded.");
            return file.ToArray();
        }
    }
}
