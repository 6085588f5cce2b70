namespace Lumadine.Game;

/// <summary>
/// A background or a sticker of the studio's bars. It shows a badge while its item is not on the device, fetches the
/// item when pressed, and acts only once the item has arrived.
/// </summary>
public abstract class StudioItemButton : ToolTypeButton
{
    public CacheStateEnum cachedState { get; private set; }

    /// <summary>The corner badge, shown while the item must still be downloaded.</summary>
    public required SceneObject lockGO { get; init; }

    /// <summary>The item's event set, part of its name in the analytics.</summary>
    public string itemEventType { get; init; } = "N";

    protected abstract ResourceItemType Kind { get; }

    protected static CaptureScene Studio => CaptureScene.instance!;

    public void SetCacheState(CacheStateEnum state) => cachedState = state;

    /// <summary>Shows the badge from the state, and asks for the state if it is not known yet.</summary>
    public void SetUpBadge()
    {
        lockGO.IsActive = cachedState != CacheStateEnum.HasCache;
        if (cachedState == CacheStateEnum.Undefined)
        {
            GetCacheStateAsync().Forget();
        }
    }

    /// <summary>A failed question changes nothing.</summary>
    public async Task GetCacheStateAsync()
    {
        string key = Downloads.KeyOf(Kind, buttonIndex);
        long size;
        try
        {
            size = await Services.Backend.Content.GetDownloadSizeAsync(key);
        }
        catch (BackendException)
        {
            return;
        }
        if (!IsDestroyed)
        {
            cachedState = size > 0 ? CacheStateEnum.NotCache : CacheStateEnum.HasCache;
            lockGO.IsActive = size > 0;
        }
    }

    public override void OnClickButton()
    {
        switch (cachedState)
        {
            case CacheStateEnum.NotCache when !GameManager.instance.IsInternetAvailable():
                GameManager.instance.ShowNetworkError();
                break;
            case CacheStateEnum.NotCache or CacheStateEnum.HasCache:
                Load();
                break;
        }
    }

    protected abstract void Load();

    /// <summary>Notes the arrival and takes the press as a tool's: the common part of both kinds' arrival.</summary>
    protected bool Arrive()
    {
        if (IsDestroyed)
        {
            return false;
        }
        if (cachedState != CacheStateEnum.HasCache)
        {
            cachedState = CacheStateEnum.HasCache;
            RequeryOthers();
        }
        base.OnClickButton();
        return true;
    }

    protected abstract void RequeryOthers();

    protected string LogName(string prefix) => $"{prefix}{buttonIndex}_{itemEventType}";
}
