using Vaulters.Content.Vehicles;

using Vaulters.Engine.Physics2D;

namespace Vaulters.Content.SideView.Slingshot;

/// <summary>What stands on the range to be knocked down: parked cars that break apart, steel containers, and wooden planks.</summary>
internal static class Targets
{
    private const float CarDepth = 1.8f;
    private const float ContainerMass = 30;
    private const float PlankMass = 4;

    // None of the yellow, red or blue of the cars that the slingshot throws, so that a player never takes a parked car for the shot.
    private static readonly Paint[] CarPaints = [Paint.Lacquer(0x8E44AD), Paint.Lacquer(0x27AE60), Paint.Lacquer(0xE84A9A), Paint.Lacquer(0xECF0F1)];
    private static readonly Paint[] ContainerPaints = [Paint.Matte(0xC0392B), Paint.Matte(0x2E86C1), Paint.Matte(0x1E8449), Paint.Matte(0xD68910)];

    /// <summary>A parked saloon, every panel bolted on until something hits it harder than <paramref name="breaksAbove"/>.</summary>
    public static SceneCar2D ParkedCar(SceneObject parent, Vector2 at, int look, float breaksAbove = 11)
    {
        var paint = CarPaints[look % CarPaints.Length];
        var car = parent.Child("Parked car", new(at.X, at.Y + 0.55f, 0));
        car.Add(new Body2D { BodyKind = BodyKind.Kinematic, Mass = 60 });
        car.Add(new BoxCollider2D { Size = new(5.6f, 3.2f), Centre = new(0, 0.7f), IsTrigger = true });
        Piece(car, "Chassis", Outline.Of((-2.2f, -0.25f), (2.2f, -0.25f), (2.2f, 0.25f), (-2.2f, 0.25f)), paint.Darker(0.3f), 20);
        Piece(car, "Body", Outline.Of((-2.2f, 0.25f), (2.2f, 0.25f), (2.2f, 0.85f), (-2.2f, 0.85f)), paint, 15);
        Piece(car, "Cabin", Outline.Of((-1.3f, 0.85f), (1.0f, 0.85f), (0.5f, 1.6f), (-1.0f, 1.6f)), paint.Lighter(0.1f), 10, windows: true);
        Piece(car, "Bumper", Outline.Of((2.2f, 0.05f), (2.5f, 0.05f), (2.5f, 0.4f), (2.2f, 0.4f)), Finishes.Chrome, 3);
        foreach (var x in new[] { -1.4f, 1.4f })
        {
            var wheel = car.Child("Wheel", new(x, -0.05f, 0));
            wheel.Show("Parked wheel", () => Cylinder(0.5f, 0.5f, Finishes.Rubber, 14, 0.06f).Turned(90, 0, 0).At(0, 0, -CarDepth / 2));
            wheel.Add(new Body2D { BodyKind = BodyKind.Kinematic, Mass = 5 });
            wheel.Add(new CircleCollider2D { Radius = 0.5f });
        }

        return car.Add(new SceneCar2D { triggerVelocity = breaksAbove });
    }

    /// <summary>A steel container standing on the ground; knocked over, it may crush a car.</summary>
    public static void Container(SceneObject parent, Vector2 at, int look, bool upright = false)
    {
        var size = upright ? new Vector2(2.4f, 5.6f) : new Vector2(6, 2.6f);
        var box = parent.Child("Container", new(at.X, at.Y + size.Y / 2 + 0.01f, 0));
        var paint = ContainerPaints[look % ContainerPaints.Length];
        box.Show($"Container {look % ContainerPaints.Length} {upright}", () => ContainerShape(size, paint));
        box.Add(new Body2D { Mass = ContainerMass });
        box.Add(new BoxCollider2D { Size = size, Surface = new Surface2D(friction: 0.6f) });
        box.Add<SceneContainer2D>();
    }

    /// <summary>A shelter of wooden planks: two posts and a beam across, over a car or beside one.</summary>
    public static void Shelter(SceneObject parent, Vector2 at, float width = 6.4f, float height = 4)
    {
        Plank(parent, new(at.X - width / 2 + 0.2f, at.Y + height / 2), new(0.4f, height));
        Plank(parent, new(at.X + width / 2 - 0.2f, at.Y + height / 2), new(0.4f, height));
        Plank(parent, new(at.X, at.Y + height + 0.2f), new(width + 0.6f, 0.4f));
    }

    public static void Plank(SceneObject parent, Vector2 middle, Vector2 size)
    {
        var plank = parent.Child("Plank", new(middle, 0));
        plank.Show($"Plank {size.X} {size.Y}", () => Box(size.X, size.Y, 1.4f, 0xC98A4B, 0.05f));
        plank.Add(new Body2D { Mass = PlankMass * size.X * size.Y });
        plank.Add(new BoxCollider2D { Size = size, Surface = new Surface2D(friction: 0.8f) });

        // Thrown hard enough, a plank wrecks a car as a container does.
        plank.Add<SceneContainer2D>();
    }

    private static void Piece(SceneObject car, string name, Vector2[] outline, Paint paint, float mass, bool windows = false)
    {
        var piece = car.Child(name);
        piece.Show($"Parked {name} {paint.Colour}", () => windows
            ? [Extrude(outline, CarDepth, paint, bevel: 0.06f), Extrude(Inset(outline), CarDepth + 0.04f, Finishes.Window)]
            : Extrude(outline, CarDepth, paint, bevel: 0.06f));
        piece.Add(new Body2D { BodyKind = BodyKind.Kinematic, Mass = mass });
        piece.Add(new PolygonCollider2D { Points = outline });
    }

    private static Vector2[] Inset(Vector2[] outline)
    {
        var middle = outline.Aggregate(Vector2.Zero, (sum, point) => sum + point) / outline.Length;
        return [.. outline.Select(point => middle + (point - middle) * 0.75f)];
    }

    private static Shape ContainerShape(Vector2 size, Paint paint) =>
    [
        Box(size.X, size.Y, 2.4f, paint, 0.08f),
        Shapes.Each(Scalar.RoundToInt(MathF.Max(size.X, size.Y) / 0.6f), i => (size.X > size.Y
            ? Box(0.12f, size.Y - 0.2f, 2.46f, paint.Darker(0.2f)).At(-size.X / 2 + 0.3f + i * 0.6f, 0, 0)
            : Box(size.X - 0.2f, 0.12f, 2.46f, paint.Darker(0.2f)).At(0, -size.Y / 2 + 0.3f + i * 0.6f, 0))),
    ];
}
