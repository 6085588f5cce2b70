namespace Lumadine.Playtest;

// Photos in the gallery: kept ones stand in for those the studio would take.
public sealed partial class Player
{
    // What a photo shows of the screen, from the bottom left.
    private const int PhotoLeft = 40;
    private const int PhotoBottom = 214;
    private const int PhotoWidth = 640;
    private const int PhotoHeight = 960;

    /// <summary>Keeps the screen as a photo would be kept, with the character's record, and answers its files.</summary>
    public PhotoFileSet KeepScreenAsPhoto(int counter)
    {
        // The studio's camera sees the world and no ui.
        var canvases = Stage.ActiveObjects().Where(root => root.Parent is null && root.Find<Canvas>() is not null).ToList();
        canvases.ForEach(canvas => canvas.IsActive = false);
        var picture = App.Screenshot().Crop(PhotoLeft, PhotoBottom, PhotoWidth, PhotoHeight)
            .Resize(FrameLayout.PhotoWidth, FrameLayout.PhotoHeight);
        canvases.ForEach(canvas => canvas.IsActive = true);
        var photo = PhotoFileSet.New(App.Clock.GetLocalNow().DateTime, counter);
        App.Files.Write(photo.PicturePath, picture.ToPng());
        App.Files.Write(photo.ThumbnailPath, picture.Resize(FrameLayout.PhotoWidth / 2, FrameLayout.PhotoHeight / 2).ToPng());
        CharScripts.instance.SaveCharacterData(photo.BaseName);
        App.Settings.SetInt(GalleryController.PhotoCounterKey, counter);
        Step();
        return photo;
    }

    /// <summary>From anywhere with a home button into the gallery.</summary>
    public void OpenGallery()
    {
        if (CanPress("Home"))
        {
            Tap("Home");
        }
        ReachHome();
        Tap("Gallery");
        Until("GalleryScene");
        Wait(0.5f);
    }
}
