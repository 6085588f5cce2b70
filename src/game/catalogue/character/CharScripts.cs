/*
 * Keeps one character on a rig that lasts across scenes, and gives other code the means to place
 * it, dress it, hang things on its eye line and save it. The character, its anchor and its bone
 * are filled in as a build proceeds and dropped together by DestroyCharacter, so methods that
 * touch them test for null first. A build plants strands into the two lists over several frames,
 * and once the hair is complete AfterUpdate keeps the accessories anchor on the moving head.
 * Saving takes two steps: a snapshot into data, then a write of that snapshot.
 */
namespace Lumadine.Game;

/// <summary>The rig: it owns the one character that the player styles, and carries it from room to room.</summary>
public sealed partial class CharScripts : Component
{
    private const float RigDepth = 95;
    private const float OffScreenX = -500;
    private const float AnchorScale = 1.25f;
    /// <summary>
    /// The bone's angle at which an item sits unturned: a bone at 90 gives the item 0, and one at
    /// 100 gives it 10.
    /// </summary>
    private const float AnchorBoneAngle = 90;

    private CharacterReferenceData? character;
    private SceneObject? anchor;
    /// <summary>
    /// Found on first use by SetPlaceForDecoItem and then kept. It belongs to the present skeleton,
    /// so it must be dropped with the character.
    /// </summary>
    private Bone? bone;

    public static CharScripts instance => Singleton<CharScripts>.Instance;

    /// <summary>The live character, if there is one.</summary>
    public CharacterReferenceData? myChar => character.OrNull();

    /// <summary>
    /// Looked up at each use, so it follows a change of character and is null while there is none.
    /// </summary>
    public SkeletonAnimation? skeletonAnimation => myChar?.Object.Get<SkeletonAnimation>();

    /// <summary>What accessories hang from. It follows the eye line.</summary>
    public SceneObject? AccessoriesRoot => anchor.OrNull();

    /// <summary>The hair strands, in root order.</summary>
    public List<HairController> ListMyHair { get; } = [];

    /// <summary>The moustache strands, then the beard's. A girl has none.</summary>
    public List<HairController> ListMyBeard { get; } = [];

    /// <summary>The last snapshot.</summary>
    public CharacterDataJson data { get; private set; } = new();

    public void ShowCharacterWhenChangeScene()
    {
        Log.Info("show character");
        Show(GlobalValue.PositionListForCharacter[GlobalValue.GameCharacterType()]);
    }

    public void ShowCharacterOnCleanScene()
    {
        Log.Info("show character clean scene");
        var type = GlobalValue.GameCharacterType();
        Show(GlobalValue.PositionListForCharacter[type] - GlobalValue.OffsetListForCharacter[type]);
    }

    /// <summary>
    /// Moves the rig aside without deactivating it, and changes X only. Show undoes this by setting
    /// the rig back to zero.
    /// </summary>
    public void HideCharacterWhenChangeScene()
    {
        Log.Info("hide character");
        Object.LocalPosition = Object.LocalPosition with { X = OffScreenX };
    }

    public Bone? FindBone(string boneName) => skeletonAnimation?.Skeleton.FindBone(boneName);

    /// <summary>
    /// Hair goes under any wig, the beard only when asked. GlobalValue.currentWig is left to the
    /// caller, and Restore reads it for strands planted later.
    /// </summary>
    public void SetWigForPlayer(Sprite? wigSprite, Sprite? wigSprite_Back, bool hideBeard)
    {
        LoadWigForPlayer(wigSprite, wigSprite_Back);
        HideStrands(hair: true, beard: hideBeard);
    }

    /// <summary>
    /// Leaves GlobalValue.currentWig alone too: LoadWigOnAddressable sets it to NoWig before
    /// calling this, so that strands still to be planted also show.
    /// </summary>
    public void UnsetWigForPlayer()
    {
        if (myChar is { } wearer)
        {
            wearer.wigImage.Object.IsActive = wearer.wigImage_Back.Object.IsActive = false;
        }
        HideStrands(hair: false, beard: false);
    }

    /// <summary>Shows the wig, and leaves the strands as they are.</summary>
    public void LoadWigForPlayer(Sprite? wigSprite, Sprite? wigSprite_Back)
    {
        if (myChar is { } wearer)
        {
            (wearer.wigImage.Sprite, wearer.wigImage_Back.Sprite) = (wigSprite, wigSprite_Back);
            // Both renderers are switched on even when a sprite is null, as the back one may be.
            wearer.wigImage.Object.IsActive = wearer.wigImage_Back.Object.IsActive = true;
        }
    }

    /// <summary>Starts the change. The clothes appear, and the action runs, once they are loaded.</summary>
    public void ChangeClothes_ByIndex(
        int itemIndexForCharacter, bool isPlayAnim, Action? scriptAction, bool showLoadingPanel)
    {
        switch (GlobalValue.GameCharacterType())
        {
            case CharacterType.Girl:
                ChangeClothesGirlByIndex(itemIndexForCharacter, isPlayAnim, scriptAction, showLoadingPanel);
                break;
            case CharacterType.SantaClaus:
                ChangeClothesSantaClausByIndex(itemIndexForCharacter, isPlayAnim, scriptAction, showLoadingPanel);
                break;
            // A boy, and any type without a case above, gets the boy's cut.
            default:
                ChangeClothesBoyByIndex(itemIndexForCharacter, isPlayAnim, scriptAction, showLoadingPanel);
                break;
        }
    }

    public void ChangeClothesBoyByIndex(int clothesIndex, bool isPlayAnim, Action? scriptAction, bool showLoadingPanel) =>
        ChangeClothesOf(CharacterType.Boy, clothesIndex, isPlayAnim, scriptAction, showLoadingPanel);

