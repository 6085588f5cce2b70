/*
 * Runs the dress-up room and receives the calls of its cells and buttons. A menu click opens the
 * list of one kind through the base class, where Arrange adapts the fresh records. A cell loads
 * its item and then calls back here, where the item is logged, put on or noted as worn, and the
 * list closes. The current wig and clothes are also stored in GlobalValue.
 */
using static Lumadine.Records.ResourceItemType;

namespace Lumadine.Game;

/// <summary>The dress-up room: clothes and wigs go onto the rig, and all else becomes a placed accessory.</summary>
public sealed partial class DecorateSceneController : ItemListController
{
    private const float IdleDelay = 1.5f;

    private Routine? idleWait;

    public static DecorateSceneController instance => Singleton<DecorateSceneController>.Instance;

    /// <summary>The tutorial's hint on the list.</summary>
    public required SceneObject hand { get; init; }

    public required FlowMenuButton backSceneButton { get; init; }

    /// <summary>What was put on during this visit, for the analytics.</summary>
    public Dictionary<string, ItemLogger> itemOnCharacterDict { get; } = [];

    /// <summary>
    /// The base looks up cache states at Start for the kinds listed here. A kind left out would
    /// miss that, and its list would open with the layout and tutorial step of the one before.
    /// </summary>
    protected override IReadOnlyDictionary<ResourceItemType, ItemListLayout> Layouts { get; } =
        new Dictionary<ResourceItemType, ItemListLayout>
        {
            [Flower] = new(ToolEnum.Tool_Flower, new(150, 150), new(50, 50)),
            [Glasses] = new(ToolEnum.Tool_Glass, new(192, 150), new(25, 66)),
            [Hat] = new(ToolEnum.Tool_Hat, new(150, 150), new(50, 50)),
            [Headband] = new(ToolEnum.Tool_HeadBand, new(150, 150), new(50, 50)),
            [Earring] = new(ToolEnum.Tool_Earing, new(120, 210), new(70, 40)),
            [Necklace] = new(ToolEnum.Tool_Necklace, new(150, 150), new(50, 50)),
            [Clothes] = new(ToolEnum.Tool_Clothes, new(155, 210), new(45, 40)),
            [Wig] = new(ToolEnum.Tool_Wig, new(150, 150), new(50, 50)),
            [Mustache] = new(ToolEnum.Tool_Mustache, new(192, 100), new(25, 100)),
        };

    private static CharScripts Rig => CharScripts.instance;

    public void ClickButtonMenuItem(ResourceItemType itemType)
    {
        if (hasLoadedDecorateTexture)
        {
            OpenList(itemType);
            ResizeBar.HidePopup();
        }
    }

    public void WearItem() => hand.IsActive = false;

    /// <summary>Puts on an accessory or a wig. Only a wig has a second sprite, for its back.</summary>
    public void ClickButtonItem(
        ResourceItemType itemType,
        int itemIndex,
        string itemEventType,
        string defaultItemString,
        Sprite? itemSprite,
        Sprite? itemSprite2)
    {
        LogItem(itemType, itemIndex, itemEventType + defaultItemString);
        accessoriesPopup.HidePopup();
        // A wig belongs to the rig and is not a placed object, so the selection is cleared and
        // DeleteDecorateItem finds nothing to remove.
        if (itemType == Wig)
        {
            Rig.SetWigForPlayer(itemSprite, itemSprite2, hideBeard: GlobalValue.WigHasBackHair(itemIndex));
            (GlobalValue.currentWig, currentSelectedItem) = (itemIndex, null);
        }
        else if (itemSprite is not null)
        {
            currentSelectedItem = PutOn(itemType, itemIndex, itemSprite);
        }
    }

    /// <summary>Records the clothes that the rig has put on.</summary>
    public void ClickButtonItemClothes(
        int itemIndex, string itemEventType, string defaultItemString, int itemIndexForCharacter)
    {
        LogItem(Clothes, itemIndex, itemEventType + defaultItemString);
        // The log takes the catalogue index, but this holds the position in the character's list,
        // the same number the rig was given.
        GlobalValue.currentClothes = itemIndexForCharacter;
        IdleSoon();
        accessoriesPopup.HidePopup();
    }

