/*
 * Collects rendered pictures and packs them into one PNG with a region for each. Add comes first,
 * for all pictures, and returns the name under which the picture will be found; Pack then arranges
 * and draws them. The sheet owns the pictures it is given until it is disposed.
 */
using SkiaSharp;

namespace Lumadine.Bake;

/// <summary>Gathers pictures and lays them out in rows on one sheet.</summary>
public sealed class Sheet : IDisposable
{
    /// <summary>Keeps neighbours from bleeding into each other when the sheet is drawn small.</summary>
    private const int Gap = 8;

    private readonly List<(string Name, Picture Picture)> pictures = [];

    /// <summary>Takes over the picture. Answers its region's name; equal pictures share one.</summary>
    public string Add(string name, Picture picture)
    {
        foreach (var (earlierName, earlier) in pictures)
        {
            // The origin must agree as well as the pixels, because pictures that share a region
            // also share its pivot.
            if ((earlier.Origin, earlier.Size) == (picture.Origin, picture.Size)
                && earlier.Bitmap.GetPixelSpan().SequenceEqual(picture.Bitmap.GetPixelSpan()))
            {
                // The sheet owns this picture but will not list it, so Dispose would miss it.
                picture.Dispose();
                return earlierName;
            }
        }
        pictures.Add((name, picture));
        return name;
    }

    /// <summary>
    /// Needs at least one picture, since Max throws on an empty list.
    /// </summary>
    public (byte[] Png, AtlasDocument.Region[] Regions) Pack()
    {
        var placed = Arrange();
        int width = placed.Max(one => one.Area.Right) + Gap, height = placed.Max(one => one.Area.Bottom) + Gap;
        using var sheet = new Picture(Picture.NewBitmap(width, height), Vector2.Zero);
        using var canvas = new SKCanvas(sheet.Bitmap);
        var regions = new List<AtlasDocument.Region>();
        foreach (var (name, picture, area) in placed)
        {
            picture.DrawOn(canvas, area);
            var pivot = picture.PivotAt(Vector2.Zero);
            // Regions count y from the bottom of the sheet: on a sheet 100 high, an area whose
            // lower edge is at 40 gets 60.
            regions.Add(new(name, area.Left, height - area.Bottom, area.Width, area.Height, pivot.X, pivot.Y));
        }
        return (sheet.ToPng(), [.. regions]);
    }

    public void Dispose() => pictures.ForEach(one => one.Picture.Dispose());

    private List<(string Name, Picture Picture, SKRectI Area)> Arrange()
    {
        // Aims at a sheet somewhat wider than high. Four pictures of 100 by 100 give 1.5 * 200 =
        // 300; left goes 8, 116, 224, 332, so the fourth starts a new row.
        float rowLength = 1.5f * MathF.Sqrt(pictures.Sum(one => one.Picture.Size.X * one.Picture.Size.Y));
        var placed = new List<(string, Picture, SKRectI)>();
        int left = Gap, top = Gap, bottom = 0;
        // With the tallest first, each row wastes little height. The sort is stable, so equal
        // heights keep the order in which they were added.
        foreach (var (name, picture) in pictures.OrderByDescending(one => one.Picture.Size.Y))
        {
            if (left > rowLength)
            {
                (left, top) = (Gap, bottom + Gap);
            }
            var area = SKRectI.Create(left, top, picture.Bitmap.Width, picture.Bitmap.Height);
            placed.Add((name, picture, area));
            (left, bottom) = (area.Right + Gap, Math.Max(bottom, area.Bottom));
        }
        return placed;
    }
}
