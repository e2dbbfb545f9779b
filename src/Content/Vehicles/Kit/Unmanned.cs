namespace Vaulters.Content.Vehicles;

/// <summary>Takes the driver out of a vehicle, for the games in which the car itself is thrown at the target.</summary>
public static class Unmanned
{
    /// <summary>Wraps a vehicle's model so that it is built without anyone aboard.</summary>
    public static Func<SceneObject> Model(Func<SceneObject> build) => () => Empty(build());

    private static SceneObject Empty(SceneObject vehicle)
    {
        var drive = vehicle.Require<RearWheelDrive>();
        if (drive.ragdollController is { } driver)
            driver.Owner.DestroyNow();
        if (drive.happyEndingObject is { } ending)
        {
            drive.destroyWithVehicle.Remove(ending);
            ending.DestroyNow();
        }

        // The jetpack's flames went with him; the vehicle's own boosters stay.
        (drive.ragdollController, drive.happyEndingObject) = (null, null);
        drive.boostParticles.Clear();
        return vehicle;
    }
}
