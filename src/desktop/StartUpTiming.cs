using System.Diagnostics;
using Lumadine.Engine;
using Lumadine.Game;

namespace Lumadine.Desktop;

/// <summary>Writes to the log how long after the process started the first frame showed, and home was ready.</summary>
internal static class StartUpTiming
{
    public const string FirstFrame = "timing: first frame";
    public const string HomeReady = "timing: home ready";

    public static void Follow(GameWindow window)
    {
        bool hasShownFrame = false;
        void OnPresented()
        {
            if (!hasShownFrame)
            {
                hasShownFrame = true;
                Write(FirstFrame);
            }
            if (LumadineGame.IsHomeReady)
            {
                Write(HomeReady);
                window.Presented -= OnPresented;
            }
        }

        window.Presented += OnPresented;
    }

    /// <summary>The game's own log lines may be switched off, so these go straight to the error stream.</summary>
    private static void Write(string what)
    {
        using var process = Process.GetCurrentProcess();
        Console.Error.WriteLine($"{what} {(DateTime.Now - process.StartTime).TotalMilliseconds:F0} ms");
    }
}
