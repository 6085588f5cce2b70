/*
 * Turns a click on a dress-up cell into something worn. The click reports its tutorial step, then
 * either takes the wig off or, if the item can be had, starts the loader that fits its kind. The
 * loaders call back into Wear, which hands the result to the room controller.
 */
using static Lumadine.Records.ResourceItemType;

namespace Lumadine.Game;

/// <summary>A cell of the dress-up room's grid. The content loader shows the loading panel and any failure.</summary>
public sealed class DecorateItemCellView : ItemCellView
{
    protected override float BadgeInset => 30;

    private static DecorateSceneController Room => DecorateSceneController.instance;

    public override void OnClickMemberCell()
    {
        KivoroButtonFlowController.instance.SetTutorialStepDone(itemData.ToolType);
        Room.WearItem();
        // A negative index marks the "no wig" entry, which has nothing to load, so it is caught
        // before the cache check and the loaders.
        if (itemData is { ItemType: Wig, ItemIndex: < 0 })
        {
            Room.UnsetWigForPlayer();
        }
        else if (CanLoad())
        {
            Load(itemData);
        }
    }

    /// <summary>
    /// The callbacks use the item passed in, not itemData, because SetData may give the cell
    /// another item before the load ends.
    /// </summary>
    private void Load(InventoryItemData item)
    {
        var (loader, index) = (AddressableManager.instance, item.ItemIndex);
        switch (item.ItemType)
        {
            case Wig:
                loader.LoadWig(index, GlobalValue.WigHasBackHair(index), (front, back) => Wear(item, front, back));
                break;
            case Clothes:
                CharScripts.instance.ChangeClothes_ByIndex(
                    item.ItemIndexForCharacter, isPlayAnim: true, () => Wear(item), showLoadingPanel: true);
                break;
            case Flower or Earring:
                loader.LoadStackSprite(item.ItemType, index, (sprite, _) => Wear(item, sprite));
                break;
            default:
                loader.LoadSingleSprite(item.ItemType, index, sprite => Wear(item, sprite));
                break;
        }
    }

    private void Wear(InventoryItemData item, Sprite? sprite = null, Sprite? back = null)
    {
        // A load can finish after the cell is gone; its callback then stops here.
        if (IsDestroyed)
        {
            return;
        }
        NoteArrival(item);
        if (item.ItemType == Clothes)
        {
            Room.ClickButtonItemClothes(
                item.ItemIndex, item.ItemEventType, item.DefaultMarker, item.ItemIndexForCharacter);
        }
        else
        {
            Room.ClickButtonItem(item.ItemType, item.ItemIndex, item.ItemEventType, item.DefaultMarker, sprite, back);
        }
        PlayClickSound();
    }
}
