namespace Lumadine.Game;

/// <summary>Counts minutes and seconds down while it is enabled, the text changing on each second's tick.</summary>
public sealed class ClockMinigame : Component
{
    private float timer;
    private float tickTimer;

    public event Action? OnTimeOutAction;

    public required Text timerText { get; init; }

    public void SetGameTime(float GameTime)
    {
        (timer, tickTimer) = (GameTime, 0);
        SetTimerText((int)timer);
    }

    protected override void Update()
    {
        if (timer < 0)
        {
            return;
        }
        timer -= Time.Delta;
        tickTimer += Time.Delta;
        if (tickTimer >= 1)
        {
            tickTimer--;

            // The tick comes in the frame nearest a whole second, a hair to either side of it.
            SetTimerText((int)MathF.Round(timer));
        }
        if (timer <= 0)
        {
            SetTimerText(0);
            OnTimeOutAction?.Invoke();
        }
    }

    private void SetTimerText(int seconds)
    {
        seconds = Math.Max(seconds, 0);
        timerText.Value = $"{seconds / 60:D2}:{seconds % 60:D2}";
    }
}
