/*
 * Holds the scene names as constants and offers the mini-games' last results as static properties.
 * The MINIGAME names feed the MiniGame records, which MiniGameController uses to load and unload
 * scenes. The properties keep no state: they pass through to MiniGame.WinLastTime, which reads and
 * writes the settings store.
 */
namespace Lumadine.Game;

/// <summary>The names of the scenes, and how each mini-game last ended.</summary>
public static class KivoroDataManager
{
    public const string HOME_SCENE = "HomeScene";
    public const string CHOOSE_CHAR_SCENE = "ChooseCharScene";
    public const string CLEAN_SCENE = "CleanScene";
    public const string CUT_SCENE = "CutScene";
    public const string PHOTO_SCENE = "PhotoScene";
    public const string DECORATE_SCENE = "DecorateScene";
    public const string MAKEUP_SCENE = "MakeUpScene";
    public const string GALLERY_SCENE = "GalleryScene";
    public const string WIG_SCENE = "WigScene";
    public const string CHOOSE_FLOOR_SCENE = "ChooseFloorScene";
    public const string MINIGAME_CATCHING = "Catching";
    /// <summary>
    /// Spelled with a double n, and used as the scene's name when it is loaded and unloaded, so a
    /// change here must go with the scene itself.
    /// </summary>
    public const string MINIGAME_CLEANING = "Cleanning";
    public const string MINIGAME_CUTTING = "CuttingGame";
    public const string MINIGAME_MATCHING = "MatchingGame";
    public const string MINIGAME_PUZZLE = "Puzzle";
    public const string MINIGAME_SERVICES = "Services";

    /// <summary>
    /// True when nothing is stored yet, because WinLastTime falls back to 1.
    /// </summary>
    public static bool MiniGameWinLastTime_Catching
    {
        get => MiniGame.Catching.WinLastTime;
        set => MiniGame.Catching.WinLastTime = value;
    }

    /// <summary>
    /// Stored under MiniGameResultLastTime_Cleanning, since this game's ResultName differs from its
    /// Name; another spelling would lose saved results.
    /// </summary>
    public static bool MiniGameWinLastTime_Cleanning
    {
        get => MiniGame.Cleaning.WinLastTime;
        set => MiniGame.Cleaning.WinLastTime = value;
    }

    public static bool MiniGameWinLastTime_Cutting
    {
        get => MiniGame.Cutting.WinLastTime;
        set => MiniGame.Cutting.WinLastTime = value;
    }

    public static bool MiniGameWinLastTime_Matching
    {
        get => MiniGame.Matching.WinLastTime;
        set => MiniGame.Matching.WinLastTime = value;
    }

    public static bool MiniGameWinLastTime_Puzzle
    {
        get => MiniGame.Puzzle.WinLastTime;
        set => MiniGame.Puzzle.WinLastTime = value;
    }

    public static bool MiniGameWinLastTime_Services
    {
        get => MiniGame.Services.WinLastTime;
        set => MiniGame.Services.WinLastTime = value;
    }
}
