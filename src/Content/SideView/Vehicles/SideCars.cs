using Vaulters.Content.Vehicles;

namespace Vaulters.Content.SideView.Vehicles;

/// <summary>
/// The side-view garage, cheapest first. Each is told from the others by its outline and its paint, and drives its own way: the
/// light ones spin quickly and bounce, the heavy ones push through and topple, the big wheels climb and the low ones fly flat.
/// </summary>
public static class SideCars
{
    private static readonly Paint Black = Paint.Matte(0x25262B);
    private static readonly Paint White = Paint.Lacquer(0xF4F5F8);

    /// <summary>A stubby orange dune buggy with a roll cage: light, quick to turn, the car everyone starts with.</summary>
    public static readonly SideCar Buggy = new("Buggy", Paint.Lacquer(0xFF7A1A), White,
        [V(-2.5f, -0.42f), V(2.45f, -0.42f), V(2.65f, 0.06f), V(2.35f, 0.5f), V(0.85f, 0.62f), V(0.18f, 1.38f), V(-1.26f, 1.38f),
            V(-1.86f, 0.66f), V(-2.65f, 0.56f)],
        [V(0.66f, 0.66f), V(0.14f, 1.24f), V(-1.16f, 1.24f), V(-1.66f, 0.68f)])
    {
        WheelRadius = 0.68f, RearAxle = V(-1.7f, -0.66f), FrontAxle = V(1.75f, -0.66f), BodyMass = 110, CentreOfMass = V(0, -0.2f),
        Belt = 0.58f, PanelStrength = 1500,
        Pieces = [Spoiler(V(-2.3f, 0.8f), 0.9f, Paint.Lacquer(0xFF7A1A).Darker(0.25f)), LampBar(V(-0.55f, 1.5f), 1.1f)],
        Details = _ => [Beam(new(-1.9f, 0.6f, 0), new(-1.2f, 1.45f, 0), 0.09f, Finishes.Iron), Helmet(V(-0.5f, 0.9f))],
    };

    /// <summary>A small pink hatchback that pulls with its front wheels: light and grippy, slow at the top.</summary>
    public static readonly SideCar Hatch = new("Hatch", Paint.Lacquer(0xFF6FA8), White,
        [V(-2.05f, -0.35f), V(1.95f, -0.35f), V(2.1f, 0.1f), V(1.9f, 0.55f), V(0.7f, 0.78f), V(0.05f, 1.55f), V(-1.75f, 1.6f),
            V(-2.1f, 0.95f)],
        [V(0.58f, 0.84f), V(0.05f, 1.45f), V(-1.6f, 1.48f), V(-1.88f, 0.88f)])
    {
        Price = 600, WheelRadius = 0.55f, RearAxle = V(-1.3f, -0.5f), FrontAxle = V(1.3f, -0.5f), BodyMass = 75, WheelMass = 9,
        Drive = Drive.Front, TopSpeed = 0.95f, Pull = 0.85f, GripFactor = 1.15f, Pickup = 4, Belt = 0.72f, PanelStrength = 1350,
        Pieces = [Mirror(V(0.75f, 0.9f)), RoofBox(V(-0.85f, 1.75f), 1.3f, Paint.Lacquer(0x6B4CD8))],
    };

    /// <summary>A red pickup with a crate in its bed: long and steady, heavier at the back.</summary>
    public static readonly SideCar Pickup = new("Pickup", Paint.Lacquer(0xE8362B), Paint.Lacquer(0xD5DCE6),
        [V(-2.8f, -0.4f), V(2.75f, -0.4f), V(2.85f, 0.25f), V(2.6f, 0.62f), V(1.3f, 0.76f), V(0.75f, 1.6f), V(-0.45f, 1.6f),
            V(-0.55f, 0.72f), V(-2.8f, 0.72f)],
        [V(1.12f, 0.82f), V(0.68f, 1.5f), V(-0.35f, 1.5f), V(-0.42f, 0.82f)])
    {
        Price = 1200, WheelRadius = 0.7f, RearAxle = V(-1.85f, -0.6f), FrontAxle = V(1.85f, -0.6f), BodyMass = 150, WheelMass = 14,
        CentreOfMass = V(-0.3f, -0.15f), Pull = 1.25f, Belt = 0.64f, PanelStrength = 1700,
        Pieces = [Crate(V(-1.7f, 1.08f)), Mirror(V(1.2f, 0.95f))],
    };

