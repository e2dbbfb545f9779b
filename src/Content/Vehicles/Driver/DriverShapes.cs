/*
 * Models the driver's body, one shape for each kind of bone, in the colours of an Outfit. Skeleton
 * holds these methods in its bone list and calls them when it grows a figure. Each shape has its
 * bone's joint at the origin, with limbs hanging down towards negative y, so sizes here have to
 * agree with the joint positions and reaches there.
 */
namespace Vaulters.Content.Vehicles;

/// <summary>What is seen of each of the driver's bones, about its joint.</summary>
internal static class DriverShapes
{
    /// <summary>The mouth of the jetpack's right nozzle, on the chest.</summary>
    public static readonly Vector3 Nozzle = new(0.13f, -0.1f, -0.3f);

    public static Shape Hips(Outfit outfit) =>
    [
        Box(0.44f, 0.26f, 0.3f, outfit.Suit, 0.07f).At(0, -0.02f, 0),
        Box(0.47f, 0.08f, 0.33f, outfit.Leather, 0.025f).At(0, 0.09f, 0),
        Box(0.12f, 0.09f, 0.04f, outfit.Helmet, 0.01f).At(0, 0.09f, 0.165f),
    ];

    public static Shape Chest(Outfit outfit) =>
    [
        Box(0.44f, 0.46f, 0.31f, outfit.Suit, 0.08f).Tapered(1.25f, 1.1f).At(0, 0.23f, 0),
        Box(0.075f, 0.45f, 0.36f, outfit.Trim, 0.02f).At(0.15f, 0.25f, 0).Mirrored(),
        Extrude(Outline.Star(0.1f, 0.045f), 0.03f, outfit.Tanks).At(0, 0.29f, 0.17f),
        Cylinder(0.14f, 0.07f, outfit.Leather, 8).At(0, 0.47f, 0),
        outfit.WearsJetpack ? Jetpack(outfit) : BackProtector(outfit),
    ];

    public static Shape Head(Outfit outfit)
    {
        const float Radius = 0.27f;
        var shell = Sphere(Radius, outfit.Helmet, 14);
        // Cut from a sphere a tenth larger than the shell, so it stands proud: 0.297 against 0.27.
        // The crest, at about 0.281, comes out of the shell but passes under the visor. The faces
        // are chosen by position about the helmet's centre, so this must come before the final
        // move to the neck.
        var visor = Sphere(Radius * 1.1f, outfit.Visor, 14).Keeping(face => face.Centre.Z > 0.08f && face.Centre.Y is > -0.06f and < 0.17f);
        var crest = Cylinder(Radius * 1.04f, 0.1f, outfit.Trim.Glossy, 14).Turned(0, 0, 90);
        Shape helmet =
        [
            shell, visor, crest,
            Box(0.3f, 0.11f, 0.14f, outfit.Helmet, 0.04f).At(0, -0.13f, 0.2f),
            Cylinder(0.08f, 0.05f, outfit.Leather, 8, 0.015f).Turned(0, 0, 90).At(0.26f, 0, 0).Mirrored(),
        ];
        return helmet.At(0, 0.23f, 0.01f);
    }

    public static Shape UpperArm(Outfit outfit) => [Sphere(0.115f, outfit.Trim, 8), Sleeve(0.09f, 0.08f, 0.28f, outfit.Suit)];

    public static Shape Forearm(Outfit outfit) =>
    [
        Sphere(0.085f, outfit.Suit, 8),
        Sleeve(0.08f, 0.07f, 0.22f, outfit.Suit),
        Cylinder(0.092f, 0.06f, outfit.Trim, 8).At(0, -0.21f, 0),
        Box(0.15f, 0.17f, 0.17f, outfit.Leather, 0.045f).At(0, -0.31f, 0),
    ];

    public static Shape Thigh(Outfit outfit) =>
        [Sleeve(0.12f, 0.1f, 0.37f, outfit.Suit), Box(0.235f, 0.3f, 0.05f, outfit.Trim).Tapered(1.12f, 1).At(0, -0.18f, 0)];

    /// <summary>
    /// The boot's sole lies at -0.385 - 0.065 = -0.45, the end of the shin's Reach. With the knee
    /// 0.37 below the hip joint and that joint 0.08 below the hips, this adds up to
    /// Skeleton.LegLength, 0.9.
    /// </summary>
    public static Shape Shin(Outfit outfit) =>
    [
        Sphere(0.11f, outfit.Trim, 8).At(0, 0, 0.01f),
        Sleeve(0.098f, 0.085f, 0.25f, outfit.Suit),
        Cylinder(0.105f, 0.16f, outfit.Leather, 8).At(0, -0.28f, 0),
        Box(0.19f, 0.13f, 0.34f, outfit.Leather, 0.04f).At(0, -0.385f, 0.06f),
    ];

    private static Shape Sleeve(float top, float bottom, float length, Paint paint) => Lathe(paint, 8, (bottom, -length), (top, 0));

    private static Shape Jetpack(Outfit outfit)
    {
        // Its origin is the nozzle's mouth and its points climb from there as radius, height and
        // paint. Placing it at Nozzle thus puts the mouth exactly where DriverRig hangs the flame.
        var tank = Lathe(
            10,
            (0.095f, 0, Finishes.Iron), (0.055f, 0.1f, Finishes.Chrome), (0.115f, 0.14f, outfit.Tanks), (0.115f, 0.36f, outfit.Suit),
            (0.115f, 0.42f, outfit.Tanks), (0.09f, 0.53f, outfit.Tanks), (0.02f, 0.62f, outfit.Tanks));
        // Starts at x = 0.22, inside the tank's outer edge at 0.13 + 0.115 = 0.245, so the fin is
        // rooted in the tank.
        var fin = Extrude(Outline.Of((0.22f, 0.28f), (0.44f, 0.04f), (0.44f, -0.05f), (0.22f, 0.05f)), 0.03f, outfit.Helmet);
        Shape side = [tank.At(Nozzle), fin.At(0, 0, Nozzle.Z)];
        return [side.Mirrored(), Box(0.3f, 0.3f, 0.14f, outfit.Leather, 0.03f).At(0, 0.22f, -0.21f)];
    }

    /// <summary>A padded plate down the spine, in the rider's trim, ribbed like armour.</summary>
    private static Shape BackProtector(Outfit outfit) =>
    [
        Box(0.34f, 0.44f, 0.07f, outfit.Trim, 0.03f).Tapered(0.8f, 1).At(0, 0.24f, -0.18f),
        Box(0.26f, 0.05f, 0.05f, outfit.Leather, 0.015f).At(0, 0.1f, -0.22f).Repeated(4, 0, 0.1f, 0),
    ];
}
