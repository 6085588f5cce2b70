namespace Lumadine.Game;

/// <summary>A two-digit clock. It lingers on its first value, and the game is lost when it passes zero.</summary>
public class CountDown : Component
{
    public const int Longest = 99;

    private const float LingerSeconds = 2;
    private const int HurryFrom = 5;

    public required Text digits { get; init; }

    public int currCountdownValue { get; private set; }

    public void Show(int seconds)
    {
        currCountdownValue = seconds;
        digits.Value = $"{seconds:00}";
    }

    /// <summary>Counts down from the value that it shows.</summary>
    public void StartCount(MiniGameController controller) => StartRoutine(Count(controller));

    public void StopTime() => StopAllRoutines();

    private IEnumerator<Wait> Count(MiniGameController controller)
    {
        yield return Wait.Seconds(LingerSeconds);
        for (int left = currCountdownValue; left >= 0; left--)
        {
            Show(left);
            if (left <= HurryFrom)
            {
                digits.Color = Palette.Pink;
                Object.PunchScale(new Vector2(0.12f), 0.3f);
                controller.PlaySound(Resources.Clip("Sound/Tick"));
            }
            yield return Wait.Seconds(1);
        }
        controller.GameOver(MiniGameController.Lose);
    }
}
