/*
 * Runs the make-up room between its buttons, the item grid, the character and the face painter. A
 * tool button calls ClickButtonMenuItem, which readies an eraser or opens a list. A clicked cell
 * then either changes the eyebrows or lenses at once, or hands a pattern to makeupPaint, which
 * paints it while the pointer is held on the face. Start creates that painter, so tools and
 * patterns can be used only after it. Three hand objects lead the tutorial from tool to item to
 * face.
 */
using static Lumadine.Records.ResourceItemType;

namespace Lumadine.Game;

/// <summary>The make-up room: eyebrows and lenses are changed at once, and patterns are painted on by finger.</summary>
public sealed class MakeUpController : ItemListController
{
    /// <summary>
    /// A positive lift moves a pattern up the face and a negative one down. FacePattern.On applies
    /// it along x instead when the face lies on its side.
    /// </summary>
    private const int EyeShadowLift = 5;
    private const int ChicLift = -75;
    private const float IdleDelay = 1.5f;

    private static readonly Vector2 faceHandGoal = new(56, -55);

    public static MakeUpController instance => Singleton<MakeUpController>.Instance;

    public required SceneObject handOnTool { get; init; }

    public required SceneObject handOnItem { get; init; }

    public required SceneObject handOnFace { get; init; }

    public required ChangeEyeBrowColor changeEyeBrowColor { get; init; }

    public required SceneObject faceMeshTransform { get; init; }

    /// <summary>What was chosen on this visit, for the analytics.</summary>
    public Dictionary<string, string> itemOnCharacterDict { get; } = [];

    public MakeupPaint makeupPaint { get; private set; } = null!;

    /// <summary>
    /// The keys also decide which kinds open a list: ClickButtonMenuItem opens nothing for a kind
    /// that is missing here.
    /// </summary>
    protected override IReadOnlyDictionary<ResourceItemType, ItemListLayout> Layouts { get; } =
        new Dictionary<ResourceItemType, ItemListLayout>
        {
            [EyeBrow] = new(ToolEnum.Tool_EyeBrow_ChangeForm, new(150, 150), new(50, 50)),
            [EyeLens] = new(ToolEnum.Tool_EyeLens, new(100, 100), new(75, 75), Padding: 75),
            [EyeShadow] = new(ToolEnum.Tool_EyeShadow, new(164, 208), new(39, 30)),
            [ChicMakeup] = new(ToolEnum.Tool_ChicMakeup, new(192, 208), new(39, 30)),
        };

    public void ClickButtonMenuItem(ToolEnum toolType, ResourceItemType itemType)
    {
        if (handOnTool.IsActive)
        {
            (handOnTool.IsActive, handOnItem.IsActive) = (false, true);
        }
        if (!hasLoadedDecorateTexture)
        {
            return;
        }
        // Without this the last brush would go on painting while a list is open. An eraser is
        // switched on again just below, a brush only once a pattern is picked.
        makeupPaint.DisablePaint();
        if (toolType is ToolEnum.Tool_CottonPad or ToolEnum.Tool_EraserStick)
        {
            makeupPaint.SetUpEraser(toolType == ToolEnum.Tool_CottonPad);
        }
        else if (Layouts.ContainsKey(itemType))
        {
            OpenList(itemType);
        }
    }

    /// <summary>The catalogue index is logged; the shape is chosen by its position in the grid.</summary>
    public void ChangeEyeBrow(int eyeBrowIndex, string itemEventType, string defaultItemString, int realEyeBrowIndex)
    {
        // The key is fixed, so a later choice replaces the earlier one and only the last shape is
        // reported.
        itemOnCharacterDict["EyeBrow"] = $"EyeBrow{eyeBrowIndex}_{itemEventType}{defaultItemString}";
        AtlasRegionLoader.instance.ChangeEyeBrow(realEyeBrowIndex);
        // The panel must take its copies after the change, or it would go on recolouring the
        // previous ones.
        changeEyeBrowColor.GetEyeBrowTexture();
        ShowOff();
    }

    public void ChangeEyeLens(int lensIndex, string itemEventType, string defaultItemString)
    {
        itemOnCharacterDict["EyeLens"] = $"EyeLens{lensIndex}_{itemEventType}{defaultItemString}";
        AtlasRegionLoader.instance.ChangeEyeLens(lensIndex);
        ShowOff();
    }

    public void PickEyeShadow(int eyeShadowIndex, string itemEventType, string defaultItemString, Texture texture) =>
        Pick(MakeupType.EyeShadow, eyeShadowIndex, itemEventType + defaultItemString, texture, EyeShadowLift);

