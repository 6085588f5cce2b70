namespace Lumadine.Playtest;

// The photo studio's shutter and preview.
public sealed partial class Player
{
    /// <summary>Presses the shutter, and waits for the preview with its two choices.</summary>
    public Bitmap TakePhoto()
    {
        Tap("Shutter");
        Find("AcceptPhoto");
        return CaptureScene.instance!.screenImage!;
    }
}
