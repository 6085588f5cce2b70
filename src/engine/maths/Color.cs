/*
 * Keeps a colour as four floats and converts it to and from bytes, hex text and hue, saturation
 * and value. Products and blends go through Vector4, so alpha is treated like the other channels.
 * Channels are not clamped when a colour is made; ToByte does that on the way out.
 */
using System.Globalization;

namespace Lumadine.Engine;

/// <summary>A colour with channels from 0 to 1, not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Grey => new(0.5f, 0.5f, 0.5f);

    /// <summary>
    /// Alpha is 0 here: the default of 1 applies only when the constructor is called.
    /// </summary>
    public static Color Clear => default;

    public static Color operator *(Color a, Color b) => From(a.ToVector() * b.ToVector());

    public static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public static Color FromBytes(int r, int g, int b, int a = 255) => From(new Vector4(r, g, b, a) / 255);

    /// <summary>Reads "RRGGBB".</summary>
    public static Color FromHex(string hex)
    {
        // "FF8000" gives 255, 128, 0, with alpha left at 255. Text that is not hexadecimal throws.
        int value = int.Parse(hex.TrimStart('#'), NumberStyles.HexNumber);
        return FromBytes(value >> 16, (value >> 8) & 255, value & 255);
    }

    /// <summary>Hue, saturation and value all run from 0 to 1.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        float Channel(float shift)
        {
            // For hue 0 the sectors are 5, 3 and 1: red keeps the full value, while green and blue
            // lose the share given by saturation, which makes red.
            float sector = Maths.Wrap(shift + hue * 6, 6);
            return value * (1 - saturation * Math.Clamp(Math.Min(sector, 4 - sector), 0, 1));
        }
        return new Color(Channel(5), Channel(3), Channel(1));
    }

    /// <summary>A blend that goes no further than either end.</summary>
    public static Color Lerp(Color from, Color to, float amount) => From(Blend(from.ToVector(), to.ToVector(), amount));

    /// <summary><see cref="Lerp"/> on the channels.</summary>
    internal static Vector4 Blend(Vector4 from, Vector4 to, float amount) =>
        Vector4.Lerp(from, to, Math.Clamp(amount, 0, 1));

    public static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);

    public (float Hue, float Saturation, float Value) ToHsv()
    {
        float most = Math.Max(R, Math.Max(G, B));
        float range = most - Math.Min(R, Math.Min(G, B));
        // A grey has no hue, and would divide by zero below.
        if (range == 0)
        {
            return (0, 0, most);
        }
        // Red lies around sector 0, green 2 and blue 4. (1, 0, 0.5) gives -0.5, which Wrap turns
        // into a hue of about 0.917.
        float sector = most == R ? (G - B) / range : most == G ? 2 + (B - R) / range : 4 + (R - G) / range;
        return (Maths.Wrap(sector / 6, 1), range / most, most);
    }

    public Vector4 ToVector() => new(R, G, B, A);
}
