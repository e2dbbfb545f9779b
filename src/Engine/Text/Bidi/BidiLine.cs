using static Vaulters.Engine.Text.BidiClass;

namespace Vaulters.Engine.Text;

/// <summary>
/// The Unicode bidirectional algorithm (Annex #9) for a paragraph shown as one line. Even levels run left to right, odd ones right to left.
/// The letters and numbers in comments are the annex's rules.
/// </summary>
public sealed partial class BidiLine
{
    /// <summary>The level of the embedding controls and invisible characters that take no place in the line.</summary>
    public const int Removed = -1;

    private readonly BidiClass[] original;
    private readonly BidiClass[] classes;
    private readonly int[] levels;

    /// <summary>For each isolate initiator, where its isolate ends: at its terminator, or at the end of the line.</summary>
    private readonly int[] isolateEnds;

    /// <param name="rightToLeft">Null lets the first letter decide.</param>
    public BidiLine(int[] codePoints, bool? rightToLeft = null)
    {
        original = Array.ConvertAll(codePoints, CharacterData.BidiClassOf);
        classes = [.. original];
        levels = new int[codePoints.Length];
        isolateEnds = MatchIsolates();
        BaseLevel = rightToLeft ?? StartsRightToLeft(0, codePoints.Length) ? 1 : 0;

        ResolveExplicitLevels();
        foreach (IsolatingRun run in FindIsolatingRuns())
            run.Resolve(codePoints, original, levels);
        ResetTrailingWhiteSpace();
    }

    public int BaseLevel { get; }

    public IReadOnlyList<int> Levels => levels;

    /// <summary>The indices of the characters from left to right, without the removed ones (L2).</summary>
    public int[] VisualOrder()
    {
        int[] order = KeptIndices();
        for (int level = levels.DefaultIfEmpty().Max(); level > 0; level--)
        {
            for (int start = 0, end = 0; start < order.Length; start = ++end)
            {
                while (end < order.Length && levels[order[end]] >= level)
                    end++;
                Array.Reverse(order, start, end - start);
            }
        }

        return order;
    }

    internal static bool OpensIsolate(BidiClass kind) => kind is LRI or RLI or FSI;

    internal static BidiClass DirectionOf(int level) => level % 2 == 0 ? L : R;

    private int[] KeptIndices() => [.. Enumerable.Range(0, levels.Length).Where(index => levels[index] != Removed)];

    private int[] MatchIsolates()
    {
        int[] ends = new int[original.Length];
        Array.Fill(ends, original.Length);
        var open = new Stack<int>();
        for (int index = 0; index < original.Length; index++)
        {
            if (OpensIsolate(original[index]))
                open.Push(index);
            else if (original[index] == PDI && open.TryPop(out int opener))
                ends[opener] = index;
        }

        return ends;
    }

    /// <summary>P2, P3.</summary>
    private bool StartsRightToLeft(int start, int end)
    {
        for (int index = start; index < end; index++)
        {
            if (original[index] is L or R or AL)
                return original[index] != L;
            if (OpensIsolate(original[index]))
                index = isolateEnds[index];
        }

        return false;
    }

    /// <summary>X10: runs of one level, joined across the isolates between them.</summary>
    private List<IsolatingRun> FindIsolatingRuns()
    {
        int[] kept = KeptIndices();
        var found = new List<IsolatingRun>();
        var awaitingTerminator = new Dictionary<int, IsolatingRun>();
        for (int start = 0, end = 0; start < kept.Length; start = end)
        {
            int level = levels[kept[start]];
            while (end < kept.Length && levels[kept[end]] == level)
                end++;

            if (!awaitingTerminator.Remove(kept[start], out IsolatingRun? run))
                found.Add(run = new IsolatingRun(level, levelBefore: start > 0 ? levels[kept[start - 1]] : BaseLevel));

            int last = kept[end - 1];
            bool endsInIsolate = OpensIsolate(original[last]);
            run.Extend(kept[start..end], classes, levelAfter: end < kept.Length && !endsInIsolate ? levels[kept[end]] : BaseLevel);
            if (endsInIsolate)
                awaitingTerminator[isolateEnds[last]] = run;
        }

        return found;
    }

    /// <summary>L1.</summary>
    private void ResetTrailingWhiteSpace()
    {
        bool trailing = true;
        for (int index = levels.Length - 1; index >= 0; index--)
        {
            if (levels[index] == Removed)
                continue;

            BidiClass kind = original[index];
            trailing = kind is S or B || (trailing && (kind is WS or PDI || OpensIsolate(kind)));
            if (trailing)
                levels[index] = BaseLevel;
        }
    }
}
