using SDL;
using static SDL.SDL3;

namespace Lumadine.Engine;

/// <summary>
/// A window such as the game's that shows one empty frame with nothing of the engine behind it: the yardstick for how
/// soon the game's own first frame could show.
/// </summary>
public static unsafe class BareWindow
{
    /// <summary>Opens the window, presents one frame and closes it again.</summary>
    /// <param name="presented">Called as soon as the frame is presented.</param>
    /// <exception cref="PlatformException">There is no display, or nothing to draw with.</exception>
    public static void ShowOneFrame(string title, Action? presented = null)
    {
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw new PlatformException("There is no display to open a window on.");
        }
        try
        {
            var (width, height) = GameWindow.SizeOnDisplay();
            using var graphics = new SdlGraphics(title, width, height, GameWindow.Flags);
            SDL_SetRenderVSync(graphics.Renderer, 1);
            graphics.Present(new DrawList());
            presented?.Invoke();
        }
        finally
        {
            SDL_Quit();
        }
    }
}
