namespace Lumadine.Game;

/// <summary>A frame in the picker. Tapped, it brings the frame's picture and puts it round the selected photo.</summary>
public sealed class GalleryItemCellView : ItemCellView
{
    public override void OnClickMemberCell()
    {
        if (!CanLoad())
        {
            return;
        }
        var item = itemData;
        GalleryController.instance.RequestFrame(item.ItemIndex, sprite => OnLoadStackSpriteItemSuccess(item, sprite));
    }

    private void OnLoadStackSpriteItemSuccess(InventoryItemData item, Sprite ItemSprite)
    {
        var gallery = GalleryController.instance;
        if (!IsDestroyed)
        {
            NoteArrival(item);
            PlayClickSound();
        }
        KivoroButtonFlowController.instance.SetTutorialStepDone(ToolEnum.Tool_Frame);
        gallery.DisableTutorialHand();
        gallery.ClickButtonItem(item.ItemType, item.ItemIndex, ItemSprite);
    }
}
