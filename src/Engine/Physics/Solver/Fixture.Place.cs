namespace Vaulters.Engine.Physics.Solver;

// Where the collider is in the simulation, which is ahead of where it is drawn, and what can be asked about it there.
internal sealed partial class Fixture
{
    private Terrain? terrain;
    private Vector3 sweptFrom;

    public IndexEntry Entry { get; }

    public Convex World { get; private set; }

    /// <summary>Whether it has moved or changed since triggers were last looked for.</summary>
    public bool IsStirred { get; private set; }

    /// <summary>The way it has come since then, teleports apart.</summary>
    public Vector3 Travel => World.Centre - sweptFrom;

    public bool IsSolid => isPresent && !IsTrigger && Collider is not WheelCollider;

    /// <summary>Catches up with its body. Unless it glides there, it touches nothing on the way.</summary>
    public void Follow(bool isGliding)
    {
        World = Mover is null ? Local : Local.PlacedAt(Mover.Pose);
        if (!isGliding || (Mover is not { IsDynamic: true } && Travel.Length() > Limits.LongestGlide))
            sweptFrom = World.Centre;
        if (Collider is WheelCollider)
            return;

        Stir();
        Simulation.Index.Update(Entry);
    }

    public void Settle() => (IsStirred, sweptFrom) = (false, World.Centre);

    public bool CastRay(Vector3 origin, Vector3 direction, float length, out RayHit hit)
    {
        float distance;
        Vector3 normal;
        var isHit = terrain is null
            ? World.CastRay(origin, direction, out distance, out normal)
            : terrain.CastRay(origin, direction, length, out distance, out normal);
        hit = new(Collider, origin + direction * distance, normal, distance);
        return isHit && distance <= length;
    }

    /// <summary>Where a shape first meets this collider along a path; without a path, whether they overlap.</summary>
    public Meeting? Meet(in Convex moving, Vector3 path) =>
        terrain is null ? Meeting.Find(moving, path, World.Shifted(-moving.Centre)) : terrain.Meet(moving, path);

    private void Stir()
    {
        if (IsStirred)
            return;

        IsStirred = true;
        Simulation.Triggers.Stirred.Add(this);
    }
}
