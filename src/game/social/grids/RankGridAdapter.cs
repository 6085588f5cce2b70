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
            var query = DatabaseQuery.Board(LikePeriod.All[(int)rankType], App.Clock.GetUtcNow(), BoardLength);
            Request(query, result => SetItems(ImageDetail.AllIn(result).Reverse()));
        }
    }
}
