namespace Vaulters.Playtest;

/// <summary>Where something is and how it moves, each as x, y and z.</summary>
public sealed record Motion(float[] Position, float[] Velocity)
{
    internal static Motion Of(Vector3 position, Vector3 velocity) =>
        new([position.X, position.Y, position.Z], [velocity.X, velocity.Y, velocity.Z]);
}
