/*
 * Maps a tween's progress from 0 to 1 onto a curve that also starts at 0 and ends at 1, though the
 * back curves leave that range in between.
 */
namespace Lumadine.Engine;

/// <summary>How a tween's progress follows its time.</summary>
public enum Ease
{
    /// <summary>
    /// Has to stay first: a tween holds this zero value until WithEase is called.
    /// </summary>
    OutQuad,
    Linear,
    InQuad,
    InOutQuad,
    InOutSine,
    InBack,
    OutBack,
    OutBounce,
}

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    public static float Apply(this Ease ease, float t) => ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.InBack => t * t * (t + Overshoot * (t - 1)),
        Ease.OutBack => 1 - Ease.InBack.Apply(1 - t),
        Ease.OutBounce => Bounce(t * 2.75f),
        _ => t,
    };

    /// <summary>
    /// The parabolas meet at 1, so nothing jumps: x = 2 gives 1 - 0.25 + 0.25.
    /// </summary>
    private static float Bounce(float x)
    {
        var (middle, height) = x switch
        {
            < 1 => (0, 1),
            < 2 => (1.5f, 0.25f),
            < 2.5f => (2.25f, 0.0625f),
            _ => (2.625f, 0.015625f),
        };
        return 1 - height + (x - middle) * (x - middle);
    }
}
