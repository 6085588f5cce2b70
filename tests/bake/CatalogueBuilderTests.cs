/*
 * Drives one catalogue builder through its steps in the order they depend on: fill GameData,
 * derive each character's lists from it, then append a range of new items. The assertions before
 * the append look at the derived lists, those after it at GameData alone.
 */
using Lumadine.Records;

namespace Lumadine.Bake.Tests;

public sealed class CatalogueBuilderTests
{
    [Fact]
    public void TheCopiesShareTheRecordsAndAddedClothesComeOnlyAfterTheLast()
    {
        var builder = new SetResourceItemData_Script();
        builder.SetDataForGameData();
        builder.SetDataRef();
        var girlsClothes = builder.Data_GirlCharacter[ResourceItemType.Clothes];
        Assert.Equal(90, girlsClothes[40].itemIndex);
        // Position 40 among all clothes is position 0 among the boy's, and both hold one object,
        // so a change through either list shows in both.
        Assert.Same(builder.GameData[ResourceItemType.Clothes][40], builder.Data_BoyCharacter[ResourceItemType.Clothes][0]);
        Assert.Empty(builder.Data_SantaCharacter[ResourceItemType.Flower]);

        (builder.StartIndex, builder.EndIndex, builder.newItemCharacterList) = (108, 112, [CharacterType.Girl]);
        builder.AddDataFromScript();
        // A range and characters alone add no clothes; the count stays at 110 until newItemType is
        // set to Clothes.
        Assert.Equal(110, builder.GameData[ResourceItemType.Clothes].Count);
        builder.newItemType = ResourceItemType.Clothes;
        builder.AddDataFromScript();

        var added = builder.GameData[ResourceItemType.Clothes][108..];
        Assert.Equal(["clothes108", "clothes109", "clothes110", "clothes111", "clothes112"], added.Select(item => item.itemName));
        Assert.Equal([108, 109, 110, 111, 112], added.Select(item => item.itemIndex));
        // The range 108 to 112 includes both ends, but 108 and 109 existed already. Only 110 to
        // 112 are new, hence the skip of two.
        Assert.All(added[2..], item =>
        {
            Assert.Equal([CharacterType.Girl], item.CharacterList);
            Assert.True(item.IsOnCloud && !item.IsDefaultUnlocked);
        });
    }
}
