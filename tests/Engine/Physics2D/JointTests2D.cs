/*
 * Checks 2D joints by what they do to the bodies they connect: motors that drive a car, anchors
 * that carry a weight, a joint that breaks and a hinge that stops at its limit. A joint sits on
 * one body and acts once Connect names the other. The tests read the resulting positions after
 * whole steps of 0.02 seconds.
 */
using Vaulters.Engine.Tests.Physics;
using static Vaulters.Engine.Tests.Physics2D.Rigs2D;

namespace Vaulters.Engine.Tests.Physics2D;

public sealed class JointTests2D : PhysicsTest
{
    [Fact]
    public void A_negative_motor_speed_drives_the_car_towards_plus_x_once_it_is_assigned()
    {
        Ground();
        var (car, front, _) = Car(new(0, 1.2f));
        RunSteps(50);
        Assert.False(front.UsesMotor);
        Assert.Equal(0, car.Position.X, 0.05f);

        // Assigning a motor also switches it on. At 720 degrees, or two turns, per second a wheel
        // of radius 0.4 rolls about 5 per second, so two seconds allow for roughly 10.
        front.Motor = new(-720, 400);
        Assert.True(front.UsesMotor);
        RunSteps(100);

        Assert.True(car.Position.X > 5, $"The car only reached {car.Position.X}.");
        Assert.Equal(-720, front.Speed, 20f);
        front.UsesMotor = false;
        RunSteps(1);
        // Switching the motor off must keep its settings for later use.
        Assert.Equal(-720, front.Motor.Speed);
    }

    [Fact]
    public void A_wheel_keeps_its_own_pose_below_the_car_and_turns_as_it_rolls()
    {
        Ground();
        var (car, front, _) = Car(new(0, 1.2f));
        front.Motor = new(-360, 400);
        RunSteps(100);
        var wheel = front.ConnectedBody!;
        Assert.Equal(car.Position.X + 1.1f, wheel.Position.X, 0.2f);
        Assert.Equal(0.4f, wheel.Position.Y, 0.05f);
        Assert.True(wheel.AngularVelocity < -200, $"The wheel turned at {wheel.AngularVelocity}.");
    }

    [Theory]
    [InlineData(typeof(HingeJoint2D))]
    [InlineData(typeof(FixedJoint2D))]
    public void A_joint_holds_lets_go_when_switched_off_and_holds_again_as_it_was_connected(Type type)
    {
        var anchor = Crate(new(0, 10));
        anchor.IsKinematic = true;
        var weight = Crate(new(0, 8));
        // The joint type is a test parameter, so the instance is created by reflection and handled
        // through the base class.
        var joint = (Joint2D)anchor.Owner.Add((Component)Activator.CreateInstance(type)!);
        joint.Anchor = new(0, -1);
        joint.Connect(weight);

        RunSteps(50);
        Assert.Equal(8, weight.Position.Y, 0.1f);
        joint.Enabled = false;
        RunSteps(30);
        Assert.True(weight.Position.Y < 7.5f);

        // The weight is put back and its falling speed cleared before the joint returns, so it
        // should hang at 8 as it did when connected.
        weight.Position = new(0, 8);
        weight.Velocity = Vector2.Zero;
        joint.Enabled = true;
        RunSteps(50);
        Assert.Equal(8, weight.Position.Y, 0.1f);
    }

    [Fact]
    public void A_joint_breaks_at_its_force_reads_as_destroyed_and_its_object_hears_of_it()
    {
        var anchor = Crate(new(0, 10));
        anchor.IsKinematic = true;
        var weight = Crate(new(0, 8), mass: 2);
        // Mass 2 pulls with 19.62, below the limit of 30; mass 4 pulls with 39.24 and breaks the
        // joint.
        var joint = anchor.Owner.Add(new FixedJoint2D { Anchor = new(0, -1), BreakForce = 30 });
        joint.Connect(weight);
        var listener = anchor.Owner.Add<Listener2D>();

        RunSteps(20);
        Assert.True(joint.Exists());
        Assert.Equal(2 * 9.81f, joint.ReactionForce.Length(), 1);

        weight.Mass = 4;
        RunSteps(2);
        Assert.False(joint.Exists());
        // The listener must receive the joint itself, even though it already reads as destroyed.
        Assert.Equal([joint], listener.Broken);
        RunSteps(40);
        Assert.True(weight.Position.Y < 7);
    }

    [Fact]
    public void A_hinge_turns_within_its_range()
    {
        var anchor = Crate(new(0, 10));
        anchor.IsKinematic = true;
        var arm = Crate(new(1, 10));
        var hinge = anchor.Owner.Add(new HingeJoint2D { Range = (-30, 30) });
        hinge.Connect(arm);
        RunSteps(100);
        // Gravity swings the arm clockwise, which counts as negative, so it comes to rest at the
        // lower limit.
        Assert.Equal(-30, hinge.Angle, 0.5f);
    }
}
