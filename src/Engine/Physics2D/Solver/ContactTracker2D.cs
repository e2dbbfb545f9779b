using System.Runtime.InteropServices;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using Vaulters.Engine.Physics.Solver;
using LibraryBody = nkast.Aether.Physics2D.Dynamics.Body;
using LibrarySettings = nkast.Aether.Physics2D.Settings;
using LibraryTransform = nkast.Aether.Physics2D.Common.Transform;
using LibraryContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;
using LibraryFixture = nkast.Aether.Physics2D.Dynamics.Fixture;
using Vector2 = System.Numerics.Vector2;

namespace Vaulters.Engine.Physics2D.Solver;

/// <summary>
/// Turns what the library touches in each substep into the contacts and overlaps of colliders in a step, told after it in the order
/// of the colliders' making. Overlaps between triggers and colliders that are not dynamic, which the library never pairs, it finds itself.
/// </summary>
internal sealed class ContactTracker2D
{
    /// <summary>The distance below which the library's overlap test calls two shapes overlapping.</summary>
    private const float OverlapGap = 10 * LibrarySettings.Epsilon;

    private readonly Simulation simulation;
    private readonly QueryReportFixtureDelegate gather;
    private readonly Dictionary<(int, int, bool), Pair2D> pairs = [];
    private readonly List<Pair2D> news = [];
    private readonly List<(int, int, bool)> parted = [];
    private readonly List<LibraryFixture> found = [];
    private readonly HashSet<LibraryFixture> seen = [];
    private int step;
    private int substep;

    public ContactTracker2D(Simulation simulation) => (this.simulation, gather) = (simulation, Gather);

    public void BeginStep()
    {
        step++;
        substep = 0;
    }

    /// <summary>Notes every pair that touches at the end of a substep: a brief touch may be over by the next.</summary>
    public void Watch()
    {
        for (var contact = simulation.World.ContactList.Next; contact != simulation.World.ContactList; contact = contact.Next)
        {
            if (!contact.IsTouching)
                continue;

            var (a, b) = (Simulation.OwnerOf(contact.FixtureA), Simulation.OwnerOf(contact.FixtureB));
            var isTrigger = a.IsTrigger || b.IsTrigger;
            if (!isTrigger && !a.Listens && !b.Listens)
                continue;

            var pair = Note(a, b, isTrigger);
            if (!pair.IsTrigger)
                Gather(pair, contact, a);
        }

        substep++;
    }

    /// <summary>Finds what overlaps triggers that are not dynamic, among colliders that are not dynamic either.</summary>
    public void Scan()
    {
        foreach (var trigger in simulation.Fixtures)
        {
            if (!trigger.IsTrigger || !trigger.IsStill || trigger.Host is not { Enabled: true } host)
                continue;

            host.GetTransform(out LibraryTransform pose);
            var parts = trigger.Parts;
            for (var i = 0; i < parts.Count; i++)
            {
                var part = parts[i];
                for (var child = 0; child < part.Shape.ChildCount; child++)
                {
                    part.Shape.ComputeAABB(out var box, ref pose, child);
                    found.Clear();
                    seen.Clear();
                    simulation.World.QueryAABB(gather, ref box);
                    foreach (var other in found)
                        Test(trigger, part, child, host, other, box);
                }
            }
        }
    }

    public void Conclude()
    {
        news.Clear();
        parted.Clear();
        foreach (var (key, pair) in pairs)
        {
            var isLive = pair.Step == step && !pair.First.IsRemoved && !pair.Second.IsRemoved;
            if (!isLive)
            {
                pair.Phase = PairPhase.Ended;
                pair.Points.Clear();
                parted.Add(key);
            }

            news.Add(pair);
        }

        foreach (var key in parted)
            pairs.Remove(key);

        // The dictionary's order depends on what came and went before: the colliders' own order does not.
        news.Sort(static (a, b) => a.Key.CompareTo(b.Key));
    }

    public void Deliver()
    {
        foreach (var pair in news)
        {
            if (pair.IsTrigger)
            {
                TellOfTrigger(pair.First.Collider, pair.Phase, pair.Second.Collider);
                TellOfTrigger(pair.Second.Collider, pair.Phase, pair.First.Collider);
                continue;
            }

            var (first, second) = (pair.First.Collider, pair.Second.Collider);
            var points = CollectionsMarshal.AsSpan(pair.Points);
            TellOfContact(first, pair.Phase, new(first, second, pair.RelativeVelocity, points));
            foreach (ref var point in points)
                point = point with { Normal = -point.Normal };
            TellOfContact(second, pair.Phase, new(second, first, -pair.RelativeVelocity, points));
            foreach (ref var point in points)
                point = point with { Normal = -point.Normal };
        }

        news.Clear();
    }

    /// <summary>Gives the contacts that a collider is in its new friction and bounce at once.</summary>
    public void Rub(Fixture fixture)
    {
        if (fixture.Host is not { } host)
            return;
        for (var edge = host.ContactList; edge is not null; edge = edge.Next)
        {
            var contact = edge.Contact;
            if (contact.FixtureA.Tag == fixture || contact.FixtureB.Tag == fixture)
            {
                contact.ResetFriction();
                contact.ResetRestitution();
            }
        }
    }

