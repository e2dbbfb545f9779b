namespace Vaulters.Engine.Physics.Solver;

/// <summary>Finds what overlaps triggers. Only colliders that have moved are looked at, each along its whole way.</summary>
internal sealed class TriggerTracker(ColliderIndex index, PairFilter filter)
{
    /// <summary>Metres in a step below which nothing worth noticing can be skipped over.</summary>
    private const float ShortestSweep = 0.05f;

    /// <summary>Metres that a body is left inside a prop it is taken back to, so that the solver is sure to see the contact.</summary>
    private const float Bite = 0.01f;

    private readonly PairTable pairs = new();

    public List<Fixture> Stirred { get; } = [];

    public void Detect()
    {
        foreach (var fixture in Stirred)
        {
            if (fixture.Entry.Tree is null)
                continue;

            var way = fixture.World.Bounds.Including(fixture.World.Shifted(-fixture.Travel).Bounds);
            foreach (var other in index.Near(way, withSolids: fixture.IsTrigger, withTriggers: true))
            {
                if (!filter.Notice(fixture, other))
                    continue;

                if (fixture.IsTrigger && !(other.IsTrigger && other.Id < fixture.Id))
                    Test(fixture, other);
                else
                    Test(other, fixture);
            }
        }

        pairs.Conclude(static pair => pair.First.IsStirred || pair.Second.IsStirred, static _ => true);
        foreach (var fixture in Stirred)
            fixture.Settle();
        Stirred.Clear();
    }

    public void Deliver()
    {
        foreach (var pair in pairs.News)
        {
            // Both sides hear of it, even when the first answers by switching itself off.
            if (pair.IsDropped)
                continue;

            var (firstBody, secondBody) = (pair.First.Mover?.Body, pair.Second.Mover?.Body);
            Tell(pair.First.Collider, firstBody, pair.Phase, pair.Second.Collider);
            Tell(pair.Second.Collider, secondBody, pair.Phase, pair.First.Collider);
        }
    }

    /// <summary>
    /// Sleeping props are triggers that turn solid when they are entered. A fast body is beyond them by then, and would leave them to drop
    /// untouched, so it is taken back to where it met the first. Returns whether any was.
    /// </summary>
    public bool RewindOvershoots()
    {
        var hasRewound = false;
        foreach (var pair in pairs.News)
        {
            if (pair is not { Moment: > 0, First.IsSolid: true, Second: { IsSolid: true, Mover: { } mover } }
                || Vector3.Dot(pair.Second.World.Core - pair.First.World.Core, mover.Stride) <= 0
                || !filter.Collide(pair.First, pair.Second))
                continue;

            mover.Rewind(MathF.Min(pair.Moment + Bite / mover.Stride.Length(), 1));
            hasRewound = true;
        }

        return hasRewound;
    }

    private static void Tell(Collider collider, Body? body, PairPhase phase, Collider other)
    {
        Tell(collider.Owner, phase, other);
        if (body is not null && body.Owner != collider.Owner)
            Tell(body.Owner, phase, other);
    }

    public static void Tell(SceneObject receiver, PairPhase phase, Collider other)
    {
        for (var i = 0; i < receiver.Components.Count; i++)
            receiver.Components[i].HearOfTrigger(phase, other);
    }

    private void Test(Fixture trigger, Fixture other)
    {
        var known = pairs.Find(trigger, other);
        if (known is { IsFound: true })
            return;

        var path = trigger.Travel - other.Travel;
        var crossing = known is null && path.Length() > ShortestSweep ? other.Meet(trigger.World.Shifted(-path), path) : null;
        if (crossing?.Fraction > 0 || other.Meet(trigger.World, Vector3.Zero) is not null)
            pairs.Confirm(known, trigger, other).Moment = crossing?.Fraction ?? 0;
    }
}
