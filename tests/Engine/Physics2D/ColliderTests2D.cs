/*
 * Checks that each kind of 2D collider has the outline its settings describe, mostly by letting a
 * body come to rest on it and comparing the height of its centre. A body rests at the surface
 * height plus its own half height, so a wrong shape shows up as a wrong height. The remaining
 * tests cover a refused outline and a surface shared by several colliders.
 */
using Vaulters.Engine.Tests.Physics;
using static Vaulters.Engine.Tests.Physics2D.Rigs2D;

namespace Vaulters.Engine.Tests.Physics2D;

public sealed class ColliderTests2D : PhysicsTest
{
    /// <summary>A cup: a floor from -2 to 2 and walls up to 3, whose hollow a wrapping would fill.</summary>
    private static readonly Vector2[] Cup = [new(-2, 0), new(2, 0), new(2, 3), new(1.5f, 3), new(1.5f, 0.5f), new(-1.5f, 0.5f), new(-1.5f, 3), new(-2, 3)];

    [Fact]
    public void A_concave_outline_is_split_and_keeps_its_hollow()
    {
        At(default).Add(new PolygonCollider2D { Points = Cup });
        var ball = At(new(0, 5)).Add(new Body2D());
        ball.Owner.Add(new CircleCollider2D { Radius = 0.25f });
        RunSteps(150);
        // The floor of the hollow is at 0.5 and the radius is 0.25. A filled cup would stop the
        // ball at 3.25.
        Assert.Equal(0.75f, ball.Position.Y, 0.05f);
    }

    [Fact]
    public void An_outline_that_crosses_itself_makes_no_shape_and_says_so()
    {
        // The edge from (4, 0) to (0, 3) meets the closing edge from (3, 3) to (0, 0) near (1.71,
        // 1.71).
        At(default).Add(new PolygonCollider2D { Points = [new(0, 0), new(4, 0), new(0, 3), new(3, 3)] });
        RunSteps(1);
        Assert.Contains(Logged, entry => entry.Level == LogLevel.Error && entry.Message.Contains("crosses itself"));
    }

    [Fact]
    public void A_ground_chain_carries_a_ball_over_its_joints()
    {
        At(default).Add(new ChainCollider2D { Points = [.. Enumerable.Range(0, 40).Select(i => new Vector2(i - 5, -i * 0.2f))] });
        var ball = At(new(0, 2)).Add(new Body2D());
        ball.Owner.Add(new CircleCollider2D { Radius = 0.5f });
        RunSteps(150);
        Assert.True(ball.Position.X > 5);
        // The ball's centre is one radius from the slope measured at right angles, which is 0.5 /
        // cos(slope) = 0.51 measured straight up.
        Assert.Equal(-(ball.Position.X + 5) * 0.2f + 0.5f / MathF.Cos(MathF.Atan(0.2f)), ball.Position.Y, 0.05f);
    }

    [Fact]
    public void A_collider_grows_with_its_object()
    {
        Ground();
        var body = Crate(new(0, 3));
        body.Transform.LocalScale = new(2, 2, 1);
        RunSteps(100);
        Assert.Equal(1, body.Position.Y, 0.05f);
    }

    [Fact]
    public void A_capsule_stands_on_its_round_end()
    {
        Ground();
        // Frozen rotation keeps the capsule from toppling. Its length of 3 includes the round
        // ends, so the centre rests at 1.5.
        var body = At(new(0, 3)).Add(new Body2D { FreezeRotation = true });
        body.Owner.Add(new CapsuleCollider2D { Radius = 0.5f, Length = 3 });
        RunSteps(100);
        Assert.Equal(1.5f, body.Position.Y, 0.05f);
    }

    [Fact]
    public void A_shared_surface_changed_during_the_run_changes_every_collider_that_has_it()
    {
        var ice = new Surface2D(friction: 0);
        var ground = Ground();
        ground.Surface = ice;
        var crates = new[] { Crate(new(0, 0.5f)), Crate(new(0, 5.5f)) };
        crates[1].Owner.Transform.Position = new(0, 0.5f, 0);
        // The two crates stand 10 apart and slide at the same speed, so they never meet.
        crates[1].Position = new(10, 0.5f);
        foreach (var crate in crates)
        {
            crate.Require<Collider2D>().Surface = ice;
            crate.Velocity = new(5, 0);
        }

        RunSteps(25);
        Assert.All(crates, crate => Assert.Equal(5, crate.Velocity.X, 0.01f));
        // One write must reach the ground and both crates. With friction 1, a speed of 5 is gone
        // after about 5 / 9.81 = 0.51 seconds, well within the 50 steps.
        ice.Friction = 1;
        RunSteps(50);
        Assert.All(crates, crate => Assert.Equal(0, crate.Velocity.X, 0.01f));
    }
}
