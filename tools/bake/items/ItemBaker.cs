using static Lumadine.Records.ResourceItemType;

namespace Lumadine.Bake;

/// <summary>Bakes content/items: each variant there is named after the catalogue item that it is.</summary>
public sealed class ItemBaker : IBaker
{
    /// <summary>
    /// Worn items are drawn in place on the mannequin. These are the points of that drawing at which the
    /// dress-up room puts each kind down, and so their pivots.
    /// </summary>
    private static readonly Dictionary<ResourceItemType, Vector2> putDownAt = new()
    {
        [Glasses] = new(0, 26),
        [Hat] = new(6, -178),
        [Headband] = new(5, -178),
        [Flower] = new(160, -54),
        [Earring] = new(-77, 90),
        [Necklace] = new(2, 235),
        [Mustache] = new(3, 90),
    };

    public IReadOnlyList<string> CodeFolders => ["drawing", "items"];

    public IEnumerable<BakeJob> Jobs(ContentFolder content) =>
        from drawing in content.Drawings("items")
        select new BakeJob(drawing.File, drawing.Fingerprint, () => Bake(drawing));

    private static IEnumerable<BakedFile> Bake(Drawing drawing)
    {
        var item = Catalogue.Items.GetValueOrDefault(drawing.Name)
            ?? throw new InvalidDataException($"The catalogue has no item \"{drawing.Name}\".");
        yield return BakedFile.Asset(item.itemName, item.IsOnCloud, Sprite(item, drawing));
        if (item.itemType == Wig && drawing.Layer("back") is { } backHair)
        {
            yield return BakedFile.Asset($"{item.itemName}_Back", item.IsOnCloud, PictureBaker.ToSprite(backHair));
        }
        byte[] thumbnail = item.itemType == Background ? Thumbnail.OfScene(drawing) : Thumbnail.Of(drawing);
        yield return BakedFile.Resource(Thumbnail.PathOf(item), thumbnail);
    }

    private static byte[] Sprite(ResourceItemProperty item, Drawing drawing)
    {
        if (item.itemType == Frame)
        {
            return FrameSprite(drawing, FrameLayout.Offsets[item.itemIndex]);
        }
        if (PutDownPoint(item) is not { } point)
        {
            return PictureBaker.ToSprite(drawing);
        }
        // Earrings alone take on the scale of the accessory anchor.
        float pixelsPerUnit = SpriteLayout.ScreenPixelsPerUnit * (item.itemType == Earring ? 1.25f : 1);
        using var picture = Picture.Render(drawing);
        return picture.ToPng(new SpriteLayout(picture.PivotAt(point), pixelsPerUnit, Vector4.Zero));
    }

    /// <summary>A frame is drawn about the photo's centre, and padded until its own centre is at its offset.</summary>
    private static byte[] FrameSprite(Drawing drawing, Vector2 offset)
    {
        using var drawn = Picture.Render(drawing);
        var centre = offset with { Y = -offset.Y };
        var reach = Vector2.Max(drawn.Origin + centre, drawn.Size - drawn.Origin - centre);
        var corner = centre - reach;
        using var padded = Picture.Render(drawing, [corner.X, corner.Y, 2 * reach.X, 2 * reach.Y]);
        return padded.ToPng(SpriteLayout.Centred);
    }

    /// <summary>A necklace is put down lower on a girl than on a boy; those that both wear split the gap.</summary>
    private static Vector2? PutDownPoint(ResourceItemProperty item) => (item.itemType, item.CharacterList) switch
    {
        (Necklace, [CharacterType.Girl]) => new(5, 251),
        (Necklace, [CharacterType.Boy, CharacterType.SantaClaus]) => new(0, 218),
        _ => putDownAt.TryGetValue(item.itemType, out var point) ? point : null,
    };
}
