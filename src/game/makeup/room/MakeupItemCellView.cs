/*
 * Turns a click on a grid cell into the matching call to the make-up room. Eyebrows and lenses are
 * applied at once, while a pattern goes through LoadAndApply, which downloads its sprite and keeps
 * it for later clicks. A cell can be given another item during that wait, so the code after it
 * compares the item it started with to the current one.
 */
using static Lumadine.Records.ResourceItemType;

namespace Lumadine.Game;

/// <summary>A cell of the make-up room's grid. Eyebrows and lenses are packaged; a pattern may need a download.</summary>
public sealed class MakeupItemCellView : ItemCellView
{
    private Sprite? addressableSprite;

    public override void SetData(
        InventoryItemData ItemData, ItemListController PopupController, int RowIndex, int ElementIndex)
    {
        // This comes before the base call, while itemData is still the previous item. A reload
        // with the same name keeps the sprite and saves a download.
        if (ItemData.ItemName != itemData.ItemName)
        {
            ReleaseSprite();
        }
        base.SetData(ItemData, PopupController, RowIndex, ElementIndex);
    }

    public override void OnClickMemberCell()
    {
        if (itemData.ItemType is EyeBrow or EyeLens)
        {
            Apply(itemData, null);
        }
        else if (CanLoad())
        {
            LoadAndApply(itemData).Forget();
        }
    }

    protected override void OnDestroy() => ReleaseSprite();

    private async Task LoadAndApply(InventoryItemData item)
    {
        GameManager.instance.ShowLoading();
        var sprite = addressableSprite ?? await Downloads.LoadSprite(Downloads.KeyOf(item.ItemType, item.ItemIndex));
        // Nothing is stored on failure, so the next click tries the download again.
        if (sprite is null)
        {
            GameManager.instance.ShowNetworkError();
            return;
        }
        GameManager.instance.HideLoading();
        addressableSprite = sprite;

        // The cell may have been given another item, or gone with its room, while it waited.
        if (IsDestroyed || item != itemData)
        {
            ReleaseSprite();
        }
        if (!IsDestroyed)
        {
            NoteArrival(item);
            Apply(item, sprite.Texture);
        }
    }

    private void Apply(InventoryItemData item, Texture? pattern)
    {
        var room = MakeUpController.instance;
        var (index, eventType, marker) = (item.ItemIndex, item.ItemEventType, item.DefaultMarker);
        switch (item.ItemType)
        {
            case EyeBrow:
                // Row 2, column 1 gives position 2 * 3 + 1 = 7, whatever the item's catalogue
                // index is.
                room.ChangeEyeBrow(index, eventType, marker, rowIndex * ItemRowView.Columns + elementIndex);
                break;
            case EyeLens:
                room.ChangeEyeLens(index, eventType, marker);
                break;
            case EyeShadow:
                // The pattern is null only for eyebrows and lenses, whose cases do not use it.
                room.PickEyeShadow(index, eventType, marker, pattern!);
                break;
            case ChicMakeup:
                room.PickChicMakeup(index, eventType, marker, pattern!);
                break;
        }
        PlayClickSound();
        KivoroButtonFlowController.instance.SetTutorialStepDone(item.ToolType);
        room.ClickItemTutorial(item.ItemType == ChicMakeup);
    }

    private void ReleaseSprite()
    {
        Downloads.Release(addressableSprite);
        addressableSprite = null;
    }
}
