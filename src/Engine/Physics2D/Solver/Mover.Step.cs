using nkast.Aether.Physics2D.Dynamics;

namespace Vaulters.Engine.Physics2D.Solver;

// What a body does in one step: it takes in the game's velocities and pushes, the library moves it in substeps, and it reports back.
internal sealed partial class Mover
{
    private Push2D push;

    /// <summary>The velocity of the centre of mass from before the step, for the contacts that it makes.</summary>
    public Vector2 VelocityBeforeStep { get; private set; }

    public void BeginStep(float seconds)
    {
        push = Body.TakePushes();
        if (!Rigid.Enabled)
            return;

        if (IsDynamic)
        {
            if (IsVelocityStale)
            {
                Rigid.LinearVelocity = Conversions2D.ToLibrary(Body.Velocity);
                Rigid.AngularVelocity = float.DegreesToRadians(Body.AngularVelocity);
                IsVelocityStale = false;
            }

            if (push.IsSudden)
                Kick();
            if (push.IsSteady || isGravityOurs)
                Rigid.Awake = true;
        }
        else
        {
            Follow(seconds);
        }

        VelocityBeforeStep = Conversions2D.ToEngine(Rigid.LinearVelocity);
    }

    /// <summary>The library forgets forces after each of its steps, so they are given again before each substep.</summary>
    public void Accelerate()
    {
        if (!push.IsSteady && !isGravityOurs)
            return;

        var force = push.Force + push.Acceleration * Body.Mass;
        if (isGravityOurs)
            force += PhysicsWorld2D.Gravity * Body.GravityScale * Body.Mass;
        Rigid.ApplyForce(Conversions2D.ToLibrary(force));
        var torque = push.Torque + float.DegreesToRadians(push.AngularAcceleration) * centralInertia;
        if (torque != 0)
            Rigid.ApplyTorque(torque);
    }

    public void EndStep()
    {
        if (!Rigid.Enabled)
            return;

        if (IsDynamic)
        {
            previous = current;
            current = new(Conversions2D.ToEngine(Rigid.Position), Rigid.Rotation);
            Body.Record(Conversions2D.ToEngine(Rigid.LinearVelocity), float.RadiansToDegrees(Rigid.AngularVelocity));
        }
        else if (Rigid.BodyType == BodyType.Kinematic)
        {
            current = previous = new(Conversions2D.ToEngine(Rigid.Position), Rigid.Rotation);
            Rigid.LinearVelocity = default;
            Rigid.AngularVelocity = 0;
        }
    }

    private void Kick()
    {
        var impulse = push.Impulse + push.VelocityChange * Body.Mass;
        if (impulse != Vector2.Zero)
            Rigid.ApplyLinearImpulse(Conversions2D.ToLibrary(impulse));
        var twist = push.AngularImpulse + float.DegreesToRadians(push.SpinChange) * centralInertia;
        if (twist != 0)
            Rigid.ApplyAngularImpulse(twist);
    }
}
