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

    /// <summary>False for a computer that offers no file dialog.</summary>
    public bool HasFileDialog { get; set; } = true;

    /// <summary>The title and the file type of each file dialog, in the order they were opened.</summary>
    public List<(string Title, string Type)> Pickers { get; } = [];

    /// <summary>What each camera sees, and how far its pictures must turn clockwise to stand upright.</summary>
    public List<(Bitmap Picture, float Rotation)> Cameras { get; } = [];

    /// <summary>What the only camera sees; null for a computer without one.</summary>
    public Bitmap? CameraPicture
    {
        get => Cameras is [var (picture, _)] ? picture : null;
        set
        {
            Cameras.Clear();
            if (value is not null)
            {
                Cameras.Add((value, 0));
            }
        }
    }

    public int CameraCount => Cameras.Count;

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

    public Task<string?> PickPicture(string title, string type)
    {
        Pickers.Add((title, type));
        return HasFileDialog
            ? Task.FromResult(PickedPicture)
            : Task.FromException<string?>(new PlatformException("No supported file dialog implementation found"));
    }

    public ICameraFeed? OpenCamera(int number) =>
        number >= 0 && number < Cameras.Count ? new StillFeed(Cameras[number].Picture, Cameras[number].Rotation) : null;

    private sealed class StillFeed(Bitmap picture, float rotation) : ICameraFeed
    {
        public bool IsRefused => false;

        public float Rotation => rotation;

        public Bitmap? TakeFrame() => picture.Copy();

        public void Dispose()
        {
        }
    }
}
