namespace Lumadine.Game;

/// <summary>What one mini-game is called by the stage, the analytics, the advert gate and the settings store.</summary>
public sealed record MiniGame(string Scene, string Name, string StartRequest, string ReplayRequest)
{
    public static MiniGame Catching { get; } = new(
        KivoroDataManager.MINIGAME_CATCHING,
        "Catching",
        "Minigame_Catching_Again_btn",
        "Catching_Minigame_TryAgain_Button");

    public static MiniGame Cleaning { get; } = new(
        KivoroDataManager.MINIGAME_CLEANING,
        "Cleaning",
        "Minigame_Cleaning_Again_btn",
        "Cleaning_Minigame_TryAgain_Button")
    {
        ResultName = "Cleanning",
    };

    public static MiniGame Cutting { get; } = new(
        KivoroDataManager.MINIGAME_CUTTING,
        "Cutting",
        "Minigame_Cutting_Again_btn",
        "Cutting_Minigame_TryAgain_Button");

    public static MiniGame Matching { get; } = new(
        KivoroDataManager.MINIGAME_MATCHING,
        "Matching",
        "Minigame_Matching_Again_btn",
        "Matching_Minigame_TryAgain_Button");

    public static MiniGame Puzzle { get; } = new(
        KivoroDataManager.MINIGAME_PUZZLE,
        "Puzzle",
        "Minigame_Puzzle_Again_btn",
        "Puzzle_Minigame_TryAgain_Button");

    public static MiniGame Services { get; } = new(
        KivoroDataManager.MINIGAME_SERVICES,
        "Services",
        "Minigame_Service_Again_btn",
        "Services_Minigame_TryAgain_Btn");

    public static IReadOnlyList<MiniGame> All { get; } = [Catching, Cleaning, Cutting, Matching, Puzzle, Services];

    /// <summary>Its name in the replay event and in the key of its last result.</summary>
    public string ResultName { get; private init; } = Name;

    /// <summary>False from a loss until the next start.</summary>
    public bool WinLastTime
    {
        get => App.Settings.GetInt(ResultKey, 1) == 1;
        set => App.Settings.SetInt(ResultKey, value ? 1 : 0);
    }

    private string ResultKey => $"MiniGameResultLastTime_{ResultName}";
}
