namespace Lumadine.Bake;

/// <summary>One oscillator or band of noise, through a low-pass filter and an envelope.</summary>
public sealed class Tone(Statement line) : ITimbre
{
    /// <summary>After this many decay times a tone is 60 dB down.</summary>
    private const double AudibleDecays = 7;

    private readonly string wave = line.Verb;
    private readonly double attack = line.Positive("attack") ?? 0.003;
    private readonly double decay = line.Positive("decay") ?? double.PositiveInfinity;
    private readonly double release = line.Positive("release") ?? 0.03;
    private readonly double q = line.Positive("q") ?? 1;
    private readonly Glide cutoff = Glide.Parse(line.Text("low") ?? "6500");
    private readonly Wobble vibrato = Wobble.Parse(line.Text("vibrato"));
    private readonly Wobble tremolo = Wobble.Parse(line.Text("tremolo"));

    public static bool IsWave(string name) => name is "sine" or "triangle" or "saw" or "noise";

    public float[] Play(Glide pitch, double seconds, Random random)
    {
        var samples = new float[Tape.Samples(Math.Min(seconds + release, attack + decay * AudibleDecays))];
        var band = new Filter(q);
        var softener = new Filter();
        double phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            double time = (double)i / Tape.SampleRate;
            double hertz = pitch.At(time / seconds) * vibrato.At(time);
            double step = hertz / Tape.SampleRate;
            double raw = wave switch
            {
                "sine" => Math.Sin(Math.Tau * phase),
                "triangle" => 1 - 4 * Math.Abs((phase + 0.25) % 1 - 0.5),
                "saw" => Saw(phase, step),
                // A narrow band lets less through, so it is fed more.
                _ => band.Split((random.NextDouble() - 0.5) * Math.Sqrt(q / step), hertz).Band,
            };
            double soft = softener.Split(raw, cutoff.At(time / seconds)).Low;
            samples[i] = (float)(soft * Envelope(time, seconds) * tremolo.At(time));
            phase = (phase + step) % 1;
        }
        return samples;
    }

    /// <summary>A sawtooth whose jump is rounded over two samples, which keeps it from aliasing.</summary>
    private static double Saw(double phase, double step)
    {
        double after = Math.Max(0, 1 - phase / step);
        double before = Math.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }

    private double Envelope(double time, double seconds) =>
        Fade(time / attack) * Fade(1 - (time - seconds) / release) * Math.Exp(-Math.Max(0, time - attack) / decay);

    /// <summary>Overlapping fades keep an even loudness: waves add up by amplitude, noises by power.</summary>
    private double Fade(double progress)
    {
        double rise = progress >= 1 ? 1 : Math.Sin(progress * Math.PI / 2);
        return wave == "noise" ? rise : rise * rise;
    }
}
