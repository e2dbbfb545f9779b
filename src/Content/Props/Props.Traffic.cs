namespace Vaulters.Content;

// Things that drive and fly. A heading is in degrees from straight down the course; leave the props that take one unturned.
public static partial class Props
{
    /// <summary>
    /// Drives off over level ground when the run starts, until it hits the vehicle, another car or a <see cref="RoadBlock"/>.
    /// </summary>
    public static SceneObject TrafficCar(uint colour = Red, float heading = 90, float speed = 9, bool isVan = false)
    {
        const float Mass = 300, Drag = 1, Clearance = 0.08f;
        var prop = new SceneObject("Traffic");
        var car = prop.Child("Traffic car", Vector3.Up * Clearance, new(0, heading, 0))
            .Showing((colour, isVan), () => RoadCar(colour, isVan));
        car.Add(new Body { Mass = Mass, Drag = Drag, Frozen = FrozenAxes.Rotation | FrozenAxes.PositionY });
        car.AddBox(car.MeshBounds());

        // The push of each frame that the drag balances at that speed.
        var push = Quaternion.FromEuler(0, heading, 0) * Vector3.Forward * (speed * Mass * Drag / Time.FramesPerSecond);
        car.Add(new TrafficCar { worldAccelerationStartValue = push * 0.95f, worldAccelerationEndValue = push * 1.05f });
        return prop;
    }

    /// <summary>A solid block that traffic crashes on.</summary>
    public static SceneObject RoadBlock(float width = 7, uint colour = Red)
    {
        var block = Model("Road block", (width, colour), () =>
            Stripes(width, 1.8f, 1.6f, 5, colour, White).On(0, 0, 0).Tapered(1, 0.35f).Grounded());
        block.AddBox(block.MeshBounds());
        block.Add<TrafficCollisionTrigger>();
        return block;
    }

    /// <summary>
    /// A track across the course between two tunnels, and a train that comes by during the run. Nothing collides with it.
    /// </summary>
    public static SceneObject Railway(float length = 220, uint colour = Red, uint hill = 0x6FB04E)
    {
        const float Tunnel = 52;
        const string Train = "Train";
        var railway = Model("Railway", (length, hill), () =>
        [
            Box(length, 0.4f, 6, 0x9A9188).On(0, 0, 0),
            Box(0.8f, 0.2f, 4.6f, 0x6B4A32).On(-length / 2, 0.4f, 0).Repeated((int)(length / 3), 3, 0, 0),
            Box(length, 0.3f, 0.3f, Paint.Glass(Steel)).On(0, 0.6f, 1.4f).MirroredAlong(),
            TunnelHill(Tunnel, hill).At(length / 2, 0, 0).Mirrored(),
        ]);
        var start = new Vector3(-(length + Tunnel) / 2 + 4, 0.9f, 0);
        railway.Child(Train, start, new(0, 90, 0)).Showing(colour, () => SteamTrain(colour));
        var journey = new Clip(Idle, easing: Easing.Linear).Move(Train, (0, start), (5, start with { X = -start.X }));
        railway.Add(new ClipPlayer { clips = [journey] });
        railway.Add<TrainAnim>();
        return railway;
    }

    /// <summary>In every third run, a small plane with a banner crosses the sky through its origin.</summary>
    public static SceneObject BannerPlane(uint colour = Red, float range = 250)
    {
        const string Plane = "Banner plane";
        var prop = new SceneObject("Banner flight");
        var route = prop.Child("Route");
        route.Child(Plane).Showing(colour, () =>
        [
            Aeroplane(colour, White).Scaled(0.45f),
            Stripes(20, 4, 0.1f, 8, Yellow, colour).Turned(0, 90, 0).At(0, 0, -22),
            Rod(new(0, 0, -7), new(0, 0, -12), 0.08f, White, 3),
        ]);

        // It is hidden two thirds of the way along.
        var crossing = new Clip(Idle, easing: Easing.Linear).Move(Plane, (0, Vector3.Back * range), (7, Vector3.Forward * range * 2));
        route.Add(new ClipPlayer { clips = [crossing] });
        route.Add<PlaneAnim>();
        return prop;
    }

