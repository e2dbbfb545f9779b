/*
 * Describes the slingshot's cars as data and assembles each from its description. Launcher calls
 * Build once for each entry of InShootingOrder and keeps the controllers in that order. Build
 * hangs a physics body, two jointed wheels, loose panels, exhaust smoke and a streak on one car
 * object, then hands the body, joints and smoke to the controller, which therefore comes after
 * them. The outline drives both the drawn body and its collider, and the panels, windows, lamps
 * and exhaust are placed from it, so reshaping a car moves them too.
 */
using Vaulters.Content.Vehicles;
using Vaulters.Engine.Physics2D;

namespace Vaulters.Content.SideView.Slingshot;

/// <summary>
/// The three cars that the slingshot throws, told apart by their outlines: a light yellow hatch that flies far, a red pickup, and a
/// heavy blue van that drops short and hits hard. Each waits under a holder of its own behind the slingshot.
/// </summary>
internal static class ShotCars
{
    /// <summary>
    /// Metres across the car. What lies over the body is made slightly deeper, arches by 0.02, trim
    /// by 0.04, windows by 0.05 and panels by 0.08, so that no two share a face and flicker.
    /// </summary>
    private const float Depth = 1.8f;

    /// <summary>
    /// Outlines start at the rear bottom corner and run along the floor to the nose, then back over
    /// the roof. Build relies on that first point for the exhaust. The wheels reach down to -0.4 -
    /// 0.5 = -0.9, well below the floor at -0.3, so the tyres meet level ground first.
    /// </summary>
    public static readonly ShotCar Hatch = new("Hatch", Paint.Lacquer(0xFFC21A), BodyMass: 38, WheelRadius: 0.5f, Drag: 0.02f,
        [new(-1.7f, -0.3f), new(1.75f, -0.3f), new(1.85f, 0.2f), new(1.1f, 0.45f), new(0.4f, 1.1f), new(-1.3f, 1.15f), new(-1.75f, 0.6f)],
        RearAxle: new(-1.1f, -0.4f), FrontAxle: new(1.2f, -0.4f));

    /// <summary>
    /// Not a convex shape: it dips at the foot of the windscreen and again where the cab meets the
    /// bed.
    /// </summary>
    public static readonly ShotCar Pickup = new("Pickup", Paint.Lacquer(0xE8362B), BodyMass: 52, WheelRadius: 0.6f, Drag: 0.04f,
        [new(-2.3f, -0.35f), new(2.3f, -0.35f), new(2.4f, 0.25f), new(1.5f, 0.5f), new(0.9f, 1.3f), new(-0.3f, 1.3f), new(-0.45f, 0.5f),
            new(-2.3f, 0.5f)],
        RearAxle: new(-1.5f, -0.45f), FrontAxle: new(1.5f, -0.45f));

    public static readonly ShotCar Van = new("Van", Paint.Lacquer(0x2F7FD0), BodyMass: 70, WheelRadius: 0.55f, Drag: 0.07f,
        [new(-2.2f, -0.35f), new(2.1f, -0.35f), new(2.25f, 0.2f), new(1.9f, 1.0f), new(1.4f, 1.75f), new(-2.2f, 1.75f)],
        RearAxle: new(-1.35f, -0.45f), FrontAxle: new(1.35f, -0.45f));

    /// <summary>
    /// Must stay below the three cars: static initialisers run in order, and above them it would be
    /// filled with nulls.
    /// </summary>
    public static IReadOnlyList<ShotCar> InShootingOrder { get; } = [Hatch, Pickup, Van];

    /// <summary>Builds a car under a holder of its own, at a point beside the slingshot, facing +x, hidden until its turn.</summary>
    public static CarSlingshotController Build(ShotCar kind, SceneObject parent, Vector3 waiting)
    {
        var holder = parent.Child($"{kind.Name} holder", waiting);
        // Layers are set on the car and on each wheel separately; the panels get a different one.
        var layer = Layers.Named(CarController.CarLayerName);
        var car = holder.Child(kind.Name);
        car.Layer = layer;
        car.Show($"Shot {kind.Name}", () => Body(kind));
        // It hangs in the pouch, out of the simulation, until it is shot.
        var body = car.Add(new Body2D { Mass = kind.BodyMass, Drag = kind.Drag, AngularDrag = 0.05f, Simulated = false });
        // The same points that Body extrudes, so what is seen and what collides agree.
        car.Add(new PolygonCollider2D { Points = kind.Outline });
        var rear = Wheel(car, kind, "Rear wheel", kind.RearAxle, layer);
        var front = Wheel(car, kind, "Front wheel", kind.FrontAxle, layer);
        AddPanels(car, kind);
        // Sits at the x of the outline's first point, -1.7 on the hatch, and is turned to face
        // backwards.
        var exhaust = VehicleEffects.ExhaustSmoke(car.Child("Exhaust", new(kind.Outline[0].X, -0.1f, 0.6f), new(0, -90, 0)));
        // The holder is hidden, not the car, and before the controller and the streak are added,
        // so these join a car that is already inactive.
        holder.SetActive(false);
        var controller = car.Add(new CarSlingshotController { carRigid = body, frontwheel = rear, backwheel = front, exhoustParticles = [exhaust] });
        var streak = car.Child("Streak", new(0, 0.4f, 0.5f)).Add(new Trail
        {
            startWidth = 1.3f, lifetime = 0.7f, spacing = 0.5f, emitting = false,
            startColour = Colour.White.WithAlpha(0.75f), endColour = kind.Paint.Colour.WithAlpha(0),
        });
        // Decides on every frame whether the streak is drawn, which is why the trail itself starts
        // switched off.
        car.Add(new FlightStreak { car = controller, streak = streak });
        return controller;
    }

