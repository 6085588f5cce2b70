/*
 * Bakes an icon from the content folder into a temporary file and walks its bytes in the order the
 * ICO format lays them out: a 6-byte header, a table of 16 bytes per entry, then the pictures. The
 * table is read in sequence through one reader, while the pictures are cut straight out of the
 * array.
 */
using SkiaSharp;

namespace Lumadine.Bake.Tests;

public sealed class WindowsIconTests
{
    /// <summary>Windows takes each size from its entry and the picture from where the entry says; one off, none shows.</summary>
    [Fact]
    public void EachEntryNamesItsSizeAndPointsAtAPictureOfThatSize()
    {
        string file = Path.Combine(Path.GetTempPath(), $"icon-{Guid.NewGuid():N}.ico");
        try
        {
            WindowsIcon.Write(ContentFolder.Find(), file);
            byte[] icon = File.ReadAllBytes(file);
            using var reader = new BinaryReader(new MemoryStream(icon));
            Assert.Equal((0, 1), (reader.ReadUInt16(), reader.ReadUInt16()));
            int count = reader.ReadUInt16();
            var sides = new List<int>();
            // The first picture must start right behind the table, for 4 entries at 6 + 16 * 4 =
            // 70. Adding each length gives the next start, so gaps and overlaps fail, as do bytes
            // left over at the end.
            int end = 6 + 16 * count;
            for (int entry = 0; entry < count; entry++)
            {
                int width = reader.ReadByte(), height = reader.ReadByte();
                Assert.Equal((0, 0, 1, 32), (reader.ReadByte(), reader.ReadByte(), reader.ReadUInt16(), reader.ReadUInt16()));
                int length = reader.ReadInt32(), offset = reader.ReadInt32();
                Assert.Equal(end, offset);
                end += length;

                using var picture = SKBitmap.Decode(icon.AsSpan(offset, length));
                // One byte cannot hold 256, so the format stores that side as 0.
                int side = width == 0 ? 256 : width;
                Assert.Equal((side, side), (picture.Width, picture.Height));
                Assert.Equal(width, height);
                // Drawn, not empty: the middle of the icon is its violet tile.
                Assert.Equal(255, picture.GetPixel(side / 2, side / 2).Alpha);
                sides.Add(side);
            }
            Assert.Equal(icon.Length, end);
            Assert.Superset(new HashSet<int> { 16, 32, 48, 256 }, sides.ToHashSet());
        }
        finally
        {
            File.Delete(file);
        }
    }
}
