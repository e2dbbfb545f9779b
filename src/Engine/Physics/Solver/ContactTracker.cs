using System.Runtime.InteropServices;
using Jitter2;
using Jitter2.Dynamics;

namespace Vaulters.Engine.Physics.Solver;

/// <summary>
/// Turns the library's contacts, which it keeps for each triangle and also for impacts that it only expects, into those of colliders
/// that have really pressed on each other. It gives them their friction and their bounce as well.
/// </summary>
internal sealed class ContactTracker(World world, Dictionary<ulong, Fixture> shapeOwners)
{
    private const int PointsPerContact = 4;

    /// <summary>Metres that colliders must part by to end their contact, so that the last tremor of a landing is not a new one.</summary>
    private const float PartingGap = 0.05f;

    private readonly List<Solved> solved = [];
    private readonly List<Pair> bouncing = [];
    private readonly PairTable pairs = new();

    public void BeginSolving()
    {
        solved.Clear();
        var contacts = world.RawData.ActiveContacts;
        for (var i = 0; i < contacts.Length; i++)
        {
            var key = contacts[i].Key;
            var (first, second) = (shapeOwners[key.Key1], shapeOwners[key.Key2]);
            contacts[i].Friction = MathF.Sqrt(first.Surface.Friction * second.Surface.Friction);
            if (Bounces(first, second) || first.Listens || second.Listens)
                solved.Add(new(i, (key.Key1, key.Key2), first, second));
        }

        // The library lists its contacts in an order that differs from launch to launch, and bounces are given in ours.
        solved.Sort(static (a, b) => a.Shapes.CompareTo(b.Shapes));
    }

    /// <summary>An impact may be over within one substep, so each is watched.</summary>
    public void Watch(bool isLast)
    {
        var contacts = world.RawData.ActiveContacts;
        var all = CollectionsMarshal.AsSpan(solved);
        foreach (ref var entry in all)
        {
            ref var data = ref contacts[entry.Index];
            for (var i = 0; i < PointsPerContact && !entry.HasPressed; i++)
                entry.HasPressed = IsUsed(data, i) && PointAt(ref data, i).Impulse > 0;
        }

        if (!isLast)
            return;

        foreach (ref var entry in all)
            Gather(entry, ref contacts[entry.Index]);
    }

    /// <summary>Records a point of contact in this step. Its normal points out of <paramref name="other"/>.</summary>
    public void Note(Fixture own, Fixture other, ContactPoint point)
    {
        var pair = Confirm(pairs.Find(own, other), own, other);
        pair.Points.Add(pair.First == own ? point : point with { Normal = -point.Normal });
    }

    /// <summary>
    /// The library's own bounce is lost whenever it sees an impact coming, so ours follows the step, from the speed before it.
    /// </summary>
    public void Bounce()
    {
        foreach (var pair in bouncing)
        {
            if (pair is { Points.Count: > 0, First.Rigid: { } first, Second.Rigid: { } second })
                Bounce(pair, first, second);
        }

        bouncing.Clear();
    }

    public void Conclude() => pairs.Conclude(HasParted, IsWorthTelling);

    public void Deliver()
    {
        foreach (var pair in pairs.News)
        {
            if (pair.IsDropped)
                continue;

            var (first, second) = (pair.First.Collider, pair.Second.Collider);
            var (firstReceiver, secondReceiver) = (pair.First.Receiver, pair.Second.Receiver);
            var points = CollectionsMarshal.AsSpan(pair.Points);
            Tell(firstReceiver, pair.Phase, new(first, second, pair.RelativeVelocity, points));
            foreach (ref var point in points)
                point = point with { Normal = -point.Normal };
            Tell(secondReceiver, pair.Phase, new(second, first, -pair.RelativeVelocity, points));
        }
    }