    /// <summary>A long, low purple roadster: fast on the flat and flat in the air, but its tyres slip.</summary>
    public static readonly SideCar Roadster = new("Roadster", Paint.Lacquer(0x7A3BD0), Paint.Lacquer(0xFFC93C),
        [V(-2.9f, -0.3f), V(2.9f, -0.3f), V(3.05f, 0.05f), V(2.7f, 0.32f), V(0.6f, 0.46f), V(-0.2f, 0.95f), V(-1.1f, 0.95f),
            V(-1.6f, 0.5f), V(-2.95f, 0.46f)],
        [V(0.42f, 0.5f), V(-0.2f, 0.87f), V(-1.02f, 0.87f), V(-1.42f, 0.5f)])
    {
        Price = 2000, WheelRadius = 0.6f, RearAxle = V(-1.9f, -0.42f), FrontAxle = V(1.95f, -0.42f), BodyMass = 120,
        CentreOfMass = V(0, -0.15f), TopSpeed = 1.12f, Pull = 1.05f, GripFactor = 0.85f, Suspension = 5, Belt = 0.4f,
        Pieces = [Spoiler(V(-2.6f, 0.7f), 1.0f, Black), Mirror(V(0.5f, 0.6f))],
        Details = kind => [Box(kind.Length * 0.9f, 0.07f, SideCarBuilder.Depth(kind) + 0.14f, Paint.Lacquer(0xFFC93C)).At(0, 0.12f, 0)],
    };

    /// <summary>A white rally car with blue stripes and four-wheel drive: soft springs and the best grip in the garage.</summary>
    public static readonly SideCar Rally = new("Rally", Paint.Lacquer(0xF4F5F8), Paint.Lacquer(0x1E5BD8),
        [V(-2.4f, -0.36f), V(2.35f, -0.36f), V(2.5f, 0.1f), V(2.2f, 0.56f), V(0.9f, 0.72f), V(0.2f, 1.45f), V(-1.6f, 1.45f),
            V(-2.35f, 0.95f)],
        [V(0.76f, 0.78f), V(0.2f, 1.36f), V(-1.5f, 1.36f), V(-2.05f, 0.96f)])
    {
        Price = 3000, WheelRadius = 0.62f, RearAxle = V(-1.5f, -0.55f), FrontAxle = V(1.55f, -0.55f), BodyMass = 115,
        Drive = Drive.Both, TopSpeed = 1.05f, GripFactor = 1.3f, Suspension = 3.2f, Belt = 0.66f, PanelStrength = 1600,
        Pieces = [Spoiler(V(-2.2f, 1.55f), 1.1f, Paint.Lacquer(0x1E5BD8)), LampBar(V(1.6f, 0.85f), 0.7f)],
        Details = kind => [Box(kind.Length * 0.96f, 0.16f, SideCarBuilder.Depth(kind) + 0.14f, Paint.Lacquer(0x1E5BD8)).At(0, 0.3f, 0)],
    };

