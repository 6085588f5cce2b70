namespace Lumadine.Playtest;

// The gallery, and the photos that go into it.
public sealed partial class Player
{
    /// <summary>In the studio: takes a photo, keeps it, and follows it into the gallery.</summary>
    public PhotoFileSet KeepPhoto()
    {
        TakePhoto();
        Tap("AcceptPhoto");
        Until("GalleryScene");
        Wait(0.5f);
        return PhotoFileSet.List()[0];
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
