/*
 * Shifts its object once, at Start, by the gap between the screen's top and the safe area.
 */
namespace Lumadine.Game;

/// <summary>Moves its object down, clear of a notch.</summary>
public sealed class SafeAreaSupport : Component
{
    private const float DeepNotch = 100;

    public float adjustAmount { get; init; }

    protected override void Start()
    {
        float gap = Screen.Height - App.Device.SafeArea.Max.Y;
        // A gap of 60 counts in full, while one of 130 counts as 30; adjustAmount is added to
        // either.
        Object.LocalPosition -= new Vector2(0, (gap > DeepNotch ? gap - DeepNotch : gap) + adjustAmount);
    }
}
