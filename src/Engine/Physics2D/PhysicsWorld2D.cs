using Vaulters.Engine.Physics2D.Solver;

namespace Vaulters.Engine.Physics2D;

/// <summary>
/// What holds for all 2D bodies, the collision matrix of the layers, and questions about where things are. Its settings outlive scene
/// loads.
/// <para>
/// The 2D world is stepped with the 3D one, at every physics step of 0.02 s of game time, in <see cref="Substeps"/> equal parts; forces
/// act through all of them. After each step come its contact and trigger callbacks, in the order the colliders were made, named as in
/// 3D: <c>OnContactBegan</c>, <c>OnContactStayed</c>, <c>OnContactEnded</c> with a <see cref="Contact2D"/>, and <c>OnTriggerEntered</c>,
/// <c>OnTriggerStayed</c>, <c>OnTriggerExited</c> with a <see cref="Collider2D"/>. A contact goes to the object of the collider's body,
/// or for scenery to the collider's own; a trigger's overlap goes to both sides, to the collider's object and to its body's as well.
/// A kinematic or static trigger hears static and kinematic colliders too. The same seed and input give the same run.
/// </para>
/// </summary>
public static class PhysicsWorld2D
{
    private const int MostSubsteps = 8;

    /// <summary>Units a second squared; (0, -9.81) by default.</summary>
    public static Vector2 Gravity
    {
        get;
        set => field = float.IsFinite(value.X) && float.IsFinite(value.Y)
            ? value
            : throw new ArgumentOutOfRangeException(nameof(value), "Gravity must be finite.");
    } = new(0, -9.81f);

    /// <summary>
    /// Parts that each physics step is solved in, 1 to 8; 2 by default. The library moves a body at most 2 units a part, so two parts of
    /// 0.01 s let it reach 200 units a second.
    /// </summary>
    public static int Substeps
    {
        get;
        set => field = value is >= 1 and <= MostSubsteps
            ? value
            : throw new ArgumentOutOfRangeException(nameof(value), $"A step has 1 to {MostSubsteps} substeps.");
    } = 2;

    /// <summary>The fastest that a body can go, in units a second, with the present <see cref="Substeps"/>.</summary>
    public static float TopSpeed => Simulation.TopSpeed;

    /// <summary>Lets two layers pass through each other, without contacts or trigger callbacks, or makes them collide again.</summary>
    public static void IgnoreLayers(int first, int second, bool ignore = true) =>
        Simulation.Current.Filter.IgnoreLayers(first, second, ignore);

    /// <inheritdoc cref="IgnoreLayers(int, int, bool)"/>
    public static void IgnoreLayers(string first, string second, bool ignore = true) =>
        IgnoreLayers(Layers.Named(first), Layers.Named(second), ignore);

    /// <summary>The layers that a collider on <paramref name="layer"/> meets.</summary>
    public static LayerMask CollidesWith(int layer) => Simulation.Current.Filter.CollidesWith(layer);

    /// <summary>
    /// Finds the nearest collider along a ray, triggers included, on the given layers (all of them without). A ray does not hit a
    /// collider that it starts in, nor anything when it has no direction.
    /// </summary>
    public static bool CastRay(
        Vector2 origin, Vector2 direction, out RayHit2D hit, float length = float.PositiveInfinity, LayerMask? layers = null)
    {
        Simulation.Current.Settle();
        hit = default;
        if (!float.IsFinite(origin.X) || !float.IsFinite(origin.Y) || !float.IsFinite(direction.X) || !float.IsFinite(direction.Y)
            || direction == Vector2.Zero || !(length > 0))
            return false;

        return Simulation.Current.CastRay(origin, Vector2.Normalize(direction), MathF.Min(length, Simulation.Reach), layers ?? LayerMask.All, out hit);
    }

    /// <summary>Every collider on the given layers (all of them without) that covers the point, triggers included, in a stable order.</summary>
    public static List<Collider2D> OverlapPoint(Vector2 point, LayerMask? layers = null)
    {
        Simulation.Current.Settle();
        return Simulation.Current.OverlapPoint(point, layers ?? LayerMask.All);
    }
}
