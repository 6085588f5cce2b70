/*
 * Builds the scene where a wig is picked: the room, a tray with a sideways scrolling shelf and a
 * take-off button, and the controller that goes with them. Build makes the cells first, because
 * the same list fills the shelf and then gives the controller its buttons. Cell ties one
 * WigToolButton to the glow and badge it steers, and uses the wig number for the thumbnail, back
 * hair and beard lookups alike.
 */
namespace Lumadine.Game;

/// <summary>The wig room: a shelf of wigs that scrolls sideways.</summary>
internal static class WigScene
{
    /// <summary>
    /// The cells take the indices 0 to 28 from this and the shelf length follows it, so a higher
    /// count needs wig data for the new indices too.
    /// </summary>
    private const int Wigs = 29;
    private const float Pitch = 160;
    private const float CellSize = 148;
    private const float ShelfLeft = 130;

    public static IEnumerable<SceneObject> Build()
    {
        var cells = Enumerable.Range(0, Wigs).Select(Cell).ToList();
        var shelf = new ScrollView { IsHorizontal = true };
        var view = Kit.Group("Shelf", shelf).Stretched(ShelfLeft, 0, 0, 0);
        shelf.Content.With(cells);
        // 29 cells at a pitch of 160 make 4640. The last is centred at 28.5 * 160 = 4560 and ends
        // at 4634, which leaves the same margin of 6 as before the first.
        shelf.ContentLength = Wigs * Pitch;
        var takeOff = Kit.Picture("NoWig", "Tools/None").Sized(110).Placed(ShelfLeft / 2, Kit.TrayHeight / 2).Catching()
            .With(new Button(), new UnsetWigButton { clickSound = Resources.Clip("Sound/Pop"), UsePunchScale = true });
        var ui = Kit.Canvas(
            "Ui",
            Kit.Tray("Tray", view, takeOff),
            Kit.HomeButton(),
            Kit.SceneButton("Back", "Back", Plate.Violet, SceneList.CutScene).OnTheLeft(),
            Kit.SceneButton("Next", "Next", Plate.Green, SceneList.MakeUpScene, ToolEnum.Tool_Glass).OnTheRight(),
            Kit.SettingsMenu(),
            Kit.Cover(closed: false));
        // Shelf order is kept, so position i in this list holds the button whose wigIndex is i.
        var controller = new WigSceneController { wigButtonList = cells.ConvertAll(cell => cell.Get<WigToolButton>()) };
        return [.. SalonRooms.Room("Wig"), ui, new SceneObject("WigRoom", controller)];
    }

    private static UiRect Cell(int wig)
    {
        var thumbnail = new Image(ResourceItemData.Full.GetThumbnailSprite(ResourceItemType.Wig, wig)) { KeepsAspect = true };
        var badge = Kit.Picture("Download", "Ui/RoundTeal", Kit.Picture("Icon", "Icons/Down").Sized(28)).Sized(46).At(52, -52);
        // Made before the cell, which takes the button's Glow as a child. The badge is shared in
        // the same way: a child of the cell and the button's lockGO.
        var button = new WigToolButton
        {
            toolType = ToolEnum.Tool_Wig,
            wigIndex = wig,
            buttonIndex = wig,
            hasBackHair = GlobalValue.WigHasBackHair(wig),
            hideBeard = WigSpritePivot.IsHideBeardWithWig(wig),
            itemEventType = "Free",
            lockGO = badge,
            Glow = Kit.Picture("Glow", "Ui/Glow").Sized(CellSize).Hidden(),
            clickSound = Resources.Clip("Sound/Wig"),
            EventOnTouch = false,
            canDisableRaycast = false,
        };
        var cell = Kit.Picture($"wig{wig}", "Ui/Cell", button.Glow, new UiRect("Thumbnail", thumbnail).Sized(CellSize - 20), badge)
            .Sized(CellSize)
            .Placed((wig + 0.5f) * Pitch, Kit.TrayHeight / 2 + 6)
            .AsTool(button);

        // One hand is enough to point at the shelf.
        button.tutorialHand = wig == 1 ? button.tutorialHand : null;
        return cell;
    }
}
