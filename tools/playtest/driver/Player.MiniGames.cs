namespace Lumadine.Playtest;

// The way into the mini-games.
public sealed partial class Player
{
    /// <summary>From a launch, the home screen or its open chooser into a mini-game, by the name of its scene.</summary>
    public void OpenMiniGame(string scene)
    {
        ReachHome();
        if (!MiniGamePopupManager.instance.GreyBG_PopupUnlockItem.IsActive)
        {
            Tap("MiniGames");
        }
        Tap(scene);
        Until(scene);
        Step();
    }
}
