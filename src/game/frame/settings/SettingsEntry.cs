namespace Lumadine.Game;

/// <summary>A button that hides behind the settings button, and slides out below it.</summary>
public abstract class SettingsEntry(float openY) : FlowMenuButton
{
    public const float ClosedY = -75;

    private const float SlideSeconds = 0.25f;

    private Tween? slide;

    protected override void Start()
    {
        base.Start();
        Hub.OnOpenSetting += SlideOut;
        Hub.OnCloseSetting += SlideBack;
        Hub.OnShare += JumpBack;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Hub.OnOpenSetting -= SlideOut;
        Hub.OnCloseSetting -= SlideBack;
        Hub.OnShare -= JumpBack;
    }

    /// <summary>Behind the settings button it is not drawn, or it would show whenever that is squeezed.</summary>
    protected override void AfterUpdate()
    {
        UiRect.IgnoresPointer = UiRect.AnchoredPosition.Y >= ClosedY;
        UiRect.Tint = UiRect.IgnoresPointer ? Color.Clear : Color.White;
    }

    private void SlideOut() => SlideTo(openY);

    private void SlideBack() => SlideTo(ClosedY);

    private void SlideTo(float y)
    {
        slide?.Kill();
        slide = UiRect.TweenAnchoredY(y, SlideSeconds);
    }

    private void JumpBack()
    {
        slide?.Kill();
        UiRect.At(UiRect.AnchoredPosition.X, ClosedY);
    }
}
