namespace Vaulters.Engine.Physics.Solver;

/// <summary>Remembers pairs of colliders from step to step, to tell which have begun, stayed or ended.</summary>
internal sealed class PairTable
{
    private static readonly Comparison<Pair> InOrderOfEvents = static (a, b) =>
        (a.Moment, a.First.Id, a.Second.Id).CompareTo((b.Moment, b.First.Id, b.Second.Id));

    private readonly Dictionary<long, Pair> byColliders = [];
    private readonly List<Pair> pairs = [];
    private readonly List<Pair> forgotten = [];
    private readonly Stack<Pair> spare = [];

    /// <summary>The pairs that there is something to tell of, after <see cref="Conclude"/>.</summary>
    public List<Pair> News { get; } = [];

    public Pair? Find(Fixture a, Fixture b) => byColliders.GetValueOrDefault(Key(a, b));

    /// <summary>Marks a pair as found in this step; the one given, or a new one.</summary>
    public Pair Confirm(Pair? pair, Fixture first, Fixture second)
    {
        if (pair is null)
        {
            pair = byColliders[Key(first, second)] = spare.TryPop(out var used) ? used : new();
            (pair.First, pair.Second, pair.Phase) = (first, second, PairPhase.Began);
            pairs.Add(pair);
        }
        else if (!pair.IsFound)
        {
            pair.Phase = PairPhase.Stayed;
        }

        if (!pair.IsFound)
        {
            (pair.IsFound, pair.Moment) = (true, 0);
            pair.Points.Clear();
        }

        return pair;
    }

    /// <summary>Gathers the news. A pair that this step has not found ends if it has parted, and is otherwise kept in silence.</summary>
    public void Conclude(Predicate<Pair> hasParted, Predicate<Pair> isWorthTelling)
    {
        News.Clear();
        RecycleForgotten();
        var kept = 0;
        for (var i = 0; i < pairs.Count; i++)
        {
            var pair = pairs[i];
            var hasEnded = !pair.IsFound && hasParted(pair);
            if (hasEnded)
            {
                (pair.Phase, pair.Moment) = (PairPhase.Ended, 0);
                pair.Points.Clear();
            }

            if ((pair.IsFound || hasEnded) && !pair.IsDropped && isWorthTelling(pair))
                News.Add(pair);
            if (hasEnded || pair.IsDropped)
                Forget(pair);
            else
                pairs[kept++] = pair;
            pair.IsFound = false;
        }

        pairs.RemoveRange(kept, pairs.Count - kept);
        News.Sort(InOrderOfEvents);
    }

    private static long Key(Fixture a, Fixture b) => a.Id < b.Id ? (long)a.Id * int.MaxValue + b.Id : (long)b.Id * int.MaxValue + a.Id;

    private void Forget(Pair pair)
    {
        byColliders.Remove(Key(pair.First, pair.Second));
        forgotten.Add(pair);
    }

    /// <summary>A step later, when their news has been told. A spare pair must not keep an unloaded scene alive.</summary>
    private void RecycleForgotten()
    {
        foreach (var pair in forgotten)
        {
            pair.First = pair.Second = null!;
            spare.Push(pair);
        }

        forgotten.Clear();
    }
}
