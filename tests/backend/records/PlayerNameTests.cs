/*
 * Pins down which player names are accepted, what fault the others get, and how names are stored
 * and drawn. FaultOf judges a typed name, Tidy gives the form that is kept, and Printable strips a
 * name for display instead of refusing it. The cases sit on both sides of each limit, so a change
 * to a limit should break a pair of them.
 */
using Lumadine.Records;

namespace Lumadine.Backend.Tests;

public sealed class PlayerNameTests
{
    /// <summary>A letter with four marks below it, which compose with nothing: five code points.</summary>
    private const string Marked = "a\u0316\u0317\u0318\u0319";

    /// <summary>
    /// Length is 4 to 16 letters as seen, after trimming. The first character of the Japanese name
    /// takes two UTF-16 units but counts once. The longest case has twelve marked letters and abcd:
    /// 16 letters in 12 × 5 + 4 = 64 code points.
    /// </summary>
    [Theory]
    [InlineData("سارة")]
    [InlineData("דניאל")]
    [InlineData("Chloe\u0308")]
    [InlineData("अनामिका")]
    [InlineData("สมชาย")]
    [InlineData("小美小美")]
    [InlineData("Sara سارة 7")]
    [InlineData("WWWWWWWWWWWWWWWW")]
    [InlineData("  Mia_ 7  ")]
    [InlineData("क्षत्रिय")]
    [InlineData("𠮷野家の")]
    [InlineData("Ё\u0301\u0301nna")]
    [InlineData("민지민지")]
    [InlineData("さくらこ")]
    [InlineData("अनामिकाअनामिकाअनामिकाअनमि")]
    [InlineData("\u1100\u1100\u1100\u1100\u1100\u1100\u1100\u1100\u1100\u1100abc")]
    [InlineData(Marked + Marked + Marked + Marked + Marked + Marked + Marked + Marked + Marked + Marked + Marked + Marked + "abcd")]
    public void NamesInAnyScriptPassCountedAsTheyAreSeen(string name) =>
        Assert.Equal(NameFault.None, PlayerName.FaultOf(name));

    /// <summary>
    /// A trailing line break is trimmed, leaving Ann too short, while one inside is a wrong
    /// character. Four marks on a letter pass and five do not; ten joined jamo pass and eleven do
    /// not. One mark more than the longest good name makes 65 code points, a fault of length.
    /// </summary>
    [Theory]
    [InlineData("abc", NameFault.Length)]
    [InlineData("seventeen_letters", NameFault.Length)]
    [InlineData("  Ann \n", NameFault.Length)]
    [InlineData("Mary-Jane", NameFault.Character)]
    [InlineData("Ann\nie", NameFault.Character)]
    [InlineData("Ann\u2028ie", NameFault.Character)]
    [InlineData("Ann\0ie", NameFault.Character)]
    [InlineData("Anna\u202E", NameFault.Character)]
    [InlineData("Ann\u2066ie\u2069", NameFault.Character)]
    [InlineData("An\u200Bna", NameFault.Character)]
    [InlineData("Anna\u200D", NameFault.Character)]
    [InlineData("Anna\uFE0F", NameFault.Character)]
    [InlineData("\u3164\u3164\u3164\u3164", NameFault.Character)]
    [InlineData("\u0301Anna", NameFault.Character)]
    [InlineData("Z\u0316\u0317\u0318\u0319\u031Aoey", NameFault.Character)]
    [InlineData("7\u20E3 Ann", NameFault.Character)]
    [InlineData("Ann😀", NameFault.Character)]
    [InlineData("\u1100\u1100\u1100\u1100\u1100\u1100\u1100\u1100\u1100\u1100\u1100abc", NameFault.Character)]
    [InlineData(Marked + Marked + Marked + Marked + Marked + Marked + Marked + Marked + Marked + Marked + Marked + Marked + "abcd\u0316", NameFault.Length)]
    public void WhatIsNotANameIsRefusedWithItsFault(string name, NameFault fault) =>
        Assert.Equal(fault, PlayerName.FaultOf(name));

    /// <summary>Conjoining jamo join into one letter however many they are, so the code points bound them.</summary>
    [Fact]
    public void ARunOfJamoIsOneLetterButTooLongAName() =>
        Assert.Equal(NameFault.Length, PlayerName.FaultOf(new string('\u1100', 1200) + "abc"));

    /// <summary>
    /// Composing also puts marks in canonical order, so the dot below q comes before the one above.
    /// The Devanagari pair stays as two code points because Unicode excludes it from composition.
    /// </summary>
    [Theory]
    [InlineData("  Chloe\u0308 ", "Chlo\u00EB")]
    [InlineData("\u1100\u1161\u11A8\u1100\u1161", "\uAC01\uAC00")]
    [InlineData("q\u0307\u0323", "q\u0323\u0307")]
    [InlineData("a\u0323\u0302e\u0302\u0301", "\u1EAD\u1EBF")]
    [InlineData("\u212B\u2126", "\u00C5\u03A9")]
    [InlineData("\u0915\u093C", "\u0915\u093C")]
    [InlineData("a\u0301\u0301", "\u00E1\u0301")]
    public void ANameIsKeptComposedAndTrimmed(string typed, string kept) => Assert.Equal(kept, PlayerName.Tidy(typed));

    /// <summary>
    /// Control and direction characters are taken out with nothing in their place, so the broken
    /// Zed and dy join up, while the ordinary space and the Arabic letters stay.
    /// </summary>
    [Fact]
    public void AStrangersNameIsDrawnWithoutWhatSteersTheText() =>
        Assert.Equal("Zeddy سارة", PlayerName.Printable("\u202EZed\ndy\u2028 \u200Bسارة\u0000\u2069"));
}
