namespace Lumadine.Game;

/// <summary>The lock that keeps a second change of scene from starting while one is under way.</summary>
public sealed class LoadSceneController : Component
{
    public static LoadSceneController instance => Singleton<LoadSceneController>.Instance;

    public bool isLoadingScene { get; private set; }

    /// <summary>Puts down the tool in hand, logs the scene and loads it.</summary>
    public static void Enter(SceneList scene)
    {
        GlobalValue.CurrentPickedTool = ToolEnum.None;
        GameLogger.DisplayLoadScene(scene.ToString());
        Stage.Load(scene.ToString());
    }

    public void LockLoadSceneAsync() => isLoadingScene = true;

    protected override void OnCreate() => Singleton<LoadSceneController>.KeepFirstAcrossScenes(this);

    protected override void Start() => Stage.SceneLoaded += _ => isLoadingScene = false;
}
