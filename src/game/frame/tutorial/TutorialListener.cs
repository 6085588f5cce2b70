namespace Lumadine.Game;

/// <summary>
/// What a button hears of the tutorial: the tool it points at, and that it is over in this room. Once it is over, or
/// the button leaves it, the button hears no more of it.
/// </summary>
public sealed class TutorialListener(Action<ToolEnum> pointedAt, Action? over = null)
{
    private static KivoroButtonFlowController Hub => KivoroButtonFlowController.instance;

    public bool HasLeft { get; private set; }

    public void Listen()
    {
        Hub.OnEnableTutorialToolType += pointedAt;
        Hub.OnEnableAllToolType += Finish;
    }

    /// <summary>Leaves the tutorial as when it is over: the button's own ending runs too.</summary>
    public void Finish()
    {
        Leave();
        over?.Invoke();
    }

    public void Leave()
    {
        HasLeft = true;
        Hub.OnEnableTutorialToolType -= pointedAt;
        Hub.OnEnableAllToolType -= Finish;
    }
}
