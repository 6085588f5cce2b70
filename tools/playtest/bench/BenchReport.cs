using System.Text;

namespace Lumadine.Playtest;

/// <summary>The bench's table: each measure with its budget, its figure and whether it holds.</summary>
internal sealed class BenchReport
{
    private readonly List<Line> lines = [];
    private readonly List<string> notes = [];

    public int Misses => lines.Count(line => line.Verdict == Verdict.Miss);

    public int Checked => lines.Count(line => line.Verdict is Verdict.Pass or Verdict.Miss);

    public bool Check(string measure, string budget, string figure, bool holds)
    {
        Add(new Line(measure, budget, figure, holds ? Verdict.Pass : Verdict.Miss));
        return holds;
    }

    /// <summary>Frames whose 99th percentile must stay under so many milliseconds.</summary>
    public void CheckFrames(string measure, Samples frames, double p99Under) =>
        Check(measure, $"p99 < {p99Under} ms", Figure(frames), frames.Count > 0 && frames.P99 < p99Under);

    /// <summary>Frames whose median and 99th percentile may reach so many milliseconds, and no more.</summary>
    public void CheckFrames(string measure, Samples frames, double medianAtMost, double p99AtMost) => Check(
        measure,
        $"median ≤ {medianAtMost} ms, p99 ≤ {p99AtMost} ms",
        Figure(frames),
        frames.Count > 0 && frames.Median <= medianAtMost && frames.P99 <= p99AtMost);

    /// <summary>A figure that has no budget of its own, such as a yardstick for others.</summary>
    public void Show(string measure, string figure) => Add(new Line(measure, "", figure, Verdict.Shown));

    public void Skip(string measure, string budget, string reason) =>
        Add(new Line(measure, budget, reason, Verdict.Skip));

    /// <summary>A measure that could not be taken: the game or the route to it failed.</summary>
    public void Fail(string measure, Exception failure) =>
        Add(new Line(measure, "", $"failed: {failure.Message.ReplaceLineEndings(" ")}", Verdict.Miss));

    /// <summary>A sentence under the table, on how something was measured.</summary>
    public void Note(string text) => notes.Add(text);

    public string ToMarkdown()
    {
        var text = new StringBuilder()
            .AppendLine("| measure | budget | measured | verdict |")
            .AppendLine("| --- | --- | --- | --- |");
        foreach (var line in lines)
        {
            text.AppendLine($"| {line.Measure} | {line.Budget} | {line.Figure} | {Word(line.Verdict)} |");
        }
        text.AppendLine().AppendLine($"{Misses} of {Checked} budgets missed.");
        foreach (string note in notes)
        {
            text.AppendLine().AppendLine(note);
        }
        return text.ToString();
    }

    private static string Figure(Samples frames) =>
        $"median {frames.Median:F2} ms, p99 {frames.P99:F2} ms, {frames.Count} frames";

    private static string Word(Verdict verdict) => verdict switch
    {
        Verdict.Pass => "PASS",
        Verdict.Miss => "MISS",
        Verdict.Shown => "",
        _ => "skipped",
    };

    private void Add(Line line)
    {
        lines.Add(line);
        Console.WriteLine($"{line.Measure,-44} {line.Figure,-52} {line.Budget,-32} {Word(line.Verdict)}");
    }

    private enum Verdict
    {
        Pass,
        Miss,
        Skip,
        Shown,
    }

    private sealed record Line(string Measure, string Budget, string Figure, Verdict Verdict);
}
