namespace Lumadine.Playtest;

/// <summary>A computer that writes down what it is asked, and answers what it was told to.</summary>
public sealed class TestDevice(string picturesFolder) : IDevice
{
    public string PicturesFolder => picturesFolder;

    public string Language { get; set; } = "en";

    public Rect SafeArea { get; set; } = Screen.Bounds;

    public List<Uri> Opened { get; } = [];

    public string? Clipboard { get; private set; }

    /// <summary>The file that the player picks; null cancels the dialog.</summary>
    public string? PickedPicture { get; set; }

    /// <summary>What the camera sees; null for a computer without one.</summary>
    public Bitmap? CameraPicture { get; set; }

    public bool Open(Uri address)
    {
        Opened.Add(address);
        return true;
    }

    public bool CopyText(string text)
    {
        Clipboard = text;
        return true;
    }

    public Task<string?> PickPicture() => Task.FromResult(PickedPicture);

    public ICameraFeed? OpenCamera() => CameraPicture is null ? null : new StillFeed(CameraPicture);

    private sealed class StillFeed(Bitmap picture) : ICameraFeed
    {
        public bool IsRefused => false;

        public Bitmap? TakeFrame() => picture.Copy();

        public void Dispose()
        {
        }
    }
}