    private static WheelJoint2D Wheel(SceneObject car, ShotCar kind, string name, Vector2 axle, int layer)
    {
        var wheel = car.Child(name, new(axle, 0));
        wheel.Layer = layer;
        // The radius is the only thing Tyre depends on, so wheels that share this name also share
        // a shape.
        wheel.Show($"Shot wheel {kind.WheelRadius}", () => Tyre(kind.WheelRadius));
        // A body of its own, out of the simulation like the car's. Two wheels of 5 bring the hatch
        // from 38 to 48 in all.
        var body = wheel.Add(new Body2D { Mass = 5, AngularDrag = 0.05f, Simulated = false });
        wheel.Add(new CircleCollider2D { Radius = kind.WheelRadius, Surface = new Surface2D(friction: 1, bounce: 0.1f) });
        wheel.Add<WheelCollisions>();
        // The joint belongs to the car and reaches out to the wheel's body; its softness serves as
        // the suspension.
        var joint = car.Add(new WheelJoint2D { Frequency = 5, DampingRatio = 0.7f });
        joint.Connect(body);
        return joint;
    }

    /// <summary>A bonnet and a door that ride along as triggers and come off after a few knocks.</summary>
    private static void AddPanels(SceneObject car, ShotCar kind)
    {
        var layer = Layers.Named(CarController.CarPartLayerName);
        var front = kind.Outline.Max(point => point.X);
        // Measured back from the nose: on the hatch, whose front is at 1.85, the bonnet runs from
        // 0.65 to 1.75.
        Vector2[] bonnet = [new(front - 1.2f, 0.2f), new(front - 0.1f, 0.2f), new(front - 0.1f, 0.55f), new(front - 1.2f, 0.6f)];
        Vector2[] door = [new(-0.6f, -0.2f), new(0.5f, -0.2f), new(0.5f, 0.55f), new(-0.6f, 0.55f)];
        foreach (var (name, outline) in new[] { ("Bonnet", bonnet), ("Door", door) })
        {
            var panel = car.Child(name);
            panel.Layer = layer;
            panel.Show($"Shot {kind.Name} {name}", () => Extrude(outline, Depth + 0.08f, kind.Paint.Lighter(0.12f), bevel: 0.04f));
            // Kinematic, so gravity and knocks do not push it about while it rides on the car.
            panel.Add(new Body2D { BodyKind = BodyKind.Kinematic, Mass = 3 });
            panel.Add(new PolygonCollider2D { Points = outline, IsTrigger = true });
            panel.Add<Part2D_CPI>();
        }
    }

    private static Shape Body(ShotCar kind)
    {
        // Windows fill 70% of the height between 0.55 and the roof, so a roof has to be higher
        // than 0.55. The hatch's, at 1.15, gives a window 0.42 m tall centred at 0.82.
        var top = kind.Outline.Max(point => point.Y);
        var front = kind.Outline.Max(point => point.X);
        var back = kind.Outline.Min(point => point.X);
        return
        [
            Extrude(kind.Outline, Depth, kind.Paint, bevel: 0.1f),
            Box(0.9f, (top - 0.55f) * 0.7f, Depth + 0.05f, Finishes.Window).At(front * 0.1f - 0.2f, 0.55f + (top - 0.55f) * 0.45f, 0),
            Box(front - back + 0.1f, 0.14f, Depth + 0.04f, Finishes.Iron).At((front + back) / 2, -0.3f, 0),
            Spares.Lamp(0.13f, Finishes.Headlamp).Turned(0, 90, 0).At(front - 0.02f, 0.1f, 0.6f).MirroredAlong(),
            Spares.TailLamp(0.1f).Turned(0, 90, 0).At(back + 0.02f, 0.25f, 0.6f).MirroredAlong(),
            Arch(kind, kind.RearAxle),
            Arch(kind, kind.FrontAxle),
        ];
    }

    /// <summary>
    /// Keeps only the upper half of a disc 0.12 m wider in radius than the wheel. The facets are
    /// tested after the disc is moved to the axle, because the limit is given in the car's own
    /// coordinates.
    /// </summary>
    private static Shape Arch(ShotCar kind, Vector2 axle) =>
        Cylinder(kind.WheelRadius + 0.12f, Depth + 0.02f, Paint.Matte(0x2A2A30), 14).Turned(90, 0, 0).At(axle.X, axle.Y, 0)
            .Keeping(facet => facet.Centre.Y > axle.Y - 0.05f);

    /// <summary>
    /// The hub is 0.04 m deeper than the tyre, so it stands 0.02 m proud on either side and is not
    /// buried in the rubber.
    /// </summary>
    private static Shape Tyre(float radius) =>
    [
        Cylinder(radius, 0.5f, Finishes.Rubber, 16, bevel: 0.07f).Turned(90, 0, 0),
        Cylinder(radius * 0.55f, 0.54f, Finishes.Chrome, 10).Turned(90, 0, 0),
    ];
}

/// <summary>One kind of shot car: its paint, outline in metres about its middle, weight and how the air slows it.</summary>
internal sealed record ShotCar(string Name, Paint Paint, float BodyMass, float WheelRadius, float Drag, Vector2[] Outline,
    Vector2 RearAxle, Vector2 FrontAxle);
