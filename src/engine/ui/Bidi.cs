/*
 * Computes an embedding level for each code point of a line, and separately turns a list of levels
 * into left-to-right display order. Levels looks up the classes in BidiTable and hands them to a
 * Paragraph, whose Resolve works in a fixed order: Embed sets levels from the explicit marks,
 * IsolatingSequences groups the indices, each Sequence raises levels according to its text, and
 * ResetLineEnd puts trailing space back. The sequences write straight into the paragraph's levels
 * array. VisualOrder needs only levels, while AnyRightToLeft and IsRightToLeft answer from the
 * classes alone, without resolving anything.
 */
using static Lumadine.Engine.BidiClass;

namespace Lumadine.Engine;

/// <summary>
/// Orders one line of mixed left-to-right and right-to-left text as a reader of each script expects: the
/// bidirectional algorithm of the Unicode standard, for a line that holds one paragraph.
/// </summary>
internal static class Bidi
{
    /// <summary>
    /// An embedding or isolate that would go deeper is counted as overflow instead of pushed, so
    /// that its closing mark can still be paired with it.
    /// </summary>
    private const int DeepestLevel = 125;
    private const int MostOpenBrackets = 63;

    /// <summary>
    /// Starts must be sorted, and Classes must hold at the same index the class of the range that
    /// begins there.
    /// </summary>
    public static BidiClass ClassOf(int codePoint)
    {
        var starts = BidiTable.Starts;
        int index = starts.BinarySearch(codePoint);
        // On a miss BinarySearch returns the complement of the first larger start, so the range
        // holding the code point is the one before it. With starts 0, 10 and 20, code point 15
        // gives ~2 and so entry 1. The first start must not exceed any code point asked for, or
        // the index becomes -1.
        return (BidiClass)BidiTable.Classes[index >= 0 ? index : ~index - 1];
    }

