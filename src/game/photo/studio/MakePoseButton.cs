/*
 * Runs the shared tool click, then plays poseAnim under this button's toolType and marks the
 * tutorial's pose step done.
 */
namespace Lumadine.Game;

/// <summary>Has the character strike a pose, once.</summary>
public sealed class MakePoseButton : ToolTypeButton
{
    public AnimEnum poseAnim { get; init; } = AnimEnum.Pose_1;

    public override void OnClickButton()
    {
        base.OnClickButton();
        CharScripts.instance.PlayAnim(poseAnim, toolType);
        Hub.SetTutorialStepDone(ToolEnum.Tool_MakePose);
    }
}
