/*
 * Prepares the wash room and its tutorial. OnCreate takes over the singleton and names the current
 * scene; Start shows the character, wires the save button and, if a character is loaded, scatters
 * dirt. A frame later the routine ends the loading layer and starts the tutorial.
 */
namespace Lumadine.Game;

/// <summary>The wash room's controller.</summary>
public sealed class CleanModeScripts : FlowController
{
    public static CleanModeScripts instance => Singleton<CleanModeScripts>.Instance;

    public required Button SaveHairData { get; init; }

    /// <summary>The specks that may be found in hair that has not been here before.</summary>
    public required IReadOnlyList<ITemplate<SceneObject>> Dirt { get; init; }

    public void SaveCharacterData() => CharScripts.instance.SaveCharacterData("");

    public void SetTutorialState()
    {
        LoadingLayer.instance.StopLoadingLayer();
        // CreateDirt reads this flag to keep dirt off saved hair, so it must stay set until the
        // dirt has been scattered.
        GlobalValue.IsLoadSavedData = false;
        RoomTutorial.SetUpNow(GlobalValue.HasReachCleanScene, ToolEnum.Tool_Soap, ToolEnum.Tool_Comb);
    }

    protected override void OnCreate()
    {
        Singleton<CleanModeScripts>.Replace(this);
        // This has to precede ScatterDirt, as CreateDirt checks the current scene.
        GlobalValue.currentScene = GlobalValue.nextScene = SceneType.CLEAN_SCENE;
    }

    protected override void Start()
    {
        GlobalValue.openGallerySceneFromHomeScene = true;
        CharScripts.instance.ShowCharacterOnCleanScene();
        SaveHairData.Clicked += SaveCharacterData;
        if (CharScripts.instance.myChar is not null)
        {
            LoadingLayer.instance.Object.IsActive = false;
            ScatterDirt();
            StartRoutine(SetTutorialStateCoroutine());
        }
    }

    private void ScatterDirt()
    {
        // Each root has at best an 8 percent chance of a speck, so 38 strands give about three on
        // average.
        var roots = CharScripts.instance.ListMyHair.Take(CreateDirt.MostStrands).Select(strand => strand.hairRoot.Object);
        foreach (var root in roots.Where(root => root.Find<CreateDirt>() is null))
        {
            root.Add(new CreateDirt { dirt = Dirt });
        }
    }

    private IEnumerator<Wait> SetTutorialStateCoroutine()
    {
        yield return Wait.Frame;
        SetTutorialState();
    }
}
