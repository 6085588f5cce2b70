/*
 * Fetches up to 100 pictures for the chosen board and replaces the list, reversing the period
 * boards but not the all-time one.
 */
namespace Lumadine.Game;

/// <summary>A rank board, most likes first.</summary>
public sealed class RankGridAdapter : PictureGrid
{
    private const int BoardLength = 100;

    public void RemoveAllItems() => SetItems([]);

    public void UpdateRankData(RankType rankType)
    {
        if (rankType == RankType.ALLTIME)
        {
            Request(DatabaseQuery.AllTimeBoard(BoardLength), result => SetItems(ImageDetail.AllIn(result)));
        }
        else
        {
            // The enum's value is the index, so RankType and LikePeriod.All must keep the same
            // order.
            var period = LikePeriod.All[(int)rankType];
            Request(
                database => database.QueryBoardAsync(period, BoardLength),
                result => SetItems(ImageDetail.AllIn(result).Reverse()));
        }
    }
}