    /// <summary>A tall teal van: it shoves hard and carries its speed into things, and it topples if it lands on a corner.</summary>
    public static readonly SideCar Van = new("Van", Paint.Lacquer(0x1FA3A3), Paint.Lacquer(0xD5DCE6),
        [V(-2.7f, -0.4f), V(2.6f, -0.4f), V(2.75f, 0.3f), V(2.4f, 1.0f), V(1.75f, 2.0f), V(-2.7f, 2.05f)],
        [V(2.22f, 1.06f), V(1.7f, 1.86f), V(0.95f, 1.86f), V(0.95f, 1.06f)])
    {
        Price = 4500, WheelRadius = 0.65f, RearAxle = V(-1.75f, -0.6f), FrontAxle = V(1.75f, -0.6f), BodyMass = 170, WheelMass = 15,
        CentreOfMass = V(0, 0.25f), TopSpeed = 0.93f, Pull = 1.3f, Belt = 0.98f, PanelStrength = 1800,
        Pieces = [RoofBox(V(-0.6f, 2.25f), 2.2f, Paint.Lacquer(0xF4F5F8)), Mirror(V(2.3f, 1.2f))],
        Details = kind => [Box(2.9f, 0.7f, SideCarBuilder.Depth(kind) + 0.15f, Finishes.Window).At(-1.0f, 1.45f, 0)],
    };

    /// <summary>An olive off-roader on big soft wheels, driven on all four: it climbs out of anything and bounces on landing.</summary>
    public static readonly SideCar Offroader = new("Offroader", Paint.Matte(0x6B7F3A), Black,
        [V(-2.3f, -0.3f), V(2.35f, -0.3f), V(2.45f, 0.5f), V(2.3f, 0.76f), V(0.9f, 0.86f), V(0.6f, 1.7f), V(-2.2f, 1.7f),
            V(-2.35f, 0.86f)],
        [V(0.75f, 0.92f), V(0.5f, 1.6f), V(-0.9f, 1.6f), V(-0.9f, 0.92f)])
    {
        Price = 6000, WheelRadius = 0.8f, RearAxle = V(-1.45f, -0.65f), FrontAxle = V(1.5f, -0.65f), BodyMass = 140, WheelMass = 18,
        Drive = Drive.Both, TopSpeed = 0.98f, Pull = 1.3f, GripFactor = 1.15f, Suspension = 2.6f, Belt = 0.84f, PanelStrength = 1700,
        Pieces = [SpareWheel(V(-2.55f, 0.75f)), LampBar(V(-0.4f, 1.82f), 1.6f), Snorkel(V(1.0f, 1.25f))],
        Details = kind => [Box(0.5f, 0.3f, SideCarBuilder.Depth(kind) + 0.1f, Black).At(kind.Front + 0.1f, -0.1f, 0)],
    };

    /// <summary>A blue open-wheeled racer, long and flat: the fastest in a straight line, stiff, and light on its nose.</summary>
    public static readonly SideCar Racer = new("Racer", Paint.Lacquer(0x1E6BFF), White,
        [V(-2.9f, -0.25f), V(3.1f, -0.25f), V(3.2f, 0.02f), V(1.2f, 0.28f), V(0.2f, 0.56f), V(-0.6f, 0.78f), V(-1.5f, 0.42f),
            V(-2.9f, 0.42f)],
        [V(0.1f, 0.52f), V(-0.55f, 0.72f), V(-0.9f, 0.52f)])
    {
        Price = 8000, WheelRadius = 0.62f, RearAxle = V(-2.0f, -0.28f), FrontAxle = V(2.15f, -0.28f), BodyMass = 95, WheelMass = 10,
        CentreOfMass = V(-0.2f, -0.1f), TopSpeed = 1.18f, Pull = 0.95f, GripFactor = 1.2f, Suspension = 6, Pickup = 3.5f,
        Belt = 0.3f, PanelStrength = 1300,
        Pieces = [Spoiler(V(-2.75f, 0.85f), 1.1f, White), Spoiler(V(3.0f, 0.22f), 0.9f, White)],
        Details = _ => [Helmet(V(-0.45f, 0.62f))],
    };

