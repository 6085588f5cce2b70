/*
 * Lets tutorial steps steer one tool button: a step number from the flow controller decides
 * whether the button can be pressed and its hand shown. A click makes the tool current in
 * GlobalValue and, in the wash and cut scenes, also moves the shared tutorial step and hides the
 * hand. OnCreate connects both paths.
 */
namespace Lumadine.Game;

/// <summary>A plain tool button, whose tutorial is led by the room's controller and not by the hub.</summary>
public sealed class ToolButtonScript : Component
{
    private const int AllStepsDone = 101;
    private const int WashStepsDone = 10;
    private const int CutStepsDone = 28;

    public required SceneObject hand { get; init; }

    public required ToolEnum toolType { get; init; }

    public required Button toolButton { get; init; }

    public ParticleEmitter? chosenParticle { get; init; }

    public required FlowController flowController { get; init; }

    public void SetActiveButton(int toolEnumType)
    {
        if (!GlobalValue.isOnTutorialMode)
        {
            return;
        }
        // The switch binds before the comparison, so the scene picks the threshold: step 10 frees
        // the button when washing, but not when cutting, which needs 28.
        bool isFree = toolEnumType >= GlobalValue.currentScene switch
        {
            SceneType.CLEAN_SCENE => WashStepsDone,
            SceneType.CUT_SCENE => CutStepsDone,
            _ => AllStepsDone,
        };
        bool isAskedFor = !isFree && toolEnumType == (int)toolType;
        toolButton.IsInteractable = isFree || isAskedFor;
        // Only turns the hand on; a later step leaves it showing until a click hides it.
        hand.IsActive |= isAskedFor;
    }

    public void OnClickButton()
    {
        if (GlobalValue.CurrentPickedTool != toolType)
        {
            GameLogger.DisplayCurrentTool(toolType.ToString());
        }
        GlobalValue.CurrentPickedTool = toolType;
        if (GlobalValue.currentScene is not (SceneType.CLEAN_SCENE or SceneType.CUT_SCENE))
        {
            return;
        }
        // Skipped while emitting, so clicks do not stack routines that each stop the particle.
        if (chosenParticle is { IsEmitting: false })
        {
            StartRoutine(PlayParticle(chosenParticle));
        }
        // A tool numbered below the current step leaves the tutorial where it is.
        if (toolType >= GlobalValue.TutorialStep)
        {
            GlobalValue.TutorialStep = toolType;
            flowController.SetHandOnHair();
            hand.IsActive = false;
        }
    }

    protected override void OnCreate()
    {
        toolButton.Clicked += OnClickButton;
        flowController.SetActiveButton += SetActiveButton;
    }

    private static IEnumerator<Wait> PlayParticle(ParticleEmitter particle)
    {
        particle.Play();
        yield return CoroutineHelper.particlePlayTime;
        particle.Stop();
    }
}
