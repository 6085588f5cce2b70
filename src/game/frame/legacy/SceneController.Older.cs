namespace Lumadine.Game;

// Loaders for scene buttons of an earlier layout. Each loads its scene in place of the current one,
// but for the bug-catching one, which lays the game over the current scene behind the input blocker.
public sealed partial class SceneController
{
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
}
