using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Lumadine.Playtest;

// The desktop game started as a child process, which says when its first frame showed, how long the home screen took
// to open and when home was ready; beside it, a window that shows one empty frame, the soonest a window can show.
internal sealed partial class Bench
{
    private const double FirstFrameBudget = 1000;
    private const double HomeBudget = 2000;
    private const double PublishedFirstFrameShare = 1.3;
    private const double PublishedHomeBudget = 800;
    private const double PublishedOpeningBudget = 150;
    private const string FirstFrameLine = "timing: first frame ";
    private const string OpeningLine = "timing: home opening ";
    private const string HomeLine = "timing: home ready ";

    private static readonly TimeSpan launchPatience = TimeSpan.FromSeconds(30);

    private void StartUp()
    {
        const string Measure = "start-up: first frame, home ready";
        string budget = $"at most {FirstFrameBudget} ms, {HomeBudget} ms";
        var built = new GameProgram("dotnet", [GameBuild()]);
        if (!File.Exists(built.Arguments[0]))
        {
            report.Skip(Measure, budget, $"not built: {built.Arguments[0]}");
            return;
        }
        bool hasDisplay = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
        if (!hasDisplay && !IsOnPath("xvfb-run"))
        {
            report.Skip(Measure, budget, "no display, and no xvfb-run to make one");
            return;
        }

        // Taken in turns, so that other work on the computer slows each of them alike.
        var published = File.Exists(PublishedProgram) ? new GameProgram(PublishedProgram, []) : null;
        var (bare, fromBuild, fromPublished) = (new Launches(), new Launches(), new Launches());
        for (int launch = 0; launch < (quick ? 1 : 5); launch++)
        {
            bare.Add(Launch(published ?? built, hasDisplay, "--bare"));
            fromBuild.Add(Launch(built, hasDisplay));
            if (published is not null)
            {
                fromPublished.Add(Launch(published, hasDisplay));
            }
        }

        string bareFrom = published is null ? "the build" : "the published build";
        report.Show(
            $"start-up: a bare window's first frame, from {bareFrom}",
            $"slowest {bare.FirstFrames.Max:F0} ms; median {bare.FirstFrames.Median:F0} ms, {bare.FirstFrames.Count} launches");
        report.Check(
            $"{Measure}{(IsRelease ? "" : " (Debug build)")}",
            budget,
            fromBuild.Figure(),
            fromBuild.FirstFrames.Max <= FirstFrameBudget && fromBuild.Homes.Max <= HomeBudget);
        if (published is null)
        {
            report.Skip("start-up of the published build", "", $"not published: {PublishedProgram}");
        }
        else
        {
            double firstFrameBudget = PublishedFirstFrameShare * bare.FirstFrames.Median;
            report.Check(
                "start-up of the published build: first frame, home ready",
                $"median at most {PublishedFirstFrameShare} × the bare window's ({firstFrameBudget:F0} ms); "
                + $"at most {PublishedHomeBudget} ms",
                fromPublished.Figure(),
                fromPublished.FirstFrames.Median <= firstFrameBudget && fromPublished.Homes.Max <= PublishedHomeBudget);
            report.Check(
                "start-up of the published build: the home screen's first opening",
                $"under {PublishedOpeningBudget} ms",
                $"slowest {fromPublished.Openings.Max:F0} ms; median {fromPublished.Openings.Median:F0} ms",
                fromPublished.Openings.Max < PublishedOpeningBudget);
        }
        report.Note(
            "Start-up is timed by the game itself, from the start of its process, in a fresh data folder each time, "
            + "with the window on the display or on a virtual one. The bare window opens as the game's does and shows "
            + "one empty frame, with none of the game. In the window, the home screen's first opening runs from the "
            + "start of the frame that builds it to the end of the first frame after it at which no file or background "
            + "work is pending, presenting included; the first two frames are played while the window opens, and the "
            + "time they then wait for the window is left out. The published build is looked for where the README's command "
            + "puts it.");
    }

    private static bool IsRelease =>
#if DEBUG
        false;
#else
        true;
#endif

    /// <summary>The folder that <c>dotnet publish src/desktop -r RID</c> makes for this computer.</summary>
    private static string PublishedProgram
    {
        get
        {
            var bin = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar)).Parent!.Parent!;
            string name = OperatingSystem.IsWindows() ? "Lumadine.Desktop.exe" : "Lumadine.Desktop";
            return Path.Combine(
                bin.Parent!.FullName, "publish", "Lumadine.Desktop", $"release_{RuntimeInformation.RuntimeIdentifier}", name);
        }
    }

    /// <summary>Starts the game with a fresh data folder and reads its timing lines, then ends it.</summary>
    private static Started Launch(GameProgram game, bool hasDisplay, params string[] extra)
    {
        var folder = Directory.CreateTempSubdirectory("lumadine-start-");
        string[] arguments = [.. game.Arguments, "--data", folder.FullName, "--timing", .. extra];
        var start = hasDisplay
            ? new ProcessStartInfo(game.File, arguments)
            : new ProcessStartInfo(
                "xvfb-run", ["--auto-servernum", "--server-args=-screen 0 1280x1024x24", game.File, .. arguments]);
        start.RedirectStandardError = true;
        bool isBare = extra.Contains("--bare");

        using var process = Process.Start(start) ?? throw new IOException("The game did not start.");
        try
        {
            double? firstFrame = null, opening = null, home = null;
            bool HasAll() => firstFrame is not null && (isBare || opening is not null && home is not null);
            var reading = Task.Run(() =>
            {
                while (!HasAll() && process.StandardError.ReadLine() is { } line)
                {
                    firstFrame ??= Figure(line, FirstFrameLine);
                    opening ??= Figure(line, OpeningLine);
                    home ??= Figure(line, HomeLine);
                }
            });
            if (!reading.Wait(launchPatience) || !HasAll())
            {
                throw new IOException("The game did not report its start-up in time.");
            }
            return new Started(firstFrame!.Value, opening ?? double.NaN, home ?? double.NaN);
        }
        finally
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            folder.Delete(recursive: true);
        }
    }

    private static double? Figure(string line, string prefix) =>
        line.StartsWith(prefix, StringComparison.Ordinal)
        && double.TryParse(line[prefix.Length..].Replace(" ms", ""), CultureInfo.InvariantCulture, out double figure)
            ? figure
            : null;

    /// <summary>The game's build beside this program's, in the same configuration.</summary>
    private static string GameBuild()
    {
        var here = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        return Path.Combine(here.Parent!.Parent!.FullName, "Lumadine.Desktop", here.Name, "Lumadine.Desktop.dll");
    }

    private static bool IsOnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Any(folder => File.Exists(Path.Combine(folder, program)));

    private sealed record GameProgram(string File, string[] Arguments);

    private sealed record Started(double FirstFrame, double Opening, double Home);

    private sealed class Launches
    {
        public Samples FirstFrames { get; } = new();

        public Samples Openings { get; } = new();

        public Samples Homes { get; } = new();

        public void Add(Started launch)
        {
            FirstFrames.Add(launch.FirstFrame);
            Openings.Add(launch.Opening);
            Homes.Add(launch.Home);
        }

        public string Figure() =>
            $"slowest {FirstFrames.Max:F0} ms, {Homes.Max:F0} ms; median {FirstFrames.Median:F0} ms, "
            + $"{Homes.Median:F0} ms, {FirstFrames.Count} launches";
    }
}
