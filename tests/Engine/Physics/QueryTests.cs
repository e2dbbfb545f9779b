/*
 * Checks ray casts and sphere sweeps against known shapes, with distances that follow from sizes
 * and positions. No test here runs a simulation step: objects are created, scaled or moved and
 * queried at once, so the queries must see the current transforms. The expected numbers depend on
 * the default collider sizes and on the helpers in Rigs.
 */
using static Vaulters.Engine.Tests.Physics.Rigs;

namespace Vaulters.Engine.Tests.Physics;

public sealed class QueryTests : PhysicsTest
{
    [Fact]
    public void A_ray_finds_the_nearest_collider_within_its_length_and_layers_without_waiting_for_a_step()
    {
        var (ground, water) = (Sheet(), Block(new(0, 2, 0), new(9, 1, 9), isTrigger: true));
        water.Owner.Layer = Layers.Named("Water");
        var from = new Vector3(0, 500, 0);

        Assert.True(PhysicsWorld.CastRay(from, Vector3.Down * 3, out var hit));
        // The direction was three units long, yet the distance is in metres: 500 down to the
        // water's top at 2.5 is 497.5. Triggers count as hits too.
        Assert.Equal(new(water, new(0, 2.5f, 0), Vector3.Up, 497.5f), hit);
        Assert.True(PhysicsWorld.CastRay(from, Vector3.Down, out hit, layers: LayerMask.Of(Layers.Default)));
        Assert.Same(ground, hit.Collider);
        Assert.False(PhysicsWorld.CastRay(from, Vector3.Down, out _, length: 497));
        Assert.False(PhysicsWorld.CastRay(from, Vector3.Zero, out _));
        // A ray that starts inside a collider does not hit it.
        Assert.False(PhysicsWorld.CastRay(new(0, 2, 0), Vector3.Down, out _, layers: LayerMask.Of("Water")));

        water.Transform.Position += Vector3.Up;
        Assert.True(PhysicsWorld.CastRay(from, Vector3.Down, out hit));
        Assert.Equal(3.5f, hit.Point.Y);
    }

    [Theory]
    [InlineData("box", 3)]
    [InlineData("sphere", 3)]
    [InlineData("capsule", 6)]
    [InlineData("hull", 9)]
    [InlineData("mesh", 9)]
    public void Every_shape_follows_its_objects_scale_and_turn(string shape, float top)
    {
        // A ridge whose height is halved to 1.5 below, then scaled by 6, which gives the expected
        // 9.
        var slope = new Vector3[] { new(0, 0, -1), new(0, 3, 0), new(0, 0, 1) };
        Collider collider = shape switch
        {
            "box" => At(default).Add<BoxCollider>(),
            "sphere" => At(default).Add<SphereCollider>(),
            "capsule" => At(default).Add<CapsuleCollider>(),
            _ => Strip([.. slope.Select(point => point with { Y = point.Y / 2 })], width: 2),
        };
        (collider as MeshCollider)?.IsConvex = shape == "hull";
        (collider.Transform.LocalScale, collider.Transform.Euler) = (new(-2, 6, 2), new(0, 0, -90));

        Assert.True(PhysicsWorld.CastRay(new(20, 0, 0), Vector3.Left, out var hit));
        Assert.Equal(top, hit.Point.X, 0.01f);
        Assert.Equal(top, collider.Bounds.Max.X, 0.01f);
    }

    [Fact]
    public void A_sweep_returns_every_hit_nearest_first_and_without_a_direction_those_it_starts_in()
    {
        var (far, beside, near) = (Floater(new(0, 12, 300)), Floater(new(30, 12, 50)), Floater(new(4, 12, 0)));
        var ground = Sheet();

        var ahead = PhysicsWorld.SweepSphere(new(0, 12, 0), radius: 10, Vector3.Forward);
        Assert.Equal([near, far], ahead.Select(hit => hit.Body));
        // The far cube's face is at 299.5, and the sphere touches it when its centre is 10 short
        // of that.
        Assert.Equal(289.5f, ahead[1].Distance, 0.05f);
        AssertNear(Vector3.Back, ahead[1].Normal, 0.05f);
        var below = PhysicsWorld.SweepSphere(new(0, 12, 0), radius: 10, Vector3.Down);
        Assert.Equal([near.Require<Collider>(), ground], below.Select(hit => hit.Collider));
        // With no direction the sweep is an overlap test: only the cube 5 m away is within the
        // radius, as the ground is 12 m below.
        Assert.Same(beside, Assert.Single(PhysicsWorld.SweepSphere(new(25, 12, 50), 10, Vector3.Zero)).Body);
    }
}
