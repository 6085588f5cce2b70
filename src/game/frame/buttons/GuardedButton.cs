namespace Lumadine.Game;

/// <summary>A button that acts on a click, and ignores a second one that follows too soon.</summary>
public abstract class GuardedButton : PunchingButton
{
    public float disableDoubleClickTime { get; set; }

    /// <summary>The real time of the last accepted press.</summary>
    public double timer { get; set; } = -1;

    /// <summary>A press now would be ignored.</summary>
    protected bool IsTooSoon => Time.RealNow < timer + disableDoubleClickTime;

    public abstract void OnClickButton();

    protected override void Start() => selfButton.Clicked += OnClickButton;

    protected bool AcceptPress()
    {
        if (IsTooSoon)
        {
            return false;
        }
        timer = Time.RealNow;
        return true;
    }
}
