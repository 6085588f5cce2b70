namespace Lumadine.Game;

/// <summary>The game of snipping falling hair while keeping the scissors' handles clear of falling tools.</summary>
public sealed class CuttingGameController() : MiniGameController(MiniGame.Cutting, "Cutting")
{
    private bool hasStarted;

    /// <summary>Takes the presses on the scissors.</summary>
    public required Collider col { get; init; }

    public required IReadOnlyList<HairSpawner> Spawners { get; init; }

    public required ScoreBoard Score { get; init; }

    public required Hearts Hearts { get; init; }

    public required ParticleEmitter Sparks { get; init; }

    public MiniGame_CuttingConfig config { get; } = MiniGameConfig.Read<MiniGame_CuttingConfig>();

    /// <summary>The controller of the game that a piece is in.</summary>
    public static CuttingGameController Of(Component piece) => piece.Object.FindInParents<CuttingGameController>()!;

    /// <summary>Lets the pieces fall, at the first press on the scissors.</summary>
    public void GameStart()
    {
        if (hasStarted)
        {
            return;
        }
        hasStarted = true;
        foreach (var spawner in Spawners)
        {
            spawner.InvokeHair();
        }
    }

    protected override void Start()
    {
        Score.SetGoal(this, config.HairNumber);
        Hearts.Fill(config.Lives);
        base.Start();
    }

    protected override void AllowInput(bool isAllowed) => col.IsEnabled = isAllowed;

    protected override void OnGameOver(bool isWin)
    {
        Log.Info(isWin ? "Win" : "Lose");
        col.Object.IsActive = false;
        foreach (var spawner in Spawners)
        {
            spawner.StopSpawning();
        }
    }
}
