/*
 * Builds the screen where the elevator carries the character to a room. The rooms table drives it:
 * each entry becomes a floor with doors, sign and its own FloorController, and a piece of the
 * shaft at the same height. Build puts these in a tower on a canvas behind the world and the
 * buttons on a second canvas, then gives the ChooseFloorController the cabin and the same floors
 * that the tower shows.
 */
namespace Lumadine.Game;

/// <summary>The salon's tower in cross-section: five floors beside the elevator's shaft.</summary>
internal static class ChooseFloorScene
{
    /// <summary>Behind the character, who rides in the world.</summary>
    private const int TowerOrder = -5;

    private const float ShaftX = -380;
    /// <summary>
    /// Measured from the middle of a floor, while ShaftX is measured from the middle of the tower.
    /// Floors stand 110 to the right, so the doors meet at -170 in the tower, 210 from the middle
    /// of the shaft.
    /// </summary>
    private const float DoorsX = -280;
    private const float DoorsY = -52;
    private const float DoorWidth = 56;

    /// <summary>From the bottom up.</summary>
    private static readonly (SceneType Room, string Picture, LocalizationKeyEnum Title)[] rooms =
    [
        (SceneType.CLEAN_SCENE, "Wash", LocalizationKeyEnum.Shampoo_Room),
        (SceneType.CUT_SCENE, "Cut", LocalizationKeyEnum.Hair_Room),
        (SceneType.MAKE_UP_SCENE, "MakeUp", LocalizationKeyEnum.Makeup_Room),
        (SceneType.DECORATE_SCENE, "DressUp", LocalizationKeyEnum.Clothes_Room),
        (SceneType.PHOTO_SCENE, "Photo", LocalizationKeyEnum.Photograph),
    ];

    public static IEnumerable<SceneObject> Build()
    {
        // The dictionary is filled at once, so the tower and the controller share one set of
        // floors. A room listed twice in the table would throw here. The slot goes along to tell
        // the controller how high the floor is in the order.
        var floors = rooms.Index()
            .ToDictionary(entry => entry.Item.Room, entry => (Floor: Floor(entry.Index), Slot: entry.Index));
        var shaft = rooms.Select((_, slot) => Kit.Picture("Shaft", "Tower/Shaft").At(ShaftX, HeightOf(slot)));
        var tower = new UiRect(
            "Tower",
            Kit.Picture("Roof", "Tower/Roof").At(0, 1047),
            new UiRect("Shaft", shaft),
            new UiRect("Floors", floors.Values.Select(entry => entry.Floor)),
            Kit.Picture("Cabin", "Tower/Cabin").At(ShaftX, ChooseFloorController.GroundY).As(out var cabin))
        {
            // Positions inside the tower are in units before this scale: the roof at 1047 ends up
            // about 628 above the tower's middle on the screen.
            LocalScale = new Vector2(0.6f),
        };
        // Back takes the top left corner, so the home button, which Kit puts there, is placed anew
        // on the right; it already has its notch support. The cover starts closed and catches
        // presses until it is opened.
        var buttons = Kit.Canvas(
            "Ui",
            Kit.SceneButton("Back", "Back", Plate.Violet, SceneList.ChooseCharScene)
                .Placed(Kit.Corner, Kit.Corner).ClearOfNotch().As(out var back),
            Kit.HomeButton().Placed(Screen.Width - Kit.Corner, Kit.Corner),
            Kit.Hand(angle: 60).Placed(540, 1130).As(out var hand),
            Kit.Cover(closed: true));
        var elevator = new ChooseFloorController
        {
            elevatorRectTransform = cabin,
            roomDict = floors,
            handTutorial = hand,
            selectCharacterButton = back.Get<Button>(),
            elevatorVelocity = 600,
            epsilon = 10,
        };
        return
        [
            Kit.Camera(),
            new SceneObject("AtlasRegionLoader", new AtlasRegionLoader()),
            new SceneObject("Elevator", elevator),
            Kit.Canvas("Building", TowerOrder, Kit.Picture("Backdrop", "Tower/Backdrop"), tower.Placed(360, 690)),
            buttons,
        ];
    }

    /// <summary>
    /// Slot 2, the middle one of five, lies at the tower's centre; slot 0 is two floors below it
    /// and slot 4 two above. With another number of rooms the 2 and the roof's height no longer
    /// fit.
    /// </summary>
    private static float HeightOf(int slot) => (slot - 2) * ChooseFloorController.FloorHeight;

    /// <summary>The room's name on a plate along the floor, where it stands clear of the picture behind.</summary>
    private static UiRect Sign(LocalizationKeyEnum title) => Kit.Picture(
        "Sign", "Ui/PillCream", Kit.Label("Title", "", 40).With(new SetLocalizedText { textKey = title }).Stretched(16))
        .Sized(330, 84);

    /// <summary>A floor is named after its scene.</summary>
    private static UiRect Floor(int slot)
    {
        var (room, picture, title) = rooms[slot];
        var shade = new UiRect("Shade", new Image { Color = Palette.Shade with { A = 0.12f } });
        // Each door is shifted by half its width, to -308 and -252, so that the pair meets at
        // DoorsX. The shade is as wide as both doors and comes after them, to lie over them.
        var floor = Kit.Picture(
            room.SceneName(),
            $"Tower/{picture}",
            Kit.Picture("LeftDoor", "Tower/DoorLeft").At(DoorsX - DoorWidth / 2, DoorsY).As(out var left),
            Kit.Picture("RightDoor", "Tower/DoorRight").At(DoorsX + DoorWidth / 2, DoorsY).As(out var right),
            shade.Sized(2 * DoorWidth, 220).At(DoorsX, DoorsY),
            Sign(title).At(80, -150),
            Kit.Picture("Blocked", "Tower/Blocked").Hidden().As(out var blocked));
        // The room's scene name must also be a member of SceneList, or the parse throws while the
        // scene is being built. The make-up room admits only the girl and the boy; the other rooms
        // admit every character type.
        return floor.At(110, HeightOf(slot)).Catching().With(new Button { DimsWhenOff = false }, new FloorController
        {
            floorSceneType = room,
            floorSceneName = Enum.Parse<SceneList>(room.SceneName()),
            leftDoor = left,
            rightDoor = right,
            greyBG = shade,
            blockSprite = blocked,
            listCharacterCanUseRoom = room == SceneType.MAKE_UP_SCENE
                ? [CharacterType.Girl, CharacterType.Boy]
                : Enum.GetValues<CharacterType>(),
        });
    }
}