    /// <summary>A lime monster truck on giant tyres: heavy, slow to get going, and it rolls over whatever stands in its way.</summary>
    public static readonly SideCar Monster = new("Monster", Paint.Lacquer(0x8BD32A), Paint.Lacquer(0x7A3BD0),
        [V(-2.6f, 0.3f), V(2.6f, 0.3f), V(2.75f, 0.85f), V(2.45f, 1.16f), V(1.1f, 1.3f), V(0.6f, 2.1f), V(-0.9f, 2.1f),
            V(-1.0f, 1.26f), V(-2.6f, 1.26f)],
        [V(0.95f, 1.36f), V(0.55f, 2.0f), V(-0.8f, 2.0f), V(-0.88f, 1.36f)])
    {
        Price = 10500, WheelRadius = 1.1f, RearAxle = V(-1.75f, -0.55f), FrontAxle = V(1.75f, -0.55f), BodyMass = 210,
        WheelMass = 30, CentreOfMass = V(0, -0.3f), Drive = Drive.Both, TopSpeed = 0.95f, Pull = 2.0f, GripFactor = 1.1f,
        Suspension = 2.2f, Pickup = 1.8f, Belt = 1.18f, PanelStrength = 2000,
        Pieces = [LampBar(V(-0.15f, 2.22f), 1.4f), Stack(V(-0.75f, 1.75f)), Stack(V(-0.95f, 1.75f))],
        Details = kind => [Beam(new(kind.RearAxle.X, kind.RearAxle.Y, 0), new(kind.FrontAxle.X, kind.FrontAxle.Y, 0), 0.18f, Finishes.Iron)],
    };

    /// <summary>A long yellow school bus: the heaviest and slowest, and the grandest wreck.</summary>
    public static readonly SideCar Bus = new("Bus", Paint.Lacquer(0xFFC21A), Black,
        [V(-3.6f, -0.4f), V(3.5f, -0.4f), V(3.65f, 0.4f), V(3.55f, 2.1f), V(-3.6f, 2.15f)],
        [V(3.45f, 1.12f), V(3.45f, 1.95f), V(2.65f, 1.95f), V(2.65f, 1.12f)])
    {
        Price = 14000, WheelRadius = 0.68f, RearAxle = V(-2.4f, -0.6f), FrontAxle = V(2.5f, -0.6f), BodyMass = 260, WheelMass = 18,
        CentreOfMass = V(0, 0.1f), TopSpeed = 0.9f, Pull = 1.7f, Suspension = 3.5f, Pickup = 1.8f, Belt = 1.02f, PanelStrength = 2000,
        Pieces = [StopSign(V(-1.2f, 0.75f)), Mirror(V(3.6f, 1.4f))],
        Details = kind => [
            Each(5, index => Box(0.85f, 0.72f, SideCarBuilder.Depth(kind) + 0.15f, Finishes.Window).At(-3.0f + index * 1.1f, 1.5f, 0)),
            Box(kind.Length, 0.1f, SideCarBuilder.Depth(kind) + 0.16f, Black).At(0, 0.62f, 0),
        ],
    };

    /// <summary>Every car, in the order the garage shows them; a car's place here is its id.</summary>
    public static IReadOnlyList<SideCar> All { get; } = [Buggy, Hatch, Pickup, Roadster, Rally, Van, Offroader, Racer, Monster, Bus];

    /// <summary>The car that the player has chosen in the garage.</summary>
    public static SideCar Selected => All[CarGarage2D.ChosenAmong(Prices)];

    /// <summary>The garage's prices, in its order.</summary>
    public static int[] Prices => [.. All.Select(car => car.Price)];

    /// <summary>Builds the chosen car at rest a little over the ground at a point of the track.</summary>
    public static CarController BuildSelected(SceneObject parent, float x, float ground) => Build(Selected, parent, x, ground);

    public static CarController Build(SideCar kind, SceneObject parent, float x, float ground) =>
        SideCarBuilder.Build(kind, parent, new(x, ground + kind.RideHeight + 0.2f));

    private static Vector2 V(float x, float y) => new(x, y);

    private static SideCarPiece Spoiler(Vector2 at, float width, Paint paint) => new("Spoiler", at,
        [V(-width / 2, -0.12f), V(width / 2, -0.12f), V(width / 2, 0.12f), V(-width / 2, 0.12f)],
        () => [Box(width, 0.1f, 2.1f, paint, 0.03f).At(0, 0.06f, 0), Box(0.08f, 0.3f, 1.6f, Black).At(0, -0.1f, 0)]);

