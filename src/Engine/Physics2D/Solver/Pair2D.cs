using Vaulters.Engine.Physics.Solver;

namespace Vaulters.Engine.Physics2D.Solver;

/// <summary>Two colliders that touched, or overlapped with a trigger, in a step. The first is the one made first.</summary>
internal sealed class Pair2D(Fixture first, Fixture second, bool isTrigger)
{
    public Fixture First { get; } = first;

    public Fixture Second { get; } = second;

    public bool IsTrigger { get; } = isTrigger;

    /// <summary>As the first sees them: each normal points out of the second.</summary>
    public List<ContactPoint2D> Points { get; } = [];

    /// <summary>The second's velocity less the first's, from before the step in which they met.</summary>
    public Vector2 RelativeVelocity { get; set; }

    /// <summary>The number of the last step in which they touched.</summary>
    public int Step { get; set; } = -1;

    /// <summary>The substep of that step whose points it holds.</summary>
    public int PointsAt { get; set; } = -1;

    public PairPhase Phase { get; set; }

    /// <summary>A contact and an overlap of the same two colliders are two pairs: one ends as the other begins.</summary>
    public static (int, int, bool) KeyOf(Fixture a, Fixture b, bool isTrigger) =>
        a.Collider.Id < b.Collider.Id ? (a.Collider.Id, b.Collider.Id, isTrigger) : (b.Collider.Id, a.Collider.Id, isTrigger);

    public (int, int, bool) Key => KeyOf(First, Second, IsTrigger);
}
