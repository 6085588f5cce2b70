namespace Lumadine.Game;

/// <summary>An item that was put on in a room, and how many times.</summary>
public sealed class ItemLogger
{
    public string ItemName { get; set; } = "";

    public int ItemQty { get; set; }
}
