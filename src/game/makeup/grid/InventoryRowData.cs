namespace Lumadine.Game;

/// <summary>One row of a grid: up to three items.</summary>
public sealed record InventoryRowData(IReadOnlyList<InventoryItemData> dataList);
