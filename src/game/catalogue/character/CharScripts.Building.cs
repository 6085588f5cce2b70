namespace Lumadine.Game;

// How a record becomes the live character, once the floor choice has loaded.
public sealed partial class CharScripts
{
    private const int BackHairRoots = CharacterDataJson.BackHairRoots;
    private const int BackHairOrder = 2;

    /// <summary>
    /// Over the body and the ears, under the face: a lock that hangs beside the face frames it, and when the dryer blows
    /// it across the face it goes behind it rather than lying over an eye.
    /// </summary>
    internal const int BesideTheFaceOrder = 3;

    /// <summary>A root lower than this on the head, in world units above the middle of the face, is beside the face.</summary>
    private const float TempleHeight = 0.9f;

    /// <summary>And further out than this from the middle of the face.</summary>
    private const float TempleOut = 0.7f;
    private const int MoustacheRoots = CharacterDataJson.MoustacheRoots;
    private const int StrandsInBatch = 3;

    /// <summary>Every hair strand exists. Clothes, beard and wig may come earlier or later.</summary>
    public event Action? CompleteInitCharacter;

    /// <summary>The build has asked for its clothes.</summary>
    public event Action? OnLoadClothesSuccessful;

    public required ITemplate<HairController> longRopePrefab { get; init; }

    public required ITemplate<HairController> shortRopePrefab { get; init; }

    public required ITemplate<HairController> beardPrefab_Boy { get; init; }

    public required ITemplate<HairController> upperBeardPrefab_Boy { get; init; }

    /// <summary>The next load of the floor choice builds a character.</summary>
    public bool IsInitCharacter { get; set; } = true;

    /// <summary>It builds from the packaged record, not from <see cref="GlobalValue.CurrentLoadFileName"/>.</summary>
    public bool IsLoadDefaultCharacter { get; set; } = true;

    public bool hasInitedHair { get; private set; }

    public bool hasLoadClothes { get; set; }

    /// <summary>The record that the current build applies.</summary>
    public CharacterDataJson defaultCharData { get; private set; } = new();

    private static string DefaultRecordName => $"Default_{GlobalValue.sttCHAR}";

    /// <summary>Has the next floor choice build a saved character, with a bare face.</summary>
    public void ChooseSavedCharacter(string fileName, CharacterDataJson record)
    {
        DestroyCharacter();
        (hasLoadClothes, IsInitCharacter, IsLoadDefaultCharacter) = (false, true, false);
        GlobalValue.sttCHAR = CharacterDataJson.NameOf(record.CharacterNo);
        GlobalValue.CurrentLoadFileName = fileName;
        GlobalValue.hasLoadedFaceMesh = false;
        GlobalValue.currentEyeBrow = -1;
        GlobalValue.ClearPixesArrays();
    }

    public void LoadDefaultData()
    {
        IsInitCharacter = false;
        if (myChar is not null)
        {
            return;
        }
        if (CharacterDataJson.NumberOf(GlobalValue.sttCHAR) == 0)
        {
            GlobalValue.sttCHAR = CharacterDataJson.NameOf(1);
        }
        var record = SaveAndLoadData.ReadDefaultCharacterDataJson(DefaultRecordName)
            ?? throw new InvalidDataException($"\"{DefaultRecordName}\" is not packaged.");
        (GlobalValue.currentClothes, GlobalValue.currentWig) = (record.ClothesIndex, record.WigIndex);
        Build(record, hidesHair: false, hidesBeard: false);
    }

    /// <summary>Clothes that are not on the device give way to the first of the list.</summary>
    public async Task LoadSavedData(string fileName)
    {
        IsInitCharacter = false;
        GlobalValue.IsLoadSavedData = true;
        DestroyCharacter();
        if (SaveAndLoadData.ReadSoundCharacter(fileName) is not { } record)
        {
            // It was sound when it was chosen. The elevator still needs a passenger.
            GameManager.instance.ShowDamagedCharacterError();
            LoadDefaultData();
            return;
        }
        GlobalValue.sttCHAR = CharacterDataJson.NameOf(record.CharacterNo);
        bool hasClothes = await Downloads.IsOnDevice(GlobalValue.GetClothesNameByIndex(record.ClothesIndex));
        (GlobalValue.currentClothes, GlobalValue.currentWig) = (hasClothes ? record.ClothesIndex : 0, record.WigIndex);

        bool hasWig = record.WigIndex != CharacterDataJson.NoWig;
        Build(record, hasWig, WigSpritePivot.IsHideBeardWithWig(record.WigIndex));
        if (hasWig)
        {
            (GlobalValue.currentScene, GlobalValue.nextScene) = (SceneType.CLEAN_SCENE, SceneType.DECORATE_SCENE);
            Singleton<ChooseFloorController>.OrNull?.MoveToNextFloorAfterInitingCharacter();
            await LoadWigOnAddressable(record.WigIndex);
        }
    }

    /// <summary>A wig that cannot be had leaves the character with its own hair.</summary>
    public async Task LoadWigOnAddressable(int wigIndex)
    {
        bool hasBackHair = GlobalValue.WigHasBackHair(wigIndex);
        if (!await AddressableManager.instance.LoadWigAsync(wigIndex, hasBackHair, LoadWigForPlayer))
        {
            GlobalValue.currentWig = CharacterDataJson.NoWig;
            UnsetWigForPlayer();
        }
    }

