using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Lumadine.Engine;

/// <summary>The desktop's browser, clipboard, file dialog and camera.</summary>
internal sealed unsafe class SdlDevice(SdlGraphics graphics) : IDevice
{
    /// <summary>
    /// The dialog reads its filter after the call has returned, so each is made once, on the main thread, and kept.
    /// A type the desktop has no pattern for offers every picture.
    /// </summary>
    private static readonly Dictionary<string, nint> filters = [];
    private static readonly Dictionary<string, (string Name, string Pattern)> patterns = new()
    {
        ["image/png"] = ("PNG", "png"),
        ["image/jpeg"] = ("JPEG", "jpg;jpeg"),
    };

    public string PicturesFolder => Environment.GetFolderPath(Environment.SpecialFolder.MyPictures) is { Length: > 0 } folder
        ? folder
        : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), "Pictures");

    public string Language
    {
        get
        {
            using var locales = SDL_GetPreferredLocales();
            return (locales is { Count: > 0 } ? Marshal.PtrToStringUTF8((nint)locales[0].language) : null) ?? "en";
        }
    }

    public Rect SafeArea
    {
        get
        {
            SDL_Rect area;
            return SDL_GetRenderSafeArea(graphics.Renderer, &area)
                ? Screen.Bounds.Intersect(new Rect(
                    new Vector2(area.x, Screen.Height - area.y - area.h),
                    new Vector2(area.x + area.w, Screen.Height - area.y)))
                : Screen.Bounds;
        }
    }

    public bool Open(Uri address) => SDL_OpenURL(address.AbsoluteUri);

    public bool CopyText(string text) => SDL_SetClipboardText(text);

    public int CameraCount => SdlCameraFeed.Count;

    /// <summary>How many file dialogs are open.</summary>
    private static int dialogs;

    public Task<string?> PickPicture(string title, string type)
    {
        var choice = new TaskCompletionSource<string?>(TaskCreationOptions.RunContinuationsAsynchronously);
        Interlocked.Increment(ref dialogs);
        nint state = GCHandle.ToIntPtr(GCHandle.Alloc(choice));
        var properties = SDL_CreateProperties();
        SDL_SetStringProperty(properties, SDL_PROP_FILE_DIALOG_TITLE_STRING, title);
        SDL_SetStringProperty(properties, SDL_PROP_FILE_DIALOG_LOCATION_STRING, PicturesFolder);
        SDL_SetPointerProperty(properties, SDL_PROP_FILE_DIALOG_WINDOW_POINTER, (nint)graphics.Window);
        SDL_SetPointerProperty(properties, SDL_PROP_FILE_DIALOG_FILTERS_POINTER, FilterFor(type));
        SDL_SetNumberProperty(properties, SDL_PROP_FILE_DIALOG_NFILTERS_NUMBER, 1);
        SDL_ShowFileDialogWithProperties(SDL_FileDialogType.SDL_FILEDIALOG_OPENFILE, &OnPicked, state, properties);
        SDL_DestroyProperties(properties);
        return choice.Task;
    }

    public ICameraFeed? OpenCamera(int number) => SdlCameraFeed.Open(number);

    private static nint FilterFor(string type)
    {
        if (!filters.TryGetValue(type, out nint filter))
        {
            var (name, pattern) = patterns.GetValueOrDefault(type, ("Pictures", "png;jpg;jpeg"));
            filters[type] = filter = (nint)NewFilter(name, pattern);
        }
        return filter;
    }

    private static SDL_DialogFileFilter* NewFilter(string name, string pattern)
    {
        var filter = (SDL_DialogFileFilter*)NativeMemory.Alloc((nuint)sizeof(SDL_DialogFileFilter));
        filter->name = (byte*)Marshal.StringToCoTaskMemUTF8(name);
        filter->pattern = (byte*)Marshal.StringToCoTaskMemUTF8(pattern);
        return filter;
    }

    /// <summary>
    /// Ends the file dialogs that are still open, as the game ends. A desktop's own dialog goes with the game's
    /// connection to it; the one that a separate program shows, on a Linux desktop without one, would stay.
    /// </summary>
    public static void CloseDialogs()
    {
        if (Volatile.Read(ref dialogs) == 0 || !OperatingSystem.IsLinux())
        {
            return;
        }
        foreach (int child in DialogPrograms())
        {
            try
            {
                using var program = System.Diagnostics.Process.GetProcessById(child);
                program.Kill();
            }
            catch (Exception gone) when (gone is ArgumentException or InvalidOperationException)
            {
                // It ended meanwhile.
            }
        }

        // Its answer comes back on a thread of its own, which is let finish before the window goes.
        SpinWait.SpinUntil(() => Volatile.Read(ref dialogs) == 0, TimeSpan.FromSeconds(1));
    }

    /// <summary>This process's children that show file dialogs, by the process table.</summary>
    private static IEnumerable<int> DialogPrograms()
    {
        foreach (string entry in Directory.EnumerateDirectories("/proc"))
        {
            if (!int.TryParse(Path.GetFileName(entry), out int process)
                || FileWriter.TryRead(Path.Combine(entry, "stat")) is not { } bytes)
            {
                continue;
            }

            // "pid (name) state parent ...": the name may hold spaces and brackets, so it ends at the last bracket.
            string stat = System.Text.Encoding.UTF8.GetString(bytes);
            int open = stat.IndexOf('('), close = stat.LastIndexOf(')');
            string[] after = close > open && open >= 0
                ? stat[(close + 1)..].Split(' ', StringSplitOptions.RemoveEmptyEntries)
                : [];
            if (after is [_, var parent, ..]
                && parent == Environment.ProcessId.ToString(System.Globalization.CultureInfo.InvariantCulture)
                && stat[(open + 1)..close] == "zenity")
            {
                yield return process;
            }
        }
    }

    /// <summary>
    /// No list means that the dialog could not be shown; an empty one, or one of an empty name, that the player
    /// cancelled it.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnPicked(nint state, byte** files, int filter)
    {
        var handle = GCHandle.FromIntPtr(state);
        var choice = (TaskCompletionSource<string?>)handle.Target!;
        handle.Free();
        if (files is null)
        {
            choice.SetException(new PlatformException($"No file dialog could be shown: {SDL_GetError()}"));
        }
        else
        {
            choice.SetResult(Marshal.PtrToStringUTF8((nint)files[0]) is { Length: > 0 } path ? path : null);
        }
        Interlocked.Decrement(ref dialogs);
    }
}
