namespace Vaulters.Tests.Modes;

public sealed class SlingshotTests : EngineTest
{
    private static readonly Vector3 Rest = new(0, 8, 0);

    [Theory]
    [InlineData(3, 0, 0)]
    [InlineData(-12, 0, 41)]
    [InlineData(-22, 0, 100)]
    [InlineData(-40, -30, 100)]
    public void The_band_reads_its_stretch_from_the_least_pull_to_the_longest(float x, float y, int percent)
    {
        var end = SlingshotController.FreeEnd(Rest, Rest + new Vector3(x, y, 4), 22, held: true);
        Assert.Equal(Rest.Z, end.Z);
        Assert.True(Vector3.Distance(end, Rest) <= 22.001f);
        Assert.Equal(percent, Scalar.RoundToInt(SlingshotController.Stretch(Rest, end, 22) * 100));
    }

    [Fact]
    public void A_pull_forward_of_the_rest_point_is_held_the_least_pull_behind_it()
    {
        var end = SlingshotController.FreeEnd(Rest, Rest + new Vector3(6, 2, 0), 22, held: true);
        Assert.Equal(Rest.X - 5, end.X);
    }

    [Theory]
    [InlineData(31)]
    [InlineData(59.9f)]
    [InlineData(60)]
    [InlineData(61)]
    [InlineData(250)]
    public void A_hit_from_31_on_frees_every_piece_without_a_draw(float speed)
    {
        Dice.Seed(5);
        var next = new SeededDice(5).Range(0, 1000);
        Assert.True(SceneCar2D.FreesPiece(speed));
        Assert.Equal(next, Dice.Range(0, 1000));
    }

    [Fact]
    public void A_slow_hit_frees_a_piece_only_now_and_then()
    {
        Dice.Seed(2);
        var freed = Enumerable.Range(0, 400).Count(_ => SceneCar2D.FreesPiece(10));
        Assert.InRange(freed, 400 * 29 / 50 - 60, 400 * 29 / 50 + 60);
    }

    [Fact]
    public void A_slow_hit_leaves_the_pieces_it_does_not_free_parked_where_they_stood()
    {
        var ground = new SceneObject("Ground");
        ground.Transform.Position = new(0, -1, 0);
        ground.Add(new BoxCollider2D { Size = new(200, 2) });
        var car = new SceneObject("Parked car");
        car.Add(new Body2D { BodyKind = BodyKind.Kinematic });
        car.Add(new BoxCollider2D { Size = new(5.6f, 3), IsTrigger = true });
        var pieces = Enumerable.Range(0, 4).Select(i => CarPiece(car, new(-1.5f + i, 0.3f))).ToList();
        var target = car.Add(new SceneCar2D { triggerVelocity = 5 });
        var crate = new SceneObject("Crate");
        crate.Transform.Position = new(-8, 0.5f, 0);
        var thrown = crate.Add(new Body2D { Mass = 30, UsesGravity = false });
        crate.Add(new BoxCollider2D { Size = new(1, 1) });
        crate.Add<SceneContainer2D>();
        RunFrames(1);

        Dice.Seed(3);
        thrown.Velocity = new(12, 0);
        RunSeconds(3);

        Assert.True(target.IsCarDestroyed());
        Assert.Equal(Vector3.Zero, car.Transform.Position);
        Assert.Contains(pieces, piece => piece.IsKinematic);
        Assert.Contains(pieces, piece => !piece.IsKinematic);
        Assert.All(pieces, piece => Assert.InRange(piece.Transform.Position.Y, 0, 1));
    }

