/*
 * Compares Bidi with the Unicode conformance cases installed on the machine. A line goes through
 * Levels and then VisualOrder, and both results are turned into the file's own notation so that
 * they can be compared as text. Mismatches are gathered and reported together at the end.
 */
using System.Globalization;

namespace Lumadine.Engine.Tests;

public class BidiTests
{
    private const string Cases = "/usr/share/unicode/BidiCharacterTest.txt";

    /// <summary>
    /// Every case of the standard's own test file that fits on one line (one paragraph) comes out with the levels and
    /// the order that it gives.
    /// </summary>
    [Fact]
    public void Each_line_of_the_standard_cases_gets_its_levels_and_order()
    {
        int tried = 0;
        List<string> wrong = [];
        foreach (string line in File.ReadLines(Cases))
        {
            if (line.StartsWith('#') || line.Split(';') is not [var points, var direction, var paragraph, var levels, var order])
            {
                continue;
            }

            int[] codePoints = [.. points.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Hex)];
            if (codePoints.Any(point => Bidi.ClassOf(point) == BidiClass.B))
            {
                continue;
            }

            tried++;
            // The file's remaining direction leaves the choice to the text, which Levels takes as
            // null.
            bool? rightToLeft = direction switch { "0" => false, "1" => true, _ => null };
            byte[] got = Bidi.Levels(codePoints, rightToLeft, out byte paragraphLevel);
            string gotLevels = string.Join(' ', got.Select((level, i) => Bidi.IsRemoved(codePoints[i]) ? "x" : $"{level}"));
            int[] kept = [.. Enumerable.Range(0, got.Length).Where(i => !Bidi.IsRemoved(codePoints[i]))];
            // VisualOrder sees just the kept characters and answers with places among them;
            // kept[i] turns those back into places in the whole line, which the file counts by.
            string gotOrder = string.Join(' ', Bidi.VisualOrder([.. kept.Select(i => got[i])]).Select(i => kept[i]));
            if ($"{paragraphLevel}" != paragraph || gotLevels != levels || gotOrder != order)
            {
                wrong.Add($"{line}\n  got {paragraphLevel}; {gotLevels}; {gotOrder}");
            }
        }

        // Without this floor, a file whose lines no longer parse would pass with nothing tried.
        Assert.True(tried > 90_000, $"only {tried} cases read");
        Assert.True(wrong.Count == 0, $"{wrong.Count} of {tried} wrong, such as:\n{string.Join('\n', wrong.Take(5))}");
    }

    private static int Hex(string text) => int.Parse(text, NumberStyles.HexNumber, CultureInfo.InvariantCulture);
}
