namespace Lumadine.Game;

/// <summary>Lets one of the particle effects play over the studio.</summary>
public sealed class BackgroundEffectButton : ToolTypeButton
{
    public BackgroundEffectEnum effectEnum { get; init; }

    public override void OnClickButton()
    {
        base.OnClickButton();
        Hub.SetTutorialStepDone(ToolEnum.Tool_BackgroundEffect);
        CaptureScene.instance?.PlayBackgroundEffect(effectEnum);
    }
}
