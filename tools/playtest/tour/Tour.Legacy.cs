/*
 * Puts the older social screens over the open social scene, takes pictures of the ranking and the
 * sharing panel, and removes them again. The social scene must be open already, because the
 * overlay is built from its controller.
 */
using Lumadine.Game.SocialKivoro;

namespace Lumadine.Playtest;

// The older social screens, which no live screen opens: laid over the social scene as a scene of content would.
internal sealed partial class Tour
{
    private void OlderSocialScreens(IReadOnlyList<Bitmap> photos)
    {
        for (int number = 0; number < 3; number++)
        {
            // Photos 0 to 2 become 1_small.jpg and 1.jpg up to 3_small.jpg and 3.jpg, so the
            // caller must pass at least three.
            WholeFile.Write(Path.Combine(App.DataFolder, $"{number + 1}_small.jpg"), photos[number].Resize(257, 384).ToJpeg());
            WholeFile.Write(Path.Combine(App.DataFolder, $"{number + 1}.jpg"), photos[number].ToJpeg());
        }

        var overlay = Game.OlderSocialScreens.Overlay(SocialSceneController.instance.showImagePanel);
        Stage.Find("Ui")!.Add(overlay);
        player.Until(() => Stage.FindAll<ItemRankContainer>().Any());
        player.UntilPageLoaded();
        player.Tap("OldAllTime");
        player.Until(() => Stage.FindAll<ItemRankContainer>().Any());
        player.UntilPageLoaded();
        Shot("older-rank");
        player.Tap("AddImage");
        player.Wait(1);
        Shot("older-share");
        player.Tap("ClosePanel");
        overlay.Destroy();
        // Lets the game run a step after the overlay is destroyed, before the caller goes on.
        player.Step();
    }
}
