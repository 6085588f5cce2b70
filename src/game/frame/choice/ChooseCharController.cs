/*
 * Clears away the previous character when the scene is created, resets the shared scene state in
 * Start, and then waits for a choice. ChangeScene only starts the cover closing; the elevator
 * scene is loaded from OnFinishLoadingLayer, once the cover reports that it has closed.
 */
namespace Lumadine.Game;

/// <summary>The character choice's controller, which leads on to the elevator behind the closing cover.</summary>
public sealed class ChooseCharController : Component
{
    private const string ChooseChar = "Choose";
    private const float HintSeconds = 6;

    public static ChooseCharController instance => Singleton<ChooseCharController>.Instance;

    public required SceneObject hand { get; init; }

    public required SceneObject particleGO { get; init; }

    public required Button galleryButton { get; init; }

    /// <summary>
    /// Called by the pressed character button; the hand and particles go at once, while the scene
    /// itself stays until the cover is shut.
    /// </summary>
    public void ChangeScene()
    {
        LoadingLayer.instance.StartLoadingLayer();
        particleGO.IsActive = hand.IsActive = false;
    }

    protected override void OnCreate()
    {
        CharScripts.instance.DestroyCharacter();
        CharScripts.instance.hasLoadClothes = false;
        Singleton<ChooseCharController>.Replace(this);
    }

    protected override void Start()
    {
        GlobalValue.openGallerySceneFromHomeScene = true;
        GlobalValue.sttCHAR = "";
        // With both set to the same scene, the elevator finds no next room to ride to and lets the
        // player choose a floor.
        GlobalValue.currentScene = GlobalValue.nextScene = SceneType.CHOOSE_CHAR_SCENE;
        if (RoomTutorial.TakeFirstVisit(ChooseChar))
        {
            hand.IsActive = true;
            After(HintSeconds, () => hand.IsActive = false);
        }
        LoadingLayer.instance.OnFinishClosing += OnFinishLoadingLayer;
        GlobalValue.hasLoadedFaceMesh = false;
        galleryButton.IsInteractable = StoredPhotos.IsGalleryOpen;
    }

    private static void OnFinishLoadingLayer()
    {
        // Done behind the closed cover and before the next scene is asked for.
        UnloadUnusedAssetManager.instance.UnloadUnusedAsset();
        if (!LoadSceneController.instance.isLoadingScene)
        {
            LoadSceneController.instance.LockLoadSceneAsync();
            Stage.Load(nameof(SceneList.ChooseFloorScene));
        }
    }
}