    [Theory]
    [InlineData(false, "OUT OF AMMO", 0)]
    [InlineData(true, "", 1)]
    public void Debris_that_wrecks_the_last_target_during_the_wait_after_the_last_shot_leaves_the_level_won(
        bool wreckedDuringWait, string shown, float timeScale)
    {
        new SceneObject("Game").Add(new GameManager { Enabled = false });
        var counter = UiCanvas.Create("Canvas").Owner.AddRect("Counter", Placement.Fill()).Add<TextWidget>();
        var liveOps = new SceneObject("Live ops").Add(new LiveOpsManager
        {
            liveOpsType = LiveOpsEnumType.Slingshot2D,
            missionsParameters = [new()],
            missionTxt = counter,
        });
        var slingshot = Slingshot();
        RunFrames(1);
        counter.Text = "";

        slingshot.PrepareNextCar();
        RunSeconds(1);
        liveOps.win = wreckedDuringWait;
        RunSeconds(3.5f);

        Assert.Equal((shown, timeScale), (counter.Text, Time.Scale));
    }

    [Fact]
    public void After_the_last_car_the_current_car_is_still_the_last()
    {
        var slingshot = Slingshot();
        var waiting = new SceneObject("Waiting car");
        waiting.SetActive(false);
        slingshot.cars = [waiting.Add(new CarSlingshotController())];
        slingshot.currentCarIndex = 3;
        Assert.Same(slingshot.cars[0], slingshot.CurrentCar);
        Assert.Equal(0, slingshot.currentCarIndex);
    }

    [Fact]
    public void A_side_camera_that_started_for_the_car_frames_an_event_range_when_its_sweep_begins()
    {
        var framing = new SlingshotFraming();
        var rig = new SceneObject("Rig");
        var lens = new SceneObject("Lens", rig);
        var camera = rig.Add(new CameraMove2D { cameraDistance0 = new(2.5f, 3, -36), slingshotFraming = framing });
        RunFrames(1);
        Assert.Equal(new Vector3(2.5f, 3, -36), camera.cameraDistance0);

        camera.SetState(CameraMove2D.State.slingshotSceneStart);
        Assert.Equal((framing.flightDistance0, framing.minBounds0), (camera.cameraDistance0, camera.minBounds0));
        Assert.Equal(framing.lensPitch, lens.Transform.LocalEuler.X, 0.01f);
    }

    [Fact]
    public void The_opening_sweep_waits_behind_a_notice_and_runs_once_it_is_gone()
    {
        var rig = new SceneObject("Rig");
        _ = new SceneObject("Lens", rig);
        var camera = rig.Add(new CameraMove2D());
        camera.targetRigid = CarPiece(new SceneObject("Car"), Vector2.Zero);
        var notice = UiCanvas.Create("Notice", isModal: true).Owner;
        Slingshot();
        RunFrames(30);
        Assert.Equal(CameraMove2D.State.slingshotSceneStart, camera.state);

        notice.SetActive(false);
        RunFrames(2);
        Assert.Equal(CameraMove2D.State.slingshot, camera.state);
    }

    /// <summary>
    /// The aiming view gives up its look ahead in a tall, narrow picture rather than cut off a car pulled straight back as far as
    /// the band goes: its tail, a car's length behind the band's end, stays in from the left edge.
    /// </summary>
    [Fact]
    public void The_aiming_view_keeps_a_car_pulled_fully_back_whole()
    {
        const float CarLength = 4;

        var slingshot = Slingshot();
        var rig = new SceneObject("Rig");
        var lens = new SceneObject("Lens", rig).Add(new Camera { fieldOfView = 50 });
        var camera = rig.Add(new CameraMove2D { slingshotFraming = new SlingshotFraming() });
        camera.targetRigid = CarPiece(new SceneObject("Car"), Vector2.Zero);
        RunFrames(1);
        camera.SetState(CameraMove2D.State.slingshotSceneStart);
        RunFrames(600);
        Assert.Equal(CameraMove2D.State.slingshot, camera.state);

        var tail = slingshot.RestPoint - new Vector3(slingshot.maxSlingshotLength + CarLength, 0, 0);
        var seen = lens.WorldToViewport(tail);
        Assert.InRange(seen.X, 0.01f, 0.2f);
        Assert.InRange(lens.WorldToViewport(slingshot.RestPoint).X, 0.5f, 1);
    }

