namespace Vaulters.Content.Vehicles;

/// <summary>Takes the driver out of a vehicle, for the games in which the car itself is thrown at the target.</summary>
public static class Unmanned
{
    private static readonly Paint Tint = Paint.Glass(0x1C2C4A);

    /// <summary>Wraps a vehicle's model so that it is built without anyone aboard.</summary>
    public static Func<SceneObject> Model(Func<SceneObject> build) => () => Empty(build());

    /// <summary>As <see cref="Model(Func{SceneObject})"/>, with a top that closes the empty seat of an open vehicle.</summary>
    public static Func<SceneObject> Model(Func<SceneObject> build, Func<Shape> cover) => () =>
    {
        var vehicle = Empty(build());
        vehicle.Child("Cover").Show($"{vehicle.Name} cover", cover);
        return vehicle;
    };

    /// <summary>
    /// A closed cabin over a seat: tinted glass all round under a roof in the body's colour, so that the car reads as driven by
    /// nobody on purpose rather than abandoned.
    /// </summary>
    /// <param name="seat">Where the driver's hips would be.</param>
    public static Shape Cabin(Vector3 seat, float width, float length, Paint roof, float height = 0.82f)
    {
        var (bottom, top) = (seat.Y - 0.05f, seat.Y + height);
        var (back, front) = (seat.Z - length * 0.45f, seat.Z + length * 0.55f);
        return
        [
            Hull(Tint, 0.08f, (back, width * 0.86f, bottom, top - 0.08f), (seat.Z, width, bottom, top),
                (front - length * 0.25f, width, bottom, top - 0.06f), (front, width * 0.94f, bottom, bottom + 0.22f)),
            Box(width * 0.9f, 0.08f, length * 0.62f, roof, 0.035f).At(0, top + 0.02f, seat.Z - length * 0.04f),
            Box(width * 1.02f, 0.06f, length * 0.9f, Finishes.Chrome, 0.02f).At(0, bottom + 0.03f, seat.Z + length * 0.04f),
        ];
    }

    /// <summary>A round lid over a hatch that nobody looks out of.</summary>
    public static Shape Hatch(Vector3 seat, float radius, Paint paint) =>
    [
        Cylinder(radius, 0.14f, paint, 14, 0.04f).At(seat.X, seat.Y + 0.1f, seat.Z),
        Cylinder(radius * 0.35f, 0.12f, Finishes.Iron, 8, 0.02f).At(seat.X, seat.Y + 0.22f, seat.Z),
    ];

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
