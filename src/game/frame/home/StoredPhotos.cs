namespace Lumadine.Game;

/// <summary>Tells the front screens whether there are photos, and cleans up old ones.</summary>
public static class StoredPhotos
{
    private const string TrimmedKey = "TRIM_PHOTO";
    private const int UnusableWidth = 558;
    private const int BorderedWidth = 560;
    private const int BorderLeft = 23;
    private const int BorderBottom = 110;
    private const int Width = FrameLayout.PhotoWidth;
    private const int Height = FrameLayout.PhotoHeight;

    public static bool IsGalleryOpen =>
        App.Settings.GetInt(GlobalValue.HasReachGalleryScene) != 0 || List("*").Length > 0;

    /// <summary>Brings photos of older layouts up to date, once an install. Without any, it ends at once.</summary>
    public static IEnumerator<Wait> AutoTrimAndDelete()
    {
        if (App.Settings.GetInt(TrimmedKey) == 0 && List("*.png") is { Length: > 0 } existingFiles)
        {
            yield return CoroutineHelper.oneSecond;
            // Photos of older layouts may have any name, so the pair is matched by name alone.
            foreach (string file in existingFiles.OrderDescending(StringComparer.Ordinal))
            {
                string thumbnail = Path.Combine(PhotoFileSet.ThumbnailFolder, Path.GetFileName(file));
                yield return Wait.For(App.Files.Run(() => TrimAndDeleteOldPhoto(file, thumbnail)));
            }
        }
        App.Settings.SetInt(TrimmedKey, 1);
    }

    private static string[] List(string pattern)
    {
        try
        {
            return Directory.Exists(PhotoFileSet.PictureFolder) ? Directory.GetFiles(PhotoFileSet.PictureFolder, pattern) : [];
        }
        catch (Exception failure) when (FileWriter.IsRefusal(failure))
        {
            return [];
        }
    }

    /// <summary>The thumbnail goes first, so that an interrupted clean-up still finds the photo to do.</summary>
    private static void TrimAndDeleteOldPhoto(string file, string thumbnail)
    {
        switch (Bitmap.TryDecode(FileWriter.TryRead(file)))
        {
            case { Width: UnusableWidth }:
                App.Files.DeleteNow(thumbnail);
                App.Files.DeleteNow(file);
                break;
            case { Width: BorderedWidth, Height: >= BorderBottom + Height } photo:
                var trimmed = photo.Crop(BorderLeft, BorderBottom, Width, Height);
                App.Files.WriteNow(thumbnail, trimmed.Resize(Width / 2, Height / 2).ToPng());
                App.Files.WriteNow(file, trimmed.ToPng());
                break;
        }
    }
}
