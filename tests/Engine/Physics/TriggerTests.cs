/*
 * Moves bodies through trigger zones and checks which enter, stay and exit callbacks arrive, at
 * whom and in what order. A Listener's Story gives the sequence, and its Answer lets a test change
 * colliders from inside a callback. Cases cover still and moving triggers, crossings within one
 * step, and changes of parent or kind while inside. Where speeds are high, the outcome depends on
 * how far a body travels in one step of 0.02 s.
 */
using static Vaulters.Engine.Tests.Physics.Rigs;

namespace Vaulters.Engine.Tests.Physics;

public sealed class TriggerTests : PhysicsTest
{
    [Fact]
    public void Each_pair_of_colliders_is_reported_to_both_colliders_and_their_bodies()
    {
        var zone = Block(new(0, 0, 5), new(9, 9, 1), isTrigger: true);
        var body = Floater();
        // The tail trails by 3 m, so the body has left the 1 m zone before the tail enters, and
        // the two visits do not mix in the story.
        var tail = Block(new(0, 0, -3), Vector3.One, isTrigger: true, body.Owner);
        // A disabled listener is still expected to hear its callbacks.
        var onZone = zone.Owner.Add(new Listener { Enabled = false });
        var (onBody, onTail) = (body.Owner.Add<Listener>(), tail.Owner.Add<Listener>());

        body.Velocity = new(0, 0, 10);
        RunSeconds(1.5f);

        Assert.Equal("enter stay exit enter stay exit", onZone.Story);
        // The body hears for both of its colliders, the tail only for itself.
        Assert.Equal(onZone.Story, onBody.Story);
        Assert.Equal("enter stay exit", onTail.Story);
        Assert.Equal([body.Require<Collider>(), tail], onZone.Heard.Select(entry => entry.Other).Distinct());
    }

    [Theory]
    [InlineData(true, true, "enter")]
    [InlineData(true, false, "enter")]
    [InlineData(false, true, "")]
    public void A_still_trigger_notices_scenery_once_if_it_has_a_body(bool hasBody, bool onMesh, string story)
    {
        _ = onMesh ? (Collider)Sheet() : Ground();
        var zone = Block(default, Vector3.One, isTrigger: true).Owner;
        // The box is half sunk in the ground from the start. With a body it hears one entry and no
        // stays, since neither side moves.
        if (hasBody)
            zone.Add(new Body { IsKinematic = true });
        var listener = zone.Add<Listener>();
        RunSeconds(1);
        Assert.Equal(story, listener.Story);
    }

    /// <summary>A metre box half a centimetre clear of a mesh, half a centimetre into it, and one that crosses it within a step.</summary>
    [Theory]
    [InlineData(0.505f, 0, "")]
    [InlineData(0.495f, 0, "enter stay")]
    [InlineData(3, -400, "enter exit")]
    public void A_moving_trigger_hears_a_mesh_only_where_it_reaches_into_it(float height, float speed, string story)
    {
        Sheet();
        var piece = Block(new(7, height, 12), Vector3.One, isTrigger: true).Owner.Add(new Body { UsesGravity = false });
        var listener = piece.Owner.Add<Listener>();
        RunSeconds(0.1f);

        // At -400 m/s a step covers 8 m, from 3 above the mesh to 5 below, so entry and exit come
        // with no stay between them.
        piece.Velocity = new(0.5f, speed, 0.5f);
        RunSeconds(0.5f);
        Assert.Equal(story, listener.Story);
    }

    [Theory]
    [InlineData(15, false)]
    [InlineData(70, true)]
    [InlineData(140, true)]
    [InlineData(140, false)]
    public void Stacked_sleeping_bricks_do_not_enter_each_other_and_one_made_solid_in_its_callback_is_hit(float speed, bool continuous)
    {
        var bricks = Enumerable.Range(0, 3).Select(i => Block(new(0, i - 1, 9), new(1, 1, 0.3f), isTrigger: true)).ToList();
        foreach (var brick in bricks)
        {
            var body = brick.Owner.Add(new Body { IsKinematic = true, UsesGravity = false });
            // Each pass of the loop has its own brick and body, so an answer changes only the
            // brick that was entered.
            brick.Owner.Add(new Listener { Answer = _ => (brick.IsTrigger, body.IsKinematic) = (false, false) });
        }

        var ball = At(new(0, 0, 0)).Add(new Body { Mass = 50, UsesGravity = false, Continuous = continuous });
        ball.Owner.Add(new SphereCollider { Radius = 0.4f });
        RunSeconds(0.5f);
        // The bricks touch face to face. Had that counted as entering, an answer would have made
        // one solid by now.
        Assert.All(bricks, brick => Assert.True(brick.IsTrigger));

        ball.Velocity = new(0, 0, speed);
        RunSeconds(1);
        // The ball's radius of 0.4 fits within the middle brick's height, so that brick takes the
        // hit. It must be pushed along at over 80% of the ball's speed.
        Assert.True(bricks[1].Body!.Velocity.Z > speed * 0.8f);
    }

    [Fact]
    public void Triggers_crossed_in_one_step_come_in_order_and_one_switched_off_drops_what_it_had_queued()
    {
        // The farther trigger is created first, so reporting in order of creation would fail the
        // test.
        var far = Block(new(0, 0, 2.4f), new(9, 9, 0.1f), isTrigger: true);
        var near = Block(new(0, 0, 1.2f), new(9, 9, 0.1f), isTrigger: true);
        var body = Floater();
        Block(new(2, 0, 0), Vector3.One, parent: body.Owner);
        // The body has two colliders that would each enter both triggers. Switching a trigger off
        // at the first entry must drop the second collider's entry and the exits.
        var listener = body.Owner.Add(new Listener { Answer = other => other.Enabled = false });
        RunSteps(1);

        // One step covers 3 m, enough to carry the front face from 0.5 to 3.5, past both triggers.
        body.Velocity = new(0, 0, 150);
        RunSteps(5);

        Assert.Equal([("enter", near), ("enter", far)], listener.Heard);
    }

    [Fact]
    public void A_body_pinned_and_given_a_new_parent_inside_a_trigger_stays_inside()
    {
        var spikes = Block(new(0, 0, 3), new(2, 2, 2), isTrigger: true);
        var listener = spikes.Owner.Add<Listener>();
        var body = Floater();
        body.Velocity = new(0, 0, 3);
        RunSeconds(1);

        // By now the body is at the centre of the spikes. Neither the switch to kinematic, the new
        // parent nor the later move may produce an exit or a second entry.
        body.IsKinematic = true;
        body.Transform.SetParent(spikes.Transform);
        RunSeconds(1);
        spikes.Transform.Position += Vector3.Up * 0.1f;
        RunSeconds(1);

        Assert.Equal("enter stay", listener.Story);
    }
}
