namespace Lumadine.Game;

/// <summary>Leads back to the elevator, which then goes on to a room by itself.</summary>
public class FlowElevatatorButton : FlowMenuButton
{
    public SceneType nextScene { get; set; }

    public override void OnClickButton()
    {
        GlobalValue.nextScene = nextScene;
        base.OnClickButton();
    }
}
