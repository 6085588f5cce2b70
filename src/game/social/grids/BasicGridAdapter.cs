namespace Lumadine.Game;

/// <summary>One player's pictures, newest first.</summary>
public sealed class BasicGridAdapter : PictureGrid
{
    public const int TimelineLength = 200;

    /// <summary>The server answered with so many records of this player, sound or not.</summary>
    public event Action<int, string>? OnImageCountUpdate;

    /// <summary>Whose pictures are listed.</summary>
    public string currentUserId { get; private set; } = "";

    public void RetrieveDataAndUpdate(string userId, int count)
    {
        currentUserId = userId;
        FetchMoreItemsFromDataSourceAndUpdate(count);
    }

    public void FetchMoreItemsFromDataSourceAndUpdate(int count)
    {
        string userId = currentUserId;
        Request(DatabaseQuery.Timeline(userId, count), result =>
        {
            if (result is not null)
            {
                SetItems(ImageDetail.AllIn(result));
                OnImageCountUpdate?.Invoke(result.Children.Count, userId);
            }
        });
    }
}
