namespace Vaulters.Content.Vehicles;

/// <summary>Pieces that many vehicles are built from, each about its own origin and facing ahead.</summary>
public static class Spares
{
    /// <summary>Where a seated driver's hands lie, from his hips.</summary>
    private static readonly Vector3 Grip = new(0, 0.28f, 0.56f);

    /// <summary>A mudguard over a wheel whose hub is the origin.</summary>
    public static Shape Arch(float radius, float width, Paint paint) =>
        Profile([.. Outline.Arc(radius + 0.06f, 35, 165, 6), .. Outline.Arc(radius, 165, 35, 6)], width, paint, 0.015f);

    public static Shape Bumper(float width) => Tube(
        [new(-width / 2, 0, -0.16f), new(-width * 0.36f, 0, 0), new(width * 0.36f, 0, 0), new(width / 2, 0, -0.16f)], 0.075f,
        Finishes.Chrome, 8);

    public static Shape Lamp(float radius, Paint lens) =>
        Lathe(
            10, (radius * 0.5f, -0.16f, Finishes.Chrome), (radius, -0.02f, Finishes.Chrome), (radius, 0.04f, lens),
            (radius * 0.6f, 0.09f, lens))
            .Turned(90, 0, 0);

    /// <summary>A flat lens that faces backwards.</summary>
    public static Shape TailLamp(float radius) => Cylinder(radius, 0.08f, Finishes.Indicator, 10, 0.02f).Turned(90, 0, 0);

    /// <summary>A rocket motor that reaches 0.68 m back from the origin to its mouth.</summary>
    public static Shape Nozzle() => Lathe(
        12, (0.2f, 0, Finishes.Chrome), (0.25f, 0.3f, Finishes.Iron), (0.18f, 0.4f, Finishes.Chrome), (0.29f, 0.68f, Finishes.Iron),
        (0.24f, 0.68f, Finishes.Iron), (0.13f, 0.5f, Finishes.Indicator)).Turned(-90, 0, 0);

    /// <summary>A backrest and a steering wheel for a <see cref="Stance.Seated"/> driver whose hips are the origin.</summary>
    public static Shape Controls(Paint upholstery) =>
    [
        Box(0.8f, 0.42f, 0.12f, upholstery, 0.05f).Turned(-10, 0, 0).At(0, 0.06f, -0.46f),
        Torus(0.2f, 0.03f, Finishes.Rubber, 12).Turned(-65, 0, 0).At(Grip),
        Rod(Grip, Grip + new Vector3(0, -0.16f, 0.29f), 0.04f, Finishes.Iron),
    ];

    public static Shape Windscreen(float width, float height) =>
        Box(width, height, 0.04f, Finishes.Window, 0.015f).Tapered(0.8f, 1).Turned(-35, 0, 0);

    /// <summary>A star on a disc that faces to the right.</summary>
    public static Shape Roundel(float radius, Paint disc, Paint star) =>
    [
        Cylinder(radius, 0.02f, disc, 14).Turned(0, 0, 90),
        Extrude(Outline.Star(radius * 0.84f, radius * 0.37f), 0.02f, star).Turned(0, 90, 0).At(0.01f, 0, 0),
    ];
}
