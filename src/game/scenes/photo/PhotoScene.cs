/*
 * Registers the photo studio and builds it. StudioBars and StudioEffects supply the panels and
 * particles, tabs open the panels, and CaptureScene receives everything that takes part in taking
 * a photo. Its off-screen camera takes the picture, and the preview, waiting beside the screen,
 * offers to keep or drop it. Keeping a photo leads on to the gallery. Preview, Tab and Taught are
 * helpers for Build.
 */
using static Lumadine.Game.ToolEnum;

namespace Lumadine.Game;

/// <summary>The photo studio: a tray of backgrounds, stickers, effects and poses, a shutter, and the preview.</summary>
internal static class PhotoScene
{
    private const float WayY = 880;
    private const float ButtonPitch = 120;
    private const float ShutterSize = 150;
    private const float PreviewWidth = 500;
    private const float PreviewHeight = 860;
    private const float PhotoShownHeight = 660;
    private const float PhotoTop = 40;
    private const float ChoiceSize = 120;

    /// <summary>The poses in which Santa's coat and beard look their best.</summary>
    private static readonly int[] santasPoses = [1, 2, 3, 5, 7, 8];

    public static void Register() => Stage.Register(nameof(SceneList.PhotoScene), Build);

    public static IEnumerable<SceneObject> Build()
    {
        // The buttons of this bar and the next are cast to ChangeBackgroundButton and
        // PutStickerButton further down. A button of any other type would throw while the scene is
        // being built.
        var backgrounds = StudioBars.Items(ResourceItemType.Background, "Backgrounds");
        var stickers = StudioBars.Items(ResourceItemType.Sticker, "Stickers");
        var (effectsPanel, stop) = StudioBars.Effects();
        var effects = StudioEffects.Build();
        // Ten poses, counted from 0, so this relies on ten consecutive AnimEnum values beginning
        // at Pose_1.
        var poses = StudioBars.Poses("Poses", [.. Enumerable.Range(0, 10).Select(pose => AnimEnum.Pose_1 + pose)]);
        // santasPoses counts from 1, hence the -1: the entry 8 becomes Pose_1 + 7.
        var santaPoses = StudioBars.Poses("SantaPoses", [.. santasPoses.Select(pose => AnimEnum.Pose_1 + pose - 1)], isSanta: true);
        // Starts closed, since it shares the tray with the other poses and PoseGroupButton is
        // given both panels.
        santaPoses.At(0, GroupToolTypeButton.ClosedPanelY);
        // Just the first tab starts open. The pose tab doesn't go through Tab, because its button
        // needs a second panel for Santa.
        var tabs = new[]
        {
            Tab(ToolGroupEnum.ChangeBackground, Tool_ChangeBackground, backgrounds.Panel, open: true),
            Tab(ToolGroupEnum.Sticker, Tool_PutSticker, stickers.Panel),
            Tab(ToolGroupEnum.BackgroundEffect, Tool_BackgroundEffect, effectsPanel),
            Kit.Tab("GroupPose", "Tools/MakePose", new PoseGroupButton
            {
                groupToolType = ToolGroupEnum.Pose,
                toolType = Tool_MakePose,
                groupRectTrans = poses,
                santaGroupRectTrans = santaPoses,
            }),
        };
        // The out parameter gives CaptureScene the Image inside the card, so that it can put the
        // new photo there.
        var preview = Preview(out var photo);
        var shadow = Kit.Shade("Shadow").Hidden();
        // The flash has a canvas of its own, one order below Kit.CoverOrder, which puts it over
        // the Ui canvas but under the cover. It starts hidden.
        var flash = new Image { Color = Color.White };
        var gallery = Kit.Flow("Gallery", "Gallery", Plate.Violet, new GalleryButton().LeadingTo(SceneList.GalleryScene))
            .Placed(Kit.Corner, Kit.Corner + 2 * ButtonPitch);
        var shutter = new CapturePhoto { clickSound = Resources.Clip("Sound/Shutter") }.Taught(Tool_ScreenShot);
        var resizeBar = StudioBars.StickerBar(out var stickerTools);
        // Order -10 keeps the background behind the other things. The sprite is only the first
        // one, as CaptureScene holds the renderer as MainBackground.
        var background = new SpriteRenderer(Resources.Sprite("Rooms/Studio"), sortingOrder: -10);
        // The camera's HighestOrder is one less than Canvas.UiOrder, so the buttons and trays are
        // left out of the photo while backdrop, stickers and effects stay in. The camera also
        // needs an object of its own, PhotoCamera, among the roots below.
        var studio = new CaptureScene
        {
            inputCamera = new Camera { IsOffScreen = true, HighestOrder = Canvas.UiOrder - 1 },
            flash = flash,
            imgShadow = shadow,
            khung = preview,
            baseSprite = photo,
            galleryButton = gallery.Get<Button>(),
            MainBackground = background,
            stopBGEffectButton = stop,
            cherryParticle_1 = effects.Cherry1,
            cherryParticle_2 = effects.Cherry2,
            heartParticle = effects.Heart,
            meteorParticle = effects.Meteor,
            rainParticle = effects.Rain,
            snowParticle = effects.Snow,
            backgroundButtonList = backgrounds.Buttons.ConvertAll(button => (ChangeBackgroundButton)button),
            stickerButtonList = stickers.Buttons.ConvertAll(button => (PutStickerButton)button),
            ResizeBar = resizeBar,
        };
        return
        [
            Kit.Camera(),
            new("PhotoCamera", studio.inputCamera),
            new("Backdrop", background),
            new("Loaders", new AtlasRegionLoader()),
            new("Effects", effects.All.Select(effect => effect.Object)),
            new("Studio", studio, stickerTools, new DragStickerController()),
            Kit.Canvas(
                "Ui",
                Kit.Tray("Tray", backgrounds.Panel, stickers.Panel, effectsPanel, poses, santaPoses),
                Kit.TabRow(tabs),
                Kit.HomeButton(),
                Kit.ElevatorButton("Elevator", "Elevator", Plate.Sun, SceneType.PHOTO_SCENE)
                    .Placed(Kit.Corner, Kit.Corner + ButtonPitch),
                gallery,
                Kit.SceneButton("Back", "Back", Plate.Teal, SceneList.DecorateScene).Placed(Kit.Corner, WayY),
                Kit.Flow("Shutter", "Camera", Plate.Green, shutter, ShutterSize).Placed(Screen.Width - Kit.Corner - 20, WayY),
                resizeBar.Object,
                Kit.SettingsMenu(),
                shadow,
                preview),
            Kit.Canvas("Flash", Kit.CoverOrder - 1, Kit.Group("Flash", flash).Hidden()),
        ];
    }

