namespace Lumadine.Game;

/// <summary>How often one item was put on, for the analytics.</summary>
public sealed class ItemLogger
{
    public string ItemName = "";
    public int ItemQty;
}
