namespace Lumadine.Game;

/// <summary>
/// A joint that the wind turned by itself: it eases to the wind's angle over half a second, and the last frame of the
/// ease may carry it a little past.
/// </summary>
public sealed class HairRoot : Component
{
    private const float EaseSeconds = 0.5f;

    public bool isOnUpdateHair { get; private set; }

    public float intialEulerAngle { get; private set; }

    public float targetEulerAngle { get; private set; }

    public float timer { get; private set; }

    /// <summary>Turns the short way round.</summary>
    public void HairOnWind(float TargetEulerAngle)
    {
        (isOnUpdateHair, intialEulerAngle, timer) = (true, Object.LocalAngle, 0);
        targetEulerAngle = HairNode.ShortWayTo(intialEulerAngle, TargetEulerAngle);
    }

    public void StopOnWind(float TargetEulerAngle)
    {
        _ = TargetEulerAngle;
        isOnUpdateHair = false;
    }

    public void StopOnSpray() => isOnUpdateHair = false;

    protected override void Update()
    {
        if (timer > EaseSeconds)
        {
            return;
        }

        timer += Time.Delta;
        if (isOnUpdateHair)
        {
            Object.LocalAngle = intialEulerAngle + (targetEulerAngle - intialEulerAngle) * timer / EaseSeconds;
        }
    }
}
