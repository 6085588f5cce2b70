namespace Lumadine.Game;

/// <summary>The photos that the gallery shows, and their removal, always by the photo's own name.</summary>
public static class PhotoAlbum
{
    /// <summary>Whole photos, newest first: a thumbnail without its full picture is passed over.</summary>
    public static List<PhotoFileSet> List() => PhotoFileSet.List().FindAll(photo => File.Exists(photo.PicturePath));

    /// <summary>
    /// Removes the two pictures and leaves the character record. The thumbnail goes first, so that a photo half
    /// removed is no longer listed. The task answers false when the folder refused.
    /// </summary>
    public static Task<bool> Delete(PhotoFileSet photo) => App.Files.Run(() =>
    {
        App.Files.DeleteNow(photo.ThumbnailPath);
        App.Files.DeleteNow(photo.PicturePath);
    });
}
