using static Lumadine.Records.CharacterType;
using static Lumadine.Records.ResourceItemType;

namespace Lumadine.Game;

// Older loaders of the preloader, which no room starts any more.
public sealed partial class DecorateAccessoryItemManager
{
    private static readonly (CharacterType Wearer, ResourceItemType Kind)[] everyAccessory =
    [
        (Boy, Hat), (Boy, Earring), (Boy, Necklace), (Boy, Clothes),
        (Girl, Flower), (Girl, Glasses), (Girl, Hat), (Girl, Headband), (Girl, Earring), (Girl, Necklace), (Girl, Clothes),
    ];

    private readonly Dictionary<(CharacterType, ResourceItemType), Sprite?[]> accessoryThumbnails = [];

    /// <summary>The boys' accessories and then the girls', whoever is being styled: a list a frame.</summary>
    public IEnumerator<Wait> LoadDecorateAccessoryItemSpriteList()
    {
        yield return Wait.Frame;
        foreach (var (wearer, kind) in everyAccessory)
        {
            accessoryThumbnails[(wearer, kind)] = Thumbnails(ResourceItemData.For(wearer), kind);
            yield return Wait.Frame;
        }
        OnFinishingLoadingTexture?.Invoke();
    }

    public void LoadStickerSpriteList() => LoadList(ResourceItemData.Full, Sticker);

}
