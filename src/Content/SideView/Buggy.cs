/*
 * Assembles the side-view car as one scene object: a rigid body, two sprung wheels with bodies of
 * their own, a rocket at the tail and exhaust smoke. Build makes these parts first, because the
 * CarController that it adds last and returns holds references to them. Body and Tyre are the
 * recipes for what is drawn; their measures and the colliders' are in local coordinates, with x
 * towards the front and y up.
 */
using Vaulters.Content.Vehicles;
using Vaulters.Engine.Physics2D;

namespace Vaulters.Content.SideView;

/// <summary>The side-view car: a stubby orange dune buggy with big soft tyres, a roll cage and a rocket in its tail.</summary>
public static class Buggy
{
    /// <summary>
    /// Sets the wheel's collider, the drawn tyre and, with 0.14 added, the arch above it, so a
    /// change here keeps the three in step.
    /// </summary>
    public const float WheelRadius = 0.55f;

    private const float Depth = 1.9f;
    private const float BodyMass = 110;
    private const float WheelMass = 12;
    /// <summary>
    /// Positive here and negated in Build, so a larger value presses the car down harder.
    /// </summary>
    private const float RampPush = 900;

    private static readonly Paint Orange = Paint.Lacquer(0xFF7A1A);
    private static readonly Paint Cream = Paint.Lacquer(0xFFF1D6);
    private static readonly Vector2 RearAxle = new(-1.4f, -0.55f);
    private static readonly Vector2 FrontAxle = new(1.45f, -0.55f);

    /// <summary>
    /// Serves as both the collider and the drawn hull, so a change for looks also changes what the
    /// car hits. The points run counter-clockwise from the lower rear corner, and the shape is
    /// concave where the cabin meets the bonnet and the tail.
    /// </summary>
    private static readonly Vector2[] Outline =
    [
        new(-2.1f, -0.35f), new(2.05f, -0.35f), new(2.2f, 0.05f), new(1.95f, 0.38f), new(0.7f, 0.5f),
        new(0.15f, 1.15f), new(-1.05f, 1.15f), new(-1.55f, 0.55f), new(-2.2f, 0.45f),
    ];

    /// <summary>Builds the car at a point of the track, facing +x, ready to drive.</summary>
    public static CarController Build(SceneObject parent, Vector2 position)
    {
        var layer = Layers.Named(CarController.CarLayerName);
        var car = new SceneObject("Buggy", parent) { Layer = layer };
        // The position is the car's origin, not its foot: the axles lie 0.55 below it and the
        // tyres reach 0.55 further, so the origin must be 1.1 above the track for the wheels just
        // to touch.
        car.Transform.LocalPosition = new(position, 0);
        car.Show("Buggy body", Body);
        var body = car.Add(new Body2D { Mass = BodyMass, CentreOfMass = new(0, -0.15f), AngularDrag = 0.05f });
        car.Add(new PolygonCollider2D { Points = Outline });

        var rear = Wheel(car, "Rear wheel", RearAxle, layer);
        var front = Wheel(car, "Front wheel", FrontAxle, layer);
        // The quarter turn lays the rocket's own z along the car's length, so the flame's offset
        // of 0.2 runs lengthwise. Nozzle and flame hang under this one object, which the
        // controller receives as boostObject.
        var boost = car.Child("Boost", new(-2.35f, 0.35f, 0), new(0, -90, 0));
        boost.Show("Buggy nozzle", () => Spares.Nozzle().Scaled(0.8f));
        foreach (var flame in VehicleEffects.Flame(boost.Child("Flame", new(0, 0, 0.2f)), width: 0.6f))
            flame.emitting = true;

        // The smoke starts at the same point as the chrome pipe that ends Body's list; move both
        // together.
        var exhaust = VehicleEffects.ExhaustSmoke(car.Child("Exhaust", new(-2.2f, -0.2f, 0.7f), new(0, -90, 0)));
        return car.Add(new CarController
        {
            carRigid = body,
            frontwheel = rear,
            backwheel = front,
            cf2d = car.Add(new SteadyForce2D { Force = new(0, -RampPush) }),
            boostObject = boost,
            exhoustParticles = [exhaust],
            motorSpeedLerpSpeed = 2.5f,
        });
    }

