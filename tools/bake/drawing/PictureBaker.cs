/*
 * Makes a job for each drawing in the pictures folder, which renders it and packs the PNG with a
 * layout built from the drawing's own options. FaceBaker calls ToSprite too, so a change there
 * also alters make-up items.
 */
namespace Lumadine.Bake;

/// <summary>Bakes content/pictures: a drawing's path there is its resource path.</summary>
public sealed class PictureBaker : IBaker
{
    public IReadOnlyList<string> CodeFolders => ["drawing"];

    /// <summary>The drawing as a sprite file, placed as content/README.md describes.</summary>
    public static byte[] ToSprite(Drawing drawing)
    {
        using var picture = Picture.Render(drawing);
        var layout = SpriteLayout.Centred;
        // A view box of "-50 -150 100 200" puts the origin 50 right and 150 down from the top
        // left, so the pivot is 0.5, 0.25 with y up.
        if (drawing.Numbers("viewBox") is not [0, 0, ..])
        {
            layout = layout with { Pivot = picture.PivotAt(Vector2.Zero) };
        }
        if (drawing.Numbers("ppu") is [var pixelsPerUnit])
        {
            layout = layout with { PixelsPerUnit = pixelsPerUnit };
        }
        if (drawing.Numbers("border") is { } border)
        {
            layout = layout with { Border = border is [var all] ? new Vector4(all) : new Vector4(border) };
        }
        return picture.ToPng(layout);
    }

    public IEnumerable<BakeJob> Jobs(ContentFolder content) =>
        from drawing in content.Drawings("pictures")
        let sourcePath = content.ResourcePath("pictures", drawing.File)
        let path = sourcePath[..(sourcePath.LastIndexOf('/') + 1)] + drawing.Name
        select new BakeJob(drawing.File, drawing.Fingerprint, () => [BakedFile.Resource(path, ToSprite(drawing))]);
}
