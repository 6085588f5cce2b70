using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Lumadine.Engine;

/// <summary>The desktop window: it feeds the engine its input, and steps and shows the frames.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    /// <summary>Of the display's free height; the rest is for the title bar.</summary>
    private const float HeightShare = 0.94f;

    /// <summary>
    /// The first scene's first two frames, which build it and open it, are what a player waits for at the start: the
    /// sound card and the icon, some milliseconds each, come after them. The mixer only moves on as the sound card
    /// takes its samples, so a sound started meanwhile is heard from its beginning.
    /// </summary>
    private const int FramesBeforeSound = 2;

    private readonly SdlGraphics graphics;
    private Vector2 pointer;
    private bool isPointerDown;
    private bool isTyping;
    private SDL_Rect typedArea;
    private int typedCaret = -1;
    private volatile bool isClosed;
    private Texture? icon;
    private Task iconDecoding = Task.CompletedTask;
    private readonly TaskCompletionSource shown = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private bool hasSound;
    private int framesShown;

    /// <exception cref="PlatformException">There is no display, or nothing to draw with.</exception>
    public GameWindow(string title)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // The game draws what an input method composes in its own field; the method shows its choices beside it.
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw new PlatformException("There is no display to open a window on.");
        }

        var (width, height) = SizeOnDisplay();
        graphics = new SdlGraphics(title, width, height, Flags);
        SDL_SetWindowMinimumSize(graphics.Window, Screen.Width / 4, Screen.Height / 4);
        SDL_SetRenderVSync(graphics.Renderer, 1);
        Device = new SdlDevice(graphics);
    }

    /// <summary>A frame was shown.</summary>
    public event Action? Presented;

    /// <summary>Ends once the first frame has shown.</summary>
    public Task Shown => shown.Task;

    public IGraphics Graphics => graphics;

    public IDevice Device { get; }

    internal static SDL_WindowFlags Flags => SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    /// <summary>
    /// Shows an error in the system's own message box, without a game window, until it is closed. Answers false when
    /// there is no display to show it on.
    /// </summary>
    public static bool ShowError(string title, string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null);

    /// <summary>The icon is shown once the first scene has opened, as it need not hold that up.</summary>
    public void SetIcon(Texture icon)
    {
        this.icon = icon;
        iconDecoding = icon.DecodeAhead();
    }

    /// <summary>
    /// Opens the sound card, which the first scene's opening need not wait for: <see cref="Run"/> does it once that is
    /// over, unless it was done while the first frame was still being played.
    /// </summary>
    public void StartSound()
    {
        if (!hasSound)
        {
            SdlAudio.Start();
            hasSound = true;
        }
    }

    private void ShowIconOnceDecoded()
    {
        if (icon is null || !iconDecoding.IsCompleted)
        {
            return;
        }
        using var upload = icon.ForUpload(halvings: 0);
        var pixels = upload.Pixels;
        var surface = SDL_CreateSurfaceFrom(
            pixels.Width, pixels.Height, SDL_PIXELFORMAT_RGBA32, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(graphics.Window, surface);
        SDL_DestroySurface(surface);
        icon = null;
    }

    /// <summary>Plays the started engine until the window is closed.</summary>
    /// <param name="steppedAt">
    /// When the first frames were played elsewhere, while the window opened, the time the last of them began: it is
    /// only shown.
    /// </param>
    public void Run(long? steppedAt = null)
    {
        // Ctrl+C and a shutdown close it as the close button does, so that everything is saved.
        using var interruption = PosixSignalRegistration.Create(PosixSignal.SIGINT, Close);
        using var termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Close);
        long lastFrame = steppedAt ?? Stopwatch.GetTimestamp();
        bool isStepped = steppedAt is not null;
        while (!isClosed)
        {
            TakeEvents();
            long now = isStepped ? lastFrame : Stopwatch.GetTimestamp();
            if (!isStepped)
            {
                App.Step((float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds);
            }
            (lastFrame, isStepped) = (now, false);
            App.Present();
            Presented?.Invoke();
            shown.TrySetResult();
            framesShown = Math.Min(framesShown + 1, FramesBeforeSound);
            if (framesShown == FramesBeforeSound)
            {
                StartSound();
                ShowIconOnceDecoded();
            }
            FollowKeyboardFocus();

            // A little short of a whole frame, so that this never makes a display of that rate miss its turn.
            var rest = TimeSpan.FromSeconds(0.98 / App.TargetFrameRate) - Stopwatch.GetElapsedTime(now);
            SDL_DelayPrecise((ulong)Math.Max(0, rest.TotalNanoseconds));
        }
    }

    public void Dispose()
    {
        SdlDevice.CloseDialogs();
        graphics.Dispose();
        SDL_Quit();
    }

    private void Close(PosixSignalContext signal) => signal.Cancel = isClosed = true;

    private void TakeEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            SDL_ConvertEventToRenderCoordinates(graphics.Renderer, &next);
            Take(next);
        }
    }

    /// <summary>SDL reports the first finger as the left mouse button too.</summary>
    private void Take(SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                isClosed = true;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                MovePointer(next.motion.x, next.motion.y, isPointerDown);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                MovePointer(next.button.x, next.button.y, next.button.down && IsOnScreen(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Pointer.FeedWheel(next.wheel.y - next.wheel.x);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Keyboard.Feed(next.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                // The caret stands after what the method has selected of its composition, such as a syllable.
                Keyboard.Compose(
                    next.edit.GetText() ?? "", next.edit.start < 0 ? -1 : next.edit.start + Math.Max(0, next.edit.length));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when next.key.key is SDL_Keycode.SDLK_V
                && (next.key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0:
                Keyboard.Paste(SDL_GetClipboardText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when EditingKeyOf(next.key.key) is { } key:
                Keyboard.Press(key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when next.key.key is SDL_Keycode.SDLK_BACKSPACE:
                Keyboard.Feed($"{Keyboard.Backspace}");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when next.key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER:
                Keyboard.Feed($"{Keyboard.Enter}");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when next.key.key is SDL_Keycode.SDLK_SPACE && !next.key.repeat:
                Keyboard.Press(KeyboardKey.Space);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                App.SetFocus(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                Pointer.Feed(pointer, isPointerDown = false);
                App.SetFocus(false);
                break;
        }
    }

    /// <summary>The screen's shape, as tall as the display leaves room for.</summary>
    internal static (int Width, int Height) SizeOnDisplay()
    {
        SDL_Rect free;
        int height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &free)
            ? (int)Math.Min(free.h * HeightShare, free.w * Screen.Height / Screen.Width)
            : Screen.Height / 2;
        return (height * Screen.Width / Screen.Height, height);
    }

    /// <summary>A press on the bars beside the screen is no press.</summary>
    private static bool IsOnScreen(float x, float y) => Screen.Bounds.Contains(new Vector2(x, y));

    private void MovePointer(float x, float y, bool isDown)
    {
        (pointer, isPointerDown) = (new Vector2(x, Screen.Height - y), isDown);
        Pointer.Feed(pointer, isDown);
    }

    private static EditingKey? EditingKeyOf(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_LEFT => EditingKey.Left,
        SDL_Keycode.SDLK_RIGHT => EditingKey.Right,
        SDL_Keycode.SDLK_HOME => EditingKey.Home,
        SDL_Keycode.SDLK_END => EditingKey.End,
        SDL_Keycode.SDLK_DELETE => EditingKey.Delete,
        _ => null,
    };

    private void FollowKeyboardFocus()
    {
        if (isTyping != Keyboard.Focus is not null)
        {
            isTyping = !isTyping;
            typedCaret = -1;
            _ = isTyping ? SDL_StartTextInput(graphics.Window) : SDL_StopTextInput(graphics.Window);
        }

        if (Keyboard.Focus is { } field)
        {
            ShowWhereTextGoes(field);
        }
    }

    /// <summary>Tells the input method where the field is, so that the letters it offers stand beside it.</summary>
    private void ShowWhereTextGoes(TextField field)
    {
        var (area, caret) = field.OnScreen();
        float left, top, right, bottom;
        SDL_RenderCoordinatesToWindow(graphics.Renderer, area.Min.X, Screen.Height - area.Max.Y, &left, &top);
        SDL_RenderCoordinatesToWindow(graphics.Renderer, area.Max.X, Screen.Height - area.Min.Y, &right, &bottom);
        var rect = new SDL_Rect { x = (int)left, y = (int)top, w = (int)(right - left), h = (int)(bottom - top) };
        int cursor = (int)(caret * (right - left) / Math.Max(1, area.Width));
        if (rect.x != typedArea.x || rect.y != typedArea.y || rect.w != typedArea.w || rect.h != typedArea.h
            || cursor != typedCaret)
        {
            (typedArea, typedCaret) = (rect, cursor);
            SDL_SetTextInputArea(graphics.Window, &rect, cursor);
        }
    }
}
