/*
 * Tests the make-up and decorating rooms through the buttons and drags a player would use. Make-up
 * is judged by comparing the pixels of the head's texture before and after. Accessories are judged
 * by the worn object and by itemOnCharacterDict, which loses its entry at once on Delete, while
 * the object itself is destroyed about a second later. The test framework makes a new instance for
 * each case, so the player in the field is never shared between cases.
 */
using static Lumadine.Game.ToolEnum;

namespace Lumadine.Game.Tests;

public sealed class DressingRoomTests : IDisposable
{
    private readonly Player player = new();

    private static byte[] Face => AtlasRegionLoader.HeadMaterial.MainTexture!.Read().Pixels;

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void PaintStaysForTheNextVisitAndWipesOffToTheBareFace(int character)
    {
        player.RideTo(character, "MakeUpScene");
        // Taken before any tool touches the face, as the measure for the wipe at the end.
        byte[] bare = Face;
        player.ChooseItem(Tool_ChicMakeup, 1);
        player.RubFace(-0.2f, -1);
        byte[] painted = Face;
        Assert.NotEqual(bare, painted);

        player.Tap("Next");
        player.Until("DecorateScene");
        player.Tap("Back");
        player.Until("MakeUpScene");
        player.Wait(0.5f);
        Assert.Equal(painted, Face);

        player.Tap(nameof(Tool_CottonPad));
        player.RubFace(0.2f, -1.15f);
        // The comparison covers every byte, so the wipe may not leave even a faint trace of paint.
        Assert.Equal(bare, Face);
    }

    [Fact]
    public void AnAccessoryIsDraggedAndFallsOffEvenIfTheRoomIsLeft()
    {
        player.RideTo(1, "DecorateScene");
        player.ChooseItem(Tool_Glass, 0);
        // The reference is kept because the object has to be checked after its room has been left.
        var glasses = Stage.Find("glassesz")!;
        var grip = player.Find("glassesz");
        player.Drag(grip, grip with { X = grip.X - 128 });
        Assert.Equal(-0.8, glasses.LocalPosition.X, 0.02);

        player.Tap("Delete");
        Assert.Empty(DecorateSceneController.instance.itemOnCharacterDict);
        // Leaves while the glasses are still falling; their removal must finish without the room.
        player.Tap("Back");
        player.Wait(1.1f);
        Assert.True(glasses.IsDestroyed);
    }

    [Theory]
    [InlineData(Tool_Flower, 1)]
    [InlineData(Tool_Hat, 1)]
    [InlineData(Tool_HeadBand, 1)]
    [InlineData(Tool_Earing, 1)]
    [InlineData(Tool_Necklace, 1)]
    [InlineData(Tool_Glass, 7)]
    [InlineData(Tool_Mustache, 7)]
    public void EachKindOfAccessoryIsScaledTurnedFlippedOrLayeredAndDeleted(ToolEnum tool, int character)
    {
        player.RideTo(character, "DecorateScene");
        var item = player.ChooseItem(tool, 0);
        var worn = DecorateSceneController.instance.currentSelectedItem!;
        Assert.Single(DecorateSceneController.instance.itemOnCharacterDict);
        // Read before any button is pressed, as the later checks are relative to the item's own
        // starting values.
        var before = (worn.LocalScale, worn.LocalAngle, worn.Get<SpriteRenderer>().SortingOrder);

        player.Tap(worn.Name);
        player.Tap("Larger");
        player.Tap("TurnLeft");
        // Glasses have a Layer button where the other kinds have Flip, so they are checked by
        // sorting order and not by sign.
        player.Tap(tool == Tool_Glass ? "Layer" : "Flip");
        Assert.Equal(before.LocalScale.Y * 1.1f, worn.LocalScale.Y, 0.001f);
        Assert.Equal(before.LocalAngle + 10, worn.LocalAngle, 0.001f);
        if (tool == Tool_Glass)
        {
            Assert.NotEqual(before.Item3, worn.Get<SpriteRenderer>().SortingOrder);
        }
        else
        {
            // Only the sign is compared, since Larger has also changed the width; for the same
            // reason the enlargement is checked on Y, which a flip leaves alone.
            Assert.Equal(-MathF.Sign(before.LocalScale.X), MathF.Sign(worn.LocalScale.X));
        }

        player.Tap("Delete");
        Assert.Empty(DecorateSceneController.instance.itemOnCharacterDict);
        player.Wait(1.1f);
        Assert.True(worn.IsDestroyed);
    }

