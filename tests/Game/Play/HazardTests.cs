/*
 * Checks what each obstacle or finishing prop does to the vehicle or the thrown driver, and how
 * that ends the run. A test usually lets OpenWith place one prop and return its position, then
 * FlyVehicleAt or FlyDriverAt drives off the ramp and aims the body at a point near it. The aiming
 * itself runs no frames, so values read right after it are those from before the impact. The
 * outcome is then read from static flags, Time.Scale and the bodies.
 */
using Vaulters.Content;

namespace Vaulters.Game.Tests.Play;

public sealed class HazardTests : PlayTest
{
    /// <summary>
    /// The velocity a body has on reaching its aimed point, not at the start: Aim sets position and
    /// speed so that gravity brings it there after 0.7 seconds, if nothing is hit on the way.
    /// </summary>
    private static readonly Vector3 Ahead = new(0, 0, 30);
    private static readonly Vector3 Down = new(0, -20, 8);

    [Fact]
    public void A_trampoline_throws_the_vehicle_back_up()
    {
        FlyVehicleAt(OpenWith(() => Props.Trampoline()) + Vector3.Up * 3, Down);
        // The flight takes 0.7 seconds, and the last 3 units at 20 a second about 0.15 more, so
        // the speed is read shortly after the bounce.
        RunSeconds(1);
        Assert.InRange(Vehicle.Rigid.Velocity.Y, 15, 30);
    }

