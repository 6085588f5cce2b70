namespace Lumadine.Game;

/// <summary>Shows a room's records three to a row. An offset runs from 0 at the top to 1 at the bottom.</summary>
public class ItemPopupScrollerController : Component
{
    private List<InventoryRowData> _data = [];
    private Vector2 cellViewSize = Vector2.One;
    private float spacingWidth;

    public VirtualList<ItemRowView> listMemberScroller => Object.Get<VirtualList<ItemRowView>>();

    /// <summary>The room whose records are shown. It introduces itself when it is created.</summary>
    public ItemListController popupController { get; set; } = null!;

    public void LoadItemList()
    {
        _data = [.. popupController.Records.Chunk(ItemRowView.Columns).Select(row => new InventoryRowData(row))];
        listMemberScroller.Reload(_data.Count);
    }

    public void JumpToFirst() => ReloadData(0);

    public void ReloadData(float offset)
    {
        listMemberScroller.Offset = offset * listMemberScroller.LastOffset;
        listMemberScroller.Reload(_data.Count, keepOffset: true);
    }

    /// <summary>The first row in view.</summary>
    public int GetItemIndex() => listMemberScroller.Cells.Select(row => row.Index).DefaultIfEmpty().Min();

    public float GetItemOffset() =>
        listMemberScroller is { LastOffset: > 0 } list ? Math.Clamp(list.Offset / list.LastOffset, 0, 1) : 0;

    public void SetLayout(Vector2 cellSize, Vector2 spacing, float paddingTop, float paddingBottom)
    {
        (cellViewSize, spacingWidth) = (cellSize, spacing.X);
        listMemberScroller.Pitch = cellSize + spacing;

        // The list gives every row half a gap above and below.
        listMemberScroller.StartPadding = paddingTop - spacing.Y / 2;
        listMemberScroller.EndPadding = paddingBottom - spacing.Y / 2;
    }

    /// <summary>Brings the badges up to date without disturbing a scroll.</summary>
    public void ShowBadges()
    {
        foreach (var cell in listMemberScroller.Cells.SelectMany(row => row.Cell.itemList))
        {
            cell.ShowBadge();
        }
    }

    protected override void OnCreate() => listMemberScroller.Bind +=
        (row, index) => row.SetData(_data[index], popupController, index, cellViewSize, spacingWidth);
}
