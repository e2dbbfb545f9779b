/*
 * Checks that 2D triggers report enter, stay and exit to the right objects and in the right order.
 * Each test puts a Listener2D on the objects concerned, moves something into a trigger's reach and
 * out again, and compares the listener's Story. Bodies that are not dynamic are moved by setting
 * their position; the others drift with a set velocity and no gravity.
 */
using Vaulters.Engine.Tests.Physics;
using static Vaulters.Engine.Tests.Physics2D.Rigs2D;

namespace Vaulters.Engine.Tests.Physics2D;

public sealed class TriggerTests2D : PhysicsTest
{
    [Fact]
    public void A_dynamic_body_enters_stays_in_and_leaves_a_trigger_and_both_sides_hear()
    {
        // The zone spans x 4 to 6 and the unit body starts at 0, so they overlap while its centre
        // is between 3.5 and 6.5. At 10 units a second and 50 steps a second it ends near 10, well
        // past the zone.
        var zone = Block(new(5, 0), new(2, 2), isTrigger: true);
        var body = Floater();
        body.Velocity = new(10, 0);
        var (inside, outside) = (zone.Owner.Add<Listener2D>(), body.Owner.Add<Listener2D>());
        RunSteps(50);
        Assert.Equal("enter stay exit", inside.Story);
        Assert.Equal("enter stay exit", outside.Story);
        Assert.All(inside.Heard, entry => Assert.Same(body.Require<BoxCollider2D>(), entry.Other));
        // The speed is unchanged, since a trigger reports a body without pushing it.
        Assert.Equal(10, body.Velocity.X, 0.001f);
    }

    [Theory]
    [InlineData(BodyKind.Kinematic)]
    [InlineData(BodyKind.Static)]
    public void A_trigger_on_a_body_that_is_not_dynamic_hears_the_ground(BodyKind kind)
    {
        var ground = Ground();
        var piece = At(new(0, 3)).Add(new Body2D { BodyKind = kind });
        piece.Owner.Add(new BoxCollider2D { IsTrigger = true });
        var listener = piece.Owner.Add<Listener2D>();
        // The piece stays at height 3, because a body that is not dynamic does not fall. The
        // silence so far shows that what is heard later comes from the move.
        RunSteps(2);
        Assert.Empty(listener.Heard);

        // This puts the underside at -0.3, inside the ground. Three steps leave time for an enter
        // and at least one stay before the piece is lifted out.
        piece.Position = new(0, 0.2f);
        RunSteps(3);
        piece.Position = new(0, 5);
        RunSteps(2);

        Assert.Equal("enter stay exit", listener.Story);
        Assert.All(listener.Heard, entry => Assert.Same(ground, entry.Other));
        Assert.Equal("enter stay exit", ground.Owner.Add<Listener2D>() is { } late ? listener.Story : "");
    }

    /// <summary>
    /// A unit box lowered onto a long chain: a tenth above its line it is clear, and a hair closer than the two shapes' skins together
    /// it already reaches the chain, as it does lying in it.
    /// </summary>
    [Theory]
    [InlineData(0.6f, "")]
    [InlineData(0.515f, "enter stay exit")]
    [InlineData(0.2f, "enter stay exit")]
    public void A_still_trigger_hears_a_long_chain_of_scenery_only_where_it_reaches_it(float height, string story)
    {
        // The chain lies on height 0 from x -200 to 199. The box's underside is half a unit below
        // the given height: 0.1 above the line, 0.015 above it, or 0.3 below it.
        At(default).Add(new ChainCollider2D { Points = [.. Enumerable.Range(-200, 400).Select(i => new Vector2(i, 0))] });
        var piece = At(new(30.5f, 5)).Add(new Body2D { BodyKind = BodyKind.Kinematic });
        piece.Owner.Add(new BoxCollider2D { IsTrigger = true });
        var listener = piece.Owner.Add<Listener2D>();
        RunSteps(2);

        piece.Position = new(30.5f, height);
        RunSteps(3);
        piece.Position = new(30.5f, 5);
        RunSteps(2);
        Assert.Equal(story, listener.Story);
    }

    [Fact]
    public void A_trigger_below_a_body_tells_the_body_and_its_own_object()
    {
        var car = Floater();
        car.Velocity = new(10, 0);
        // The part has no body of its own and moves with the car. The car's box reaches up to 0.5
        // and the block starts at 0.7, so only the trigger, from 0.95 to 1.45, runs into the
        // block.
        var part = Block(new(0, 1.2f), new(0.5f, 0.5f), isTrigger: true, parent: car.Owner);
        Block(new(3, 1.2f), Vector2.One);
        var (onCar, onPart) = (car.Owner.Add<Listener2D>(), part.Owner.Add<Listener2D>());
        RunSteps(50);
        Assert.Equal("enter stay exit", onCar.Story);
        Assert.Equal("enter stay exit", onPart.Story);
        Assert.Equal(10, car.Velocity.X, 0.001f);
    }
}
