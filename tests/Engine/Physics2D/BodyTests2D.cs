/*
 * Checks how a 2D body moves and how its settings, its transform and the simulation affect one
 * another. Most tests place a crate or a floater, run a fixed number of steps of 0.02 seconds and
 * compare the pose or velocity with a value worked out by hand. Fifty steps therefore make one
 * second. Position and rotation can be written by the game as well as by the simulation, and
 * several tests fix which of the two wins.
 */
using Vaulters.Engine.Tests.Physics;
using static Vaulters.Engine.Tests.Physics2D.Rigs2D;

namespace Vaulters.Engine.Tests.Physics2D;

public sealed class BodyTests2D : PhysicsTest
{
    [Fact]
    public void A_body_falls_under_gravity_and_turns_in_degrees()
    {
        var body = Crate(new(0, 100));
        // Drag would slow the spin, and the test needs exactly 90 degrees after one second.
        body.AngularDrag = 0;
        body.AngularVelocity = 90;
        RunSteps(50);

        Assert.Equal(-9.81f, body.Velocity.Y, 0.01f);
        // The free fall is 4.905, but moving in steps can differ from the formula by about 9.81 *
        // 0.02 / 2 = 0.098, hence the wide tolerance.
        Assert.Equal(100 - 9.81f / 2, body.Position.Y, 0.15f);
        Assert.Equal(90, body.AngularVelocity, 0.01f);
        Assert.Equal(90, body.Rotation, 0.1f);
        Assert.Equal(90, body.Transform.Euler.Z, 0.1f);
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(10, 4)]
    public void Mass_is_set_directly_whatever_the_size(float mass, float side)
    {
        var body = Crate(default, new(side, side), mass);
        body.UsesGravity = false;
        body.AddForce(new(10, 0), ForceKind.Impulse);
        RunSteps(1);
        // An impulse of 10 gives 10 / 1 = 10 and 10 / 10 = 1. A mass worked out from the crate's
        // area would give other speeds.
        Assert.Equal(10 / mass, body.Velocity.X, 0.001f);
    }

    [Theory]
    [InlineData(ForceKind.Force, 200 * 0.02f / 2)]
    [InlineData(ForceKind.Acceleration, 200 * 0.02f)]
    [InlineData(ForceKind.Impulse, 200f / 2)]
    [InlineData(ForceKind.VelocityChange, 200)]
    public void A_push_acts_for_exactly_one_step_over_all_its_substeps(ForceKind kind, float speed)
    {
        var body = Floater(mass: 2);
        body.Drag = 0;
        body.AddForce(new(0, 200), kind);
        RunSteps(1);
        Assert.Equal(speed, body.Velocity.Y, 0.001f);
        // Three further steps must leave the speed alone, which shows that the push was cleared
        // after its first step.
        RunSteps(3);
        Assert.Equal(speed, body.Velocity.Y, 0.001f);
    }

    [Fact]
    public void A_velocity_given_while_the_scene_is_built_is_kept_and_a_kinematic_body_refuses_one()
    {
        Body2D? thrown = null, held = null;
        LoadScene(() =>
        {
            // The velocities are set in the initialiser, before the body is added to its object,
            // and must survive until the first step. Ten steps then give 5 * 0.2 = 1 and 90 * 0.2
            // = 18 degrees.
            thrown = At(default).Add(new Body2D { UsesGravity = false, AngularDrag = 0, Interpolates = false, Velocity = new(5, 0), AngularVelocity = 90 });
            held = At(new(0, 5)).Add(new Body2D { BodyKind = BodyKind.Kinematic, Velocity = new(5, 0) });
        });
        RunSteps(10);
        Assert.Equal(1, thrown!.Position.X, 0.001f);
        Assert.Equal(18, thrown.Rotation, 0.01f);
        Assert.Equal(Vector2.Zero, held!.Velocity);
        Assert.Equal(new Vector2(0, 5), held.Position);
    }

    [Fact]
    public void A_steady_force_pushes_at_every_step_while_it_is_enabled()
    {
        var body = Floater();
        var force = body.Owner.Add(new SteadyForce2D { Force = new(5, 0) });
        RunSteps(10);
        Assert.Equal(5 * 0.2f, body.Velocity.X, 0.001f);
        // Once disabled, the force must stop adding speed, while the speed already gained remains.
        force.Enabled = false;
        RunSteps(10);
        Assert.Equal(5 * 0.2f, body.Velocity.X, 0.001f);
    }

    [Theory]
    [InlineData(1, 100)]
    [InlineData(2, 180)]
    [InlineData(4, 350)]
    public void Substeps_keep_a_fast_body_from_being_clipped(int substeps, float speed)
    {
        // More substeps shorten the way covered in each one: 100 * 0.02 = 2, 180 * 0.01 = 1.8 and
        // 350 * 0.005 = 1.75. The speed limit rises accordingly, and TopSpeed must report at least
        // the tested speed.
        PhysicsWorld2D.Substeps = substeps;
        var body = Floater();
        body.Velocity = new(speed, 0);
        RunSteps(5);
        Assert.Equal(speed, body.Velocity.X, 0.01f);
        Assert.Equal(speed * 0.1f, body.Position.X, 0.01f);
        Assert.True(PhysicsWorld2D.TopSpeed >= speed);
    }

    [Fact]
    public void Writing_the_transform_teleports_a_dynamic_body_and_the_glide_between_steps_restarts_there()
    {
        var body = Floater();
        body.Velocity = new(10, 0);
        RunSteps(2);
        // Two steps have brought the body to 0.4. The write replaces that pose but not the
        // velocity, so the next step continues from 50 to 50.2.
        body.Position = new(50, 5);
        body.Rotation = 30;
        RunSteps(1);
        Assert.Equal(50 + 10 * 0.02f, body.Position.X, 0.001f);
        Assert.Equal(5, body.Position.Y, 0.001f);
        Assert.Equal(30, body.Rotation, 0.01f);
        Assert.Equal(10, body.Velocity.X, 0.001f);
    }

