namespace Lumadine.Game;

/// <summary>Chooses one of the ten characters, as it is before any styling.</summary>
public sealed class ChooseCharButtonScript : FlowMenuButton
{
    public required string charName { get; init; }

    /// <summary>Turns behind the button once it is pressed.</summary>
    public required SceneObject buttonEffect { get; init; }

    public override void OnClickButton()
    {
        base.OnClickButton();
        Hub.DisableAllButton();
        GlobalValue.sttCHAR = charName;
        buttonEffect.IsActive = true;
        buttonEffect.LocalAngle = 0;
        buttonEffect.TweenAngle(180, seconds: 1);
        GameLogger.LogChooseCharacterName(charName);
        ChooseCharController.instance.ChangeScene();
        GlobalValue.currentEyeBrow = -1;
        GlobalValue.ClearPixesArrays();
        CharScripts.instance.IsInitCharacter = CharScripts.instance.IsLoadDefaultCharacter = true;
    }
}
