using Lumadine.Engine;

namespace Lumadine.Desktop;

/// <summary>
/// The window that the main thread is still opening, for an engine that starts meanwhile: whatever needs the window
/// waits for it.
/// </summary>
internal sealed class WindowToCome(Task<GameWindow> opening) : IGraphics, IDevice
{
    public string PicturesFolder => Device.PicturesFolder;

    /// <summary>Ends once the window has opened and shown its first frame.</summary>
    public Task Shown => opening.ContinueWith(window => window.Result.Shown, TaskScheduler.Default).Unwrap();

    public string Language => Device.Language;

    /// <summary>
    /// A window that is still opening is not full screen, so nothing covers any of it: the first frame, played on
    /// another thread while the main thread still works on the window, need neither wait for it nor ask it, and whoever
    /// keeps to the safe area looks again in later frames, on the main thread.
    /// </summary>
    public Rect SafeArea => opening is { IsCompletedSuccessfully: true, Result.Shown.IsCompleted: true }
        ? Device.SafeArea
        : Screen.Bounds;

    public int CameraCount => Device.CameraCount;

    private GameWindow Window => opening.GetAwaiter().GetResult();

    private IDevice Device => Window.Device;

    public void Present(DrawList triangles) => Window.Graphics.Present(triangles);

    public Bitmap Capture(DrawList triangles) => Window.Graphics.Capture(triangles);

    public bool Open(Uri address) => Device.Open(address);

    public bool CopyText(string text) => Device.CopyText(text);

    public Task<string?> PickPicture(string title, string type) => Device.PickPicture(title, type);

    public ICameraFeed? OpenCamera(int number) => Device.OpenCamera(number);
}
