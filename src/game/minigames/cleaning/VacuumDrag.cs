namespace Lumadine.Game;

/// <summary>The vacuum cleaner, which grows, hums and sucks while it is held.</summary>
public sealed class VacuumDrag : ToolMouseDrag
{
    public const float RestScale = 0.5f;

    public required Collider childBoxCollider { get; init; }

    protected override void OnHeld(bool held)
    {
        Object.LocalScale = held ? new Vector2(-1, 1) : new Vector2(RestScale);
        childBoxCollider.IsEnabled = held;
        if (CleanRoomController.instance.Panels.win.IsActive)
        {
            // The fanfare has taken over the effect source.
            return;
        }
        var source = SoundController.instance.effectAudioSource;
        source.Stop();
        source.Loops = held;
        if (held)
        {
            SoundController.instance.PlaySoundEffect(Resources.Clip("Sound/Vacuum"));
        }
    }
}
