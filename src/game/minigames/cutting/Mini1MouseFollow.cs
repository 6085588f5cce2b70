/*
 * Drives the scissors by pointer: a press reports to the round and starts the snipping loop, a
 * drag moves them with the blade switched on, and a release returns them to their resting place
 * with the blade off.
 */
namespace Lumadine.Game;

/// <summary>The scissors: they snip while they are dragged, and lean towards the middle.</summary>
public sealed class Mini1MouseFollow : Component, IPickHandler
{
    private const float RestAngle = -70;
    private const float RightAngle = -30;
    private const float LeftAngle = -120;

    private Vector2 curPos;

    public required Collider Blade { get; init; }

    private AnimationState Snipping => Object.Get<SkeletonAnimation>().State;

    public void OnPickDown()
    {
        CuttingGameController.Of(this).Round.Press();
        Snipping.SetAnimation(0, "Idle", true);
    }

    public void OnPickDrag()
    {
        Blade.IsEnabled = true;
        Object.Position = Pointer.WorldPosition;
        Object.LocalAngle = Object.Position.X > 0 ? RightAngle : LeftAngle;
    }

    public void OnPickUp()
    {
        (Object.Position, Object.LocalAngle, Blade.IsEnabled) = (curPos, RestAngle, false);
        Snipping.ClearTrack(0);
    }

    protected override void Start()
    {
        curPos = Object.Position;
        // Reuses the release to set the resting state. The position must be recorded first, or the
        // scissors would jump to the zero vector.
        OnPickUp();
    }
}
