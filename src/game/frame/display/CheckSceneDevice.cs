namespace Lumadine.Game;

/// <summary>Keeps its rectangle inside the screen's safe area.</summary>
public sealed class CheckSceneDevice : Component
{
    private Rect applied;

    public static event Action? onOrientationChange;

    public static event Action? onResolutionChange;

    public void ApplySafeArea()
    {
        applied = App.Device.SafeArea;
        UiRect.AnchorMin = applied.Min / Screen.Size;
        UiRect.AnchorMax = applied.Max / Screen.Size;
    }

    protected override void OnCreate() => ApplySafeArea();

    /// <summary>The logical screen never changes, so a turned or resized window shows only in its safe area.</summary>
    protected override void Update()
    {
        var before = applied;
        ApplySafeArea();
        if (applied != before)
        {
            (IsUpright(applied) == IsUpright(before) ? onResolutionChange : onOrientationChange)?.Invoke();
        }
    }

    private static bool IsUpright(Rect area) => area.Height >= area.Width;
}