    public CharacterReferenceData CreateCharWithSavedClothes(int clothesIndexForCharacter)
    {
        string path = $"CharacterPrefab/Char{CharacterDataJson.NumberOf(GlobalValue.sttCHAR)}";
        character = Resources.Template<CharacterReferenceData>(path).Instantiate(Object);
        AtlasRegionLoader.instance.SetSkeletonAnim(skeletonAnimation);
        LoadClothesOnAddressable(clothesIndexForCharacter);
        return character;
    }

    public void LoadClothesOnAddressable(int clothesIndexForCharacter)
    {
        ChangeClothes_ByIndex(clothesIndexForCharacter, isPlayAnim: false, scriptAction: null, showLoadingPanel: false);
        hasLoadClothes = true;
        OnLoadClothesSuccessful?.Invoke();
    }

    private void OnSceneLoaded(Scene scene)
    {
        if (scene.Name is "DecorateScene" or "MakeUpScene")
        {
            AtlasRegionLoader.instance.SetSkeletonAnim(skeletonAnimation);
        }
        else if (scene.Name == "ChooseFloorScene" && IsInitCharacter)
        {
            TextureManager.instance.WhenLoaded(StartBuild);
        }
    }

    private void StartBuild()
    {
        if (IsLoadDefaultCharacter)
        {
            LoadDefaultData();
        }
        else
        {
            LoadSavedData(GlobalValue.CurrentLoadFileName).Forget();
        }
    }

    private void Build(CharacterDataJson record, bool hidesHair, bool hidesBeard)
    {
        defaultCharData = record;
        var built = CreateCharWithSavedClothes(GlobalValue.currentClothes);
        built.Object.Name = "MyChar";
        built.Object.Get<SkeletonAnimation>().State.Completed += OnAnimationComplete;
        PlayAnim(AnimEnum.Idle_1, ToolEnum.None);
        CreateAccessoriesRoot();

        // On the character itself, so that they end with it.
        built.StartRoutine(LoadHairFromData(built, hidesHair));
        built.StartRoutine(LoadBeardFromData(built, hidesBeard));
    }

    /// <summary>A strand a frame, with a rest after every third.</summary>
    private IEnumerator<Wait> LoadHairFromData(CharacterReferenceData built, bool IsInvisibleHair)
    {
        ListMyHair.Clear();
        built.hairCap?.Strands = ListMyHair;
        built.hairMass?.Strands = ListMyHair;
        hasInitedHair = false;
        var roots = built.listNodeHairPos;
        var template = GlobalValue.GameCharacterType() == CharacterType.Girl ? longRopePrefab : shortRopePrefab;
        for (int i = 0; i < roots.Count; i++)
        {
            if (i % StrandsInBatch == 0)
            {
                yield return Wait.Frame;
            }
            yield return Wait.Frame;
            var strand = Plant(template, roots[i], ListMyHair);
            strand.SetFaceCircleCollider(
                built.hairCircleColliderPos, built.hairCircleColliderHardRadius, built.hairCircleColliderSoftRadius);
            strand.isBackHair = i >= roots.Count - BackHairRoots;
            if (strand.isBackHair)
            {
                strand.lineRenderer.SortingOrder = BackHairOrder;
            }
            else
            {
                strand.rootAngleForTrimmedHair = built.hairRootAngleListForTrimmedHair[i];
                if (IsBesideTheFace(roots[i]))
                {
                    strand.lineRenderer.SortingOrder = BesideTheFaceOrder;
                }
            }
            Restore(strand, defaultCharData.HairDataList[i], IsInvisibleHair);
        }
        hasInitedHair = true;
        SetAccessoriesRoot();
        built.Object.IsActive = true;
        CompleteInitCharacter?.Invoke();
    }

    /// <summary>Three strands a frame. A girl's template has no beard roots.</summary>
    private IEnumerator<Wait> LoadBeardFromData(CharacterReferenceData built, bool IsInvisibleBeard)
    {
        ListMyBeard.Clear();
        var roots = built.listNodeBeardPos;
        for (int i = 0; i < roots.Count; i++)
        {
            if (i % StrandsInBatch == 0)
            {
                yield return Wait.Frame;
            }
            var strand = Plant(i < MoustacheRoots ? upperBeardPrefab_Boy : beardPrefab_Boy, roots[i], ListMyBeard);
            strand.SetRootObjectSmall();
            strand.rootAngleForTrimmedHair = built.hairRootAngleListForTrimmedBeard[i];
            Restore(strand, defaultCharData.BeardDataList[i], IsInvisibleBeard);
        }
    }

    private static bool IsBesideTheFace(SceneObject root) =>
        root.LocalPosition.Y < TempleHeight && Math.Abs(root.LocalPosition.X) > TempleOut;

    private HairController Plant(ITemplate<HairController> template, SceneObject root, List<HairController> family)
    {
        var strand = template.Instantiate(myChar?.Object, root.Position);
        strand.Object.Name = $"_{root.Name}";
        strand.Object.Angle = root.LocalAngle;
        strand.parentTransform = root;
        family.Add(strand);
        return strand;
    }

    private static void Restore(HairController strand, HairDataJson record, bool isUnderWig)
    {
        strand.LoadHairData(record);
        // The wig's download may have failed since the routine began.
        strand.SetInvisibleHair(isUnderWig && GlobalValue.currentWig != CharacterDataJson.NoWig);
    }
}
