/*
 * Fits a plain cart with one accessory at a time and checks how the accessory behaves on the ramp,
 * in the air or on impact. Fit only stores the cart's registration in Arrange, under the starter
 * car's resource path, so a test calls it before Open or OpenWith sets up the level. The test then
 * drives off the ramp or places the vehicle in flight, lets time run, and reads the outcome from
 * Vehicle and Stage.
 */
using Vaulters.Content;
using Vaulters.Content.Kit;
using Vaulters.Content.Vehicles;

namespace Vaulters.Game.Tests.Play;

public sealed class AccessoryTests : PlayTest
{
    private static readonly Tyre Tyre = new(Radius: 0.4f, Width: 0.3f, Rim: 0xFFFFFF);

    [Fact]
    public void Cargo_rides_down_the_slope_and_spills_without_counting_as_a_landing()
    {
        // The block's place lies within the bed's box: y 1.4 is between 1.1 and 2, and z -1
        // between -1.5 and 0.
        Fit(car => car.Cargo(bed: new(new(-0.8f, 1.1f, -1.5f), new(0.8f, 2, 0)), Block(0.6f).At(0, 1.4f, -1)));
        Open();
        // The pieces are collected before the drive, because they end up outside the vehicle's
        // hierarchy and a later search from Vehicle could miss them.
        var load = Vehicle.GetInChildren<EnableAllColliders>()!.GetAllInChildren<Body>();
        GameManager.Instance.StartGameplay();
        Hold(true);
        RunSeconds(3);
        Assert.All(load, piece => Assert.True(piece.IsKinematic));

        DriveOffTheRamp();
        // The negated "or" demands both of a piece: it is simulated again, and it has left the
        // vehicle's hierarchy.
        Assert.All(load, piece => Assert.False(piece.IsKinematic || piece.Transform.IsWithin(Vehicle.Transform)));
        Assert.False(Vehicle.AfterFirstHit);
    }

    [Fact]
    public void The_gun_holds_its_fire_until_the_jump_and_then_shoots_ahead()
    {
        Fit(car => car.Gun(new(0, 1, 2.2f), Block(0.3f)));
        Open();
        RunSeconds(3);
        // Three seconds pass without a jump, so a gun that fired from the start would have left
        // bullets by now.
        Assert.Empty(Stage.FindAll<Bullet>());

        DriveOffTheRamp();
        RunSeconds(1);
        var bullets = Stage.FindAll<Bullet>();
        Assert.InRange(bullets.Count, 2, 7);
        // The margin is relative to the car: at 30 m/s ahead, a bullet must do more than 50.
        Assert.All(bullets, bullet => Assert.True(bullet.Require<Body>().Velocity.Z > Vehicle.Rigid.Velocity.Z + 20));
        Assert.False(Vehicle.AfterFirstHit);
    }

    [Fact]
    public void The_trailer_follows_down_the_ramp_and_comes_loose_a_second_after_it()
    {
        Fit(car =>
            car.Trailer(
                Shapes.Box(1.6f, 0.8f, 2, 0xFFFFFF).At(0, 0.9f, -3.8f), hitch: new(0, 0.5f, -2.1f), axleZ: -3.9f, halfTrack: 0.9f, Tyre));
        Open();
        var trailer = Vehicle.GetInChildren<Trailer>()!;
        DriveOffTheRamp();
        // The expected 3.9 is the axle's distance behind the cart's origin as fitted above. With
        // the tolerance, 3.4 to 4.4 passes, which leaves the joint some play.
        Assert.Equal(3.9f, Vector3.Distance(trailer.Transform.Position, Vehicle.Transform.Position), tolerance: 0.5f);
        Assert.True(trailer.Get<BallJoint>().Exists());

        RunSeconds(0.6f);
        Assert.False(trailer.Get<BallJoint>().Exists() || Vehicle.AfterFirstHit);
    }

    [Fact]
    public void An_unhitched_trailer_lying_on_a_trampoline_does_not_throw_the_car_up()
    {
        Fit(car =>
            car.Trailer(
                Shapes.Box(1.6f, 0.8f, 2, 0xFFFFFF).At(0, 0.9f, -3.8f), hitch: new(0, 0.5f, -2.1f), axleZ: -3.9f, halfTrack: 0.9f, Tyre));
        var place = OpenWith(() => Props.Trampoline());
        var trailer = Vehicle.GetInChildren<Trailer>()!.Require<Body>();
        DriveOffTheRamp();
        // This is the wait after which the test above finds the joint gone. A trailer still
        // hitched would pull on the car when the two are moved apart.
        RunSeconds(0.6f);
        // The trailer is a child of the car, so it is laid on the sheet after the car has been moved.
        (Vehicle.Rigid.Position, Vehicle.Rigid.Velocity) = (place + new Vector3(0, 80, 40), Vector3.Zero);
        (trailer.Position, trailer.Velocity) = (place + Vector3.Up, Vector3.Zero);

        // The peak is tracked frame by frame, as a throw could be over by the end of the three
        // seconds. It starts at 0, so a car that only falls leaves it at 0.
        var climb = 0f;
        for (var frame = 0; frame < 3 * Time.FramesPerSecond; frame++)
        {
            RunFrames(1);
            climb = MathF.Max(climb, Vehicle.Rigid.Velocity.Y);
        }

        Assert.True(climb < 1, $"The car was thrown up at {climb} m/s.");
    }

