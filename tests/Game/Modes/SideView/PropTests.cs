/*
 * Tries the side view's level props one at a time, with a real car where the prop needs one and a
 * plain moving box where a collider on the car's layer will do. Helpers at the end build the props
 * and take gravity away from whatever moves, so that a position is simply start plus speed times
 * time, and the waits are chosen from that. The zone flags and the reached stars are static, so
 * they are read from the class and not from an object in the scene.
 */
using Vaulters.Content.SideView.Vehicles;

namespace Vaulters.Tests.Modes;

/// <summary>The side view's zones, lift, flag, bricks, wood, meteors and waking pieces, each with a car or a stand-in for one.</summary>
public sealed class PropTests : EngineTest
{
    private static int CarLayer => Layers.Named(CarController.CarLayerName);

    [Fact]
    public void A_car_of_three_colliders_suspends_the_stop_rule_once_and_only_gives_it_back_when_all_three_are_out()
    {
        var zone = Zone("Zone", x: 0, width: 4);
        List<bool> said = [];
        // The event is static and would keep this list beyond the test, hence the removal in the
        // finally block, which runs even when a check fails.
        ZoneTrigger2D.IgnoreGameOverVelocityEvent += said.Add;
        try
        {
            var parts = Enumerable.Range(0, 3).Select(i => Mover($"Car part {i}", new(-6 - i, 0), CarLayer)).ToList();
            foreach (var part in parts)
                part.Velocity = new(10, 0);
            // The zone spans -2 to 2. The boxes' centres are now at -0.5, -1.5 and -2.5, so two of
            // them are inside, yet the rule was suspended only once.
            RunSeconds(0.55f);
            Assert.Equal([true], said);
            Assert.True(CarController.IgnoreGameOverVelocity);

            // The centres are now at 5, 4 and 3, and the last box's rear edge at 2.75 has left the
            // zone. The first box was out well before that without ending the suspension.
            RunSeconds(0.55f);
            Assert.Equal([true, false], said);
            Assert.False(CarController.IgnoreGameOverVelocity);
            Assert.Equal((1, 1), (zone.entered, zone.exited));
        }
        finally
        {
            ZoneTrigger2D.IgnoreGameOverVelocityEvent -= said.Add;
        }
    }

    [Fact]
    public void Leaving_one_of_two_overlapping_zones_ends_the_leave_and_anything_but_the_car_is_not_heard()
    {
        // This zone spans -2 to 12 and the short one -2 to 2, so a car going right enters both
        // together and leaves the short one first.
        Zone("Long zone", x: 5, width: 14);
        Zone("Short zone", x: 0, width: 4);
        Mover("Crate", new(-3, 0), Layers.Default).Velocity = new(10, 0);
        Assert.False(CarController.IgnoreGameOverUpsideDown);

        var car = Mover("Car", new(-3, 0), CarLayer);
        car.Velocity = new(10, 0);
        RunSeconds(0.2f);
        Assert.True(CarController.IgnoreGameOverUpsideDown);

        // The car is now past the short zone's end at 2 but still well inside the long one. The
        // leave is gone all the same: the last exit decides, not whether another zone still holds
        // the car.
        RunSeconds(0.4f);
        Assert.InRange(car.Position.X, 2.5f, 11);
        Assert.False(CarController.IgnoreGameOverUpsideDown);
    }

    /// <summary>
    /// A platform rising at 4 gives the car about 3.5, while one sinking at 4 leaves it at 0 and
    /// does not drag it down at -4.
    /// </summary>
    [Theory]
    [InlineData(4f, 3.5f)]
    [InlineData(-4f, 0)]
    public void A_lift_carries_the_car_up_but_never_pulls_it_down(float platformSpeed, float carRise)
    {
        SoundAndGame();
        var car = SideCars.Build(SideCars.Buggy, new SceneObject("Level"), 0, 5);
        var platform = new SceneObject("Platform");
        platform.Transform.Position = new(0, 5, 0);
        var lift = platform.Add(new BoxCollider2D { Size = new(8, 8), IsTrigger = true }).Owner.Add(new ElevatorScript
        {
            targetTransPosY = platform.Transform,
        });
        // Without this the car would fall, and its vertical speed would not show what the lift
        // alone gives it.
        Weightless(car);
        RunFrames(3);
        Assert.True(lift.Enabled, "The car was not taken on.");

        for (var frame = 0; frame < 10; frame++)
        {
            // The platform has no body and so no velocity; its speed exists only as this change of
            // height, made before the frame in which the lift can see it.
            platform.Transform.Position += new Vector3(0, platformSpeed * Time.RealDelta, 0);
            RunFrames(1);
        }

        Assert.Equal(carRise, car.carRigid.Velocity.Y, 0.1f);
    }

