/*
 * Times how long the gallery takes to open when it is already full. KeepPhotos writes the photo
 * files as the player's preparation, before the game starts; Gallery then taps the button, waits
 * until the pictures are in, and holds the real time elapsed to the budget.
 */
using System.Diagnostics;

namespace Lumadine.Playtest;

// The local gallery, full with fifty photos.
internal sealed partial class Bench
{
    private const int GalleryPhotos = 50;
    private const double GalleryMilliseconds = 400;
    /// <summary>
    /// Only printed; the verdict compares with GalleryMilliseconds, so the two must change
    /// together.
    /// </summary>
    private const string GalleryBudget = "at most 400 ms";

    private void Gallery()
    {
        using var player = NewPlayer(() => KeepPhotos(GalleryPhotos));
        player.ReachHome();
        var button = player.Find("Gallery");

        // The scene is loaded within the frames of the tap itself.
        long start = Stopwatch.GetTimestamp();
        player.Tap(button);
        player.Until(() => Singleton<GalleryController>.OrNull is { } gallery
            && gallery.galleryImageDict.Count == GalleryPhotos
            && gallery.showRawImage.Sprite is not null);
        // One more frame is played on the complete state, and the clock is read before Shot, so
        // saving the picture is not timed.
        player.Step();
        double opening = Milliseconds(start);
        Shot(player, "gallery");
        report.Check(
            $"local gallery of {GalleryPhotos} photos: opening, from the tap to its first frame",
            GalleryBudget,
            $"{opening:F0} ms",
            opening <= GalleryMilliseconds);
    }

    /// <summary>Photos of the studio's sizes, in pictures that do not shrink to nothing, each with a record.</summary>
    private static void KeepPhotos(int count)
    {
        var picture = new Bitmap(FrameLayout.PhotoWidth, FrameLayout.PhotoHeight);
        // The fixed seed gives the same noise in each run, and noise hardly compresses, so the PNG
        // files stay large.
        var random = new Random(7);
        random.NextBytes(picture.Pixels);
        byte[] full = picture.ToPng();
        byte[] thumbnail = picture.Resize(FrameLayout.PhotoWidth / 2, FrameLayout.PhotoHeight / 2).ToPng();
        byte[] record = Resources.FindBytes("CharaterData/Default_char3")!;
        for (int number = 1; number <= count; number++)
        {
            var photo = PhotoFileSet.New(new DateTime(2026, 12, 1).AddMinutes(number), number);
            WholeFile.Write(photo.PicturePath, full);
            WholeFile.Write(photo.ThumbnailPath, thumbnail);
            WholeFile.Write(photo.CharacterPath, record);
        }
    }
}