    /// <summary>
    /// The follow wakes slowly after a shot, and a car let go from the band is far off by then: the lens keeps it in the picture,
    /// a little behind its middle, until the follow has caught up.
    /// </summary>
    [Fact]
    public void A_shot_car_stays_in_the_picture_while_the_follow_wakes()
    {
        var rig = new SceneObject("Rig");
        var lens = new SceneObject("Lens", rig).Add(new Camera { fieldOfView = 50 });
        lens.Transform.LocalPosition = new(0, 0, -60);
        var camera = rig.Add(new CameraMove2D { cameraDistance0 = new(0, 0, -60), cameraDistance1 = new(0, 0, -78) });
        var (car, body) = FollowedCar(camera, "Car");
        RunFrames(1);

        camera.SetState(CameraMove2D.State.follow);
        body.Velocity = new(80, 15);
        List<Vector3> seen = [];
        for (var frame = 0; frame < 120; frame++)
        {
            RunFrames(1);
            seen.Add(lens.WorldToViewport(car.Transform.Position));
        }

        Assert.True(car.Transform.Position.X > 100);
        Assert.All(seen, point => Assert.True(point is { X: >= 0.19f and <= 0.73f, Y: <= 0.76f }, $"The car is seen at {point}."));
    }

    /// <summary>
    /// Keeping a car in the picture never takes the view past the level's bounds: a shot that flies beyond the last of them is let
    /// go of there, where the ground still shows, rather than followed out over the level's end.
    /// </summary>
    [Fact]
    public void A_car_kept_in_view_takes_the_view_no_farther_than_the_bounds()
    {
        var bounds = new Vector2(60, 30);
        var rig = new SceneObject("Rig");
        var lens = new SceneObject("Lens", rig).Add(new Camera { fieldOfView = 50 });
        lens.Transform.LocalPosition = new(0, 0, -60);
        var camera = rig.Add(new CameraMove2D
        {
            cameraDistance0 = new(0, 0, -60), cameraDistance1 = new(0, 0, -78), minBounds0 = new(-10, 0), minBounds1 = new(-10, 0),
            maxBounds = bounds,
        });
        var (car, body) = FollowedCar(camera, "Car");
        RunFrames(1);

        camera.SetState(CameraMove2D.State.follow);
        body.Velocity = new(80, 30);
        for (var frame = 0; frame < 120; frame++)
        {
            RunFrames(1);
            Assert.True(Vector2.LessThanOrEqualAll(rig.Transform.Position.XY, bounds + new Vector2(0.01f)),
                $"The view stands at {rig.Transform.Position} with the car at {car.Transform.Position}.");
        }

        Assert.True(car.Transform.Position.X > bounds.X + 60);
    }

    /// <summary>
    /// A shot flown from the band at a parked car far past the aiming view is framed closer as it nears it, and the view moves
    /// ahead for the car to be seen too: by the time the two are ten metres apart both are in the picture, and larger than at the start.
    /// </summary>
    [Fact]
    public void A_shot_nearing_its_target_is_framed_close_with_the_target_in_the_picture()
    {
        const float TargetX = 50;

        new SceneObject("Live ops").Add(new LiveOpsManager { liveOpsType = LiveOpsEnumType.Slingshot2D, missionsParameters = [new()] });
        var variants = new SceneObject("Variants");
        var parked = new SceneObject("Parked car", new SceneObject("Mission", new SceneObject("Farm", variants)));
        parked.Transform.Position = new(TargetX, 0, 0);
        parked.Add(new SceneCar2D());
        new SceneObject("Range").Add(new LiveOpsSceneManager { variantParent = variants.Transform, cameraMaxX = [120] });

        var rig = new SceneObject("Rig");
        var lens = new SceneObject("Lens", rig).Add(new Camera { fieldOfView = 50 });
        var framing = new SlingshotFraming();
        lens.Transform.LocalPosition = framing.flightDistance0;
        var camera = rig.Add(new CameraMove2D
        {
            slingshotFraming = framing, cameraDistance0 = framing.flightDistance0, cameraDistance1 = framing.flightDistance1,
        });
        var (car, body) = FollowedCar(camera, "Shot car", Rest);
        var slingshot = Slingshot();
        // The car's own controller, which would drive wheels it has not got, stays asleep.
        var controller = new SceneObject("Controller");
        controller.SetActive(false);
        slingshot.cars = [controller.Add(new CarSlingshotController { carRigid = body, afterJump = true })];
        RunFrames(1);
        camera.SetState(CameraMove2D.State.follow);
        RunFrames(1);
        var farDistance = camera.CameraDistanceZ;

        body.Velocity = new(25, 0);
        while (car.Transform.Position.X < TargetX - 10)
            RunFrames(1);

        var (seenCar, seenTarget) = (lens.WorldToViewport(car.Transform.Position), lens.WorldToViewport(parked.Transform.Position));
        Assert.True(seenCar is { X: > 0 and < 1, Y: > 0 and < 1 }, $"The car is seen at {seenCar}.");
        Assert.True(seenTarget is { X: > 0 and < 1, Y: > 0 and < 1 }, $"The target is seen at {seenTarget}.");
        Assert.True(camera.CameraDistanceZ < farDistance * 0.8f, $"The lens stands {camera.CameraDistanceZ} m off, from {farDistance} m.");
    }

