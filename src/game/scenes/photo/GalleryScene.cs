/*
 * Registers the gallery and builds it on demand. Build creates the large view, the strip, the
 * frame picker, the question popup and the menu, gathers them on one canvas, and last adds a
 * GalleryController that holds references to them. StripItem is the template for the photos of the
 * strip, so none exists until the controller makes one. Question makes a single popup that serves
 * both saving and deleting.
 */
namespace Lumadine.Game;

/// <summary>The gallery: the selected photo large in its frame, the menu beside it, and the strip of photos below.</summary>
internal static class GalleryScene
{
    private const float ViewScale = 0.7f;
    private const float ViewY = 540;
    private const float RailX = 645;
    /// <summary>
    /// The menu button is at y = 300 and the entries follow below it: Entry(0) at 418, Entry(3) at
    /// 300 + 118 * 4 = 772.
    /// </summary>
    private const float EntryPitch = 118;
    private const float MenuY = 300;
    private const float StripPitch = 150;
    private const float StripHeight = 240;

    /// <summary>
    /// Build is passed as a delegate, so nothing is made at registration. Using nameof ties the key
    /// to the SceneList member if that is renamed.
    /// </summary>
    public static void Register() => Stage.Register(nameof(SceneList.GalleryScene), Build);

    private static IEnumerable<SceneObject> Build()
    {
        // One sprite with three uses: its texture sets the size of the large frame, it is the
        // first frame of each strip item, and the controller keeps it as the default.
        var defaultFrame = Resources.Sprite("Gallery/DefaultFrame");
        var photo = new Image();
        var frame = new Image();
        // Photo and frame are laid out at full size, and the scale sits on their parent. Both
        // shrink to 70% together, so the photo stays aligned with its frame.
        var largeView = new UiRect(
            "LargeView",
            new UiRect("Photo", photo).Sized(FrameLayout.PhotoWidth, FrameLayout.PhotoHeight),
            new UiRect("PhotoFrame", frame).Sized(defaultFrame.Texture.Width, defaultFrame.Texture.Height))
        {
            LocalScale = new Vector2(ViewScale),
        };
        var empty = Kit.Picture("Empty", "Gallery/EmptyGallery", new Sway(new Vector2(0, 8), 2.5f)).Placed(360, ViewY);

        // The controller gets this ScrollView itself, as it has to add the photos and space them
        // by StripPitch.
        var strip = new ScrollView { IsHorizontal = true };
        var tray = Kit.Tray("Strip", Kit.Group("Photos", strip).Stretched(16, 8, 16, 14))
            .Sized(Screen.Width, StripHeight).At(0, StripHeight / 2);

        var grid = new GalleryItemPopupScrollerController();
        var picker = Kit.ItemPopup<GalleryItemRowView, GalleryItemCellView>("Frames", grid, "Sparkle");
        var question = Question(out var saveQuestion, out var deleteQuestion);
        // Shared by the replay button, which gets it as greyBG, and the canvas, which puts it in
        // the scene.
        var replayShade = Kit.Shade("ReplayShade").Hidden();

        // This tool and shareTool are kept in locals because the controller takes their
        // tutorialHand further down, after AsTool has put them on their buttons.
        var frameTool = new GalleryToolTypeButton { toolType = ToolEnum.Tool_Frame, canDisableRaycast = false };
        var shareTool = new ShareImageButton { toolType = ToolEnum.Tool_Social, canDisableRaycast = false };
        // The names matter: the controller's buttons are looked up below with FindNamed, so
        // renaming an entry here means changing its lookup too.
        var entries = Kit.Group(
            "MenuEntries",
            Entry(0, Kit.Round("Frame", "Frame", Plate.Violet).AsTool(frameTool)),
            Entry(1, Kit.Flow("Save", "Save", Plate.Sun, new SaveImageButton())),
            Entry(2, Kit.Round("Share", "Share", Plate.Teal).AsTool(shareTool)),
            Entry(3, Kit.Flow("Delete", "Delete", Plate.Pink, new DeleteImageButton())));
        // Taught in the tutorial under Tool_Frame, the same step that the Frame entry has as its
        // toolType.
        var menu = new MenuButton
        {
            menuOnSprite = Resources.Sprite("Icons/Close"),
            menuOffSprite = Resources.Sprite("Icons/Menu"),
            UseOnTutorial = true,
            unlockStep = ToolEnum.Tool_Frame,
        };

        // The As calls catch single buttons while the tree is being built, so that the controller
        // can be given them without a search by name.
        var canvas = Kit.Canvas(
            "Ui",
            empty,
            largeView.Placed(360, ViewY),
            tray,
            Kit.HomeButton().As(out var home),
            Kit.SceneButton("Back", "Back", Plate.Teal, SceneList.PhotoScene).Placed(Kit.Corner + 120, Kit.Corner).ClearOfNotch().As(out var back),
            Kit.Button("BackSocial", "Globe", Plate.Teal).Placed(Kit.Corner + 240, Kit.Corner).ClearOfNotch().As(out var backSocial),
            Kit.Flow("Replay", "Play", Plate.Green, new PlayImageButton { greyBG = replayShade }, size: 128)
                .Placed(360, 970).As(out var replay),
            Kit.Group("Menu", entries, new GalleryMenu { entries = entries }),
            Kit.Flow("MenuButton", "Menu", Plate.Violet, menu).Placed(RailX, MenuY).As(out var menuButton),
            Kit.SettingsMenu(),
            picker.Object,
            question.Object,
            replayShade,
            Kit.Cover(closed: false));
        // Added after the canvas is complete, because it needs the canvas itself and the buttons
        // caught while building it.
        canvas.Add(new GalleryController
        {
            accessoriesPopup = picker,
            Grid = grid,
            stripItemTemplate = new Template<GalleryImage>(() => StripItem(defaultFrame)),
            strip = strip,
            stripPitch = StripPitch,
            showRawImage = photo,
            frameImage = frame,
            defaultFrame = defaultFrame,
            emptyPicture = empty,
            brokenPicture = Resources.Sprite("Gallery/BrokenPhoto"),
            backButton = back.Get<Button>(),
            backButtonSocial = backSocial.Get<Button>(),
            homeBTN = home.Get<Button>(),
            LoadSavedDataButton = replay.Get<Button>(),
            menuButton = menuButton.Get<Button>(),
            frameButton = entries.FindNamed("Frame")!.Get<Button>(),
            saveButton = entries.FindNamed("Save")!.Get<Button>(),
            shareButton = entries.FindNamed("Share")!.Get<Button>(),
            deleteButton = entries.FindNamed("Delete")!.Get<Button>(),
            handOnShareButton = shareTool.tutorialHand!,
            handOnFrame = frameTool.tutorialHand!,
            confirmPopup = question,
            saveWarningText = saveQuestion,
            deleteWarningText = deleteQuestion,
            watermarkTexture = Resources.Sprite("Photo/Watermark").Texture,
            savedSound = Resources.Clip("Sound/Success"),
            deletedSound = Resources.Clip("Sound/Delete"),
            canvasTransform = canvas,
        });
        return
        [
            Kit.Camera(),
            Kit.Backdrop("Rooms/Gallery"),
            new("Loaders", new DecorateAccessoryItemManager()),
            canvas,
        ];
    }

