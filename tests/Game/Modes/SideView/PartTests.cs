/*
 * Checks how things come loose in the side view: hinged panels, pieces thrown off a car, and level
 * pieces that step aside for it. The parts are mostly assembled by hand with chosen masses, hinges
 * and hit counts, so that the outcome follows from the numbers. Time is then run in short
 * stretches, because breaking, spaced hits and fading each depend on how much of it has passed.
 */
using Vaulters.Content.SideView.Vehicles;

namespace Vaulters.Tests.Modes;

/// <summary>The side-view car's panels and loose pieces, and the level's pieces that step aside.</summary>
public sealed class PartTests : EngineTest
{
    [Fact]
    public void A_panel_holds_until_freed_then_hangs_looser_on_its_last_hinge_and_once_that_goes_fades_and_frees_the_next()
    {
        var anchor = new SceneObject("Frame").Add(new Body2D { BodyKind = BodyKind.Kinematic });
        // Starts kinematic, so that it can turn dynamic only by being freed through the first
        // panel's list.
        var next = Panel("Next", anchor, new(0, -4), kinematic: true);
        var panel = Panel("Panel", anchor, new(0, -1), kinematic: false);
        panel.partsToEnable = [next];
        RunSeconds(1);
        Assert.False(panel.IsBroken, "A panel broke before it was freed.");

        // The hinge nearer the middle carries three quarters of the weight, which is more than it may bear.
        panel.EnablePart();
        RunSeconds(0.1f);
        // A tenth of a second is enough for the overloaded inner hinge to go, while the outer one,
        // with a quarter of the weight at rest, still holds.
        Assert.Single(panel.GetAll<HingeJoint2D>());
        RunSeconds(1);
        Assert.True(panel.IsBroken, "The last hinge did not give way once loosened.");
        // The panel's final break is what frees the pieces in its list; they are not freed along
        // with it at the start.
        Assert.Equal(BodyKind.Dynamic, next.Require<Body2D>().BodyKind);

        RunSeconds(4);
        Assert.False(panel.Owner.IsActive, "The panel did not fade away.");
    }

    [Fact]
    public void A_piece_thrown_backwards_flies_at_about_half_the_cars_speed_spinning_faster_and_comes_off_only_once()
    {
        // A fixed seed makes the random share of the throw the same on every run.
        Dice.Seed(4);
        CarController car = null!;
        LoadScene(() =>
        {
            new SceneObject("Game").Add(new GameManager { Enabled = false });
            new SceneObject("Sound").Add<SfxManager>();
            car = SideCars.Build(SideCars.Pickup, new SceneObject("Level"), 0, 0);
        });
        var (body, pieces) = (car.carRigid, car.AllPartsCPI);
        // Without gravity the body keeps the speed set below until the piece is thrown.
        body.UsesGravity = false;
        RunFrames(2);
        (body.Velocity, body.AngularVelocity) = (new(20, 0), 30);

        var thrown = pieces[0];
        Assert.True(thrown.CanDetach);
        // The flag turns the throw against the car's direction, so a car going at +20 gives its
        // piece a negative speed.
        thrown.EnableRigid(addForce: true, inverseForceX: true);
        RunFrames(1);
        var flying = thrown.Require<Body2D>();
        Assert.True(thrown.IsDetached);
        // For a car at 20 this allows 0.36 to 0.605 of its speed, backwards.
        Assert.InRange(flying.Velocity.X, -12.1f, -7.2f);
        // The car turns at 30, so the piece must spin roughly three to nearly five times as fast.
        Assert.InRange(flying.AngularVelocity, 85, 140);
        Assert.True(pieces[1].CanDetach, "A piece that was not connected came off too.");

        // The piece is stopped first so that a second throw would show. No frame is run before the
        // check, so gravity cannot blur it.
        flying.Velocity = Vector2.Zero;
        thrown.EnableRigid(addForce: true, inverseForceX: false);
        Assert.Equal(Vector2.Zero, flying.Velocity);

        RunSeconds(5);
        Assert.False(thrown.Owner.IsActive, "The loose piece did not fade away.");
    }