    public void ChangeClothesGirlByIndex(int clothesIndex, bool isPlayAnim, Action? scriptAction, bool showLoadingPanel) =>
        ChangeClothesOf(CharacterType.Girl, clothesIndex, isPlayAnim, scriptAction, showLoadingPanel);

    public void ChangeClothesSantaClausByIndex(
        int clothesIndex, bool isPlayAnim, Action? scriptAction, bool showLoadingPanel) =>
        ChangeClothesOf(CharacterType.SantaClaus, clothesIndex, isPlayAnim, scriptAction, showLoadingPanel);

    /// <summary>
    /// Build calls this after the character is instantiated. Without a character the anchor becomes
    /// null, and SetAccessoriesRoot then does nothing.
    /// </summary>
    public void CreateAccessoriesRoot() =>
        anchor = myChar?.Object.Add(new SceneObject("AccessoriesRoot") { LocalScale = new Vector2(AnchorScale) });

    public void SetAccessoriesRoot()
    {
        if (AccessoriesRoot is { } root)
        {
            SetPlaceForDecoItem(root);
        }
    }

    /// <summary>Puts an object on the eye line, turned as the head is.</summary>
    public void SetPlaceForDecoItem(SceneObject items)
    {
        // With no character, or no bone of this name, the object stays where it was.
        if (myChar is { } wearer && (bone ??= FindBone("Glasses")) is { } eyeLine)
        {
            // The bone's position is in the character's own space, so it has to pass through the
            // character's transform.
            items.Position = wearer.Object.ToWorld(eyeLine.Position);
            items.Angle = eyeLine.Angle - AnchorBoneAngle;
        }
    }

    /// <summary>Takes a snapshot into <see cref="data"/>, and writes nothing.</summary>
    public void CacheCharacterData() => data = new CharacterDataJson
    {
        CharacterNo = CharacterDataJson.NumberOf(GlobalValue.sttCHAR),
        HairDataList = ListMyHair.ConvertAll(strand => strand.GetHairData()),
        BeardDataList = ListMyBeard.ConvertAll(strand => strand.GetHairData()),
        ClothesIndex = GlobalValue.currentClothes,
        WigIndex = GlobalValue.currentWig,
    };

    public void SaveCharacterData(string fileName)
    {
        // Must come before the write, which would otherwise store an older snapshot, or the blank
        // record that data starts with.
        CacheCharacterData();
        SaveCharacterDataFromPhoto(fileName);
    }

    /// <summary>Writes the last snapshot, whatever has changed since.</summary>
    public void SaveCharacterDataFromPhoto(string fileName) =>
        SaveAndLoadData.SaveCharacterDataJson(fileName.Length > 0 ? fileName : DefaultRecordName, data);

    /// <summary>
    /// May run twice in a row, as when ChooseSavedCharacter is followed by LoadSavedData: the
    /// second call finds null and empty lists.
    /// </summary>
    public void DestroyCharacter()
    {
        character?.Object.DestroyNow();
        (character, anchor, bone) = (null, null, null);
        ListMyBeard.Clear();
        // Emptied in place, because LoadHairFromData hands this same list to the hair cap and the
        // hair mass.
        ListMyHair.Clear();
    }

    protected override void OnCreate()
    {
        // Only a rig that passes this test listens for scene loads; a second listener would start
        // a second build on the same load.
        if (Singleton<CharScripts>.KeepFirstAcrossScenes(this))
        {
            Stage.SceneLoaded += OnSceneLoaded;
        }
    }

    protected override void AfterUpdate()
    {
        // While the hair is still being planted the anchor is left alone; LoadHairFromData places
        // it once itself when it ends.
        if (hasInitedHair && myChar is { Object.IsActive: true })
        {
            SetAccessoriesRoot();
        }
    }

    /// <summary>
    /// Removing a handler that was not added does nothing, so this also suits a rig that never
    /// subscribed.
    /// </summary>
    protected override void OnDestroy() => Stage.SceneLoaded -= OnSceneLoaded;

    /// <summary>
    /// The rig is reset before the body is placed: the body hangs from it, so moving the rig
    /// afterwards would carry the body off its place. The Z of the place becomes the body's depth.
    /// </summary>
    private void Show(Vector3 place)
    {
        (Object.LocalScale, Object.LocalPosition, Object.LocalDepth) = (Vector2.One, Vector2.Zero, RigDepth);
        if (myChar?.Object is { } body)
        {
            (body.Position, body.Depth) = (place.AsVector2(), place.Z);
        }
    }

    /// <summary>
    /// Reaches only the strands planted so far; later ones are hidden or shown by Restore.
    /// </summary>
    private void HideStrands(bool hair, bool beard)
    {
        ListMyHair.ForEach(strand => strand.SetInvisibleHair(hair));
        ListMyBeard.ForEach(strand => strand.SetInvisibleHair(beard));
    }

    /// <summary>Each type cuts its outfits its own way, so the cut follows the wearer.</summary>
    private void ChangeClothesOf(
        CharacterType wearer, int clothesIndex, bool isPlayAnim, Action? scriptAction, bool showLoadingPanel)
    {
        var cut = ClothesCut.Of(wearer, clothesIndex);
        AtlasRegionLoader.instance.RequestChangeClothes(clothesIndex, cut, scriptAction, showLoadingPanel);
        // The reaction does not wait for the clothes, unlike scriptAction. PlayAnim refuses it if
        // the last accepted request was also a Click.
        if (isPlayAnim)
        {
            PlaySelfieAnim();
        }
    }
}
