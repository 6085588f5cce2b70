/*
 * Builds the whole file in memory: a 44-byte header whose sizes follow from the sample count, then
 * the samples.
 */
namespace Lumadine.Bake;

/// <summary>Writes samples as a 16-bit mono WAV file.</summary>
public static class Wav
{
    private const int HeaderAfterSize = 36;
    private const int FormatSize = 16;
    private const short Uncompressed = 1;
    private const short Channels = 1;
    private const short BytesPerSample = sizeof(short);

    public static byte[] Encode(float[] samples)
    {
        var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        // Counts the bytes after this field: 100 samples give 36 + 200 = 236.
        writer.Write(HeaderAfterSize + samples.Length * BytesPerSample);
        // The space after "fmt" belongs to the four-byte chunk name.
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatSize);
        writer.Write(Uncompressed);
        writer.Write(Channels);
        writer.Write(Tape.SampleRate);
        writer.Write(Tape.SampleRate * BytesPerSample);
        writer.Write(BytesPerSample);
        writer.Write((short)(8 * BytesPerSample));
        writer.Write("data"u8);
        writer.Write(samples.Length * BytesPerSample);
        foreach (float sample in samples)
        {
            // Expects samples from -1 to 1, which become -32767 to 32767.
            writer.Write((short)MathF.Round(sample * short.MaxValue));
        }
        return file.ToArray();
    }
}
