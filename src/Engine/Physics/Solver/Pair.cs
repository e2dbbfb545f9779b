namespace Vaulters.Engine.Physics.Solver;

/// <summary>Two colliders that touch or overlap.</summary>
internal sealed class Pair
{
    public Fixture First { get; set; } = null!;

    public Fixture Second { get; set; } = null!;

    public PairPhase Phase { get; set; }

    /// <summary>Whether the current step has found it.</summary>
    public bool IsFound { get; set; }

    /// <summary>How far through the step it began, from 0 to 1.</summary>
    public float Moment { get; set; }

    /// <summary>For a contact, as the first collider sees them.</summary>
    public List<ContactPoint> Points { get; } = [];

    /// <summary>For a contact, the second collider's velocity less the first's, from before the step.</summary>
    public Vector3 RelativeVelocity { get; set; }

    public bool IsDropped => First.IsRemoved || Second.IsRemoved;
}
