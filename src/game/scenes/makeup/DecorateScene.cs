/*
 * Builds the dress-up room and wires its parts together. The tools table drives the shelf: Tool
 * makes a button for each entry, with a place on the shelf for each character. Build makes one
 * item popup and shares it between the room controller, the drag controller and the canvas, while
 * ResizeBar makes a second popup whose buttons act on an accessory. The canvas draws later
 * children over earlier ones, so their order decides what covers what.
 */
using static Lumadine.Game.ToolEnum;

namespace Lumadine.Game;

/// <summary>The dress-up room.</summary>
internal static class DecorateScene
{
    private const float BarButtonSize = 88;
    private const float BarPitch = 94;
    /// <summary>
    /// The bar is 112 wide, so at 460 its left edge is at 404, past the screen's right edge at 360.
    /// </summary>
    private const float BarHiddenX = 460;

    /// <summary>
    /// The order here is the order on the shelf, upper row first. When all nine suit the character,
    /// PlaceOf puts five above and four below at a pitch of 700 / 5 = 140, so Tool_Clothes stands
    /// at x -280 and Tool_Earing, the sixth, opens the lower row at x -210.
    /// </summary>
    private static readonly (ToolEnum Tool, ResourceItemType Kind)[] tools =
    [
        (Tool_Clothes, ResourceItemType.Clothes),
        (Tool_Glass, ResourceItemType.Glasses),
        (Tool_Hat, ResourceItemType.Hat),
        (Tool_Wig, ResourceItemType.Wig),
        (Tool_Necklace, ResourceItemType.Necklace),
        (Tool_Earing, ResourceItemType.Earring),
        (Tool_HeadBand, ResourceItemType.Headband),
        (Tool_Flower, ResourceItemType.Flower),
        (Tool_Mustache, ResourceItemType.Mustache),
    ];

    public static IEnumerable<SceneObject> Build()
    {
        // The popup's list and the room controller must both get this one instance, or the
        // controller would hold a grid that is not on the screen.
        var grid = new DecorateItemPopupScrollerController();
        var list = Kit.ItemPopup<DecorateItemRowView, DecorateItemCellView>("Items", grid, "Dress");
        var next = new DecorateSceneNextButton().LeadingTo(SceneList.PhotoScene, unlockStep: Tool_ChangeBackground);
        var room = new DecorateSceneController
        {
            accessoriesPopup = list,
            Grid = grid,
            currentItemToolType = Tool_Glass,
            hand = DressingRoomParts.HandOn(list),
            backSceneButton = new FlowMenuButton().LeadingTo(SceneList.MakeUpScene),
            AccessoryTemplate = new Template<ClickedItem>(
                () => new SceneObject("Accessory", new SpriteRenderer()).Add(new ClickedItem())),
            ResizeBar = ResizeBar(),
        };
        // The list's shade cannot be null, since ItemPopup leaves SlidingPopup's shaded at true.
        // The list comes last on the canvas so that its shade covers the shelf, the ways out and
        // the menu.
        return
        [
            Kit.Camera(),
            Kit.Backdrop("Rooms/DressUp"),
            new("Loaders", new AtlasRegionLoader(), new DecorateAccessoryItemManager()),
            new("Room", room, new DragDecorateItemController { listItemGreyBG = list.greyBackground! }),
            Kit.Canvas(
                "Canvas",
                DressingRoomParts.Shelf(tools.Select((_, index) => Tool(index))),
                // After the shelf, so that the hand which points at the way on is drawn over it.
                DressingRoomParts.WaysOut(SceneType.DECORATE_SCENE, room.backSceneButton, next, y: 945),
                room.ResizeBar.Object,
                Kit.SettingsMenu(),
                list.Object),
        ];
    }

    private static UiRect Tool(int index)
    {
        var (tool, kind) = tools[index];
        // PlaceOf needs the kinds of the whole table, because a tool's place depends on how many
        // tools before it suit the wearer.
        ResourceItemType[] kinds = [.. tools.Select(entry => entry.Kind)];
        var button = new DressToolTypeButton
        {
            resourceItemType = kind,
            buttonPosForCharacterType = Enum.GetValues<CharacterType>()
                .ToDictionary(wearer => wearer, wearer => DressingRoomParts.PlaceOf(index, kinds, wearer)),
        };
        // A flag is false when that character has no items of this kind, the same test by which
        // PlaceOf leaves the tool out of its count.
        return DressingRoomParts.Tool(tool, button).With(new DecorateItemTypeButton
        {
            isForMale = DressingRoomParts.Suits(kind, CharacterType.Boy),
            isForFemale = DressingRoomParts.Suits(kind, CharacterType.Girl),
            isForSanta = DressingRoomParts.Suits(kind, CharacterType.SantaClaus),
        });
    }

    private static Kivoro_UIPopup ResizeBar()
    {
        var bar = Kit.Picture("ResizeBar", "Ui/Cell").Sized(112, BarPitch * 7 + 30).At(BarHiddenX, 135).Catching();
        // Row 0 stands at y 3 * 94 + 2 = 284, row 3 at 2 and row 6 at -280, within a bar that is
        // 94 * 7 + 30 = 688 high.
        UiRect Add(int row, string name, string icon, Plate plate) =>
            bar.Add(Kit.Button(name, icon, plate, size: BarButtonSize).At(0, (3 - row) * BarPitch + 2));

        // Flip and Layer share row 4, so Layer starts hidden to keep one from covering the other.
        var controls = bar.Add(new ControlDecorateAccessoriesItem
        {
            flipButton = Add(4, "Flip", "Flip", Plate.Sun),
            layerButton = Add(4, "Layer", "LayerDown", Plate.Sun).Hidden(),
            originalLayer = 10,
            newLayer = 6,
        });
        // The handlers are methods of controls, so they can be attached only once it exists.
        controls.flipButton.Get<Button>().Clicked += controls.FlipItem;
        controls.layerButton.Get<Button>().Clicked += controls.ChangeItemLayer;
        Add(0, "Larger", "Plus", Plate.Teal).Get<Button>().Clicked += controls.ScaleUpItem;
        Add(1, "Smaller", "Minus", Plate.Teal).Get<Button>().Clicked += controls.ScaleDownItem;
        Add(2, "TurnRight", "TurnRight", Plate.Violet).Get<Button>().Clicked += controls.RotateRightItem;
        Add(3, "TurnLeft", "TurnLeft", Plate.Violet).Get<Button>().Clicked += controls.RotateLeftItem;
        Add(5, "Delete", "Delete", Plate.Pink).Get<Button>().Clicked += controls.DeleteItem;
        var done = Add(6, "Done", "Check", Plate.Green).Get<Button>();
        // The bar gets no greyBackground, so no shade dims the room or keeps the pointer from it
        // while the bar is out.
        return bar.Add(new Kivoro_UIPopup { popupTransform = bar, closeButton = done });
    }
}
