namespace Lumadine.Game;

/// <summary>Other players' pictures, from the device when it has them. Reading and decoding stay off the frame.</summary>
public sealed class CacheManager : Component
{
    public const string AVATAR_KEY = "AVATAR_";

    /// <summary>Twice the largest framed photo. A small file can claim to be far larger.</summary>
    private const int MostPixels = 1600 * 1000;

    public static CacheManager instance => Singleton<CacheManager>.Instance;

    private static ImageCache Cache => Services.Backend.ImageCache;

    /// <summary>Null for a stranger's file that is no picture, or too large a one.</summary>
    public static Bitmap? Decode(byte[]? bytes) => Bitmap.TryDecode(bytes, MostPixels);

    /// <summary>As <see cref="Decode"/>, for a picture to show, which holds its pixels only on the graphics card.</summary>
    public static Texture? Picture(byte[]? bytes) => Texture.TryFromFile(bytes, MostPixels);

    /// <summary>A stored file, or null when it cannot be had.</summary>
    public static async Task<byte[]?> Download(string path)
    {
        var storage = Services.Backend.Storage;
        return await storage.GetDownloadAddressAsync(path).OrNull() is { } address
            ? await storage.DownloadAsync(address).OrNull()
            : null;
    }

    public bool HasCache(string key) => Cache.Contains(key);

    public Texture? GetCache(string key) => Decode(Cache.Get(key)) is { } picture ? new Texture(picture) : null;

    public void AddToCache(string key, byte[] bytes) => Cache.Add(key, bytes);

    public async Task<Texture?> fetch(string url) =>
        Decode(await Cache.FetchAsync(url).OrNull()) is { } picture ? new Texture(picture) : null;

    public IEnumerator<Wait> LoadThumbnail(string pictureId, Action<Sprite?> show) =>
        Load(pictureId, StoragePaths.Thumbnail(pictureId), show);

    public IEnumerator<Wait> LoadLarge(string pictureId, Action<Sprite?> show) =>
        Load($"{pictureId}_large", StoragePaths.LargePicture(pictureId), show);

    public IEnumerator<Wait> LoadAvatar(string userId, Action<Sprite?> show) =>
        Load(AVATAR_KEY + userId, StoragePaths.Avatar(userId), show);

    /// <summary>Ends by showing the picture, or null. A view that has moved on stops the routine.</summary>
    public IEnumerator<Wait> Load(string key, string path, Action<Sprite?> show)
    {
        var cache = Cache;
        var decoding = App.RunInBackground(() => Picture(cache.Get(key)));
        yield return Wait.For(decoding);
        if (decoding.Result is null)
        {
            var download = Download(path);
            yield return Wait.For(download);
            decoding = App.RunInBackground(() => Picture(download.Result));
            yield return Wait.For(decoding);
            if (decoding.Result is not null)
            {
                AddToCache(key, download.Result!);
            }
        }

        show(decoding.Result is { } picture ? new Sprite(picture) { Name = key } : null);
    }

    protected override void OnCreate() => Singleton<CacheManager>.KeepFirstAcrossScenes(this);
}
