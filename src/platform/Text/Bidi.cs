using System.Text;

namespace PebbleCat.Platform;

/// <summary>
/// Puts text that mixes the two reading directions in the order that a reader expects, by the standard rules of
/// Unicode for numbers, separators, brackets and blanks. Each line of the text is a paragraph of its own, and reads the
/// way of its first letter that has a direction. Embedding and isolating controls are not obeyed: a player cannot type
/// them, and the game's own texts have none, so they stand aside like the other characters that show nothing.
/// </summary>
public static class Bidi
{
    /// <summary>Brackets nested deeper than this are not paired; the rest of the line reads as if they were plain signs.</summary>
    const int DeepestBrackets = 63;

    /// <summary>
    /// How deep each character lies in runs that turn the reading direction, by its base: odd levels read from right
    /// to left. Text with nothing that reads from right to left is all at level 0.
    /// </summary>
    public static int[] Levels(IReadOnlyList<Rune> bases)
    {
        var classes = new BidiClass[bases.Count];
        bool turns = false;
        for (int i = 0; i < classes.Length; i++)
        {
            classes[i] = ClassOf(bases[i]);
            turns |= classes[i] is BidiClass.R or BidiClass.AL or BidiClass.AN;
        }

        int[] levels = new int[classes.Length];
        if (!turns)
            return levels;
        for (int start = 0, end; start < classes.Length; start = end)
        {
            end = ParagraphEnd(classes, start);
            ResolveParagraph(bases, classes, start, end, levels);
        }
        return levels;
    }

    /// <summary>1 where the paragraph that begins at <paramref name="start"/> reads from right to left, else 0.</summary>
    public static int ParagraphLevel(IReadOnlyList<Rune> bases, int start = 0)
    {
        for (int i = start; i < bases.Count; i++)
        {
            switch (ClassOf(bases[i]))
            {
                case BidiClass.L:
                case BidiClass.B:
                    return 0;
                case BidiClass.R:
                case BidiClass.AL:
                    return 1;
            }
        }
        return 0;
    }

    /// <summary>
    /// The characters of a line from left to right: each stretch at a deeper level turns, from the deepest out. Given the
    /// bases, the blanks that end the line first go back to the level of their paragraph, so that a wrapped line keeps
    /// its trailing blank at its own end.
    /// </summary>
    public static int[] VisualOrder(int[] levels, int start, int end, IReadOnlyList<Rune>? bases = null)
    {
        int[] line = levels[start..end];
        int[] order = [.. Enumerable.Range(start, end - start)];
        // A line that is all at level 0 lies in a left-to-right paragraph and reads as it is written.
        if (!line.Any(level => level > 0))
            return order;
        if (bases is not null)
        {
            int paragraphStart = start;
            while (paragraphStart > 0 && ClassOf(bases[paragraphStart - 1]) != BidiClass.B)
                paragraphStart--;
            int paragraph = ParagraphLevel(bases, paragraphStart);
            for (int i = end - 1; i >= start && IsBlank(ClassOf(bases[i])); i--)
                line[i - start] = paragraph;
        }

        int deepest = line.Max(), shallowestOdd = line.Min() | 1;
        for (int level = deepest; level >= shallowestOdd; level--)
        {
            for (int i = 0; i < order.Length; i++)
            {
                if (line[order[i] - start] < level)
                    continue;
                int j = i;
                while (j < order.Length && line[order[j] - start] >= level)
                    j++;
                Array.Reverse(order, i, j - i);
                i = j;
            }
        }
        return order;
    }

    static int ParagraphEnd(BidiClass[] classes, int start)
    {
        int end = start;
        while (end < classes.Length && classes[end++] != BidiClass.B)
        {
        }
        return end;
    }

    static void ResolveParagraph(IReadOnlyList<Rune> bases, BidiClass[] classes, int start, int end, int[] levels)
    {
        int paragraph = ParagraphLevel(bases, start);
        var outer = paragraph == 1 ? BidiClass.R : BidiClass.L;

        // The controls and the characters that show nothing take no part; they stand at the level of what precedes them.
        int[] taking = [.. Enumerable.Range(start, end - start).Where(i => !IsStandingAside(classes[i]))];
        var types = taking.Select(i => classes[i]).ToArray();
        ResolveWeak(types, outer);
        PairBrackets(bases, classes, taking, types, outer);
        ResolveNeutral(types, outer);

        for (int k = 0; k < taking.Length; k++)
        {
            levels[taking[k]] = (paragraph, types[k]) switch
            {
                (0, BidiClass.R) => 1,
                (0, BidiClass.AN or BidiClass.EN) => 2,
                (1, BidiClass.L or BidiClass.AN or BidiClass.EN) => 2,
                _ => paragraph,
            };
        }
        for (int i = start; i < end; i++)
        {
            if (IsStandingAside(classes[i]))
                levels[i] = i > start ? levels[i - 1] : paragraph;
        }

        // Separators, and the blanks before them and at the paragraph's end, go back to the paragraph's own level.
        bool resets = true;
        for (int i = end - 1; i >= start; i--)
        {
            if (classes[i] is BidiClass.S or BidiClass.B)
                resets = true;
            else if (!IsBlank(classes[i]))
                resets = false;
            if (resets)
                levels[i] = paragraph;
        }
    }

