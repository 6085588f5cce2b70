namespace Lumadine.Playtest;

// The way into the online gallery.
public sealed partial class Player
{
    /// <summary>From the home screen to the world feed, taking the name and avatar offered to a new player.</summary>
    public void GoOnline()
    {
        ReachHome();
        bool isNew = !SocialManager.instance.HasSocialAvatar();
        Tap("Online");
        if (isNew)
        {
            Tap("AcceptName");
            Tap("AcceptAvatar");
        }

        Until(SocialManager.SceneName);
        UntilPageLoaded();
    }

    /// <summary>Until the loading panel is gone, and the cells in view have their pictures.</summary>
    public void UntilPageLoaded()
    {
        Step();
        Until(() => !SocialManager.instance.loadingPanel.IsActive && Stage.Find("Spinner") is null, what: "the page");
    }
}