    public void PickChicMakeup(int chicMakeupIndex, string itemEventType, string defaultItemString, Texture texture) =>
        Pick(MakeupType.ChicMakeup, chicMakeupIndex, itemEventType + defaultItemString, texture, ChicLift);

    public void ClickItemTutorial(bool showNextTutorial)
    {
        // The face hand appears only if the item hand was up and the caller asks for it, which
        // MakeupItemCellView does for ChicMakeup alone.
        if (handOnItem.IsActive && showNextTutorial)
        {
            handOnFace.IsActive = true;
            handOnFace.TweenLocalPosition(faceHandGoal, 0.5f).Looped(backAndForth: true);
        }
        handOnItem.IsActive = false;
    }

    /// <summary>
    /// MakeupPaint calls this in each frame in which it paints, so it has to stay cheap and
    /// harmless to repeat.
    /// </summary>
    public void FinishTutorial() => handOnFace.IsActive = false;

    protected override void OnCreate()
    {
        base.OnCreate();
        Singleton<MakeUpController>.Claim(this);
    }

    protected override void OnEnable() => CharScripts.instance.ShowCharacterWhenChangeScene();

    protected override void Start()
    {
        base.Start();
        GlobalValue.currentScene = GlobalValue.nextScene = SceneType.MAKE_UP_SCENE;
        GlobalValue.TOOL_USING = null;
        After(IdleDelay, () => CharScripts.instance.PlayAnim(AnimEnum.Idle_1, ToolEnum.None));
        SetUpPainter();
        // An index of -1 is replaced by the first shape before the colour panel copies the
        // textures.
        if (GlobalValue.currentEyeBrow == -1)
        {
            AtlasRegionLoader.instance.ChangeEyeBrow(0);
        }
        changeEyeBrowColor.GetEyeBrowTexture();
    }

    /// <summary>The collider goes with the head, so that paint lands under the finger while the character sways.</summary>
    protected override void AfterUpdate()
    {
        if (CharScripts.instance.myChar?.hairCircleColliderPos is { } face)
        {
            (faceMeshTransform.Position, faceMeshTransform.Angle) = (face.Position, face.Angle);
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The painter sits on the character's object, so it would outlive the room. Destroying it
        // also stores its layers in GlobalValue for the next visit. It is still null if Start has
        // not run.
        makeupPaint?.DestroyNow();
    }

    protected override void OnFinishingLoadingTexture()
    {
        base.OnFinishingLoadingTexture();
        StartRoutine(SetTutorialState());
    }

    private IEnumerator<Wait> SetTutorialState()
    {
        yield return Wait.Frame;
        RoomTutorial.SetUpNow(GlobalValue.HasReachMakeUpScene_Real, ToolEnum.Tool_ChicMakeup, ToolEnum.Tool_ChicMakeup);
        handOnTool.IsActive = GlobalValue.isOnTutorialMode;
    }

    private void SetUpPainter()
    {
        bool isBoy = GlobalValue.GameCharacterType() == CharacterType.Boy;
        faceMeshTransform.LocalScale = isBoy ? new(1.896f, 2.416f) : new(1.872f, 2.392f);
        // The head has to be in place before the painter is added, because the painter copies the
        // head's texture when it is created.
        if (!GlobalValue.hasLoadedFaceMesh)
        {
            GlobalValue.hasLoadedFaceMesh = true;
            AtlasRegionLoader.instance.ChangeHead();
        }
        // Pick asks the same IsRotateFace when it turns a pattern; if the two answers differed,
        // the paint would not line up with the finger.
        makeupPaint = CharScripts.instance.Object.Add(GlobalValue.IsRotateFace()
            ? new MakeupPaint_Rotate { FaceMesh = faceMeshTransform }
            : new MakeupPaint { FaceMesh = faceMeshTransform });
    }

    private void Pick(MakeupType layer, int index, string marks, Texture texture, int lift)
    {
        // The key holds the index, so different patterns are all kept and a repeated one is noted
        // once: index 3 of EyeShadow is stored under EyeShadow_3.
        itemOnCharacterDict.TryAdd($"{layer}_{index}", $"{layer}{index}_{marks}");
        makeupPaint.SetUpPattern(texture, lift, GlobalValue.IsRotateFace(), layer);
        accessoriesPopup.HidePopup();
    }

    private void ShowOff()
    {
        CharScripts.instance.PlaySelfieAnim();
        accessoriesPopup.HidePopup();
    }
}
