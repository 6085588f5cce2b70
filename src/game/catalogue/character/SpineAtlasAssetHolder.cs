namespace Lumadine.Game;

/// <summary>A loaded outfit: one atlas with the regions of its body, sleeves and wings.</summary>
/// <param name="Key">What it was loaded, and must be released, under.</param>
/// <param name="Atlas">Its regions.</param>
public sealed record SpineAtlasAssetHolder(string Key, SpriteAtlas Atlas)
{
    public static Task<SpineAtlasAssetHolder?> Load(string key) =>
        Downloads.Load(key, file => new SpineAtlasAssetHolder(key, SpriteAtlas.FromZip(file)));
}
