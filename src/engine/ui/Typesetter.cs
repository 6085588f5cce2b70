using System.Text;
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

    /// <summary>Longer texts, which only a stranger would send, are cut off.</summary>
    private const int MostLetters = 1000;

    private static readonly SKFont house =
        FontOf(SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "content", "OpenSans-Bold.ttf")));

    private static readonly List<SKFont> fonts = [house];
    private static readonly Dictionary<Rune, SKFont> fontOfLetter = [];

    /// <summary>The fonts change size as they measure, so one text is set at a time.</summary>
    private static readonly Lock setting = new();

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
            return SetNow(job);
        }
    }

    private static Print SetNow(Job job)
    {
        var (lines, size) = Fit(job);
        float width = Math.Min(lines.Max(line => Measure(line, size)), job.Room.X);
        float margin = job.OutlineWidth + size / 8;
        var texels = (new Vector2(width, lines.Count * size * LineHeight) + new Vector2(2 * margin)) * Resolution;

        Texture Paint(SKPaintStyle style)
        {
            using var picture = new SKBitmap((int)texels.X + 1, (int)texels.Y + 1, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            using var canvas = new SKCanvas(picture);
            using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, Style = style };
            (paint.StrokeWidth, paint.StrokeJoin) = (2 * job.OutlineWidth, SKStrokeJoin.Round);
            canvas.Clear();
            canvas.Scale(Resolution);
            foreach (var (row, line) in lines.Index())
            {
                float x = margin + Math.Max(0, width - Measure(line, size)) * (int)job.Alignment / 2;
                foreach (var (run, font) in Runs(line, size))
                {
                    canvas.DrawText(run, x, margin + (row * LineHeight + Baseline) * size, SKTextAlign.Left, font, paint);
                    x += font.MeasureText(run);
                }
            }

            return new Texture(Bitmap.FromTopDown(picture.Width, picture.Height, picture.Bytes));
        }

        return new Print(Paint(SKPaintStyle.Fill), job.OutlineWidth > 0 ? Paint(SKPaintStyle.StrokeAndFill) : null, width);
    }

    private static (List<string> Lines, float Size) Fit(Job job)
    {
        string text = job.Text[..Math.Min(job.Text.Length, MostLetters)];
        for (float size = job.FontSize; ; size *= 0.92f)
        {
            var lines = text.Split('\n').SelectMany(paragraph => Wrap(paragraph, size, job.Room.X)).ToList();
            int mostLines = Math.Max(1, (int)(job.Room.Y / (size * LineHeight)));
            if (size <= SmallestSize
                || (lines.Count <= mostLines && lines.TrueForAll(line => Measure(line, size) <= job.Room.X)))
            {
                return ([.. lines.Take(mostLines)], size);
            }
        }
    }

    private static List<string> Wrap(string paragraph, float size, float width)
    {
        List<string> lines = [];
        foreach (string word in paragraph.Split(' '))
        {
            if (lines is [.., var last] && Measure($"{last} {word}", size) <= width)
            {
                lines[^1] = $"{last} {word}";
            }
            else
            {
                lines.Add(word);
            }
        }

        return lines;
    }

    private static float Measure(string line, float size) => Runs(line, size).Sum(run => run.Font.MeasureText(run.Text));

    /// <summary>The stretches of a line that one font can set, each with that font at the given size.</summary>
    private static IEnumerable<(string Text, SKFont Font)> Runs(string line, float size)
    {
        var run = new StringBuilder();
        var current = house;
        foreach (var letter in line.EnumerateRunes().Where(letter => !Rune.IsControl(letter)))
        {
            var font = FontFor(letter);
            if (font != current && run.Length > 0)
            {
                yield return (run.ToString(), current);
                run.Clear();
            }

            (current, font.Size) = (font, size);
            run.Append(letter.ToString());
        }

        yield return (run.ToString(), current);
    }

    private static SKFont FontFor(Rune letter)
    {
        if (!fontOfLetter.TryGetValue(letter, out var font))
        {
            font = fonts.Find(known => known.ContainsGlyph(letter.Value));
            if (font is null && SKFontManager.Default.MatchCharacter(letter.Value) is { } typeface)
            {
                fonts.Add(font = FontOf(typeface));
            }

            fontOfLetter[letter] = font ??= house;
        }

        return font;
    }

    private static SKFont FontOf(SKTypeface? typeface) =>
        new(typeface ?? SKTypeface.Default) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    public readonly record struct Job(
        string Text, float FontSize, Vector2 Room, TextAlignment Alignment, float OutlineWidth);

    /// <summary>The two pictures have the same size, with the block of lines, so wide, in their middle.</summary>
    public sealed record Print(Texture Letters, Texture? Outline, float Width);
}
