/*
 * Taps a replay button twice for a saved photo of another character, first offline and then
 * online, and compares the global choice and the character on stage after each try.
 */
namespace Lumadine.Game.Tests;

public sealed class ReplayTests
{
    [Fact]
    public void AReplayChangesNothingUntilItsClothesAndWigAreOnTheDevice()
    {
        using var player = new Player();
        player.Choose(1);
        var photographed = SaveAndLoadData.ReadDefaultCharacterDataJson("Default_char7")!;
        (photographed.ClothesIndex, photographed.WigIndex) = (20, 12);
        SaveAndLoadData.SaveCharacterDataJson("photo", photographed);
        GlobalValue.CurrentImageFileName = "photo";
        Stage.Register("Photo", ReplayButtonAlone);
        Stage.Load("Photo");

        // The offline tap must end in an error with char1 still chosen and on stage; a replay that
        // stored its choice before its files arrived would show char7 here.
        player.IsOffline = true;
        player.Tap("Replay");
        player.Tap("CloseError");
        Assert.Equal("char1", GlobalValue.sttCHAR);
        Assert.NotNull(CharScripts.instance.myChar);

        player.IsOffline = false;
        player.Tap("Replay");
        player.Until("ChooseFloorScene");
        // Going offline once the floor scene is reached leaves the rest of the arrival to what the
        // device already holds.
        player.IsOffline = true;
        player.UntilUncovered();
        Assert.Equal(("char7", 20, 12), (GlobalValue.sttCHAR, GlobalValue.currentClothes, GlobalValue.currentWig));
        Assert.Equal("wig12", CharScripts.instance.myChar!.wigImage.Sprite!.Name);
        Assert.Equal(SceneType.DECORATE_SCENE, GlobalValue.nextScene);
    }

    private static IEnumerable<SceneObject> ReplayButtonAlone()
    {
        var shade = Kit.Shade("Shade").Hidden();
        var button = Kit.Flow("Replay", "Play", Plate.Green, new PlayImageButton { greyBG = shade });
        return [Kit.Camera(), Kit.Canvas("Ui", button, shade, Kit.Cover(closed: false))];
    }
}
