namespace Lumadine.Game;

// Putting a photo online, and taking it down again.
public sealed partial class SocialManager
{
    public const string IMAGE_SHARED = "Image_Shared";

    private const string CountKey = "ImageCount";
    public const string SharedSeparator = "___";
    private const int ThumbnailWidth = 257;
    private const int ThumbnailHeight = 384;

    private static readonly DateTimeOffset countdownEnd = new(2050, 1, 1, 0, 0, 0, TimeSpan.Zero);

    private readonly HashSet<string> uploading = [];
    private readonly HashSet<string> deleting = [];

    /// <summary>How many pictures the player has online.</summary>
    public static int ImageSharedCount
    {
        get => App.Settings.GetInt(CountKey);
        set => App.Settings.SetInt(CountKey, Math.Max(value, 0));
    }

    /// <summary>For each photo shared from this device: its file name, "___" and its picture id.</summary>
    public List<string> listImage_Shared { get; private set; } = [];

    public static int ToLargestFourDiviable(int value) => value / 4 * 4;

    /// <summary>It falls as time passes, so that ascending order lists the newest picture first.</summary>
    public static long GetTimeStamp() => (long)(countdownEnd - App.Clock.GetUtcNow()).TotalSeconds;

    public void Init_ListImage_Shared() => listImage_Shared = [.. Get_String_ListImage_Shared().Split(',')];

    public string Get_String_ListImage_Shared() => App.Settings.GetString(IMAGE_SHARED);

    public void Set_String_ListImage_Shared()
    {
        App.Settings.SetString(IMAGE_SHARED, string.Join(',', listImage_Shared));
        App.Settings.Save();
    }

    public void Add_ListImage_Shared(string entry)
    {
        listImage_Shared.Add(entry);
        Set_String_ListImage_Shared();
    }

    public void Remove_ListImage_Shared(string imageId)
    {
        if (listImage_Shared.FindLastIndex(entry => entry.Contains(SharedSeparator + imageId)) is >= 0 and int index)
        {
            listImage_Shared.RemoveAt(index);
        }

        Set_String_ListImage_Shared();
    }

    /// <summary>Shares a photo and opens the timeline. The share goes on even if the caller's scene does not.</summary>
    public IEnumerator<Wait> UploadImage(
        string directorySmall, string directoryNormal, string currentImageName, bool showDeleteImageTut)
    {
        ShowLoading(hasTimeOut: true);
        if (uploading.Add(currentImageName))
        {
            var share = Share(directorySmall, directoryNormal, currentImageName, showDeleteImageTut);
            share.Forget();
            yield return Wait.For(share);
        }
    }

    /// <summary>Null when the photo cannot be read, here and in the next two.</summary>
    public byte[]? SmallImageToByeArray(
        string path, int uploadTextureWidth, int uploadTextureHeight, string largeImagePath) =>
        ReadPicture(path) is { } small && small.Width == uploadTextureWidth
            ? CroppedJpeg(small)
            : ReadPicture(largeImagePath)
                ?.Resize(ToLargestFourDiviable(uploadTextureWidth), ToLargestFourDiviable(uploadTextureHeight))
                .ToJpeg();

    public byte[]? ImageToByteArray(string path) => ReadPicture(path) is { } large ? CroppedJpeg(large) : null;

    public byte[]? TextToByteArray(string path) => FileWriter.TryRead(path);

    /// <summary>Takes an own picture down. Nothing on the device changes unless its record is really gone.</summary>
    public async Task<bool> DeletePicture(ImageDetail picture)
    {
        if (!RequireInternet() || !picture.IsOwn)
        {
            return false;
        }

        ShowLoading(hasTimeOut: true);
        if (!deleting.Add(picture.ii))
        {
            return false;
        }

        bool isGone = await Database.RemoveAsync(RecordPath(picture.ii)).Succeeds();
        deleting.Remove(picture.ii);
        if (!isGone)
        {
            FailLoading();
            return false;
        }

        DeleteFiles(FilesOf(picture.ii));
        UnLikeImage(picture.ii);
        PublishImageCount(ImageSharedCount - 1);
        Remove_ListImage_Shared(picture.ii);
        StopShowLoading();
        return true;
    }

    /// <summary>Stores the count here and online. Should that write be lost, the own timeline repeats it.</summary>
    public void PublishImageCount(int count)
    {
        ImageSharedCount = count;
        Database.SetAsync($"{Schema.Users}/{SocialUserID()}/{Schema.ImageCount}", ImageSharedCount).Succeeds().Forget();
    }

    private static string RecordPath(string id) => $"{Schema.Images}/{id}";

    private static string[] FilesOf(string id) =>
        [StoragePaths.Thumbnail(id), StoragePaths.LargePicture(id), StoragePaths.Character(id)];

    private static void DeleteFiles(IEnumerable<string> paths) =>
        paths.Select(Storage.DeleteAsync).AllSucceed().Forget();

    private static Bitmap? ReadPicture(string path) => Bitmap.TryDecode(FileWriter.TryRead(path));

    private static byte[]? CroppedJpeg(Bitmap picture) =>
        (ToLargestFourDiviable(picture.Width), ToLargestFourDiviable(picture.Height)) is ( > 0, > 0) and var (width, height)
            ? picture.Crop(0, 0, width, height).ToJpeg()
            : null;

    private async Task Share(string smallFolder, string normalFolder, string name, bool showDeleteImageTut)
    {
        string normal = Path.Combine(normalFolder, name);
        string character = Path.Combine(App.DataFolder, Path.ChangeExtension(name, ".txt"));
        byte[]?[] files = await App.RunInBackground<byte[]?[]>(() =>
        [
            SmallImageToByeArray(Path.Combine(smallFolder, name), ThumbnailWidth, ThumbnailHeight, normal),
            ImageToByteArray(normal),
            TextToByteArray(character),
        ]);
        string id = GenerateRandomUserID();
        bool isOnline = !files.Contains(null) && await PublishPicture(id, SocialUserID(), FilesOf(id), files!);
        uploading.Remove(name);
        if (!isOnline)
        {
            FailLoading();
            return;
        }

        PublishImageCount(ImageSharedCount + 1);
        Add_ListImage_Shared(name + SharedSeparator + id);
        if (showDeleteImageTut)
        {
            currentTutorialType = SocialTutorialType.DELETE_TIMELINE_IMAGE;
        }

        OpenSocialScene(SocialPage.TIMELINE);
    }

    /// <summary>
    /// Stores a picture's files under their paths and then its record, so that no feed ever lists a picture whose files
    /// are missing. Whatever fails, nothing of the picture stays online.
    /// </summary>
    public async Task<bool> PublishPicture(string id, string userId, IEnumerable<string> paths, byte[][] files)
    {
        var record = PictureRecord.ForUpload(userId, RemoveAbnormalCharacteres(SocialUserName()), GetTimeStamp());
        string[] stored = [.. paths];
        if (await stored.Zip(files, Storage.PutAsync).AllSucceed())
        {
            if (await Database.SetAsync(RecordPath(id), record).Succeeds())
            {
                return true;
            }

            // It may be only the answer that was lost.
            Database.RemoveAsync(RecordPath(id)).Succeeds().Forget();
        }

        DeleteFiles(stored);
        return false;
    }
}
