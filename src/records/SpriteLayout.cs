using System.Buffers.Binary;
using System.Numerics;
using System.Runtime.InteropServices;

namespace Lumadine.Records;

/// <summary>How a baked picture is placed. It travels inside the PNG, as a chunk that other programs pass over.</summary>
/// <param name="Pivot">A fraction of the picture, from its bottom left.</param>
/// <param name="PixelsPerUnit">Picture pixels to one world unit.</param>
/// <param name="Border">The left, bottom, right and top margins that keep their size when it is sliced.</param>
public readonly record struct SpriteLayout(Vector2 Pivot, float PixelsPerUnit, Vector4 Border)
{
    public const float ScreenPixelsPerUnit = 128;

    private const int HeaderEnd = 33;
    private const int DataSize = 7 * sizeof(float);
    private const int ChunkSize = 12 + DataSize;

    public static SpriteLayout Centred { get; } = new(new Vector2(0.5f), ScreenPixelsPerUnit, Vector4.Zero);

    private static ReadOnlySpan<byte> ChunkName => "spRt"u8;

    /// <summary>The layout stored in a picture file; centred when it has none.</summary>
    public static SpriteLayout Of(ReadOnlySpan<byte> file)
    {
        bool stored = file.Length >= HeaderEnd + ChunkSize && file[(HeaderEnd + 4)..].StartsWith(ChunkName);
        return stored ? MemoryMarshal.Read<SpriteLayout>(file[(HeaderEnd + 8)..]) : Centred;
    }

    /// <summary>A copy of the PNG that carries this layout.</summary>
    public byte[] AddTo(ReadOnlySpan<byte> png)
    {
        var chunk = new byte[ChunkSize].AsSpan();
        BinaryPrimitives.WriteInt32BigEndian(chunk, DataSize);
        ChunkName.CopyTo(chunk[4..]);
        MemoryMarshal.Write(chunk[8..], in this);
        BinaryPrimitives.WriteUInt32BigEndian(chunk[^4..], Crc32(chunk[4..^4]));
        return [.. png[..HeaderEnd], .. chunk, .. png[HeaderEnd..]];
    }

    private static uint Crc32(ReadOnlySpan<byte> bytes)
    {
        uint crc = uint.MaxValue;
        foreach (byte value in bytes)
        {
            crc ^= value;
            for (int bit = 0; bit < 8; bit++)
            {
                crc = (crc >> 1) ^ ((crc & 1) * 0xEDB88320);
            }
        }
        return ~crc;
    }
}