    /// <summary>Whether any letter of the text can turn any part of it right to left.</summary>
    public static bool AnyRightToLeft(ReadOnlySpan<int> codePoints)
    {
        foreach (int point in codePoints)
        {
            // The comparison spares the table search for Latin, Greek and Cyrillic text, which
            // lies below the Hebrew block. AN counts although its digits run left to right,
            // because a neutral between two AN resolves to R. FSI counts because its direction
            // depends on what it encloses.
            if (point >= 0x590 && ClassOf(point) is R or AL or AN or RLE or RLO or RLI or FSI)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether a paragraph reads right to left, as its first strong letter outside any isolate says.</summary>
    public static bool IsRightToLeft(ReadOnlySpan<int> codePoints)
    {
        // Depth of open isolates. A PDI with none open matches no case and is ignored, and an
        // isolate that is left open hides the rest of the text.
        int isolates = 0;
        foreach (int point in codePoints)
        {
            switch (ClassOf(point))
            {
                case LRI or RLI or FSI:
                    isolates++;
                    break;
                case PDI when isolates > 0:
                    isolates--;
                    break;
                case L when isolates == 0:
                    return false;
                case R or AL when isolates == 0:
                    return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The embedding level of each code point: even runs left to right, odd right to left. Characters that only
    /// steer the ordering get the level of what precedes them. A null direction takes it from the first strong letter.
    /// </summary>
    public static byte[] Levels(ReadOnlySpan<int> codePoints, bool? rightToLeft, out byte paragraphLevel)
    {
        var types = new BidiClass[codePoints.Length];
        for (int i = 0; i < types.Length; i++)
        {
            types[i] = ClassOf(codePoints[i]);
        }

        // The paragraph keeps this array as its untouched record of the classes and works on a
        // clone, so the array must not be changed after this call.
        return new Paragraph(codePoints, types, rightToLeft).Resolve(out paragraphLevel);
    }

    /// <summary>Whether the code point is left out of the ordering altogether (embedding marks and the like).</summary>
    public static bool IsRemoved(int codePoint) => ClassOf(codePoint) is RLE or LRE or RLO or LRO or PDF or BN;

    /// <summary>The logical indices of the given items in the order they are shown from left to right.</summary>
    public static int[] VisualOrder(ReadOnlySpan<byte> levels)
    {
        var order = new int[levels.Length];
        for (int i = 0; i < order.Length; i++)
        {
            order[i] = i;
        }

        if (levels.IsEmpty)
        {
            return order;
        }

        // With no odd level, lowestOdd stays at 255 and the loop below does not run, which leaves
        // the logical order as it is.
        byte highest = 0, lowestOdd = byte.MaxValue;
        foreach (byte level in levels)
        {
            highest = Math.Max(highest, level);
            if (level % 2 == 1)
            {
                lowestOdd = Math.Min(lowestOdd, level);
            }
        }

        // Reversing from the highest level down turns nested runs back as often as they need.
        // Levels 0 1 1 2 2 first give the order 0 1 2 4 3, then 0 3 4 2 1: the letters are
        // reversed, and the number inside them still reads forwards.
        for (int level = highest; level >= lowestOdd; level--)
        {
            for (int start = 0; start < order.Length; start++)
            {
                if (levels[order[start]] < level)
                {
                    continue;
                }

                int end = start;
                while (end + 1 < order.Length && levels[order[end + 1]] >= level)
                {
                    end++;
                }

                order.AsSpan(start, end - start + 1).Reverse();
                // Continues after the run just reversed. Without this the next pass of the loop
                // would start inside it and reverse its tail again.
                start = end;
            }
        }

        return order;
    }

    private static bool IsIsolateInitiator(BidiClass type) => type is LRI or RLI or FSI;

    /// <summary>
    /// Isolate marks count as neutrals here, so they take the direction of the text around them.
    /// ES, ET and CS are absent because Weak has turned any that are left into ON before this is
    /// asked.
    /// </summary>
    private static bool IsNeutral(BidiClass type) => type is B or S or WS or ON or LRI or RLI or FSI or PDI;

    /// <summary>Numbers count as right to left when neutrals and brackets look for their surroundings.</summary>
    private static BidiClass StrongOf(BidiClass type) => type switch
    {
        L => L,
        R or AL or EN or AN => R,
        _ => ON,
    };

    private sealed class Paragraph
    {
        private readonly int[] points;
        /// <summary>
        /// Classes as looked up. Removal, isolate matching and the line end go by the character
        /// itself, which an override in types would hide.
        /// </summary>
        private readonly BidiClass[] original;
        private readonly BidiClass[] types;
        private readonly byte[] levels;
        /// <summary>
        /// Holds -1 for anything that is not an isolate initiator.
        /// </summary>
        private readonly int[] matchingPdi;
        private readonly byte level;

        public Paragraph(ReadOnlySpan<int> points, BidiClass[] types, bool? rightToLeft)
        {
            this.points = points.ToArray();
            original = types;
            this.types = (BidiClass[])types.Clone();
            levels = new byte[types.Length];
            // Must come after original is set and before level, because FirstStrongLevel jumps
            // over isolates by means of this array.
            matchingPdi = MatchIsolates();
            level = rightToLeft switch
            {
                true => 1,
                false => 0,
                null => FirstStrongLevel(0, types.Length) ?? 0,
            };
        }

        public byte[] Resolve(out byte paragraphLevel)
        {
            paragraphLevel = level;
            Embed();
            // The list is complete before the first sequence resolves. Its boundaries are read
            // from the levels that Embed set, and resolving a sequence changes those levels, so
            // producing the sequences lazily would give later ones different boundaries.
            foreach (var sequence in IsolatingSequences())
            {
                sequence.Resolve(this);
            }

            // Has to be last, since it overrules levels that the sequences have just raised.
            ResetLineEnd();
            return levels;
        }

        private bool Removed(int index) => original[index] is RLE or LRE or RLO or LRO or PDF or BN;

        /// <summary>For each isolate initiator, the index of the isolate's end, or the paragraph's length.</summary>
        private int[] MatchIsolates()
        {
            var match = new int[original.Length];
            Stack<int> open = [];
            for (int i = 0; i < original.Length; i++)
            {
                match[i] = -1;
                if (IsIsolateInitiator(original[i]))
                {
                    open.Push(i);
                }
                else if (original[i] == PDI && open.TryPop(out int start))
                {
                    match[start] = i;
                }
            }

            // The paragraph's length serves as an end for unclosed isolates: it bounds the search
            // inside an FSI and ends the loop in FirstStrongLevel. For RLI, L, LRI, R, PDI the
            // inner isolate at 2 gets 4 and the outer one at 0 gets 5.
            foreach (int start in open)
            {
                match[start] = original.Length;
            }

            return match;
        }

        /// <summary>The direction of the first strong letter from start, skipping isolates.</summary>
        private byte? FirstStrongLevel(int start, int end)
        {
            for (int i = start; i < end; i++)
            {
                switch (original[i])
                {
                    case L:
                        return 0;
                    case R or AL:
                        return 1;
                    case LRI or RLI or FSI:
                        // Lands on the PDI, and the loop's own increment then steps past it.
                        i = matchingPdi[i];
                        break;
                }
            }

            return null;
        }

        /// <summary>Explicit embeddings, overrides and isolates.</summary>
        private void Embed()
        {
            var stack = new Stack<(byte Level, BidiClass Override, bool Isolate)>();
            // The paragraph's own entry stays at the bottom: PDF pops only when there are at least
            // two entries, and PDI only as far as an isolate's entry. Peek therefore always finds
            // something.
            stack.Push((level, ON, false));
            int overflowIsolates = 0, overflowEmbeddings = 0, validIsolates = 0;
            for (int i = 0; i < types.Length; i++)
            {
                var top = stack.Peek();
                var type = original[i];
                if (type == FSI)
                {
                    // An isolate without a strong letter gives null, which is not 1, and so counts
                    // as LRI.
                    type = FirstStrongLevel(i + 1, matchingPdi[i]) == 1 ? RLI : LRI;
                }

                switch (type)
                {
                    case RLE or LRE or RLO or LRO:
                        levels[i] = top.Level;
                        byte next = Next(top.Level, type is RLE or RLO);
                        // After one refusal, deeper marks are refused too, even where their level
                        // would fit, so that closing marks pair up correctly. At level 124 an LRE
                        // would need 126 and is refused; an RLE after it would fit at 125 but is
                        // only counted.
                        if (next <= DeepestLevel && overflowIsolates == 0 && overflowEmbeddings == 0)
                        {
                            stack.Push((next, type switch { RLO => R, LRO => L, _ => ON }, false));
                        }
                        else if (overflowIsolates == 0)
                        {
                            overflowEmbeddings++;
                        }

                        break;
                    case RLI or LRI:
                        // The initiator keeps the outer level and only its content goes deeper.
                        // That lets IsolatingSequences join the text on both sides of the isolate.
                        levels[i] = top.Level;
                        if (top.Override != ON)
                        {
                            types[i] = top.Override;
                        }

                        byte inner = Next(top.Level, type == RLI);
                        if (inner <= DeepestLevel && overflowIsolates == 0 && overflowEmbeddings == 0)
                        {
                            validIsolates++;
                            // Pushed with ON, so an override outside does not reach into the
                            // isolate.
                            stack.Push((inner, ON, true));
                        }
                        else
                        {
                            overflowIsolates++;
                        }

                        break;
                    case PDI:
                        if (overflowIsolates > 0)
                        {
                            overflowIsolates--;
                        }
                        else if (validIsolates > 0)
                        {
                            // An isolate is pushed only while this count is zero, so any
                            // embeddings counted now were opened inside it and end with it.
                            overflowEmbeddings = 0;
                            // Drops embeddings left open inside the isolate. The loop must meet an
                            // isolate entry, because validIsolates counts those on the stack.
                            while (!stack.Peek().Isolate)
                            {
                                stack.Pop();
                            }

                            stack.Pop();
                            validIsolates--;
                        }

                        // Read again after popping, so that the PDI gets the outer level, the same
                        // as its initiator.
                        top = stack.Peek();
                        levels[i] = top.Level;
                        if (top.Override != ON)
                        {
                            types[i] = top.Override;
                        }

                        break;
                    case PDF:
                        if (overflowIsolates == 0)
                        {
                            if (overflowEmbeddings > 0)
                            {
                                overflowEmbeddings--;
                            }
                            else if (!top.Isolate && stack.Count >= 2)
                            {
                                stack.Pop();
                            }
                        }

                        levels[i] = top.Level;
                        break;
                    case B:
                        levels[i] = level;
                        break;
                    case BN:
                        // No sequence includes a removed character, so this level stands unless
                        // ResetLineEnd changes it.
                        levels[i] = top.Level;
                        break;
                    default:
                        levels[i] = top.Level;
                        if (top.Override != ON)
                        {
                            types[i] = top.Override;
                        }

                        break;
                }
            }

            // The next higher level of the wanted parity: from 0, odd gives 1 and even gives 2;
            // from 1, odd gives 3 and even gives 2. Starting from at most 125 the result is at
            // most 127, so the cast loses nothing.
            static byte Next(byte level, bool odd) => (byte)(odd ? (level + 1) | 1 : (level + 2) & ~1);
        }

        /// <summary>Runs of one level, chained across isolates to the isolate's end.</summary>
        private List<Sequence> IsolatingSequences()
        {
            List<List<int>> runs = [];
            int previous = -1;
            for (int i = 0; i < types.Length; i++)
            {
                if (Removed(i))
                {
                    continue;
                }

                // Compares with the last character kept, so removed marks in between do not split
                // a run.
                if (previous < 0 || levels[i] != levels[previous])
                {
                    runs.Add([]);
                }

                runs[^1].Add(i);
                previous = i;
            }

            var runOf = new Dictionary<int, int>();
            for (int r = 0; r < runs.Count; r++)
            {
                runOf[runs[r][0]] = r;
            }

            var next = new int[runs.Count];
            var continues = new bool[runs.Count];
            for (int r = 0; r < runs.Count; r++)
            {
                int last = runs[r][^1];
                // Joins a run that ends in an initiator to the run that begins with its PDI. For
                // L, RLI, R, PDI, L in a left-to-right paragraph the levels are 0 0 1 0 0 and the
                // runs {0,1}, {2} and {3,4}; the first continues in the third, which leaves the
                // sequences {0,1,3,4} and {2}.
                next[r] = IsIsolateInitiator(original[last]) && matchingPdi[last] < types.Length
                    && runOf.TryGetValue(matchingPdi[last], out int run) ? run : -1;
                if (next[r] >= 0)
                {
                    continues[next[r]] = true;
                }
            }

            List<Sequence> sequences = [];
            for (int r = 0; r < runs.Count; r++)
            {
                // This run is added by the chain that leads to it, and starting a sequence here
                // would resolve its characters twice.
                if (continues[r])
                {
                    continue;
                }

                List<int> indices = [];
                for (int run = r; run >= 0; run = next[run])
                {
                    indices.AddRange(runs[run]);
                }

                sequences.Add(new Sequence([.. indices], Boundary(indices[0], -1), EndBoundary(indices[^1])));
            }

            return sequences;
        }

        /// <summary>
        /// The higher of the two levels that meet at the edge decides: level 1 beside level 2 gives
        /// L. Past either end of the line the paragraph's level stands in for the neighbour.
        /// </summary>
        private BidiClass Boundary(int index, int step)
        {
            int neighbour = index + step;
            while (neighbour >= 0 && neighbour < types.Length && Removed(neighbour))
            {
                neighbour += step;
            }

            byte outside = neighbour >= 0 && neighbour < types.Length ? levels[neighbour] : level;
            return Math.Max(outside, levels[index]) % 2 == 1 ? R : L;
        }

        /// <summary>
        /// A sequence that ends in an initiator is compared with the paragraph's level, not with
        /// the isolate's content that follows it.
        /// </summary>
        private BidiClass EndBoundary(int last) =>
            IsIsolateInitiator(original[last])
                ? (Math.Max(level, levels[last]) % 2 == 1 ? R : L)
                : Boundary(last, 1);

        /// <summary>Trailing white space and isolate marks take the paragraph's level again.</summary>
        private void ResetLineEnd()
        {
            // Scans backwards. A separator of class S or B starts a new trailing stretch, so white
            // space before a tab is reset like that at the end, and removed marks do not interrupt
            // the stretch.
            bool trailing = true;
            for (int i = types.Length - 1; i >= 0; i--)
            {
                var type = original[i];
                if (type is S or B)
                {
                    levels[i] = level;
                    trailing = true;
                }
                else if (trailing && (type is WS or LRI or RLI or FSI or PDI || Removed(i)))
                {
                    levels[i] = level;
                }
                else
                {
                    trailing = false;
                }
            }
        }

        /// <summary>
        /// The indices are never empty and share one level until Resolve raises it. They skip
        /// isolated content, so neighbours in t need not be neighbours in the line; start and end
        /// are L or R and serve as the neighbours beyond the edges.
        /// </summary>
        private sealed class Sequence(int[] indices, BidiClass start, BidiClass end)
        {
            public void Resolve(Paragraph paragraph)
            {
                var types = paragraph.types;
                var original = paragraph.original;
                byte level = paragraph.levels[indices[0]];
                var embedding = level % 2 == 1 ? R : L;
                var t = new BidiClass[indices.Length];
                for (int i = 0; i < t.Length; i++)
                {
                    t[i] = types[indices[i]];
                }

                // The order matters: Weak reduces the classes to L, R, EN, AN and neutrals, which
                // the other two rely on, and brackets that Brackets leaves undecided are filled in
                // by Neutrals.
                Weak(t);
                Brackets(t, paragraph.points, original, embedding);
                Neutrals(t, embedding);
                for (int i = 0; i < t.Length; i++)
                {
                    ref byte at = ref paragraph.levels[indices[i]];
                    // Numbers end on an even level and so read forwards: from level 0 they go to
                    // 2, from level 1 also to 2. An EN that follows L has become L in Weak and
                    // stays at 0.
                    at = (at % 2, t[i]) switch
                    {
                        (0, R) => (byte)(at + 1),
                        (0, AN or EN) => (byte)(at + 2),
                        (1, L or EN or AN) => (byte)(at + 1),
                        _ => at,
                    };
                }
            }

            private void Weak(BidiClass[] t)
            {
                for (int i = 0; i < t.Length; i++)
                {
                    if (t[i] == NSM)
                    {
                        // The previous entry is already resolved, so several marks in a row all
                        // take the class of their base.
                        t[i] = i == 0 ? start : t[i - 1] is LRI or RLI or FSI or PDI ? ON : t[i - 1];
                    }
                }

                // Has to run while AL is still distinct from R, since only AL turns the digits
                // after it into AN.
                var strong = start;
                for (int i = 0; i < t.Length; i++)
                {
                    if (t[i] is L or R or AL)
                    {
                        strong = t[i];
                    }
                    else if (t[i] == EN && strong == AL)
                    {
                        t[i] = AN;
                    }
                }

                for (int i = 0; i < t.Length; i++)
                {
                    if (t[i] == AL)
                    {
                        t[i] = R;
                    }
                }

                // A single separator between two numbers of one kind joins them: EN CS EN becomes
                // all EN, while in EN CS CS EN neither separator has numbers on both sides and
                // both stay. A separator at either edge cannot qualify, hence the bounds.
                for (int i = 1; i + 1 < t.Length; i++)
                {
                    if ((t[i] == ES && t[i - 1] == EN && t[i + 1] == EN)
                        || (t[i] == CS && t[i - 1] is EN or AN && t[i + 1] == t[i - 1]))
                    {
                        t[i] = t[i - 1];
                    }
                }

                for (int i = 0; i < t.Length; i++)
                {
                    if (t[i] != ET)
                    {
                        continue;
                    }

                    int stretch = i;
                    while (stretch < t.Length && t[stretch] == ET)
                    {
                        stretch++;
                    }

                    // One EN on either side claims the whole stretch, so ET ET EN becomes three
                    // EN.
                    if ((i > 0 && t[i - 1] == EN) || (stretch < t.Length && t[stretch] == EN))
                    {
                        Array.Fill(t, EN, i, stretch - i);
                    }

                    i = stretch - 1;
                }

                for (int i = 0; i < t.Length; i++)
                {
                    if (t[i] is ES or ET or CS)
                    {
                        t[i] = ON;
                    }
                }

                // Comes last because the separator and ET steps above look for EN, which this step
                // replaces with L after left-to-right text.
                strong = start;
                for (int i = 0; i < t.Length; i++)
                {
                    if (t[i] is L or R)
                    {
                        strong = t[i];
                    }
                    else if (t[i] == EN && strong == L)
                    {
                        t[i] = L;
                    }
                }
            }

            /// <summary>A pair of brackets takes the direction of what it encloses, so that both halves agree.</summary>
            private void Brackets(BidiClass[] t, int[] points, BidiClass[] original, BidiClass embedding)
            {
                List<(int Open, int Close)> pairs = [];
                var open = new List<(int Closing, int At)>();
                for (int i = 0; i < t.Length; i++)
                {
                    if (t[i] != ON)
                    {
                        continue;
                    }

                    int point = Canonical(points[indices[i]]);
                    int opening = BidiTable.Openings.IndexOf(point);
                    if (opening >= 0)
                    {
                        // One more opening than can be held ends the search; pairs found so far
                        // are still resolved.
                        if (open.Count == MostOpenBrackets)
                        {
                            break;
                        }

                        open.Add((Canonical(BidiTable.Closings[opening]), i));
                        continue;
                    }

                    if (BidiTable.Closings.IndexOf(point) < 0 && BidiTable.Closings.IndexOf(points[indices[i]]) < 0)
                    {
                        continue;
                    }

                    // Takes the innermost opening that fits and forgets those opened after it. In
                    // "([)]" the round brackets pair up, and the square closing one then finds no
                    // partner.
                    int match = open.FindLastIndex(entry => entry.Closing == point);
                    if (match >= 0)
                    {
                        pairs.Add((open[match].At, i));
                        open.RemoveRange(match, open.Count - match);
                    }
                }

                // Pairs were found in order of their closings. Sorting by opening settles outer
                // pairs first, and a settled bracket then counts as strong context for later ones.
                pairs.Sort();
                foreach (var (first, last) in pairs)
                {
                    var inside = ON;
                    // Stops at the first match with the embedding, which outweighs the opposite
                    // direction wherever that occurs inside.
                    for (int i = first + 1; i < last && inside != embedding; i++)
                    {
                        if (StrongOf(t[i]) is var found && found != ON)
                        {
                            inside = found;
                        }
                    }

                    // With nothing strong inside, the pair stays ON and Neutrals treats it like
                    // other neutrals.
                    if (inside == ON)
                    {
                        continue;
                    }

                    var direction = embedding;
                    if (inside != embedding)
                    {
                        var before = start;
                        for (int i = first - 1; i >= 0; i--)
                        {
                            if (StrongOf(t[i]) is var found && found != ON)
                            {
                                before = found;
                                break;
                            }
                        }

                        // The opposite direction wins only if the text before the pair has it too.
                        // With embedding L, a pair around R becomes R after R, but L after L.
                        direction = before == inside ? inside : embedding;
                    }

                    foreach (int bracket in (ReadOnlySpan<int>)[first, last])
                    {
                        t[bracket] = direction;
                        // Weak gave these marks the bracket's former ON, so they must follow it
                        // now. Only original still shows that they are NSM.
                        for (int mark = bracket + 1; mark < t.Length && original[indices[mark]] == NSM; mark++)
                        {
                            t[mark] = direction;
                        }
                    }
                }

                // Two angle brackets are the same character written two ways.
                static int Canonical(int point) => point switch
                {
                    0x2329 => 0x3008,
                    0x232A => 0x3009,
                    _ => point,
                };
            }

            private void Neutrals(BidiClass[] t, BidiClass embedding)
            {
                for (int i = 0; i < t.Length; i++)
                {
                    if (!IsNeutral(t[i]))
                    {
                        continue;
                    }

                    int stretch = i;
                    while (stretch < t.Length && IsNeutral(t[stretch]))
                    {
                        stretch++;
                    }

                    var before = i == 0 ? start : StrongOf(t[i - 1]);
                    var after = stretch == t.Length ? end : StrongOf(t[stretch]);
                    // Sides that agree pass their direction on, with numbers counting as R:
                    // neutrals between R and AN become R, while those between L and R take the
                    // embedding direction.
                    Array.Fill(t, before == after ? before : embedding, i, stretch - i);
                    i = stretch - 1;
                }
            }
        }
    }
}
