/*
 * Runs three stages one after another, so that no figure includes another stage's load: a crowd's
 * sharing and reading, query times on a small and a large gallery, and uploads from many clients
 * at once. Each figure goes through Report, which prints a row and hands back its verdict, and
 * RunAsync counts the misses into the exit code. The two galleries are filled before the first
 * query. The uploads add records to the small one, so they come after the queries.
 */
using System.Diagnostics;

namespace Lumadine.Playtest;

/// <summary>Measures the server on loopback, through the game's own client, and holds it to its budgets.</summary>
internal static class LoadVerb
{
    private const int SmallGallery = 100_000;
    private const int LargeGallery = 1_000_000;
    /// <summary>
    /// Rounds at the start of each query's timings that WarmMedian leaves out.
    /// </summary>
    private const int WarmUpRounds = 100;
    private const int Rounds = 200;
    private const int Writers = 64;

    private const double BoardMilliseconds = 5;
    private const double FeedMilliseconds = 25;
    /// <summary>
    /// The large gallery's median divided by the small one's, so ten times the pictures may cost at
    /// most half as much time again.
    /// </summary>
    private const double MaxSlowdown = 1.5;
    private const double MinWritesASecond = 3000;
    /// <summary>
    /// Compared with bytes shifted right by 20, which rounds down, so a peak of 400.9 still holds.
    /// </summary>
    private const long CrowdMegabytes = 400;

    private static readonly TimeSpan WritingTime = TimeSpan.FromSeconds(5);

    /// <summary>
    /// Each query must find its full count in both galleries, or TimeAsync throws. The small
    /// gallery spreads 100,000 pictures over 365 days, about 274 a day, which is enough for a day
    /// board of 100. The periods are taken at LoadedServer.Now, the moment of the last made-up
    /// upload, and not at the computer's time.
    /// </summary>
    private static readonly (string Name, DatabaseQuery Query, double Budget)[] Queries =
    [
        ("all-time board", DatabaseQuery.AllTimeBoard(100), BoardMilliseconds),
        ("day board", DatabaseQuery.Board(LikePeriod.Day, LoadedServer.Now, 100), BoardMilliseconds),
        ("week board", DatabaseQuery.Board(LikePeriod.Week, LoadedServer.Now, 100), BoardMilliseconds),
        ("month board", DatabaseQuery.Board(LikePeriod.Month, LoadedServer.Now, 100), BoardMilliseconds),
        ("feed", DatabaseQuery.Feed(1000), FeedMilliseconds),
    ];

    public static async Task<int> RunAsync(string[] arguments)
    {
        // Misuse answers 2, which keeps it apart from the 1 of a missed budget.
        if (arguments.Length > 0)
        {
            Console.Error.WriteLine("load takes no arguments: it makes its own galleries and removes them again.");
            return 2;
        }

        // The crowd's server process has ended before the galleries are filled, because the method
        // disposes of its crowd on return.
        bool[] crowd = await MeasureCrowdAsync();
        Console.WriteLine($"Filling galleries of {SmallGallery:N0} and {LargeGallery:N0} pictures...");
        await using var small = await LoadedServer.StartAsync();
        await using var large = await LoadedServer.StartAsync();
        await Task.WhenAll(small.FillAsync(SmallGallery), large.FillAsync(LargeGallery));

        // The parts are awaited from left to right, so the queries see the small gallery at its
        // filled size.
        List<bool> held = [.. crowd, .. await MeasureQueriesAsync(small, large), .. await MeasureWritesAsync(small)];
        int missed = held.Count(holds => !holds);
        Console.WriteLine($"{missed} of {held.Count} budgets missed");
        return missed == 0 ? 0 : 1;
    }

    /// <summary>
    /// Every picture of the crowd is stored, then read whole, again and again, and the server's memory stays within its
    /// budget meanwhile.
    /// </summary>
    private static async Task<bool[]> MeasureCrowdAsync()
    {
        // Sharing must come before reading, which picks its downloads from the pictures that were
        // stored.
        await using var crowd = new Crowd();
        Console.WriteLine($"{Crowd.Players} players sharing {Crowd.PictureBytes >> 20} MB pictures at once...");
        var (stored, refused, sharing) = await crowd.ShareAsync();
        Console.WriteLine($"{Crowd.Players} players reading them {Crowd.ReadingRounds} times over at once...");
        var (whole, broken, reading) = await crowd.ReadAsync();
        const int Reads = Crowd.Players * Crowd.ReadingRounds;
        // A share that failed without a status from the server is in neither count, so stored and
        // refused can add up to less than 200. Only the stored count decides the verdict.
        return
        [
            Report("crowd's pictures", $"{stored} stored, {refused} refused", $"all {Crowd.Players}", stored == Crowd.Players),
            Report("  peak resident", $"{sharing >> 20:N0} MB", $"at most {CrowdMegabytes}", sharing >> 20 <= CrowdMegabytes),
            Report("crowd's downloads", $"{whole:N0} whole, {broken} not", $"all {Reads:N0}", whole == Reads),
            Report("  peak resident", $"{reading >> 20:N0} MB", $"at most {CrowdMegabytes}", reading >> 20 <= CrowdMegabytes),
        ];
    }

