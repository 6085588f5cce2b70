namespace Lumadine.Records;

/// <summary>Says where the pictures lie on one sheet.</summary>
/// <param name="Sheet">The sheet's resource path.</param>
/// <param name="Regions">The pictures.</param>
/// <param name="Material">The path of a shared material whose texture, once it has one, replaces the sheet.</param>
public sealed record AtlasDocument(string Sheet, AtlasDocument.Region[] Regions, string? Material = null)
{
    /// <summary>One picture, in pixels from the bottom left of the sheet.</summary>
    /// <param name="Name">What it is asked for by.</param>
    /// <param name="X">Its left edge on the sheet.</param>
    /// <param name="Y">Its bottom edge on the sheet.</param>
    /// <param name="Width">Its width on the sheet.</param>
    /// <param name="Height">Its height on the sheet.</param>
    /// <param name="PivotX">The drawing's origin, as a fraction of the upright picture from its left.</param>
    /// <param name="PivotY">The same from its bottom.</param>
    /// <param name="PixelsPerUnit">Pixels to one world unit.</param>
    /// <param name="IsTurned">It lies on the sheet turned a quarter counter-clockwise.</param>
    public sealed record Region(
        string Name,
        int X,
        int Y,
        int Width,
        int Height,
        float PivotX,
        float PivotY,
        float PixelsPerUnit = SpriteLayout.ScreenPixelsPerUnit,
        bool IsTurned = false);
}
