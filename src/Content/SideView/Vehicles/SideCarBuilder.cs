using Vaulters.Content.Vehicles;
using Vaulters.Engine.Physics2D;

namespace Vaulters.Content.SideView.Vehicles;

/// <summary>
/// Builds a side-view car from its description: a primer-grey shell under painted panels that hang on hinges and tear off in hard
/// hits, small pieces that ride along and fly, two sprung wheels, a rocket for the jump and smoke from the pipe.
/// </summary>
public static class SideCarBuilder
{
    /// <summary>What shows, tinged with the paint, where a panel has come off.</summary>
    private static readonly Paint Primer = Paint.Matte(0x50545E);

    private const string Roof = "Roof";
    private const float PanelMass = 4;
    private const float PanelSeam = 0.035f;
    private const float BumperHeight = 0.45f;
    private const float RoofStrip = 0.24f;
    private const float LeastPanelArea = 0.06f;
    private const float RampPushPerKilogram = 8;
    /// <summary>How far a wheel's middle stands in from the side of the body: its tread stands a little out of the arch.</summary>
    private const float TyreInset = 0.1f;

    /// <summary>Where the panels are cut along the car, as shares of its length from the back.</summary>
    private static readonly (string Name, float From, float To, bool Low)[] Cuts =
    [
        ("Rear bumper", -0.05f, 0.1f, true), ("Rear quarter", 0.1f, 0.36f, false), ("Door", 0.36f, 0.64f, false),
        ("Front wing", 0.64f, 0.9f, false), ("Front bumper", 0.9f, 1.05f, true),
    ];

    public static float Depth(SideCar kind) => Math.Clamp(kind.Length * 0.4f, 1.8f, 2.5f);

    /// <summary>Builds the car with its body's middle at a point of the track, facing +x, ready to drive.</summary>
    public static CarController Build(SideCar kind, SceneObject parent, Vector2 position)
    {
        var carLayer = Layers.Named(CarController.CarLayerName);
        var car = new SceneObject(kind.Name, parent) { Layer = carLayer };
        car.Transform.LocalPosition = new(position, 0);
        car.Show($"Side {kind.Name} shell", () => Shell(kind));
        var body = car.Add(new Body2D { Mass = kind.BodyMass, CentreOfMass = kind.CentreOfMass, AngularDrag = 0.05f });
        var colliders = new List<Collider2D> { car.Add(new PolygonCollider2D { Points = kind.Outline }) };

        var rear = Wheel(car, kind, "Rear wheel", kind.RearAxle, colliders);
        var front = Wheel(car, kind, "Front wheel", kind.FrontAxle, colliders);
        AddPanels(car, kind, body, colliders);
        AddPieces(car, kind, colliders);
        foreach (var (index, collider) in colliders.Index())
        {
            foreach (var neighbour in colliders.Skip(index + 1))
                collider.Ignore(neighbour);
        }

        var boost = car.Child("Boost", new(kind.Back - 0.2f, kind.Belt, 0), new(0, -90, 0));
        boost.Show("Side nozzle", () => Spares.Nozzle().Scaled(0.8f));
        foreach (var flame in VehicleEffects.Flame(boost.Child("Flame", new(0, 0, 0.2f)), width: 0.6f))
            flame.emitting = true;

        var exhaust = VehicleEffects.ExhaustSmoke(car.Child("Exhaust", new(kind.Back, kind.Bottom + 0.15f, 0.7f), new(0, -90, 0)));
        var (driven, other) = kind.Drive == Drive.Front ? (front, rear) : (rear, front);
        var controller = car.Add(new CarController
        {
            carRigid = body,
            frontwheel = driven,
            backwheel = other,
            powerOnFrontWheels = kind.Drive == Drive.Both,
            cf2d = car.Add(new SteadyForce2D { Force = new(0, -RampPushPerKilogram * kind.BodyMass) }),
            boostObject = boost,
            exhoustParticles = [exhaust],
            motorSpeedLerpSpeed = kind.Pickup,
            expectedRampDistance = kind.RideHeight + 0.7f,
            speedFactor = kind.SpeedFactor,
            torqueFactor = kind.TorqueFactor,
            gripFactor = kind.GripFactor,
        });

        // After the controller, so that the panels know the car whose engine stiffens them.
        car.Add<FrameStrength>();
        return controller;
    }

