namespace Lumadine.Game;

/// <summary>Saves what a camera sees as "CameraScreenShot.png" in the data folder when the space key goes down.</summary>
public sealed class TakeScreenshotHandler : Component
{
    public const string FileName = "CameraScreenShot.png";

    private int width;
    private int height;

    public bool takeScreenshotOnNextFrame { get; private set; }

    public required Camera myCamera { get; init; }

    /// <summary>The picture is taken once the frame has been drawn.</summary>
    public void Screenshot(int pictureWidth, int pictureHeight)
    {
        (width, height, takeScreenshotOnNextFrame) = (pictureWidth, pictureHeight, true);
        StartRoutine(TakeAfterDrawing());
    }

    protected override void Update()
    {
        if (Keyboard.WentDown(KeyboardKey.Space))
        {
            Screenshot(500, 500);
        }
    }

    private IEnumerator<Wait> TakeAfterDrawing()
    {
        yield return Wait.EndOfFrame;
        if (!takeScreenshotOnNextFrame)
        {
            yield break;
        }

        takeScreenshotOnNextFrame = false;
        App.Files.Write(Path.Combine(App.DataFolder, FileName), myCamera.Render(width, height).ToPng(keepAlpha: true));

        // The makers look for it among the errors, which their log always shows.
        Log.Error($"Saved {FileName}");
    }
}
