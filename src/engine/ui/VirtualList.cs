namespace Lumadine.Engine;

/// <summary>A scrolling list or grid of equal cells, of which only the visible ones exist.</summary>
/// <typeparam name="TCell">A component on the cell's rectangle, or the rectangle itself.</typeparam>
public sealed class VirtualList<TCell> : ScrollView where TCell : ScenePart
{
    /// <summary>By slot, which is the index except that it counts on past both ends of a loop.</summary>
    private readonly Dictionary<int, TCell> shown = [];
    private readonly Stack<TCell> spares = new();

    public event Action<TCell>? CellCreated;

    /// <summary>An active cell is to show the entry at an index.</summary>
    public event Action<TCell, int>? Bind;

    /// <summary>A cell left the view, and is about to be put aside.</summary>
    public event Action<TCell>? Recycled;

    /// <summary>The list came to rest with this index in its middle.</summary>
    public event Action<int>? Snapped;

    public required ITemplate<TCell> CellTemplate { get; init; }

    /// <summary>From the middle of one cell to that of the next, across and down.</summary>
    public required Vector2 Pitch { get; set; }

    /// <summary>Cells side by side across the axis.</summary>
    public int Lanes { get; init; } = 1;

    /// <summary>Free room before the first row.</summary>
    public float StartPadding { get; set; }

    public float EndPadding { get; set; }

    /// <summary>The first entry follows the last.</summary>
    public bool Loops { get; init; }

    /// <summary>It comes to rest with a row in its middle.</summary>
    public bool Snaps { get; init; }

    public int Count { get; private set; }

    /// <summary>The first entry of the row that is nearest to the middle of the view.</summary>
    public int MiddleIndex => Count == 0 ? -1 : IndexAt(RowInMiddle(Offset) * Lanes);

    /// <summary>The cells that are in view, with what they show.</summary>
    public IEnumerable<(TCell Cell, int Index)> Cells => shown.Select(entry => (entry.Value, IndexAt(entry.Key)));

    private float RowLength => Pitch[Axis];

    /// <summary>Binds every cell anew for so many entries, from the start or from where the list is.</summary>
    public void Reload(int count, bool keepOffset = false)
    {
        RecycleOutside(0, 0);
        Count = count;
        ContentLength = StartPadding + (count + Lanes - 1) / Lanes * RowLength + EndPadding;
        if (!keepOffset || Confine(Offset) != Offset)
        {
            Offset = keepOffset ? Confine(Offset) : 0;
        }

        ShowVisibleCells();
    }

    /// <summary>Brings an entry's row to the start (0), the middle (0.5) or the end (1) of the view.</summary>
    public void ScrollTo(int index, float within = 0, bool glide = false)
    {
        float offset = OffsetOf(index / Lanes, within);
        if (glide)
        {
            float round = Count / Lanes * RowLength;
            GlideTo(Loops ? offset + MathF.Round((Offset - offset) / round) * round : offset);
        }
        else
        {
            Offset = Confine(offset);
            ShowVisibleCells();
        }
    }

    /// <summary>The entry that a cell shows; -1 for one that is put aside.</summary>
    public int IndexOf(TCell cell) => Cells.Where(entry => entry.Cell == cell).Select(entry => entry.Index).FirstOrDefault(-1);

    protected override void AfterUpdate() => ShowVisibleCells();

    private protected override float Confine(float offset) => Loops ? offset : base.Confine(offset);

    private protected override float RestingPlace(float offset) => Snaps ? OffsetOf(RowInMiddle(offset), 0.5f) : offset;

    private protected override void OnRest()
    {
        if (Snaps && Count > 0)
        {
            Snapped?.Invoke(MiddleIndex);
        }
    }

    private int IndexAt(int slot) => Loops ? Maths.WrapIndex(slot, Count) : Math.Clamp(slot, 0, Count - 1);

    private int RowAt(float distance) => (int)MathF.Floor((distance - StartPadding) / RowLength);

    private int RowInMiddle(float offset) => RowAt(offset + ViewLength / 2);

    private float OffsetOf(int row, float within) => StartPadding + row * RowLength - (ViewLength - RowLength) * within;

    private void ShowVisibleCells()
    {
        var (first, end) = (RowAt(Offset) * Lanes, (RowAt(Offset + ViewLength) + 1) * Lanes);
        if (!Loops || Count == 0)
        {
            (first, end) = (Math.Max(first, 0), Math.Min(end, Count));
        }

        RecycleOutside(first, end);
        for (int slot = first; slot < end && IsRunning && Count > 0; slot++)
        {
            if (!shown.ContainsKey(slot))
            {
                Show(slot);
            }
        }
    }

    private void RecycleOutside(int first, int end)
    {
        foreach (var (slot, cell) in shown)
        {
            if (slot < first || slot >= end)
            {
                shown.Remove(slot);
                Recycled?.Invoke(cell);
                cell.Object.IsActive = false;
                spares.Push(cell);
            }
        }
    }

    private void Show(int slot)
    {
        if (!spares.TryPop(out var cell))
        {
            cell = CellTemplate.Instantiate(Content);
            CellCreated?.Invoke(cell);
        }

        int lane = Maths.WrapIndex(slot, Lanes);
        float along = StartPadding + ((slot - lane) / Lanes + 0.5f) * RowLength;
        float across = (lane - (Lanes - 1) / 2f) * Pitch[1 - Axis];
        var rect = (UiRect)cell.Object;
        rect.AnchorMin = rect.AnchorMax = IsHorizontal ? new Vector2(0, 0.5f) : new Vector2(0.5f, 1);
        rect.AnchoredPosition = IsHorizontal ? new Vector2(along, -across) : new Vector2(across, -along);
        rect.IsActive = true;
        shown[slot] = cell;
        Bind?.Invoke(cell, IndexAt(slot));
    }
}
