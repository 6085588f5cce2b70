/*
 * Rides to a live room, adds hand-built objects carrying the parts under test to the active scene,
 * and checks what taps and passing frames do to them. Toy wraps a part with a collider and a touch
 * controller so that the pointer can reach it, while parts that need a button or setup calls are
 * built inside their test.
 */
namespace Lumadine.Game.Tests;

/// <summary>The older make-up and dress-up parts that no room carries now, laid over the rooms.</summary>
public sealed class OlderDressingPartsTests : IDisposable
{
    private readonly Player player = new();

    public void Dispose() => player.Dispose();

    [Theory]
    [InlineData("MakeUpScene", true)]
    [InlineData("DecorateScene", false)]
    public void ADoubleTapSendsAnObjectFlyingOnlyInTheMakeUpRoom(string room, bool flies)
    {
        player.RideTo(1, room);
        var toy = Toy(new DoubleClick());
        var start = toy.Object.Position;
        // Kept from the start, so the second tap lands on the same spot even if the first has
        // moved the object.
        var point = Player.PointOf(start);
        player.Tap(point);
        player.Tap(point);
        player.Wait(1);

        Assert.Equal(flies, toy.Object.Position != start);
        // In the make-up room the toy has moved after one second and is destroyed within five
        // more; elsewhere it does neither.
        player.Wait(5);
        Assert.Equal(flies, toy.IsDestroyed);
    }

    [Fact]
    public void TheOlderCellNamesItsItemAndTheOlderPartsFollowTheCharacterWithoutTheirOutfits()
    {
        player.RideTo(1, "DecorateScene");
        var cell = new DecorateAccessory();
        var button = Kit.Button("OldHat", "Check").At(0, -300);
        // One order above the room's own canvas, so the tap reaches this button first.
        Stage.ActiveScene.Add(Kit.Canvas("Older", Canvas.UiOrder + 1, button.With(cell)));
        cell.SetAccessoryToolType(ToolEnum.Tool_Hat);
        cell.SetItemType(ResourceItemType.Hat);
        cell.SetItemIndex(0);
        player.Tap("OldHat");
        Assert.Single(DecorateSceneController.instance.itemOnCharacterDict);

        var hidden = Toy(new HideOnFemaleCharacter { HideTypeList = [CharacterType.Girl] });
        var outfit = new SetClothes { clothesQty = 2 };
        Stage.ActiveScene.Add(new SceneObject("OldClothes", outfit));
        outfit.SetClothesByIndex(1);
        outfit.SetClothesByIndex(2);
        outfit.PlayClothesAnim(AnimEnum.Idle_1, isLoop: true, mixDuration: 0.2f);
        player.Step();

        Assert.False(hidden.Object.IsActive);
        // With no skeleton found, the outfit and animation calls above must still pass without
        // throwing.
        Assert.Null(outfit.selfSkeleton);
    }

    private static T Toy<T>(T part) where T : Component
    {
        var toy = new SceneObject("Toy", new CircleCollider(0.4f), new MakeupTouchController(), part)
        {
            Position = new Vector2(2.5f, 2.5f),
        };
        Stage.ActiveScene.Add(toy);
        return part;
    }
}
