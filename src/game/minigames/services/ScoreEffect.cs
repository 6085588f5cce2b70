namespace Lumadine.Game;

/// <summary>A score that floats from where it was earned to the score, and is gone.</summary>
public sealed class ScoreEffect : Component
{
    private const float FlightSeconds = 0.5f;

    public Text scoreText => Object.Get<Text>();

    public void SetScoreEffect(string scoreString, Vector2 spawnRectPos, Vector2 targetRectPos)
    {
        scoreText.Value = scoreString;
        Object.Position = spawnRectPos;
        Object.TweenPosition(targetRectPos, FlightSeconds).OnComplete(Object.DestroyNow);
    }
}
