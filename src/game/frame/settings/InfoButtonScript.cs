namespace Lumadine.Game;

/// <summary>The entry of the home screen's settings menu that slides the info panel in.</summary>
public sealed class InfoButtonScript() : SettingsEntry(openY: -575)
{
    private const float ShowSeconds = 0.4f;

    public required UiRect InfoTable { get; init; }

    public required SceneObject ProtectShadow { get; init; }

    public override void OnClickButton()
    {
        base.OnClickButton();
        Hub.CloseSetting();
        ProtectShadow.IsActive = true;
        InfoTable.KillTweens();
        InfoTable.TweenAnchoredX(0, ShowSeconds);
    }
}
