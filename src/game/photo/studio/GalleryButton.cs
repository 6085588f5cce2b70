namespace Lumadine.Game;

/// <summary>The studio's way into the gallery.</summary>
public sealed class GalleryButton : FlowMenuButton;
