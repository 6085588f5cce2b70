/*
 * Takes characters from the choice screen to the elevator and checks whether they ride on, wait
 * for a tap or are held back. Some rides are played by taps; others start from a last and a next
 * scene set by hand before the floor scene is loaded. Logged events, sounds and the hint hand show
 * what happens on the way.
 */
using static Lumadine.Game.SceneType;

namespace Lumadine.Game.Tests;

public sealed class ElevatorTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFirstLaunchLeadsToARoomAndASecondShowsNoHints(bool offline)
    {
        using var player = new Player(new() { StartsOffline = offline });
        var events = new List<string>();
        Services.Backend.AppEvents.Logged += events.Add;

        player.Choose(5);
        Assert.NotNull(Stage.Find("Hand"));
        player.Tap("PhotoScene");
        player.RideTo("DecorateScene");

        // Activation events are left out before the comparison. The order matters, and one ride to
        // the room is expected to log Scene_DecorateScene twice.
        Assert.Equal(
            ["age_3", "Scene_ChooseCharScene", "char_played_5", "Scene_DecorateScene", "Scene_DecorateScene"],
            events.Where(name => name != AppEvents.Activation));
        Assert.Contains("Sound/ElevatorDing", player.Sounds);

        player.Restart();
        player.ReachHome();
        player.Tap("Play");
        player.Find("char5");
        Assert.Null(Stage.Find("Hand"));
        player.Tap("char5");
        player.Find("CutScene");
        Assert.Null(Stage.Find("Hand"));
    }

    /// <summary>
    /// Here left is the room just finished and next the stored goal. For character 1, CLEAN_SCENE
    /// to DECORATE_SCENE rides on without a tap, while CUT_SCENE to CUT_SCENE stays on the floor
    /// screen, where a tap must still start a ride.
    /// </summary>
    [Theory]
    [InlineData(1, CLEAN_SCENE, DECORATE_SCENE, true)]
    [InlineData(1, WIG_SCENE, DECORATE_SCENE, true)]
    [InlineData(10, MAKE_UP_SCENE, DECORATE_SCENE, true)]
    [InlineData(1, CUT_SCENE, CUT_SCENE, false)]
    [InlineData(1, GALLERY_SCENE, PHOTO_SCENE, false)]
    [InlineData(1, CUT_SCENE, WIG_SCENE, false)]
    [InlineData(10, CUT_SCENE, MAKE_UP_SCENE, false)]
    public void AnArrivalEitherRidesOnOrTakesTaps(int character, SceneType left, SceneType next, bool ridesOn)
    {
        using var player = new Player();
        player.Choose(character);
        (GlobalValue.currentScene, GlobalValue.nextScene) = (left, next);
        Stage.Load("ChooseFloorScene");
        player.Wait(5);

        Assert.Equal(ridesOn ? next.SceneName() : "ChooseFloorScene", player.Scene);
        if (!ridesOn)
        {
            player.RideTo("DecorateScene");
        }
    }

    [Fact]
    public void SantasBlockedFloorGoesToTheTopAndCallsNoElevator()
    {
        using var player = new Player();
        player.Choose(10);
        player.Tap("MakeUpScene");

        Assert.False(ChooseFloorController.instance.isElevatorMoving);
        // Sorted from the lowest floor to the highest, so MakeUpScene in last place is the one at
        // the top.
        Assert.Equal(
            ["CleanScene", "CutScene", "DecorateScene", "PhotoScene", "MakeUpScene"],
            from floor in Stage.FindAll<FloorController>() orderby floor.Object.Position.Y select floor.Object.Name);
    }
}
