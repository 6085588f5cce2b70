/*
 * Builds each event name from a fixed word and the caller's text, then sends it through
 * LogCustomString, which passes it to the manager. The win and lose methods feed one another, so
 * the result suffix is written in one place. The character event alone keeps state, a flag in the
 * settings.
 */
namespace Lumadine.Game;

/// <summary>Names the analytics events. Without the services an event is dropped.</summary>
public static class GameLogger
{
    /// <summary>
    /// Dropped from the front of a character's name before logging: "char5" gives "char_played_5".
    /// A shorter name would make the slice throw.
    /// </summary>
    private const int CharacterPrefixLength = 4;

    /// <summary>
    /// Looked up on each use, so events start to arrive as soon as a manager exists.
    /// </summary>
    private static KivoroManager? kvManager => Singleton<KivoroManager>.OrNull;

    public static bool isFindKVMananger() => kvManager is not null;

    public static void LogCustomString(string customString) => kvManager?.LogEvent(customString);

    public static void DisplayLoadScene(string sceneName) => LogCustomString($"Scene_{sceneName}");

    public static void DisplayTutorialStep(string toolTypeName) => LogCustomString($"tutorial_{toolTypeName}");

    public static void DisplayCurrentTool(string toolTypeName) => LogCustomString($"Tool_{toolTypeName}");

    public static void DisplayCurrentTab(string tabName) => LogCustomString($"Tab_{tabName}");

    public static void LogWinLoseForMinigame(string miniGameName, bool isWin) =>
        LogCustomString(miniGameName + (isWin ? "_Win" : "_Lose"));

    /// <summary>
    /// The level joins the name before the result does: "Wash", "3" and true give "Wash_3_Win".
    /// </summary>
    public static void LogWinLoseForMinigame_ByLevel(string miniGameName, string level, bool isWin) =>
        LogWinLoseForMinigame($"{miniGameName}_{level}", isWin);

    public static void LogReplayForMinigame(string miniGameName, bool isWin) =>
        LogWinLoseForMinigame($"ReplayMiniGame_{miniGameName}", isWin);

    public static void LogStartMinigame(string miniGameName) => LogCustomString($"StartMiniGame_{miniGameName}");

    public static void LogStopMinigame(string miniGameName) => LogCustomString($"StopMiniGame_{miniGameName}");

    public static void LogPlayerAge(int playerAge) => LogCustomString($"age_{playerAge}");

    /// <summary>Sent only the first time that a character is played.</summary>
    public static void LogChooseCharacterName(string characterName)
    {
        string key = $"HasPlayed_{characterName}";
        // Zero counts as not yet played. The flag is set before the event is sent, whether or not
        // a manager is there to take it.
        if (App.Settings.GetInt(key) == 0)
        {
            App.Settings.SetInt(key, 1);
            LogCustomString($"char_played_{characterName[CharacterPrefixLength..]}");
        }
    }

    public static void LogChooseItem(IReadOnlyDictionary<string, string> itemNameDict) => LogItems(itemNameDict.Values);

    /// <summary>
    /// Only the names are logged; the dictionary's keys and each ItemQty are left out.
    /// </summary>
    public static void LogChooseItem(IReadOnlyDictionary<string, ItemLogger> itemNameDict) =>
        LogItems(itemNameDict.Values.Select(item => item.ItemName));

    private static void LogItems(IEnumerable<string> names)
    {
        foreach (string name in names)
        {
            LogCustomString($"Item_{name}");
        }
    }
}
