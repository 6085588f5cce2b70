using SkiaSharp;

namespace Lumadine.Engine;

/// <summary>Sets text in the game's typeface, with the system's for letters that it lacks, as white pictures.</summary>
internal static class Typesetter
{
    /// <summary>Texels to a canvas unit.</summary>
    public const float Resolution = 1.5f;

    private const float LineHeight = 1.25f;
    private const float Baseline = 0.98f;
    private const float SmallestSize = 12;
    private const string Ellipsis = "\u2026";

    /// <summary>Longer texts, which only a stranger would send, are cut off.</summary>
    private const int MostLetters = 1000;

    /// <summary>One text is set at a time, so that its lines are shaped once while it is fitted.</summary>
    private static readonly Lock setting = new();

    private static readonly Dictionary<(string, float, bool), ShapedLine> shaped = [];

    /// <summary>Sets a sample, so that the typeface and the code are ready when the first text is needed.</summary>
    public static void Warm() => Set(new Job("Lumadine 0123456789", 40, new Vector2(600, 100), TextAlignment.Centre, 4));

    /// <summary>Null when there is nothing to see. Any thread may call it.</summary>
    public static Print? Set(Job job)
    {
        if (string.IsNullOrWhiteSpace(job.Text) || job.Room.X < 1)
        {
            return null;
        }

        lock (setting)
        {
            try
            {
                return SetNow(job);
            }
            finally
            {
                shaped.Clear();
            }
        }
    }

    private static Print SetNow(Job job)
    {
        var (lines, size) = Fit(job);
        float width = Math.Min(lines.Max(line => line.Shaped.Width), job.Room.X);
        float margin = job.OutlineWidth + size / 8;
        var texels = (new Vector2(width, lines.Count * size * LineHeight) + new Vector2(2 * margin)) * Resolution;

        // Text that runs right to left starts at the right, so left and right trade places for it: for the block as its
        // first line reads, and for each line inside the block as its own paragraph reads.
        var alignment = AlignmentFor(lines[0].Shaped, job.Alignment);
        var placed = lines.Select((line, row) => new PlacedLine(
            line.Start,
            line.Shaped,
            new Vector2(
                margin + Math.Max(0, width - line.Shaped.Width) * (int)AlignmentFor(line.Shaped, job.Alignment) / 2,
                margin + row * LineHeight * size)))
            .ToList();

        Texture Paint(SKPaintStyle style)
        {
            using var picture = new SKBitmap((int)texels.X + 1, (int)texels.Y + 1, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            using var canvas = new SKCanvas(picture);
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, Style = style };
            (paint.StrokeWidth, paint.StrokeJoin) = (2 * job.OutlineWidth, SKStrokeJoin.Round);
            canvas.Clear();
            canvas.Scale(Resolution);
            foreach (var line in placed)
            {
                foreach (var run in line.Shaped.Runs.Where(run => run.Glyphs.Length > 0))
                {
                    run.Font.Size = size;
                    using var builder = new SKTextBlobBuilder();
                    builder.AddPositionedRun(run.Glyphs, run.Font, run.Positions);
                    using var blob = builder.Build();
                    var origin = new SKPoint(line.Origin.X + run.X, line.Origin.Y + Baseline * size);
                    canvas.DrawText(blob, origin.X, origin.Y, paint);
                    DrawBoxes(canvas, run, origin, size, paint.Style == SKPaintStyle.Fill ? 0 : paint.StrokeWidth);
                }
            }

            return new Texture(Bitmap.FromTopDown(picture.Width, picture.Height, picture.Bytes));
        }

        return new Print(
            Paint(SKPaintStyle.Fill), job.OutlineWidth > 0 ? Paint(SKPaintStyle.StrokeAndFill) : null, width, alignment,
            placed, size * LineHeight, size);
    }

    /// <summary>A letter that no font has shows as an empty box, so that the reader sees that something is there.</summary>
    private static void DrawBoxes(SKCanvas canvas, ShapedLine.Run run, SKPoint origin, float size, float outline)
    {
        using var pen = new SKPaint
        {
            IsAntialias = true,
            Color = SKColors.White,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = Math.Max(1, size / 14) + outline,
        };
        float x = 0;
        for (int g = 0; g < run.Glyphs.Length; x += run.Advances[g], g++)
        {
            if (run.Glyphs[g] == 0)
            {
                float inset = run.Advances[g] * 0.12f;
                canvas.DrawRect(origin.X + x + inset, origin.Y - size * 0.72f, run.Advances[g] - 2 * inset, size * 0.72f, pen);
            }
        }
    }

    private static TextAlignment AlignmentFor(ShapedLine line, TextAlignment alignment) =>
        line.RightToLeft ? (TextAlignment)(2 - (int)alignment) : alignment;

    private static (List<(int Start, ShapedLine Shaped)> Lines, float Size) Fit(Job job)
    {
        int cut = Math.Min(job.Text.Length, MostLetters);
        string text = job.Text[..(cut > 0 && char.IsHighSurrogate(job.Text[cut - 1]) ? cut - 1 : cut)];
        for (float size = job.FontSize; ; size *= 0.92f)
        {
            List<(int Start, ShapedLine Shaped)> lines = [];
            int start = 0;
            foreach (string paragraph in text.Split('\n'))
            {
                foreach (var line in Wrap(paragraph, size, job.Room.X))
                {
                    lines.Add((start, line));
                    start += line.Text.Length + 1;
                }
            }

            int mostLines = Math.Max(1, (int)(job.Room.Y / (size * LineHeight)));
            if (lines.Count <= mostLines && lines.TrueForAll(line => line.Shaped.Width <= job.Room.X))
            {
                return (lines, size);
            }

            if (size <= SmallestSize)
            {
                return (Shortened(lines, mostLines, size, job.Room.X), size);
            }
        }
    }

