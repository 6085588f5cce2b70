using Lumadine.Records;

namespace Lumadine.Engine;

/// <summary>
/// A picture that a slot can show. Its pivot is the origin of the drawing that it was cut from, so whatever was drawn
/// in place on a figure fits that figure's skeleton, from whichever atlas it comes.
/// </summary>
public sealed class Attachment
{
    private readonly Texture sheet;
    private readonly Rect uv;
    private readonly Rect area;
    private readonly Matrix3x2 upright = Matrix3x2.Identity;

    public Attachment(string name, Sprite sprite) =>
        (Name, sheet, uv, area) = (name, sprite.Texture, Rect.Unit, sprite.Bounds);

    internal Attachment(AtlasDocument.Region region, Texture sheet, Material? material)
    {
        Vector2 corner = new(region.X, region.Y), size = new(region.Width, region.Height);
        (Name, this.sheet, Material) = (region.Name, sheet, material);
        uv = new Rect(corner / sheet.Size, (corner + size) / sheet.Size);
        if (region is not { Width: > 0, Height: > 0, PixelsPerUnit: > 0 } || uv.Intersect(Rect.Unit) != uv)
        {
            throw new InvalidDataException($"The region \"{Name}\" does not lie on its sheet.");
        }

        var pivot = region.IsTurned ? new Vector2(1 - region.PivotY, region.PivotX) : new(region.PivotX, region.PivotY);
        area = new Rect(-pivot * size / region.PixelsPerUnit, (Vector2.One - pivot) * size / region.PixelsPerUnit);
        upright = Maths.Transform(Vector2.Zero, region.IsTurned ? -90 : 0, Vector2.One);
    }

    public string Name { get; }

    /// <summary>When it has a texture, that is drawn in place of the atlas's own.</summary>
    public Material? Material { get; }

    /// <summary>What it covers around the drawing's origin, in world units.</summary>
    public Rect Bounds => area.Transformed(upright);

    internal void Draw(DrawList list, Matrix3x2 drawingToWorld, Color color) => list.AddQuad(
        Material?.MainTexture ?? sheet, area, uv, upright * drawingToWorld, color * (Material?.Color ?? Color.White));
}
