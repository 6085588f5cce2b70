using System.Text;

namespace Lumadine.Game;

/// <summary>
/// Writes a photo's three files in the order that keeps the gallery honest, and only then makes room for it. The
/// gallery lists photos by their thumbnails, so the thumbnail is written last and deleted first.
/// </summary>
public static class PhotoSaver
{
    public const string CounterKey = "STT_PHOTO";
    public const int ThumbnailWidth = 257;
    public const int ThumbnailHeight = 384;

    /// <summary>
    /// The set for a photo taken now, with the stored counter raised for it. Its name sorts after every photo already
    /// kept, even when the local clock has gone back since the last, as at the end of summer time: it then takes the
    /// tick after the newest.
    /// </summary>
    public static PhotoFileSet NextSet()
    {
        int counter = App.Settings.GetInt(CounterKey) + 1;
        App.Settings.SetInt(CounterKey, counter);
        long now = App.Clock.GetLocalNow().DateTime.Ticks;
        long newest = PhotoFileSet.List().Select(set => set.Ticks).DefaultIfEmpty(0).Max();
        return PhotoFileSet.New(Math.Max(now, newest + 1), counter);
    }

    /// <summary>
    /// Queues the files of one photo. The task answers false when any of them could not be written, and then none of
    /// the new files is left and no older photo has gone. On success the newest <paramref name="limit"/> photos stay.
    /// </summary>
    public static Task<bool> Save(PhotoFileSet set, Bitmap photo, CharacterDataJson character, int limit)
    {
        byte[] picture = photo.ToPng();
        byte[] thumbnail = photo.Resize(ThumbnailWidth, ThumbnailHeight).ToPng();
        byte[] record = Encoding.UTF8.GetBytes(FieldJson.Write(character));
        return App.Files.Run(() =>
        {
            try
            {
                App.Files.WriteNow(set.CharacterPath, record);
                App.Files.WriteNow(set.PicturePath, picture);
                App.Files.WriteNow(set.ThumbnailPath, thumbnail);
            }
            catch (Exception failure) when (FileWriter.IsRefusal(failure))
            {
                TryDelete(set.ThumbnailPath, set.PicturePath, set.CharacterPath);
                throw;
            }
            KeepNewest(limit);
        });
    }

    /// <summary>The "Normal" and "Small" folders, made when the first is missing. Answers whether it was.</summary>
    public static bool EnsureFolders()
    {
        if (Directory.Exists(PhotoFileSet.PictureFolder))
        {
            return false;
        }
        try
        {
            Directory.CreateDirectory(PhotoFileSet.PictureFolder);
            Directory.CreateDirectory(PhotoFileSet.ThumbnailFolder);
        }
        catch (Exception failure) when (FileWriter.IsRefusal(failure))
        {
            Log.Error(failure.Message);
        }
        return true;
    }

    /// <summary>Older photos beyond the limit lose their pictures. Their character records and frames stay.</summary>
    private static void KeepNewest(int limit)
    {
        foreach (var old in PhotoFileSet.List().Skip(limit))
        {
            TryDelete(old.ThumbnailPath, old.PicturePath);
        }
    }

    private static void TryDelete(params string[] paths)
    {
        foreach (string path in paths)
        {
            try
            {
                App.Files.DeleteNow(path);
            }
            catch (Exception failure) when (FileWriter.IsRefusal(failure))
            {
                Log.Error(failure.Message);
            }
        }
    }
}
