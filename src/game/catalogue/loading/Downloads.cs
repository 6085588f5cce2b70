namespace Lumadine.Game;

/// <summary>Items by key, from the package, the cache or the store. One that cannot be had is null.</summary>
public static class Downloads
{
    public static string KeyOf(ResourceItemType kind, int itemIndex) => ItemKinds.Prefix(kind) + itemIndex;

    public static string BackHairKeyOf(int wigIndex) => $"{KeyOf(ResourceItemType.Wig, wigIndex)}_Back";

    /// <summary>Whether it would load without a network.</summary>
    public static async Task<bool> IsOnDevice(string key)
    {
        try
        {
            return await Services.Backend.Content.GetDownloadSizeAsync(key) == 0;
        }
        catch (BackendException)
        {
            return false;
        }
    }

    public static async Task<CacheStateEnum> CacheStateOf(string key) =>
        await IsOnDevice(key) ? CacheStateEnum.HasCache : CacheStateEnum.NotCache;

    /// <summary>The sprite is named after its key, and is held until it is released.</summary>
    public static Task<Sprite?> LoadSprite(string key) => Load(key, file =>
    {
        var sprite = Sprite.FromFile(file);
        sprite.Name = key;
        return sprite;
    });

    public static async Task<T?> Load<T>(string key, Func<byte[], T> read) where T : class
    {
        try
        {
            return read(await Services.Backend.Content.LoadAsync(key));
        }
        catch (BackendException failure)
        {
            Log.Error(failure.Message);
        }
        catch (InvalidDataException failure)
        {
            Log.Error($"\"{key}\" cannot be read: {failure.Message}");
            Release(key);
        }
        return null;
    }

    public static void Release(Sprite? sprite) => Release(sprite?.Name);

    public static void Release(string? key)
    {
        if (key is not null)
        {
            Services.Backend.Content.Release(key);
        }
    }
}
