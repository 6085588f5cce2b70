/*
 * Loads a scene by name on top of the current one, makes it the active scene once the load ends,
 * and switches an optional shadow object on and off.
 */
namespace Lumadine.Game;

/// <summary>Loads a mini-game on top of the current scene.</summary>
public sealed partial class SceneController : Component
{
    private Routine? curCo;

    public static SceneController instance => Singleton<SceneController>.Instance;

    public SceneObject? protectShadow { get; set; }

    public void LoadScreenAdditive(string name)
    {
        // Stopping the earlier routine keeps a superseded request from changing the active scene
        // later.
        curCo?.Stop();
        curCo = StartRoutine(LoadSceneAsync(name));
    }

    public void ActiveProtectShadow() => protectShadow.OrNull()?.IsActive = true;

    public void InActiveProtectShadow() => protectShadow.OrNull()?.IsActive = false;

    protected override void OnCreate() => Singleton<SceneController>.KeepFirstAcrossScenes(this);

    private static IEnumerator<Wait> LoadSceneAsync(string name)
    {
        yield return Wait.For(Stage.LoadAdditive(name));
        // A name that finds no scene leaves the active scene as it was.
        Stage.ActiveScene = Stage.FindScene(name) ?? Stage.ActiveScene;
    }
}
