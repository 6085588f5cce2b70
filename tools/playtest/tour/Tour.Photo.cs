/*
 * Goes through the photo studio from backdrop to preview, with a picture at each stage. It starts
 * from a room with a Next button and ends in the photo scene with the preview cancelled, where the
 * caller can tap Home.
 */
namespace Lumadine.Playtest;

// The photo studio: a background, stickers, an effect and a pose, then the shutter and the preview.
internal sealed partial class Tour
{
    private void PhotoStudio()
    {
        player.Tap("Next");
        player.Until("PhotoScene");
        player.Wait(1);
        Shot();
        player.Tap("bg3Cell");
        player.Wait(0.5f);
        Shot("background");
        player.Tap("GroupSticker");
        player.Tap("sticker2Cell");
        player.Wait(0.3f);
        Shot("first-sticker");
        player.Tap("sticker3Cell");
        player.Wait(0.3f);
        // Read after the second sticker is tapped, so a sticker is selected; the drag then takes
        // it 380 right and 60 up.
        var sticker = Player.PointOf(CaptureScene.instance!.currentSelectedSticker!.Position);
        player.Drag(sticker, sticker + new Vector2(380, -60));
        player.Tap("Larger");
        player.Tap("Larger");
        player.Tap("TurnLeft");
        Shot("stickers");
        player.Tap("Done");
        player.Tap("GroupBackgroundEffect");
        player.Tap("CherryEffect");
        player.Tap("GroupPose");
        player.Tap("Pose_3");
        player.Wait(1);
        Shot("effect");
        var shelf = player.Find("Pose_5");
        // Pulls the shelf 420 to the left to bring later poses, such as the ninth, into reach.
        player.Drag(shelf, shelf - new Vector2(420, 0));
        player.Tap("Pose_9");
        player.Wait(1);
        Shot("poses");
        player.Tap("Shutter");
        // Short enough to catch the flash; the longer wait after it lets the preview appear.
        player.Wait(0.2f);
        Shot("flash");
        player.Wait(1);
        Shot("preview");
        player.Tap("CancelPhoto");
        player.Wait(0.6f);
    }
}
