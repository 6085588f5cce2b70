using System.Diagnostics;
using Lumadine.Engine;
using Lumadine.Game;

namespace Lumadine.Desktop;

/// <summary>
/// Writes to the log how long after the process started the first frame showed and home was ready, and how long the
/// home screen took to open.
/// </summary>
internal static class StartUpTiming
{
    public const string FirstFrame = "timing: first frame";
    public const string HomeOpening = "timing: home opening";
    public const string HomeReady = "timing: home ready";

    public static void WriteFirstFrame() => Write(FirstFrame, SinceProcessStart());

    /// <param name="openingSince">When the first frame, which builds the home screen, began.</param>
    public static void Follow(GameWindow window, long openingSince)
    {
        bool hasShown = false, hasOpened = false, isReady = false;
        void OnPresented()
        {
            if (!hasShown)
            {
                hasShown = true;
                WriteFirstFrame();
            }

            // Open once the frame after the one that built it has shown, with no picture or file still on its way: that
            // frame is played before the window comes, and shown first.
            if (!hasOpened && Time.Frame >= 2 && !App.IsBusy)
            {
                hasOpened = true;
                Write(HomeOpening, Stopwatch.GetElapsedTime(openingSince));
            }
            if (!isReady && LumadineGame.IsHomeReady)
            {
                isReady = true;
                Write(HomeReady, SinceProcessStart());
            }
            if (hasOpened && isReady)
            {
                window.Presented -= OnPresented;
            }
        }

        window.Presented += OnPresented;
    }

    private static TimeSpan SinceProcessStart()
    {
        using var process = Process.GetCurrentProcess();
        return DateTime.Now - process.StartTime;
    }

    /// <summary>The game's own log lines may be switched off, so these go straight to the error stream.</summary>
    private static void Write(string what, TimeSpan time) => Console.Error.WriteLine($"{what} {time.TotalMilliseconds:F0} ms");
}
