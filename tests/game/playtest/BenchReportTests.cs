/*
 * Checks how the bench turns figures into verdicts, using made-up numbers. Samples gives
 * percentiles, BenchReport holds them against budgets and keeps the counts and the table, and
 * Bench.ExitCode turns the outcome into a process code. Each test builds its own objects and
 * shares no state.
 */
namespace Lumadine.Game.Tests;

/// <summary>The bench's statistics and verdicts, which decide what is reported as a miss.</summary>
public sealed class BenchReportTests
{
    /// <summary>
    /// The answer is one of the samples, not a value between two: 99 percent of 10 samples is 9.9,
    /// so the tenth is taken.
    /// </summary>
    [Theory]
    [InlineData(100, 50, 50)]
    [InlineData(100, 99, 99)]
    [InlineData(100, 100, 100)]
    [InlineData(10, 99, 10)]
    [InlineData(1, 50, 1)]
    public void APercentileIsTheSmallestFigureThatSoManyPercentDoNotExceed(int count, double percent, double expected)
    {
        var samples = new Samples();
        // Added largest first, so that a percentile taken in the order of adding would fail.
        foreach (int figure in Enumerable.Range(1, count).Reverse())
        {
            samples.Add(figure);
        }

        Assert.Equal(expected, samples.Percentile(percent));
    }

    [Fact]
    public void ABudgetThatMustStayUnderItsLimitMissesOnTheLimitAndOneThatMayReachItHolds()
    {
        var frames = new Samples();
        Enumerable.Range(0, 100).ToList().ForEach(_ => frames.Add(4.0));
        var report = new BenchReport();

        report.CheckFrames("under", frames, p99Under: 4);
        report.CheckFrames("reaching", frames, medianAtMost: 4, p99AtMost: 4);
        // A budget without samples counts as checked and missed. With "under" that makes 2 misses
        // of 3, and the skipped budget enters neither count.
        report.CheckFrames("nothing measured", new Samples(), p99Under: 4);
        report.Skip("not there", "some budget", "not built");

        Assert.Equal(2, report.Misses);
        Assert.Equal(3, report.Checked);
        string table = report.ToMarkdown();
        Assert.Contains("| under | p99 < 4 ms | median 4.00 ms, p99 4.00 ms, 100 frames | MISS |", table);
        Assert.Contains("| reaching | median ≤ 4 ms, p99 ≤ 4 ms | median 4.00 ms, p99 4.00 ms, 100 frames | PASS |", table);
        Assert.Contains("| not there | some budget | not built | skipped |", table);
        Assert.Contains("2 of 3 budgets missed.", table);
    }

    /// <summary>
    /// A quick run forgives misses, but a failed measure gives 1 even there.
    /// </summary>
    [Theory]
    [InlineData(false, 0, false, 0)]
    [InlineData(false, 1, false, 1)]
    [InlineData(false, 3, true, 0)]
    [InlineData(true, 0, false, 1)]
    [InlineData(true, 0, true, 1)]
    public void TheBenchFailsOnAMissInAFullRunAndOnAMeasureNotTakenInAny(bool failed, int misses, bool quick, int code) =>
        Assert.Equal(code, Bench.ExitCode(failed, misses, quick));

    [Fact]
    public void AYardstickIsShownWithoutCountingAsABudget()
    {
        var report = new BenchReport();

        report.Show("a bare window", "median 200 ms");
        report.Check("the game", "at most 260 ms", "median 300 ms", holds: false);

        Assert.Equal((1, 1), (report.Misses, report.Checked));
        Assert.Contains("| a bare window |  | median 200 ms |  |", report.ToMarkdown());
    }
}
