using System.Diagnostics;

namespace Lumadine.Playtest;

/// <summary>
/// Plays the real scenes by pointer with no window, as the tour does, and holds their speed and memory to their
/// budgets. A miss is reported, not thrown, and makes the run fail at the end; a short run only shows that it all
/// works, and fails only on a measure that cannot be taken at all.
/// </summary>
internal sealed partial class Bench(bool quick, string folder, string? only = null)
{
    private const string DefaultFolder = "artifacts/bench";

    /// <summary>The resident memory that the rooms and the online feed each stay within.</summary>
    private const long MostResident = 400L << 20;

    private readonly BenchReport report = new();
    private bool failed;

    /// <summary>The sections in the order they are played; --only names one of them.</summary>
    private static readonly string[] Sections = ["start-up", "rooms", "hair", "make-up", "gallery", "online feed"];

    /// <summary>
    /// [--quick] [--only SECTION] [FOLDER]: the short run plays fewer frames and rounds, to show that it all works;
    /// --only plays that one section.
    /// </summary>
    public static int Run(string[] arguments)
    {
        bool quick = arguments.Contains("--quick");
        string? only = null;
        if (Array.IndexOf(arguments, "--only") is >= 0 and var at)
        {
            if (at + 1 >= arguments.Length || !Sections.Contains(arguments[at + 1]))
            {
                Console.Error.WriteLine($"bench --only takes one of: {string.Join(", ", Sections)}.");
                return 2;
            }
            only = arguments[at + 1];
            arguments = [.. arguments[..at], .. arguments[(at + 2)..]];
        }
        string[] folders = [.. arguments.Where(argument => argument != "--quick")];
        if (folders.Length > 1 || folders.Any(folder => folder.StartsWith("--", StringComparison.Ordinal)))
        {
            Console.Error.WriteLine("bench takes --quick, --only SECTION and one folder for its table.");
            return 2;
        }

        string folder = folders.FirstOrDefault() ?? DefaultFolder;
        Directory.CreateDirectory(folder);
        var bench = new Bench(quick, folder, only);
        bench.Measure();
        string file = Path.Combine(folder, "bench.md");
        File.WriteAllText(file, bench.report.ToMarkdown());
        Console.WriteLine($"{bench.report.Misses} of {bench.report.Checked} budgets missed; the table is in {file}");
        return ExitCode(bench.failed, bench.report.Misses, quick);
    }

    /// <summary>1 when a measure could not be taken, or a budget was missed in a full run.</summary>
    public static int ExitCode(bool failed, int misses, bool quick) => failed || misses > 0 && !quick ? 1 : 0;

    private void Measure()
    {
        report.Note(
            "The frame's own work is the time of one step of the engine, with the pointer's input, every update, "
            + "layout and the building of the draw list: it leaves out waiting for files and the network between "
            + "frames, and drawing and presenting, which are measured on their own where a budget speaks of them. "
            + "p99 is the 99th percentile. Drawing is done by SDL's offscreen renderer. Resident memory is the working "
            + "set of this process, which also runs the loopback server.");
        report.Note(
            $"Load average when the bench began: {LoadAverage()}, on {Environment.ProcessorCount} cores; other work "
            + "on the computer slows the frames.");
        if (quick)
        {
            report.Note("This was a quick run: too few frames and rounds for its figures to be held to the budgets.");
        }

        // Start-up and the rooms come first, so that the first openings and memory are those of a fresh process.
        Section("start-up", StartUp);
        Section("rooms", Rooms);
        Section("hair", Hair);
        Section("make-up", MakeUp);
        Section("gallery", Gallery);
        Section("online feed", Feed);
    }

    private void Section(string name, Action measure)
    {
        if (only is not null && only != name)
        {
            return;
        }
        Console.WriteLine($"-- {name}");
        try
        {
            measure();
        }
        catch (Exception failure) when (failure is PlaytestException or IOException or InvalidOperationException)
        {
            report.Fail(name, failure);
            Console.Error.WriteLine(failure);
            failed = true;
        }
    }

    /// <summary>A fresh installation that builds the triangles of every frame, as a window does.</summary>
    /// <param name="prepare">Puts settings or files in place before the game starts.</param>
    private static Player NewPlayer(Action? prepare = null) =>
        new(new PlayerOptions { Prepare = prepare }) { DrawsEveryFrame = true };

    /// <summary>The own work of every frame that is played meanwhile.</summary>
    private static Samples Record(Player player, Action play)
    {
        var frames = new Samples();
        void OnStepped(TimeSpan work) => frames.Add(work);
        player.Stepped += OnStepped;
        try
        {
            play();
        }
        finally
        {
            player.Stepped -= OnStepped;
        }
        return frames;
    }

    /// <summary>Sweeps a pressed pointer to and fro between two points for so many frames, and lets go.</summary>
    /// <param name="held">Keeps the pointer down at the end.</param>
    private static void Sweep(
        Player player, Vector2 from, Vector2 to, int frames, float secondsAPass, bool held = false)
    {
        player.Press(from);
        for (int pass = 0, played = 0; played < frames; pass++, played += (int)(secondsAPass / Player.FrameSeconds))
        {
            player.MoveTo(pass % 2 == 0 ? to : from, secondsAPass);
        }
        if (!held)
        {
            player.Release();
        }
    }

    /// <summary>Saves the screen beside the table, to show what was measured.</summary>
    private void Shot(Player player, string name) => player.Shot(Path.Combine(folder, $"{name}.png"));

    /// <summary>The last minute's, where the system tells it.</summary>
    private static string LoadAverage() =>
        File.Exists("/proc/loadavg") ? File.ReadAllText("/proc/loadavg").Split(' ')[0] : "unknown";

    private static double Milliseconds(long start) => Stopwatch.GetElapsedTime(start).TotalMilliseconds;

    private static string Megabytes(long bytes) => $"{bytes / (1024.0 * 1024):F0} MB";

    private int Frames(int full) => quick ? Math.Max(60, full / 10) : full;
}
