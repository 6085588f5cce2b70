/*
 * Keeps the score and reports a win once it reaches the target. SetTargetScore must run before the
 * first change, since against the initial target of 0 any change would win.
 */
namespace Lumadine.Game;

/// <summary>The score against its target. Each change floats up to it from where it was earned.</summary>
public sealed class ScoreMinigame : Component
{
    private int targetScore;

    public event Action? OnWinAction;

    public required Text scoreText { get; init; }

    public int currentScore { get; private set; }

    public void SetTargetScore(int TargetScore)
    {
        targetScore = TargetScore;
        Show(0);
    }

    public void ChangeScore(int Score, Vector2 ScoreSpawnPos)
    {
        // The total stops at 0, though the floating text shows the full change: -1 at 0 leaves 0.
        Show(Math.Max(currentScore + Score, 0));
        Object.Add(Kit.Title(nameof(ScoreEffect), "", 84)).Add(new ScoreEffect())
            .SetScoreEffect($"{Score}", ScoreSpawnPos, Object.Position);
        if (currentScore >= targetScore)
        {
            OnWinAction?.Invoke();
        }
    }

    private void Show(int score) => (currentScore, scoreText.Value) = (score, $"{score}/{targetScore}");
}
