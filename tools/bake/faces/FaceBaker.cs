/*
 * Turns characters that have a face option, and the drawings of the faces folder, into atlases,
 * sheets and thumbnails. Jobs picks the drawings; the work of a job is OwnFace for a character and
 * Item for a catalogue item. Both cut named layers out of the drawing and send them through
 * EyeBrows and Lenses to Piece, while heads go through Head. Piece and Head render a layer and
 * describe it as a region, and Atlas writes the region's document and its sheet.
 */
using SkiaSharp;
using static Lumadine.Records.ResourceItemType;

namespace Lumadine.Bake;

/// <summary>Bakes what the make-up room swaps on a face: the paintable heads, the eyebrows and the lenses.</summary>
public sealed class FaceBaker : IBaker
{
    private const float HeadPixelsPerUnit = 125;

    private static readonly Vector2 girlsHead = new(234, 299);
    private static readonly Vector2 boysHead = new(237, 302);
    private static readonly string[] sides = ["L", "R"];

    public IReadOnlyList<string> CodeFolders => ["drawing", "items", "faces"];

    public IEnumerable<BakeJob> Jobs(ContentFolder content) =>
    [
        .. from child in content.Drawings("skeletons")
           where child.Option("face") is not null
           select new BakeJob(child.File, child.Fingerprint, () => OwnFace(child, child.Option("face")!)),
        .. from drawing in content.Drawings("faces")
           select new BakeJob(drawing.File, drawing.Fingerprint, () => Item(drawing)),
    ];

    /// <summary>Entry 0 of both lists is what the character came with. A face is called "G4", "B2" and so on.</summary>
    private static IEnumerable<BakedFile> OwnFace(Drawing child, string face)
    {
        // Each thumbnail is rendered once and stored several times: beside the left and the right
        // piece, and as the item thumbnail numbered 0.
        byte[] brow = Thumbnail.Of(Layer(child, "brow-thumbnail")), eye = Thumbnail.Of(Layer(child, "eye-thumbnail"));
        return
        [
            .. Head(Layer(child, "Head"), face, isTurned: child.Option("turned") is not null),
            .. EyeBrows(child, face, 0, brow),
            .. Lenses(child, face, 0, eye),
            BakedFile.Resource($"{ItemKinds.Folder(EyeBrow)}Thumbnail/{face}_{ItemKinds.Prefix(EyeBrow)}0", brow),
            BakedFile.Resource($"{ItemKinds.Folder(EyeLens)}Thumbnail/{face}_{ItemKinds.Prefix(EyeLens)}0", eye),
        ];
    }

    private static IEnumerable<BakedFile> Item(Drawing drawing)
    {
        // The drawing's name is the key into the catalogue, so a variant must be named exactly
        // like its item.
        if (Catalogue.Items.GetValueOrDefault(drawing.Name) is not { itemType: EyeBrow or EyeLens } item)
        {
            throw new InvalidDataException($"The catalogue has no eyebrows or lenses \"{drawing.Name}\".");
        }
        byte[] thumbnail = Thumbnail.Of(drawing);
        int position = Catalogue.PositionFor(item.CharacterList[0], item);
        // The order of the cases matters. Index 0 comes first because OwnFace writes the pieces of
        // entry 0; such an item still gets its sprite and thumbnail below. Lenses are filed under
        // B1 whoever wears them, and eyebrows under B1 only when the boy is the sole character
        // listed.
        IEnumerable<BakedFile> pieces = item switch
        {
            { itemIndex: 0 } => [],
            { itemType: EyeLens } => Lenses(drawing, "B1", position, thumbnail),
            { CharacterList: [CharacterType.Boy] } => EyeBrows(drawing, "B1", position, thumbnail),
            _ => EyeBrows(drawing, "G1", position, thumbnail),
        };
        return
        [
            .. pieces,
            BakedFile.Asset(item.itemName, item.IsOnCloud, PictureBaker.ToSprite(drawing)),
            BakedFile.Resource(Thumbnail.PathOf(item), thumbnail),
        ];
    }

