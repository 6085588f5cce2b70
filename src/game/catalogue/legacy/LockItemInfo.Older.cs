namespace Lumadine.Game;

// Name readers that nothing uses any more: names now carry their index right after the kind's prefix.
public static partial class LockItemInfo
{
    public static bool IsNumber(string oneCharString) => oneCharString is [>= '0' and <= '9', ..];

    /// <summary>The number of up to three digits that ends a name.</summary>
    public static int GetItemIndexFromItemName(string itemName) =>
        int.Parse(itemName[^(IsNumber(itemName[^3..]) ? 3 : IsNumber(itemName[^2..]) ? 2 : 1)..]);
}
