using System.Globalization;
using HarfBuzzSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;
using Font = HarfBuzzSharp.Font;

namespace Lumadine.Engine.Tests;

public class ShaperTests
{
    /// <summary>Players' names in the scripts the gallery meets, one run each unless they mix directions.</summary>
    public static TheoryData<string, string[]> Names => new()
    {
        { "سارة", ["سارة"] },
        { "דניאל", ["דניאל"] },
        { "Chloe\u0308", ["Chloe\u0308"] },
        { "अनामिका", ["अनामिका"] },
        { "สมชาย", ["สมชาย"] },
        { "小美小美", ["小美小美"] },
        { "민지민지", ["민지민지"] },
        { "さくらこ", ["さくらこ"] },
        { "Sara سارة 7", ["Sara ", "7", "سارة "] },
        { "WWWWWWWWWWWWWWWW", ["WWWWWWWWWWWWWWWW"] },
        { "Mia 🙂 x", ["Mia ", "🙂 ", "x"] },
    };

    /// <summary>
    /// Each run, from left to right, holds the glyphs that HarfBuzz alone gives for its letters in its font, and no
    /// letter lacks a glyph.
    /// </summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void A_name_is_set_as_HarfBuzz_shapes_it_in_reading_order(string name, string[] runs)
    {
        var line = Shaper.Shape(name, 40);

        Assert.Equal(runs, line.Runs.Select(run => name[run.Start..run.End]));
        foreach (var run in line.Runs)
        {
            Assert.Equal(Alone(run.Font.Typeface, name[run.Start..run.End]), run.Glyphs);
            Assert.DoesNotContain((ushort)0, run.Glyphs);
        }

        Assert.Equal(line.Runs.Sum(run => run.Width), line.Width, tolerance: 0.01f);
        Assert.True(line.Runs.Zip(line.Runs.Skip(1)).All(pair => pair.First.X < pair.Second.X), "The runs follow each other.");
    }

    [Fact]
    public void Latin_stays_in_the_house_typeface_and_other_scripts_find_fonts_of_their_own()
    {
        Assert.Same(Shaper.Typeface, Shaper.Shape("Chloe\u0308 7", 40).Runs.Single().Font.Typeface);
        Assert.NotSame(Shaper.Typeface, Shaper.Shape("अनामिका", 40).Runs.Single().Font.Typeface);

        // The mark sits on its letter: HarfBuzz makes one glyph of the two where the font has it.
        Assert.Single(Shaper.Shape("e\u0308", 40).Runs.Single().Glyphs);

        // Half a surrogate pair, or a control character, from a stranger sets as one letter's worth or nothing.
        var broken = Shaper.Shape("Mi\ud800a\u0007", 40);
        Assert.Equal(5, broken.Runs.Sum(run => run.Glyphs.Length));
        Assert.True(broken.Width > Shaper.Shape("Mia", 40).Width);
    }

    /// <summary>A caret after so many letters, from the line's left, in parts of the line's width.</summary>
    [Theory]
    [InlineData("Sara", 0, 0f)]
    [InlineData("Sara", 4, 1f)]
    [InlineData("سارة", 0, 1f)]
    [InlineData("سارة", 4, 0f)]
    [InlineData("سارة", 1, 0.5f)]
    public void A_caret_follows_the_reading_direction(string text, int index, float share)
    {
        var line = Shaper.Shape(text, 40);
        float x = line.CaretAt(index) / line.Width;
        if (share is 0 or 1)
        {
            Assert.Equal(share, x, tolerance: 0.001f);
        }
        else
        {
            Assert.InRange(x, 0.05f, 0.95f);
        }
    }

    [Fact]
    public void After_right_to_left_letters_in_a_left_to_right_line_the_caret_stands_at_their_left()
    {
        var line = Shaper.Shape("Sara سارة", 40);
        float latin = line.Runs[0].Width;

        Assert.Equal(latin, line.CaretAt("Sara سارة".Length), tolerance: 0.5f);
        Assert.Equal(latin, line.CaretAt("Sara ".Length), tolerance: 0.5f);
    }

