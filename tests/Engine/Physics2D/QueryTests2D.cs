/*
 * Checks which 2D colliders the world lets meet, and what its ray and point queries find. The
 * tests build their scenes from Rigs2D, whose ground has its top at height 0 and whose crates are
 * unit boxes by default. Those about collisions run 100 steps and then read from a crate's height
 * what it came to rest on.
 */
using Vaulters.Engine.Tests.Physics;
using static Vaulters.Engine.Tests.Physics2D.Rigs2D;

namespace Vaulters.Engine.Tests.Physics2D;

public sealed class QueryTests2D : PhysicsTest
{
    [Fact]
    public void Ignored_layers_pass_through_each_other_and_the_rest_collide()
    {
        var (car, part, ground) = (Layers.Named("car2D"), Layers.Named("carPart2D"), Layers.Named("ground2D"));
        PhysicsWorld2D.IgnoreLayers(car, part);
        Ground().Owner.Layer = ground;
        var falling = Crate(new(0, 0.5f));
        falling.Owner.Layer = part;
        var resting = Crate(new(0, 3));
        resting.Owner.Layer = car;
        RunSteps(100);

        // A unit crate's centre rests half a unit above what carries it. At 0.5 it lies on the
        // ground, inside the other crate; at 1.5, as further down, it lies on top of that crate.
        Assert.Equal(0.5f, resting.Position.Y, 0.05f);
        Assert.True(falling.IsTouchingLayers(LayerMask.Of("ground2D")));
        Assert.False(resting.IsTouchingLayers(LayerMask.Of("carPart2D")));
        Assert.Equal(~(1 << car), PhysicsWorld2D.CollidesWith(part).Bits);

        PhysicsWorld2D.IgnoreLayers(car, part, ignore: false);
        // By now the two crates overlap on the ground, so this one is lifted clear to fall again
        // with the layers colliding.
        resting.Position = new(0, 3);
        RunSteps(100);
        Assert.Equal(1.5f, resting.Position.Y, 0.05f);
    }

    [Fact]
    public void Two_colliders_can_ignore_each_other_alone()
    {
        var ground = Ground();
        var crate = Crate(new(0, 0.5f));
        var other = Crate(new(0, 3));
        // Asked of one collider only, and that is enough for the pair.
        other.Require<Collider2D>().Ignore(crate.Require<Collider2D>());
        RunSteps(100);
        Assert.Equal(0.5f, other.Position.Y, 0.05f);
        Assert.True(other.IsTouching(ground));
    }

    [Fact]
    public void A_ray_finds_the_nearest_collider_on_the_layers_it_looks_at()
    {
        var ground = Ground();
        ground.Owner.Layer = Layers.Named("ground2D");
        var crate = Block(new(0, 2), Vector2.One);

        // The crate's top is at 2.5, so the ray from height 10 meets it after 7.5. With the
        // crate's layer masked out it goes on to the ground, after 10.
        Assert.True(PhysicsWorld2D.CastRay(new(0, 10), -Vector2.UnitY, out var hit));
        Assert.Equal((crate, Vector2.UnitY), (hit.Collider, hit.Normal));
        Assert.Equal(7.5f, hit.Distance, 0.001f);
        Assert.True(PhysicsWorld2D.CastRay(new(0, 10), -Vector2.UnitY, out hit, layers: LayerMask.Of("ground2D")));
        Assert.Same(ground, hit.Collider);
        Assert.Equal(10, hit.Distance, 0.001f);
        // The nearest collider is 7.5 away, out of reach of a length of 5. A ray without a
        // direction hits nothing.
        Assert.False(PhysicsWorld2D.CastRay(new(0, 10), -Vector2.UnitY, out _, length: 5));
        Assert.False(PhysicsWorld2D.CastRay(new(0, 10), Vector2.Zero, out _));
        Assert.Equal([crate], PhysicsWorld2D.OverlapPoint(new(0, 2)));
    }
}
