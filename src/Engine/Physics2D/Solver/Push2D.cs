/*
 * Sums linear and angular pushes in separate totals for each kind, which Add fills and which
 * IsSteady and IsSudden test for anything waiting to be applied.
 */
namespace Vaulters.Engine.Physics2D.Solver;

/// <summary>The pushes and twists that wait for the next step. Twists are in the interface's units: degrees for the kinds without mass.</summary>
internal struct Push2D
{
    public Vector2 Force;
    public Vector2 Acceleration;
    public Vector2 Impulse;
    public Vector2 VelocityChange;
    public float Torque;
    public float AngularAcceleration;
    public float AngularImpulse;
    public float SpinChange;

    /// <summary>
    /// Tests the sums, not the calls: a force of (3, 0) followed by one of (-3, 0) reads as no
    /// force.
    /// </summary>
    public readonly bool IsSteady => Force != Vector2.Zero || Acceleration != Vector2.Zero || Torque != 0 || AngularAcceleration != 0;

    public readonly bool IsSudden => Impulse != Vector2.Zero || VelocityChange != Vector2.Zero || AngularImpulse != 0 || SpinChange != 0;

    /// <summary>
    /// Changes the struct in place, so it must be called on the stored variable: on a copy the push
    /// would be lost.
    /// </summary>
    public void Add(Vector2 linear, float angular, ForceKind kind)
    {
        switch (kind)
        {
            case ForceKind.Force: (Force, Torque) = (Force + linear, Torque + angular); break;
            case ForceKind.Acceleration: (Acceleration, AngularAcceleration) = (Acceleration + linear, AngularAcceleration + angular); break;
            case ForceKind.Impulse: (Impulse, AngularImpulse) = (Impulse + linear, AngularImpulse + angular); break;
            case ForceKind.VelocityChange: (VelocityChange, SpinChange) = (VelocityChange + linear, SpinChange + angular); break;
        }
    }
}
