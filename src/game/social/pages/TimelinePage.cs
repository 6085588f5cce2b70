namespace Lumadine.Game;

/// <summary>A player's avatar, nickname and picture count above the grid of their pictures.</summary>
public abstract class TimelinePage : Component
{
    public required Image iconAvatar { get; init; }

    public required Text nameText { get; init; }

    /// <summary>Empty until a count is known.</summary>
    public required Text countImgTxt { get; init; }

    public required BasicGridAdapter gridAdapter { get; init; }

    protected static SocialManager Social => SocialManager.instance;

    public void UpdateImageCount_Text(int imageCount) =>
        countImgTxt.Value = $"Total: {imageCount}/{SocialManager.SOCIAL_MAXIMAGE_SHARE}";

    protected void Load(string userId)
    {
        StartRoutine(UpdateImageCount(userId));
        gridAdapter.RetrieveDataAndUpdate(userId, BasicGridAdapter.TimelineLength);
    }

    /// <summary>Shows the stored count, unless a better one came first; a failed read counts as none.</summary>
    private IEnumerator<Wait> UpdateImageCount(string userId)
    {
        if (!Social.CheckInternet())
        {
            yield break;
        }

        double asked = Time.Now;
        var read = Services.Backend.Database.GetAsync($"{Schema.Users}/{userId}").OrNull();
        yield return Wait.For(read);

        // A read that fails only after the page's time-out has been told of already, by its watchdog.
        if (read.Result is null && Time.Now - asked < SocialManager.MAX_TIME_LOADING)
        {
            Social.ShowNetworkError();
        }

        if (countImgTxt.Value.Length == 0)
        {
            UpdateImageCount_Text((int)(read.Result?.Child(Schema.ImageCount).Number ?? 0));
        }
    }
}
