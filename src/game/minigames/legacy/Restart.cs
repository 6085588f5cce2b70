namespace Lumadine.Game;

/// <summary>Starts the bug game afresh, in place of every scene that is open.</summary>
public class Restart : Component
{
    public void RestartGame() => Stage.Load(KivoroDataManager.MINIGAME_CATCHING).Forget();
}

/// <summary>The same restart, under the name that some scenes gave it.</summary>
public sealed class RestartMiniGame : Restart
{
}