    /// <summary>Shows the car as it stands, without its physics, for a picture: facing along z, its right side toward x.</summary>
    public static void Model(SideCar kind, SceneObject parent)
    {
        var model = new SceneObject(kind.Name, parent);
        model.Transform.LocalEuler = new(0, -90, 0);
        model.Show($"Side {kind.Name} shell", () => Shell(kind));
        foreach (var axle in new[] { kind.RearAxle, kind.FrontAxle })
            model.Child("Wheel", new(axle, 0)).Show($"Side {kind.Name} wheel", () => Tyre(kind));
        foreach (var (name, outline) in PanelOutlines(kind).Where(panel => Area(panel.Outline) >= LeastPanelArea))
        {
            var middle = Middle(outline);
            var local = Shrunk(outline, middle);
            model.Child(name, new(middle, 0)).Show($"Side {kind.Name} {name}", () => Extrude(local, Depth(kind) + 0.1f, kind.Paint, bevel: 0.04f));
        }

        foreach (var piece in kind.Pieces)
            model.Child(piece.Name, new(piece.At, 0)).Show($"Side {kind.Name} {piece.Name}", piece.Look);
    }

    /// <summary>The panels, each cut from the outline: below the beltline along the sides, low at the bumpers, and a strip of roof.</summary>
    public static IEnumerable<(string Name, Vector2[] Outline)> PanelOutlines(SideCar kind)
    {
        foreach (var (name, from, to, low) in Cuts)
        {
            var top = low ? kind.Bottom + BumperHeight : kind.Belt;
            yield return (name, Clip(kind.Outline, kind.Back + from * kind.Length, kind.Back + to * kind.Length, kind.Bottom - 1, top));
        }

        // The roof is a strip over the windows, never across them.
        var roofLine = MathF.Max(kind.Top - RoofStrip, kind.Window.Max(point => point.Y) + 0.02f);
        yield return (Roof, Clip(kind.Outline, kind.Back - 1, kind.Front + 1, roofLine, kind.Top + 1));
    }

    private static WheelJoint2D Wheel(SceneObject car, SideCar kind, string name, Vector2 axle, List<Collider2D> colliders)
    {
        var wheel = car.Child(name, new(axle, 0));
        wheel.Layer = car.Layer;
        wheel.Show($"Side {kind.Name} wheel", () => Tyre(kind));
        var body = wheel.Add(new Body2D { Mass = kind.WheelMass, AngularDrag = 0.02f });
        colliders.Add(wheel.Add(new CircleCollider2D { Radius = kind.WheelRadius }));
        wheel.Add<WheelCollisions>();

        var joint = car.Add(new WheelJoint2D { Frequency = kind.Suspension, DampingRatio = 0.7f });
        joint.Connect(body);
        return joint;
    }

    private static void AddPanels(SceneObject car, SideCar kind, Body2D body, List<Collider2D> colliders)
    {
        var layer = Layers.Named(CarController.CarPartLayerName);
        var depth = Depth(kind);
        var panels = new Dictionary<string, Part2D>();
        foreach (var (name, outline) in PanelOutlines(kind))
        {
            if (Area(outline) < LeastPanelArea)
                continue;

            var middle = Middle(outline);
            var local = Shrunk(outline, middle);
            var panel = car.Child(name, new(middle, 0));
            panel.Layer = layer;
            panel.Show($"Side {kind.Name} {name}", () => Extrude(local, depth + 0.1f, kind.Paint, bevel: 0.04f));
            panel.Add(new Body2D { Mass = PanelMass, AngularDrag = 0.1f });
            colliders.Add(panel.Add(new PolygonCollider2D { Points = local }));

            // Two hinges at the panel's ends: one torn away leaves it swinging on the other.
            var (left, right) = (local.Min(point => point.X), local.Max(point => point.X));
            foreach (var x in new[] { left * 0.7f, right * 0.7f })
                panel.Add(new HingeJoint2D { Anchor = new(x, 0) }).Connect(body);
            panels[name] = panel.Add(new Part2D
            {
                brakeForce = kind.PanelStrength,
                enabledOnStart = name != Roof,
                isObligatory = name == Roof,
                physicMaterialAfterJump = new Surface2D(friction: 0.6f, bounce: 0.2f),
            });
        }

        // The roof holds until the side below it has gone, and a car that has lost its roof is a wreck that goes no further.
        if (panels.TryGetValue(Roof, out var roof) && panels.TryGetValue("Door", out var door))
            door.partsToEnable = [roof];
    }

    private static void AddPieces(SceneObject car, SideCar kind, List<Collider2D> colliders)
    {
        var layer = Layers.Named(CarController.CarPartLayerName);
        foreach (var piece in kind.Pieces)
        {
            var part = car.Child(piece.Name, new(piece.At, 0));
            part.Layer = layer;
            part.Show($"Side {kind.Name} {piece.Name}", piece.Look);
            part.Add(new Body2D { BodyKind = BodyKind.Kinematic, Mass = 2 });
            colliders.Add(part.Add(new PolygonCollider2D { Points = piece.Outline, IsTrigger = true }));
            part.Add<Part2D_CPI>();
            part.Add<LoosePieceFade>();
        }
    }

