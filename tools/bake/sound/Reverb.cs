namespace Lumadine.Bake;

/// <summary>A small, soft room: damped echoes side by side, then smeared.</summary>
public static class Reverb
{
    private const double Feedback = 0.8;
    private const double Damping = 0.35;
    private const double EchoGain = 0.2;
    private const float Smear = 0.5f;

    /// <summary>Lower notes stay dry, or they would boom.</summary>
    private const double LowestHertz = 250;

    // In samples; primes, so that the echoes do not pile up on one pitch.
    private static readonly int[] EchoDelays = [1117, 1193, 1277, 1361, 1433, 1499, 1567, 1621];
    private static readonly int[] SmearDelays = [557, 439, 337, 223];

    /// <summary>What the room answers, about as loud as the sound itself.</summary>
    public static float[] Of(float[] dry)
    {
        var filter = new Filter();
        float[] bright = Array.ConvertAll(dry, sample => (float)filter.Split(sample, LowestHertz).High);
        var wet = new float[dry.Length];
        foreach (int delay in EchoDelays)
        {
            AddEchoes(bright, wet, new double[delay]);
        }
        foreach (int delay in SmearDelays)
        {
            SmearOut(wet, new float[delay]);
        }
        return wet;
    }

    private static void AddEchoes(float[] dry, float[] wet, double[] line)
    {
        double damped = 0;
        for (int i = 0; i < dry.Length; i++)
        {
            ref double echo = ref line[i % line.Length];
            wet[i] += (float)(echo * EchoGain);
            damped = echo * (1 - Damping) + damped * Damping;
            echo = dry[i] + damped * Feedback;
        }
    }

    private static void SmearOut(float[] wet, float[] line)
    {
        for (int i = 0; i < wet.Length; i++)
        {
            ref float delayed = ref line[i % line.Length];
            float fed = wet[i] + delayed * Smear;
            wet[i] = delayed - fed * Smear;
            delayed = fed;
        }
    }
}