    private static WheelJoint2D Wheel(SceneObject car, string name, Vector2 axle, int layer)
    {
        var wheel = car.Child(name, new(axle, 0));
        wheel.Layer = layer;
        wheel.Show("Buggy wheel", Tyre);
        var body = wheel.Add(new Body2D { Mass = WheelMass, AngularDrag = 0.02f });
        wheel.Add(new CircleCollider2D { Radius = WheelRadius });
        wheel.Add<WheelCollisions>();

        // The joint belongs to the car and connects to the wheel's body, which therefore has to be
        // made first.
        var joint = car.Add(new WheelJoint2D { Frequency = 4, DampingRatio = 0.7f });
        joint.Connect(body);
        return joint;
    }

    /// <summary>
    /// Windows, stripe and arches are 0.06, 0.04 and 0.02 deeper than the hull, so their side faces
    /// stand clear of it and of one another instead of flickering in the same plane.
    /// </summary>
    private static Shape Body() =>
    [
        Extrude(Outline, Depth, Orange, bevel: 0.1f),
        Extrude(Windows(), Depth + 0.06f, Finishes.Window),
        Box(4.1f, 0.12f, Depth + 0.04f, Cream).At(0, 0.05f, 0),
        Box(0.5f, 0.08f, Depth + 0.2f, Finishes.Iron, 0.03f).At(-2.05f, 0.85f, 0),
        Beam(new(-1.9f, 0.45f, 0), new(-2f, 0.85f, 0), 0.08f, Finishes.Iron),
        Sphere(0.32f, Paint.Lacquer(0xF4F7FB), 12).At(-0.45f, 0.78f, 0),
        Box(0.36f, 0.14f, 0.5f, Paint.Glass(0x27415E)).At(-0.22f, 0.8f, 0),
        Arch(RearAxle),
        Arch(FrontAxle),
        Spares.Lamp(0.13f, Finishes.Headlamp).Turned(0, 90, 0).At(2.13f, 0.16f, 0.6f).MirroredAlong(),
        Spares.TailLamp(0.1f).Turned(0, 90, 0).At(-2.16f, 0.3f, 0.65f).MirroredAlong(),
        Cylinder(0.07f, 0.4f, Finishes.Chrome, 8).Turned(0, 0, 90).At(-2.2f, -0.2f, 0.7f),
    ];

    /// <summary>
    /// Set by hand just inside the cabin corners of Outline, not worked out from them, so a new
    /// cabin shape needs new panes.
    /// </summary>
    private static Vector2[] Windows() =>
        [new(0.55f, 0.52f), new(0.1f, 1.06f), new(-1f, 1.06f), new(-1.42f, 0.55f)];

    /// <summary>
    /// The cut comes after the move, so it compares heights in the car's coordinates: with the axle
    /// at -0.55, facets centred above -0.6 stay, which leaves the upper half.
    /// </summary>
    private static Shape Arch(Vector2 axle) =>
        Cylinder(WheelRadius + 0.14f, Depth + 0.02f, Paint.Matte(0x3A2A22), 14).Turned(90, 0, 0).At(axle.X, axle.Y, 0)
            .Keeping(facet => facet.Centre.Y > axle.Y - 0.05f);

    private static Shape Tyre() =>
    [
        Cylinder(WheelRadius, 0.52f, Finishes.Rubber, 16, bevel: 0.08f).Turned(90, 0, 0),
        Cylinder(0.32f, 0.56f, Finishes.Chrome, 10).Turned(90, 0, 0),
        Box(0.09f, 0.58f, 0.6f, Cream).Around(3, Vector3.UnitZ),
    ];
}