    [Fact]
    public void Only_the_worlds_hits_after_the_boost_count_the_first_throws_a_piece_at_once_and_later_ones_need_spaced_hits()
    {
        var car = new SceneObject("Car") { Layer = Layers.Named(CarController.CarLayerName) };
        var body = car.Add(new Body2D { BodyKind = BodyKind.Kinematic });
        var (front, back) = (car.Add(new WheelJoint2D()), car.Add(new WheelJoint2D()));
        var slingshotCar = car.Add(new CarSlingshotController { carRigid = body, frontwheel = front, backwheel = back });
        // The pieces are 2 wide and 10 apart, so the rock, 1 wide, touches one of them at a time.
        var (first, second) = (Piece(car, new(0, 0)), Piece(car, new(10, 0)));
        var rock = new SceneObject("Rock");
        rock.Transform.Position = new(0, 5, 0);
        var rockBody = rock.Add(new Body2D { BodyKind = BodyKind.Kinematic });
        rock.Add(new BoxCollider2D { Size = new(1, 1) });
        RunFrames(2);

        // Puts the rock onto a piece for two frames so that the contact is noticed, then lifts it
        // clear for two more so that the next knock is a new contact and not the old one going on.
        void Knock(Vector2 at)
        {
            rockBody.Position = at;
            RunFrames(2);
            rockBody.Position = new(at.X, 5);
            RunFrames(2);
        }

        // In the boost, from a piece of a car, or from something that may not wreck it: nothing counts.
        Knock(Vector2.Zero);
        // From here on hits can count, so the layer or the tag alone must turn the next three
        // knocks away.
        slingshotCar.afterJump = true;
        (string Layer, string Tag)[] harmless =
            [(CarController.CarPartLayerName, ""), (CarController.CarLayerName, ""), ("Default", CarController.DontDestroyCarTag)];
        foreach (var (layer, tag) in harmless)
        {
            (rock.Layer, rock.Tag) = (Layers.Named(layer), tag);
            Knock(Vector2.Zero);
        }

        Assert.True(first.CanDetach, "A hit that does not count threw the piece off.");
        (rock.Layer, rock.Tag) = (Layers.Named("Default"), "");
        // The same rock, now on the default layer and without a tag, throws the piece at its first
        // counted hit, although three were drawn for it.
        Knock(Vector2.Zero);
        Assert.True(first.IsDetached, "The first hit of the run did not throw the piece off at once.");

        // Three hits are drawn for the other one; a knock within a second of the last one does not count.
        Knock(new(10, 0));
        // Comes only a few frames after the knock before, so the tally stays at one. The two
        // knocks after the pauses bring it to two and then three.
        Knock(new(10, 0));
        RunSeconds(1);
        Knock(new(10, 0));
        Assert.True(second.CanDetach, "The piece came off before its third spaced hit.");
        RunSeconds(1);
        Knock(new(10, 0));
        Assert.True(second.IsDetached, "The third spaced hit did not throw the piece off.");

        static Part2D_CPI Piece(SceneObject car, Vector2 at)
        {
            var piece = new SceneObject("Piece", car) { Layer = Layers.Named(CarController.CarPartLayerName) };
            piece.Transform.LocalPosition = new(at, 0);
            piece.Add(new Body2D { BodyKind = BodyKind.Kinematic });
            piece.Add(new PolygonCollider2D { Points = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)], IsTrigger = true });
            // Equal ends make the random draw certain: three hits for either piece.
            return piece.Add(new Part2D_CPI { detachMinMaxRandom = (3, 3) });
        }
    }

    [Fact]
    public void A_level_piece_knocked_by_the_car_lets_it_through_with_its_neighbours_each_once_and_fades()
    {
        var carLayer = Layers.Named(CarController.CarLayerName);
        var ground = new SceneObject("Ground") { Layer = Layers.Named(CarController.GroundLayerName) };
        ground.Add(new ChainCollider2D { Points = [new(-20, 0), new(20, 0)] });
        // The two name each other, so a knock that was passed on without a once-only check would
        // go round for ever. The second stands 3 away, out of the falling car's reach, and can be
        // set off only through the first.
        var (first, second) = (Brick("First", new(0, 0.5f)), Brick("Second", new(3, 0.5f)));
        (first.relatedObjects, second.relatedObjects) = ([second], [first]);
        var car = new SceneObject("Car") { Layer = carLayer };
        car.Transform.Position = new(0, 4, 0);
        car.Add(new Body2D { Mass = 50 });
        car.Add(new BoxCollider2D { Size = new(1, 1) });

        RunSeconds(1);
        var layer = Layers.Named(PartDisabler.CarIgnoreLayerName);
        Assert.Equal((true, true, layer, layer), (first.WasTriggered, second.WasTriggered, first.Owner.Layer, second.Owner.Layer));
        RunSeconds(1);
        // The car's half height is 0.5, so its centre would rest at 1.5 on the brick and at 0.5 on
        // the ground; below 0.8 it must have gone through.
        Assert.True(car.Transform.Position.Y < 0.8f, "The car did not fall through the knocked piece.");
        Assert.True(first.Owner.IsActive && second.Owner.IsActive);
        // The delay of 1 second and the fade after it have to be over within five seconds of the
        // start.
        RunSeconds(3);
        Assert.False(first.Owner.IsActive || second.Owner.IsActive, "The pieces did not fade away.");

        static PartDisabler Brick(string name, Vector2 at)
        {
            var brick = new SceneObject(name);
            brick.Transform.Position = new(at, 0);
            brick.Add(new Body2D { Mass = 5 });
            brick.Add(new BoxCollider2D { Size = new(1, 1) });
            brick.Add(new MeshVisual());
            return brick.Add(new PartDisabler { disappearPart = true, disappearPartDelay = 1 });
        }
    }

    /// <summary>A plate hung from the frame by two hinges, one near its middle and one far out, holding at most its weight.</summary>
    private static Part2D Panel(string name, Body2D frame, Vector2 at, bool kinematic)
    {
        var panel = new SceneObject(name);
        panel.Transform.Position = new(at, 0);
        panel.Add(new Body2D { Mass = 10, BodyKind = kinematic ? BodyKind.Kinematic : BodyKind.Dynamic });
        panel.Add(new BoxCollider2D { Size = new(4, 0.5f) });
        panel.Add(new MeshVisual());
        // The plate's middle is 0.5 from this hinge and 1.5 from the other, over a span of 2. At
        // rest this one therefore carries 1.5 / 2, three quarters of the weight, and the other a
        // quarter.
        panel.Add(new HingeJoint2D { Anchor = new(-0.5f, 0) }).Connect(frame);
        panel.Add(new HingeJoint2D { Anchor = new(1.5f, 0) }).Connect(frame);
        // Not enabled on start, so the hinges hold whatever the load until the panel is freed.
        return panel.Add(new Part2D { brakeForce = 60, enabledOnStart = false });
    }
}
