/*
 * Lays drawings out in a grid on one PNG, to be looked over by eye. FromArguments turns
 * command-line words into a list of drawings, an optional mannequin and a cell size; Save then
 * renders the drawings one by one, row by row, onto a shared canvas. The mannequin is rendered
 * once and drawn again beneath each drawing, into the same rectangle.
 */
using SkiaSharp;

namespace Lumadine.Bake;

/// <summary>A labelled sheet of drawings for the artist, alone or each worn by a mannequin.</summary>
/// <param name="drawings">What to show.</param>
/// <param name="mannequin">Drawn under each, in the same coordinates; its view box frames the cell.</param>
/// <param name="cell">The side of one cell in pixels.</param>
public sealed class ProofSheet(IReadOnlyList<Drawing> drawings, Drawing? mannequin, int cell)
{
    private const int WidestSheet = 1600;
    private const int LabelHeight = 18;

    public static ProofSheet FromArguments(ContentFolder content, string[] arguments)
    {
        var drawings = new List<Drawing>();
        Drawing? mannequin = null;
        int cell = 260;
        for (int i = 0; i < arguments.Length; i++)
        {
            switch (arguments[i])
            {
                case "--on":
                    // The index moves on here so that the loop does not take the option's value
                    // for a path. Of a file with variants, the first is worn.
                    mannequin = Drawing.Read(arguments[++i], content.Library)[0];
                    break;
                case "--cell":
                    cell = int.Parse(arguments[++i]);
                    break;
                case var path:
                    var files = Directory.Exists(path) ? ContentFolder.FilesBelow(path, "*.svg") : [path];
                    drawings.AddRange(files.SelectMany(file => Drawing.Read(file, content.Library)));
                    break;
            }
        }
        return new ProofSheet(drawings, mannequin, cell);
    }

    public void Save(string file)
    {
        // With cells of 260 pixels six fit in 1600, so eight drawings take six columns and two
        // rows. A cell wider than the sheet still gets one column.
        int columns = Math.Clamp(WidestSheet / cell, 1, Math.Max(drawings.Count, 1));
        int rows = (drawings.Count + columns - 1) / columns;
        using var sheet = new Picture(Picture.NewBitmap(columns * cell, rows * (cell + LabelHeight)), Vector2.Zero);
        using var canvas = new SKCanvas(sheet.Bitmap);
        using var ink = new SKPaint { Color = SKColors.Black };
        using var font = new SKFont(SKTypeface.Default, 13);
        canvas.Clear(new SKColor(0xE4, 0xDC, 0xEA));

        // Rendering the drawings in the mannequin's own area gives both pictures the same size and
        // origin, so one target rectangle aligns them.
        var area = mannequin?.Numbers("viewBox");
        using var wearer = mannequin is null ? null : Picture.Render(mannequin);
        foreach (var (index, drawing) in drawings.Index())
        {
            using var picture = BrokenSourceException.Blame(
                drawing.File,
                () => area is null ? Picture.Render(drawing) : Picture.Render(drawing, area));
            var corner = new Vector2(index % columns * cell, index / columns * (cell + LabelHeight));
            // Larger pictures shrink and smaller ones keep their size: 520 by 260 in a cell of 260
            // becomes 260 by 130, placed 65 pixels down.
            var size = picture.Size * Math.Min(1, cell / Math.Max(picture.Size.X, picture.Size.Y));
            var start = corner + (new Vector2(cell) - size) / 2;
            var target = SKRect.Create(MathF.Round(start.X), MathF.Round(start.Y), size.X, size.Y);
            wearer?.DrawOn(canvas, target);
            picture.DrawOn(canvas, target);
            string source = Path.GetFileNameWithoutExtension(drawing.File);
            string label = drawing.Name == source ? source : $"{drawing.Name} {source}";
            canvas.DrawText(label, corner.X + cell / 2f, corner.Y + cell + 12, SKTextAlign.Center, font, ink);
        }
        File.WriteAllBytes(file, sheet.ToPng());
    }
}
