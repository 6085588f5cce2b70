namespace Lumadine.Game;

/// <summary>A hint that goes away by itself.</summary>
public sealed class HelpingHand : Component
{
    private const float Seconds = 5;

    public void SetPosition(Vector2 pos) => Object.Position = pos;

    protected override void OnEnable() => After(Seconds, () => Object.IsActive = false);
}
