namespace Lumadine.Game;

/// <summary>Counts minutes and seconds down while it is enabled.</summary>
public sealed class ClockMinigame : Component
{
    private float timer;

    public event Action? OnTimeOutAction;

    public required Text timerText { get; init; }

    public void SetGameTime(float GameTime)
    {
        timer = GameTime;
        SetTimerText((int)timer);
    }

    protected override void Update()
    {
        timer -= Time.Delta;
        SetTimerText(Math.Max((int)timer, 0));
        if (timer <= 0)
        {
            OnTimeOutAction?.Invoke();
        }
    }

    private void SetTimerText(int seconds) => timerText.Value = $"{seconds / 60:D2}:{seconds % 60:D2}";
}
