/*
 * Builds pieces of the slingshot's places on a flat floor, throws a car at them and reads the
 * outcome from the pieces' state after some simulated time. Range makes the floor, Yard places the
 * targets and ShotCar makes the car. Two further tests measure the bounds of the hint's text,
 * which are read only after a frame has run with the new words.
 */
using Vaulters.Content.SideView.Slingshot;
using Vaulters.Content.Kit;
using Vaulters.Modes;

namespace Vaulters.Content.Tests.SideView;

/// <summary>What the slingshot's places stand among their targets, hit by a car thrown as the slingshot throws one.</summary>
public sealed class SlingshotPropTests : EngineTest
{
    /// <summary>
    /// A place whose build step does nothing, so the range holds only what a test puts there. It
    /// borrows the first real place's palette.
    /// </summary>
    private static readonly Place Flat = new("Flat", Places.All[0].Palette, 80, _ => { });

    [Fact]
    public void A_shot_car_knocks_a_wooden_tower_loose_and_passes_the_bricks_it_hit()
    {
        var range = Range();
        var yard = new Yard(range, Flat);
        yard.WoodenTower(10);
        yard.BrickWall(50, rows: 4, columns: 2);
        // Each car starts 6 units short of its target, at 4 for the tower at 10 and at 44 for the
        // wall at 50. At 22 units a second it covers that in about 0.3 seconds, well inside the 4
        // that are run.
        var cars = new[] { ShotCar(range, new(4, 1.5f)), ShotCar(range, new(44, 1.5f)) };
        RunFrames(1);
        foreach (var car in cars)
            car.carRigid.Velocity = new(22, 0);
        RunSeconds(4);

        var wood = Components<WoodenContsruction2D>(range);
        // A wooden piece counts as loose once its body is no longer kinematic.
        Assert.Contains(wood, piece => !piece.myRigid.IsKinematic);
        var bricks = Components<WallBrick2D>(range);
        Assert.Contains(bricks, brick => brick.Owner.Layer == WallBrick2D.IgnoreCarCollisionsLayer);
    }

    /// <summary>The hint on the fork ends at the same place in every language, so that a long one grows away from the picture's edge.</summary>
    [Theory]
    [InlineData("Zurückziehen")]
    [InlineData("Tarik ke belakang")]
    public void The_slingshot_hint_grows_leftwards_from_its_end(string words)
    {
        // Measured from the parent's position, so the text's right edge belongs at -3.5 + 4.5 = 1
        // in the world.
        const float End = 4.5f;

        var hint = new SceneObject("Hint");
        hint.Transform.Position = new(-3.5f, 12, 0);
        var line = new SceneObject("Words", hint);
        var text = line.Add(new WorldText { Height = 2, Text = "Pull" });
        line.Add(new WordsEndingAt { end = End });
        RunFrames(1);
        Assert.Equal(-3.5f + End, text.Bounds.Max.X, tolerance: 0.01f);

        text.Text = words;
        RunFrames(1);
        Assert.Equal(-3.5f + End, text.Bounds.Max.X, tolerance: 0.01f);
        // Makes sure the words are long enough to test the growth: with the right edge at 1, the
        // left one lies beyond -9.
        Assert.True(text.Bounds.Size.X > 10);
    }

