using Vaulters.Engine.Physics.Solver;

namespace Vaulters.Engine.Physics;

// Pushes add up until the next physics step, act during it, and are then forgotten.
public sealed partial class Body
{
    private Push linearPush;
    private Push angularPush;

    /// <summary>Pushes the centre of mass during the next physics step, in world axes.</summary>
    public void AddForce(Vector3 force, ForceKind kind = ForceKind.Force)
    {
        if (force != Vector3.Zero && Accepts(force))
            linearPush.Add(force, kind);
    }

    /// <summary>Pushes the centre of mass during the next physics step, in the body's own axes.</summary>
    public void AddLocalForce(Vector3 force, ForceKind kind = ForceKind.Force) => AddForce(Vector3.Transform(force, Rotation), kind);

    /// <summary>Twists the body during the next physics step, about the world axes.</summary>
    public void AddTorque(Vector3 torque, ForceKind kind = ForceKind.Force)
    {
        if (torque != Vector3.Zero && Accepts(torque))
            angularPush.Add(torque, kind);
    }

    /// <summary>Twists the body during the next physics step, about its own axes.</summary>
    public void AddLocalTorque(Vector3 torque, ForceKind kind = ForceKind.Force) => AddTorque(Vector3.Transform(torque, Rotation), kind);

    /// <summary>
    /// Pushes the body away from <paramref name="centre"/> during the next physics step: with the whole force in newtons there, and
    /// with less in proportion to its distance, down to none at <paramref name="radius"/>.
    /// </summary>
    public void AddExplosionForce(float force, Vector3 centre, float radius)
    {
        var outward = Position + Vector3.Transform(CentreOfMass, Rotation) - centre;
        var distance = outward.Length();
        if (distance >= radius)
            return;

        AddForce((distance > 0 ? outward / distance : Vector3.UnitY) * force * (1 - distance / radius));
    }

    internal (Push Linear, Push Angular) TakePushes()
    {
        var pushes = (linearPush, angularPush);
        linearPush = angularPush = default;
        return pushes;
    }
}
