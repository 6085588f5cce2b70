namespace Lumadine.Game;

/// <summary>The base of the salon rooms' controllers, which records the steps reached through their tabs.</summary>
public class FlowController : Component
{
    /// <summary>Carries the step that the room has reached.</summary>
    public event Action<int>? SetActiveButton;

    /// <summary>The hint on the hair.</summary>
    public SceneObject? hand { get; init; }

    public void SetHandOnHair() => hand?.IsActive = true;

    public void SetActiveTools(int toolEnumType)
    {
        hand?.IsActive = false;
        var step = (ToolEnum)toolEnumType switch
        {
            ToolEnum.Tool_Scissors_Straight => ToolEnum.Tool_Braid,
            ToolEnum.Tool_Magic_Sun => ToolEnum.Tool_Curl,
            var other => other,
        };
        if (step > GlobalValue.TutorialStep && GlobalValue.isOnTutorialMode)
        {
            GameLogger.DisplayTutorialStep(step.ToString());
        }
        if (step == ToolEnum.Tool_Razor && GlobalValue.GameCharacterType() == CharacterType.Girl)
        {
            step = ToolEnum.Tool_Brush;
        }
        if (step >= GlobalValue.TutorialStep)
        {
            GlobalValue.TutorialStep = step;
            App.Settings.Save();
        }
        SetActiveButton?.Invoke((int)GlobalValue.TutorialStep);
    }
}
