/*
 * Fills one grid row with up to three records, laying its cells out around the middle and
 * switching off those that have no record.
 */
namespace Lumadine.Game;

/// <summary>A row of an item grid: three cells around its middle.</summary>
public class ItemRowView : Component
{
    public const int Columns = 3;

    public List<ItemCellView> itemList { get; } = [];

    public void SetData(
        InventoryRowData itemDataList,
        ItemListController PopupController,
        int RowIndex,
        Vector2 cellSize,
        float spacingWidth)
    {
        foreach (var (column, cell) in itemList.Index())
        {
            cell.Object.IsActive = column < itemDataList.dataList.Count;
            if (cell.Object.IsActive)
            {
                // Column 1 is the middle: a width of 100 and a gap of 75 put the cells at -175, 0
                // and 175.
                cell.UiRect.Sized(cellSize.X, cellSize.Y).At((cellSize.X + spacingWidth) * (column - 1), 0);
                cell.SetData(itemDataList.dataList[column], PopupController, RowIndex, column);
            }
        }
    }
}