    [Fact]
    public void A_car_lying_on_a_trampoline_is_not_thrown_up_again_and_again()
    {
        // Must be set before OpenWith, since StartSdk copies it into the configuration during
        // launch.
        Variant = MultiProjectTypeEnum.Birch;
        var place = OpenWith(() => Props.Trampoline());
        DriveOffTheRamp();
        (Vehicle.Rigid.Position, Vehicle.Rigid.Velocity) = (place + Vector3.Up, Vector3.Zero);
        // Lets the car settle first; the movement of this second is not measured.
        RunSeconds(1);

        var climb = 0f;
        // Takes the highest upward speed over three seconds of single frames, because one reading
        // at the end could fall between two throws.
        for (var frame = 0; frame < 3 * Time.FramesPerSecond; frame++)
        {
            RunFrames(1);
            climb = MathF.Max(climb, Vehicle.Rigid.Velocity.Y);
        }

        Assert.True(climb < 1, $"The car was thrown up at {climb} m/s.");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Spikes_pin_the_vehicle_and_end_the_run_unfinished(bool moving)
    {
        var place = OpenWith(() => moving ? Props.Shuttling(Props.Spikes(), new(2, 0, 0), seconds: 1) : Props.Spikes());
        FlyVehicleAt(place + Vector3.Up * 2, Down);
        RunSeconds(1.5f);
        // Both kinds of spikes make the body kinematic, but IsOnSpikes is expected for the moving
        // ones alone.
        Assert.Equal((true, moving), (Vehicle.Rigid.IsKinematic, SpikesTrigger.IsOnSpikes));

        RunToTheEnd();
        Assert.False(GameManager.win || SpikesTrigger.IsOnSpikes);
    }

    [Fact]
    public void The_run_waits_for_the_shredder_to_flatten_the_vehicle()
    {
        FlyVehicleAt(OpenWith(() => Props.Shredder()) + Vector3.Up * 4, Ahead);
        RunUntil(() => FinishTarget.IsShredding, seconds: 1);
        RunToTheEnd();

        Assert.Equal((true, false), (FinishTarget.IsDone, FinishTarget.IsShredding));
        // The flattening shows in the scale of the vehicle's parent, not of the vehicle itself.
        Assert.InRange(Vehicle.Transform.Parent!.LocalScale.Z, 0.1f, 0.25f);
    }

    [Fact]
    public void A_thrown_driver_still_lands_when_his_vehicle_is_shredded()
    {
        var shredder = OpenWith(() => Props.Shredder());
        // Aims the driver 40 units to the side, so that the vehicle alone meets the shredder when
        // it is moved there afterwards.
        FlyDriverAt(shredder + new Vector3(40, 15, 0), Ahead);
        Vehicle.Rigid.Position = shredder + Vector3.Up * 4;
        RunUntil(() => FinishTarget.IsShredding, seconds: 1);
        RunSeconds(5);

        // Five seconds on, he must be near ground level, neither hanging in the air nor sunk
        // through it.
        Assert.InRange(Driver.position.Y - shredder.Y, -0.5f, 3);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_jackpot_bursts_for_either_pays_once_and_ends_the_run(bool byDriver)
    {
        var place = OpenWith(() => Props.Jackpot()) + Vector3.Up * 5;
        // Scatter records positions when it is constructed, so it has to be made before anything
        // flies into the prop.
        var pieces = new Scatter(Stage.Find<FinishTarget>()!.Owner);
        if (byDriver)
            FlyDriverAt(place, Ahead);
        else
            FlyVehicleAt(place, Ahead);

        var reward = ResultScreenManager.Instance.totalReward;
        RunUntil(() => FinishTarget.IsDone, seconds: 5);
        // One payment lies between 1000 and 1500; a second would bring the sum to at least 2000
        // and fail here.
        Assert.InRange(ResultScreenManager.Instance.totalReward - reward, 1000, 1500);
        // A hit by the vehicle slows time to about 0.2, while a hit by the driver leaves it at 1.
        Assert.Equal(byDriver ? 1 : 0.2f, Time.Scale, 0.05f);

        RunToTheEnd();
        Assert.Equal(1, Time.Scale);
        Assert.InRange(pieces.ShareMoved, 0.3f, 1);
    }

    [Fact]
    public void A_finish_line_counts_only_while_the_driver_is_inside()
    {
        FlyDriverAt(OpenWith(() => Props.FinishArch()) + Vector3.Up * 6, Ahead);
        RunUntil(() => FinishTrigger.IsDone, seconds: 1);
        // At 30 units a second the driver soon leaves the arch again, and the flag must drop with
        // him.
        RunUntil(() => !FinishTrigger.IsDone, seconds: 1);
    }

    [Fact]
    public void A_wrecking_ball_swings_across_the_course_and_stops_the_driver()
    {
        var place = OpenWith(() => Props.WreckingBall());
        var swing = Stage.Find<ObstacleRotate>()!;
        // The swing has to be proven here, before angleDiff is set to 0 and alters it.
        RunUntil(() => swing.Require<Collider>().Bounds.Centre.X > place.X + 10, seconds: 5);
        swing.angleDiff = 0;
        FlyDriverAt(place + Vector3.Up * 7.3f, Ahead);
        // 0.7 seconds of flight and 0.1 for the impact, which must turn the driver limp.
        RunSeconds(0.8f);

        Assert.True(Driver.physicRagdollEnabled);
    }

    [Fact]
    public void Villains_are_bowled_over_by_the_win()
    {
        // The figures stand to either side of the target at 400 and slightly before it, so it is
        // the win that has to topple them.
        Furnish = (course, target) =>
        {
            course.Place(Props.Villain(target), z: 394, x: -11);
            course.Place(Props.Henchman(target), z: 394, x: 11);
        };
        Open();
        FlyDriverAt(Stage.Find<SceneTarget>()!.EndPos + Vector3.Up * 10, Ahead);
        RunUntil(() => GameManager.win, seconds: 1);
        RunFrames(2);
        Assert.Equal((2, 0.3f), (Stage.FindAll<ClipPlayer>().Count(figure => figure.IsPlayingClip("hit")), Time.Scale));

        RunSeconds(1.1f);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void A_missing_villain_is_logged_and_the_level_can_still_be_won()
    {
        Furnish = (course, target) =>
        {
            // Registers a string where a figure is expected, so that loading the villain fails.
            // This has to happen before Props.Villain is called.
            Resources.Register(VillainContainer.FigureFolder + VillainContainer.VillainName, () => "no figure");
            course.Place(Props.Villain(target), z: 394);
        };
        Open();
        FlyDriverAt(Stage.Find<SceneTarget>()!.EndPos + Vector3.Up * 10, Ahead);
        RunToTheEnd();

        Assert.True(GameManager.win);
        Assert.Contains(Logged, entry => entry.Message.Contains(VillainContainer.FigureFolder));
    }
}
