/*
 * Tries a car made of plain physics parts, and vehicle sequences started by hand. The car test
 * lays its own ground and needs no level. The barrel roll and settling tests begin with Float,
 * which opens a level, starts play and hangs the vehicle high in the air; the slow motion test
 * needs only the open level.
 */
namespace Vaulters.Game.Tests.Play;

/// <summary>The car without an engine, and the moves that no run makes by itself.</summary>
public sealed class SpareMoveTests : PlayTest
{
    [Fact]
    public void A_scene_car_rolls_on_its_copied_wheels_until_it_brakes()
    {
        new SceneObject("Ground").Add(new BoxCollider { Size = new(50, 1, 500) });
        var chassis = new SceneObject("Car");
        chassis.Transform.Position = new(0, 1.2f, 0);
        var body = chassis.Add(new Body { Mass = 1000 });
        chassis.Add(new BoxCollider { Size = new(2, 0.4f, 4) });
        foreach (var place in (Vector3[])[new(-1, 0, -1.5f), new(1, 0, -1.5f), new(-1, 0, 1.5f), new(1, 0, 1.5f)])
        {
            var hub = new SceneObject("Wheel", chassis);
            hub.Transform.LocalPosition = place;
            hub.Add<WheelCollider>();
        }

        // Added once the four hubs exist. Each wheel collider gets a copy of the tyre as its first
        // child, which the last loop compares with the collider's pose.
        var car = chassis.Add(new SceneCar { wheelShape = new SceneObject("Tyre") });
        body.Velocity = Vector3.Forward * 10;
        RunSeconds(3);
        Assert.True(body.Velocity.Z > 7);

        car.brakin = true;
        RunSeconds(15);
        Assert.Equal(0, body.Velocity.Z, tolerance: 0.1f);
        foreach (var wheel in chassis.GetAllInChildren<WheelCollider>())
            Near.Equal(wheel.Pose.Position, wheel.Transform.Children[0].Position, 0.01f);
    }

    [Fact]
    public void A_barrel_roll_turns_the_vehicle_over_and_back()
    {
        Float();
        Vehicle.StartSequence(Vehicle.BarellRollCor());
        // An Up.Y below -0.9 means the roof points almost straight down. Checking this first
        // proves that the later upright pose follows a full turn and not a roll that never began.
        RunUntil(() => Vehicle.Transform.Up.Y < -0.9f, seconds: 0.7f);
        RunSeconds(1.2f);
        Assert.True(Vehicle.Transform.Up.Y > 0.9f);
    }

    [Fact]
    public void Settling_leaves_the_vehicle_still_and_facing_down_the_course()
    {
        Float();
        Vehicle.Rigid.Rotation = Quaternion.FromEuler(new(0, 70, 0));
        Vehicle.Rigid.AngularVelocity = Vector3.Up;
        var settled = false;
        Vehicle.StartSequence(Settle());
        RunUntil(() => settled, seconds: 5);

        Near.Equal(Vector3.Forward, Vehicle.Rigid.Rotation * Vector3.Forward, 0.02f);
        Near.Equal(Vector3.Zero, Vehicle.Rigid.AngularVelocity);

        // Wraps the tested sequence so that the flag is set only once its last step is done.
        IEnumerable<Wait> Settle()
        {
            yield return Wait.For(Vehicle.RestoreAngularDragCor());
            settled = true;
        }
    }

    [Fact]
    public void Slow_motion_dips_for_half_a_real_second_and_recovers()
    {
        Open();
        Vehicle.StartSequence(RearWheelDrive.SloMoCor());
        RunSeconds(0.5f);
        Assert.Equal(0.1f, Time.Scale);
        // The wait must not be slowed by its own effect: half a second counted at scale 0.1 would
        // last 5 s, and the scale would still be 0.1 here.
        RunSeconds(1.2f);
        Assert.Equal(1, Time.Scale);
    }

    private void Float()
    {
        Open();
        GameManager.Instance.StartGameplay();
        // With the component off, its own driving logic stays out of the way, yet sequences
        // started on it still run.
        Vehicle.Enabled = false;
        Vehicle.Rigid.Position = new(0, 500, 100);
        Vehicle.Rigid.Rotation = Quaternion.Identity;
        RunFrames(3);
    }
}
