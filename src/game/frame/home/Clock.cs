namespace Lumadine.Game;

/// <summary>Shows the time of day, with its hands and in the light on the street.</summary>
public sealed class Clock : Component
{
    private const float FadeRate = 0.5f;
    private const int HoursADay = 24;

    /// <summary>Angles count anticlockwise, so both hands belong on a mirrored dial.</summary>
    public required SceneObject hoursArm { get; init; }

    public required SceneObject minutesArm { get; init; }

    public required Visual outdoorWalls { get; init; }

    public required Visual outsideObjects { get; init; }

    public required Visual outsideSign { get; init; }

    /// <summary>The light through the day, from midnight on.</summary>
    public required IReadOnlyList<Color> colors { get; init; }

    public int currentColor { get; private set; }

    /// <summary>It starts anew whenever it is shown, because a mini-game hides the street for a while.</summary>
    protected override void OnEnable() => StartRoutine(Tick());

    private IEnumerator<Wait> Tick()
    {
        Show(fade: 1);
        while (true)
        {
            yield return CoroutineHelper.oneSecond;
            Show(Time.Delta * FadeRate);
        }
    }

    private void Show(float fade)
    {
        var now = App.Clock.GetLocalNow();
        hoursArm.LocalAngle = (int)now.TimeOfDay.TotalSeconds / 3600f / 12 * 360;
        minutesArm.LocalAngle = now.Minute / 60f * 360;
        currentColor = now.Hour * colors.Count / HoursADay;
        outdoorWalls.Color = outsideSign.Color = outsideObjects.Color =
            Color.Lerp(outdoorWalls.Color, colors[currentColor], fade);
    }
}
