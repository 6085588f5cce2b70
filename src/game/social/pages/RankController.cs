/*
 * Binds four buttons to the periods of a rank board and keeps the chosen one highlighted. Each
 * choice goes through OpenRankPage, which turns all the buttons off before it turns one on, then
 * asks the grid adapter for that period's data. Start opens the day by the same path, so a board
 * is requested without a press.
 */
namespace Lumadine.Game;

/// <summary>The rank page's four period buttons. It opens on the day.</summary>
public sealed class RankController : Component
{
    public required Sprite onSprite { get; init; }

    public required Sprite offSprite { get; init; }

    /// <summary>
    /// Needs an entry for every RankType: Start looks up all four, and a missing key throws.
    /// </summary>
    public required IReadOnlyDictionary<RankType, Button> periodButtons { get; init; }

    public required RankGridAdapter rankGridAdapter { get; init; }

    public void OpenDayRankPage() => OpenRankPage(RankType.DAY);

    public void OpenWeekRankPage() => OpenRankPage(RankType.WEEK);

    public void OpenMonthRankPage() => OpenRankPage(RankType.MONTH);

    public void OpenAllTimeRankPage()
    {
        Log.Info("Open all time rank page******");
        OpenRankPage(RankType.ALLTIME);
    }

    public void ResetAllButton()
    {
        foreach (var button in periodButtons.Values)
        {
            button.Object.Get<Image>().Sprite = offSprite;
        }
    }

    protected override void Start()
    {
        OpenDayRankPage();
        periodButtons[RankType.DAY].Clicked += OpenDayRankPage;
        periodButtons[RankType.WEEK].Clicked += OpenWeekRankPage;
        periodButtons[RankType.MONTH].Clicked += OpenMonthRankPage;
        periodButtons[RankType.ALLTIME].Clicked += OpenAllTimeRankPage;
    }

    private void OpenRankPage(RankType rankType)
    {
        ResetAllButton();
        periodButtons[rankType].Object.Get<Image>().Sprite = onSprite;
        rankGridAdapter.UpdateRankData(rankType);
    }
}
