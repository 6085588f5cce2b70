/*
 * Exercises the photo studio: capture size and cropping, stickers, background effects, poses,
 * downloads and the first-visit lesson. Apart from the crop arithmetic, the tests ride to
 * PhotoScene, press controls by name and then read the state of CaptureScene,
 * StickerItemController or GlobalValue. Several depend on the order of taps, because the sticker
 * added or pressed last is the one that gets edited, and a later choice replaces an earlier
 * background or effect.
 */
namespace Lumadine.Game.Tests;

public sealed class PhotoStudioTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of this class for each test case, so every case gets a fresh
    /// Player and Dispose ends it.
    /// </summary>
    private readonly Player player = new();

    public void Dispose() => player.Dispose();

    /// <summary>
    /// The capture height stops at 2048, and three quarters of it are saved, rounded down: 1366
    /// gives 1024.5, so 1024 rows.
    /// </summary>
    [Theory]
    [InlineData(3000, 1024, 2048, 1536)]
    [InlineData(2048, 1024, 2048, 1536)]
    [InlineData(1366, 683, 1366, 1024)]
    [InlineData(1280, 640, 1280, 960)]
    [InlineData(1025, 512, 1025, 768)]
    [InlineData(1023, 514, 1024, 768)]
    public void TheCaptureFollowsTheScreenHeightAndLosesItsBottomSixthAndTopTwelfth(
        int screenHeight, int width, int height, int savedHeight)
    {
        Assert.Equal((width, height), CaptureScene.CaptureSize(screenHeight));
        var capture = new Bitmap(width, height);
        // Row 0 is the bottom. One white pixel marks the first row to keep and the other the first
        // row above the cut; at height 2048 these are rows 341 and 1877. A crop one row too low
        // shows white in row 1, and one too high loses the first mark and catches the second.
        capture[0, height / 6] = Color.White;
        capture[0, height / 6 + savedHeight] = Color.White;

        var photo = CaptureScene.Crop(capture);

        Assert.Equal((width, savedHeight), (photo.Width, photo.Height));
        Assert.Equal(Color.White, photo[0, 0]);
        Assert.All(Enumerable.Range(1, savedHeight - 1), row => Assert.Equal(Color.Clear, photo[0, row]));
    }

    [Fact]
    public void ThePhotoIsTheSceneAsShownWithoutTheInterface()
    {
        player.RideTo(1, "PhotoScene");
        player.Tap("bg3Cell");
        player.Tap("GroupSticker");
        player.Tap("sticker1Cell");
        // The character has to hold still, or the reference screenshot and the photo would show
        // different frames.
        CharScripts.instance.StopAnimation();
        player.Wait(0.5f);
        var ui = Stage.Find("Ui")!;
        // Hides the interface just for the reference shot, then brings it back because the shutter
        // belongs to it.
        ui.IsActive = false;
        var bare = App.Screenshot();
        ui.IsActive = true;

        var photo = player.TakePhoto();

        Assert.Equal("bg3", CaptureScene.instance!.MainBackground.Sprite!.Name);
        Assert.Equal((640, 960), (photo.Width, photo.Height));
        int unlike = 0;
        // Samples every third pixel both ways, 214 by 320 points for a 640 by 960 photo. The limit
        // of 682 unlike points lets about one in a hundred differ.
        for (int y = 0; y < photo.Height; y += 3)
        {
            for (int x = 0; x < photo.Width; x += 3)
            {
                // Lines the two images up: the photo starts 40 columns in and a sixth of the
                // screen height up. A point counts as unlike when its three channel differences
                // add up to more than 0.05.
                var (seen, kept) = (bare[x + 40, y + Screen.Height / 6], photo[x, y]);
                unlike += Math.Abs(seen.R - kept.R) + Math.Abs(seen.G - kept.G) + Math.Abs(seen.B - kept.B) > 0.05f ? 1 : 0;
            }
        }
        Assert.True(unlike < photo.Width * photo.Height / 900, $"{unlike} pixels differ");
    }

    [Fact]
    public void TwentyStickersStandAtATimeAndTheOldestMakesWay()
    {
        player.RideTo(1, "PhotoScene");
        player.Tap("GroupSticker");
        // This sticker goes in first, so the loop's last tap makes one too many and must push it
        // out.
        player.Tap("sticker0Cell");
        for (int i = 0; i < StickerItemController.MostStickers; i++)
        {
            player.Tap("sticker1Cell");
        }

        var stickers = StickerItemController.instance.stickerList;
        Assert.Equal(StickerItemController.MostStickers, stickers.Count);
        Assert.All(stickers, sticker => Assert.Equal("sticker1", sticker.Name));
        // Depth falls by 0.01 per place, from 90.5 for the oldest to 90.31 for the twentieth; the
        // tolerance absorbs float rounding.
        Assert.Equal(
            Enumerable.Range(0, stickers.Count).Select(place => 90.5f - 0.01f * place),
            stickers.Select(sticker => sticker.LocalDepth),
            (expected, actual) => Math.Abs(expected - actual) < 1e-4f);
        var log = CaptureScene.instance!.itemOnCharacterDict;
        // The usage log has to follow the removal too, dropping the name altogether once its last
        // sticker is gone.
        Assert.False(log.ContainsKey("sticker0"));
        Assert.Equal(("Sticker1_N", 20), (log["sticker1"].ItemName, log["sticker1"].ItemQty));
    }

    [Fact]
    public void TheBarEditsTheStickerThatWasPressedWithinItsLimits()
    {
        player.RideTo(1, "PhotoScene");
        player.Tap("GroupSticker");
        // Two equal stickers are needed: the second is the selected one, and the first is left for
        // the deletion steps below.
        player.Tap("sticker0Cell");
        player.Tap("sticker0Cell");
        var studio = CaptureScene.instance!;
        var sticker = studio.currentSelectedSticker!;
        Assert.Equal(new Vector2(-2, 3), sticker.Position);
        var grip = Player.PointOf(sticker.Position);
        // Screen points grow downwards and the world grows upwards, so 128 right and 64 down moves
        // the sticker by 1 and -0.5 units, from (-2, 3) to (-1, 2.5).
        player.Drag(grip, grip + new Vector2(128, 64));
        Assert.Equal(sticker.Position, new Vector2(-1, 2.5f), (a, b) => Vector2.Distance(a, b) < 0.02f);
        player.Wait(0.6f);

        // Repeated presses must come to rest exactly at the limits, 1 for the largest and 0.25 for
        // the smallest.
        for (int press = 0; press < 12; press++)
        {
            player.Tap("Larger");
        }
        Assert.Equal(1, sticker.LocalScale.Y, 3);
        for (int press = 0; press < 20; press++)
        {
            player.Tap("Smaller");
        }
        Assert.Equal(0.25f, sticker.LocalScale.Y, 3);
        // A right turn lowers the angle, which is kept within a full circle: 350 rather than -10.
        player.Tap("TurnRight");
        Assert.Equal(350, sticker.LocalAngle, 3);
        player.Tap("Layer");
        Assert.Equal(14, sticker.Get<SpriteRenderer>().SortingOrder);

        // Delete works on the selected sticker and lowers the count from 2 to 1. The survivor has
        // to be pressed before it can be deleted, and then the entry disappears instead of staying
        // at zero.
        player.Tap("Delete");
        Assert.Equal(1, studio.itemOnCharacterDict["sticker0"].ItemQty);
        var other = Assert.Single(StickerItemController.instance.stickerList);
        player.Tap(Player.PointOf(other.Position));
        player.Wait(0.6f);
        player.Tap("Delete");
        Assert.Empty(studio.itemOnCharacterDict);
    }

    [Fact]
    public void OneEffectRunsAtATimeAndGoesOnWhenChosenAgain()
    {
        player.RideTo(1, "PhotoScene");
        player.Tap("GroupBackgroundEffect");
        player.Tap("SnowEffect");
        player.Wait(0.5f);
        var studio = CaptureScene.instance!;
        int snowing = studio.snowParticle.ParticleCount;
        Assert.True(snowing > 0);

        // Choosing the running effect again must not restart it, which would show as a drop in the
        // particle count.
        studio.PlayBackgroundEffect(BackgroundEffectEnum.SnowEffect);
        Assert.True(studio.snowParticle.ParticleCount >= snowing);
        player.Tap("CherryEffect");
        // The cherry effect is made of two particle systems, so both have to start and stop
        // together.
        Assert.True(studio.cherryParticle_1.IsEmitting && studio.cherryParticle_2.IsEmitting);
        Assert.False(studio.snowParticle.IsEmitting);

        player.Tap("StopEffect");
        Assert.Equal(BackgroundEffectEnum.None, studio.lastEffect);
        Assert.False(studio.cherryParticle_1.IsEmitting || studio.cherryParticle_2.IsEmitting);
        // Stopping resets lastEffect to None, and the effect that was just stopped must still be
        // selectable.
        player.Tap("CherryEffect");
        Assert.Equal(BackgroundEffectEnum.CherryEffect, studio.lastEffect);
    }

    [Fact]
    public void ACancelledPhotoWritesNothingAndTheNextOneTakesItsPlace()
    {
        player.RideTo(1, "PhotoScene");
        var first = player.TakePhoto();
        player.Tap("CancelPhoto");
        player.Wait(0.6f);

        Assert.Empty(PhotoFileSet.List());
        // EnumerateFiles throws when the folder is missing, so this also requires the picture
        // folder to exist although nothing was saved.
        Assert.Empty(Directory.EnumerateFiles(PhotoFileSet.PictureFolder));
        // A cancelled photo uses up no number, so the counter is still at zero.
        Assert.Equal(0, App.Settings.GetInt(PhotoSaver.CounterKey));
        Assert.NotSame(first, player.TakePhoto());
    }

    [Fact]
    public void ABackgroundThatIsNotDownloadedFailsPolitelyOffline()
    {
        player.RideTo(1, "PhotoScene");
        var studio = CaptureScene.instance!;
        var far = studio.backgroundButtonList[3];
        // The cache state is settled some time after the scene opens, so the test waits for the
        // answer before it cuts the connection.
        player.Until(() => far.cachedState != CacheStateEnum.Undefined);
        Assert.Equal(CacheStateEnum.NotCache, far.cachedState);
        // Sets a known background, so the failed choice can be seen to leave it in place.
        player.Tap("bg0Cell");
        player.IsOffline = true;

        player.Tap("bg3Cell");
        player.Tap("CloseError");

        Assert.Equal("bg0", studio.MainBackground.Sprite!.Name);
        // The failure must leave the button at NotCache, so the same tap can download the
        // background once the player is online.
        Assert.Equal(CacheStateEnum.NotCache, far.cachedState);
        player.IsOffline = false;
        player.Tap("bg3Cell");
        player.Until(() => studio.MainBackground.Sprite!.Name == "bg3");
        Assert.Equal(CacheStateEnum.HasCache, far.cachedState);
    }

    [Fact]
    public void TheFirstVisitLeadsFromTheBackgroundToThePoseAndALaterOneGoesStraightToTheShutter()
    {
        player.RideTo(1, "PhotoScene");
        Assert.True(GlobalValue.isOnTutorialMode);
        (string Tab, string Tool, ToolEnum Step)[] lesson =
        [
            ("GroupChangeBackground", "bg1Cell", ToolEnum.Tool_ChangeBackground),
            ("GroupSticker", "sticker1Cell", ToolEnum.Tool_PutSticker),
            ("GroupBackgroundEffect", "RainEffect", ToolEnum.Tool_BackgroundEffect),
            ("GroupPose", "Pose_2", ToolEnum.Tool_MakePose),
        ];
        // Each tool must set its own step before the next is tried. A tab that cannot be pressed
        // is skipped, and the tool is then tapped directly.
        foreach (var (tab, tool, step) in lesson)
        {
            if (player.CanPress(tab))
            {
                player.Tap(tab);
            }
            player.Tap(tool);
            Assert.Equal(step, GlobalValue.TutorialStep);
        }
        Assert.True(Stage.Find("Shutter")!.Find<CapturePhoto>()!.tutorialHand!.IsActive);

        // The same Player goes on after the restart, so the finished lesson must have outlived it
        // for the second visit to begin at the shutter.
        player.Restart();
        player.RideTo(1, "PhotoScene");
        Assert.False(GlobalValue.isOnTutorialMode);
        Assert.Equal(ToolEnum.Tool_ScreenShot, GlobalValue.TutorialStep);
    }

    [Fact]
    public void TheEarlyCameraToolOnlyCountsItsTutorialStep()
    {
        player.RideTo(1, "PhotoScene");
        player.Tap("bg1Cell");
        var background = CaptureScene.instance!.MainBackground.Sprite;
        // The button is built by hand and placed on a canvas one order above the interface, so
        // nothing there covers it when it is tapped.
        var camera = new TakeRealPhotoButton
        {
            toolType = ToolEnum.Tool_TakeRealPhotoBG,
            toolGroupType = ToolGroupEnum.ChangeBackground,
        };
        Stage.ActiveScene.Add(Kit.Canvas(
            "EarlyCamera",
            Canvas.UiOrder + 1,
            [Kit.Tool("TakeRealPhoto", "Tools/TakeRealPhotoBG", camera).At(0, 0), new SceneObject("Real", new CaptureRealPhoto())]));
        player.Step();

        player.Tap("TakeRealPhoto");

        Assert.Equal(ToolEnum.Tool_TakeRealPhotoBG, GlobalValue.TutorialStep);
        // The tap moves the tutorial step but leaves the background chosen earlier untouched.
        Assert.Equal(background, CaptureScene.instance!.MainBackground.Sprite);
    }

    [Theory]
    [InlineData("Poses", "Tools/", 10)]
    [InlineData("SantaPoses", "Tools/Santa", 6)]
    public void EachPoseButtonShowsAFigureInItsOwnPose(string shelf, string figures, int count)
    {
        player.RideTo(1, "PhotoScene");
        // Walks everything below the shelf and keeps the parts that carry a pose button.
        var buttons = Stage.Find(shelf)!.Tree().Where(part => part.Find<MakePoseButton>() is not null).ToList();

        Assert.Equal(count, buttons.Count);
        Assert.All(buttons, button => Assert.Same(
            Resources.Sprite(figures + button.Get<MakePoseButton>().poseAnim),
            button.FindNamed("Icon")!.Get<Image>().Sprite));
        // Catches one picture standing in for several poses, which the check above would pass if
        // the lookup returned that same sprite for different names.
        Assert.Equal(count, buttons.Select(button => button.FindNamed("Icon")!.Get<Image>().Sprite).Distinct().Count());
    }
}
