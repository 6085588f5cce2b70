namespace Lumadine.Game;

/// <summary>A row of the make-up room's grid.</summary>
public sealed class MakeupItemRowView : ItemRowView;
