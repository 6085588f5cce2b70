namespace Lumadine.Bake;

/// <summary>How a score counts time.</summary>
/// <param name="Beats">Beats in a bar.</param>
/// <param name="Tempo">Beats in a minute.</param>
/// <param name="Swing">How late the second half of a beat comes: a third makes triplets.</param>
public sealed record Metre(int Beats = 4, double Tempo = 120, double Swing = 0)
{
    public static Metre Read(Statement line) =>
        new((int)(line.Positive("beats") ?? 4), line.Positive("tempo") ?? 120, line.Positive("swing") ?? 0);

    /// <summary>Whether this many equal steps fall in with the beats; if not, one was probably left out.</summary>
    public bool Fits(int steps) => steps > 0 && (steps % Beats == 0 || Beats % steps == 0);

    public double Seconds(double bars)
    {
        double beat = bars * Beats;
        return (beat + Swing * OffBeat(beat)) * 60 / Tempo;
    }

    /// <summary>How hard a note is played: most on the bar line, least between the beats.</summary>
    public double Accent(double bars) => double.IsInteger(bars) ? 1 : 0.88 - 0.3 * OffBeat(bars * Beats);

    private static double OffBeat(double beat) => Math.Abs(beat - Math.Round(beat));
}
