namespace Lumadine.Playtest;

// The online gallery's four pages.
internal sealed partial class Tour
{
    private void OnlineGallery()
    {
        player.GoOnline();
        Shot();
        foreach (string tab in (string[])["Timeline", "Rank", "LikedPictures"])
        {
            player.Tap(tab);
            player.UntilPageLoaded();
            Shot(tab.ToLowerInvariant());
        }

        player.Tap("Home");
        player.Until("HomeScene");
    }
}
