/*
 * Turns contact with the right tool into a point: requireHolding picks either a single touch that
 * starts a shrinking tween or contact time that adds up, and both ways end in Finish.
 */
namespace Lumadine.Game;

/// <summary>A dirty spot. Its tool either wipes it away at a touch, or must be held on it.</summary>
public sealed class Clean : Component, ITriggerListener
{
    private const float VanishSeconds = 1;
    private const float CleanAtScale = 0.5f;

    /// <summary>
    /// Not reset when the tool leaves, so rubbing can be spread over several goes.
    /// </summary>
    private float rubbedSeconds;

    /// <summary>The tag of the tool that cleans it.</summary>
    public required string tagging { get; init; }

    public bool requireHolding { get; init; }

    private static CleanRoomController Game => CleanRoomController.instance;

    public void OnTriggerEnter(Collider other)
    {
        if (!requireHolding && other.Object.Tag == tagging)
        {
            // Off before the tween, so that another touch while the spot shrinks cannot score it
            // twice.
            Object.Get<Collider>().IsEnabled = false;
            Object.TweenScale(0, VanishSeconds).OnComplete(Finish);
            Game.PlaySound(Resources.Clip("Sound/Spray"));
        }
    }

    public void OnTriggerStay(Collider other)
    {
        if (!requireHolding || other.Object.Tag != tagging)
        {
            return;
        }
        rubbedSeconds += Time.PhysicsStep;
        // With a cleanMirrorTime of 2, one second of rubbing gives Lerp(1, 0.5, 0.5), a scale of
        // 0.75.
        Object.LocalScale = new Vector2(float.Lerp(1, CleanAtScale, rubbedSeconds / Game.cleanMirrorTime));
        if (rubbedSeconds >= Game.cleanMirrorTime)
        {
            Finish();
        }
        Game.PlaySound(Resources.Clip("Sound/Scrub"));
    }

    private void Finish()
    {
        Object.Hidden().Destroy();
        Game.Reward(Object.Position, "Sparkle");
    }
}
