/*
 * Builds levels and vehicles as templates and searches the resulting objects for the parts each
 * sibling game relies on. Places go through Build, which returns a level's root objects, and
 * Components, which gathers one type of component from them. Vehicles are built directly, and what
 * they carry may depend on the static project type, which has to be set before the build.
 */
using Vaulters.Content.Kit;
using Vaulters.Content.Levels;
using Vaulters.Content.Products;
using Vaulters.Content.Vehicles;
using Vaulters.Run;
using Vaulters.World;

namespace Vaulters.Content.Tests.Products;

/// <summary>What the siblings of the jetpack game build into the places and vehicles they borrow.</summary>
public sealed class SiblingSceneTests : EngineTest
{
    [Fact]
    public void Juniper_slows_time_before_every_target_for_the_machine()
    {
        foreach (var level in Juniper.Product.Levels)
        {
            // Assert.Single also fails when a level holds a second zone or target, which would
            // leave the pairing unclear.
            var zone = Assert.Single(Components<SlowMotionTrigger>(Build(level)));
            var target = Assert.Single(Components<SceneTarget>(Build(level)));
            // The course runs towards positive Z, so a zone at 100 needs its target between 105
            // and 140.
            Assert.InRange(target.Transform.Position.Z - zone.Transform.Position.Z, 5, 40);
        }
    }

    [Fact]
    public void Nutmegs_duck_stands_in_water_of_its_own_and_the_other_places_keep_only_the_sea()
    {
        var harbour = Nutmeg.Product.Levels.OfType<Harbour>().Single();
        var roots = Build(harbour);
        var foot = Assert.Single(Components<SceneTarget>(roots)).Transform.Position;
        // Water is found by its reset zones, and a width under 100 tells the duck's pool from the
        // sea. Single throws unless exactly one zone is that narrow.
        var pool = Components<TriggerReset>(roots).Select(zone => zone.Require<BoxCollider>().Bounds)
            .Single(bounds => bounds.Size.X < 100);

        // Testing 0.1 above the foot shows that the water rises over the point the target stands
        // on, and avoids a verdict on the very edge of the box.
        Assert.True(pool.Contains(foot with { Y = foot.Y + 0.1f }));
        // A harbour with default settings has no narrow zone, so the pool comes from Nutmeg's own
        // configuration of it.
        Assert.DoesNotContain(Components<TriggerReset>(Build(new Harbour())), zone => zone.Require<BoxCollider>().Bounds.Size.X < 100);
    }

    [Fact]
    public void Riders_wear_no_jetpack_and_boost_on_their_bikes_while_the_jetpack_drivers_fly_on_theirs()
    {
        var bike = Template.Build(() => Motorbike.Build(Motorbikes.Scrambler)).Require<RearWheelDrive>();
        var car = Template.Build(Roadster.Build).Require<RearWheelDrive>();

        // The two lists tell where a boost shows: boostParticles belongs to the driver's jetpack,
        // boostParticlesOnVehicle to the machine.
        Assert.Empty(bike.boostParticles);
        Assert.NotEmpty(bike.boostParticlesOnVehicle);
        Assert.NotEmpty(car.boostParticles);
    }

    [Fact]
    public void Juniper_carries_its_driver_without_a_jetpack_and_boosts_on_the_machine()
    {
        // Set before the builders run, since the choice of particles is made while a vehicle is
        // built.
        MultiProjectTypeConfig.multiProjectType = MultiProjectTypeEnum.Juniper;
        foreach (var build in (Func<SceneObject>[])[Pickup.Build, Steamroller.Build, Camper.Build, Tank.Build])
        {
            var machine = Template.Build(build).Require<RearWheelDrive>();
            Assert.Empty(machine.boostParticles);
            Assert.NotEmpty(machine.boostParticlesOnVehicle);
        }

        MultiProjectTypeConfig.multiProjectType = MultiProjectTypeEnum.Olive;
        // The same pickup under another project type gets its jetpack back, so the difference lies
        // in the setting and not in the model.
        Assert.NotEmpty(Template.Build(Pickup.Build).Require<RearWheelDrive>().boostParticles);
    }

    [Fact]
    public void An_open_car_with_nobody_aboard_is_closed_over_its_seat()
    {
        var car = Template.Build(Unmanned.Model(Roadster.Build, Roadster.Cover));

        // Inactive objects are searched as well, so a driver who is merely hidden also fails the
        // test.
        Assert.Empty(car.GetAllInChildren<RagdollController>(includeInactive: true));
        // The null-conditional call makes a missing cover and a cover without a mesh fail alike.
        Assert.NotNull(car.Find("Cover")?.Get<MeshVisual>());
    }

    private static SceneObject[] Build(Level level) => Template.Build(() =>
    {
        // The probe gives access to the scene before the level fills it. Being first, it is root
        // 0, and the range from 1 leaves it out of the result.
        var scene = new SceneObject("Probe").Scene;
        level.Build();
        return scene.Roots[1..];
    });

    private static List<T> Components<T>(SceneObject[] roots) where T : Component =>
        [.. roots.SelectMany(root => root.GetAllInChildren<T>(includeInactive: true))];
}
