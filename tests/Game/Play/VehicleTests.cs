/*
 * Plays the vehicle through whole runs, crashes, a skip in the air, a broken target and a
 * slingshot start, then checks speeds, damage and counters. Variant and Furnish shape the level,
 * so they are set before Open; StartGameplay follows, and Hold or Pointer stands for the player's
 * finger. RunUntil steps the game until its condition holds, and several tests record values
 * inside that condition. Tests that need a special situation, such as a dive or a driver in
 * flight, place the bodies directly instead of driving there.
 */
using Vaulters.Content.Vehicles;
using static Vaulters.Run.MultiProjectTypeEnum;

namespace Vaulters.Game.Tests.Play;

public sealed class VehicleTests : PlayTest
{
    /// <summary>
    /// Looked up on each use, so it belongs to whichever vehicle is current at that moment.
    /// </summary>
    private static CarDamageController Damage => Vehicle.carDamageController;

    [Theory]
    [InlineData(Olive)]
    [InlineData(Alder)]
    [InlineData(Cedar)]
    [InlineData(Juniper)]
    [InlineData(Nutmeg)]
    public void A_held_run_comes_to_rest_and_ends_by_itself(MultiProjectTypeEnum variant)
    {
        Variant = variant;
        Open();
        List<CameraMove.State> states = [];
        GameManager.Instance.StartGameplay();
        Hold(true);
        RunUntil(
            () =>
            {
                // Sampled at each poll, so that states the camera passes through on the way are
                // kept as well as the last one.
                states.Add(CameraMove.Instance.cameraState);
                return !GameManager.inGameplay;
            },
            seconds: 90);

        Assert.True(RearWheelDrive.carStopped && Driver.physicRagdollEnabled);
        // Distinct and Except both keep the order of first appearance, so this compares the
        // sequence of states and not just the set. The three excluded states may turn up or not
        // without failing the test.
        Assert.Equal(
        [
            CameraMove.State.downhill,
            CameraMove.State.beforeJump,
            CameraMove.State.jump,
            CameraMove.State.landing,
            CameraMove.State.finish,
        ],
            states.Distinct().Except([CameraMove.State.start, CameraMove.State.afterClick, CameraMove.State.flying]));
    }

    [Fact]
    public void The_boost_burns_only_while_held_and_a_second_press_spends_the_rest_on_the_jetpack()
    {
        Open();
        Assert.Equal(1, RearWheelDrive.AvailableBoostTimeNormalized);
        DriveOffTheRamp();
        Hold(false);
        // One frame lets the release take effect before the remaining boost is noted; the ten
        // frames after it must then leave that value exactly unchanged. The range check proves
        // that some boost was burnt and some is left for the second press.
        RunFrames(1);
        var left = RearWheelDrive.AvailableBoostTimeNormalized;
        RunFrames(10);
        Assert.InRange(left, 0.1f, 0.9f);
        Assert.Equal(
            (left, left, false),
            (RearWheelDrive.AvailableBoostTimeNormalized, BoostBar.Instance.barImage.FillAmount, Driver.ragdollEnabled));

        Hold(true);
        RunUntil(() => RearWheelDrive.AvailableBoostTimeNormalized == 0, seconds: 2);
        Assert.True(Driver.animatedRagdollEnabled);
        // The driver must leave the vehicle behind: more than 5 faster upwards, and faster
        // forwards too.
        Assert.True(Driver.velocity.Y > Vehicle.Rigid.Velocity.Y + 5 && Driver.velocity.Z > Vehicle.Rigid.Velocity.Z);
    }

    [Fact]
    public void Stopped_time_just_after_the_lip_adds_no_speed()
    {
        Open();
        GameManager.Instance.StartGameplay();
        Hold(true);
        RunUntil(() => Vehicle.IsAfterJump);
        RunFrames(2);
        // Time stops while the boost after the lip is still pushing. A push added per frame
        // without regard to scaled time would raise the speed during this second; the check that
        // boostVelocity is above zero proves there was a push to hold back.
        Time.Scale = 0;
        var velocity = Vehicle.Rigid.Velocity;
        RunSeconds(1);

        Assert.True(Vehicle.boostVelocity > 0);
        Assert.Equal(velocity, Vehicle.Rigid.Velocity);
    }

    [Fact]
    public void A_nose_dive_dents_the_front_puts_the_lamps_out_and_sheds_parts()
    {
        Open();
        // Takes the target's height and distance but moves the aim to X 30, off the target's own
        // line.
        var ground = Stage.Find<SceneTarget>()!.EndPos with { X = 30 };
        // Gathered before the crash, because a shed part loses its parent and could no longer be
        // found under the vehicle.
        var parts = Vehicle.GetAllInChildren<CarPart>();
        FlyVehicleAt(ground, new(0, -35, 55));
        RunSeconds(1.5f);

        // Dent weights may pass 100, and they are kept per zone: the front is bent while the top
        // stays at 0.
        Assert.True(Damage.blendedMesh[0].GetBlendWeight((int)Zone.Front) > 100);
        Assert.Equal(0, Damage.blendedMesh[0].GetBlendWeight((int)Zone.Top));
        Assert.DoesNotContain(Damage.headlights, lamps => lamps.IsActive);
        Assert.Contains(parts, part => part.Transform.Parent is null);
        Assert.Contains(Damage.frontWheelColliders, wheel => !wheel.Enabled);
    }

