/*
 * Readies the wig room and reports the worn wig when it is destroyed. Start claims the singleton,
 * sets the scene and opens the wig buttons, while the tutorial waits for the textures. The buttons
 * share itemOnCharacterDict: putting on a wig overwrites the entry under WigKey and taking it off
 * removes it.
 */
namespace Lumadine.Game;

/// <summary>The wig room's controller. It logs the wig that is worn on leaving.</summary>
public sealed class WigSceneController : Component
{
    public const string WigKey = "Wig";

    private const int WigsAtHand = 3;

    public static WigSceneController instance => Singleton<WigSceneController>.Instance;

    public Dictionary<string, string> itemOnCharacterDict { get; } = [];

    public required IReadOnlyList<WigToolButton> wigButtonList { get; init; }

    public void SetTutorialState()
    {
        LoadingLayer.instance.StopLoadingLayer();
        GlobalValue.IsLoadSavedData = false;
        StartRoutine(SetTutorialStateCoroutine());
    }

    /// <summary>A frame on, the first visit points to the wigs and a later one opens them all.</summary>
    public IEnumerator<Wait> SetTutorialStateCoroutine() =>
        RoomTutorial.SetUp(GlobalValue.HasReachWigScene, ToolEnum.Tool_Wig, ToolEnum.Tool_Wig);

    public void LoadUnlockWig()
    {
        foreach (var (place, button) in wigButtonList.Index())
        {
            // The cache status goes first because SetLock reads it to decide on the download
            // badge. Places 0 to 2 show none, and from place 3 on it appears.
            button.SetCacheStatus(place < WigsAtHand);
            button.SetLock(false);
        }
    }

    public void OnFinishLoadingTexture()
    {
        // The textures may finish loading after the player has left, when no tutorial should
        // start.
        if (!IsDestroyed)
        {
            SetTutorialState();
        }
    }

    protected override void OnEnable() => CharScripts.instance.ShowCharacterWhenChangeScene();

    protected override void Start()
    {
        Singleton<WigSceneController>.Replace(this);
        CharScripts.instance.PlayAnim(AnimEnum.Idle_1, ToolEnum.None);
        GlobalValue.currentScene = GlobalValue.nextScene = SceneType.WIG_SCENE;
        LoadingLayer.instance.Object.IsActive = false;
        TextureManager.instance.WhenLoaded(OnFinishLoadingTexture);
        LoadUnlockWig();
    }

    protected override void OnDestroy() => GameLogger.LogChooseItem(itemOnCharacterDict);
}