    private static UiRect Entry(int place, UiRect button) => button.Placed(RailX, MenuY + EntryPitch * (place + 1));

    /// <summary>A photo of the strip: a quarter of the large view, with the default frame until it has its own.</summary>
    private static GalleryImage StripItem(Sprite defaultFrame)
    {
        var photo = new Image();
        var frame = new Image(defaultFrame);
        // 154 wide and 224 high: 4 more than the pitch, so it reaches slightly past the item's
        // sides, and 16 less than the strip's height. Hidden until the item is selected.
        var glow = Kit.Picture("Selected", "Ui/CellSelected").Sized(StripPitch + 4, StripHeight - 16).Hidden();
        // The whole item is the button, and the frame ignores the pointer so that it doesn't take
        // the press. Photo sizes are multiplied by Quarter to match the scale of the strip.
        var item = new UiRect(
            "StripItem",
            glow,
            new UiRect("Photo", photo).Sized(FrameLayout.PhotoWidth * GalleryImage.Quarter, FrameLayout.PhotoHeight * GalleryImage.Quarter),
            new UiRect("Frame", frame) { IgnoresPointer = true })
            .Sized(StripPitch, StripHeight)
            .Pressable(sound: "Tab");
        var image = item.Add(new GalleryImage { photoImage = photo, frameImage = frame, selectionGlow = glow });
        image.SetFrame(Vector2.Zero, defaultFrame);
        return image;
    }

    /// <summary>The question before saving or deleting, which shows what it is about in a picture.</summary>
    private static ConfirmPopup Question(out UiRect saveQuestion, out UiRect deleteQuestion)
    {
        static UiRect About(string name, string icon, Plate plate, string words) => Kit.Group(
            name,
            Kit.Round("Sign", icon, plate, size: 190).At(0, 110),
            Kit.Label("Words", words, 40).At(0, -90));

        // The popup must outlive its first answer, as the controller keeps it and both of its
        // questions for the next use.
        var question = Kit.ConfirmPopup("Question", destroysItself: false);
        var panel = question.popupTransform;
        // Turned off before the questions are added, since each brings a child of its own that is
        // also named Sign, and a later search could find the wrong one.
        panel.FindNamed("Sign")!.IsActive = false;
        panel.Add(About("SaveQuestion", "Save", Plate.Sun, "Save this photo?").As(out saveQuestion));
        panel.Add(About("DeleteQuestion", "Delete", Plate.Pink, "Delete this photo?").As(out deleteQuestion));
        return question;
    }
}
