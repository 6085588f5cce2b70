/*
 * Keeps three photos of different characters, then frames, browses and deletes them until the
 * gallery is empty. The photos are made first, since the later steps tap them by file name and
 * count on there being three.
 */
namespace Lumadine.Playtest;

// The gallery with a few photos (one of Santa, whose poses are his own): the strip, a frame from the picker, the question, and the empty room at the end.
internal sealed partial class Tour
{
    private void Gallery()
    {
        var photos = new List<PhotoFileSet>();
        foreach (var (character, background) in new[] { (6, "bg1Cell"), (10, "bg2Cell"), (3, "bg0Cell") })
        {
            player.RideTo(character, "PhotoScene");
            player.Tap(background);
            player.Wait(0.5f);
            if (character == 10)
            {
                player.Tap("GroupPose");
                player.Tap("Pose_5");
                player.Wait(1);
                Shot("santa");
            }
            photos.Add(player.KeepPhoto());
            // Moves the clock on so that the photos are a minute apart.
            player.Clock.Advance(TimeSpan.FromMinutes(1));
            // The first two rounds go home for the next ride; the third stays, so the pictures
            // below start from where KeepPhoto ends.
            if (photos.Count < 3)
            {
                player.Tap("Home");
                player.Until("HomeScene");
            }
        }
        Shot();
        player.Tap("MenuButton");
        player.Tap("Frame");
        player.Wait(0.6f);
        Shot("picker");
        player.Tap("frame2");
        player.Wait(0.5f);
        // Index 1 is the second photo kept, Santa's, which then gets a frame of its own.
        player.Tap(photos[1].FileName);
        player.Tap("MenuButton");
        player.Tap("Frame");
        player.Tap("frame1");
        player.Wait(0.5f);
        Shot("frame");
        player.Tap("MenuButton");
        player.Find("Delete");
        Shot("menu");
        player.Tap("Delete");
        player.Wait(0.6f);
        Shot("question");
        player.Tap("Yes");
        // One photo is already gone, so three kept photos leave two to delete. The list serves as
        // a counter here and is not changed.
        foreach (var _ in photos.Skip(1))
        {
            player.Tap("MenuButton");
            player.Tap("Delete");
            player.Tap("Yes");
        }
        player.Wait(0.5f);
        Shot("empty");
        player.Tap("Home");
        player.Until("HomeScene");
    }
}
