/*
 * Records which items are unlocked, as one stored list of names for each kind, and works out the
 * locked ones by taking that list from the catalogue. On creation the first instance has
 * OlderLists fill in the by-gender lists, then converts them through ListConversion, one kind a
 * frame. Until a kind's turn comes it may have no list, so code that needs them all waits for the
 * flag or the event.
 */
namespace Lumadine.Game;

/// <summary>Keeps the stored lists of unlocked items, and answers questions about item names.</summary>
public sealed partial class LockItemManager : Component
{
    public const string INITIAL_LOCKED_ITEM_KEY = "initial_locked_item";
    public const string INITIAL_ADDRESSABLE_SYSTEM = "initial_addressable_system";
    public const string INITIAL_UNLOCK_ITEM_KEY = "initial_unlocked_item";
    /// <summary>
    /// Follows an ItemType name, as in HatBoy_unlocked_item_list_key; the addressable suffix
    /// follows a ResourceItemType name instead. Changing either one cuts an installation off from
    /// its stored unlocks.
    /// </summary>
    public const string UNLOCKED_ITEM_LIST_KEY = "_unlocked_item_list_key";
    public const string UNLOCKED_ITEM_LIST_KEY_ADDRESSABLE = "_unlocked_item_list_key_addressable";
    public const string INITIAL_UNLOCK_GALLERY_ITEM_KEY = "initial_unlocked_gallery_item";

    private static readonly ResourceItemType[] neverLocked =
        [ResourceItemType.Background, ResourceItemType.Sticker, ResourceItemType.Wig, ResourceItemType.Frame];

    /// <summary>The lists were converted. Not raised once <see cref="INITIAL_ADDRESSABLE_SYSTEM"/> is set.</summary>
    public event Action? OnResystemItemFinish;

    public static LockItemManager instance => Singleton<LockItemManager>.Instance;

    public ResourceItemData resourceItemData => ResourceItemData.Full;

    public static string GetItemTypePrefixString(ResourceItemType itemType) => ItemKinds.Prefix(itemType);

    /// <summary>
    /// Drops as many characters as the kind's prefix has, without comparing them, and parses the
    /// rest. A name with anything but a number after the prefix, such as one ending in _Back,
    /// throws.
    /// </summary>
    public static int GetItemIndex(string itemName, ResourceItemType resourceItemType) =>
        int.Parse(itemName.AsSpan(ItemKinds.Prefix(resourceItemType).Length));

    /// <summary>
    /// The prefix may stand anywhere in the name and the first match in the order of ItemKinds.All
    /// wins, so that order matters if one prefix contains another. A name that matches none gives
    /// the enum's zero value.
    /// </summary>
    public static ResourceItemType GetItemType(string itemName) =>
        ItemKinds.All.FirstOrDefault(kind => itemName.Contains(ItemKinds.Prefix(kind)));

    public List<CharacterType> GetCharacterType(string itemName, ResourceItemType resourceItemType) =>
        resourceItemData.GetListCharacterForItem(resourceItemType, GetItemIndex(itemName, resourceItemType));

    public List<string> GetUnlockedItems(ResourceItemType itemType) => ListOf(itemType).Read();

    /// <summary>In index order. Without a stored list nothing counts as locked.</summary>
    public List<string> GetLockedItems(ResourceItemType itemType) =>
        ListOf(itemType).TryRead() is { } unlocked
        && resourceItemData.GetListItemByResourceItemType(itemType) is { } items
            ? [.. items.Select(item => item.itemName).Except(unlocked)]
            : [];

    /// <summary>
    /// Names must differ across kinds as well as within one, since ToDictionary throws on a
    /// repeated key.
    /// </summary>
    public Dictionary<string, ResourceItemType> GetAllLockedItem_NoBackground() =>
        (from kind in ItemKinds.All.Except(neverLocked)
         from name in GetLockedItems(kind)
         select (name, kind)).ToDictionary();

    public void UnlockedItem(ResourceItemType type, string stickerName)
    {
        var names = GetUnlockedItems(type);
        if (!names.Contains(stickerName))
        {
            ListOf(type).Write([.. names, stickerName]);
        }
        App.Settings.Save();
    }

    /// <summary>Unlocks an item, and marks it as new for everyone who may wear it.</summary>
    public void UnlockedItem(string itemName)
    {
        var kind = GetItemType(itemName);
        // Parses the index before anything is written, so a malformed name throws with both stored
        // lists untouched.
        var wearers = GetCharacterType(itemName, kind);
        UnlockedItem(kind, itemName);
        LockItemInfo.AddUnlockItemToNewList(kind, itemName, wearers);
    }

    protected override void OnCreate()
    {
        if (!Singleton<LockItemManager>.KeepFirstAcrossScenes(this))
        {
            return;
        }
        // Must come before the conversion, which reads these lists and does not return to a kind
        // once its new list is written.
        OlderLists.Seed();
        if (App.Settings.GetInt(INITIAL_ADDRESSABLE_SYSTEM) == 0)
        {
            StartRoutine(InitUnlockedItem_AddressableSystem());
        }
    }

    private static StoredNames ListOf(ResourceItemType kind) => new(kind + UNLOCKED_ITEM_LIST_KEY_ADDRESSABLE);

    /// <summary>Sets its flag only at the end, so a conversion that was cut short goes on at the next start.</summary>
    private IEnumerator<Wait> InitUnlockedItem_AddressableSystem()
    {
        foreach (var kind in ItemKinds.All)
        {
            yield return Wait.Frame;
            // A list already written is kept, because rebuilding it from the older lists would
            // drop whatever was unlocked since.
            if (!ListOf(kind).IsWritten)
            {
                // Boys' hat 4, for example, becomes index 34, after the girls' 30 everyday hats.
                var indices = ListConversion.IndicesOf(kind).Distinct();
                ListOf(kind).Write(indices.Select(index => ItemKinds.Prefix(kind) + index));
            }
        }
        App.Settings.SetInt(INITIAL_ADDRESSABLE_SYSTEM, 1);
        OnResystemItemFinish?.Invoke();
    }
}
