namespace Lumadine.Game;

/// <summary>The dress-up room's grid.</summary>
public sealed class DecorateItemPopupScrollerController : ItemPopupScrollerController;
