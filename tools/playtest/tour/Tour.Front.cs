namespace Lumadine.Playtest;

// The first launch: the age question, home with its menu, the characters and the elevator.
internal sealed partial class Tour
{
    private void FirstLaunch()
    {
        player.Until("HomeScene");
        Shot("cover");
        player.Find("ConfirmAge");
        Shot("age");
        player.ReachHome();
        Shot();
        player.Tap("Settings");
        player.Find("Info");
        Shot("settings");
        player.Tap("Info");
        player.Find("CloseInfo");
        Shot("info");
        player.Tap("CloseInfo");
        OurGames();
        player.Tap("Play");
        player.Until("ChooseCharScene");
        Shot();
        player.Tap("char1");
        player.Wait(0.35f);
        Shot("chosen");
        player.Until("ChooseFloorScene");
        player.UntilUncovered();
        Shot();
        FrenchWall();
    }

    /// <summary>A French device gets the catalogue's French list, which the home screen reads when it opens.</summary>
    private void FrenchWall()
    {
        player.Device.Language = "fr";
        player.Tap("Home");
        player.Until("HomeScene");
        player.UntilUncovered();
        player.Tap("OurGames");
        player.Find("GetGame");
        Shot("wall-french");
        player.Tap("CloseWall");
        player.Wait(0.4f);
        player.Device.Language = "en";
    }

    /// <summary>The wall of our other apps, from the catalogue that the first launch downloaded.</summary>
    private void OurGames()
    {
        player.Tap("OurGames");
        player.Find("GetGame");
        Shot("wall");
        player.Tap("NextGame");
        player.Find("GetGame");
        player.Wait(0.8f);
        Shot("wall-next");
        player.Tap("CloseWall");
        player.Wait(0.4f);
    }
}
