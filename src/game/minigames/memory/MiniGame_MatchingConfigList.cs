/*
 * Checks the configured boards and draws one by weight; Draw needs the positive total that
 * IsPlayable demands.
 */
namespace Lumadine.Game;

/// <summary>The boards that the memory game may deal.</summary>
public sealed class MiniGame_MatchingConfigList : IMiniGameConfig
{
    public List<MiniGame_MatchingConfig> ConfigList = [];

    /// <summary>
    /// Summed as long because an int sum would throw on overflow. Sizes must differ because the
    /// memory game finds a board's time by its size.
    /// </summary>
    public bool IsPlayable => ConfigList is not null
        && ConfigList.All(row => row is { MatchNumber: >= 2 and <= 6, MatchTime: >= 0 and < 100, Weight: >= 0 })
        && ConfigList.DistinctBy(row => row.MatchNumber).Count() == ConfigList.Count
        && ConfigList.Sum(row => (long)row.Weight) is > 0 and <= int.MaxValue;

    /// <summary>Draws a row by its weight.</summary>
    public MiniGame_MatchingConfig Draw()
    {
        // With weights 5, 3 and 2, a lot of 6 drops to 1 at the first row and to -2 at the second,
        // which is chosen.
        int lot = Chance.Range(0, ConfigList.Sum(row => row.Weight));
        return ConfigList.First(row => (lot -= row.Weight) < 0);
    }
}
