using System.Collections.Concurrent;
using SDL;
using static SDL.SDL3;

namespace Lumadine.Engine;

/// <summary>
/// Draws with no display. A graphics context belongs to one thread, so it has a thread of its own, which starts when
/// the first picture is asked for.
/// </summary>
public sealed class OffscreenGraphics : IGraphics
{
    private readonly BlockingCollection<Task> jobs = [];
    private readonly Lazy<SdlGraphics> graphics = new(Open);

    private OffscreenGraphics() => new Thread(Work) { IsBackground = true, Name = "Graphics" }.Start();

    public static OffscreenGraphics Shared { get; } = new();

    /// <summary>Returns once the picture is finished, so that the time it takes can be measured.</summary>
    public void Present(DrawList triangles) => OnOwnThread(() =>
    {
        graphics.Value.Present(triangles);
        graphics.Value.Finish();
        return true;
    });

    public Bitmap Capture(DrawList triangles) => OnOwnThread(() => graphics.Value.Capture(triangles));

    private static SdlGraphics Open()
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
        return new SdlGraphics("Offscreen", Screen.Width, Screen.Height, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    private T OnOwnThread<T>(Func<T> work)
    {
        var job = new Task<T>(work);
        jobs.Add(job);
        return job.GetAwaiter().GetResult();
    }

    private void Work()
    {
        foreach (var job in jobs.GetConsumingEnumerable())
        {
            job.RunSynchronously();
        }
    }
}
