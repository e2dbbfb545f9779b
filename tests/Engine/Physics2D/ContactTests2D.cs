/*
 * Checks when contact and trigger events are raised, in which order, and what they carry.
 * Listeners collect events into a story of words, in which repeated stays appear once, and the
 * tests compare that story after a number of steps. Changes to colliders take effect in the events
 * of the next step, not at the moment of the write. Callbacks may alter the very bodies and joints
 * that are being reported.
 */
using Vaulters.Engine.Tests.Physics;
using static Vaulters.Engine.Tests.Physics2D.Rigs2D;

namespace Vaulters.Engine.Tests.Physics2D;

public sealed class ContactTests2D : PhysicsTest
{
    [Fact]
    public void A_landing_is_told_after_the_step_with_points_normals_and_the_speed_from_before()
    {
        var ground = Ground();
        var body = Crate(new(0, 3));
        body.FreezeRotation = true;
        body.Velocity = new(0, -20);
        // The listener on the crate is disabled on purpose: it must hear the same story as the
        // enabled one on the ground.
        var (own, other) = (body.Owner.Add(new Listener2D { Enabled = false }), ground.Owner.Add<Listener2D>());

        RunSteps(50);
        // Throwing the crate upwards breaks the contact and so produces the end of the story.
        body.Velocity = new(0, 20);
        RunSteps(20);

        Assert.Equal("begin stay end", own.Story);
        Assert.Equal("begin stay end", other.Story);
        var (collider, relativeVelocity, points) = own.Impacts[0];
        Assert.Same(body.Require<BoxCollider2D>(), collider);
        // The crate falls 2.5 from a speed of 20 and lands at about 21.2. After the step it would
        // be near zero, so the value must be taken from before the impact.
        Assert.InRange(relativeVelocity.Y, 20, 22);
        Assert.Equal(2, points.Length);
        Assert.All(points, point => Assert.Equal(Vector2.UnitY, point.Normal));
        Assert.All(points, point => Assert.Equal(0, point.Position.Y, 0.05f));
        // Each side gets the contact from its own point of view, with the velocity and the normal
        // reversed.
        Assert.Equal(-relativeVelocity, other.Impacts[0].RelativeVelocity);
        Assert.Equal(-Vector2.UnitY, other.Impacts[0].Points[0].Normal);
    }

    [Fact]
    public void Contacts_come_in_the_order_the_colliders_were_made()
    {
        Ground();
        var heard = new List<string>();
        // The crates are 2 apart, so each touches only the ground and begins a single contact.
        var crates = Enumerable.Range(0, 6).Select(i => Crate(new(i * 2, 0.5f))).ToList();
        // The recorders are added in reverse, so an order taken from the listeners would read 5 to
        // 0.
        foreach (var (crate, i) in crates.Select((crate, i) => (crate, i)).Reverse())
            crate.Owner.Add(new Recorder(heard, i.ToString()));
        RunSteps(3);
        Assert.Equal("0 1 2 3 4 5", string.Join(' ', heard));
    }

    [Fact]
    public void Switching_a_collider_off_ends_its_contact_at_the_next_step()
    {
        var ground = Ground();
        var body = Crate(new(0, 0.5f));
        var listener = body.Owner.Add<Listener2D>();
        RunSteps(5);
        ground.Enabled = false;
        // No step has run since the switch, so the story must not have changed yet.
        Assert.Equal("begin stay", listener.Story);
        RunSteps(1);
        Assert.Equal("begin stay end", listener.Story);
        Assert.False(body.IsTouching(ground));
    }

    [Fact]
    public void Turning_the_ground_into_a_trigger_ends_the_contact_and_begins_an_overlap()
    {
        var ground = Ground();
        var body = Crate(new(0, 0.5f));
        var listener = body.Owner.Add<Listener2D>();
        RunSteps(5);
        ground.IsTrigger = true;
        RunSteps(5);
        // The contact has to end before the overlap begins, and both must follow from the one
        // change of kind.
        Assert.Equal("begin stay end enter stay", listener.Story);
    }

    [Fact]
    public void A_kinematic_body_hears_a_dynamic_one_hit_it()
    {
        var wall = Crate(new(3, 0));
        wall.IsKinematic = true;
        var listener = wall.Owner.Add<Listener2D>();
        var ball = Floater();
        ball.Velocity = new(10, 0);
        RunSteps(20);
        // Only the beginning is fixed, because the ball may bounce off and add further words.
        Assert.StartsWith("begin", listener.Story);
        Assert.Equal(new Vector2(3, 0), wall.Position);
    }

    [Fact]
    public void Changes_made_inside_a_callback_are_taken_after_the_step()
    {
        var ground = Ground();
        var body = Crate(new(0, 2));
        var other = Floater(new(5, 2));
        var joint = body.Owner.Add(new HingeJoint2D());
        joint.Connect(other);
        var trigger = Block(new(0, 0.5f), new(0.5f, 0.5f), isTrigger: true);
        var listener = body.Owner.Add<Listener2D>();
        // The trigger lies above the ground and is reached first, so these changes of kind,
        // collider, layer, joint and shape are all made from inside its event.
        listener.Answer = _ =>
        {
            body.IsKinematic = true;
            body.Require<BoxCollider2D>().IsTrigger = true;
            body.Owner.Layer = Layers.Named("car2D");
            joint.Enabled = false;
            ground.Owner.Add(new BoxCollider2D { Size = Vector2.One, Centre = new(3, 4) });
        };

        RunSteps(60);

        Assert.True(body.IsKinematic);
        Assert.True(body.Require<BoxCollider2D>().IsTrigger);
        Assert.Equal(Vector2.Zero, body.Velocity);
        Assert.Same(trigger, listener.Heard[0].Other);
        var (held, loose) = (body.Position, other.Position);
        // If the joint still held, the still body would restrain the other one. Free, it covers 5
        // * 0.2 = 1 in ten steps.
        other.Velocity = new(0, 5);
        RunSteps(10);
        Assert.Equal(held, body.Position);
        Assert.True(Vector2.Distance(loose + new Vector2(0, 1), other.Position) < 0.001f, "The switched-off joint still holds.");
    }

    /// <summary>Says its name at its first contact.</summary>
    private sealed class Recorder(List<string> heard, string name) : Component
    {
        /// <summary>
        /// Each contact that begins adds the name, so a crate that touched two colliders would
        /// appear twice.
        /// </summary>
        protected override void OnContactBegan(Contact2D contact) => heard.Add(name);
    }
}
