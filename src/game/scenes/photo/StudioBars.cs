/*
 * Builds the studio tray's panels for backgrounds, stickers, effects and poses, and the bar that
 * edits a sticker. Items and Poses make one cell per entry, place the cells by hand and pass them
 * to Shelf, which wraps them in a sideways scroll view whose length must agree with that placing.
 * Effects needs no scrolling and leaves its layout to Kit.ToolPanel. The methods keep no state of
 * their own apart from the sticker template, which every sticker button shares. What the caller
 * must still wire up comes back beside the panel: the item buttons, the stop button or the sticker
 * controller.
 */
namespace Lumadine.Game;

/// <summary>The panels of the studio's tray, and the bar that edits a sticker.</summary>
internal static class StudioBars
{
    private const float CellPitch = 150;
    private const float CellSize = 136;
    private const float EffectSize = 112;
    private const float PosePitch = 128;
    private const float BarButtonSize = 88;
    private const float BarPitch = 94;
    private const float BarHiddenX = 460;
    private const float BarY = 135;

    /// <summary>Stickers come from one pool, whatever their picture.</summary>
    private static readonly Template<StickerItem> sticker =
        new(() => new SceneObject("Sticker", new SpriteRenderer()).Add(new StickerItem()));

    /// <summary>A shelf of catalogue items that scrolls sideways, each a button that fetches its item.</summary>
    public static (UiRect Panel, List<StudioItemButton> Buttons) Items(ResourceItemType kind, string name)
    {
        // The catalogue is read once, so the item list and the thumbnails below come from the same
        // data.
        var items = ResourceItemData.Current;
        var buttons = new List<StudioItemButton>();
        // The lambda also fills the buttons list, so ToList must run it exactly once before the
        // return. Left lazy, the list would be returned empty, and a second pass would add every
        // button again.
        var cells = items[kind].Select((item, place) =>
        {
            var badge = Kit.Picture("Download", "Ui/BadgeDownload").Sized(44).At(48, 48);
            StudioItemButton button = kind == ResourceItemType.Background
                ? new ChangeBackgroundButton { lockGO = badge, itemEventType = item.EventName }
                : new PutStickerButton { lockGO = badge, itemEventType = item.EventName, stickerTemplate = sticker };
            (button.toolType, button.toolGroupType) = kind == ResourceItemType.Background
                ? (ToolEnum.Tool_ChangeBackground, ToolGroupEnum.ChangeBackground)
                : (ToolEnum.Tool_PutSticker, ToolGroupEnum.Sticker);
            (button.buttonIndex, button.EventOnTouch) = (item.itemIndex, false);
            // Only backgrounds may have their raycast disabled; a sticker button stays pressable
            // so that the same sticker can be put down more than once.
            button.canDisableRaycast = kind == ResourceItemType.Background;
            button.Glow = Kit.Picture("Glow", "Ui/Glow").Sized(CellSize).Hidden();
            button.clickSound = Resources.Clip(kind == ResourceItemType.Background ? "Sound/Tab" : "Sound/Sticker");
            buttons.Add(button);
            // The thumbnail is looked up by position in the shelf, whereas buttonIndex above
            // carries the item's own itemIndex. The two need not be equal, so don't swap them.
            var thumbnail = new Image(items.GetThumbnailSprite(kind, place)) { KeepsAspect = true };
            var picture = new UiRect("Thumbnail", thumbnail).Sized(CellSize - 22);
            // Centres lie one pitch apart after a margin of 10: place 0 is at 85 and place 1 at
            // 235, which leaves 14 between cells of 136.
            var cell = Kit.Picture($"{item.itemName}Cell", "Ui/Cell", button.Glow, picture, badge)
                .Sized(CellSize)
                .Placed((place + 0.5f) * CellPitch + 10, Kit.TrayHeight / 2 + 4)
                .AsTool(button);
            // Only the second cell keeps its tutorial hand, so a shelf with a single item shows
            // none. This must follow AsTool, or a hand set there would survive on every cell.
            button.tutorialHand = place == 1 ? button.tutorialHand : null;
            return cell;
        }).ToList();
        return (Shelf(name, cells, CellPitch), buttons);
    }

