/*
 * Collects pictures, resized to one cell size as they are added, and saves them as a single PNG
 * that stays white where no picture lies.
 */
namespace Lumadine.Playtest;

/// <summary>Pictures of one size in rows, read from the top left.</summary>
internal sealed class ContactSheet(int cellWidth, int cellHeight, int columns = 10)
{
    private readonly List<Bitmap> cells = [];

    public void Add(Bitmap picture) => cells.Add(picture.Resize(cellWidth, cellHeight));

    public void Save(string file)
    {
        // Rounds up, so 11 pictures in 10 columns take 2 rows.
        int rows = (cells.Count + columns - 1) / columns;
        var sheet = new Bitmap(Math.Min(columns, cells.Count) * cellWidth, rows * cellHeight);
        Array.Fill(sheet.Pixels, byte.MaxValue);
        foreach (var (place, cell) in cells.Index())
        {
            // Heights count from the bottom, so with 2 rows place 0 lies at cellHeight and place
            // 10 at 0.
            sheet.Overlay(cell, place % columns * cellWidth, (rows - 1 - place / columns) * cellHeight);
        }
        File.WriteAllBytes(file, sheet.ToPng());
    }
}