    /// <summary>A solid airliner that flies off level from its origin when the run starts, and climbs away later.</summary>
    public static SceneObject Airliner(uint colour = Blue, float heading = 0, float speed = 25)
    {
        // It flies along its body's down axis.
        var level = new Vector3(-90, heading, 0);
        var prop = new SceneObject("Flight");
        var body = prop.Child("Airframe", euler: level);
        body.Child("Airliner", euler: new(90, 0, 0)).Showing(colour, () => Aeroplane(White, colour))
            .AddBox(Bounds.Around(Vector3.Zero, new(4, 4, 32)));
        body.Add(new Body { Mass = 20000, UsesGravity = false, AngularDrag = 5 });
        body.Add(new Airplane
        {
            fixedVelocity = speed, currentFixedVelocity = speed / 2, targetRotationEuler = level,
            flyUpRotation = level with { X = -115 }, flyUpDelay = 18,
        });
        return prop;
    }

    /// <summary>Drifts from its origin, at that velocity. Nothing collides with it.</summary>
    public static SceneObject HotAirBalloon(uint colour = Red, uint second = Yellow, float size = 20, Vector3? drift = null)
    {
        var balloon = Model("Hot-air balloon", (colour, second, size), () => Shape.Join(
        [
            Lathe(
                12, (_, side) => side % 2 == 0 ? colour : second, (0.1f, 0.24f), (0.3f, 0.48f), (0.42f, 0.72f), (0.4f, 0.92f),
                (0.26f, 1.08f), (0, 1.14f)),
            Rod(new(0.05f, 0.1f, 0.05f), new(0.07f, 0.25f, 0.07f), 0.005f, Ink, 3).Around(4),
            Box(0.13f, 0.1f, 0.13f, 0x9A5B2B, 0.015f).On(0, 0, 0),
        ]).Scaled(size));
        var velocity = drift ?? new Vector3(0.4f, 0.2f, 0);
        balloon.Add(new MoveObject { moveVector = velocity.Normalized, speed = velocity.Length() });
        return balloon;
    }

    /// <summary>A solid rock that floats at its origin and tumbles from the start of the run.</summary>
    public static SceneObject Asteroid(float radius = 6, uint colour = 0x8D8798, int seed = 0)
    {
        var rock = Model("Asteroid", (radius, colour, seed), () =>
            Blob(radius, colour, 1).Roughened(radius / 7, seed).Mottled(0.12f, seed));
        rock.Add(new Body { Mass = 60, UsesGravity = false, AngularDrag = 0 });
        rock.Add(new SphereCollider { Radius = radius * 0.9f });
        rock.Add(new Asteroida { minTorque = -0.7f, maxTorque = 0.7f });
        return rock;
    }

    private static Shape RoadCar(uint colour, bool isVan)
    {
        var paint = Paint.Lacquer(colour);
        var (cabinLength, cabinZ, cabinHeight) = isVan ? (4.6f, -0.6f, 1.5f) : (3.2f, -0.35f, 1);
        return
        [
            Box(2.8f, 1.1f, 6.2f, paint, 0.25f).On(0, 0.4f, 0),
            Box(2.55f, cabinHeight, cabinLength, Paint.Glass(Window), 0.1f).On(0, 0, 0).Tapered(0.88f, 0.8f).At(0, 1.45f, cabinZ),
            Box(2.35f, 0.2f, cabinLength * 0.84f, isVan ? White : paint, 0.08f).On(0, 1.4f + cabinHeight, cabinZ),
            Box(0.6f, 0.3f, 0.1f, Paint.Lamp(0xFFF3C4)).At(0.85f, 1.05f, 3.1f).Mirrored(),
            Box(0.6f, 0.25f, 0.1f, Paint.Lamp(Red)).At(0.85f, 1.1f, -3.1f).Mirrored(),
            Box(2.7f, 0.25f, 0.3f, Steel, 0.08f).At(0, 0.55f, 3.1f).MirroredAlong(),
            Wheel(0.58f, 0.45f).At(1.25f, 0.58f, 1.9f).Mirrored().MirroredAlong(),
        ];
    }