    private static IEnumerable<BakedFile> EyeBrows(Drawing drawing, string face, int index, byte[] thumbnail)
    {
        // Only the first letter of the face counts, and anything but B goes to the girls' folder.
        // The side and the index complete the name, as in "G4_L_EyeBrown_0".
        string folder = face[0] == 'B' ? "Makeup/EyeBrow_Boy" : "Makeup/EyeBrow_Girl";
        return sides.SelectMany(side => Piece(
            Layer(drawing, $"{side}_EyeBrown"), folder, "EyeBrowImage", $"{face}_{side}_EyeBrown_{index}", thumbnail));
    }

    private static IEnumerable<BakedFile> Lenses(Drawing drawing, string face, int index, byte[] thumbnail) =>
        sides.SelectMany(side => Piece(
            Layer(drawing, $"{side}_Eye"), "Makeup/EyeLens", "EyeLensImage", $"{face}_{side}_Eye_{index}", thumbnail));

    private static BakedFile[] Piece(Drawing layer, string folder, string images, string name, byte[] thumbnail)
    {
        using var picture = Picture.Render(layer);
        // The pivot keeps the piece in its place on the face after trimming, and may lie outside 0
        // to 1. A picture of 40 by 20 pixels that starts 30 right of the origin and 10 above it
        // gets the pivot -0.75, 0.5.
        var pivot = picture.PivotAt(Vector2.Zero);
        var pixels = picture.Bitmap;
        var region = new AtlasDocument.Region(name, 0, 0, pixels.Width, pixels.Height, pivot.X, pivot.Y);
        return [.. Atlas(folder, images, region, picture), BakedFile.Resource($"{folder}/Thumbnail/{name}", thumbnail)];
    }

    private static BakedFile[] Head(Drawing layer, string face, bool isTurned)
    {
        const float Scale = HeadPixelsPerUnit / SpriteLayout.ScreenPixelsPerUnit;
        // Dividing by the scale that Render multiplies by again makes the upright head come out at
        // the pixel size given above, 234 by 299 for a girl.
        var size = (face[0] == 'B' ? boysHead : girlsHead) / Scale;
        // The area is centred on the drawing's origin, which is why the region below can use 0.5,
        // 0.5 as its pivot, turned or not.
        using var upright = Picture.Render(layer, [-size.X / 2, -size.Y / 2, size.X, size.Y], Scale);
        using var turned = isTurned ? Turned(upright) : null;
        var stored = turned ?? upright;
        // Width and height are those of the stored bitmap, so a girl's turned head is entered as
        // 299 by 234, and the flag records the turn.
        var region = new AtlasDocument.Region(
            $"{face}_Head", 0, 0, stored.Bitmap.Width, stored.Bitmap.Height, 0.5f, 0.5f, HeadPixelsPerUnit, isTurned);
        return Atlas("Makeup/FaceAtlas", "FaceImage", region, stored);
    }

    /// <summary>A copy turned a quarter counter-clockwise.</summary>
    private static Picture Turned(Picture picture)
    {
        var turned = Picture.NewBitmap(picture.Bitmap.Height, picture.Bitmap.Width);
        using var canvas = new SKCanvas(turned);
        canvas.RotateDegrees(-90);
        // The turn takes a point x, y to y, -x. Starting the picture at minus its width therefore
        // lands it at 0 or more on both axes, with its top right corner at the new top left.
        picture.DrawOn(canvas, SKRect.Create(-picture.Size.X, 0, picture.Size.X, picture.Size.Y));
        return new Picture(turned, new Vector2(picture.Origin.Y, picture.Size.X - picture.Origin.X));
    }

    /// <summary>An atlas of one picture, with a material through which the game can paint on it.</summary>
    private static BakedFile[] Atlas(string folder, string images, AtlasDocument.Region region, Picture picture)
    {
        // The material is only named here, while the document and the sheet are both written.
        // Storing the picture under atlas.Sheet keeps it on the path that the document holds.
        var atlas = new AtlasDocument($"{folder}/{images}/{region.Name}", [region], $"{folder}/{region.Name}_Material");
        var layout = SpriteLayout.Centred with { PixelsPerUnit = region.PixelsPerUnit };
        return
        [
            BakedFile.Resource($"{folder}/{region.Name}_Atlas", Documents.Write(atlas)),
            BakedFile.Resource(atlas.Sheet, picture.ToPng(layout)),
        ];
    }

    private static Drawing Layer(Drawing drawing, string id) =>
        drawing.Layer(id) ?? throw new InvalidDataException($"{drawing.Name} must have a \"{id}\" layer.");
}
