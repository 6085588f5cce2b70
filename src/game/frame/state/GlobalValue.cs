namespace Lumadine.Game;

/// <summary>The blackboard between scenes: who is being styled, where, and with what.</summary>
public static class GlobalValue
{
    public const string HasReachChooseFloorScene = "HasReachChooseFloorScene";
    public const string HasReachCleanScene = "HasReachCleanScene";
    public const string HasReachCutScene = "HasReachCutScene";
    public const string HasReachWigScene = "HasReachWigScene";
    public const string HasReachPhotoScene = "HasReachPhotoScene";
    public const string HasReachGalleryScene = "HasReachGalleryScene";
    public const string HasShowDeleteSocialImageTut = "HasShowDeleteSocialImageTut";
    public const string FinishStepTutorial = "CurrentToolStepTutorial";

    /// <summary>Despite its name, the first visit of the dress-up room.</summary>
    public const string HasReachMakeUpScene = "HasReachMakeUpScene";

    /// <summary>The first visit of the make-up room.</summary>
    public const string HasReachMakeUpScene_Real = "HasReachMakeUpScene_Real";

    private const int YoungestAge = 3;

    static GlobalValue()
    {
        Reset();
        App.Stopped += Reset;
    }

    /// <summary>The current character, "char1" to "char10"; empty while one is being chosen.</summary>
    public static string sttCHAR { get; set; } = "";

    /// <summary>The saved character that the rig builds next.</summary>
    public static string CurrentLoadFileName { get; set; } = "";

    /// <summary>The photo that is selected in the gallery.</summary>
    public static string CurrentImageFileName { get; set; } = "";

    /// <summary>The puzzle's pieces placed in this turn.</summary>
    public static int isCheckNext { get; set; }

    public static bool isNextTurn { get; set; }

    /// <summary>The opacity of a strand's gradient.</summary>
    public static float alpha { get; set; }

    public static string? TOOL_USING { get; set; }

    public static ToolEnum CurrentPickedTool { get; set; }

    public static bool isOnTutorialMode { get; set; }

    public static SceneType currentScene { get; set; }

    /// <summary>Where the elevator goes by itself, when that is not <see cref="currentScene"/>.</summary>
    public static SceneType nextScene { get; set; }

    public static bool openGallerySceneFromHomeScene { get; set; }

    public static bool openGallerySceneFromSocial { get; set; }

    public static bool hasLoadedFaceMesh { get; set; }

    public static bool hasLoadHomeScene { get; set; }

    /// <summary>A saved character is being restored, so its hair gets no dirt.</summary>
    public static bool IsLoadSavedData { get; set; }

    /// <summary>0 is the character's own; -1 means not set since the character was chosen.</summary>
    public static int currentEyeBrow { get; set; }

    /// <summary>A position in the character's list of clothes, or -1.</summary>
    public static int currentClothes { get; set; }

    public static int currentWig { get; set; }

    public static byte[] facePixels { get; set; } = [];

    public static byte[] chicPixels { get; set; } = [];

    public static byte[] eyeShadowPixels { get; set; } = [];

    public static IReadOnlyDictionary<CharacterType, Vector3> PositionListForCharacter { get; } =
        new Dictionary<CharacterType, Vector3>
        {
            [CharacterType.Boy] = new(0, -5.37f, 95),
            [CharacterType.Girl] = new(0, -6.2f, 95),
            [CharacterType.SantaClaus] = new(0, -7.2f, 95),
        };

    /// <summary>How much lower the character sits in the wash room.</summary>
    public static IReadOnlyDictionary<CharacterType, Vector3> OffsetListForCharacter { get; } =
        new Dictionary<CharacterType, Vector3>
        {
            [CharacterType.Boy] = new(0, 0.5f, 0),
            [CharacterType.Girl] = new(0, 0.8f, 0),
            [CharacterType.SantaClaus] = new(0, 0.5f, 0),
        };

    public static bool HasSetAge
    {
        get => App.Settings.GetInt(nameof(HasSetAge)) == 1;
        set => App.Settings.SetInt(nameof(HasSetAge), value ? 1 : 0);
    }

    public static int PlayerAge
    {
        get => App.Settings.GetInt(nameof(PlayerAge), YoungestAge);
        set => App.Settings.SetInt(nameof(PlayerAge), value);
    }

    /// <summary>The highest tutorial step reached.</summary>
    public static ToolEnum TutorialStep
    {
        get => (ToolEnum)App.Settings.GetInt(FinishStepTutorial);
        set => App.Settings.SetInt(FinishStepTutorial, (int)value);
    }

    private static (CharacterType Type, int Skin, string Prefix) Traits => sttCHAR switch
    {
        "char1" => (CharacterType.Girl, 4, "G4_"),
        "char2" => (CharacterType.Girl, 5, "G5_"),
        "char3" => (CharacterType.Girl, 2, "G2_"),
        "char4" => (CharacterType.Girl, 6, "G6_"),
        "char5" => (CharacterType.Boy, 6, "B6_"),
        "char6" => (CharacterType.Girl, 3, "G3_"),
        "char7" => (CharacterType.Boy, 4, "B4_"),
        "char8" => (CharacterType.Boy, 2, "B2_"),
        "char9" => (CharacterType.Girl, 1, "G1_"),
        "char10" => (CharacterType.SantaClaus, 1, ""),
        _ => (CharacterType.Boy, 1, ""),
    };

    public static CharacterType GameCharacterType() => Traits.Type;

    public static int CurrentSkinIndex() => Traits.Skin;

    public static string PrefixCharacterTypeForItem() => Traits.Prefix;

    public static string GetClothesNameByIndex(int clothesIndexForCharacter) => GameCharacterType() switch
    {
        CharacterType.Boy => $"Shirt_{clothesIndexForCharacter}",
        CharacterType.Girl => $"Dress_{clothesIndexForCharacter}",
        CharacterType.SantaClaus => $"Santa_Shirt_{clothesIndexForCharacter}",
        _ => "",
    };

    public static bool isCharacterMale(int characterIndex) => characterIndex is 5 or 7 or 8;

    public static bool WigHasBackHair(int wigIndex) => wigIndex is 21 or 24;

    public static bool IsRotateFace() => sttCHAR == "char3";

    /// <summary>Has the next visit to the make-up room start from a bare face.</summary>
    public static void ClearPixesArrays() => facePixels = chicPixels = eyeShadowPixels = [];

    private static void Reset()
    {
        sttCHAR = CurrentLoadFileName = CurrentImageFileName = TOOL_USING = "";
        isCheckNext = currentEyeBrow = 0;
        currentClothes = currentWig = -1;
        alpha = 1;
        CurrentPickedTool = ToolEnum.None;
        currentScene = nextScene = SceneType.HOME_SCENE;
        isNextTurn = isOnTutorialMode = hasLoadedFaceMesh = hasLoadHomeScene = IsLoadSavedData = false;
        openGallerySceneFromHomeScene = true;
        openGallerySceneFromSocial = false;
        ClearPixesArrays();
    }
}
