/*
 * Builds the popup in which a room shows its items as a scrolling list of rows. ItemPopup puts a
 * virtual list and the caller's grid into a panel and hands that to SlidingPopup, which adds the
 * shade and the close button. The list gets its rows from BuildRow through a template, and
 * BuildRow fills each row with cells from ItemCell.
 */
namespace Lumadine.Game;

// The sliding grid in which a room lists its items.
public static partial class Kit
{
    /// <summary>The local y to which an item popup is slid.</summary>
    public const float ItemPopupY = 220;

    private const float ItemPanelHeight = 880;
    private const float ItemPanelAbovePivot = 290;
    private const float PanelFrame = 24;
    private const float CellPlateMargin = 9;

    /// <summary>A grid that waits below the screen. Its close button is "Close" + name.</summary>
    public static Kivoro_UIPopup ItemPopup<TRow, TCell>(string name, ItemPopupScrollerController grid, string sound)
        where TRow : ItemRowView, new()
        where TCell : ItemCellView, new()
    {
        ItemRowView BuildRow()
        {
            var row = new UiRect("Row").Add(new TRow());
            for (int column = 0; column < ItemRowView.Columns; column++)
            {
                row.itemList.Add(row.Object.Add(ItemCell(new TCell(), sound)).Get<TCell>());
            }
            return row;
        }

        var list = new VirtualList<ItemRowView>
        {
            CellTemplate = new Template<ItemRowView>(BuildRow),
            Pitch = new Vector2(ItemPanelHeight),
        };
        var panel = Panel("Panel", Screen.Width, ItemPanelHeight);
        panel.Add(new UiRect("Items", list, grid).Stretched(0, PanelFrame + 6, 0, PanelFrame));
        // The pivot lies 290 below the top edge, at 1 - 290 / 880 = 0.67 of the height, so at y
        // 220 the panel reaches from 220 - 590 = -370 up to 510.
        panel.Pivot = new Vector2(0.5f, 1 - ItemPanelAbovePivot / ItemPanelHeight);
        var popup = SlidingPopup(name, panel.At(0, -AboveTheScreen));
        // SlidingPopup sets this button in every case and puts it on the top right corner; here it
        // moves to the middle of the bottom edge.
        popup.closeButton!.UiRect.Anchored(0.5f, 0).At(0, -24);
        return popup;
    }

    private static UiRect ItemCell(ItemCellView cell, string sound)
    {
        (cell.clickSound, cell.downloadIconSprite) = (Resources.Clip($"Sound/{sound}"), Resources.Sprite("Ui/BadgeDownload"));
        return new UiRect(
            "Cell",
            Picture("Plate", "Ui/Cell").Stretched(-CellPlateMargin).Catching(),
            new UiRect("Icon", cell.itemIcon),
            new UiRect("Badge", cell.lockImage).Sized(48).Anchored(1, 1)).Pressable(sound: "Tab").With(cell);
    }
}
