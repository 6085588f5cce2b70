/*
 * Tests how stored lists of locked and unlocked items are converted at start-up, and how newly
 * unlocked items are announced to characters. Converted writes older settings before the game
 * starts, waits until the conversion has marked itself done and returns the running player. The
 * tests then read the result through Locks and LockItemInfo. The last test calls the older name
 * helpers directly and needs no game.
 */
using static Lumadine.Records.ResourceItemType;

namespace Lumadine.Game.Tests;

public sealed class LockStoreTests
{
    private static LockItemManager Locks => LockItemManager.instance;

    [Fact]
    public void AFreshInstallationHasExactlyTheStartingItems()
    {
        using var player = Converted();

        // The comparison is ordered: the items must come out kind by kind in the order of the
        // catalogue.
        Assert.Equal(
            ResourceItemData.Full.Items.Where(item => item.IsDefaultUnlocked).Select(item => item.itemName),
            ItemKinds.All.SelectMany(Locks.GetUnlockedItems));
        Assert.Equal(662, Locks.GetAllLockedItem_NoBackground().Count);
    }

    [Fact]
    public void OlderListsAreRenumberedAndTheirDamageIsSkipped()
    {
        using var player = Converted(
            ("initial_unlocked_item", 1),
            ("HatGirl_unlocked_item_list_key", """["hatGirl35","hatGirlX",null,"h"]"""),
            ("HatBoy_unlocked_item_list_key", """["hat55","hat12"]"""),
            ("EarringGirl_unlocked_item_list_key", """["earring64","earring69"]"""),
            ("EarringBoy_unlocked_item_list_key", """["earringBoy20","earringBoy25"]"""),
            ("ClothesGirl_unlocked_item_list_key", """["GirlClothes_clothes40","GirlClothes_clothes45"]"""),
            ("ClothesBoy_unlocked_item_list_key", """["BoysClothes_clothes40","BoysClothes_clothes45"]"""),
            ("Flower_unlocked_item_list_key", "{broken"),
            ("Wig_unlocked_item_list_key_addressable", """["wig9"]"""));

        // hatGirl35 moves up by 50 to hat85, while hat55 and hat12 move up by 30 to hat85 and
        // hat42. Both lists thus lead to hat85, which is kept once. The entries "hatGirlX", null
        // and "h" are skipped without spoiling the rest.
        Assert.Equal(["hat85", "hat42"], Locks.GetUnlockedItems(Hat));
        Assert.Equal(["earring84", "earring94", "earring89"], Locks.GetUnlockedItems(Earring));
        // Girls' and boys' clothes40 are different garments and get different numbers, 90 and 95.
        // Clothes 80 to 82 are unlocked although no stored list names them.
        Assert.Equal(
            ["clothes90", "clothes100", "clothes95", "clothes105", "clothes80", "clothes81", "clothes82"],
            Locks.GetUnlockedItems(Clothes));
        // A list that cannot be parsed counts as empty and does not stop the conversion of the
        // others.
        Assert.Empty(Locks.GetUnlockedItems(Flower));
        Assert.Equal(["wig9"], Locks.GetUnlockedItems(Wig));
    }

    [Fact]
    public void WhatTheOldestListsNoLongerLockIsUnlocked()
    {
        using var player = Converted(
            ("initial_locked_item", 1),
            ("Background_locked_item_list_key", """["bg3","bg5","bg6","bg7","bg8","bg9"]"""));

        // The oldest format stored what was locked, so the result is the complement: of bg0 to
        // bg10, those not named in the list.
        Assert.Equal(["bg0", "bg1", "bg2", "bg4", "bg10"], Locks.GetUnlockedItems(Background));
    }

    [Fact]
    public void AnUnlockedItemIsNewToEachOfItsWearersUntilTheyLook()
    {
        using var player = Converted();
        Locks.UnlockedItem("hat40");
        bool IsNewTo(string character)
        {
            // News is kept per character, so the character is set before asking. It stays set
            // afterwards: the reset below therefore acts on char5, the last one asked about, and
            // leaves the item new to char10.
            GlobalValue.sttCHAR = character;
            return LockItemInfo.GetUnlockItemByLuckyDraw(Hat).ContainsKey("hat40");
        }

        Assert.DoesNotContain("hat40", Locks.GetLockedItems(Hat));
        Assert.False(IsNewTo("char1"));
        Assert.True(IsNewTo("char5"));
        LockItemInfo.ResetUnlockItemByLuckyDraw(Hat);
        Assert.False(IsNewTo("char5"));
        Assert.True(IsNewTo("char10"));

        // A name that is there twice spoils the list, which is read one last time.
        Locks.UnlockedItem("hat40");
        Assert.True(IsNewTo("char10"));
        Assert.False(LockItemInfo.HasNewUnlockedItemOfType(Hat));
    }

    private static Player Converted(params (string Key, object Value)[] stored)
    {
        void Store()
        {
            foreach (var (key, value) in stored)
            {
                // Values must be int or string; another type would fail at the cast below.
                if (value is int number)
                {
                    App.Settings.SetInt(key, number);
                }
                else
                {
                    App.Settings.SetString(key, (string)value);
                }
            }
        }
        var player = new Player(new() { Prepare = Store });
        // Lists read before this mark is set might still be in their older form.
        player.Until(() => App.Settings.GetInt("initial_addressable_system") == 1);
        return player;
    }

    [Fact]
    public void TheOlderNameReadersReadANamesLastDigitsAndRenumberOnlyEverydayItemsApart()
    {
        Assert.Equal([12, 3, 123], new[] { "headBand12", "bg3", "hat123" }.Select(LockItemInfo.GetItemIndexFromItemName));
        // Number 2 stays as it is and 45 rises by 50 to 95, while both names lose their "Girl".
        Assert.Equal(
            """["hat2","hat95"]""",
            LockItemManager.Get_Reindex_NewUnlockItemString("""["hatGirl2","hatGirl45"]""", 7, "hat", 30, 0, 10, 50, 50));
    }
}
