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

    public Task<string?> PickPicture(string title, string type)
    {
        var choice = new TaskCompletionSource<string?>(TaskCreationOptions.RunContinuationsAsynchronously);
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

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnPicked(nint state, byte** files, int filter)
    {
        var handle = GCHandle.FromIntPtr(state);
        var choice = (TaskCompletionSource<string?>)handle.Target!;
        handle.Free();
        choice.SetResult(files is null ? null : Marshal.PtrToStringUTF8((nint)files[0]));
    }
}
