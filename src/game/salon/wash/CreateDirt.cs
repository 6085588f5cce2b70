namespace Lumadine.Game;

/// <summary>
/// Now and then puts a speck of dirt on a root, which stays until the hair there is soaped and rinsed or the wash room
/// is left.
/// </summary>
public sealed class CreateDirt : Component
{
    /// <summary>Only so many of a character's strands can be dirty.</summary>
    public const int MostStrands = 38;

    private const int MostChildren = 2;
    private const int DirtyInAThousand = 80;

    public required IReadOnlyList<ITemplate<SceneObject>> dirt { get; init; }

    public SceneObject? currentTrans { get; private set; }

    protected override void OnCreate()
    {
        if (GlobalValue.currentScene is not (SceneType.CLEAN_SCENE or SceneType.CHOOSE_CHAR_SCENE)
            || GlobalValue.IsLoadSavedData
            || Object.Children.Count > MostChildren
            || Chance.Range(0, 1000) >= DirtyInAThousand)
        {
            return;
        }
        currentTrans = Chance.Pick(dirt).Instantiate(Object);
        (currentTrans.LocalDepth, currentTrans.LocalAngle) = (-1, Chance.Range(0f, 360f));
        currentTrans.LocalScale = new Vector2(Chance.Range(0.5f, 1f));
        Stage.SceneLoaded += OnSceneLoaded;
    }

    protected override void OnDestroy() => Stage.SceneLoaded -= OnSceneLoaded;

    /// <summary>Rinses the speck away.</summary>
    public void WashOff()
    {
        Stage.SceneLoaded -= OnSceneLoaded;
        currentTrans.OrNull()?.Destroy();
        currentTrans = null;
    }

    private void OnSceneLoaded(Scene scene)
    {
        if (scene.Name != nameof(SceneList.CleanScene))
        {
            Stage.SceneLoaded -= OnSceneLoaded;
            currentTrans.OrNull()?.Destroy();
        }
    }
}
