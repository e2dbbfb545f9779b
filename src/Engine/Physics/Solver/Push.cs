/*
 * Sums pushes by kind, since Mover.BeginStep adds impulses and velocity changes to the velocity at
 * once, but leaves forces and accelerations to act over the substeps.
 */
namespace Vaulters.Engine.Physics.Solver;

/// <summary>The pushes, or the twists, that wait for the next step.</summary>
internal struct Push
{
    public Vector3 Force;
    public Vector3 Acceleration;
    public Vector3 Impulse;
    public Vector3 VelocityChange;

    public void Add(Vector3 amount, ForceKind kind)
    {
        // A kind outside these four is dropped without an error.
        switch (kind)
        {
            case ForceKind.Force: Force += amount; break;
            case ForceKind.Acceleration: Acceleration += amount; break;
            case ForceKind.Impulse: Impulse += amount; break;
            case ForceKind.VelocityChange: VelocityChange += amount; break;
        }
    }
}
