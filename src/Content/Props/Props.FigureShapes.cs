/*
 * Models figures out of simple solids, giving one side of a paired part and mirroring it across x
 * = 0. The standing figures rest on y = 0, while a limb or a sheep's head has its joint at the
 * origin, so that it can be turned there before it is placed. A limb reaches down exactly its
 * length, 0.88 + 0.12 of it, which is why the villain's legs are raised by the same 0.62 that they
 * measure.
 */
namespace Vaulters.Content;

// The models of people and animals. They look along -z, and are about a metre in size unless they say otherwise.
public static partial class Props
{
    /// <summary>Hangs from its joint at the origin.</summary>
    private static Shape Limb(float thickness, float length, uint colour, uint end = Ink) =>
    [
        Box(thickness, length * 0.85f, thickness, colour, thickness / 4).At(0, -length * 0.425f, 0),
        Box(thickness * 1.25f, length * 0.24f, thickness * 1.4f, end, thickness / 4).At(0, -length * 0.88f, -thickness * 0.1f),
    ];

    /// <summary>
    /// Halving the side's number paints the eight sides in pairs: 0 and 1 dark, 2 and 3 white, and
    /// so on, which makes four alternating quarters.
    /// </summary>
    private static Shape CrashMark(float radius) =>
        Lathe(8, (_, side) => side / 2 % 2 == 0 ? Ink : White, (0, -0.006f), (radius, 0), (0, 0.006f)).Lying();

    /// <summary>Two metres tall, without the arms.</summary>
    private static Shape VillainBody(uint suit, uint cape) =>
    [
        Limb(0.22f, 0.62f, suit).At(0.16f, 0.62f, 0).Mirrored(),
        Box(0.5f, 0.75f, 0.36f, Paint.Lacquer(suit), 0.08f).On(0, 0, 0).Tapered(1.5f, 1.2f).At(0, 0.6f, 0),
        Box(0.56f, 0.12f, 0.42f, Yellow, 0.03f).At(0, 0.68f, 0),
        Extrude(Outline.Star(0.17f, 0.075f), 0.05f, Paint.Lacquer(cape)).At(0, 1.06f, -0.21f),
        Box(1.3f, 1.15f, 0.06f, cape).On(0, 0, 0).Tapered(0.55f, 1).Turned(-12, 0, 0).At(0, 0.22f, 0.48f),
        Sphere(0.27f, Skin).At(0, 1.58f, 0),
        Box(0.5f, 0.15f, 0.3f, Ink, 0.05f).At(0, 1.64f, -0.12f),
        Eyes(0.2f, 0.055f).At(0, 1.64f, -0.26f),
        Box(0.22f, 0.05f, 0.05f, Ink).Turned(0, 0, 18).At(0.11f, 1.5f, -0.26f).Mirrored(),
        Cylinder(0.36f, 0.04f, Ink).At(0, 1.77f, 0),
        Lathe(10, (0.22f, 1.77f, cape), (0.225f, 1.85f, Ink), (0.26f, 2.1f, Ink)),
    ];

    /// <summary>
    /// One leg mirrored both ways makes four. The wool's underside lies at about 0.27 above the
    /// middle of a leg, and the legs end at 0.3, so raising the body or shortening them would leave
    /// a gap.
    /// </summary>
    private static Shape SheepBody(uint wool) =>
    [
        Blob(0.36f, wool, 1).Scaled(0.95f, 0.85f, 1.25f).Roughened(0.025f).Mottled(0.04f).At(0, 0.5f, 0),
        Blob(0.09f, wool).At(0, 0.6f, 0.46f),
        Box(0.08f, 0.3f, 0.08f, Ink).On(0.15f, 0, 0.22f).Mirrored().MirroredAlong(),
    ];

    /// <summary>About the neck.</summary>
    private static Shape SheepHead(uint wool) =>
    [
        Box(0.22f, 0.24f, 0.3f, Ink, 0.06f).At(0, 0.04f, -0.16f),
        Blob(0.12f, wool).Scaled(1.1f, 0.7f, 1).At(0, 0.18f, -0.1f),
        Box(0.14f, 0.06f, 0.04f, Ink).Turned(0, 0, -20).At(0.17f, 0.08f, -0.08f).Mirrored(),
        Eyes(0.12f, 0.04f).At(0, 0.09f, -0.3f),
    ];

    /// <summary>
    /// The white belly is a sphere mostly sunk in the coat. It is narrower than the coat, 0.24
    /// against 0.3, but set forward it reaches z = -0.33, so it shows only in front.
    /// </summary>
    private static Shape PenguinBody(uint coat) =>
    [
        Lathe(coat, 10, (0.18f, 0.03f), (0.3f, 0.2f), (0.3f, 0.45f), (0.21f, 0.7f), (0.2f, 0.86f), (0.09f, 1)),
        Sphere(0.24f, White).Scaled(1, 1.3f, 0.8f).At(0, 0.36f, -0.14f),
        Eyes(0.16f, 0.05f).At(0, 0.84f, -0.16f),
        Cone(0.06f, 0.16f, Orange, 4).Turned(-90, 0, 0).At(0, 0.76f, -0.26f),
        Box(0.05f, 0.4f, 0.16f, coat, 0.02f).Turned(0, 0, 25).At(0.33f, 0.45f, 0).Mirrored(),
        Box(0.14f, 0.05f, 0.24f, Orange, 0.02f).On(0.12f, 0, -0.14f).Mirrored(),
    ];

    /// <summary>
    /// The body is flattened before it is set on the ground, so it is 0.58 tall from y = 0. The
    /// head starts at 0.48 and so overlaps it, and ends at one metre.
    /// </summary>
    private static Shape BathDuck(uint colour) =>
    [
        Sphere(0.4f, Paint.Lacquer(colour), 12).Scaled(1, 0.72f, 1.2f).On(0, 0, 0),
        Cone(0.2f, 0.34f, Paint.Lacquer(colour)).Turned(50, 0, 0).At(0, 0.48f, 0.46f),
        Sphere(0.2f, Paint.Lacquer(colour).Darker(0.08f), 8).Scaled(0.45f, 0.75f, 1.3f).At(0.36f, 0.33f, 0.06f).Mirrored(),
        Sphere(0.26f, Paint.Lacquer(colour), 12).At(0, 0.74f, -0.2f),
        Box(0.24f, 0.08f, 0.2f, Paint.Lacquer(Orange), 0.035f).At(0, 0.68f, -0.48f),
        Eyes(0.22f, 0.06f).At(0, 0.82f, -0.39f),
    ];

    /// <summary>Three metres across the wings, which are raised, so that squashing it makes them beat.</summary>
    private static Shape Gull(uint colour) =>
    [
        Blob(0.4f, colour).Scaled(0.9f, 0.9f, 1.9f).At(0, 0.4f, 0),
        Blob(0.26f, colour).At(0, 0.75f, -0.65f),
        Cone(0.1f, 0.35f, Orange, 4).Turned(-90, 0, 0).At(0, 0.72f, -1),
        Face(Paint.Matte(colour).Darker(0.12f), new(0.2f, 0.5f, -0.4f), new(0.2f, 0.5f, 0.4f), new(1.5f, 1.5f, 0.35f))
            .TwoSided().Mirrored(),
    ];
}
