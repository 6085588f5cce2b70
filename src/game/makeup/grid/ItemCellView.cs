namespace Lumadine.Game;

/// <summary>A cell of an item grid: a thumbnail, with a badge while the item is not on the device.</summary>
public abstract class ItemCellView : Component
{
    public Image itemIcon { get; } = new() { KeepsAspect = true };

    public Image lockImage { get; } = new();

    public Button selfButton => Object.Get<Button>();

    public Sprite? downloadIconSprite { get; set; }

    public AudioClip? clickSound { get; set; }

    public InventoryItemData itemData { get; private set; } = new();

    public int rowIndex { get; private set; }

    public int elementIndex { get; private set; }

    protected ItemListController popupController { get; private set; } = null!;

    /// <summary>How far inside the top right corner the badge sits.</summary>
    protected virtual float BadgeInset => 20;

    public virtual void SetData(
        InventoryItemData ItemData, ItemListController PopupController, int RowIndex, int ElementIndex)
    {
        (itemData, popupController, rowIndex, elementIndex) = (ItemData, PopupController, RowIndex, ElementIndex);
        Object.Name = ItemData.ItemName;
        itemIcon.Sprite = ItemData.ToolSprite;
        itemIcon.SetNativeSize();
        itemIcon.UiRect.Size = Vector2.Min(itemIcon.UiRect.Size, UiRect.Size);
        ShowBadge();
    }

    public void ShowBadge()
    {
        lockImage.Sprite = downloadIconSprite;
        lockImage.UiRect.At(-BadgeInset, -BadgeInset).IsActive = itemData.CachedState != CacheStateEnum.HasCache;
    }

    public abstract void OnClickMemberCell();

    protected override void OnCreate() => selfButton.Clicked += OnClickMemberCell;

    /// <summary>Whether the item can be had now. If only the network is missing, the player is told.</summary>
    protected bool CanLoad()
    {
        Log.Info(itemData.CachedState switch
        {
            CacheStateEnum.NotCache => "NOT CACHE",
            CacheStateEnum.HasCache => "CACHE",
            _ => "UNDEFINED",
        });
        if (itemData.CachedState == CacheStateEnum.NotCache && !GameManager.instance.IsInternetAvailable())
        {
            GameManager.instance.ShowNetworkError();
            return false;
        }
        return itemData.CachedState != CacheStateEnum.Undefined;
    }

    /// <summary>Takes the badge off an item that has just been loaded.</summary>
    protected void NoteArrival(InventoryItemData item)
    {
        if (item.CachedState != CacheStateEnum.HasCache)
        {
            item.CachedState = CacheStateEnum.HasCache;
            popupController.ResetCacheStateForCurrentItemType();
            ShowBadge();
        }
    }

    protected void PlayClickSound() => SoundController.instance.PlayClick(clickSound);
}
