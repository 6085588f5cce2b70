namespace Lumadine.Game;

/// <summary>
/// The base of a room that lists items in a grid: it builds the records of a kind, finds out which items are on the
/// device, and reopens each kind's list where it was left.
/// </summary>
public abstract class ItemListController : Component
{
    private readonly Dictionary<ResourceItemType, float> lastItemOffsetDict = [];
    private readonly Dictionary<(ResourceItemType Kind, int Position), CacheStateEnum> cacheStateDict = [];

    public required Kivoro_UIPopup accessoriesPopup { get; init; }

    public required ItemPopupScrollerController Grid { get; init; }

    /// <summary>What the grid shows.</summary>
    public List<InventoryItemData> Records { get; } = [];

    /// <summary>The step of the kind that was listed last, which the records of the next list carry.</summary>
    public ToolEnum currentItemToolType { get; set; }

    public ResourceItemType lastListItemType { get; private set; }

    /// <summary>The thumbnails are loaded, so lists may open.</summary>
    public bool hasLoadedDecorateTexture { get; private set; }

    /// <summary>The kinds that this room lists.</summary>
    protected abstract IReadOnlyDictionary<ResourceItemType, ItemListLayout> Layouts { get; }

    public void ResetCacheStateForCurrentItemType()
    {
        Log.Info("Reset Cache");
        LoadCacheStateDictForResourceItemType(lastListItemType, IsResetCache: true).Forget();
    }

    protected override void OnCreate() => Grid.popupController = this;

    protected override void Start()
    {
        accessoriesPopup.OnHidePopup += OnHideListItem;
        accessoriesPopup.OnStartShowPopup += OnFinishShowingListItem;
        DecorateAccessoryItemManager.instance.OnFinishingLoadingTexture += OnFinishingLoadingTexture;
        LoadCacheStateDict();
    }

    protected override void OnDestroy() =>
        DecorateAccessoryItemManager.instance.OnFinishingLoadingTexture -= OnFinishingLoadingTexture;

    protected virtual void OnFinishingLoadingTexture() => hasLoadedDecorateTexture = true;

    /// <summary>Lets a room add to the fresh records of a kind, or reorder them.</summary>
    protected virtual void Arrange(ResourceItemType kind)
    {
    }

    /// <summary>Fills the grid with a kind, and slides it in.</summary>
    protected void OpenList(ResourceItemType kind)
    {
        if (kind != lastListItemType)
        {
            ResetListItem(kind);
        }
        Grid.LoadItemList();
        accessoriesPopup.DoMoveY(Kit.ItemPopupY, 0.5f);
    }

    private void ResetListItem(ResourceItemType kind)
    {
        lastListItemType = kind;
        Records.Clear();
        Records.AddRange(ResourceItemData.Current[kind].Select(RecordOf));
        Arrange(kind);
        if (Layouts.TryGetValue(kind, out var layout))
        {
            currentItemToolType = layout.Tool;
            Grid.SetLayout(layout.CellSize, layout.Spacing, layout.Padding, layout.Padding);
        }
    }

    private InventoryItemData RecordOf(ResourceItemProperty item, int position) => new()
    {
        ItemName = item.itemName,
        ItemIndex = item.itemIndex,
        ItemIndexForCharacter = position,
        ToolType = currentItemToolType,
        ItemType = item.itemType,
        ToolSprite = ResourceItemData.Current.GetThumbnailSprite(item.itemType, position),
        ItemEventType = item.EventName,
        IsDefaultItem = item.IsDefaultUnlocked,
        CachedState = cacheStateDict.GetValueOrDefault((item.itemType, position)),
    };

    private void OnHideListItem() => lastItemOffsetDict[lastListItemType] = Grid.GetItemOffset();

    private void ResetCacheUI()
    {
        Log.Info("Reset cache UI");
        OnHideListItem();
        OnFinishShowingListItem();
    }

    private void OnFinishShowingListItem() => Grid.ReloadData(lastItemOffsetDict.GetValueOrDefault(lastListItemType));

    private void LoadCacheStateDict()
    {
        foreach (var kind in Layouts.Keys)
        {
            bool isPackaged = kind is ResourceItemType.EyeBrow or ResourceItemType.EyeLens;
            foreach (var (position, item) in ResourceItemData.Current[kind].Index())
            {
                cacheStateDict[(kind, position)] =
                    item.IsOnCloud && !isPackaged ? CacheStateEnum.Undefined : CacheStateEnum.HasCache;
            }
            if (!isPackaged)
            {
                LoadCacheStateDictForResourceItemType(kind, IsResetCache: false).Forget();
            }
        }
    }

    /// <summary>
    /// Asks, item by item, what is on the device. A question that fails ends the pass, and the remaining items keep
    /// their state. A pass that follows a download redraws the grid where it stands.
    /// </summary>
    private async Task LoadCacheStateDictForResourceItemType(ResourceItemType kind, bool IsResetCache)
    {
        try
        {
            var items = ResourceItemData.Current[kind];
            for (int position = 0; position < items.Count && !IsDestroyed; position++)
            {
                string key = kind == ResourceItemType.Clothes
                    ? GlobalValue.GetClothesNameByIndex(position)
                    : Downloads.KeyOf(kind, items[position].itemIndex);
                bool isHere = await Services.Backend.Content.GetDownloadSizeAsync(key) == 0;
                SetCacheState(kind, position, isHere ? CacheStateEnum.HasCache : CacheStateEnum.NotCache);
            }
            if (IsResetCache && kind == lastListItemType && !IsDestroyed)
            {
                ResetCacheUI();
            }
        }
        catch (BackendException failure)
        {
            Log.Error(failure.Message);
        }
    }

    private void SetCacheState(ResourceItemType kind, int position, CacheStateEnum state)
    {
        cacheStateDict[(kind, position)] = state;
        if (kind == lastListItemType && !IsDestroyed)
        {
            Records.Find(record => record.ItemIndexForCharacter == position)?.CachedState = state;
            Grid.ShowBadges();
        }
    }
}
