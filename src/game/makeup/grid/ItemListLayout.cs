namespace Lumadine.Game;

/// <summary>The tutorial step of a kind of item, and how its grid is laid out.</summary>
public sealed record ItemListLayout(ToolEnum Tool, Vector2 CellSize, Vector2 Spacing, float Padding = 50);
