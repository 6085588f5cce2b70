/*
 * Expands a compact table of item runs into the full list of items, from which the rest of the
 * baker takes names, indexes and flags. ItemsOf walks one kind's blocks in order and numbers the
 * items as it adds them; Items does this for the kinds in ItemKinds.All and keys the result by
 * name. PositionFor builds the kind's list again and counts the earlier items that the character
 * can wear. Static fields are set in textual order, so the wearer arrays must stay above the
 * table, and the table above Items.
 */
using static Lumadine.Records.CharacterType;
using static Lumadine.Records.ResourceItemType;

namespace Lumadine.Bake;

/// <summary>Every item of the game, as blocks that follow each other within a kind.</summary>
public static class Catalogue
{
    private const string Everyday = "N";
    private const string Halloween = "HW";
    private const string Christmas = "NY";

    private static readonly CharacterType[] everyone = [Girl, Boy, SantaClaus];
    private static readonly CharacterType[] children = [Girl, Boy];
    /// <summary>
    /// ItemBaker matches necklace wearers by this exact order, so swapping the two would lose boys'
    /// necklaces their own pivot.
    /// </summary>
    private static readonly CharacterType[] boysAndSanta = [Boy, SantaClaus];

    /// <summary>
    /// Block order and counts decide indexes and names: Flower's 21 everyday items take 0 to 20,
    /// its Christmas ones 21 to 25. Adding to an earlier block renumbers those after it, and
    /// drawings are found by name. A kind without an entry makes ItemsOf throw.
    /// </summary>
    private static readonly Dictionary<ResourceItemType, Block[]> blocks = new()
    {
        [Flower] = [new(21, [Girl], Starting: 5), new(5, [Girl], Christmas)],
        [Glasses] = [new(45, everyone, Starting: 5), new(10, everyone, Halloween), new(5, everyone, Christmas)],
        [Hat] =
        [
            new(30, [Girl], Starting: 5), new(50, boysAndSanta, Starting: 5),
            new(10, everyone, Halloween), new(5, everyone, Christmas),
        ],
        [Headband] = [new(50, [Girl], Starting: 5), new(15, [Girl], Halloween), new(5, [Girl], Christmas)],
        [Earring] =
        [
            new(64, [Girl], Starting: 5), new(20, boysAndSanta, Starting: 5),
            new(5, [Girl], Halloween), new(5, boysAndSanta, Halloween), new(5, everyone, Christmas),
        ],
        [Necklace] =
        [
            new(66, [Girl], Starting: 5), new(55, boysAndSanta, Starting: 5),
            new(10, everyone, Halloween), new(15, everyone, Christmas),
        ],
        [Clothes] =
        [
            new(40, [Girl], Starting: 6), new(40, [Boy], Starting: 3), new(10, [SantaClaus], Starting: 3),
            new(5, [Girl], Halloween), new(5, [Boy], Halloween), new(5, [Girl], Christmas), new(5, [Boy], Christmas),
        ],
        [Background] = [new(11, everyone, Starting: 3), new(5, everyone, Halloween), new(4, everyone, Christmas)],
        [Sticker] = [new(49, everyone, Starting: 3), new(10, everyone, Halloween), new(10, everyone, Christmas)],
        [Wig] = [new(21, children, Starting: 3), new(8, children, Halloween)],
        [Frame] = [new(36, everyone, Starting: 3)],
        [EyeBrow] = [new(1, children, Starting: 1), new(20, [Girl], Starting: 2), new(19, [Boy], Starting: 2)],
        [ChicMakeup] = [new(30, children, Starting: 3)],
        [EyeLens] = [new(21, children, Starting: 3)],
        [EyeShadow] = [new(30, children, Starting: 3)],
        [Mustache] = [new(9, boysAndSanta, Starting: 3)],
    };

    /// <summary>All items by name.</summary>
    public static IReadOnlyDictionary<string, ResourceItemProperty> Items { get; } =
        ItemKinds.All.SelectMany(ItemsOf).ToDictionary(item => item.itemName);

    /// <summary>A new list of one kind's items, in index order.</summary>
    public static List<ResourceItemProperty> ItemsOf(ResourceItemType kind)
    {
        var items = new List<ResourceItemProperty>();
        foreach (var block in blocks[kind])
        {
            for (int place = 0; place < block.Count; place++)
            {
                // Counted within the block, not the kind: hats 0 to 4 and 30 to 34 are both
                // starting items.
                bool isStarting = place < block.Starting;
                // Name and index both read the count before the item is added, so they agree and
                // start at zero.
                items.Add(new ResourceItemProperty
                {
                    itemName = ItemKinds.Prefix(kind) + items.Count,
                    itemIndex = items.Count,
                    itemType = kind,
                    IsDefaultUnlocked = isStarting,
                    EventName = block.Set,
                    IsOnCloud = !isStarting && kind is not (EyeBrow or EyeLens),
                    CharacterList = [.. block.Wearers],
                });
            }
        }
        // Place in the list equals itemIndex, which PositionFor relies on: hat 80 has 50 earlier
        // hats for a boy but 30 for a girl.
        return items;
    }

    /// <summary>An item's position in the list of one character type.</summary>
    public static int PositionFor(CharacterType wearer, ResourceItemProperty item) =>
        ItemsOf(item.itemType).Take(item.itemIndex).Count(earlier => earlier.CharacterList.Contains(wearer));

    /// <summary>A run of items, the first <paramref name="Starting"/> of which a new player has.</summary>
    private sealed record Block(int Count, CharacterType[] Wearers, string Set = Everyday, int Starting = 0);
}