    [Theory]
    [InlineData(Tool_Hat, 1)]
    [InlineData(Tool_Earing, 1)]
    [InlineData(Tool_Necklace, 10)]
    public void FromWhereItIsPutOnAnAccessoryShrinksFiveTimesAndGrowsTenTimes(ToolEnum tool, int character)
    {
        player.RideTo(character, "DecorateScene");
        player.ChooseItem(tool, 0);
        var worn = DecorateSceneController.instance.currentSelectedItem!;
        var placed = worn.LocalScale;
        player.Tap(worn.Name);

        // Counts the presses that really changed the height, so presses beyond a limit show up as
        // the difference from times.
        int Presses(string button, int times)
        {
            int changes = 0;
            for (int press = 0; press < times; press++)
            {
                float height = worn.LocalScale.Y;
                player.Tap(button);
                changes += worn.LocalScale.Y != height ? 1 : 0;
            }
            return changes;
        }

        // Each step is a tenth of the size at which the item was put on, not of its current size.
        // Five steps down give 1 - 0.5 = 0.5, and fifteen up from there give 0.5 + 1.5 = 2. The
        // three extra presses each way must do nothing.
        Assert.Equal(5, Presses("Smaller", 8));
        Assert.Equal(placed.Y / 2, worn.LocalScale.Y, 0.001f);
        Assert.Equal(15, Presses("Larger", 18));
        Assert.Equal(placed.X * 2, worn.LocalScale.X, 0.001f);
        Assert.Equal(placed.Y * 2, worn.LocalScale.Y, 0.001f);
    }

    [Fact]
    public void ClothesChangeAndAWigGoesOnAndComesOff()
    {
        player.RideTo(1, "DecorateScene");
        int clothes = GlobalValue.currentClothes;
        // Takes an outfit that is already cached, so no download is involved, and not the one
        // being worn, or the wait below would pass at once.
        var outfit = player.OpenList(Tool_Clothes).Records.First(
            record => record.CachedState == CacheStateEnum.HasCache && record.ItemIndexForCharacter != clothes);
        player.Tap(outfit.ItemName);
        player.Until(() => GlobalValue.currentClothes == outfit.ItemIndexForCharacter);

        var wigs = player.OpenList(Tool_Wig).Records;
        Assert.Equal(CharacterDataJson.NoWig, wigs[0].ItemIndex);
        // The first record is the NoWig entry, and the test for an index of 0 or more skips it.
        var wig = wigs.First(record => record.ItemIndex >= 0);
        player.Tap(wig.ItemName);
        // Waits longer than for the outfit, as this record was not chosen for being cached.
        player.Until(() => GlobalValue.currentWig == wig.ItemIndex, 30);

        player.OpenList(Tool_Wig);
        player.Tap("NoWig");
        Assert.Equal(CharacterDataJson.NoWig, GlobalValue.currentWig);
    }

    [Fact]
    public void AnItemThatIsNotDownloadedFailsPolitelyOffline()
    {
        player.RideTo(1, "DecorateScene");
        player.IsOffline = true;
        // Only an item that is not cached needs the network; a cached one would not show the
        // error.
        var hat = player.OpenList(Tool_Hat).Records.First(item => item.CachedState == CacheStateEnum.NotCache);
        player.Tap(hat.ItemName);
        // This tap also proves that the error popup came up, as its button has to be there.
        player.Tap("CloseError");
        Assert.Null(Stage.Find("hatz"));

        player.IsOffline = false;
        // The same button must work once the network is back, so a failed download may not be
        // remembered as final.
        player.Tap(hat.ItemName);
        player.Until(() => Stage.Find("hatz") is not null);
    }
}
