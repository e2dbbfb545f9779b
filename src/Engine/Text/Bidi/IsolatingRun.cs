/*
 * Resolves the classes of one run's characters until only directions and numbers are left, then
 * turns them into levels. Extend collects the pieces, several where isolates lie between them, and
 * must have added the last before Resolve is called. The steps of Resolve rewrite the run's own
 * classes in place, each relying on what the one before left there. Only the caller's levels array
 * carries the result out.
 */
using static Vaulters.Engine.Text.BidiClass;

namespace Vaulters.Engine.Text;

/// <summary>
/// Characters of one level that see each other as neighbours. Decides the direction of its numbers, brackets and punctuation.
/// </summary>
internal sealed class IsolatingRun(int level, int levelBefore)
{
    private const int MostOpenBrackets = 63;

    private readonly List<int> indices = [];
    private readonly List<BidiClass> classes = [];
    private readonly BidiClass embedding = BidiLine.DirectionOf(level);
    /// <summary>
    /// The higher of the two levels at a border gives its direction: a run of level 0 after one of
    /// level 1 has R before it.
    /// </summary>
    private readonly BidiClass before = BidiLine.DirectionOf(Math.Max(level, levelBefore));
    private BidiClass after;

    public void Extend(int[] lineIndices, BidiClass[] lineClasses, int levelAfter)
    {
        indices.AddRange(lineIndices);
        classes.AddRange(lineIndices.Select(index => lineClasses[index]));
        // Each piece overwrites this, so the last one added decides what follows the run.
        after = BidiLine.DirectionOf(Math.Max(level, levelAfter));
    }

    /// <summary>
    /// In the last step, level 0 keeps L at 0 and raises R to 1 and numbers to 2; level 1 keeps R
    /// and raises L and numbers to 2.
    /// </summary>
    public void Resolve(int[] codePoints, BidiClass[] original, int[] levels)
    {
        ResolveMarksAndArabic();
        ResolveNumbers();
        foreach ((int open, int close) in FindBracketPairs(codePoints))
            ResolveBrackets(open, close, original);

        // N1, N2
        ReplaceSpans(kind => StrongDirection(kind) is null, (left, right) =>
            StrongDirection(left) == StrongDirection(right) ? StrongDirection(left)!.Value : embedding);

        // I1, I2
        for (int at = 0; at < classes.Count; at++)
            levels[indices[at]] = level + (classes[at] == embedding ? 0 : embedding == L && classes[at] != R ? 2 : 1);
    }

    /// <summary>Numbers pull their neighbours as right-to-left letters do.</summary>
    private static BidiClass? StrongDirection(BidiClass kind) => kind switch
    {
        L => L,
        R or EN or AN => R,
        _ => null,
    };

    private BidiClass At(int position) => position < 0 ? before : position < classes.Count ? classes[position] : after;

    /// <summary>W1 to W3.</summary>
    private void ResolveMarksAndArabic()
    {
        ReplaceSpans(kind => kind == NSM, (left, _) => left == PDI || BidiLine.OpensIsolate(left) ? ON : left);
        // Digits after Arabic letters must change while AL still differs from R, which the next
        // step ends.
        ReplaceDigitsAfter(AL, AN);
        ReplaceSpans(kind => kind == AL, (_, _) => R);
    }

    /// <summary>W4 to W7. Separators and terminators that join no number count as neutral from here on.</summary>
    private void ResolveNumbers()
    {
        for (int at = 1; at < classes.Count - 1; at++)
        {
            // The comma in 1,234 becomes EN, but those in 1,,2 stay, as each lacks a number on one
            // side.
            if ((classes[at - 1], classes[at], classes[at + 1]) is (EN, ES or CS, EN) or (AN, CS, AN))
                classes[at] = classes[at - 1];
        }

        ReplaceSpans(kind => kind == ET, (left, right) => left == EN || right == EN ? EN : ET);
        // Comes last so that separators and terminators already turned to EN become L along with
        // their digits.
        ReplaceDigitsAfter(L, L);
    }

    private void ReplaceDigitsAfter(BidiClass letter, BidiClass replacement)
    {
        BidiClass lastLetter = before;
        for (int at = 0; at < classes.Count; at++)
        {
            if (classes[at] is L or R or AL)
                lastLetter = classes[at];
            else if (classes[at] == EN && lastLetter == letter)
                classes[at] = replacement;
        }
    }

    /// <summary>Gives each longest span of matching characters the class that follows from those on its two sides.</summary>
    private void ReplaceSpans(Func<BidiClass, bool> matches, Func<BidiClass, BidiClass, BidiClass> replacement)
    {
        for (int start = 0, end = 0; start < classes.Count; start = ++end)
        {
            while (end < classes.Count && matches(classes[end]))
                end++;
            if (end == start)
                continue;

            BidiClass resolved = replacement(At(start - 1), At(end));
            for (int at = start; at < end; at++)
                classes[at] = resolved;
        }
    }

    /// <summary>BD16.</summary>
    private List<(int Open, int Close)> FindBracketPairs(int[] codePoints)
    {
        var pairs = new List<(int, int)>();
        var open = new List<(int Pair, int At)>();
        for (int at = 0; at < classes.Count && open.Count <= MostOpenBrackets; at++)
        {
            int pair = CharacterData.BracketPairOf(codePoints[indices[at]], out bool opens);
            if (pair < 0 || classes[at] != ON)
                continue;

            if (opens)
            {
                open.Add((pair, at));
            }
            else if (open.FindLastIndex(opener => opener.Pair == pair) is >= 0 and var depth)
            {
                pairs.Add((open[depth].At, at));
                // Openers left unclosed inside the pair are dropped with it: in ([) the square
                // bracket gets no partner.
                open.RemoveRange(depth, open.Count - depth);
            }
        }

        // Sorted by opening position, so that an outer pair is settled before an inner one looks
        // back at it. Too many brackets open at once discard the pairs already found as well.
        return open.Count > MostOpenBrackets ? [] : [.. pairs.Order()];
    }

    /// <summary>N0: brackets follow what they enclose, unless only the text inside them runs against the embedding.</summary>
    private void ResolveBrackets(int open, int close, BidiClass[] original)
    {
        BidiClass? inside = null;
        for (int at = open + 1; at < close && inside != embedding; at++)
            inside = StrongDirection(classes[at]) ?? inside;
        if (inside is null)
            return;

        BidiClass? direction = inside == embedding ? embedding : null;
        // Only the opposite direction is inside, so the text before the pair decides. The search
        // ends at position -1 at the latest, where At gives L or R.
        for (int at = open - 1; direction is null; at--)
            direction = StrongDirection(At(at));

        foreach (int bracket in (ReadOnlySpan<int>)[open, close])
        {
            // W1 has given marks another class, so original tells which of them follow the bracket
            // and must change with it.
            for (int at = bracket; at == bracket || (at < classes.Count && original[indices[at]] == NSM); at++)
                classes[at] = direction.Value;
        }
    }
}
