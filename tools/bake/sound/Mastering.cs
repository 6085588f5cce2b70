namespace Lumadine.Bake;

/// <summary>Makes a raw mix fit to play: centred, in its room, at its level, and with ends that do not click.</summary>
/// <param name="Level">The loudest tenth of a second, in dB below full scale.</param>
/// <param name="Room">How much reverb there is beside the dry sound.</param>
public sealed record Mastering(double? Level = null, double Room = 0)
{
    private const double PeakCeiling = -4;
    private const double TailFloor = -36;
    private const double RumbleHertz = 35;
    private const double RingingSeconds = 1.5;
    private const double FadeSeconds = 0.015;
    private const double LoudnessSeconds = 0.1;

    public static Mastering Read(Statement line) => new(line.Number("level"), line.Positive("room") ?? 0);

    /// <param name="mix">The raw samples.</param>
    /// <param name="loop">The length of a sound that repeats; null for one that ends.</param>
    /// <param name="usualLevel">The level when the source sets none.</param>
    public float[] Finish(float[] mix, double? loop, double usualLevel)
    {
        if (Peak(mix) == 0 || !mix.All(float.IsFinite))
        {
            throw new InvalidDataException("It makes no sound.");
        }
        float[] ringing = InRoom(mix);
        float[] sound = loop is { } seconds ? Wrap(ringing, Tape.Samples(seconds)) : Trim(ringing);
        double gain = Math.Min(Amplitude(Level ?? usualLevel) / Loudness(sound), Amplitude(PeakCeiling) / Peak(sound));
        return Array.ConvertAll(sound, sample => (float)(sample * gain));
    }

    private static double Amplitude(double decibels) => Math.Pow(10, decibels / 20);

    private static float Peak(float[] sound) => sound.Aggregate(0f, (peak, sample) => Math.Max(peak, Math.Abs(sample)));

    private static double Loudness(float[] sound)
    {
        int window = Tape.Samples(LoudnessSeconds);
        double energy = 0;
        double most = 0;
        for (int i = 0; i < sound.Length; i++)
        {
            double leaving = i < window ? 0 : sound[i - window];
            energy += sound[i] * sound[i] - leaving * leaving;
            most = Math.Max(most, energy);
        }
        return Math.Sqrt(most / window);
    }

    /// <summary>What rings past the end is laid over the start, so the seam is a moment like any other.</summary>
    private static float[] Wrap(float[] sound, int length)
    {
        var loop = new float[length];
        for (int i = 0; i < sound.Length; i++)
        {
            loop[i % length] += sound[i];
        }
        return loop;
    }

    /// <summary>The game plays one effect at a time, so a tail that nobody hears would hold up the next.</summary>
    private static float[] Trim(float[] sound)
    {
        double floor = Peak(sound) * Amplitude(TailFloor);
        int fade = Tape.Samples(FadeSeconds);
        int end = Array.FindLastIndex(sound, sample => Math.Abs(sample) > floor) + fade;
        return [.. sound.Take(end + 1).Select((sample, i) => sample * Math.Min(1, (float)(end - i) / fade))];
    }

    private float[] InRoom(float[] mix)
    {
        float[] sound = [.. mix, .. new float[Tape.Samples(RingingSeconds)]];
        float[] wet = Reverb.Of(sound);
        var filter = new Filter();
        for (int i = 0; i < sound.Length; i++)
        {
            sound[i] = (float)filter.Split(sound[i] + wet[i] * Room, RumbleHertz).High;
        }
        return sound;
    }
}
