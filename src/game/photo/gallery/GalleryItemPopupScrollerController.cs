namespace Lumadine.Game;

/// <summary>The frame picker's grid.</summary>
public sealed class GalleryItemPopupScrollerController : ItemPopupScrollerController;