    /// <summary>
    /// Gives two verdicts for each query: the small gallery's median against the query's own
    /// budget, and the slowdown on the large one. Only one query runs at a time. The clients belong
    /// to their servers, which dispose of them.
    /// </summary>
    private static async Task<List<bool>> MeasureQueriesAsync(LoadedServer small, LoadedServer large)
    {
        var (smallClient, largeClient) = (small.Connect(), large.Connect());
        List<bool> held = [];
        foreach (var (name, query, budget) in Queries)
        {
            // Taking turns lets whatever else the computer is doing slow both alike.
            List<double> smallTimes = [];
            List<double> largeTimes = [];
            for (int round = 0; round < WarmUpRounds + Rounds; round++)
            {
                smallTimes.Add(await TimeAsync(smallClient, query));
                largeTimes.Add(await TimeAsync(largeClient, query));
            }

            double median = WarmMedian(smallTimes);
            // With medians of 4 ms and 6 ms the slowdown is 1.5, which still holds.
            double slowdown = WarmMedian(largeTimes) / median;
            held.Add(Report(name, $"{median:F2} ms", $"at most {budget}", median <= budget));
            held.Add(Report(
                $"  on {LargeGallery:N0}", $"{slowdown:F2} times", $"at most {MaxSlowdown}", slowdown <= MaxSlowdown));
        }
        return held;
    }

    /// <summary>From asking to holding the parsed records. A short answer would be quick and prove nothing.</summary>
    private static async Task<double> TimeAsync(BackendClient client, DatabaseQuery query)
    {
        long start = Stopwatch.GetTimestamp();
        int count = (await client.Database.QueryAsync(query)).Children.Count;
        // A query limits its count from one end, First or Last, and exactly that many records must
        // come back. Any other count ends the whole run with an exception instead of counting as a
        // missed budget.
        return count == (query.First ?? query.Last)
            ? Stopwatch.GetElapsedTime(start).TotalMilliseconds
            : throw new InvalidOperationException($"The query by \"{query.OrderBy}\" found only {count} records.");
    }

    /// <summary>
    /// Skips before sorting, while the times are still in the order they were taken; the other way
    /// round, the fastest would be dropped. Of the 200 left it takes number 100 counted from zero,
    /// the upper of the two middle ones.
    /// </summary>
    private static double WarmMedian(List<double> times) => times.Skip(WarmUpRounds).Order().ElementAt(Rounds / 2);

    private static async Task<bool[]> MeasureWritesAsync(LoadedServer server)
    {
        var clients = Enumerable.Range(0, Writers).Select(_ => server.Connect()).ToList();
        // All writers share this watch, which starts once their clients exist.
        var watch = Stopwatch.StartNew();
        var results = await Task.WhenAll(clients.Select(client => KeepUploadingAsync(client, watch)));
        // Divides by the time until the last writer finished, which can be a little over the five
        // seconds. Holding the budget takes about 15,000 writes in five seconds.
        double rate = results.Sum(result => result.Written) / watch.Elapsed.TotalSeconds;
        int errors = results.Sum(result => result.Failed);
        return
        [
            Report($"writes, {Writers} clients", $"{rate:N0} a second", $"at least {MinWritesASecond:N0}",
                rate >= MinWritesASecond),
            Report("  errors", $"{errors}", "none", errors == 0),
        ];
    }

    private static async Task<(int Written, int Failed)> KeepUploadingAsync(BackendClient client, Stopwatch watch)
    {
        string userId = Guid.NewGuid().ToString("N");
        var (written, failed) = (0, 0);
        // The time is checked only between uploads, so one that is under way at the end still
        // finishes and counts. The countdown falls with each attempt, failed ones included.
        for (long countdown = 700_000_000; watch.Elapsed < WritingTime; countdown--)
        {
            try
            {
                await client.Database.SetAsync(
                    $"{Schema.Images}/{Guid.NewGuid():N}", PictureRecord.ForUpload(userId, "Busy Bee", countdown));
                written++;
            }
            catch (BackendException)
            {
                // Only the backend's own failures are counted; any other exception ends the run.
                failed++;
            }
        }
        return (written, failed);
    }

    /// <summary>
    /// Returns the verdict unchanged, so that callers can print a row and collect its result in one
    /// expression.
    /// </summary>
    private static bool Report(string name, string figure, string budget, bool holds)
    {
        Console.WriteLine($"{name,-20} {figure,16}   {budget,-16} {(holds ? "ok" : "MISSED")}");
        return holds;
    }
}