    /// <summary>Numbers, the signs around and between them, and marks, which take the type of what they follow.</summary>
    static void ResolveWeak(BidiClass[] types, BidiClass outer)
    {
        var strong = outer;
        for (int k = 0; k < types.Length; k++)
        {
            if (types[k] == BidiClass.NSM)
                types[k] = k == 0 ? outer : types[k - 1];
            if (types[k] is BidiClass.L or BidiClass.R or BidiClass.AL)
                strong = types[k];
            else if (types[k] == BidiClass.EN && strong == BidiClass.AL)
                types[k] = BidiClass.AN;
        }
        for (int k = 0; k < types.Length; k++)
        {
            if (types[k] == BidiClass.AL)
                types[k] = BidiClass.R;
        }

        // One separator between two numbers of a kind joins them: 1,000 and 1+2 read as one number.
        for (int k = 1; k + 1 < types.Length; k++)
        {
            var (before, after) = (types[k - 1], types[k + 1]);
            if (before != after)
                continue;
            if ((types[k] == BidiClass.ES && before == BidiClass.EN)
                || (types[k] == BidiClass.CS && before is BidiClass.EN or BidiClass.AN))
                types[k] = before;
        }

        // Currency and percent signs go with the number beside them.
        for (int k = 0; k < types.Length; k++)
        {
            if (types[k] != BidiClass.ET)
                continue;
            int j = k;
            while (j < types.Length && types[j] == BidiClass.ET)
                j++;
            if ((k > 0 && types[k - 1] == BidiClass.EN) || (j < types.Length && types[j] == BidiClass.EN))
                Array.Fill(types, BidiClass.EN, k, j - k);
            k = j - 1;
        }

        strong = outer;
        for (int k = 0; k < types.Length; k++)
        {
            if (types[k] is BidiClass.ES or BidiClass.ET or BidiClass.CS)
                types[k] = BidiClass.ON;
            else if (types[k] is BidiClass.L or BidiClass.R)
                strong = types[k];
            else if (types[k] == BidiClass.EN && strong == BidiClass.L)
                types[k] = BidiClass.L;
        }
    }

    /// <summary>
    /// A pair of brackets reads the way of the paragraph if anything inside does; else the way of what is inside if the
    /// text before them reads that way too. So "(abc)" stays whole in a right-to-left line, and its brackets face out.
    /// </summary>
    static void PairBrackets(IReadOnlyList<Rune> bases, BidiClass[] classes, int[] taking, BidiClass[] types, BidiClass outer)
    {
        List<(int Open, int Close)> pairs = [];
        List<(int Closer, int At)> open = [];
        for (int k = 0; k < types.Length; k++)
        {
            if (types[k] != BidiClass.ON)
                continue;
            int code = Canonical(bases[taking[k]].Value);
            int opener = BidiTable.Openers.IndexOf(code);
            if (opener >= 0)
            {
                if (open.Count == DeepestBrackets)
                    break;
                open.Add((Canonical(BidiTable.Closers[opener]), k));
                continue;
            }
            if (BidiTable.Closers.IndexOf(code) < 0)
                continue;
            int match = open.FindLastIndex(each => each.Closer == code);
            if (match < 0)
                continue;
            pairs.Add((open[match].At, k));
            open.RemoveRange(match, open.Count - match);
        }

        foreach (var (first, last) in pairs.OrderBy(pair => pair.Open))
        {
            var inside = Enumerable.Range(first + 1, last - first - 1).Select(k => StrongOf(types[k])).ToList();
            BidiClass? way = inside.Contains(outer) ? outer : null;
            if (way is null && inside.Any(each => each is BidiClass.L or BidiClass.R))
            {
                way = Enumerable.Range(0, first).Reverse().Select(k => StrongOf(types[k]))
                    .FirstOrDefault(each => each is BidiClass.L or BidiClass.R, outer);
            }
            if (way is not { } resolved)
                continue;
            foreach (int k in new[] { first, last })
            {
                types[k] = resolved;
                // Marks on a bracket follow it.
                for (int j = k + 1; j < types.Length && classes[taking[j]] == BidiClass.NSM; j++)
                    types[j] = resolved;
            }
        }
    }

    /// <summary>Blanks and signs take the way of the text on both sides where it agrees, else the paragraph's.</summary>
    static void ResolveNeutral(BidiClass[] types, BidiClass outer)
    {
        for (int k = 0; k < types.Length; k++)
        {
            if (!IsNeutral(types[k]))
                continue;
            int j = k;
            while (j < types.Length && IsNeutral(types[j]))
                j++;
            var before = k > 0 ? StrongOf(types[k - 1]) : outer;
            var after = j < types.Length ? StrongOf(types[j]) : outer;
            Array.Fill(types, before == after ? before : outer, k, j - k);
            k = j - 1;
        }
    }

    /// <summary>Numbers count as right to left beside neutrals and brackets.</summary>
    static BidiClass StrongOf(BidiClass type) => type is BidiClass.EN or BidiClass.AN ? BidiClass.R : type;

    static bool IsNeutral(BidiClass type) => type is BidiClass.ON or BidiClass.WS or BidiClass.S or BidiClass.B;

    /// <summary>The blanks that go back to the paragraph's level at the end of a line, with what stands aside among them.</summary>
    static bool IsBlank(BidiClass type) => type == BidiClass.WS || IsStandingAside(type);

    static bool IsStandingAside(BidiClass type) => type is BidiClass.BN or >= BidiClass.LRE;

    /// <summary>Two angle brackets are one character written two ways; either closes the other.</summary>
    static int Canonical(int code) => code switch
    {
        0x2329 => 0x3008,
        0x232A => 0x3009,
        _ => code,
    };

    static BidiClass ClassOf(Rune rune)
    {
        int run = BidiTable.RunStarts.BinarySearch(rune.Value);
        return (BidiClass)BidiTable.RunClasses[run >= 0 ? run : ~run - 1];
    }
}
