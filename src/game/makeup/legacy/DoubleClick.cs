/*
 * Watches for two presses on its object in the make-up scene, then tweens it away and destroys it
 * five seconds after the second.
 */
namespace Lumadine.Game;

/// <summary>Lets a double tap in the make-up room send its object flying off the screen.</summary>
public sealed class DoubleClick : Component, IPickHandler
{
    private const float FlightSeconds = 0.7f;
    private const float LifeSeconds = 5;
    private const float OffScreenX = 5;

    private double clickTime = double.NegativeInfinity;

    public float clickDelta { get; init; } = 0.35f;

    void IPickHandler.OnPickDown()
    {
        if (Stage.ActiveScene.Name != nameof(SceneList.MakeUpScene))
        {
            return;
        }
        // With a window of 0.35, presses at 1.0 and 1.3 make a pair; one at 1.4 starts a new
        // count.
        if (Time.Now > clickTime + clickDelta)
        {
            clickTime = Time.Now;
            return;
        }
        var start = Object.Position;
        Object.TweenPath([start + Vector2.One, start + new Vector2(1.5f, 2), start with { X = OffScreenX }], FlightSeconds);
        After(LifeSeconds, Object.Destroy);
    }
}
