namespace Lumadine.Game;

/// <summary>The make-up room's grid.</summary>
public sealed class MakeupItemPopupScrollerController : ItemPopupScrollerController;
