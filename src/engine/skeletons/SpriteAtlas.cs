/*
 * Builds attachments keyed by region name, either by cutting up one sheet as a document describes
 * or by reading a zip of separate sprites. Each factory ends in the private constructor, which
 * fills the dictionary at once, so damaged regions throw during loading and later lookups only
 * read.
 */
using System.IO.Compression;
using Lumadine.Records;

namespace Lumadine.Engine;

/// <summary>Attachments by region name. Damaged files throw <see cref="InvalidDataException"/>.</summary>
public sealed class SpriteAtlas
{
    private const int LargestSheet = 4096 * 4096;
    private const int LargestSpriteFile = 16 << 20;

    private readonly Dictionary<string, Attachment> regions = [];

    private SpriteAtlas(IEnumerable<Attachment> attachments)
    {
        foreach (var attachment in attachments)
        {
            // Of regions with the same name, the last one stays.
            regions[attachment.Name] = attachment;
        }
    }

    public IReadOnlyCollection<Attachment> Regions => regions.Values;

    public Attachment this[string region] =>
        Find(region) ?? throw new KeyNotFoundException($"The atlas has no region \"{region}\".");

    /// <summary>A packaged atlas, with the sheet and the material that it names.</summary>
    public static SpriteAtlas Load(string path) => Resources.Load(path, static description =>
    {
        var document = Documents.Read<AtlasDocument>(description);
        var material = document.Material is null ? null : Resources.Material(document.Material);
        return On(Resources.Texture(document.Sheet), document, material);
    });

    /// <summary>From loose files, which may be anyone's.</summary>
    public static SpriteAtlas FromSheet(byte[] description, byte[] sheet)
    {
        var pixels = Bitmap.TryDecode(sheet, LargestSheet) ?? throw new InvalidDataException("The sheet is damaged.");
        return On(new Texture(pixels), Documents.Read<AtlasDocument>(description), material: null);
    }

    /// <summary>From a zip of sprite files, each called after its region.</summary>
    public static SpriteAtlas FromZip(byte[] file)
    {
        using var zip = new ZipArchive(new MemoryStream(file));
        // The entries are read lazily, but the constructor goes through them all before the zip is
        // disposed of. Names include any folder within the zip.
        return new SpriteAtlas(zip.Entries.Select(entry => new Attachment(entry.FullName, ReadSprite(entry))));
    }

    public Attachment? Find(string region) => regions.GetValueOrDefault(region);

    private static SpriteAtlas On(Texture sheet, AtlasDocument document, Material? material) =>
        new(document.Regions.Select(region => new Attachment(region, sheet, material)));

    private static Sprite ReadSprite(ZipArchiveEntry entry)
    {
        // The length comes from the zip itself, so the clamp bounds the allocation at 16 MiB.
        var bytes = new byte[Math.Clamp(entry.Length, 0, LargestSpriteFile)];
        using var stream = entry.Open();
        // The count must equal the stated length. An entry that ends early gives fewer bytes, and
        // one stated as 20 MiB can fill only the 16 MiB buffer, so both throw.
        return stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false) == entry.Length
            ? Sprite.FromFile(bytes)
            : throw new InvalidDataException($"The region \"{entry.FullName}\" is damaged.");
    }
}
