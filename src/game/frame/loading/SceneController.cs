namespace Lumadine.Game;

/// <summary>Loads a mini-game on top of the current scene.</summary>
public sealed class SceneController : Component
{
    private Routine? curCo;

    public static SceneController instance => Singleton<SceneController>.Instance;

    public SceneObject? protectShadow { get; set; }

    public void LoadScreenAdditive(string name)
    {
        curCo?.Stop();
        curCo = StartRoutine(LoadSceneAsync(name));
    }

    public void ActiveProtectShadow() => protectShadow.OrNull()?.IsActive = true;

    public void InActiveProtectShadow() => protectShadow.OrNull()?.IsActive = false;

    public void LoadHomeScene() => Stage.Load(nameof(SceneList.HomeScene));

    public void LoadCutScene() => Stage.Load(nameof(SceneList.CutScene));

    public void LoadAdditiveScenePuzzle() => Stage.Load(nameof(SceneList.Puzzle));

    public void LoadAdditiveSceneMatching() => Stage.Load(nameof(SceneList.MatchingGame));

    public void LoadAdditiveSceneCutHair() => Stage.Load(nameof(SceneList.CuttingGame));

    public void LoadAdditiveSceneCatchBug() => Stage.Load(nameof(SceneList.Catching));

    public void LoadAdditiveSceneCleanRoom() => Stage.Load(nameof(SceneList.Cleanning));

    public void UnLoadAdditiveScenePuzzle() => Stage.Unload(nameof(SceneList.Puzzle));

    public void UnLoadAdditiveSceneMatching() => Stage.Unload(nameof(SceneList.MatchingGame));

    public void UnLoadAdditiveSceneCutHair() => Stage.Unload(nameof(SceneList.CuttingGame));

    public void UnLoadAdditiveSceneCatchBug()
    {
        ActiveProtectShadow();
        Stage.LoadAdditive(nameof(SceneList.Catching));
    }

    protected override void OnCreate() => Singleton<SceneController>.KeepFirstAcrossScenes(this);

    private static IEnumerator<Wait> LoadSceneAsync(string name)
    {
        yield return Wait.For(Stage.LoadAdditive(name));
        Stage.ActiveScene = Stage.FindScene(name) ?? Stage.ActiveScene;
    }
}