    /// <summary>
    /// Whether one of the colliders that <paramref name="own"/> picks touches one that <paramref name="other"/> picks, as of the last
    /// step: from the library's contacts, which hold even those that nobody hears of, and from the overlaps found here.
    /// </summary>
    public bool Touches(LibraryBody? host, Func<Fixture, bool> own, Func<Collider2D, bool> other)
    {
        for (var edge = host?.ContactList; edge is not null; edge = edge.Next)
        {
            var contact = edge.Contact;
            if (!contact.IsTouching)
                continue;
            var (a, b) = (Simulation.OwnerOf(contact.FixtureA), Simulation.OwnerOf(contact.FixtureB));
            if ((own(a) && other(b.Collider)) || (own(b) && other(a.Collider)))
                return true;
        }

        foreach (var pair in pairs.Values)
        {
            if (pair.Step == step && ((own(pair.First) && other(pair.Second.Collider)) || (own(pair.Second) && other(pair.First.Collider))))
                return true;
        }

        return false;
    }

    private static void TellOfContact(Collider2D own, PairPhase phase, Contact2D contact)
    {
        var receiver = own.Body?.Owner ?? own.Owner;
        if (!receiver.Exists())
            return;
        for (var i = 0; i < receiver.Components.Count; i++)
            receiver.Components[i].HearOfContact(phase, contact);
    }

    private static void TellOfTrigger(Collider2D own, PairPhase phase, Collider2D other)
    {
        Tell(own.Owner, phase, other);
        if (own.Body?.Owner is { } bodyObject && bodyObject != own.Owner)
            Tell(bodyObject, phase, other);
    }

    private static void Tell(SceneObject receiver, PairPhase phase, Collider2D other)
    {
        if (!receiver.Exists())
            return;
        for (var i = 0; i < receiver.Components.Count; i++)
            receiver.Components[i].HearOfTrigger(phase, other);
    }

    /// <summary>Takes each piece once, though the library reports a chain once for every link near the box.</summary>
    private bool Gather(LibraryFixture part)
    {
        if (seen.Add(part))
            found.Add(part);
        return true;
    }

    private void Test(Fixture trigger, LibraryFixture part, int child, LibraryBody host, LibraryFixture candidate, in AABB box)
    {
        var other = Simulation.OwnerOf(candidate);
        if (other == trigger || !other.IsStill || candidate.Body == host || (trigger.Mover is null && other.Mover is null))
            return;
        if ((other.IsTrigger && other.Collider.Id < trigger.Collider.Id) || !simulation.Filter.Notice(trigger, other))
            return;
        if (pairs.TryGetValue(Pair2D.KeyOf(trigger, other, isTrigger: true), out var known) && known.Step == step)
            return;

        var input = new DistanceInput { ProxyA = trigger.ProxyOf(part, child), UseRadii = true };
        var skins = part.Shape.Radius + candidate.Shape.Radius + OverlapGap;
        host.GetTransform(out input.TransformA);
        candidate.Body.GetTransform(out input.TransformB);
        for (var index = 0; index < candidate.Shape.ChildCount; index++)
        {
            // The library's test could find the skins no nearer than the gap between the boxes, which costs far less to measure.
            candidate.Shape.ComputeAABB(out var around, ref input.TransformB, index);
            if (AreApart(box, around, skins))
                continue;
            input.ProxyB = other.ProxyOf(candidate, index);
            if (Overlap(input))
            {
                Note(trigger, other, isTrigger: true);
                return;
            }
        }
    }

    /// <summary>Whether two boxes lie farther apart than the given distance along either axis.</summary>
    private static bool AreApart(in AABB first, in AABB second, float distance) =>
        second.LowerBound.X - first.UpperBound.X > distance || first.LowerBound.X - second.UpperBound.X > distance
            || second.LowerBound.Y - first.UpperBound.Y > distance || first.LowerBound.Y - second.UpperBound.Y > distance;

    /// <summary>The library's own overlap test, on outlines made once instead of on every call.</summary>
    private static bool Overlap(DistanceInput input)
    {
        Distance.ComputeDistance(out var output, out _, input);
        return output.Distance < OverlapGap;
    }

    private Pair2D Note(Fixture a, Fixture b, bool isTrigger)
    {
        var key = Pair2D.KeyOf(a, b, isTrigger);
        if (!pairs.TryGetValue(key, out var pair))
        {
            var (first, second) = a.Collider.Id < b.Collider.Id ? (a, b) : (b, a);
            pairs[key] = pair = new(first, second, isTrigger) { Phase = PairPhase.Began };
        }
        else if (pair.Step != step)
        {
            pair.Phase = PairPhase.Stayed;
        }

        if (pair.Step != step)
        {
            (pair.Step, pair.PointsAt) = (step, -1);
            pair.RelativeVelocity = VelocityBeforeStep(pair.Second) - VelocityBeforeStep(pair.First);
        }

        return pair;
    }

    private void Gather(Pair2D pair, LibraryContact contact, Fixture a)
    {
        if (pair.PointsAt != substep)
        {
            pair.Points.Clear();
            pair.PointsAt = substep;
        }

        contact.GetWorldManifold(out var normal, out var points);
        var outOfSecond = Conversions2D.ToEngine(normal) * (pair.First == a ? -1 : 1);
        for (var i = 0; i < contact.Manifold.PointCount; i++)
            pair.Points.Add(new(Conversions2D.ToEngine(points[i]), outOfSecond));
    }

    private static Vector2 VelocityBeforeStep(Fixture fixture) => fixture.Mover?.VelocityBeforeStep ?? Vector2.Zero;
}
