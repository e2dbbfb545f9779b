/*
 * Checks bodies against hand-worked motion: pushes, drag, frozen axes, centre of mass, sleep,
 * teleports, carried bodies and slow motion. Rigs supplies the bodies and blocks, and tests
 * advance by steps, frames or seconds. A physics step is 1/50 s and a frame 1/60 s, which the
 * expected numbers rest on. Pushes are gathered and spent in the next step, while a position
 * written to the transform holds at once and skips what lies between.
 */
using static Vaulters.Engine.Tests.Physics.Rigs;

namespace Vaulters.Engine.Tests.Physics;

public sealed class BodyTests : PhysicsTest
{
    /// <summary>
    /// For a push of 10 on mass 4: 10 / 4 * 0.02 = 0.05 as a force, 10 * 0.02 = 0.2 as an
    /// acceleration, 10 / 4 = 2.5 as an impulse. Spin divides by the unit cube's inertia, 4 / 6,
    /// instead of the mass.
    /// </summary>
    [Theory]
    [InlineData(ForceKind.Force, 0.05f, 0.3f)]
    [InlineData(ForceKind.Acceleration, 0.2f, 0.2f)]
    [InlineData(ForceKind.Impulse, 2.5f, 15)]
    [InlineData(ForceKind.VelocityChange, 10, 10)]
    public void A_push_acts_in_the_next_step_only_and_in_the_axes_asked_for(ForceKind kind, float speed, float spin)
    {
        // Turned so that local forward is world right. The cap on spin is raised because the usual
        // 7 would cut the 10 and 15 asked for below.
        var body = Floater(mass: 4);
        (body.Rotation, body.MaxAngularSpeed) = (Quaternion.FromEuler(new(0, 90, 0)), 100);
        body.AddLocalForce(Vector3.Forward * 10, kind);
        body.AddLocalTorque(Vector3.Forward * 10, kind);

        // Checked over three steps: a push that acted again would add up.
        RunSteps(3, () =>
        {
            AssertNear(Vector3.Right * speed, body.Velocity, 0.001f);
            AssertNear(Vector3.Right * spin, body.AngularVelocity, spin / 50);
        });
    }

    [Fact]
    public void Gravity_drag_a_steady_force_and_the_spin_cap_follow_their_laws()
    {
        PhysicsWorld.Gravity = new(0, -5, 0);
        var (falling, dragged, pushed) = (Crate(default), Floater(new(10, 0, 0)), Floater(new(20, 0, 0), mass: 2));
        (dragged.Drag, dragged.Velocity) = (1, new(0, 0, 10));
        pushed.Owner.Add(new SteadyForce { Force = new(6, 0, 0) });
        pushed.AngularVelocity = new(0, 50, 0);

        RunSteps(50);

        AssertNear(new(0, -5, 0), falling.Velocity);
        // Follows the exact decay. Taking off 2% a step would leave 3.64 instead of 3.68, outside
        // the tolerance.
        AssertNear(new(0, 0, 10 / MathF.E), dragged.Velocity, 0.02f);
        AssertNear(new(3, 0, 0), pushed.Velocity);
        AssertNear(new(0, 7, 0), pushed.AngularVelocity);
    }

    /// <summary>
    /// A force of 3000 over one step gives 60, which fades in a straight line to 0 at the radius:
    /// 60 * 0.75 = 45 and 60 * 0.25 = 15.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 45)]
    [InlineData(7.5f, 15)]
    [InlineData(11, 0)]
    public void An_explosion_falls_off_with_distance(float distance, float speed)
    {
        var body = Floater(new(distance, 0, 0));
        body.AddExplosionForce(3000, Vector3.Zero, radius: 10);
        RunSteps(2);
        AssertNear(Vector3.Right * speed, body.Velocity);
    }

    [Fact]
    public void Axes_can_be_frozen_and_freed_in_flight()
    {
        var body = Floater();
        (body.Velocity, body.AngularVelocity) = (new(1, 2, 3), new(1, 2, 3));
        RunSteps(5);

        body.Frozen = FrozenAxes.PositionX | FrozenAxes.RotationY | FrozenAxes.RotationZ;
        body.AddForce(Vector3.Right * 100);
        RunSteps(5);
        AssertNear(new(0, 2, 3), body.Velocity);
        AssertNear(new(1, 0, 0), body.AngularVelocity);

        body.Frozen = FrozenAxes.None;
        body.AddTorque(Vector3.Up, ForceKind.VelocityChange);
        RunSteps(1);
        // Freezing wiped the Y and Z spin for good: once free, the body has just the 1 about Y
        // that it is given now.
        AssertNear(new(1, 1, 0), body.AngularVelocity);
    }

    [Fact]
    public void A_body_turns_about_its_centre_of_mass_which_follows_its_colliders_until_it_is_set()
    {
        var body = Floater();
        var second = Block(new(0, 0, 4), Vector3.One, parent: body.Owner);
        // Two equal cubes at 0 and 4 balance at 2.
        AssertNear(new(0, 0, 2), body.CentreOfMass);
        second.Enabled = false;
        AssertNear(Vector3.Zero, body.CentreOfMass);

        (body.CentreOfMass, body.AngularVelocity) = (new(1, 0, 0), new(0, 3, 0));
        // The body swings around this point, so the point must stand still in the world while the
        // body's position moves.
        RunSteps(20, () => AssertNear(new(1, 0, 0), body.Transform.PointToWorld(body.CentreOfMass)));
    }

