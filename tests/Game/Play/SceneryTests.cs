/*
 * Checks the scenery around the course: that props stay intact, wait for the run, survive a pause,
 * and follow the quality setting or the selected vehicle. Each test sets Furnish first, since the
 * props are built while Open loads the level, and then finds their components through Stage. State
 * is compared before and after StartGameplay or a quality switch, so the order of those calls is
 * part of what is tested.
 */
using Vaulters.Content;

namespace Vaulters.Game.Tests.Play;

public sealed class SceneryTests : PlayTest
{
    [Fact]
    public void Every_ready_prop_lives_through_a_run_undisturbed()
    {
        Furnish = (course, _) =>
        {
            // Lays the props out in rows of four beside the course: number 5, for example, stands
            // at z 145 and x 130.
            foreach (var (i, name) in ReadyProps.Names.Index())
                course.Place(ReadyProps.Make(name), z: 100 + i / 4 * 45, x: 80 + i % 4 * 50);
        };
        Open();
        DriveOffTheRamp();
        Hold(false);
        RunToTheEnd();

        // A single NaN or infinite coordinate, as unstable physics can produce, fails the test.
        Assert.All(Stage.FindAll<Transform>(), transform => Assert.True(transform.Position.IsAllFinite));
        // A brick or piece whose body is no longer kinematic has been knocked loose, which must
        // not happen when nothing touched it.
        Assert.DoesNotContain(
            Stage.FindAll<Collider>(), collider => collider is { Owner.Name: "Brick" or "Piece", Body.IsKinematic: false });
    }

    [Fact]
    public void Traffic_sets_off_with_the_run_keeps_its_speed_through_a_pause_and_crashes_on_a_road_block()
    {
        Furnish = (course, _) =>
        {
            // The car starts 70 units from the road block and drives at 10 a second, so the crash
            // is due after about 7 seconds: 3 before the pause and some 4 after it.
            course.Place(Props.TrafficCar(speed: 10), z: 100, x: -40);
            course.Place(Props.RoadBlock(), z: 100, x: 30, turn: 90);
        };
        Open();
        var car = Stage.Find<TrafficCar>()!;
        var body = car.Require<Body>();
        Assert.Equal(0, body.Velocity.X);

        GameManager.Instance.StartGameplay();
        RunSeconds(3);
        // At scale 0 the physics stands still; the car must not take that for a crash or lose its
        // speed.
        Time.Scale = 0;
        RunSeconds(5);
        Time.Scale = 1;
        RunFrames(3);
        Assert.InRange(body.Velocity.X, 8, 14);

        RunUntil(() => !car.isActive, seconds: 8);
        // Once it has crashed, the car is free to tumble, with no axis held.
        Assert.Equal(FrozenAxes.None, body.Frozen);
    }

    [Fact]
    public void Planes_trains_rocks_and_crowds_wait_for_the_run()
    {
        Furnish = (course, _) =>
        {
            // The growing child count sets each prop 40 units further aside than the one before.
            foreach (
                var prop in new[] { Props.Airliner(speed: 20), Props.Asteroid(), Props.BannerPlane(), Props.Railway(), Props.Grandstand() })
                course.Place(prop, z: 100, x: course.Root.Transform.ChildCount * 40, height: 30);
        };
        Open();
        RunSeconds(1);
        // The order matters for the airplane: the loop below waits for the signs one by one, and
        // level flight has to be seen before the climb in the last entry, after which it may not
        // return.
        Func<bool>[] signsOfLife =
        [
            () => Stage.Find<Asteroida>()!.Require<Body>().AngularVelocity != Vector3.Zero,
            () => Stage.Find<ArenaFlashes>()!.GetAllInChildren<SpriteVisual>().Count == 1,
            () => Stage.Find<Airplane>()!.Require<Body>().Velocity is { Z: > 19.9f, Y: > -0.1f and < 0.1f },
            () => Stage.Find<PlaneAnim>()!.GetInChildren<Visual>()!.Enabled,
            () => Stage.Find<TrainAnim>()!.Require<ClipPlayer>().IsPlaying,
            () => Stage.Find<Airplane>()!.Require<Body>().Velocity.Y > 5,
        ];
        // One second has passed without a run, and none of the signs may show yet.
        Assert.DoesNotContain(signsOfLife, sign => sign());

        GameManager.Instance.StartGameplay();
        foreach (var sign in signsOfLife)
            RunUntil(sign);
    }

    [Fact]
    public void The_quality_switch_changes_details_water_and_turbines()
    {
        Furnish = (course, _) =>
        {
            course.Place(Props.Detail(Props.Grandstand()), z: 30, x: -20);
            course.Place(Props.SwimmingPool(), z: 30, x: 10);
            course.Place(Props.WindTurbine(), z: 60, x: 25);
        };
        Open();
        // The level opens in high quality and is switched at the end of each pass, so the checks
        // cover both the change to low and the change back.
        foreach (var isHigh in new[] { true, false, true })
        {
            // Fetched anew in each pass, because the switch may give the visual another material.
            var water = Stage.Find<MaterialQualityChanger>()!.Require<Visual>().Material;
            Assert.Equal(isHigh, water.Shading == Shading.Water);
            Assert.Equal((isHigh, isHigh), (Stage.FindObject("Grandstand").Exists(), Stage.Find<Rotate>()!.Enabled));
            QualityManager.Instance.SwitchHqEnabled();
            RunSeconds(0.5f);
        }
    }

    [Fact]
    public void Enablers_choose_by_chance_by_vehicle_and_by_width()
    {
        Furnish = (_, _) =>
        {
            Props.OneOf(new("Drawn"), new("Drawn"), new("Drawn"));
            // The default comes first, then a name no vehicle has, then the selected vehicle's, so
            // the third child alone is expected to be active.
            Props.ByVehicle(new("Anyone's"), ("Nobody's", new("")), (NewCarCounterManager.Instance.SelectedCarSettings.name, new("")));
            Props.ForNarrowVehicles(new("Bollard"));
        };
        Open();
        Assert.Single(Stage.FindAll<Transform>(), transform => transform.Owner.Name == "Drawn");
        Assert.Equal([false, false, true], Stage.Find<SuperheroActivator>()!.childs.Select(child => child.IsActive));

        var bollard = Stage.Find<DisableOnWideVehicles>()!;
        // Hands a wide vehicle straight to the component, which must then hide its owner; with the
        // vehicle selected at opening the bollard was still there.
        bollard.SelectedCar(new() { itsWideVehicle = true });
        Assert.False(bollard.Owner.IsActive);
    }
}
