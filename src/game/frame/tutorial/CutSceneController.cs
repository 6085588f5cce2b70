/*
 * Prepares the cutting room in two stages. OnCreate claims the singleton, shows the character and
 * settles where the exits lead; Start then plays the idle pose, records the room and begins its
 * tutorial.
 */
namespace Lumadine.Game;

/// <summary>The cutting room's controller. Santa wears no wig or make-up, so he goes straight on to dress up.</summary>
public sealed class CutSceneController : FlowController
{
    public static CutSceneController instance => Singleton<CutSceneController>.Instance;

    public required FlowMenuButton nextSceneButton { get; init; }

    public required FlowElevatatorButton nextSceneElevatorButton { get; init; }

    protected override void OnCreate()
    {
        Singleton<CutSceneController>.Claim(this);
        CharScripts.instance.ShowCharacterWhenChangeScene();
        // The menu button and the elevator each hold their own target, so both must change
        // together.
        if (GlobalValue.GameCharacterType() == CharacterType.SantaClaus)
        {
            nextSceneButton.targetScene = SceneList.DecorateScene;
            nextSceneElevatorButton.nextScene = SceneType.DECORATE_SCENE;
        }
    }

    protected override void Start()
    {
        CharScripts.instance.PlayAnim(AnimEnum.Idle_1, ToolEnum.None);
        // Equal values leave the elevator no other room to go to by itself.
        GlobalValue.currentScene = GlobalValue.nextScene = SceneType.CUT_SCENE;
        StartRoutine(RoomTutorial.SetUp(GlobalValue.HasReachCutScene, ToolEnum.Tool_Spray, ToolEnum.Tool_Magic_Star));
    }
}
