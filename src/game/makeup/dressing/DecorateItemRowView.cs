namespace Lumadine.Game;

/// <summary>A row of the dress-up room's grid.</summary>
public sealed class DecorateItemRowView : ItemRowView;
