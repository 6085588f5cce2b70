namespace Lumadine.Game;

/// <summary>Where the week's top characters are kept.</summary>
public static class TopWeekCharacterSetting
{
    /// <summary>The settings key of the UTC day of the year on which they were last downloaded.</summary>
    public const string TOP_WEEK_SAVE_DATE = "TOP_WEEK_SAVE_DATE";

    /// <summary>Base names in the data folder: the character has ".txt", its picture ".jpg".</summary>
    public static Dictionary<TopWeekEnum, string> DATA_FILE_NAME { get; set; } = new()
    {
        [TopWeekEnum.Top_1] = "top_1_place",
        [TopWeekEnum.Top_2] = "top_2_place",
    };
}
