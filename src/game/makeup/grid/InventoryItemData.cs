namespace Lumadine.Game;

/// <summary>One item that a grid lists.</summary>
public sealed class InventoryItemData
{
    public string ItemName { get; init; } = "";

    /// <summary>The catalogue index, or -1 for "no wig".</summary>
    public int ItemIndex { get; init; }

    /// <summary>The position in the character's list of this kind.</summary>
    public int ItemIndexForCharacter { get; init; }

    public CacheStateEnum CachedState { get; set; }

    /// <summary>The step that a click reports to the tutorial.</summary>
    public ToolEnum ToolType { get; init; }

    public ResourceItemType ItemType { get; init; }

    public Sprite? ToolSprite { get; init; }

    public string ItemEventType { get; init; } = "";

    public bool IsDefaultItem { get; init; }

    /// <summary>How a default item's name ends in the analytics.</summary>
    public string DefaultMarker => IsDefaultItem ? "_D" : "";
}
