using Vaulters.Engine.Physics2D.Solver;

namespace Vaulters.Engine.Physics2D;

// Pushes add up until the next physics step and act through the whole of it, over every substep, and are then forgotten.
public sealed partial class Body2D
{
    private Push2D push;

    /// <summary>
    /// Pushes the centre of mass during the next physics step, in world axes: newtons, units a second squared, newton seconds or units a
    /// second, by <paramref name="kind"/>.
    /// </summary>
    public void AddForce(Vector2 force, ForceKind kind = ForceKind.Force)
    {
        if (force != Vector2.Zero && Accepts(force.X, force.Y))
            push.Add(force, 0, kind);
    }

    /// <summary>Pushes the centre of mass during the next physics step, in the body's own axes.</summary>
    public void AddLocalForce(Vector2 force, ForceKind kind = ForceKind.Force) =>
        AddForce(Vector2.Transform(force, Pose2D.Turn(Rotation)), kind);

    /// <summary>
    /// Twists the body during the next physics step, counter-clockwise when positive: newton units or newton unit seconds for a force or
    /// an impulse, degrees a second squared or degrees a second for an acceleration or a change of speed.
    /// </summary>
    public void AddTorque(float torque, ForceKind kind = ForceKind.Force)
    {
        if (torque != 0 && Accepts(torque, 0))
            push.Add(Vector2.Zero, torque, kind);
    }

    internal Push2D TakePushes()
    {
        var taken = push;
        push = default;
        return taken;
    }
}
