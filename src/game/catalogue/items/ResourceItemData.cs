namespace Lumadine.Game;

/// <summary>The item catalogue: whole, or only what one character type may wear.</summary>
public sealed class ResourceItemData
{
    private static readonly Dictionary<CharacterType, ResourceItemData> copies = [];

    private readonly Dictionary<ResourceItemType, List<ResourceItemProperty>> lists;

    private ResourceItemData(IReadOnlyList<ResourceItemProperty> items) =>
        lists = ItemKinds.All.ToDictionary(kind => kind, kind => items.Where(item => item.itemType == kind).ToList());

    /// <summary>Every item; a position in its lists is the item's index.</summary>
    public static ResourceItemData Full =>
        field ??= new(FieldJson.Read<List<ResourceItemProperty>>(Resources.Text("Catalogue"))!);

    /// <summary>The items of the character that is being styled.</summary>
    public static ResourceItemData Current => For(GlobalValue.GameCharacterType());

    /// <summary>The packaged folder of each kind.</summary>
    public IReadOnlyDictionary<ResourceItemType, string> FilePathDictionary { get; } =
        ItemKinds.All.ToDictionary(kind => kind, ItemKinds.Folder);

    public IEnumerable<ResourceItemProperty> Items => lists.Values.SelectMany(list => list);

    /// <summary>The items of a kind from Flower to Mustache, in order.</summary>
    public List<ResourceItemProperty> this[ResourceItemType itemType] => lists[itemType];

    /// <summary>The same records as the full catalogue's, so an item's position here is not its index.</summary>
    public static ResourceItemData For(CharacterType wearer) => copies.TryGetValue(wearer, out var copy)
        ? copy
        : copies[wearer] = new([.. Full.Items.Where(item => item.CharacterList.Contains(wearer))]);

    public List<ResourceItemProperty>? GetListItemByResourceItemType(ResourceItemType itemType) =>
        lists.GetValueOrDefault(itemType);

    public List<ResourceItemProperty>? GetListResourceByType(ResourceItemType itemType) =>
        Enum.IsDefined(itemType) ? GetListItemByResourceItemType(itemType) : [];

    public List<CharacterType> GetListCharacterForItem(ResourceItemType itemType, int itemIndex) =>
        lists[itemType][itemIndex].CharacterList;

    /// <summary>By position in this catalogue's list. The first eyebrows and lenses are the character's own.</summary>
    public Sprite? GetThumbnailSprite(ResourceItemType itemType, int itemIndex)
    {
        bool isOwn = itemIndex == 0 && itemType is (ResourceItemType.EyeBrow or ResourceItemType.EyeLens);
        string skin = isOwn ? GlobalValue.PrefixCharacterTypeForItem() : "";
        string name = lists[itemType][itemIndex].itemName;
        return Resources.FindSprite($"{FilePathDictionary[itemType]}Thumbnail/{skin}{name}");
    }

    /// <summary>For the full catalogue, where the number in a name is a position.</summary>
    public Sprite? GetThumbnailSprite(ResourceItemType itemType, string itemName) =>
        GetThumbnailSprite(itemType, LockItemManager.GetItemIndex(itemName, itemType));
}
