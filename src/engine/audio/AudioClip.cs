using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Lumadine.Engine;

/// <summary>A sound in memory: one channel of 16-bit samples.</summary>
public sealed class AudioClip
{
    public const int SampleRate = 44_100;

    private const int FirstChunk = 12;
    private const int ChunkHeader = 8;

    private readonly ReadOnlyMemory<byte> data;

    private AudioClip(ReadOnlyMemory<byte> data) => this.data = data;

    /// <summary>The path that it was loaded from.</summary>
    public string Name { get; internal set; } = "";

    public float Seconds => (float)Samples.Length / SampleRate;

    internal ReadOnlySpan<short> Samples => MemoryMarshal.Cast<byte, short>(data.Span);

    /// <summary>From a WAV file as the content build writes it.</summary>
    public static AudioClip FromWave(byte[] file)
    {
        for (int at = FirstChunk; at + ChunkHeader <= file.Length;)
        {
            int length = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(at + 4));
            if (file.AsSpan(at).StartsWith("data"u8))
            {
                return new AudioClip(file.AsMemory(at + ChunkHeader, length));
            }

            at += ChunkHeader + length;
        }

        throw new InvalidDataException("The file holds no samples.");
    }
}
