/*
 * Checks the wheel collider by driving, dropping, parking and braking a four-wheeled car and
 * reading its motion, ground hits and contacts. Apart from the sprung-mass check, which runs no
 * step, each test lays its ground, builds the car, then lets time run before it asserts. Wheels
 * are addressed by index: 0 and 1 steer, 2 and 3 are driven. Settings such as torque are written
 * once and must hold through the following steps.
 */
using static Vaulters.Engine.Tests.Physics.Rigs;

namespace Vaulters.Engine.Tests.Physics;

public sealed class WheelTests : PhysicsTest
{
    private const float Downforce = 15000;

    [Theory]
    [InlineData(0, 0, 1, false)]
    [InlineData(300, 0, 2, true)]
    [InlineData(2500, 10, 1, true)]
    [InlineData(900, 25, 0.5f, true)]
    [InlineData(900, 25, 3, false)]
    [InlineData(900, 60, 1, true)]
    public void A_car_runs_down_a_curved_ramp_straight_and_without_a_hop(float torque, float push, float facetLength, bool softens)
    {
        var line = RampLine(facetLength);
        Strip(line, width: 8);
        var car = Car(line[0] + new Vector3(0, 0.1f, 3.5f));
        var wheels = car.GetAllInChildren<WheelCollider>();
        var listener = car.Owner.Add<Listener>();
        // The car settles on its springs first, so the downforce and the launch speed meet wheels
        // that already touch the ramp.
        RunSeconds(1);
        car.Owner.Add(new SteadyForce { LocalForce = Vector3.Down * Downforce });
        car.Velocity = new(0, 0, 4);
        wheels[2].MotorTorque = wheels[3].MotorTorque = torque;

        // The loop stops 3 m short of the last point, before the car runs off the strip, and the
        // 20 second limit turns a stuck car into a failure instead of an endless loop.
        for (var time = 0f; car.Position.Z < line[^1].Z - 3; time += Time.RealDelta)
        {
            Assert.True(time < 20);
            Assert.All(wheels, wheel => Assert.True(wheel.IsGrounded, $"A wheel hopped at {car.Position}."));
            // Scaling by the frame time makes the push an acceleration: 60 adds 60 m/s in each
            // second once the car is past 40 m.
            if (car.Position.Z > 40)
                car.Velocity += car.Transform.Forward * push * Time.RealDelta;
            // Retuning while driving moves the frequency from 10 down to 5 over five seconds and
            // the damping from 0.8 up to 3 over 2.2 seconds, and neither change may lift a wheel.
            if (softens)
                Tune(car, frequency: MathF.Max(10 - time, 5), damping: MathF.Min(0.8f + time, 3));
            RunFrames(1);
        }

        Assert.Equal(0, car.Position.X, 0.5f);
        Assert.Equal(0, Scalar.AngleBetween(0, car.Transform.Euler.Y), 2f);
        Assert.Equal(0, float.RadiansToDegrees(MathF.Atan2(car.Velocity.X, car.Velocity.Z)), 2f);
        Assert.InRange(car.Velocity.Length(), 20 + push, 130);
        // An impact on anything but a wheel would mean that the bodywork scraped the ramp.
        Assert.All(listener.Impacts, impact => Assert.IsType<WheelCollider>(impact.Own));
    }

    [Theory]
    [InlineData(0, 0.098f)]
    [InlineData(Downforce, 0)]
    public void Left_alone_on_the_flat_it_stays_put_at_its_target_or_on_its_stops(float downforce, float height)
    {
        Ground();
        var car = Car(new(0, 0.2f, 0));
        car.Owner.Add(new SteadyForce { LocalForce = Vector3.Down * downforce });
        RunSeconds(30);

        AssertNear(new(0, height, 0), car.Position);
        AssertNear(Vector3.Zero, car.Velocity, 0.001f);
        Assert.All(car.GetAllInChildren<WheelCollider>(), wheel =>
        {
            Assert.True(wheel.TryGetGround(out var hit));
            // Weight and downforce are shared equally: 9810 / 4 = 2452.5 per wheel alone, and
            // 24810 / 4 = 6202.5 with the downforce.
            Assert.Equal((9810 + downforce) / 4, hit.Load, 20f);
            Assert.Equal(WheelRadius, wheel.Pose.Position.Y, 0.01f);
        });
    }

