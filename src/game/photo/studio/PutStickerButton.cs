/*
 * Loads its sprite when pressed, and each load that arrives spawns another sticker from the
 * template, so repeated presses add up.
 */
namespace Lumadine.Game;

/// <summary>Puts one more of its sticker on the scene.</summary>
public sealed class PutStickerButton : StudioItemButton
{
    public required ITemplate<StickerItem> stickerTemplate { get; init; }

    public string stickerName => Downloads.KeyOf(Kind, buttonIndex);

    protected override ResourceItemType Kind => ResourceItemType.Sticker;

    public void OnLoadItemSuccess(Sprite StickerSprite, int StickerIndex)
    {
        // The load may outlast the button; a destroyed one spawns nothing and marks no tutorial
        // step.
        if (!Arrive())
        {
            return;
        }
        Hub.SetTutorialStepDone(ToolEnum.Tool_PutSticker);
        StickerItemController.instance.SpawnSticker(stickerTemplate, stickerName, LogName("Sticker"), StickerSprite);
        // Arrive leaves the badge as it was, so it is hidden here.
        lockGO.IsActive = false;
    }

    protected override void Load() =>
        AddressableManager.instance.LoadStackSprite(Kind, buttonIndex, OnLoadItemSuccess);

    protected override void RequeryOthers() => Studio.ResetCacheStateForSticker();
}
