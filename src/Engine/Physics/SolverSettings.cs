using Jitter2;
using Jitter2.Dynamics;

namespace Vaulters.Engine.Physics;

/// <summary>How the physics library is set up. Public so that a benchmark can run the bare library on equal terms.</summary>
public static class SolverSettings
{
    /// <summary>Metres and radians a second below which a body begins to fall asleep.</summary>
    private const float RestingSpeed = 0.15f;

    public static World CreateWorld() => new()
    {
        // No other mode repeats from one launch to the next.
        SolveMode = SolveMode.Deterministic,

        // With fewer, the joints of a rag-doll stretch when it lands at speed.
        SubstepCount = 4,
        SolverIterations = (solver: 4, relaxation: 1),
    };

    public static RigidBody CreateBody(World world)
    {
        var rigid = world.CreateRigidBody();
        rigid.Damping = (0, 0);
        rigid.DeactivationThreshold = (RestingSpeed, RestingSpeed);
        return rigid;
    }
}