    [Fact]
    public void Dents_add_up_to_a_limit_and_cost_one_wheel_before_the_whole_axle()
    {
        Open();
        (Damage.blendDirection[0], Damage.blendForceMultiplier[0], Damage.frontWheelDetachFactor) = (Vector3.Back, 1, 1);
        (float Blow, float Wait, float Weight, int Wheels)[] steps =
            [(0.6f, 0.1f, 60, 2), (0.6f, 0.5f, 60, 2), (0.6f, 0.5f, 120, 1), (9, 0.5f, 300, 0)];
        // A blow of 0.6 adds a weight of 60. The second comes only 0.1 s after the first and is
        // ignored; the third, after 0.5 s, brings 120 and costs one wheel. The last would add 900
        // but stops at 300, and takes the other wheel. Each wait runs after the checks, so it is
        // the gap before the next row's blow.
        foreach (var (blow, wait, weight, wheels) in steps)
        {
            // Dividing by collisionForceFactor cancels the factor applied to collisions, so the
            // blow sizes in the table hold whatever that factor is set to.
            Damage.AddCollisionVector(-Vehicle.Transform.Forward * blow / Damage.collisionForceFactor);
            Assert.Equal(weight, Damage.blendedMesh[0].GetBlendWeight(0), tolerance: 0.1f);
            Assert.Equal(wheels, Damage.frontWheelColliders.Count(wheel => wheel.Enabled));
            RunSeconds(wait);
        }
    }

    [Theory]
    [InlineData(Olive, true)]
    [InlineData(Alder, false)]
    public void A_skip_in_the_air_refuses_a_later_win_and_may_take_the_vehicle_away(MultiProjectTypeEnum variant, bool staysVisible)
    {
        Variant = variant;
        Open();
        DriveOffTheRamp();
        Vehicle.TrySoftResetGameplay();

        // The skip refuses the win for both variants; only the visibility of the body differs. The
        // run must still reach its end afterwards, which the last call checks.
        Assert.False(Vehicle.SceneWin());
        Assert.Equal(staysVisible, Damage.blendedMesh[0].Enabled);
        RunToTheEnd();
    }

    [Fact]
    public void A_driver_flying_on_past_a_broken_target_leaves_the_counter_at_the_distance_paid_for()
    {
        Open();
        FlyDriverAt(Stage.Find<SceneTarget>()!.EndPos + Vector3.Up * 10, new(0, 0, 30));
        RunUntil(() => GameManager.win, seconds: 2);
        var atTheWin = Driver.position.Z;
        RunToTheEnd();
        RunSeconds(3);

        var (page, counter) = (ResultScreenManager.Instance, DistanceManager.Instance.counterTxt!);
        // Guards the premise: had the driver stopped at the target, the counter would match the
        // paid distance even if it went on counting.
        Assert.True(Driver.position.Z > atTheWin + 5, "The driver stopped at the target, which tests nothing.");
        Assert.Equal(page.distanceTxt.Text, counter.Text);
        Assert.Contains(PointsManager.Instance.GetCurrentTotalDistance().Grouped(), counter.Text);
    }

    /// <summary>
    /// The launch speed is 15 * power / 100, so 23 gives 3.45. Where the press lands matters as
    /// well as the drag: held still at 960 it gives 23, held still at 0 it gives nothing. Dragging
    /// up to 1500 also ends at 0.
    /// </summary>
    [Theory]
    [InlineData(960, 0, 100, 15)]
    [InlineData(960, 960, 23, 3.45f)]
    [InlineData(960, 1500, 0, 0)]
    [InlineData(0, 0, 0, 0)]
    public void The_slingshot_holds_the_vehicle_until_let_go_and_shoots_by_the_pull(float pressY, float dragToY, int power, float speed)
    {
        Furnish = (course, _) => course.PlaceOnRamp(Slingshot.Build(), course.StartZ);
        Open();
        var sling = RampSlingshotController.Instance;
        GameManager.Instance.StartGameplay();
        // The press and the drag are reported in separate frames, so that the starting point is
        // taken before the finger moves.
        Pointer.Report(new(540, pressY), held: true);
        RunFrames(1);
        Pointer.Report(new(540, dragToY), held: true);
        RunSeconds(2);
        Assert.Equal(power, sling.slingshotPercentagePower);
        // The vehicle is drawn back along Z in proportion to the power: at 100 by the whole
        // deltaMove, at 0 not at all.
        Assert.Equal(-sling.deltaMove * power / 100, Vehicle.Transform.Position.Z, tolerance: 0.1f);

        Hold(false);
        RunFrames(1);
        Assert.Equal(speed, Vehicle.Rigid.Velocity.Z, tolerance: 0.3f);
        RunFrames(10);
        Assert.True(Vehicle.Transform.Position.Z < 1, "The pouch overtook the vehicle and flung it on.");
        // Even the rows with no power must get down the ramp and over the lip.
        RunUntil(() => Vehicle.IsAfterJump);
    }
}
