/*
 * Supplies the by-gender lists of unlocked names that the conversion to catalogue indices starts
 * from. Seed writes them in groups, each a run of neighbouring ItemType values, and guards each
 * group by a flag or by its first list. Names are built from the stem and numbers in the defaults
 * table, and Numbers uses the same stem to get the numbers back. Seed therefore has to run before
 * Numbers is of use.
 */
using static Lumadine.Game.ItemType;

namespace Lumadine.Game;

/// <summary>The second generation of stored lists: how they are seeded, or made from the first generation's.</summary>
internal static class OlderLists
{
    private const string FirstGenerationSuffix = "_locked_item_list_key";

    /// <summary>
    /// Each row gives the name stem, how many items from 0 are unlocked at the start, and, where
    /// the first generation had a list, the numbers it could lock and that list's name. Every kind
    /// from Flower to ClothesSanta needs a row, because the lookups throw without one. Both clothes
    /// rows share one older list, and their stems tell the names apart.
    /// </summary>
    private static readonly Dictionary<ItemType, Defaults> defaults = new()
    {
        [Flower] = new("flower", 5, Run(5, 20), "Flower"),
        [Glasses] = new("glasses", 5, Run(5, 14), "Glasses"),
        [HatBoy] = new("hat", 5, Run(5, 19), "Hat"),
        [HatGirl] = new("hatGirl", 5),
        [Headband] = new("headBand", 5, Run(5, 29), "Headband"),
        [EarringGirl] = new("earring", 5, Run(5, 29), "Eardrop"),
        [EarringBoy] = new("earringBoy", 5, Run(5, 19), "EarringBoy"),
        [NecklaceGirl] = new("necklace", 5, Run(5, 20), "Necklace"),
        [NecklaceBoy] = new("necklaceBoy", 5, Run(5, 39), "NecklaceBoy"),
        [ClothesGirl] = new("GirlClothes_clothes", 6, [7, 8, 9, 6], "Clothes"),
        [ClothesBoy] = new("BoysClothes_clothes", 3, Run(3, 9), "Clothes"),
        [Background] = new("bg", 3, Run(3, 10), "Background"),
        [Sticker] = new("sticker", 3),
        [Wig] = new("wig", 3),
        [Frame] = new("frame", 3),
        [EyeBrowBoy] = new("BoyEyeBrow_", 3),
        [EyeBrowGirl] = new("GirlEyeBrow_", 3),
        [ChicMakeup] = new("ChicMakeup_", 3),
        [EyeLens] = new("EyeLens_", 3),
        [EyeShadow] = new("EyeShadow_", 3),
        [Mustache] = new("mustache", 3),
        [ClothesSanta] = new("Santa_clothes", 3),
    };

    /// <summary>Writes whichever lists this installation lacks.</summary>
    public static void Seed()
    {
        var settings = App.Settings;
        if (settings.GetInt(LockItemManager.INITIAL_UNLOCK_ITEM_KEY) == 0)
        {
            // Covers the values 1 to 14. The flag is set after the lists, so a start that is cut
            // short seeds the group again.
            Seed(Flower, Wig, hasFirstGeneration: settings.GetInt(LockItemManager.INITIAL_LOCKED_ITEM_KEY) != 0);
            settings.SetInt(LockItemManager.INITIAL_UNLOCK_ITEM_KEY, 1);
        }
        if (settings.GetInt(LockItemManager.INITIAL_UNLOCK_GALLERY_ITEM_KEY) == 0)
        {
            Seed(Frame, Frame);
            settings.SetInt(LockItemManager.INITIAL_UNLOCK_GALLERY_ITEM_KEY, 1);
        }
        // No flag here: the first list stands for its whole group, EyeBrowBoy for the values 16 to
        // 20 and Mustache for 21 and 22.
        if (!ListOf(EyeBrowBoy).IsWritten)
        {
            Seed(EyeBrowBoy, EyeShadow);
        }
        if (!ListOf(Mustache).IsWritten)
        {
            Seed(Mustache, ClothesSanta);
        }
    }

    /// <summary>The numbers in a list's names, in stored order. A name without a number is skipped.</summary>
    public static IEnumerable<int> Numbers(ItemType kind)
    {
        int stemLength = defaults[kind].Stem.Length;
        foreach (string name in ListOf(kind).Read())
        {
            // Only the stem's length is used, its text is not compared: BoyEyeBrow_7 loses 11
            // characters and gives 7. Numbers outside 0 to 65535 are skipped too.
            if (name.Length > stemLength && ushort.TryParse(name.AsSpan(stemLength), out ushort number))
            {
                yield return number;
            }
        }
    }

    /// <summary>
    /// Overwrites without looking, so a caller must first make sure that the group is new, or the
    /// player's unlocks are lost. Walks the enum by value, so members must stay contiguous and in
    /// order.
    /// </summary>
    private static void Seed(ItemType first, ItemType last, bool hasFirstGeneration = false)
    {
        for (var kind = first; kind <= last; kind++)
        {
            var row = defaults[kind];
            var names = row.Names(Run(0, row.Unlocked - 1));
            // For Flower, an older list that still holds flower5 to flower18 leaves 19 and 20 as
            // won, so flower0 to flower4, flower19 and flower20 are written.
            ListOf(kind).Write(hasFirstGeneration ? names.Concat(CalculateUnlockedItems(row)) : names);
        }
    }

    /// <summary>The first generation listed what was still locked, so the rest had been won.</summary>
    private static IEnumerable<string> CalculateUnlockedItems(Defaults row) => row.Locked is null
        ? []
        : row.Names(row.Locked).Except(new StoredNames(row.FirstGenerationName + FirstGenerationSuffix).Read());

    private static StoredNames ListOf(ItemType kind) => new(kind + LockItemManager.UNLOCKED_ITEM_LIST_KEY);

    /// <summary>
    /// Both ends are included: Run(5, 20) has 16 numbers, and Run(0, -1), for a row with nothing
    /// unlocked, is empty.
    /// </summary>
    private static int[] Run(int first, int last)
    {
        var run = new int[last - first + 1];
        for (int i = 0; i < run.Length; i++)
        {
            run[i] = first + i;
        }
        return run;
    }

    private sealed record Defaults(string Stem, int Unlocked, int[]? Locked = null, string? FirstGenerationName = null)
    {
        public IEnumerable<string> Names(IEnumerable<int> numbers)
        {
            foreach (int number in numbers)
            {
                yield return Stem + number;
            }
        }
    }
}
