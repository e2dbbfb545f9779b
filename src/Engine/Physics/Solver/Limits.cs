namespace Vaulters.Engine.Physics.Solver;

/// <summary>The edge of the simulated world. What lies beyond it, or is not a number, is left out until it comes back.</summary>
internal static class Limits
{
    /// <summary>Metres from the origin along each axis.</summary>
    public const float Reach = 100_000;

    /// <summary>Metres a second. Whatever the game asks for, the solver is given no more.</summary>
    public const float TopSpeed = 1000;

    /// <summary>Metres in one step beyond which a kinematic body has been put somewhere else rather than moved there.</summary>
    public const float LongestGlide = 5;

    public static bool IsSane(Vector3 place) => Vector3.LessThanAll(Vector3.Abs(place), new Vector3(Reach));
}
