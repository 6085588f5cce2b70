namespace Lumadine.Playtest;

/// <summary>Figures of one kind, such as the milliseconds of frames, with the statistics that budgets use.</summary>
internal sealed class Samples
{
    private readonly List<double> values = [];

    public int Count => values.Count;

    public double Median => Percentile(50);

    public double P99 => Percentile(99);

    public double Max => Percentile(100);

    public void Add(double value) => values.Add(value);

    public void Add(TimeSpan time) => values.Add(time.TotalMilliseconds);

    public void AddRange(Samples others) => values.AddRange(others.values);

    /// <summary>The smallest figure that so many percent of them do not exceed; NaN when there are none.</summary>
    public double Percentile(double percent)
    {
        if (values.Count == 0)
        {
            return double.NaN;
        }
        var sorted = values.Order().ToList();
        int rank = (int)Math.Ceiling(percent / 100 * sorted.Count);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Count - 1)];
    }
}