    [Fact]
    public void Between_steps_the_transform_is_drawn_part_of_the_way()
    {
        var body = Floater();
        (body.Interpolates, body.Velocity) = (true, new(10, 0));
        // Each frame now covers a quarter of a physics step, so a body that moves 0.2 per step
        // should be drawn 0.05 further in each frame.
        Time.Scale = 0.25f * Time.PhysicsDelta / Time.RealDelta;
        RunFrames(8);
        var seen = new List<float>();
        for (var i = 0; i < 4; i++)
        {
            RunFrames(1);
            seen.Add(body.Position.X);
        }

        Assert.Equal(0.05f, seen[1] - seen[0], 0.001f);
        Assert.Equal(0.05f, seen[3] - seen[2], 0.001f);
        body.Interpolates = false;
        RunFrames(1);
        // The remainder is the distance to the nearest multiple of 0.2. Without interpolation only
        // whole steps are shown, so it must be zero; a glide position such as 0.65 would give
        // 0.05.
        Assert.Equal(0, MathF.IEEERemainder(body.Position.X, 0.2f), 0.001f);
    }

    [Fact]
    public void A_kinematic_body_glides_to_its_transform_and_shoves_what_is_in_its_way()
    {
        var pusher = Crate(new(0, 0.5f));
        pusher.IsKinematic = true;
        var crate = Crate(new(1.5f, 0.5f));
        crate.UsesGravity = false;
        // One step lets the simulation take in both bodies before the pusher starts to move.
        RunSteps(1);
        for (var i = 0; i < 25; i++)
        {
            pusher.Position += new Vector2(0.1f, 0);
            RunSteps(1);
        }

        Assert.Equal(2.5f, pusher.Position.X, 0.001f);
        Assert.Equal(Vector2.Zero, pusher.Velocity);
        // Both crates are one unit wide, so a pusher at 2.5 leaves the other at 3.5 or beyond.
        Assert.True(crate.Position.X > 3.4f, $"The crate was left at {crate.Position.X}.");
    }

    [Fact]
    public void A_body_out_of_the_simulation_is_left_to_the_game_and_comes_back_from_where_it_was_put()
    {
        Ground();
        var body = Crate(new(0, 0.5f));
        var listener = body.Owner.Add<Listener2D>();
        RunSteps(5);
        body.Simulated = false;
        RunSteps(5);
        // While the body is out of the simulation this pose is the game's own: five steps may not
        // move it, and the body later falls from here.
        body.Position = new(10, 20);
        RunSteps(5);
        Assert.Equal(new Vector2(10, 20), body.Position);
        Assert.Equal("begin stay end", listener.Story);

        body.Simulated = true;
        RunSteps(5);
        Assert.Equal(10, body.Position.X, 0.01f);
        Assert.True(body.Position.Y < 20);
    }

    [Fact]
    public void Nested_bodies_ride_or_keep_their_own_pose_by_their_kind()
    {
        var parent = Floater();
        parent.Velocity = new(5, 0);
        var rider = Crate(new(0, 2));
        rider.Transform.SetParent(parent.Transform);
        // The kinematic child follows its parent, while the dynamic one below is moved by the
        // simulation alone and stays behind although it is parented.
        rider.IsKinematic = true;
        var loose = Crate(new(0, -2));
        loose.Transform.SetParent(parent.Transform);
        loose.UsesGravity = false;

        RunSteps(50);

        Assert.Equal(5, parent.Position.X, 0.01f);
        Assert.Equal(5, rider.Position.X, 0.01f);
        Assert.Equal(0, loose.Position.X, 0.01f);
        Assert.Equal(-2, loose.Position.Y, 0.01f);
    }

    [Fact]
    public void A_part_set_free_from_a_moving_car_starts_where_it_is_drawn()
    {
        var car = Floater();
        car.Velocity = new(20, 0);
        var part = Crate(new(0, 2));
        part.Transform.SetParent(car.Transform);
        part.IsKinematic = true;
        RunSteps(20);

        part.Transform.SetParent(null);
        part.IsKinematic = false;
        // The pose is read after the release and before the next step. At 20 per second the car
        // covers 0.4 in a step, so starting from an older pose would show as a jump back.
        var drawn = part.Position;
        RunSteps(1);
        Assert.True(part.Position.X >= drawn.X, $"The part jumped back from {drawn.X} to {part.Position.X}.");
    }

    [Fact]
    public void The_same_input_gives_the_same_run()
    {
        static string Run()
        {
            Ground();
            var car = Car(new(0, 1.5f));
            car.Front.Motor = new(-600, 500);
            // Three columns and four rows with small gaps: crate 5 is in column 2, row 1, at
            // (10.02, 1.51). The motor drives the car into them.
            var crates = Enumerable.Range(0, 12).Select(i => Crate(new(8 + i % 3 * 1.01f, 0.5f + i / 3 * 1.01f))).ToList();
            RunSteps(150);
            // The round-trip format keeps every bit of a float's value, so the comparison allows
            // no tolerance.
            return string.Join(';', crates.Select(crate => $"{crate.Position.X:R},{crate.Position.Y:R},{crate.Rotation:R}").Prepend(
                $"{car.Car.Position.X:R},{car.Car.Position.Y:R}"));
        }

        var first = Run();
        // Static state left by the first run must be reset, or the second would not start from the
        // same conditions.
        StaticState.Restore();
        Assert.Equal(first, Run());
    }
}