    private static Shape Shell(SideCar kind)
    {
        var depth = Depth(kind);
        return
        [
            Extrude(kind.Outline, depth, Paint.Blend(Primer, kind.Paint, 0.5f), bevel: 0.08f),
            Extrude(kind.Window, depth + 0.14f, Finishes.Window),
            Arch(kind, kind.RearAxle, depth),
            Arch(kind, kind.FrontAxle, depth),
            Spares.Lamp(0.14f, Finishes.Headlamp).Turned(0, 90, 0).At(kind.Front - 0.04f, kind.Bottom + 0.42f, depth / 2 - 0.3f)
                .MirroredAlong(),
            Spares.TailLamp(0.11f).Turned(0, 90, 0).At(kind.Back + 0.04f, kind.Bottom + 0.5f, depth / 2 - 0.3f).MirroredAlong(),
            kind.Details?.Invoke(kind) ?? [],
        ];
    }

    private static Shape Arch(SideCar kind, Vector2 axle, float depth) =>
        Cylinder(kind.WheelRadius + 0.14f, depth + 0.16f, Paint.Matte(0x2A2A30), 16).Turned(90, 0, 0).At(axle.X, axle.Y, 0)
            .Keeping(facet => facet.Centre.Y > axle.Y - 0.05f);

    /// <summary>
    /// A wheel on each side of the body, standing just out of it and in front of its arch: a wheel in the body's middle is seen only
    /// where it drops below the sill, and under the arch and the deck's edge that is a dark sliver, not a wheel.
    /// </summary>
    private static Shape Tyre(SideCar kind)
    {
        Shape wheel =
        [
            Cylinder(kind.WheelRadius, 0.56f, Finishes.Rubber, 18, bevel: 0.08f).Turned(90, 0, 0),
            Cylinder(kind.WheelRadius * 0.58f, 0.6f, kind.Trim, 12).Turned(90, 0, 0),
            Cylinder(kind.WheelRadius * 0.2f, 0.64f, Finishes.Chrome, 8).Turned(90, 0, 0),
            Box(kind.WheelRadius * 0.16f, kind.WheelRadius * 1.05f, 0.62f, kind.Trim.Darker(0.2f)).Around(3, Vector3.UnitZ),
        ];
        return wheel.At(0, 0, TyreInset - Depth(kind) / 2).MirroredAlong();
    }

    /// <summary>The part of a polygon inside a box, corners in the same turn.</summary>
    private static Vector2[] Clip(Vector2[] polygon, float minX, float maxX, float minY, float maxY)
    {
        var points = polygon.ToList();
        points = ClipSide(points, point => point.X - minX);
        points = ClipSide(points, point => maxX - point.X);
        points = ClipSide(points, point => point.Y - minY);
        points = ClipSide(points, point => maxY - point.Y);
        return [.. points.Where((point, index) => Vector2.DistanceSquared(point, points[(index + 1) % points.Count]) > 1e-6f)];
    }

    /// <summary>Keeps what lies on the side of a line where <paramref name="inside"/> is not negative.</summary>
    private static List<Vector2> ClipSide(List<Vector2> points, Func<Vector2, float> inside)
    {
        var kept = new List<Vector2>();
        for (var index = 0; index < points.Count; index++)
        {
            var (from, to) = (points[index], points[(index + 1) % points.Count]);
            var (a, b) = (inside(from), inside(to));
            if (a >= 0)
                kept.Add(from);
            if ((a >= 0) != (b >= 0))
                kept.Add(Vector2.Blend(from, to, a / (a - b)));
        }

        return kept;
    }

    private static float Area(Vector2[] polygon) =>
        polygon.Length < 3 ? 0
        : MathF.Abs(polygon.Select((point, index) => Cross(point, polygon[(index + 1) % polygon.Length])).Sum()) / 2;

    private static Vector2 Middle(Vector2[] outline) => outline.Aggregate(Vector2.Zero, (sum, point) => sum + point) / outline.Length;

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>About its own middle, drawn in a little so that a seam shows between neighbours.</summary>
    private static Vector2[] Shrunk(Vector2[] outline, Vector2 middle) =>
        [.. outline.Select(point => point - middle).Select(point => point.Length() > PanelSeam
            ? point - point.Normalized * PanelSeam : point)];
}
