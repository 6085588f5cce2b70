using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Lumadine.Engine;

/// <summary>The desktop's browser, clipboard, file dialog and camera.</summary>
internal sealed unsafe class SdlDevice(SdlGraphics graphics) : IDevice
{
    /// <summary>The dialog reads its filter after the call has returned, so this memory is never given back.</summary>
    private static readonly SDL_DialogFileFilter* pictureFilter = NewFilter("Pictures", "png;jpg;jpeg");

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

    public Task<string?> PickPicture()
    {
        var choice = new TaskCompletionSource<string?>(TaskCreationOptions.RunContinuationsAsynchronously);
        nint state = GCHandle.ToIntPtr(GCHandle.Alloc(choice));
        SDL_ShowOpenFileDialog(&OnPicked, state, graphics.Window, pictureFilter, 1, PicturesFolder, false);
        return choice.Task;
    }

    public ICameraFeed? OpenCamera() => SdlCameraFeed.Open();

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