    /// <summary>
    /// The hint over the band leaves every car that takes the band in sight, in the longest of its translations: seen side on, its
    /// words and ring stand clear of the car's outline.
    /// </summary>
    [Fact]
    public void The_slingshot_hint_covers_no_car_on_the_band()
    {
        const float Clearance = 0.5f;

        var slingshot = Launcher.Build(new SceneObject("Range"));
        var hint = slingshot.startSlingshotButton!.Owner;
        hint.GetInChildren<WorldText>()!.Text = "Tarik ke belakang";
        RunFrames(1);
        var covers = hint.GetAllInChildren<Visual>().Select(visual => visual.Bounds).ToList();
        // The words and the ring. Without this count an empty list would let the overlap check
        // below pass without comparing anything.
        Assert.Equal(2, covers.Count);

        foreach (var car in slingshot.cars)
        {
            // The cars are tried one at a time: each holder is switched on, moved to where the
            // band holds a car, measured and switched off again.
            var holder = car.Transform.Parent!;
            holder.Owner.SetActive(true);
            holder.SetPose(slingshot.carParent.Position, slingshot.carParent.Rotation);
            var outline = car.Owner.GetAllInChildren<Visual>().Select(visual => visual.Bounds).Aggregate((all, one) => all.Including(one));
            // Stretching the depth from -10 to 10 leaves the overlap to be decided by x and y, as
            // it looks from the side. The clearance then widens the box by half a unit each way.
            var seen = new Bounds(outline.Min with { Z = -10 } - new Vector3(Clearance), outline.Max with { Z = 10 } + new Vector3(Clearance));
            Assert.All(covers, cover => Assert.False(cover.Overlaps(seen), $"The hint at {cover} covers {car.Owner.Name} at {outline}."));
            holder.Owner.SetActive(false);
        }
    }

    [Fact]
    public void A_shot_car_crossing_the_meteor_line_brings_the_rocks_down()
    {
        var range = Range();
        new Yard(range, Flat).Meteors(trigger: 10, over: 40, count: 4);
        RunFrames(1);
        // OfType drops nulls, so the list holds only the children that have a body.
        var rocks = Components<MeteorStorm>(range).Single().Owner.Transform.Children
            .Select(child => child.Owner.Get<Body2D>()).OfType<Body2D>().ToList();
        // The rocks must hang still before the car comes, or the later check would prove nothing
        // about the trigger.
        Assert.All(rocks, rock => Assert.True(rock.IsKinematic));

        var car = ShotCar(range, new(6, 5));
        // From 6 to the trigger at 10 takes 0.2 seconds at this speed, so one second is enough to
        // cross it.
        car.carRigid.Velocity = new(20, 0);
        RunSeconds(1);
        Assert.All(rocks, rock => Assert.False(rock.IsKinematic));
    }

    /// <summary>A flat floor to stand things on.</summary>
    private static SceneObject Range()
    {
        var range = new SceneObject("Range");
        // The box is 2 high and centred at -1, so the floor's surface lies at height 0 and heights
        // in the tests count from it.
        var floor = range.Child("Floor", new(0, -1, 0));
        floor.Layer = Layers.Named(CarController.GroundLayerName);
        floor.Add(new Body2D { BodyKind = BodyKind.Static });
        floor.Add(new BoxCollider2D { Size = new(400, 2) });
        return range;
    }

    /// <summary>A bare car on the car's layer with the slingshot's controller, flying free.</summary>
    private static CarSlingshotController ShotCar(SceneObject parent, Vector2 at)
    {
        var car = parent.Child("Shot car", new(at, 0));
        car.Layer = Layers.Named(CarController.CarLayerName);
        var body = car.Add(new Body2D { Mass = 40 });
        car.Add(new BoxCollider2D { Size = new(3.6f, 1.4f) });
        // Wheel centres hang 0.9 below the car's and have a radius of 0.5, so a car placed at
        // height 1.5 starts with its wheels 0.1 above the floor.
        var wheels = new[] { -1.2f, 1.2f }.Select(x =>
        {
            var wheel = car.Child("Wheel", new(x, -0.9f, 0));
            wheel.Layer = car.Layer;
            var hub = wheel.Add(new Body2D { Mass = 5 });
            wheel.Add(new CircleCollider2D { Radius = 0.5f });
            var joint = car.Add(new WheelJoint2D());
            joint.Connect(hub);
            return joint;
        }).ToArray();
        // The cars are thrown towards positive x, so the wheel at 1.2 is the front one and the one
        // at -1.2 the back.
        return car.Add(new CarSlingshotController { carRigid = body, frontwheel = wheels[1], backwheel = wheels[0], afterJump = true });
    }

    /// <summary>
    /// Includes inactive objects, so pieces switched off during the run are still found.
    /// </summary>
    private static List<T> Components<T>(SceneObject root) where T : Component =>
        root.GetAllInChildren<T>(includeInactive: true);
}
