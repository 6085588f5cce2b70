/*
 * Keeps a stored list of names for each pair of character type and kind, marking what is new to
 * the player. Unlocking appends to the list of each wearer it is given, while the readers and the
 * reset look at the current character's list alone. Names stay until a reset or a damaged read
 * erases them.
 */
namespace Lumadine.Game;

/// <summary>The items that were unlocked and not yet looked at, by character type and kind.</summary>
public static partial class LockItemInfo
{
    public static void AddUnlockItemToNewList(
        ResourceItemType type, string itemName, IEnumerable<CharacterType> characterTypeList)
    {
        foreach (var wearer in characterTypeList)
        {
            var list = ListOf(wearer, type);
            list.Write([.. list.Read(), itemName]);
        }
        App.Settings.Save();
    }

    public static bool HasNewUnlockedItemOfType(ResourceItemType type) => CurrentList(type).IsWritten;

    /// <summary>The new items' names. A damaged list gives the names before the damage, and is emptied.</summary>
    public static Dictionary<string, bool> GetUnlockItemByLuckyDraw(ResourceItemType type, int itemQty = 0)
    {
        var list = CurrentList(type);
        var found = new Dictionary<string, bool>();
        bool Take(string name)
        {
            Log.Info(name);
            return found.TryAdd(name, true);
        }
        // Take refuses a name it already holds, which stops the walk and counts as damage: A, B, A
        // gives A and B, and then the list is erased.
        if (list.IsWritten && list.TryRead()?.TrueForAll(Take) != true)
        {
            Log.Info("catch");
            list.Erase();
        }
        return found;
    }

    public static void ResetUnlockItemByLuckyDraw(ResourceItemType type)
    {
        if (HasNewUnlockedItemOfType(type))
        {
            CurrentList(type).Erase();
            App.Settings.Save();
        }
    }

    private static StoredNames CurrentList(ResourceItemType kind) => ListOf(GlobalValue.GameCharacterType(), kind);

    /// <summary>
    /// The enum names are part of the key, as in NewUnlockedItem_Girl_Hat, so renaming a member
    /// loses sight of its stored lists.
    /// </summary>
    private static StoredNames ListOf(CharacterType wearer, ResourceItemType kind) =>
        new($"NewUnlockedItem_{wearer}_{kind}");
}
