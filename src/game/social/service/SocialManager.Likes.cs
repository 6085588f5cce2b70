using System.Net;

namespace Lumadine.Game;

// What the player likes is known to this device alone; the server only counts.
public sealed partial class SocialManager
{
    public const string LIKE_IMAGE_IDS_KEY = "LIKE_IMAGE_IDS_KEY";

    /// <summary>A picture's count and heart changed, by a touch or because the server did not take it.</summary>
    public event Action<ImageDetail>? LikeChanged;

    /// <summary>Oldest like first.</summary>
    public List<string> likedImageIds { get; private set; } = [];

    public void InitLikeController() => likedImageIds =
        [.. (FieldJson.Read<string[]>(App.Settings.GetString(LIKE_IMAGE_IDS_KEY)) ?? []).Where(ImageDetail.IsId)];

    public bool IsLikedImage(string imageId) => likedImageIds.Contains(imageId);

    public List<string> GetAllLIkeImages() => likedImageIds;

    public List<string> GetLikedImage(int pageNumber, int pageSize) =>
        [.. likedImageIds.Skip(pageNumber * pageSize).Take(pageSize)];

    public void LikeImage(string imageId)
    {
        if (!IsLikedImage(imageId))
        {
            likedImageIds.Add(imageId);
        }

        StoreLikes();
    }

    public void UnLikeImage(string imageId)
    {
        likedImageIds.Remove(imageId);
        StoreLikes();
    }

    /// <summary>Turns the heart at once, and turns it back if the server does not count it.</summary>
    public void ToggleLike(ImageDetail picture, bool notifyOwner = false)
    {
        if (RequireInternet())
        {
            ShowLike(picture, !picture.l);
            SendLike(picture, picture.l, notifyOwner).Forget();
        }
    }

    public void SendNotification_OwnImageID(string imageID, string ownUserID, string photoURL) =>
        Notify(new LikeNotification(imageID, ownUserID, photoURL, SocialUserName())).Forget();

    private static async Task Notify(LikeNotification notification)
    {
        string? answer = await Services.Backend.Functions.CallAsync(LikeNotification.Function, notification).OrNull();
        Log.Info(answer is null ? "FAILED!" : $"Finished: {answer}");
    }

    private async Task SendLike(ImageDetail picture, bool liked, bool notifyOwner)
    {
        try
        {
            await Database.LikeAsync(picture.ii, liked);
        }
        catch (BackendException failure)
        {
            // A deleted picture can be liked by nobody, which is no fault of the network.
            bool isGone = failure.Status == HttpStatusCode.NotFound;
            ShowLike(picture, !liked && !isGone);
            if (!isGone)
            {
                ShowNetworkError();
            }

            return;
        }

        if (liked && notifyOwner && !picture.IsOwn)
        {
            string path = StoragePaths.Thumbnail(picture.ii);
            picture.photoURL = await Storage.GetDownloadAddressAsync(path).OrNull() ?? "";
            SendNotification_OwnImageID(picture.ii, picture.ui, picture.photoURL);
        }
    }

    private void ShowLike(ImageDetail picture, bool liked)
    {
        if (picture.l == liked)
        {
            return;
        }

        picture.l = liked;
        picture.lc += liked ? -1 : 1;
        if (liked)
        {
            LikeImage(picture.ii);
        }
        else
        {
            UnLikeImage(picture.ii);
        }

        LikeChanged?.Invoke(picture);
    }

    private void StoreLikes() => App.Settings.SetString(LIKE_IMAGE_IDS_KEY, FieldJson.Write(likedImageIds));
}