    public void UnsetWigForPlayer()
    {
        GlobalValue.currentWig = CharacterDataJson.NoWig;
        Rig.UnsetWigForPlayer();
        accessoriesPopup.HidePopup();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Singleton<DecorateSceneController>.Claim(this);
        if (GlobalValue.GameCharacterType() == CharacterType.SantaClaus)
        {
            backSceneButton.targetScene = SceneList.CutScene;
        }
    }

    protected override void OnEnable() => Rig.ShowCharacterWhenChangeScene();

    protected override void Start()
    {
        base.Start();
        GlobalValue.openGallerySceneFromHomeScene = false;
        GlobalValue.currentScene = GlobalValue.nextScene = SceneType.DECORATE_SCENE;
        GlobalValue.TOOL_USING = null;
        IdleSoon();
        // Has to run before a flower is put on: it appends what hangs on the anchor, so a flower
        // already listed would be there twice.
        InitFlowerItemsList();
        DecorateItemBoxColliderInfo.GenerateListBoxColliderInfo();
        ResizeBar.OnHidePopup += OnHideResizeBar;
    }

    protected override void OnFinishingLoadingTexture()
    {
        base.OnFinishingLoadingTexture();
        StartRoutine(SetTutorialState());
    }

    protected override void Arrange(ResourceItemType kind)
    {
        // Runs when the listed kind changes, on records just rebuilt in catalogue order.
        // SantaClaus's clothes match no case and keep that order.
        switch (kind, GlobalValue.GameCharacterType())
        {
            case (Wig, _):
                Records.Insert(0, NoWig());
                break;
            case (Clothes, CharacterType.Girl):
                PushGroupItemOnTop(defaultUnlockItemQty: 6, eventItemQty: 17);
                break;
            case (Clothes, CharacterType.Boy):
                PushGroupItemOnTop(defaultUnlockItemQty: 3, eventItemQty: 10);
                break;
        }
    }

    private IEnumerator<Wait> SetTutorialState()
    {
        yield return Wait.Frame;
        RoomTutorial.SetUpNow(GlobalValue.HasReachMakeUpScene, ToolEnum.Tool_Glass, ToolEnum.Tool_Clothes);
        hand.IsActive = GlobalValue.isOnTutorialMode;
    }

    /// <summary>
    /// The negative index makes the cell take the wig off instead of loading. As a list position it
    /// matches no catalogue entry, so cache updates pass it by, and HasCache keeps the badge off.
    /// </summary>
    private InventoryItemData NoWig() => new()
    {
        ItemName = "NoWig",
        ItemIndex = CharacterDataJson.NoWig,
        ItemIndexForCharacter = CharacterDataJson.NoWig,
        ToolType = currentItemToolType,
        ItemType = Wig,
        ToolSprite = Resources.Sprite($"{ResourceItemData.Current.FilePathDictionary[Wig]}Thumbnail/NoWig"),
        IsDefaultItem = true,
        CachedState = CacheStateEnum.HasCache,
    };

    /// <summary>Brings the costumes at the end of the list up to follow the default clothes.</summary>
    private void PushGroupItemOnTop(int defaultUnlockItemQty, int eventItemQty)
    {
        // With 30 records for Girl, the 17 at 13 to 29 are copied out, removed and put back from 6
        // on, and the former 6 to 12 end up at 23 to 29. The list needs at least 6 + 17 = 23
        // records, or a call here throws. ItemIndexForCharacter does not change, so cache updates
        // still find the right record.
        var costumes = Records[^eventItemQty..];
        Records.RemoveRange(Records.Count - eventItemQty, eventItemQty);
        Records.InsertRange(defaultUnlockItemQty, costumes);
    }

    private void IdleSoon()
    {
        // Stopping the earlier wait means the idle animation is timed from the latest change of
        // clothes and does not cut into it.
        idleWait?.Stop();
        idleWait = After(IdleDelay, () => Rig.PlayAnim(AnimEnum.Idle_1, ToolEnum.None));
    }
}
