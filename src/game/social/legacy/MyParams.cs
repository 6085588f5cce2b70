namespace Lumadine.Game.SocialKivoro;

/// <summary>The share panel's list, and the borders of its selected and other thumbnails.</summary>
public sealed record MyParams(VirtualList<MyListItemViewsHolder> List, Sprite selectedSprite, Sprite nonSelectedSprite);