    private static void Bounce(Pair pair, RigidBody first, RigidBody second)
    {
        var (point, normal) = (Vector3.Zero, Vector3.Zero);
        foreach (var each in pair.Points)
            (point, normal) = (point + each.Position / pair.Points.Count, normal + each.Normal);
        normal = normal.Normalized;

        var impact = Vector3.Dot(pair.RelativeVelocity + SwingBeforeStep(pair.Second, point) - SwingBeforeStep(pair.First, point), normal);
        var parting = Vector3.Dot(first.VelocityAt(point) - second.VelocityAt(point), normal);
        var missing = impact * MathF.Max(pair.First.Surface.Bounce, pair.Second.Surface.Bounce) - parting;
        var mobility = first.Mobility(point, normal) + second.Mobility(point, normal);
        if (impact < PhysicsWorld.BounceThreshold || missing <= 0 || mobility <= 0)
            return;

        first.Kick(point, normal * (missing / mobility));
        second.Kick(point, normal * (-missing / mobility));
    }

    private static bool HasParted(Pair pair)
    {
        var (mobile, other) = pair.First.Mover is null ? (pair.Second, pair.First) : (pair.First, pair.Second);
        if (!mobile.IsSolid || !other.IsSolid)
            return true;
        if (mobile.Mover is not { IsMoving: true } && other.Mover is not { IsMoving: true })
            return false;
        return other.Meet(mobile.World with { Radius = mobile.World.Radius + PartingGap }, Vector3.Zero) is null;
    }

    private static bool IsWorthTelling(Pair pair) =>
        (pair.First.Wheel is null || pair.Phase != PairPhase.Stayed) && (pair.First.Listens || pair.Second.Listens);

    private static bool Bounces(Fixture first, Fixture second) => first.Surface.Bounce > 0 || second.Surface.Bounce > 0;

    private static void Tell(SceneObject receiver, PairPhase phase, Contact contact)
    {
        for (var i = 0; i < receiver.Components.Count; i++)
            receiver.Components[i].HearOfContact(phase, contact);
    }

    private static bool IsUsed(in ContactData data, int point) => (data.UsageMask & ContactData.MaskContact0 << point) != 0;

    private static ref ContactData.Contact PointAt(ref ContactData data, int point) =>
        ref point == 0 ? ref data.Contact0 : ref point == 1 ? ref data.Contact1 : ref point == 2 ? ref data.Contact2 : ref data.Contact3;

    private static Vector3 VelocityBeforeStep(Fixture fixture) => fixture.Mover?.Body.Velocity ?? Vector3.Zero;

    private static Vector3 SwingBeforeStep(Fixture fixture, Vector3 point) =>
        fixture.Mover is { } mover ? Vector3.Cross(mover.Body.AngularVelocity, point - mover.Rigid.Pose.Position) : Vector3.Zero;

    private void Gather(in Solved entry, ref ContactData data)
    {
        var known = pairs.Find(entry.First, entry.Second);
        if ((known is null && !entry.HasPressed) || (data.UsageMask & ContactData.MaskContactAll) == 0)
            return;

        var pair = Confirm(known, entry.First, entry.Second);
        for (var i = 0; i < PointsPerContact; i++)
        {
            if (!IsUsed(data, i))
                continue;

            // Where one side stands still, its point is the truer one.
            ref var point = ref PointAt(ref data, i);
            var position = entry.First.Mover is null
                ? data.Body1.Data.Position + point.RelativePosition1
                : data.Body2.Data.Position + point.RelativePosition2;
            pair.Points.Add(new(position, pair.First == entry.First ? -point.Normal : point.Normal));
        }
    }

    private Pair Confirm(Pair? known, Fixture first, Fixture second)
    {
        if (known is { IsFound: true })
            return known;

        var pair = pairs.Confirm(known, first, second);
        pair.RelativeVelocity = VelocityBeforeStep(pair.Second) - VelocityBeforeStep(pair.First);
        if (Bounces(first, second) && first.Wheel is null)
            bouncing.Add(pair);
        return pair;
    }

    /// <summary>A contact that the library is solving in this step, and that something hears of or bounces from.</summary>
    private record struct Solved(int Index, (ulong, ulong) Shapes, Fixture First, Fixture Second, bool HasPressed = false);
}
