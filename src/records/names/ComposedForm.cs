using System.Text;

namespace Lumadine.Records;

/// <summary>
/// Unicode's canonical composed form (NFC) of a text. The runtime leaves texts as they are when it runs without
/// culture data, as this program does, so the few that need it compose here, from the table of the Unicode
/// Character Database beside this file.
/// </summary>
public static class ComposedForm
{
    // Every character below the first combining mark is composed already and composes with nothing before it.
    private const char FirstMark = '\u0300';

    private const int HangulFirst = 0xAC00, HangulCount = 11172, LeadFirst = 0x1100, VowelFirst = 0x1161;
    private const int TrailFirst = 0x11A7, VowelCount = 21, TrailCount = 28, LeadCount = 19;

    private static readonly Lazy<Table> table = new(Table.Read);

    public static string Of(string text)
    {
        if (!text.Any(character => character >= FirstMark))
        {
            return text;
        }

        var runes = new List<int>(text.Length);
        foreach (var rune in text.EnumerateRunes())
        {
            Decompose(rune.Value, runes);
        }
        OrderMarks(runes);
        Compose(runes);

        var composed = new StringBuilder(text.Length);
        runes.ForEach(rune => composed.Append(new Rune(rune)));
        return composed.ToString();
    }

    private static void Decompose(int rune, List<int> into)
    {
        int syllable = rune - HangulFirst;
        if (syllable is >= 0 and < HangulCount)
        {
            into.Add(LeadFirst + syllable / (VowelCount * TrailCount));
            into.Add(VowelFirst + syllable % (VowelCount * TrailCount) / TrailCount);
            if (syllable % TrailCount != 0)
            {
                into.Add(TrailFirst + syllable % TrailCount);
            }
        }
        else if (table.Value.Decompositions.TryGetValue(rune, out int[]? parts))
        {
            foreach (int part in parts)
            {
                Decompose(part, into);
            }
        }
        else
        {
            into.Add(rune);
        }
    }

    /// <summary>Marks that follow one another are put in the order of their classes; marks of one class stay put.</summary>
    private static void OrderMarks(List<int> runes)
    {
        for (int i = 1; i < runes.Count; i++)
        {
            int rune = runes[i], rank = ClassOf(rune), j = i;
            for (; rank != 0 && j > 0 && ClassOf(runes[j - 1]) > rank; j--)
            {
                runes[j] = runes[j - 1];
            }
            runes[j] = rune;
        }
    }

    /// <summary>Joins each mark to the letter before it unless a mark of the same or a lower class stands between.</summary>
    private static void Compose(List<int> runes)
    {
        int starter = -1, kept = 0;
        for (int i = 0; i < runes.Count; i++)
        {
            int rune = runes[i], rank = ClassOf(rune);
            int before = kept > starter + 1 ? ClassOf(runes[kept - 1]) : 0;
            bool reachable = starter >= 0 && (kept == starter + 1 || before is > 0 && before < rank);
            if (reachable && Composite(runes[starter], rune) is int composite)
            {
                runes[starter] = composite;
                continue;
            }

            if (rank == 0)
            {
                starter = kept;
            }
            runes[kept++] = rune;
        }
        runes.RemoveRange(kept, runes.Count - kept);
    }

    private static int? Composite(int first, int second)
    {
        int lead = first - LeadFirst, vowel = second - VowelFirst, trail = second - TrailFirst;
        int syllable = first - HangulFirst;
        if (lead is >= 0 and < LeadCount && vowel is >= 0 and < VowelCount)
        {
            return HangulFirst + (lead * VowelCount + vowel) * TrailCount;
        }
        if (syllable is >= 0 and < HangulCount && syllable % TrailCount == 0 && trail is > 0 and < TrailCount)
        {
            return first + trail;
        }
        return table.Value.Compositions.TryGetValue(((long)first << 21) | (uint)second, out int made) ? made : null;
    }

    private static int ClassOf(int rune) => table.Value.Classes.GetValueOrDefault(rune);

    private sealed record Table(Dictionary<int, int[]> Decompositions, Dictionary<long, int> Compositions,
        Dictionary<int, int> Classes)
    {
        /// <summary>
        /// Lines are "CODE PART PART" for a decomposition, with "!" after the code for one never composed again,
        /// and "CODE =CLASS" for a combining class. Single and mark decompositions are never composed either.
        /// </summary>
        public static Table Read()
        {
            using var stream = typeof(Table).Assembly.GetManifestResourceStream("Normalization.txt")!;
            using var reader = new StreamReader(stream);
            Dictionary<int, int[]> decompositions = [];
            Dictionary<int, int> classes = [];
            HashSet<int> excluded = [];
            while (reader.ReadLine() is { } line)
            {
                if (line.StartsWith('#'))
                {
                    continue;
                }

                string[] words = line.Split(' ');
                int code = Convert.ToInt32(words[0].TrimEnd('!'), 16);
                if (words[1].StartsWith('='))
                {
                    classes[code] = int.Parse(words[1][1..]);
                    continue;
                }

                decompositions[code] = [.. words[1..].Select(word => Convert.ToInt32(word, 16))];
                if (words[0].EndsWith('!'))
                {
                    excluded.Add(code);
                }
            }

            var compositions = decompositions
                .Where(pair => pair.Value.Length == 2 && !excluded.Contains(pair.Key)
                    && classes.GetValueOrDefault(pair.Key) == 0 && classes.GetValueOrDefault(pair.Value[0]) == 0)
                .ToDictionary(pair => ((long)pair.Value[0] << 21) | (uint)pair.Value[1], pair => pair.Key);
            return new(decompositions, compositions, classes);
        }
    }
}
