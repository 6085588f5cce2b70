using System.Diagnostics;
using System.Globalization;

namespace Lumadine.Playtest;

// The desktop game started as a child process, which says when its first frame showed and when home was ready.
internal sealed partial class Bench
{
    private const double FirstFrameBudget = 1000;
    private const double HomeBudget = 2000;
    private const string FirstFrameLine = "timing: first frame ";
    private const string HomeLine = "timing: home ready ";

    private static readonly TimeSpan launchPatience = TimeSpan.FromSeconds(30);

    private void StartUp()
    {
        const string Measure = "start-up: first frame, home ready";
        string budget = $"at most {FirstFrameBudget} ms, {HomeBudget} ms";
        string game = GameBuild();
        if (!File.Exists(game))
        {
            report.Skip(Measure, budget, $"not built: {game}");
            return;
        }
        bool hasDisplay = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
        if (!hasDisplay && !IsOnPath("xvfb-run"))
        {
            report.Skip(Measure, budget, "no display, and no xvfb-run to make one");
            return;
        }

        var (firstFrames, homes) = (new Samples(), new Samples());
        for (int launch = 0; launch < (quick ? 1 : 5); launch++)
        {
            var (firstFrame, home) = Launch(game, hasDisplay);
            firstFrames.Add(firstFrame);
            homes.Add(home);
        }
        report.Check(
            $"{Measure}{(IsRelease ? "" : " (Debug build)")}",
            budget,
            $"slowest {firstFrames.Max:F0} ms, {homes.Max:F0} ms; median {firstFrames.Median:F0} ms, "
            + $"{homes.Median:F0} ms, {firstFrames.Count} launches",
            firstFrames.Max <= FirstFrameBudget && homes.Max <= HomeBudget);
        report.Note(
            "Start-up is timed by the game itself, from the start of its process, in a fresh data folder each time, "
            + "with the window on the display or on a virtual one.");
    }

    private static bool IsRelease =>
#if DEBUG
        false;
#else
        true;
#endif

    /// <summary>Starts the game with a fresh data folder and reads its two timing lines, then ends it.</summary>
    private static (double FirstFrame, double Home) Launch(string game, bool hasDisplay)
    {
        var folder = Directory.CreateTempSubdirectory("lumadine-start-");
        string[] display = hasDisplay ? [] : ["--auto-servernum", "--server-args=-screen 0 1280x1024x24", "dotnet"];
        var start = new ProcessStartInfo(
            hasDisplay ? "dotnet" : "xvfb-run", [.. display, game, "--data", folder.FullName, "--timing"])
        {
            RedirectStandardError = true,
        };

        using var process = Process.Start(start) ?? throw new IOException("The game did not start.");
        try
        {
            double? firstFrame = null, home = null;
            var reading = Task.Run(() =>
            {
                while (home is null && process.StandardError.ReadLine() is { } line)
                {
                    firstFrame ??= Figure(line, FirstFrameLine);
                    home ??= Figure(line, HomeLine);
                }
            });
            if (!reading.Wait(launchPatience) || firstFrame is null || home is null)
            {
                throw new IOException("The game did not report its start-up in time.");
            }
            return (firstFrame.Value, home.Value);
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
}
