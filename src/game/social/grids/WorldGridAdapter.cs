/*
 * Asks once at start for up to 1000 records and replaces the list with them reversed, to put the
 * newest first.
 */
namespace Lumadine.Game;

/// <summary>The newest pictures of all players.</summary>
public sealed class WorldGridAdapter : PictureGrid
{
    private const int FeedLength = 1000;

    public void FetchMoreItemsFromDataSourceAndUpdate(int count) =>
        Request(DatabaseQuery.Feed(count), result => SetItems(ImageDetail.AllIn(result).Reverse()));

    protected override void Start() => FetchMoreItemsFromDataSourceAndUpdate(FeedLength);
}
