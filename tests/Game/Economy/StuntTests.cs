/*
 * Spins a free body in the main scene and checks which stunts PointsManager recognises and what
 * they add to the page's reward. TakeOff opens the scene, makes the body the target and starts the
 * checking, so it comes first in each test. Turn then rotates the body for a second, or a test
 * calls the scoring methods itself. Rewards arrive through notifications, so some tests wait until
 * those have stopped before they read the total.
 */
using Vaulters.Run;

namespace Vaulters.Game.Tests.Economy;

public sealed class StuntTests : MainSceneTest
{
    private const int Roll = 60;
    private const int Flip = 50;

    private Body body = null!;

    public StuntTests() => Redesign = () => Points.pointsToCoinsFactor = [Roll, Flip, Flip, 10, 1, 1, 1, 2, 10];

    /// <summary>
    /// Looked up afresh on each use, so it follows the manager of the scene that is open.
    /// </summary>
    private static PointsManager Points => PointsManager.Instance;

    [Fact]
    public void Rolls_in_a_row_share_the_panel_and_pay_once_for_all()
    {
        TakeOff();
        Turn(Vector3.Forward, turns: 3);
        Assert.Contains("BARREL ROLL x3", UiProbe.Texts());

        RunUntil(() => !Points.pointsNotificationsRunning);
        Assert.Equal(3 * Roll, Page.totalReward);
    }

    [Fact]
    public void A_flip_after_a_roll_interrupts_it_so_that_both_are_announced_twice()
    {
        TakeOff();
        Turn(Vector3.Forward, turns: 1);
        // Six tenths of a turn is already enough for a flip.
        Turn(Vector3.Right, turns: 0.6f);

        RunUntil(() => !Points.pointsNotificationsRunning);
        // Both stunts are paid twice: 2 * (60 + 50) = 220.
        Assert.Equal(2 * (Roll + Flip), Page.totalReward);
    }

    [Fact]
    public void Each_drift_pays_its_own_amount_and_a_short_one_nothing()
    {
        TakeOff();
        Points.useAirTimeInsteadDrift = false;
        foreach (var seconds in (float[])[3, 2, 4])
        {
            Points.AddDriftPoints();
            RunSeconds(seconds);
            Points.CancelDrift();
        }

        // The two-second drift adds nothing, which leaves 7 seconds and a reward of 280.
        Assert.Equal((3 + 4) * 4 * 10, Page.totalReward);
    }

    [Fact]
    public void Skipping_credits_everything_at_once_and_the_total_distance_only_once()
    {
        TakeOff();
        Points.SetSpeedUp(true, skipNotifications: true, fromSkip: true);
        Points.AddDistancePoints(100.5f);
        Points.AddTotalDistancePoints(200);
        Points.AddTotalDistancePoints(300);

        // 300 fits 100 for the distance plus 200 for the first total. Crediting the second total
        // too would give 600.
        Assert.Equal((300, false), (Page.totalReward, Points.pointsNotificationsRunning));
    }

    [Fact]
    public void A_live_ops_run_scores_no_stunts()
    {
        TakeOff();
        GameManager.liveOps = true;
        Turn(Vector3.Forward, turns: 1);
        Points.AddJumpSpeedPoints(100);
        RunSeconds(5);

        Assert.Equal(0, Page.totalReward);
    }

    private void TakeOff()
    {
        Open();
        // Without gravity or drag the spin stays even, and the limit of 100 leaves room for three
        // turns a second, about 18.8 radians.
        body = new SceneObject("Stunt double").Add(new Body { UsesGravity = false, AngularDrag = 0, MaxAngularSpeed = 100 });
        Points.ChangeTargetTrans(body);
        Points.StartCheckingPoints();
    }

    private void Turn(Vector3 ownAxis, float turns)
    {
        // The axis is the body's own, turned into world space, so a flip after a roll is still
        // about the body's side axis. One second at a full circle times turns gives exactly that
        // many turns.
        body.AngularVelocity = body.Transform.DirectionToWorld(ownAxis) * MathF.Tau * turns;
        RunSeconds(1);
        body.AngularVelocity = Vector3.Zero;
    }
}
