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
        Assert.Equal(bare, Face);
    }

    [Fact]
    public void AnAccessoryIsDraggedAndFallsOffEvenIfTheRoomIsLeft()
    {
        player.RideTo(1, "DecorateScene");
        player.ChooseItem(Tool_Glass, 0);
        var glasses = Stage.Find("glassesz")!;
        var grip = player.Find("glassesz");
        player.Drag(grip, grip with { X = grip.X - 128 });
        Assert.Equal(-0.8, glasses.LocalPosition.X, 0.02);

        player.Tap("Delete");
        Assert.Empty(DecorateSceneController.instance.itemOnCharacterDict);
        player.Tap("Back");
        player.Wait(1.1f);
        Assert.True(glasses.IsDestroyed);
    }

    [Fact]
    public void AnItemThatIsNotDownloadedFailsPolitelyOffline()
    {
        player.RideTo(1, "DecorateScene");
        player.IsOffline = true;
        var hat = player.OpenList(Tool_Hat).Records.First(item => item.CachedState == CacheStateEnum.NotCache);
        player.Tap(hat.ItemName);
        player.Tap("CloseError");
        Assert.Null(Stage.Find("hatz"));

        player.IsOffline = false;
        player.Tap(hat.ItemName);
        player.Until(() => Stage.Find("hatz") is not null);
    }
}
