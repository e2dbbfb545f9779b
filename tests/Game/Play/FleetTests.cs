/*
 * Puts the vehicles listed by NewCarCounterManager through the same drive and the same dive, then
 * checks the pickup's load and the steamroller's roller on their own. A test opens the level first
 * and then swaps the vehicle with Choose, after which Vehicle stands for the chosen one.
 * References to parts or load are taken after Choose and before the drive, while the pieces are
 * still in place.
 */
using Vaulters.Content.Vehicles;

namespace Vaulters.Game.Tests.Play;

/// <summary>The shipped vehicles, and the accessories that set some of them apart.</summary>
public sealed class FleetTests : PlayTest
{
    /// <summary>
    /// The names are read from the manager's instance on each use, so the level must be open by
    /// then.
    /// </summary>
    private static string[] Names => [.. NewCarCounterManager.Instance.carParameters.Select(settings => settings.name)];

    [Fact]
    public void Every_vehicle_leaves_the_ramp_at_about_the_starter_cars_speed()
    {
        Open();
        var speeds = Array.ConvertAll(Names, name =>
        {
            Choose(name);
            DriveOffTheRamp();
            Hold(false);
            // The name travels with the speed so that a failed check shows which vehicle it was.
            return (name, Ahead: Vehicle.Rigid.Velocity.Z);
        });

        // The first vehicle in the list is the yardstick: if it leaves at 40 m/s, the others must
        // do 35.2 to 46.
        Assert.All(speeds, speed => Assert.InRange(speed.Ahead / speeds[0].Ahead, 0.88f, 1.15f));
    }

    [Fact]
    public void Every_vehicle_dents_and_sheds_parts_in_a_dive()
    {
        Open();
        foreach (var name in Names)
        {
            Choose(name);
            var (hull, parts) = (Vehicle.carDamageController.blendedMesh[0], Vehicle.Owner.GetAllInChildren<CarPart>());
            DriveOffTheRamp();
            Hold(false);
            RunSeconds(1.2f);
            (Vehicle.Rigid.Rotation, Vehicle.Rigid.AngularVelocity) = (Quaternion.FromEuler(40, 0, 0), Vector3.Zero);
            // This path falls at about 40 degrees (25 down for 30 ahead), in line with the pitch
            // just set, so the car comes down nose first.
            Vehicle.Rigid.Velocity = new(0, -25, 30);
            RunSeconds(3);

            // A zone's number serves as the index of its blend weight, and one dented zone is
            // enough.
            Assert.True(Enum.GetValues<Zone>().Any(zone => hull.GetBlendWeight((int)zone) > 0), $"{name} has no dent.");
            Assert.True(parts.Any(part => !part.Require<Body>().IsKinematic), $"{name} has shed nothing.");
        }
    }

    [Fact]
    public void The_pickup_keeps_its_load_down_the_ramp_and_spills_it_into_the_air()
    {
        Open();
        Choose(nameof(Pickup));
        var load = Stage.Find<EnableAllColliders>()!.GetAllInChildren<Body>();
        GameManager.Instance.StartGameplay();
        Hold(true);
        // Falling faster than 10 m/s means the car is on the steep part, where a loose load would
        // slide.
        RunUntil(() => Vehicle.Rigid.Velocity.Y < -10);
        Assert.All(load, piece => Assert.True(piece.IsKinematic));

        RunUntil(() => Vehicle.IsAfterJump);
        var lip = Vehicle.Rigid.Position;
        RunSeconds(1);
        // One second after the lip the load must still travel with the car: more than 10 m on and
        // above the lip.
        Assert.All(load, piece => Assert.True(piece.Position.Z > lip.Z + 10 && piece.Position.Y > lip.Y));
        RunSeconds(1);
        // A second later one piece over 5 m away is enough to prove the spill.
        Assert.Contains(load, piece => Vector3.Distance(piece.Position, Vehicle.Rigid.Position) > 5);
        Assert.False(Vehicle.AfterFirstHit);
    }

    [Fact]
    public void The_steamroller_flattens_a_crate_in_its_way()
    {
        SceneObject crate = null!;
        var place = OpenWith(() =>
        {
            crate = new("Crate");
            crate.Add(new Body { Mass = 20 });
            crate.Add(new BoxCollider { Centre = Vector3.Up / 2, Size = Vector3.One });
            return crate;
        });
        Choose(nameof(Steamroller));

        // The start is set 4 short of the crate and sinking, so the roller meets it from the front
        // and near the ground.
        FlyVehicleAt(place + Vector3.Back * 4, velocity: new(0, -3, 20));
        RunSeconds(1.5f);

        Assert.InRange(crate.Transform.WorldScale.Y, 0.1f, 0.2f);
    }
}
