namespace Lumadine.Game;

/// <summary>Counts the points on a gauge, and ends the game when they reach the goal.</summary>
public class ScoreBoard : Component
{
    private MiniGameController? controller;

    public required Text scoreText { get; init; }

    /// <summary>How the score {0} and the goal {1} are written.</summary>
    public required string Wording { get; init; }

    public int score { get; private set; }

    public int winScore { get; private set; }

    public void SetGoal(MiniGameController game, int goal)
    {
        (controller, winScore) = (game, goal);
        Write();
    }

    public void IncreaseScore()
    {
        score++;
        Object.PunchScale(new Vector2(0.08f), 0.25f);
        UpdateScore();
    }

    /// <summary>Rewrites the score, and ends the game once it reaches the goal.</summary>
    public void UpdateScore()
    {
        Write();
        if (score >= winScore)
        {
            controller?.GameOver(MiniGameController.Win);
        }
    }

    private void Write() => scoreText.Value = string.Format(null, Wording, score, winScore);
}
