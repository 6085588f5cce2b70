namespace Lumadine.Game;

/// <summary>The newest pictures of all players.</summary>
public sealed class WorldGridAdapter : PictureGrid
{
    private const int FeedLength = 1000;

    protected override void Start() =>
        Request(DatabaseQuery.Feed(FeedLength), result => SetItems(ImageDetail.AllIn(result).Reverse()));
}
