/*
 * Puts favourites into the player's data folder, each as a record plus a picture, then taps them
 * on the character screen to see which are refused, ridden or answered by a warning.
 */
namespace Lumadine.Game.Tests;

public sealed class TopWeekTests : IDisposable
{
    private readonly Player player = new();

    public void Dispose() => player.Dispose();

    [Fact]
    public void ADamagedFavouriteIsRefusedAndASoundOneRidesTheElevator()
    {
        // The record is valid JSON but holds only a character number and a clothes index, so its
        // tap must end in an error.
        Store("top_1_place", """{"CharacterNo":10,"ClothesIndex":1}""");
        Store("top_2_place", Resources.Text("CharaterData/Default_char10"));
        player.ReachHome();
        player.Tap("Play");

        player.Tap("Top_1");
        player.Tap("CloseError");
        Assert.Equal(("ChooseCharScene", ""), (player.Scene, GlobalValue.sttCHAR));

        player.Tap("Top_2");
        player.Until("ChooseFloorScene");
        player.UntilUncovered();
        Assert.Equal("char10", GlobalValue.sttCHAR);
        Assert.NotEmpty(CharScripts.instance.ListMyBeard);
        player.Tap("MakeUpScene");
        // Six seconds leave time for a ride that must not happen: this floor keeps char10 where it
        // is.
        player.Wait(6);
        Assert.Equal("ChooseFloorScene", player.Scene);
    }

    [Fact]
    public void AnEmptyPlaceWarnsWhenThereIsNoNetwork()
    {
        player.IsOffline = true;
        player.ReachHome();
        player.Tap("Play");

        player.Tap("Top_1");
        player.Tap("OK");

        Assert.Equal("ChooseCharScene", player.Scene);
    }

    private void Store(string name, string record)
    {
        File.WriteAllText(SaveAndLoadData.PathOf(name), record);
        File.WriteAllBytes(Path.Combine(player.DataFolder, $"{name}.jpg"), new Bitmap(20, 30).ToJpeg());
    }
}
