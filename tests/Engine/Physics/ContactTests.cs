/*
 * Lands, slides, bounces and tumbles boxes and balls, and checks the resulting motion and contact
 * callbacks. A test builds its scene with the helpers from Rigs, sets a velocity, runs the
 * simulation for a while, then reads the bodies or what a Listener wrote down. Listeners go on
 * before the run, since they record only what happens while they are there. Some cases run on both
 * the solid slab and the triangle sheet and expect the same outcome from each.
 */
using static Vaulters.Engine.Tests.Physics.Rigs;

namespace Vaulters.Engine.Tests.Physics;

public sealed class ContactTests : PhysicsTest
{
    [Theory]
    [InlineData(false, 5)]
    [InlineData(false, 90)]
    [InlineData(true, 5)]
    [InlineData(true, 90)]
    public void A_landing_is_one_contact_with_the_speed_from_before_the_impact(bool onMesh, float speed)
    {
        Collider ground = onMesh ? Sheet() : Ground();
        var body = At(new(0, 3, 0)).Add(new Body { Continuous = true, Frozen = FrozenAxes.Rotation, Velocity = new(0, -speed, 0) });
        // The box sits on a child object while the listener is on the body's object, so a hit on a
        // child's collider must reach the body, with the child's box as Own.
        var box = Block(default, Vector3.One, parent: body.Owner);
        var (own, other) = (body.Owner.Add(new Listener { Enabled = false }), ground.Owner.Add<Listener>());

        RunSeconds(3);
        // Half a second at 20 m/s upwards ends the contact and leaves the body still rising, so no
        // second landing can add to the story.
        body.Velocity = new(0, 20, 0);
        RunSeconds(0.5f);

        Assert.Equal("begin stay end", own.Story);
        Assert.Equal("begin stay end", other.Story);
        var (collider, otherBody, relativeVelocity, points) = own.Impacts[0];
        Assert.Equal((box, null), (collider, otherBody));
        // Relative velocity is the other side's minus one's own, hence positive here. The 2.5 m
        // fall adds to the speed: from 5 m/s it gives about 8.6, within the allowance of 4.
        Assert.InRange(relativeVelocity.Y, speed, speed + 4);
        Assert.All(points, point => AssertNear(Vector3.Up, point.Normal));
        Assert.All(points, point => Assert.Equal(0, point.Position.Y, 0.2f));
        Assert.Same(body, other.Impacts[0].OtherBody);
        AssertNear(-relativeVelocity, other.Impacts[0].RelativeVelocity);
        AssertNear(Vector3.Down, other.Impacts[0].Points[0].Normal);
    }

    [Fact]
    public void A_near_miss_at_speed_is_no_contact()
    {
        // The block's top is at -0.55 and the floater's underside at -0.5, so they pass 5 cm
        // apart.
        Block(new(0, -1.05f, 20), Vector3.One);
        var body = Floater();
        var listener = body.Owner.Add<Listener>();
        (body.Continuous, body.Velocity) = (true, new(0, 0, 120));
        RunSeconds(1);
        Assert.Empty(listener.Heard);
        AssertNear(new(0, 0, 120), body.Velocity);
    }

    [Theory]
    [InlineData(false, 0.6f, 20, 34)]
    [InlineData(true, 0.6f, 60, 306)]
    [InlineData(true, 0, 60, 660)]
    public void A_sliding_box_goes_as_far_as_its_friction_says_without_tripping(bool onMesh, float friction, float speed, float distance)
    {
        _ = onMesh ? (Collider)Sheet() : Ground();
        var body = Crate(new(1, 0.25f, 0), new(2, 0.5f, 2));
        (body.Require<Collider>().Surface, body.Continuous, body.Velocity) = (new(friction), true, new(0, 0, speed));
        RunSteps(550, () => Assert.InRange(body.Position.Y, 0.2f, 0.35f));
        // Sliding distance is v² / (2 × friction × 9.81): 20 m/s at 0.6 gives 34 m. Without
        // friction it is speed times time, 60 × 11 s = 660 m, as 550 steps of 0.02 s make 11 s.
        Assert.Equal(distance, body.Position.Z, distance / 20);
    }

    [Theory]
    [InlineData(1.5f, 0)]
    [InlineData(8, 4)]
    [InlineData(100, 50)]
    public void A_ball_bounces_at_any_speed_above_the_threshold(float speed, float rebound)
    {
        Ground();
        var ball = At(new(0, 3, 0)).Add(new Body { UsesGravity = false, Continuous = true, Velocity = new(0, -speed, 0) });
        ball.Owner.Add(new SphereCollider { Surface = new(0.5f, bounce: 0.5f) });
        RunSeconds(3);
        // The rebound is the impact speed times the bounce of 0.5, so 8 gives 4, while 1.5 is
        // under the threshold and gives 0. Gravity is off, so the speed is unchanged before and
        // after the hit.
        Assert.Equal(rebound, ball.Velocity.Y, 0.3f);
    }

    [Theory]
    [InlineData(10)]
    [InlineData(60)]
    public void A_bouncy_box_tumbles_to_rest(float speed)
    {
        Sheet();
        var body = Crate(new(0, 3, 0), new(1.8f, 1, 4), mass: 1000);
        body.Require<Collider>().Surface = new(0.7f, bounce: 0.45f);
        (body.Continuous, body.Velocity, body.AngularVelocity) = (true, new Vector3(0, -0.6f, 0.8f) * speed, new(3, 1, 2));
        RunUntil(() => body.IsAsleep, seconds: 20);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Ignored_layers_and_pairs_neither_collide_nor_trigger_until_they_are_allowed_again(bool byLayer)
    {
        var (wall, zone, body) = (Block(new(0, 0, 5), Vector3.One), Block(new(0, 0, 7), Vector3.One, isTrigger: true), Floater());
        var listener = body.Owner.Add<Listener>();
        body.Owner.Layer = Layers.Named("Ghost");
        Ignore(true);
        body.Velocity = new(0, 0, 10);
        RunSeconds(1);
        Assert.Empty(listener.Heard);

        // The first pass ended near z = 10, beyond both blocks. On the way back the zone at 7
        // comes before the wall at 5, which is why the trigger's events precede the contact.
        Ignore(false);
        body.Velocity = new(0, 0, -10);
        RunSeconds(1);
        Assert.StartsWith("enter stay exit begin", listener.Story);

        void Ignore(bool ignore)
        {
            if (byLayer)
                PhysicsWorld.IgnoreLayers(Layers.Default, body.Owner.Layer, ignore);
            else
                Array.ForEach([wall, zone], other => other.Ignore(body.Require<Collider>(), ignore));
        }
    }

    [Fact]
    public void A_callback_may_destroy_or_rebuild_anything_and_one_that_throws_does_not_silence_the_rest()
    {
        ExpectFaults();
        var (ground, body) = (Ground(), Crate(new(0, 1, 0)));
        ground.Owner.Add(new Listener { Answer = _ => throw new InvalidOperationException() });
        Body? successor = null;
        // The replacement crate has no listener, so the chain ends with it. If the ground's
        // exception stopped this answer from running, successor would stay null and the last
        // assertion would fail.
        body.Owner.Add(new Listener { Answer = _ => { body.Owner.DestroyNow(); successor = Crate(new(0, 2, 0)); } });
        RunSeconds(3);
        Assert.Equal(0.5f, successor!.Position.Y, 0.02f);
    }
}