    [Fact]
    public void A_low_hit_on_the_flag_wins_nothing_and_a_higher_one_raises_the_stars_but_a_later_lower_one_keeps_them()
    {
        SoundAndGame();
        var car = SideCars.Build(SideCars.Buggy, new SceneObject("Level"), 0, 0);
        Weightless(car);
        new SceneObject("Flag").Add(new FinishFlag2D
        {
            positionStar1 = Marker(3), positionStar2 = Marker(6), positionStar3 = Marker(10),
        });
        var trigger = new SceneObject("Hit").Add<FinishFlagTrigger2D>();
        RunFrames(1);

        // The markers stand at 3, 6 and 10. Height 1 is under the first and gives 0 stars, 7 is
        // past two and gives 2, and 4 would earn only 1, so the 2 stays. The heights must run in
        // this order, as each hit starts from the stars left by the one before.
        int[] stars = [.. new[] { 1f, 7, 4 }.Select(height =>
        {
            car.MyPosition = new(0, height, 0);
            // Stops any drift, so that the car is still at the chosen height when the flag is hit.
            car.MyVelocity = Vector2.Zero;
            RunFrames(1);
            trigger.FlagHitted();
            return FinishFlag2D.ReachedStars;
        })];
        Assert.Equal([0, 2, 2], stars);

        static Transform Marker(float height) => Transform(new SceneObject("Star"), new(0, height));
    }

    [Fact]
    public void A_brick_lets_the_car_through_a_while_after_the_car_first_hits_it()
    {
        var brick = new SceneObject("Brick");
        brick.Transform.Position = new(0, 0, 0);
        brick.Add(new Body2D { IsKinematic = true });
        brick.Add(new BoxCollider2D { Size = new(1, 1) });
        var wall = brick.Add<WallBrick2D>();
        // Moving the brick to another layer lets the car through only because this pair of layers
        // is set to ignore each other.
        PhysicsWorld2D.IgnoreLayers(WallBrick2D.IgnoreCarCollisionsLayerName, CarController.CarLayerName);
        Mover("Car", new(-3, 0), CarLayer).Velocity = new(10, 0);

        // The box's front edge has 2.25 to go at speed 10, so it hits after about 0.23 seconds. At
        // 0.9 the brick must still be solid, and by 2.7 it must have changed layer.
        RunSeconds(0.9f);
        Assert.Equal(Layers.Default, brick.Layer);
        RunSeconds(1.8f);
        Assert.Equal(WallBrick2D.IgnoreCarCollisionsLayer, brick.Layer);
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(14, true)]
    public void Wood_falls_only_when_the_car_comes_fast_enough_and_brings_down_what_it_falls_on(float carSpeed, bool falls)
    {
        SoundAndGame();
        var car = SideCars.Build(SideCars.Buggy, new SceneObject("Level"), -5, 0.2f);
        Weightless(car);
        var post = Wood("Post", new(0, 1.5f), new(0.4f, 3));
        // Its top lies at -0.3 and the post's foot at 0, so the two do not touch until the post
        // drops onto it.
        var next = Wood("Sill", new(0, -0.5f), new(3, 0.4f));
        car.MyVelocity = new(carSpeed, 0);

        // Even at 4 the car can cover 6 in this time and reach the post 5 away, so it is the
        // speed, under the trigger of 8, that spares the wood.
        RunSeconds(1.5f);
        Assert.Equal((falls, falls), (!post.myRigid.IsKinematic, !next.myRigid.IsKinematic));
    }

    [Fact]
    public void Meteors_hang_still_until_the_rain_starts_then_fall_at_a_slant_and_go_back_on_revert()
    {
        var storm = new SceneObject("Storm").Add<MeteorStorm>();
        var meteors = Enumerable.Range(0, 6).Select(i =>
        {
            var rock = new SceneObject($"Meteor {i}", storm.Owner);
            rock.Transform.LocalPosition = new(i * 20, 60, 0);
            rock.Add(new CircleCollider2D { Radius = 0.5f });
            return rock.Add<Body2D>();
        }).ToList();
        // The bodies were added without being made kinematic; the storm has to take hold of its
        // children and scale them by itself.
        RunSeconds(0.5f);
        Assert.All(meteors, rock => Assert.Equal((true, 60f), (rock.IsKinematic, rock.Position.Y)));
        Assert.All(meteors, rock => Assert.InRange(rock.Transform.LocalScale.X, 2, 5));

        storm.StartRain();
        RunFrames(1);
        foreach (var rock in meteors)
        {
            var velocity = rock.Velocity;
            Assert.InRange(-velocity.X, 25, 50);
            // The spin may go either way, so only its size is checked.
            Assert.InRange(MathF.Abs(rock.AngularVelocity), 49, 101);
        }

        storm.Revert();
        // Time is run after the revert to show that the meteors stay up and do not start falling
        // again.
        RunSeconds(0.2f);
        Assert.All(meteors, rock => Assert.Equal((true, 60f, Vector2.Zero), (rock.IsKinematic, rock.Position.Y, rock.Velocity)));
    }