    [Fact]
    public void A_resting_body_sleeps_and_answers_changes_to_its_colliders_and_its_ground()
    {
        var ground = Ground();
        var body = At(new(0, 1, 0)).Add<Body>();
        var box = Block(default, new(2, 1, 2), parent: body.Owner);
        RestsAt(0.5f);

        box.Transform.LocalScale = new(1, 0.5f, 1);
        RestsAt(0.25f);
        box.Transform.LocalEuler = new(0, 0, 90);
        // The quarter turn about Z stands the box's X side upright, so it rests at half of 0.6.
        // The 4, halved by the scale, now lies flat.
        box.Size = new(0.6f, 4, 2);
        RestsAt(0.3f);
        ground.Transform.Position += Vector3.Down;
        RestsAt(-0.7f);

        body.AddForce(Vector3.Up * 5, ForceKind.VelocityChange);
        RunSteps(1);
        // One step of gravity is already taken off: 5 - 9.81 * 0.02 is about 4.8.
        Assert.Equal(4.8f, body.Velocity.Y, 0.05f);
        RestsAt(-0.7f);

        box.IsTrigger = true;
        RunSeconds(2);
        Assert.True(body.Position.Y < -10);

        void RestsAt(float height)
        {
            RunSeconds(4);
            Assert.Equal(height, body.Position.Y, 0.02f);
            // Ends each stage asleep, so the next change has to wake the body to be answered.
            Assert.True(body.IsAsleep);
        }
    }

    [Fact]
    public void Writing_the_transform_teleports_a_body_past_whatever_lies_between()
    {
        var listener = Block(new(0, 0, 50), new(10, 10, 1), isTrigger: true).Owner.Add<Listener>();
        Block(new(0, 0, 60), new(10, 10, 1));
        var body = Floater();
        body.Velocity = new(0, 0, 10);
        RunFrames(10);

        // Jumps over the trigger at 50 and the wall at 60 and keeps its speed: 100 + 10 in the
        // second that follows.
        body.Transform.Position = new(0, 0, 100);
        RunSeconds(1);

        AssertNear(new(0, 0, 110), body.Position, 0.3f);
        Assert.Empty(listener.Heard);
    }

    [Fact]
    public void A_carried_body_follows_reads_no_velocity_pushes_others_and_can_be_set_free()
    {
        var vehicle = Floater(mass: 1000);
        var cargo = Crate(new(0, 0.9f, 0), parent: vehicle.Owner);
        // High enough for the vehicle to pass below but not the cargo, so any push it gets comes
        // from the carried body.
        var obstacle = Floater(new(0, 1.3f, 10));
        (cargo.IsKinematic, cargo.UsesGravity) = (true, false);
        (vehicle.Velocity, cargo.Velocity) = (new(0, 0, 20), new(5, 0, 0));

        RunSeconds(1);
        AssertNear(new(0, 0, 20), vehicle.Velocity);
        AssertNear(vehicle.Position + new Vector3(0, 0.9f, 0), cargo.Position);
        Assert.Equal(Vector3.Zero, cargo.Velocity);
        Assert.True(obstacle.Velocity.Length() > 10);

        cargo.Transform.SetParent(null);
        cargo.IsKinematic = false;
        // Set after the body is free, because a kinematic one reads no velocity. Without gravity,
        // 3 a second adds 3 to the 0.9 it started above.
        cargo.Velocity = vehicle.Velocity + new Vector3(0, 3, 0);
        RunSeconds(1);
        Assert.Equal(3.9f, cargo.Position.Y - vehicle.Position.Y, 0.2f);
    }

    [Fact]
    public void In_slow_motion_every_frame_moves_as_far_as_the_last_even_when_steered_or_set_free()
    {
        var vehicle = Floater();
        var driver = Crate(new(0, 2, 0), parent: vehicle.Owner);
        (driver.IsKinematic, driver.UsesGravity, vehicle.Velocity) = (true, false, new(0, 0, 60));
        RunFrames(10);
        // A frame now covers a tenth of its time, so twelve frames share one physics step of 1.2
        // units. The drawn position has to move 0.1 in each of them, not 1.2 in one.
        Time.Scale = 0.1f;

        for (var frame = 0; frame < 100; frame++)
        {
            var (vehicleWas, driverWas) = (vehicle.Position.Z, driver.Position.Z);
            RunFrames(1);
            Assert.Equal(0.1f, vehicle.Position.Z - vehicleWas, 0.002f);
            Assert.Equal(0.1f, driver.Position.Z - driverWas, 0.002f);

            // Turning either body in every frame must not make its position jump to the latest
            // step.
            vehicle.TurnTo(Quaternion.FromEuler(new(0, 0, frame)));
            driver.Transform.Euler = new(-frame, 0, 0);
            if (frame != 41)
                continue;

            driver.Transform.SetParent(null);
            driver.IsKinematic = false;
            driver.Velocity = vehicle.Velocity;
        }
    }

    [Theory]
    [InlineData(-3.4e38f)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void What_is_parked_out_of_the_world_harms_nothing_and_works_when_it_is_back(float nowhere)
    {
        Ground();
        var (shelf, lost, bystander) = (Block(new(0, 0, nowhere), new(4, 2, 4)), Crate(new(0, 5, 0)), Crate(new(9, 1, 0)));
        // Lets the bodies enter the simulation before one is thrown out of the world.
        RunSteps(2);
        lost.Position = new(0, 5, nowhere);
        // Neither this push nor the velocity below may take hold: the bystander just settles on
        // the ground at 0.5.
        bystander.AddForce(new(nowhere));
        bystander.Velocity = new(nowhere);
        RunSeconds(2);
        AssertNear(new(9, 0.5f, 0), bystander.Position, 0.02f);

        (shelf.Transform.Position, lost.Position) = (Vector3.Zero, new(0, 3, 0));
        RunSeconds(2);
        // The shelf works again as well: its top is at 1, and half a crate more makes 1.5.
        AssertNear(new(0, 1.5f, 0), lost.Position, 0.05f);
    }
}