    /// <summary>
    /// The lines that there is room for, each that is too wide, and the last when there are more, ending in an
    /// ellipsis after the whole letters that fit before it.
    /// </summary>
    private static List<(int Start, ShapedLine Shaped)> Shortened(
        List<(int Start, ShapedLine Shaped)> lines, int mostLines, float size, float width)
    {
        List<(int Start, ShapedLine Shaped)> kept = [.. lines.Take(mostLines)];
        for (int row = 0; row < kept.Count; row++)
        {
            var (start, line) = kept[row];
            bool isCut = row == kept.Count - 1 && lines.Count > mostLines;
            if (line.Width > width || isCut)
            {
                kept[row] = (start, Ellipsized(line, size, width, isCut));
            }
        }

        return kept;
    }

    /// <summary>The longest start of the line, in whole letters, that fits with an ellipsis after it.</summary>
    private static ShapedLine Ellipsized(ShapedLine line, float size, float width, bool mayKeepAll)
    {
        var ends = Letters.Boundaries(line.Text);
        ShapedLine With(int letters) => Shape(line.Text[..ends[letters]].TrimEnd() + Ellipsis, size, line.RightToLeft);

        // The widths grow with the letters kept, so the most that fit are found by halving.
        int fewest = 0, most = mayKeepAll ? ends.Count - 1 : ends.Count - 2;
        while (fewest < most)
        {
            int middle = (fewest + most + 1) / 2;
            (fewest, most) = With(middle).Width <= width ? (middle, most) : (fewest, middle - 1);
        }

        return With(fewest);
    }

    /// <summary>
    /// Lines of whole words, each in the direction of the whole paragraph; the space between two lines goes with
    /// neither.
    /// </summary>
    private static List<ShapedLine> Wrap(string paragraph, float size, float width)
    {
        bool rightToLeft = Bidi.IsRightToLeft([.. paragraph.EnumerateRunes().Select(letter => letter.Value)]);
        List<ShapedLine> lines = [];
        foreach (string word in paragraph.Split(' '))
        {
            if (lines is [.., var last] && Shape($"{last.Text} {word}", size, rightToLeft) is var longer && longer.Width <= width)
            {
                lines[^1] = longer;
            }
            else
            {
                lines.Add(Shape(word, size, rightToLeft));
            }
        }

        return lines;
    }

    private static ShapedLine Shape(string line, float size, bool rightToLeft)
    {
        if (!shaped.TryGetValue((line, size, rightToLeft), out var result))
        {
            shaped[(line, size, rightToLeft)] = result = Shaper.Shape(line, size, rightToLeft);
        }

        return result;
    }

    public readonly record struct Job(
        string Text, float FontSize, Vector2 Room, TextAlignment Alignment, float OutlineWidth);

    /// <summary>A line as set, starting at Start in the text, with its top left in the picture's canvas units.</summary>
    public sealed record PlacedLine(int Start, ShapedLine Shaped, Vector2 Origin);

    /// <summary>
    /// The two pictures have the same size, with the block of lines, so wide, in their middle, placed in their box as
    /// the alignment says.
    /// </summary>
    public sealed record Print(
        Texture Letters, Texture? Outline, float Width, TextAlignment Alignment, IReadOnlyList<PlacedLine> Lines,
        float LineHeight, float Size)
    {
        /// <summary>
        /// Under the characters from start up to end: the left and right of each stretch, and how far below the
        /// middle of the pictures it runs, in canvas units with y down.
        /// </summary>
        public IEnumerable<(float Left, float Right, float Y)> UnderlineOf(int start, int end)
        {
            var centre = Letters.Size / Resolution / 2;
            foreach (var line in Lines)
            {
                int from = start - line.Start, to = end - line.Start;
                foreach (var run in line.Shaped.Runs)
                {
                    float pen = 0, left = float.MaxValue, right = float.MinValue;
                    for (int g = 0; g < run.Glyphs.Length; pen += run.Advances[g], g++)
                    {
                        if (run.Clusters[g] >= from && run.Clusters[g] < to)
                        {
                            (left, right) = (Math.Min(left, pen), Math.Max(right, pen + run.Advances[g]));
                        }
                    }

                    if (left < right)
                    {
                        float x = line.Origin.X + run.X - centre.X;
                        yield return (x + left, x + right, line.Origin.Y + (Baseline + 0.18f) * Size - centre.Y);
                    }
                }
            }
        }

        /// <summary>
        /// The top and bottom of a caret after the first index characters, from the middle of the pictures, in canvas
        /// units with y down.
        /// </summary>
        public (Vector2 Top, Vector2 Bottom) CaretAt(int index)
        {
            var line = Lines.LastOrDefault(line => line.Start <= index) ?? Lines[0];
            var centre = Letters.Size / Resolution / 2;
            var top = line.Origin + new Vector2(line.Shaped.CaretAt(index - line.Start), 0) - centre;
            return (top, top + new Vector2(0, LineHeight));
        }
    }
}
