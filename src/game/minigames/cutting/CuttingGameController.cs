namespace Lumadine.Game;

/// <summary>The game of snipping falling hair while keeping the scissors' handles clear of falling tools.</summary>
public sealed class CuttingGameController() : MiniGameController(MiniGame.Cutting, "Cutting")
{
    /// <summary>Takes the presses on the scissors.</summary>
    public required Collider col { get; init; }

    public required GameManager_CuttingGame Round { get; init; }

    public required CuttingGame_ScoreManager Score { get; init; }

    public required Hearts Hearts { get; init; }

    public required ParticleEmitter Sparks { get; init; }

    public MiniGame_CuttingConfig config { get; } = MiniGameConfig.Read<MiniGame_CuttingConfig>();

    /// <summary>The controller of the game that a piece is in.</summary>
    public static CuttingGameController Of(Component piece) => piece.Object.FindInParents<CuttingGameController>()!;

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
        Round.GameOver();
    }
}
