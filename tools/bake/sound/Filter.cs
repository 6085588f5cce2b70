namespace Lumadine.Bake;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency moves.</summary>
public sealed class Filter(double q = Filter.Flat)
{
    private const double Flat = 0.707;
    private const double HighestHertz = 0.45 * Tape.SampleRate;

    private double tunedTo;
    private double step;
    private double bandState;
    private double lowState;

    /// <summary>Takes the next sample and splits it into what lies below, around and above the frequency.</summary>
    public (double Low, double Band, double High) Split(double sample, double hertz)
    {
        if (hertz != tunedTo)
        {
            tunedTo = hertz;
            step = Math.Tan(Math.PI * Math.Min(hertz, HighestHertz) / Tape.SampleRate);
        }
        double band = (bandState + step * (sample - lowState)) / (1 + step * (step + 1 / q));
        double low = lowState + step * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return (low, band / q, sample - band / q - low);
    }
}
