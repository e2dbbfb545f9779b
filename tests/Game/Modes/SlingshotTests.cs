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

    /// <summary>A slingshot without cars whose band rests at <see cref="Rest"/>.</summary>
    private static SlingshotController Slingshot()
    {
        var root = new SceneObject("Slingshot");
        var band = new SceneObject("Band", root).Add(new SlingshotBand { points = [Rest, Rest, Rest] });
        var pouch = new SceneObject("Pouch", root);
        return root.Add(new SlingshotController { line = band, slingshotHandle = pouch.Transform, carParent = root.Transform });
    }
}