    /// <summary>
    /// A parked car wrecked far from the band is seen from close by for a moment, with the band held. After the last shot the
    /// close-up stays for the result; a target lost before the first shot must not keep it, and the band, for good.
    /// </summary>
    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    public void A_close_up_on_a_far_wreck_stays_only_after_the_last_shot(bool aShotHasEnded, bool aShotStartsDuringIt, bool givesWay)
    {
        var game = new SceneObject("Game").Add(new GameManager { Enabled = false });
        UiCanvas.Create("Canvas").Owner.Add<BoardManager>();
        var slingshot = Slingshot();
        var rig = new SceneObject("Rig");
        _ = new SceneObject("Lens", rig);
        var camera = rig.Add(new CameraMove2D());
        RunFrames(1);
        if (aShotHasEnded)
        {
            game.StartGameplay();
            GameManager.inGameplay = false;
        }

        camera.SetState(CameraMove2D.State.slingshot);
        camera.SetCloseUp(new SceneObject("Wreck").Transform);
        Assert.Equal((CameraMove2D.State.cameraCloseUp, true), (camera.state, slingshot.blockInput));
        if (aShotStartsDuringIt)
            game.StartGameplay();
        RunSeconds(2);

        var expected = givesWay ? (CameraMove2D.State.slingshot, false) : (CameraMove2D.State.cameraCloseUp, true);
        Assert.Equal(expected, (camera.state, slingshot.blockInput));
    }

    /// <summary>A car's length of body, free of gravity, that the camera follows.</summary>
    private static (SceneObject Car, Body2D Body) FollowedCar(CameraMove2D camera, string name, Vector3 at = default)
    {
        var car = new SceneObject(name);
        car.Transform.Position = at;
        car.Add(new BoxCollider2D { Size = new(4, 2) });
        var body = car.Add(new Body2D { UsesGravity = false, Mass = 50 });
        camera.targetRigid = body;
        return (car, body);
    }

    private static Body2D CarPiece(SceneObject car, Vector2 at)
    {
        var piece = new SceneObject("Piece", car);
        piece.Transform.LocalPosition = new(at, 0);
        piece.Add(new BoxCollider2D { Size = new(0.9f, 0.5f) });
        return piece.Add(new Body2D { BodyKind = BodyKind.Kinematic, Mass = 10 });
    }

    /// <summary>A slingshot without cars whose band rests at <see cref="Rest"/>.</summary>
    private static SlingshotController Slingshot()
    {
        var root = new SceneObject("Slingshot");
        var band = new SceneObject("Band", root).Add(new SlingshotBand { points = [Rest, Rest, Rest] });
        var pouch = new SceneObject("Pouch", root);
        return root.Add(new SlingshotController { line = band, slingshotHandle = pouch.Transform, carParent = root.Transform });
    }
}
