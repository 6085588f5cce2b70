/*
 * Builds the make-up room and wires its parts together. The tools table drives the shelf: Tool
 * makes a button for each entry, with one place for a girl and one for a boy. Build hands the room
 * controller the item popup, its grid, the eyebrow colour panel and three separate hint hands,
 * then puts the same objects on the canvas. Their order there decides what covers what, so the
 * item popup comes last.
 */
using static Lumadine.Game.ToolEnum;

namespace Lumadine.Game;

/// <summary>The make-up room.</summary>
internal static class MakeUpScene
{
    /// <summary>
    /// A kind of None suits everyone, so the last four tools count for each character. When all
    /// eight suit, PlaceOf makes two rows of four at a pitch of 168, the smaller of 168 and 700 / 4
    /// = 175, starting at x -252. With seven, the lower row holds three and starts at x -168.
    /// </summary>
    private static readonly (ToolEnum Tool, ResourceItemType Kind)[] tools =
    [
        (Tool_ChicMakeup, ResourceItemType.ChicMakeup),
        (Tool_EyeShadow, ResourceItemType.EyeShadow),
        (Tool_EyeLens, ResourceItemType.EyeLens),
        (Tool_EyeBrow_ChangeForm, ResourceItemType.EyeBrow),
        (Tool_CottonPad, ResourceItemType.None),
        (Tool_EraserStick, ResourceItemType.None),
        (Tool_ChangeSkinColor, ResourceItemType.None),
        (Tool_EyeBrow_ChangeColor, ResourceItemType.None),
    ];

    public static IEnumerable<SceneObject> Build()
    {
        var grid = new MakeupItemPopupScrollerController();
        var list = Kit.ItemPopup<MakeupItemRowView, MakeupItemCellView>("Items", grid, "Sparkle");
        // This must be an array, not a lazy query: buttons[0] is given a hand below, and a query
        // would build a fresh set of buttons for the shelf, without that hand.
        UiRect[] buttons = [.. tools.Select((_, index) => Tool(index))];
        var back = new FlowMenuButton().LeadingTo(SceneList.WigScene);

        // The first list's records carry no step, and after no step the tutorial points at the very first one.
        var next = new MakeUpSceneNextButton().LeadingTo(SceneList.DecorateScene, unlockStep: Tool_Soap);
        // The tool hint hangs on buttons[0], so whichever tool opens the table gets it.
        var room = new MakeUpController
        {
            accessoriesPopup = list,
            Grid = grid,
            handOnTool = buttons[0].Add(Kit.Hand()),
            handOnItem = DressingRoomParts.HandOn(list),
            handOnFace = Kit.Hand(angle: 0).At(-56, -55),
            changeEyeBrowColor = ColourPanel(),
            faceMeshTransform = new SceneObject("FaceMesh"),
        };
        // This is read once, while the room is built. The hint on a boy's face stands 480 - 447 =
        // 33 pixels lower than on a girl's.
        bool isBoy = GlobalValue.GameCharacterType() == CharacterType.Boy;
        return
        [
            Kit.Camera(),
            Kit.Backdrop("Rooms/MakeUp"),
            new("Loaders", new AtlasRegionLoader(), new DecorateAccessoryItemManager()),
            new("Room", room, room.faceMeshTransform),
            Kit.Canvas(
                "Canvas",
                new UiRect("FaceHint", room.handOnFace).Placed(360, isBoy ? 480 : 447),
                DressingRoomParts.WaysOut(SceneType.MAKE_UP_SCENE, back, next, y: 720),
                room.changeEyeBrowColor.Object,
                DressingRoomParts.Shelf(buttons),
                Kit.SettingsMenu(),
                list.Object),
        ];
    }

    private static UiRect Tool(int index)
    {
        var (tool, kind) = tools[index];
        ResourceItemType[] kinds = [.. tools.Select(entry => entry.Kind)];
        var button = new MakeupToolTypeButton
        {
            resourceItemType = kind,
            buttonPosForGirl = DressingRoomParts.PlaceOf(index, kinds, CharacterType.Girl),
            buttonPosForBoy = DressingRoomParts.PlaceOf(index, kinds, CharacterType.Boy),
        };
        // This call has to come before the hand is cleared, because it sets the position of
        // button.tutorialHand and would fail on null.
        var rect = DressingRoomParts.Tool(tool, button);

        // This room leads its own hands.
        button.tutorialHand = null;
        return rect.With(new MakeUpItemTypeButton
        {
            isForFemale = DressingRoomParts.Suits(kind, CharacterType.Girl),
            isForMale = DressingRoomParts.Suits(kind, CharacterType.Boy),
        });
    }

    private static ChangeEyeBrowColor ColourPanel()
    {
        // The picture keeps its own size, and the panel is measured from it: 60 more each way
        // leaves a margin of 30 on every side.
        var colours = Kit.Picture("Colours", "MakeUp/EyebrowColours").Catching();
        var inside = new Image { Color = Palette.Ink, CornerRadius = 15 };
        // The picker is a sibling of the colours and is added after them, so it is drawn on top.
        var picker = Kit.Picture("Picker", "Ui/RoundCream", new UiRect("Inside", inside).Sized(30).At(0, 1)).Sized(56);
        var close = Kit.Button("CloseColours", "Close", size: 84).Anchored(1, 0.5f).At(30, 0);
        var panel = Kit.Panel("ColourPanel", colours.Size.X + 60, colours.Size.Y + 60, colours, picker.At(-215, -20), close);
        // The texture and the rectangle are taken from the same picture, so a change of picture
        // keeps the two in step.
        return panel.At(-20, ChangeEyeBrowColor.HiddenY).Add(new ChangeEyeBrowColor
        {
            colorPanelTexture = colours.Get<Image>().Sprite!.Texture,
            colorPanelRectTrans = colours,
            picker = picker,
            pickerInside = inside,
            closeButton = close.Get<Button>(),
        });
    }
}