    /// <summary>Thirty-four metres long, along z.</summary>
    private static Shape Aeroplane(uint hull, uint trim) =>
    [
        Lathe(
            10, (0.3f, -17, trim), (1.9f, -9, hull), (2.1f, 10, hull), (1.7f, 13.5f, Paint.Glass(Window)), (1.3f, 15, hull),
            (0.3f, 17, hull)).Lying(),
        Slab(Outline.Of((1, 5), (17, -3), (17, -5), (1, -2)), 0.5f, hull, 0.1f).Turned(0, 0, 5).At(0, -0.9f, 0).Mirrored(),
        Slab(Outline.Of((0, -12), (6.5f, -15.5f), (6.5f, -17), (0, -16)), 0.35f, trim).Mirrored(),
        Profile(Outline.Of((-10.5f, 1), (-15.5f, 7.5f), (-17.5f, 7.5f), (-16, 0)), 0.45f, trim),
        Cylinder(1.05f, 3.6f, Paint.Lacquer(trim), 8, 0.2f).Lying().At(6, -1.7f, 2.6f).Mirrored(),
        Box(4.25f, 0.55f, 0.7f, Paint.Glass(Window)).At(0, 0.5f, -7).Repeated(11, 0, 0, 1.6f),
    ];

    /// <summary>Forty metres long, with the engine towards +z.</summary>
    private static Shape SteamTrain(uint colour)
    {
        Shape chassis = [Box(3.6f, 0.5f, 9.2f, Ink).At(0, 1.1f, 0), Wheel(0.9f, 0.4f).At(1.5f, 0.9f, 2.8f).Mirrored().MirroredAlong()];
        Shape engine =
        [
            Cylinder(1.6f, 6, Paint.Lacquer(colour), 10, 0.25f).Lying().At(0, 2.9f, 1.5f),
            Box(3.6f, 3.8f, 3, Paint.Lacquer(colour), 0.2f).On(0, 1.3f, -2.9f),
            Box(3.7f, 1.2f, 1.7f, Paint.Glass(Window)).At(0, 3.9f, -2.9f),
            Box(4.1f, 0.4f, 3.7f, Ink, 0.15f).On(0, 5.1f, -2.9f),
            Cone(0.5f, 2, Ink, 8, topRadius: 0.9f).On(0, 4.2f, 3.2f),
            Dome(0.7f, Paint.Glass(Yellow), 8).At(0, 4.4f, 0.8f),
        ];
        Shape Coach(uint paint) =>
        [
            Box(3.6f, 3.2f, 9, Paint.Lacquer(paint), 0.2f).On(0, 1.3f, 0),
            Box(3.7f, 1.1f, 1.3f, Paint.Glass(Window)).At(0, 3.3f, -3).Repeated(4, 0, 0, 2),
            Box(3.9f, 0.5f, 9.3f, White, 0.2f).On(0, 4.5f, 0),
        ];
        return
        [
            chassis.At(0, 0, -15).Repeated(4, 0, 0, 10),
            engine.At(0, 0, 15),
            Coach(Yellow).At(0, 0, 5),
            Coach(Blue).At(0, 0, -5),
            Coach(Green).At(0, 0, -15),
        ];
    }

    /// <summary>A mound along +x, with its portal on the origin.</summary>
    private static Shape TunnelHill(float length, uint colour) =>
    [
        Dome(1, colour, 12).Scaled(length * 0.62f, 17, 20).Roughened(0.9f).Mottled().At(length * 0.6f, 0, 0),
        Box(9, 10, 9.5f, 0xB7AC9C, 0.5f).On(3.5f, 0, 0),
        Profile(Outline.Of([(-3, 0), .. Outline.Arc(3, 180, 0, 6).Select(point => (point.X, point.Y + 5.4f)), (3, 0)]), 0.2f, Ink)
            .At(-1, 0, 0),
    ];
}
