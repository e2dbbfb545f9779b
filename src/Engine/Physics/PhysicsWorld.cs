using Vaulters.Engine.Physics.Solver;

namespace Vaulters.Engine.Physics;

/// <summary>What holds for all bodies, and questions about where things are. Its settings outlive scene loads.</summary>
public static class PhysicsWorld
{
    /// <summary>Metres a second squared.</summary>
    public static Vector3 Gravity
    {
        get;
        set => field = value.IsAllFinite ? value : throw new ArgumentOutOfRangeException(nameof(value), "Gravity must be finite.");
    } = new(0, -9.81f, 0);

    /// <summary>Metres a second below which an impact does not bounce.</summary>
    public static float BounceThreshold { get; set; } = 2;

    /// <summary>Lets two layers pass through each other, without contacts or trigger callbacks, or makes them collide again.</summary>
    public static void IgnoreLayers(int first, int second, bool ignore = true) =>
        Simulation.Current.Filter.IgnoreLayers(first, second, ignore);

    /// <summary>
    /// Finds the nearest collider along a ray, triggers included. A ray does not hit a collider that it starts in, nor the back of a
    /// mesh, nor anything when it has no direction. Without <paramref name="layers"/> it looks at all of them.
    /// </summary>
    public static bool CastRay(
        Vector3 origin, Vector3 direction, out RayHit hit, float length = float.PositiveInfinity, LayerMask? layers = null)
    {
        Simulation.Current.Settle();
        hit = default;
        direction = direction.Normalized;
        if (!Limits.IsSane(origin) || !direction.IsAllFinite || direction == Vector3.Zero)
            return false;

        return Simulation.Current.Index.CastRay(origin, direction, MathF.Min(length, Limits.Reach), layers ?? LayerMask.All, out hit);
    }

    /// <summary>
    /// Finds every collider that a sphere meets on its way, triggers included, nearest first. Those it starts in are hit at distance 0,
    /// and are the only ones when it has no direction.
    /// </summary>
    public static List<RayHit> SweepSphere(Vector3 origin, float radius, Vector3 direction, float length = float.PositiveInfinity)
    {
        Simulation.Current.Settle();
        if (!Limits.IsSane(origin))
            return [];

        var path = direction.IsAllFinite ? direction.Normalized * MathF.Min(length, Limits.Reach) : Vector3.Zero;
        return Simulation.Current.Index.Sweep(Convex.Ball(origin, radius), path);
    }

    /// <summary>Tells a trigger's object that a collider has entered it, for callers that found the crossing themselves.</summary>
    public static void AnnounceTriggerEntry(Collider trigger, Collider entering) =>
        TriggerTracker.Tell(trigger.Owner, PairPhase.Began, entering);
}
