using System.Globalization;
using System.Text;

namespace Lumadine.Records;

/// <summary>
/// What a player may be called, the same in the game and on the server: once composed and trimmed, 4 to 16 letters,
/// digits, underscores or spaces of any script. Characters are counted as a reader sees them, so a letter with its
/// combining marks, however it was typed, is one letter; the code points are bounded too, so that a letter cannot
/// grow without end from joining letters such as Hangul's jamo. Nothing invisible gets in: no control, format,
/// direction or zero-width character, and no filler that draws as nothing.
/// </summary>
public static class PlayerName
{
    public const int ShortestLength = 4;
    public const int LongestLength = 16;

    /// <summary>Code points in a whole name, once composed and trimmed.</summary>
    public const int MostCodePoints = 64;

    /// <summary>Code points in one letter: a conjunct of an Indian script, or a syllable of old Hangul, needs no more.</summary>
    public const int MostCodePointsInALetter = 10;

    // Enough for the stacked vowels and tones of any script; more only piles up over the text around the name.
    private const int MostMarksOnALetter = 4;

    /// <summary>The refusal that the server gives, in the words of the rule.</summary>
    public const string Rule = "A name is 4 to 16 letters, digits, underscores or spaces, of at most 64 code points and "
        + "at most 10 in one letter.";

    /// <summary>The name as it is kept: composed, without space at either end.</summary>
    public static string Tidy(string typed) => ComposedForm.Of(typed).Trim();

    public static NameFault FaultOf(string typed)
    {
        string name = Tidy(typed);
        var characters = CharactersOf(name);
        return characters.Count is < ShortestLength or > LongestLength || CodePoints(name) > MostCodePoints
            ? NameFault.Length
            : characters.All(IsNameCharacter) ? NameFault.None
            : NameFault.Character;
    }

    /// <summary>Whether every character may be in a name, whatever their number.</summary>
    public static bool HasOnlyNameCharacters(string text) => CharactersOf(ComposedForm.Of(text)).All(IsNameCharacter);

    /// <summary>The text with every character that a name may not have left out.</summary>
    public static string OnlyNameCharacters(string text) =>
        string.Concat(CharactersOf(ComposedForm.Of(text)).Where(IsNameCharacter));

    /// <summary>
    /// A name from elsewhere as it may be drawn: without the characters that steer text rather than show it, so that
    /// it stays on one line, in its own direction.
    /// </summary>
    public static string Printable(string text) => string.Concat(text.EnumerateRunes()
        .Where(rune => Rune.GetUnicodeCategory(rune) is not (UnicodeCategory.Control or UnicodeCategory.Format
            or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator))
        .Select(rune => rune.ToString()));

    private static int CodePoints(string text) => text.EnumerateRunes().Count();

    private static List<string> CharactersOf(string text)
    {
        List<string> characters = [];
        var enumerator = StringInfo.GetTextElementEnumerator(text);
        while (enumerator.MoveNext())
        {
            characters.Add(enumerator.GetTextElement());
        }
        return characters;
    }

    /// <summary>
    /// A letter with the marks and joined letters that it is drawn with, or a digit, an underscore or a space on its
    /// own.
    /// </summary>
    private static bool IsNameCharacter(string character)
    {
        var runes = character.EnumerateRunes().ToList();
        if (runes.Count > MostCodePointsInALetter || runes.Any(IsInvisible))
        {
            return false;
        }

        if (Rune.IsLetter(runes[0]))
        {
            return runes.All(rune => Rune.IsLetter(rune) || IsMark(rune)) && runes.Count(IsMark) <= MostMarksOnALetter;
        }
        return runes is [var single] && (Rune.IsDigit(single) || single.Value == '_'
            || Rune.GetUnicodeCategory(single) == UnicodeCategory.SpaceSeparator);
    }

    private static bool IsMark(Rune rune) => Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark
        or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark;

    /// <summary>Letters and marks that draw as nothing: Hangul fillers, variation selectors and joiners.</summary>
    private static bool IsInvisible(Rune rune) => rune.Value is 0x034F or 0x115F or 0x1160 or (>= 0x17B4 and <= 0x17B5)
        or (>= 0x180B and <= 0x180F) or 0x3164 or (>= 0xFE00 and <= 0xFE0F) or 0xFFA0 or (>= 0xE0100 and <= 0xE01EF);
}
