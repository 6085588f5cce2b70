using System.Globalization;
using System.Text;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;
using Font = HarfBuzzSharp.Font;

namespace Lumadine.Engine;

/// <summary>
/// Turns a line of text into glyphs: the game's typeface, the system's fonts for letters it lacks, each stretch of
/// one font, script and direction shaped as its script wants, and the stretches put in reading order.
/// </summary>
internal static class Shaper
{
    /// <summary>Of the size, the room for a letter that no font has.</summary>
    private const float MissingWidth = 0.6f;

    private static readonly SKFont house =
        FontOf(SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "content", "OpenSans-Bold.ttf")));

    private static readonly List<SKFont> fonts = [house];
    private static readonly Dictionary<int, SKFont> fontOfLetter = [];
    private static readonly Dictionary<SKTypeface, Font> shapers = [];

    /// <summary>Fonts change size as they set, so one line is shaped at a time.</summary>
    private static readonly Lock shaping = new();

    /// <summary>The game's typeface.</summary>
    public static SKTypeface Typeface => house.Typeface;

    /// <summary>
    /// The line at the given size, in the direction of its paragraph or else of its own first strong letter; control
    /// characters take no room. Any thread may call it.
    /// </summary>
    public static ShapedLine Shape(string line, float size, bool? rightToLeft = null)
    {
        lock (shaping)
        {
            return ShapeNow(line, size, rightToLeft);
        }
    }

    private static ShapedLine ShapeNow(string line, float size, bool? rightToLeft)
    {
        // One entry per code point, with where it starts in the line. A control character becomes a zero-width space
        // and half a surrogate pair, which a stranger may send, the replacement character, so the line keeps its length.
        List<int> points = [], starts = [];
        for (int i = 0; i < line.Length; i += char.IsSurrogatePair(line, i) ? 2 : 1)
        {
            var letter = Rune.TryGetRuneAt(line, i, out var rune) ? rune : Rune.ReplacementChar;
            points.Add(Rune.IsControl(letter) ? 0x200B : letter.Value);
            starts.Add(i);
        }

        if (points.Count == 0)
        {
            return new ShapedLine(line, [], 0, rightToLeft ?? false);
        }

        string text = string.Concat(points.Select(point => char.ConvertFromUtf32(point)));
        int[] codes = [.. points];
        byte paragraph = 0;
        byte[] levels = rightToLeft == true || Bidi.AnyRightToLeft(codes)
            ? Bidi.Levels(codes, rightToLeft, out paragraph)
            : new byte[codes.Length];
        var fontOfPoint = FontsOf(text, points, starts);
        var scriptOfPoint = ScriptsOf(points);

        List<(int First, int Last)> stretches = [];
        for (int i = 0; i < points.Count; i++)
        {
            if (stretches.Count > 0 && levels[i] == levels[i - 1] && fontOfPoint[i] == fontOfPoint[i - 1]
                && scriptOfPoint[i] == scriptOfPoint[i - 1])
            {
                stretches[^1] = (stretches[^1].First, i);
            }
            else
            {
                stretches.Add((i, i));
            }
        }

        var runs = new ShapedLine.Run[stretches.Count];
        foreach (var (index, (first, last)) in stretches.Index())
        {
            int start = starts[first], end = last + 1 < starts.Count ? starts[last + 1] : text.Length;
            runs[index] = ShapeRun(text, start, end, fontOfPoint[first], size, scriptOfPoint[first], levels[first] % 2 == 1);
        }

        byte[] runLevels = [.. stretches.Select(stretch => levels[stretch.First])];
        List<ShapedLine.Run> ordered = [];
        float x = 0;
        foreach (int index in Bidi.VisualOrder(runLevels))
        {
            ordered.Add(runs[index] with { X = x });
            x += runs[index].Width;
        }

        return new ShapedLine(line, ordered, x, paragraph == 1);
    }

    private static ShapedLine.Run ShapeRun(string text, int start, int end, SKFont font, float size, Script script, bool rightToLeft)
    {
        using var buffer = new Buffer();
        buffer.AddUtf16(text, start, end - start);
        buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.Script = script;
        buffer.GuessSegmentProperties();
        var shaper = ShaperOf(font.Typeface);
        shaper.Shape(buffer);

        float scale = size / font.Typeface.UnitsPerEm;
        var infos = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        var glyphs = new ushort[infos.Length];
        var positions = new SKPoint[infos.Length];
        var advances = new float[infos.Length];
        var clusters = new int[infos.Length];
        float pen = 0;
        for (int g = 0; g < infos.Length; g++)
        {
            glyphs[g] = (ushort)infos[g].Codepoint;
            clusters[g] = (int)infos[g].Cluster;
            positions[g] = new SKPoint(pen + places[g].XOffset * scale, -places[g].YOffset * scale);

            // A letter that no font has is drawn as a box, which needs room whatever the font gives its missing glyph.
            advances[g] = glyphs[g] == 0 ? Math.Max(places[g].XAdvance * scale, MissingWidth * size) : places[g].XAdvance * scale;
            pen += advances[g];
        }

        font.Size = size;
        return new ShapedLine.Run(font, glyphs, positions, advances, clusters, start, end, rightToLeft, 0, pen);
    }

    private static Font ShaperOf(SKTypeface typeface)
    {
        if (!shapers.TryGetValue(typeface, out var shaper))
        {
            // The blob owns the stream and lets it go with the last face that reads it.
            using var blob = typeface.OpenStream(out int index).ToHarfBuzzBlob();
            using var face = new Face(blob, index) { UnitsPerEm = typeface.UnitsPerEm };
            shaper = new Font(face);
            shaper.SetFunctionsOpenType();
            shapers[typeface] = shaper;
        }

        return shaper;
    }

    /// <summary>
    /// The font of each code point: a letter with its marks, or an emoji with its joiners, is set by one font, the
    /// one its first letter needs; a space stays in the font before it, so that one word's run is not broken.
    /// </summary>
    private static SKFont[] FontsOf(string text, List<int> points, List<int> starts)
    {
        var result = new SKFont[points.Count];
        int i = 0;
        while (i < points.Count)
        {
            int length = StringInfo.GetNextTextElementLength(text, starts[i]);
            var font = FontFor(points[i]);
            if (i > 0 && Rune.IsWhiteSpace(new Rune(points[i])) && result[i - 1].ContainsGlyph(points[i]))
            {
                font = result[i - 1];
            }

            int end = starts[i] + Math.Max(1, length);
            for (; i < points.Count && starts[i] < end; i++)
            {
                result[i] = font;
            }
        }

        return result;
    }

    /// <summary>The script of each code point; marks, spaces and signs that any script uses take their neighbours'.</summary>
    private static Script[] ScriptsOf(List<int> points)
    {
        var scripts = new Script[points.Count];
        var unicode = UnicodeFunctions.Default;
        var current = Script.Invalid;
        for (int i = 0; i < points.Count; i++)
        {
            var script = unicode.GetScript(points[i]);
            if (script != Script.Common && script != Script.Inherited && script != Script.Unknown)
            {
                if (current == Script.Invalid)
                {
                    Array.Fill(scripts, script, 0, i);
                }

                current = script;
            }

            scripts[i] = current == Script.Invalid ? Script.Common : current;
        }

        return scripts;
    }

    private static SKFont FontFor(int letter)
    {
        if (!fontOfLetter.TryGetValue(letter, out var font))
        {
            font = fonts.Find(known => known.ContainsGlyph(letter));
            if (font is null
                && SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, letter) is { } typeface)
            {
                font = fonts.Find(known => known.Typeface.FamilyName == typeface.FamilyName
                    && known.Typeface.FontStyle.Weight == typeface.FontStyle.Weight);
                if (font is null)
                {
                    fonts.Add(font = FontOf(typeface));
                }
            }

            if (font is null && !Rune.IsWhiteSpace(new Rune(letter)) && letter != 0x200B)
            {
                Log.Lack($"No font on this computer has the letter U+{letter:X4} \"{char.ConvertFromUtf32(letter)}\"; it shows as a box.");
            }

            fontOfLetter[letter] = font ??= house;
        }

        return font;
    }

    private static SKFont FontOf(SKTypeface? typeface) =>
        new(typeface ?? SKTypeface.Default) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
}