    [Fact]
    public void A_resting_piece_lets_other_things_through_and_is_woken_by_the_car_with_its_related_pieces()
    {
        SoundAndGame();
        var first = Resting("Board", new(0, 1));
        // Stands 30 away, beyond the car's reach, so it can be woken only through the first
        // board's list.
        var second = Resting("Far board", new(30, 1));
        first.relatedKinematics = [second];
        Mover("Crate", new(-3, 1), Layers.Default).Velocity = new(10, 0);
        // The crate travels from -3 to about 7 and so passes the board at 0 without waking it.
        RunSeconds(1);
        Assert.True(first.Get<Body2D>()!.IsKinematic, "A crate woke the board.");

        var car = SideCars.Build(SideCars.Buggy, new SceneObject("Level"), -6, 0.2f);
        Weightless(car);
        car.MyVelocity = new(12, 0);
        RunSeconds(1);
        // Awake means three things together: the body is dynamic, the collider is solid, and the
        // component has switched itself off.
        Assert.All(new[] { first, second }, piece => Assert.Equal((false, false, false),
            (piece.Get<Body2D>()!.IsKinematic, piece.Get<Collider2D>()!.IsTrigger, piece.Enabled)));
    }

    private static ZoneProbe Zone(string name, float x, float width)
    {
        var zone = new SceneObject(name);
        zone.Transform.Position = new(x, 0, 0);
        zone.Add(new Body2D { IsKinematic = true });
        zone.Add(new BoxCollider2D { Size = new(width, 6), IsTrigger = true });
        var trigger = zone.Add(new ZoneTrigger2D { ignoreGameOverVelocity = true, ignoreGameOverUpsideDown = true });
        var probe = zone.Add<ZoneProbe>();
        // The probe hears the zone's own events, which are separate from the static one that
        // reports the suspended rule.
        trigger.OnEnter.Wire(probe.Enter);
        trigger.OnExit.Wire(probe.Exit);
        return probe;
    }

    private static Body2D Mover(string name, Vector2 at, int layer)
    {
        var thing = new SceneObject(name) { Layer = layer };
        thing.Transform.Position = new(at, 0);
        var body = thing.Add(new Body2D { UsesGravity = false });
        thing.Add(new BoxCollider2D { Size = new(0.5f, 0.5f) });
        return body;
    }

    private static WoodenContsruction2D Wood(string name, Vector2 at, Vector2 size)
    {
        var piece = new SceneObject(name);
        piece.Transform.Position = new(at, 0);
        var body = piece.Add(new Body2D { IsKinematic = true, Mass = 5 });
        piece.Add(new BoxCollider2D { Size = size });
        return piece.Add(new WoodenContsruction2D { myRigid = body, carVelocityTrigger = 8, woodVelocityTrigger = 0.5f });
    }

    /// <summary>
    /// The body is added as an ordinary one; the component added last is what makes it kinematic
    /// and its collider a trigger.
    /// </summary>
    private static KinematicRigid Resting(string name, Vector2 at)
    {
        var piece = new SceneObject(name);
        piece.Transform.Position = new(at, 0);
        piece.Add(new Body2D { Mass = 3 });
        piece.Add(new BoxCollider2D { Size = new(0.4f, 2) });
        return piece.Add<KinematicRigid>();
    }

    private static Transform Transform(SceneObject thing, Vector2 at)
    {
        thing.Transform.Position = new(at, 0);
        return thing.Transform;
    }

    /// <summary>
    /// Takes gravity off the car's bodies, those of its children included, so that it keeps the
    /// speed a test gives it. It must be called after the car is built, and a car without a cf2d
    /// would throw here.
    /// </summary>
    private static void Weightless(CarController car)
    {
        foreach (var body in car.GetAllInChildren<Body2D>())
            body.UsesGravity = false;
        car.cf2d!.Enabled = false;
    }

    /// <summary>
    /// Called before a car is built, so that the objects it relies on are already there. The game
    /// manager is present but disabled, so that it does not run the game itself.
    /// </summary>
    private static void SoundAndGame()
    {
        new SceneObject("Game").Add(new GameManager { Enabled = false });
        new SceneObject("Sound").Add<SfxManager>();
        new SceneObject("Coins").Add<CoinsManager>();
    }

    /// <summary>Counts the zone's once-a-scene events.</summary>
    private sealed class ZoneProbe : Component
    {
        public int entered;
        public int exited;

        public void Enter() => entered++;

        public void Exit() => exited++;
    }
}
