/*
 * Checks CarImpacts on a bare body and on a built buggy. Counting hits ends in a delayed change of
 * collision detection, so that test runs time after its calls. Throwing the wheels off acts at
 * once, and its result is read without another frame.
 */
using Vaulters.Content.SideView.Vehicles;

namespace Vaulters.Tests.Modes;

/// <summary>The marks that both side-view cars, the driven one and the slingshot's, leave as they hit things.</summary>
public sealed class CarImpactTests : EngineTest
{
    /// <summary>
    /// The count stops at 5, so nine hits still read 5, and four leave the detection continuous.
    /// </summary>
    [Theory]
    [InlineData(4, true)]
    [InlineData(5, false)]
    [InlineData(9, false)]
    public void A_second_after_the_fifth_hit_the_car_goes_back_to_ordinary_detection(int hits, bool continuousAfter)
    {
        var body = new SceneObject("Car").Add(new Body2D { Mass = 10, Continuous = true, UsesGravity = false });
        var hitCount = 0;
        for (var hit = 0; hit < hits; hit++)
            CarImpacts.CountHit(body, body, ref hitCount);

        RunSeconds(0.5f);
        Assert.True(body.Continuous, "The detection changed before the second was up.");
        RunSeconds(0.6f);
        Assert.Equal((Math.Min(hits, 5), continuousAfter), (hitCount, body.Continuous));
    }

    [Fact]
    public void A_wreck_lets_every_wheel_go_near_the_car_s_way_and_spinning_faster()
    {
        new SceneObject("Game").Add(new GameManager { Enabled = false });
        new SceneObject("Sound").Add<SfxManager>();
        var car = SideCars.Build(SideCars.Buggy, new SceneObject("Level"), 0, 0);
        RunFrames(1);
        var joints = car.Owner.GetAll<WheelJoint2D>();
        (car.carRigid.Velocity, car.carRigid.AngularVelocity) = (new(20, 0), 100);

        CarImpacts.ThrowWheelsOff(joints, car.carRigid);

        // Guards the loop below, which would pass on an empty list.
        Assert.Equal(2, joints.Count);
        foreach (var joint in joints)
        {
            var wheel = joint.ConnectedBody!;
            var heading = float.RadiansToDegrees(MathF.Atan2(wheel.Velocity.Y, wheel.Velocity.X));
            Assert.False(joint.Enabled);
            // The car heads at 0 degrees, so the wheels go 5 to 25 degrees below its way, at 0.8
            // to 1.2 times its speed of 20; the 0.01 margins absorb rounding.
            Assert.InRange(heading, -25.01f, -4.99f);
            Assert.InRange(wheel.Velocity.Length(), 16 - 0.01f, 24 + 0.01f);
            Assert.InRange(wheel.AngularVelocity, 100, 150);
        }
    }
}