    [Fact]
    public void The_roller_flattens_what_is_small_and_lets_it_go_afterwards()
    {
        Fit(car => car.Roller(new(0, 0.5f, 3), new(3, 2, 2)));
        var place = OpenWith(() =>
        {
            var crate = new SceneObject("Crate");
            // Centred one unit up with a size of 2, the box stands on the crate's origin and
            // reaches from 0 to 2.
            crate.Add(new BoxCollider { Size = new(2), Centre = Vector3.Up });
            return crate.Add<Body>().Owner;
        });
        var crate = Stage.FindObject("Crate")!;
        FlyVehicleAt(place + Vector3.Up * 0.5f, new(0, -3, 35));
        RunSeconds(3.5f);

        // A scale of 0.15 leaves the box, 2 high at full size, only 0.3 high.
        Assert.Equal(0.15f, crate.Transform.WorldScale.Y, tolerance: 0.01f);
        // Being let go means both flags are off again: the body is simulated and its collider is
        // solid.
        Assert.False(crate.Require<Body>().IsKinematic || crate.Require<Collider>().IsTrigger);
    }

    [Fact]
    public void The_flywheel_spins_up_to_its_limit_while_held_and_runs_down_after()
    {
        Fit(car => car.Flywheel(Block(0.8f).At(0, 1.6f, -1.5f), hub: new(0, 1.6f, -1.5f)));
        Open();
        var wheel = Vehicle.Require<TorqueOnInput>().wheels[0];
        GameManager.Instance.StartGameplay();
        Hold(true);
        RunSeconds(2);
        Assert.Equal(14, wheel.AngularVelocity.X, tolerance: 1f);

        Hold(false);
        RunSeconds(2);
        // From at least 13 while held, the wheel must lose 8 or more in two seconds. The lower
        // bound of 0 rules out a wheel that ends up turning backwards.
        Assert.InRange(wheel.AngularVelocity.X, 0, 5);
    }

    [Fact]
    public void A_passenger_rides_frozen_until_he_is_knocked_and_a_capped_body_never_goes_faster()
    {
        Fit(car =>
        {
            // The passenger is put together by hand from a layer, a collider, a body and a
            // controller that knows both his own body and the cart's.
            var passenger = car.Root.Child("Passenger", new(0, 2, 0));
            passenger.Layer = Layers.Named("Passenger");
            passenger.Add<BoxCollider>();
            passenger.Add(new RagdollSimpleController { mainRigid = passenger.Add<Body>(), myVehicleRigid = car.Rigid });
            car.Root.Add(new ClampVelocity { maxMagnitude = 25 });
        });
        Open();
        var rider = Vehicle.GetInChildren<RagdollSimpleController>()!.mainRigid;
        DriveOffTheRamp();
        Assert.True(rider.IsKinematic);
        // The lower bound shows that the cart really got going, since a stalled one would pass the
        // cap of 25 as well. The extra 0.5 is slack for the physics step.
        Assert.InRange(Vehicle.Rigid.Velocity.Length(), 15, 25.5f);

        var beam = new SceneObject("Beam");
        // The beam is 0.4 thick and centred 0.6 above the rider, so it spans 0.4 to 0.8 over his
        // position and meets his upper part.
        beam.Transform.Position = rider.Position + Vector3.Up * 0.6f;
        beam.Add(new BoxCollider { Size = new(4, 0.4f, 4) });
        RunFrames(3);
        Assert.False(rider.IsKinematic || rider.Transform.IsWithin(Vehicle.Transform));
    }

    private static Shape Block(float size) => Shapes.Box(size, size, size, 0xFFFFFF);

    /// <summary>Puts a plain cart with the accessory in the starter car's place.</summary>
    private void Fit(Action<VehicleKit> accessory) => Arrange = _ => Resources.Register($"Cars/{nameof(Roadster)}", () =>
    {
        var car = new VehicleKit("Cart", Shapes.Box(1.6f, 0.7f, 3.8f, 0xFFFFFF).On(0, 0.3f, 0));
        car.Axle(z: 1.3f, halfTrack: 0.9f, Tyre);
        car.Axle(z: -1.3f, halfTrack: 0.9f, Tyre);
        car.Driver(new(0, 1, 0), Stance.Seated, Outfit.Daredevil);
        // The accessory comes last, so it can rely on the cart's body, axles and driver being
        // there.
        accessory(car);
        return car.Root;
    });
}