    [Fact]
    public void Sprung_masses_balance_about_the_centre_of_mass()
    {
        var car = Car(default);
        car.CentreOfMass = new(0, 0.5f, -0.65f);
        // The centre of mass lies towards the back, so wheels 2 and 3 carry 750 of the 1000 in
        // total.
        Assert.Equal([125, 125, 375, 375], car.GetAllInChildren<WheelCollider>().Select(wheel => MathF.Round(wheel.SprungMass)));
    }

    [Fact]
    public void Motor_steering_and_brakes_persist_and_show_in_slip_and_pose()
    {
        Ground();
        var car = Car(new(0, 0.1f, 0));
        var wheels = car.GetAllInChildren<WheelCollider>();
        wheels[2].MotorTorque = wheels[3].MotorTorque = 350;
        RunSeconds(5);
        Assert.InRange(car.Velocity.Z, 8, 10);
        Assert.True(wheels[2].TryGetGround(out var driven) && driven.ForwardSlip is > 0.05f and < 0.4f);

        var spoke = wheels[0].Pose.Rotation;
        RunFrames(1);
        // Undoing the earlier rotation leaves just the turn made in one frame. Wheel 0 has no
        // motor, so that turn must match rolling without slip: speed / radius * frame time.
        var turned = (spoke.Inverted * wheels[0].Pose.Rotation).Euler.X;
        Assert.Equal(float.RadiansToDegrees(car.Velocity.Z / WheelRadius * Time.RealDelta), turned, 1f);

        wheels[0].SteerAngle = wheels[1].SteerAngle = 10;
        RunSeconds(1);
        Assert.InRange(car.Transform.Euler.Y, 15, 45);
        Assert.True(wheels[2].TryGetGround(out var cornering) && cornering.SidewaysSlip < -0.02f);

        wheels.ForEach(wheel => (wheel.MotorTorque, wheel.BrakeTorque) = (0, 3000));
        RunSeconds(0.3f);
        Assert.True(wheels[2].TryGetGround(out var locked) && locked.ForwardSlip < -0.8f);
        RunSeconds(3);
        AssertNear(Vector3.Zero, car.Velocity);
    }

    [Fact]
    public void Braked_on_a_slope_it_holds()
    {
        Ground().Transform.Euler = new(12, 0, 8);
        var car = Car(new(0, 0.3f, 0));
        car.Transform.Euler = new(12, 0, 8);
        car.GetAllInChildren<WheelCollider>().ForEach(wheel => wheel.BrakeTorque = 300);
        RunSeconds(4);
        Assert.InRange(car.Velocity.Length(), 0, 0.02f);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(12)]
    public void A_clean_landing_begins_a_contact_for_each_wheel_and_no_stay(float fallSpeed)
    {
        Ground();
        var car = Car(new(0, 1, 0));
        var listener = car.Owner.Add<Listener>();
        car.Velocity = new(0, -fallSpeed, 60);
        RunSeconds(2);

        Assert.Equal("begin begin begin begin", listener.Story);
        // The drop of at most 1 m adds to the fall: 3 becomes at most about 5.4 and 12 about 12.8,
        // both within the margin of 3.
        Assert.InRange(listener.Impacts[0].RelativeVelocity.Y, fallSpeed, fallSpeed + 3);
        Assert.InRange(car.Velocity.Z, 52, 60);
    }

    /// <summary>150 m: a level start, a crest, a slope of 35 degrees, and a bowl that ends 20 degrees up.</summary>
    private static Vector3[] RampLine(float facetLength)
    {
        List<Vector3> line = [new(0, 60, 0)];
        for (var along = 0f; along < 150; along += facetLength)
        {
            // Positive pitch points down. At 33 m the first fraction is 0.5, giving 17.5 degrees;
            // from 58 to 85 m it stays 35, and from 142 m it is 35 - 55 = -20, which is uphill.
            var pitch = 35 * Scalar.Fraction(8, 58, along) - 55 * Scalar.Fraction(85, 142, along);
            line.Add(line[^1] + Quaternion.FromEuler(new(pitch, 0, 0)) * Vector3.Forward * facetLength);
        }

        return [.. line];
    }
}