    /// <summary>The five effects, and the button that stops them.</summary>
    public static (UiRect Panel, Button Stop) Effects()
    {
        // Enum.GetValues sorts by value, so Skip(1) drops the lowest effect, which gets no button
        // here.
        var effects = Enum.GetValues<BackgroundEffectEnum>().Skip(1).Select(effect => Kit.Tool(
            effect.ToString(),
            $"Tools/{effect}",
            new BackgroundEffectButton
            {
                effectEnum = effect,
                toolType = ToolEnum.Tool_BackgroundEffect,
                toolGroupType = ToolGroupEnum.BackgroundEffect,
                buttonIndex = (int)effect,
                clickSound = Resources.Clip("Sound/Star"),

                // After the stop button the same effect may be wanted again.
                canDisableRaycast = false,
            },
            EffectSize));
        // A plain button without an effect of its own; it does nothing until the caller handles
        // the returned Button.
        var stop = Kit.Picture("StopEffect", "Tools/None").Sized(EffectSize).Pressable(sound: "Pop");
        return (Kit.ToolPanel("Effects", [.. effects, stop]), stop.Get<Button>());
    }

    /// <summary>A shelf of pose buttons, each showing a little figure in its pose; Santa has figures of his own.</summary>
    public static UiRect Poses(string name, IReadOnlyList<AnimEnum> poses, bool isSanta = false)
    {
        string figures = isSanta ? "Tools/Santa" : "Tools/";
        var cells = poses.Select((pose, place) =>
        {
            var button = new MakePoseButton
            {
                poseAnim = pose,
                toolType = ToolEnum.Tool_MakePose,
                toolGroupType = ToolGroupEnum.Pose,
                buttonIndex = (int)pose,
                EventOnTouch = false,
                canDisableRaycast = false,
                clickSound = Resources.Clip("Sound/Tab"),
            };
            // The number shown counts places from 1, while buttonIndex is the pose's enum value,
            // so reordering the poses renumbers the labels only.
            int number = place + 1;
            var rect = Kit.Tool(pose.ToString(), figures + pose, button, PosePitch - 16)
                .Placed((place + 0.5f) * PosePitch + 10, Kit.TrayHeight / 2);
            rect.Add(Kit.Title("Number", number.ToString(System.Globalization.CultureInfo.InvariantCulture), 34)
                .Sized(52, 48).Anchored(1, 0).At(-8, 24));
            // Here the first cell keeps the hand, unlike the item shelves, where it is the second.
            button.tutorialHand = place == 0 ? button.tutorialHand : null;
            return rect;
        }).ToList();
        return Shelf(name, cells, PosePitch);
    }

    /// <summary>Bigger, smaller, turn, layer and delete, in a bar that slides in at the right.</summary>
    public static Kivoro_UIPopup StickerBar(out StickerItemController controls)
    {
        // Seven rows of 94 and a margin of 30 make the bar 688 high. It starts at its hidden
        // position, and the popup below is given the bar as the transform to move.
        var bar = Kit.Picture("StickerBar", "Ui/Cell").Sized(112, BarPitch * 7 + 30).At(BarHiddenX, BarY).Catching();
        // Row 3 is the middle of the seven: row 0 sits at 280, row 3 at -2 and row 6 at -284. An
        // eighth row would need a new middle and a taller bar.
        Button Add(int row, string name, string icon, Plate plate) => bar
            .Add(Kit.Round(name, icon, plate, BarButtonSize).Pressable(sound: "Tab").At(0, (3 - row) * BarPitch - 2))
            .Get<Button>();

        // The controller is handed out without being added to the bar, so the caller has to put it
        // into the scene.
        controls = new StickerItemController
        {
            scaleUpButton = Add(0, "Larger", "Plus", Plate.Teal),
            scaleDownButton = Add(1, "Smaller", "Minus", Plate.Teal),
            rotateRightButton = Add(2, "TurnRight", "TurnRight", Plate.Violet),
            rotateLeftButton = Add(3, "TurnLeft", "TurnLeft", Plate.Violet),
            layerButton = Add(4, "Layer", "LayerUp", Plate.Sun),
            deleteButton = Add(5, "Delete", "Delete", Plate.Pink),
            buttonSound = Resources.Clip("Sound/Click"),
        };
        // Done closes the popup and is no concern of the controller, which knows only the six
        // editing buttons.
        var done = Add(6, "Done", "Check", Plate.Green);
        return bar.Add(new Kivoro_UIPopup { popupTransform = bar, closeButton = done });
    }

    private static UiRect Shelf(string name, List<UiRect> cells, float pitch)
    {
        var shelf = new ScrollView { IsHorizontal = true };
        shelf.Content.With(cells);
        // The 20 is the margin of 10 at both ends, the first of which the callers add when placing
        // cells. Four cells of 150 give 620, and the last slot ends at 610.
        shelf.ContentLength = cells.Count * pitch + 20;
        return Kit.Group(name, Kit.Group("Shelf", shelf));
    }
}
