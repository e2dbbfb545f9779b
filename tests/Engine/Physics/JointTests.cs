/*
 * Checks joints under load: limits on a limb, a hitch between car and trailer, and axles that
 * carry driven wheels. The bodies are nested as well as jointed, so a child's local position and
 * angles show how it has moved against its parent. In each test the joint is configured first,
 * then added to the child and connected to the other body, and forces are applied while the
 * simulation runs.
 */
using static Vaulters.Engine.Tests.Physics.Rigs;

namespace Vaulters.Engine.Tests.Physics;

public sealed class JointTests : PhysicsTest
{
    [Theory]
    [InlineData(true, 1, 0, 40)]
    [InlineData(true, -1, 0, -40)]
    [InlineData(true, 0, 1, 15)]
    [InlineData(false, 1, 0, 70)]
    [InlineData(false, -1, 0, -10)]
    [InlineData(false, 0, 1, 0)]
    public void Limits_count_from_the_rest_pose_even_in_a_clone_posed_otherwise(bool isBall, float bend, float twist, float degrees)
    {
        var template = Template.Build(() =>
        {
            var trunk = At(default).Add(new Body { IsKinematic = true });
            var limb = Crate(new(0, -1, 0), new(0.2f, 1, 0.2f), parent: trunk.Owner);
            Joint joint = isBall
                ? new BallJoint { Axis = Vector3.Up, SwingLimit = 40, TwistLimit = 15 }
                : new AxleJoint { Axis = Vector3.Right, Range = (-10, 70) };
            (joint.Anchor, limb.UsesGravity, limb.AngularDrag) = (new(0, 0.5f, 0), false, 3);
            limb.Owner.Add(joint).Connect(trunk);
            // Clones start inactive, which lets the limb be posed before its joint begins to work.
            trunk.Owner.SetActive(false);
            return trunk.Owner;
        });
        var figure = template.Clone(new(5, 5, 5), Quaternion.FromEuler(new(20, 60, 0)));
        var posed = figure.Transform.Children[0];
        // The limb starts 8° off its rest pose. Were limits counted from here, a swing of 40 would
        // end at 48 and the test would fail.
        posed.LocalEuler = new(bend * 8, 0, 0);
        figure.SetActive(true);

        RunSteps(200, () => posed.Require<Body>().AddLocalTorque(new Vector3(bend, twist, 0) * 10, ForceKind.Acceleration));

        // The signed difference from 0 makes an angle such as 350 comparable with the expected
        // -10.
        Assert.Equal(degrees, Scalar.AngleBetween(0, bend != 0 ? posed.LocalEuler.X : posed.LocalEuler.Y), 2f);
        // The anchor is 0.5 above the limb's centre, which hangs 1 below the trunk, so both points
        // are the same place while the joint holds.
        AssertNear(figure.Transform.PointToWorld(new(0, -0.5f, 0)), posed.PointToWorld(new(0, 0.5f, 0)));
    }

    [Fact]
    public void A_hitched_trailer_follows_through_a_change_of_balance_until_its_joint_is_destroyed()
    {
        Ground();
        var car = Car(new(0, 0.1f, 0));
        var trailer = Crate(new(0, 0.65f, -4), new(1.6f, 0.6f, 2.4f), mass: 250, car.Owner);
        foreach (var x in new[] { -0.8f, 0.8f })
            At(new(x, -0.3f, -0.2f), trailer.Owner).Add(new WheelCollider { Radius = WheelRadius, ForceHeight = 0.4f });
        // Tuning comes after the wheels are added, since it works on the wheels it finds. Car has
        // already tuned its own.
        Tune(trailer, frequency: 10, damping: 0.8f);
        var hitch = trailer.Owner.Add(new BallJoint { Anchor = new(0, 0, 1.8f), Axis = Vector3.Forward });
        hitch.Connect(car);
        car.Owner.Add(new SteadyForce { LocalForce = new(0, 0, 15000) });

        RunSeconds(4);
        car.CentreOfMass = new(0, 0.5f, -0.5f);
        RunSeconds(1);
        // 15,000 N on 1,250 kg is 12 m/s², so five seconds give at most about 60 m/s.
        Assert.InRange(trailer.Velocity.Z, 50, 60);
        AssertNear(new(0, 0.65f, -4), trailer.Transform.LocalPosition, 0.15f);

        hitch.Destroy();
        RunSeconds(2);
        // Rid of the trailer, the car gains 15 m/s² and draws some 30 m further ahead in two
        // seconds.
        Assert.True(car.Position.Z - trailer.Position.Z > 20);
    }

    [Fact]
    public void Wheels_on_free_axles_drive_a_cart_when_they_are_twisted()
    {
        Ground();
        var cart = Crate(new(0, 0.7f, 0), new(1.4f, 0.4f, 3), mass: 400);
        // ToList builds the wheels once; a lazy query would create four more each time it was
        // enumerated.
        var wheels = new[] { (-1, 1.2f), (1, 1.2f), (-1, -1.2f), (1, -1.2f) }.Select(corner =>
        {
            var wheel = At(new(corner.Item1, -0.2f, corner.Item2), cart.Owner).Add(new Body { Mass = 40, MaxAngularSpeed = 70 });
            wheel.Owner.Add(new SphereCollider { Surface = new(1) });
            wheel.Owner.Add<AxleJoint>().Connect(cart);
            return wheel;
        }).ToList();

        RunSteps(500, () => wheels.ForEach(wheel => wheel.AddLocalTorque(new(60, 0, 0), ForceKind.Acceleration)));

        Assert.InRange(cart.Velocity.Z, 25, 36);
        Assert.Equal(0, cart.Position.X, 3f);
        // A wheel of radius 0.5 that rolls without slipping turns at the cart's speed divided by
        // 0.5. The cap of 70 rad/s therefore limits the cart to about 35 m/s.
        Assert.All(wheels, wheel => Assert.Equal(cart.Velocity.Z / 0.5f, wheel.AngularVelocity.X, 5f));
    }
}
