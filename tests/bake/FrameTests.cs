using Lumadine.Records;
using SkiaSharp;

namespace Lumadine.Bake.Tests;

public sealed class FrameTests
{
    private const int Width = FrameLayout.PhotoWidth;
    private const int Height = FrameLayout.PhotoHeight;

    /// <summary>How far from the photo's edge ornaments may reach.</summary>
    private const int OrnamentDepth = 130;

    [Fact]
    public void EveryFrameHidesTheEdgeOfItsPhotoAndShowsTheMiddle()
    {
        string folder = Path.Combine("items", "frame");
        var jobs = new ItemBaker().Jobs(ContentFolder.Find()).Where(job => job.Source.Contains(folder)).ToList();
        // Without this count a frame that was never drawn would go unnoticed, and Assert.All would
        // pass on an empty list.
        Assert.Equal(FrameLayout.Offsets.Count, jobs.Count);

        Assert.All(jobs.Select(job => job.Run().First()), file =>
        {
            using var frame = SKBitmap.Decode(file.Bytes);
            var offset = FrameLayout.Offsets[Catalogue.Items[Path.GetFileName(file.Path)].itemIndex];
            // The offset's Y points up while bitmap rows count down, so X is subtracted and Y
            // added: an offset of (10, 20) puts the photo 10 pixels left of the frame's middle and
            // 20 below it.
            int left = frame.Width / 2 - (int)offset.X - Width / 2;
            int top = frame.Height / 2 + (int)offset.Y - Height / 2;
            Assert.True(left >= 0 && top >= 0 && left + Width <= frame.Width && top + Height <= frame.Height);

            byte AlphaAt((int X, int Y) point) => frame.GetPixel(left + point.X, top + point.Y).Alpha;
            Assert.DoesNotContain(Outline(inset: 0), point => AlphaAt(point) < 250);
            Assert.DoesNotContain(Outline(OrnamentDepth), point => AlphaAt(point) > 0);
        });
    }

    /// <summary>
    /// The last column is Width - 1 - inset, so an inset of 130 runs from 130 to Width - 131.
    /// Corners come twice, which does no harm to the checks.
    /// </summary>
    private static IEnumerable<(int X, int Y)> Outline(int inset)
    {
        var across = Enumerable.Range(inset, Width - 2 * inset);
        var down = Enumerable.Range(inset, Height - 2 * inset);
        return across.SelectMany(x => new[] { (x, inset), (x, Height - 1 - inset) })
            .Concat(down.SelectMany(y => new[] { (inset, y), (Width - 1 - inset, y) }));
    }
}
