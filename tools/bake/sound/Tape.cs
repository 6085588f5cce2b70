/*
 * Adds sounds into one buffer at their start times, so that overlapping ones sum; the buffer has
 * spare room, and only its first length samples count.
 */
namespace Lumadine.Bake;

/// <summary>A mono recording that grows as sounds are mixed into it.</summary>
public sealed class Tape
{
    public const int SampleRate = 44_100;

    private float[] samples = [];
    private int length;

    public static int Samples(double seconds) => (int)Math.Round(seconds * SampleRate);

    public void Mix(float[] sound, double atSeconds, double gain)
    {
        int start = Samples(atSeconds);
        length = Math.Max(length, start + sound.Length);
        if (length > samples.Length)
        {
            // Doubling keeps many small mixes from copying the buffer each time; the needed length
            // wins when it is larger, as on the first mix, when twice nothing is nothing.
            Array.Resize(ref samples, Math.Max(length, 2 * samples.Length));
        }
        for (int i = 0; i < sound.Length; i++)
        {
            samples[start + i] += (float)(sound[i] * gain);
        }
    }

    public float[] ToArray() => samples[..length];
}
