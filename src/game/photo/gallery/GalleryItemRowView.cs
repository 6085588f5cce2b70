namespace Lumadine.Game;

/// <summary>A row of the frame picker.</summary>
public sealed class GalleryItemRowView : ItemRowView;
