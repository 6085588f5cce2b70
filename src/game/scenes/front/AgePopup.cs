/*
 * Builds the popup that asks for the player's age, which FrontScenes registers under
 * HomeScripts.AgePopupPath. Build makes the wheel first, then the panel that holds it, and last
 * the controller, which needs both the wheel and the confirm button. The wheel gets its rows from
 * Cell, through a template.
 */
namespace Lumadine.Game;

/// <summary>The age question: a birthday cake over a wheel of numbers.</summary>
internal static class AgePopup
{
    private const float RowHeight = 96;
    private const float RowWidth = 300;
    private const float PanelY = 50;
    /// <summary>
    /// The selection line times the pixels per unit is a height in screen pixels. The panel itself
    /// is raised by PanelY, so that much is taken off again, and the wheel and its marker stay on
    /// the line that the cells use.
    /// </summary>
    private const float WheelY = AskAgeItemCellView.SelectionLine * SpriteLayout.ScreenPixelsPerUnit - PanelY;

    public static UiRect Build()
    {
        var wheel = new VirtualList<AskAgeItemCellView>
        {
            CellTemplate = new Template<AskAgeItemCellView>(Cell),
            Pitch = new Vector2(RowWidth, RowHeight),
            Loops = true,
            Snaps = true,
        };
        var panel = Kit.Panel(
            "Panel",
            560,
            760,
            Kit.Picture("Cake", "Home/Cake").Anchored(0.5f, 1).At(0, 70),
            Kit.Label("Question", "How old are you?", 48).At(0, 262),
            Kit.Picture("Selection", "Ui/CellSelected").Sized(RowWidth, RowHeight + 12).At(0, WheelY),
            new UiRect("Ages", wheel).Sized(440, 4.7f * RowHeight).At(0, WheelY),
            Kit.Hand(angle: 40).At(110, WheelY - 20).With(new HelpingHand()).As(out var hand),
            Kit.Button("ConfirmAge", "Check", Plate.Green, size: 140).Anchored(0.5f, 0).At(0, 10).As(out var confirm));
        // Kit.Hand returns its hand hidden, and this one is to show from the start.
        hand.IsActive = true;
        var controller = new AskAgePopupScrollerController
        {
            listMemberScroller = wheel,
            confirmButton = confirm.Get<Button>(),
        };
        return Kit.Shade("AskAgePopup", controller, panel.At(0, PanelY));
    }

    private static AskAgeItemCellView Cell()
    {
        var cell = Kit.Label("Age", "", 68).Sized(RowWidth, RowHeight).Pressable(sound: "Tab");
        return cell.Add(new AskAgeItemCellView { displayText = cell.Get<Text>() });
    }
}
