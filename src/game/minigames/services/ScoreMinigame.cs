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
        Show(Math.Max(currentScore + Score, 0));
        var effect = Object.Add(Kit.Title("ScoreEffect", $"{Score}", 84));
        effect.Position = ScoreSpawnPos;
        effect.TweenPosition(Object.Position, 0.5f).OnComplete(effect.DestroyNow);
        if (currentScore >= targetScore)
        {
            OnWinAction?.Invoke();
        }
    }

    private void Show(int score) => (currentScore, scoreText.Value) = (score, $"{score}/{targetScore}");
}
