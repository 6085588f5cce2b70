namespace Lumadine.Game;

/// <summary>A face as it is shown, the bare face under it, and two layers of make-up whose alpha is their coverage.</summary>
public sealed class PaintedFace(Bitmap shown, byte[] clearPixels, byte[] chicPixels, byte[] eyeShadowPixels)
{
    private const int Alpha = 3;

    /// <summary>A face that nothing has been painted on.</summary>
    public PaintedFace(Bitmap bare)
        : this(bare, [.. bare.Pixels], new byte[bare.Pixels.Length], new byte[bare.Pixels.Length])
    {
    }

    public Bitmap Shown { get; } = shown;

    public byte[] clearPixels { get; } = clearPixels;

    public byte[] chicPixels { get; } = chicPixels;

    public byte[] eyeShadowPixels { get; } = eyeShadowPixels;

    /// <summary>The colour of the drawing's lines, which are never painted over.</summary>
    private static ReadOnlySpan<byte> Line => [76, 42, 28];

    /// <summary>Lets the pattern through a disc that fades towards its rim.</summary>
    public void DrawPatternCircle(int x, int y, int radius, FacePattern pattern)
    {
        var (layer, other) =
            pattern.Layer == MakeupType.EyeShadow ? (eyeShadowPixels, chicPixels) : (chicPixels, eyeShadowPixels);
        ForDisc(x, y, radius, (at, outward) =>
        {
            var (row, column) = Math.DivRem(at / 4, Shown.Width);
            var paint = pattern.Over(column, row);
            var bare = clearPixels.AsSpan(at, 4);
            if (outward < 1 && paint[Alpha] != 0 && bare[Alpha] != 0 && !bare.StartsWith(Line))
            {
                Mix(at, paint, (int)(paint[Alpha] * (1 - outward)), layer, other);
            }
        });
    }

    public void EraseWithImage(int x, int y, int radius) => ForDisc(x, y, radius, (at, _) => Fade(at, kept: 0));

    /// <summary>Erases the middle of the disc fully, and its rim not at all.</summary>
    public void SoftEraseWithImage(int x, int y, int radius) => ForDisc(x, y, radius, Fade);

    /// <summary>Visits each pixel by its byte index, and by its distance from 0 in the middle to 1 on the rim.</summary>
    private void ForDisc(int x, int y, int radius, Action<int, float> visit)
    {
        for (int row = Math.Max(0, y - radius); row < Math.Min(Shown.Height, y + radius + 1); row++)
        {
            for (int column = Math.Max(0, x - radius); column < Math.Min(Shown.Width, x + radius + 1); column++)
            {
                int squared = (column - x) * (column - x) + (row - y) * (row - y);
                if (squared <= radius * radius)
                {
                    visit((column + row * Shown.Width) * 4, MathF.Sqrt(squared) / radius);
                }
            }
        }
    }

    /// <summary>The painted layer takes its share of the pixel first, then the other layer, then the skin.</summary>
    private void Mix(int at, ReadOnlySpan<byte> paint, int strength, byte[] layer, byte[] other)
    {
        int whole = clearPixels[at + Alpha];
        int share = Math.Min(whole, Math.Max(layer[at + Alpha], Math.Max(strength, 1)));
        int otherShare = Math.Min(other[at + Alpha], whole - share);
        int bareShare = whole - share - otherShare;

        // At the face's soft rim a stamp may be stronger than the share, and the colour would overflow its byte.
        strength = Math.Min(strength, share);
        for (int i = at; i < at + Alpha; i++)
        {
            layer[i] = (byte)((strength * paint[i - at] + (share - strength) * layer[i]) / share);
            Shown.Pixels[i] = (byte)((bareShare * clearPixels[i] + share * layer[i] + otherShare * other[i]) / whole);
        }
        layer[at + Alpha] = (byte)share;
    }

    private void Fade(int at, float kept)
    {
        for (int i = at; i < at + Alpha; i++)
        {
            Shown.Pixels[i] = (byte)(clearPixels[i] + kept * (Shown.Pixels[i] - clearPixels[i]));
        }
        chicPixels[at + Alpha] = (byte)(kept * chicPixels[at + Alpha]);
        eyeShadowPixels[at + Alpha] = (byte)(kept * eyeShadowPixels[at + Alpha]);
    }
}
