namespace Lumadine.Game.SocialKivoro;

/// <summary>One thumbnail of the share panel's list.</summary>
public sealed record GalleryItemModel(FileInfo fileInfo);