    /// <summary>
    /// `taught` does double duty: it is the button's toolType and also picks the tab's picture.
    /// </summary>
    private static UiRect Tab(ToolGroupEnum group, ToolEnum taught, UiRect panel, bool open = false) => Kit.Tab(
        $"Group{group}",
        ToolLook.PictureOf(taught),
        new GroupToolTypeButton { groupToolType = group, toolType = taught, groupRectTrans = panel },
        open);

    /// <summary>The photo on a card, with the buttons to keep it or throw it away. It waits off screen.</summary>
    private static UiRect Preview(out Image photo)
    {
        // Empty until a photo has been taken. KeepsAspect prevents stretching if the photo isn't
        // 2:3 like its place on the card.
        photo = new Image { KeepsAspect = true };
        var accept = new AcceptPhoto().LeadingTo(SceneList.GalleryScene, Tool_AcceptPhoto);
        var keep = Kit.Flow("AcceptPhoto", "Check", Plate.Green, accept, ChoiceSize);
        var drop = Kit.Flow("CancelPhoto", "Close", Plate.Pink, new CancelPhoto(), ChoiceSize);
        // The photo is 440 by 660, and its middle is 40 + 330 = 370 below the card's top edge.
        // That leaves 860 - 700 = 160 below it, where the 120 high buttons, centred at 90, reach
        // up to 150. Raising PhotoShownHeight or ChoiceSize by more than a little makes them
        // overlap.
        return Kit.Panel(
            "Preview",
            PreviewWidth,
            PreviewHeight,
            new UiRect("Photo", photo)
                .Sized(PhotoShownHeight * 2 / 3, PhotoShownHeight)
                .Anchored(0.5f, 1)
                .At(0, -PhotoTop - PhotoShownHeight / 2),
            Kit.Row("Choices", 200, drop, keep).Anchored(0.5f, 0).At(0, 90))
            .At(Screen.Width * 1.4f, 0);
    }

    /// <summary>
    /// Returns T rather than FlowMenuButton, so the caller keeps the button's own type and can go
    /// on using it in the same expression.
    /// </summary>
    private static T Taught<T>(this T button, ToolEnum step) where T : FlowMenuButton
    {
        (button.UseOnTutorial, button.unlockStep) = (true, step);
        return button;
    }
}