    private static SideCarPiece LampBar(Vector2 at, float width) => new("Lamp bar", at,
        [V(-width / 2, -0.1f), V(width / 2, -0.1f), V(width / 2, 0.12f), V(-width / 2, 0.12f)],
        () => [Box(width, 0.14f, 1.4f, Black, 0.03f), Each(3, index => Spares.Lamp(0.08f, Finishes.Headlamp).Turned(0, 90, 0)
            .At(width * (index - 1) / 3, 0.02f, -0.72f))]);

    private static SideCarPiece Mirror(Vector2 at) => new("Mirror", at,
        [V(-0.12f, -0.1f), V(0.12f, -0.1f), V(0.12f, 0.1f), V(-0.12f, 0.1f)],
        () => [Box(0.16f, 0.2f, 0.3f, Black, 0.03f).At(0, 0, -1.15f), Box(0.04f, 0.16f, 0.24f, Finishes.Chrome).At(-0.09f, 0, -1.15f)]);

    private static SideCarPiece RoofBox(Vector2 at, float width, Paint paint) => new("Roof box", at,
        [V(-width / 2, -0.16f), V(width / 2, -0.16f), V(width / 2 - 0.2f, 0.18f), V(-width / 2 + 0.1f, 0.18f)],
        () => [Box(width, 0.34f, 1.2f, paint, 0.08f)]);

    private static SideCarPiece Crate(Vector2 at) => new("Crate", at,
        [V(-0.5f, -0.35f), V(0.5f, -0.35f), V(0.5f, 0.35f), V(-0.5f, 0.35f)],
        () => [Box(1.0f, 0.7f, 1.0f, Paint.Matte(0xC8893E), 0.05f), Box(1.04f, 0.1f, 1.04f, Paint.Matte(0x8A5A2B)).At(0, 0.12f, 0)]);

    private static SideCarPiece SpareWheel(Vector2 at) => new("Spare wheel", at,
        [V(-0.2f, -0.5f), V(0.2f, -0.5f), V(0.2f, 0.5f), V(-0.2f, 0.5f)],
        () => [Cylinder(0.5f, 0.3f, Finishes.Rubber, 14, bevel: 0.05f).Turned(0, 0, 90), Cylinder(0.28f, 0.34f, Black, 10).Turned(0, 0, 90)]);

    private static SideCarPiece Snorkel(Vector2 at) => new("Snorkel", at,
        [V(-0.1f, -0.4f), V(0.1f, -0.4f), V(0.1f, 0.45f), V(-0.1f, 0.45f)],
        () => [Cylinder(0.08f, 0.85f, Black, 8).At(0, 0, -0.9f), Box(0.3f, 0.14f, 0.2f, Black).At(0.08f, 0.45f, -0.9f)]);

    private static SideCarPiece Stack(Vector2 at) => new("Stack", at,
        [V(-0.08f, -0.4f), V(0.08f, -0.4f), V(0.08f, 0.4f), V(-0.08f, 0.4f)],
        () => [Cylinder(0.08f, 0.8f, Finishes.Chrome, 8)]);

    private static SideCarPiece StopSign(Vector2 at) => new("Stop sign", at,
        [V(-0.3f, -0.3f), V(0.3f, -0.3f), V(0.3f, 0.3f), V(-0.3f, 0.3f)],
        () => [Cylinder(0.3f, 0.05f, Paint.Lacquer(0xE8362B), 8).Turned(90, 0, 0).At(0, 0, -1.3f)]);

    private static Shape Helmet(Vector2 at) =>
        [Sphere(0.3f, White, 12).At(at.X, at.Y, 0), Box(0.3f, 0.14f, 0.46f, Paint.Glass(0x27415E)).At(at.X + 0.2f, at.Y + 0.02f, 0)];
}
