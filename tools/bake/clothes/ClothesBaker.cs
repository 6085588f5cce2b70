/*
 * Turns each clothes drawing into two baked files: an atlas of the body and its paired pieces, and
 * a thumbnail for lists. Jobs only names the drawings and their fingerprints; rendering waits
 * until the oven runs a job. The drawing's name finds its catalogue item, whose wearer and
 * position then decide the cut, the region names and the key.
 */
namespace Lumadine.Bake;

/// <summary>Bakes content/clothes: each outfit becomes an atlas of its pieces, and a thumbnail.</summary>
public sealed class ClothesBaker : IBaker
{
    public IReadOnlyList<string> CodeFolders => ["drawing", "items", "clothes"];

    public IEnumerable<BakeJob> Jobs(ContentFolder content) =>
        from drawing in content.Drawings("clothes")
        select new BakeJob(drawing.File, drawing.Fingerprint, () => Bake(drawing));

    private static IReadOnlyList<BakedFile> Bake(Drawing drawing)
    {
        // The pattern refuses both an unknown name and one that belongs to an item of another
        // kind.
        if (Catalogue.Items.GetValueOrDefault(drawing.Name) is not { itemType: ResourceItemType.Clothes } item)
        {
            throw new InvalidDataException($"The catalogue has no clothes \"{drawing.Name}\".");
        }
        // Throws unless the item has exactly one wearer, since the cut and the names depend on
        // that one.
        var wearer = item.CharacterList.Single();
        int position = Catalogue.PositionFor(wearer, item);
        using var outfit = new Outfit(drawing, ClothesCut.Of(wearer, position));
        byte[] holder = AtlasFile.Of(Regions(outfit, wearer, position));
        return
        [
            BakedFile.Asset(ClothesCut.HolderKey(wearer, position), item.IsOnCloud, holder),
            BakedFile.Resource(Thumbnail.PathOf(item), OutfitThumbnail.Of(outfit, ThumbnailBottom(drawing, wearer))),
        ];
    }

    private static float ThumbnailBottom(Drawing drawing, CharacterType wearer) =>
        drawing.Numbers("thumbnail-bottom")?[0] ?? wearer switch
        {
            CharacterType.Girl => 720,
            CharacterType.Boy => 660,
            _ => 860,
        };

    /// <summary>
    /// Names for Girl and Boy count from 1 and the others from 0: position 4 gives Dress_5 or
    /// Shirt_5, but Shirt_4 in the last case.
    /// </summary>
    private static IEnumerable<(string, byte[])> Regions(Outfit outfit, CharacterType wearer, int position) =>
        wearer switch
        {
            CharacterType.Girl =>
            [
                ($"Dress_{position + 1}", Sprite(outfit.Body)),
                .. Pair("Dress", position + 1, outfit.Sleeve),
                .. Pair("Dress_A", position + 1, outfit.Cuff),
                .. Pair("Wing", position + 1, outfit.Wing),
            ],
            CharacterType.Boy =>
            [
                ($"Shirt_{position + 1}", Sprite(outfit.Body)),
                .. Pair("Shirt", position + 1, outfit.Sleeve),
                .. Pair("Shirt_B", position + 1, outfit.Cuff),
            ],
            _ =>
            [
                ($"Shirt_{position}", Sprite(outfit.Body)),
                .. Pair("B_Shirt", position, outfit.Sleeve),
                .. Pair("A_Shirt", position, outfit.Cuff),
            ],
        };

    /// <summary>Both sides of a piece. One that the outfit lacks is a clear picture with the number 0.</summary>
    private static (string, byte[])[] Pair(string name, int number, Picture? right)
    {
        if (right is null)
        {
            using var clear = new Picture(Picture.NewBitmap(2, 2), Vector2.One);
            // Calls itself just once, as the clear picture is not null. A girl's outfit without
            // wings thus yields L_Wing_0 and R_Wing_0.
            return Pair(name, 0, clear);
        }
        using var left = right.Mirrored();
        return [($"L_{name}_{number}", Sprite(left)), ($"R_{name}_{number}", Sprite(right))];
    }

    private static byte[] Sprite(Picture picture) =>
        picture.ToPng(SpriteLayout.Centred with { Pivot = picture.PivotAt(Vector2.Zero) });
}
