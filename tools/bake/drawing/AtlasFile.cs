using System.IO.Compression;

namespace Lumadine.Bake;

/// <summary>An atlas: an uncompressed zip of sprite files, each called after its region.</summary>
public static class AtlasFile
{
    /// <summary>Stands in for the time of baking, so that the same regions always give the same bytes.</summary>
    public static readonly DateTimeOffset FixedTime = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static byte[] Of(IEnumerable<(string Region, byte[] Sprite)> regions)
    {
        using var file = new MemoryStream();
        using (var zip = new ZipArchive(file, ZipArchiveMode.Create))
        {
            foreach (var (region, sprite) in regions)
            {
                var entry = zip.CreateEntry(region, CompressionLevel.NoCompression);
                entry.LastWriteTime = FixedTime;
                using var stream = entry.Open();
                stream.Write(sprite);
            }
        }
        return file.ToArray();
    }
}
