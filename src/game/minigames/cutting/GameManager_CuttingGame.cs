namespace Lumadine.Game;

/// <summary>Whether pieces are falling. The round begins at the first press on the scissors.</summary>
public sealed class GameManager_CuttingGame : Component
{
    public static GameManager_CuttingGame? instance => Singleton<GameManager_CuttingGame>.OrNull;

    /// <summary>The round has not begun, or it is over.</summary>
    public bool gameOver { get; private set; } = true;

    public required HairSpawner hairSpawner { get; init; }

    public required HairSpawner toolSpawner { get; init; }

    /// <summary>A press on the scissors: the first one lets the pieces fall.</summary>
    public void Press()
    {
        if (gameOver)
        {
            gameOver = false;
            GameStart();
        }
    }

    public void GameStart()
    {
        if (!gameOver)
        {
            hairSpawner.InvokeHair();
            toolSpawner.InvokeHair();
        }
    }

    public void GameOver()
    {
        hairSpawner.StopSpawning();
        toolSpawner.StopSpawning();
        gameOver = true;
    }

    protected override void OnCreate() => Singleton<GameManager_CuttingGame>.KeepFirst(this);
}