    [Fact]
    public void A_right_to_left_text_keeps_to_its_box_from_the_right()
    {
        var room = new Vector2(400, 60);
        var arabic = Typesetter.Set(new Typesetter.Job("سارة", 38, room, TextAlignment.Left, 0))!;
        var latin = Typesetter.Set(new Typesetter.Job("Sara", 38, room, TextAlignment.Left, 0))!;

        Assert.Equal(TextAlignment.Right, arabic.Alignment);
        Assert.Equal(TextAlignment.Left, latin.Alignment);

        // Wrapped, the first words come first, and a long name still shrinks into the box.
        var wrapped = Typesetter.Set(new Typesetter.Job("سارة و دانيال", 38, new Vector2(120, 200), TextAlignment.Centre, 0))!;
        Assert.StartsWith("سارة", wrapped.Lines[0].Shaped.Text);
        Assert.True(wrapped.Lines.Count > 1);

        // A line of Latin words that a right-to-left paragraph wraps onto keeps to the paragraph's side.
        var mixed = Typesetter.Set(new Typesetter.Job("سارة Sara Mia", 38, new Vector2(190, 200), TextAlignment.Left, 0))!;
        Assert.Equal(["سارة", "Sara Mia"], mixed.Lines.Select(line => line.Shaped.Text));
        Assert.True(mixed.Lines[1].Shaped.RightToLeft);
        Assert.Equal(
            mixed.Lines[0].Origin.X + mixed.Lines[0].Shaped.Width, mixed.Lines[1].Origin.X + mixed.Lines[1].Shaped.Width, tolerance: 0.01f);
        var squeezed = Typesetter.Set(new Typesetter.Job("WWWWWWWWWWWWWWWW", 38, new Vector2(220, 44), TextAlignment.Left, 0))!;
        Assert.True(squeezed.Width <= 220);
    }

    /// <summary>Names that are too long for their box at the smallest size end in an ellipsis after whole letters.</summary>
    [Theory]
    [InlineData("अनामिकाअनामिकाअनामिकाअनमि")]
    [InlineData("سارةسارةسارةسارةسارة")]
    [InlineData("WWWWWWWWWWWWWWWWWWWWWWWWWWWWWWWW")]
    [InlineData("Ann Ann Ann Ann Ann Ann Ann Ann Ann Ann")]
    public void A_name_too_long_for_its_box_ends_in_an_ellipsis_after_whole_letters(string name)
    {
        var print = Typesetter.Set(new Typesetter.Job(name, 30, new Vector2(90, 16), TextAlignment.Centre, 2))!;

        var line = Assert.Single(print.Lines).Shaped;
        Assert.EndsWith("\u2026", line.Text);
        string kept = line.Text[..^1].TrimEnd();
        Assert.StartsWith(kept, name);
        Assert.Contains(kept.Length, StringInfo.ParseCombiningCharacters(name).Skip(1));
        Assert.True(line.Width <= 90, $"{line.Width} is wider than its box.");
    }

    [Fact]
    public void A_letter_that_no_font_has_is_a_box_and_is_told_once()
    {
        const string unassigned = "\u0378";
        var log = new StringWriter();
        Log.Open(log);
        try
        {
            var line = Shaper.Shape($"A{unassigned}B", 40);
            Shaper.Shape($"{unassigned}{unassigned}", 40);
            Assert.Equal(1, log.ToString().Split("U+0378").Length - 1);
            Assert.Contains(line.Runs.SelectMany(run => run.Glyphs.Zip(run.Advances)), glyph => glyph is (0, >= 20));
        }
        finally
        {
            Log.Open(null);
        }

        // The box has ink where the letter would be.
        static int Ink(string text) => Typesetter.Set(new Typesetter.Job(text, 40, new Vector2(400, 60), TextAlignment.Left, 0))!
            .Letters.Bitmap is var picture ? Enumerable.Range(0, picture.Width * picture.Height).Count(i => picture[i % picture.Width, i / picture.Width].A > 0.5f) : 0;
        Assert.True(Ink($"A{unassigned}B") > Ink("AB") + 100);
    }

    private static ushort[] Alone(SkiaSharp.SKTypeface typeface, string text)
    {
        using var blob = typeface.OpenStream(out int index).ToHarfBuzzBlob();
        using var face = new Face(blob, index);
        using var font = new Font(face);
        using var buffer = new Buffer();
        buffer.AddUtf16(text);
        buffer.GuessSegmentProperties();
        font.Shape(buffer);
        return [.. buffer.GlyphInfos.Select(info => (ushort)info.Codepoint)];
    }
}
