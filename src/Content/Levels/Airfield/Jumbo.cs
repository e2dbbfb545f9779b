/*
 * Builds the level's target, an aeroplane with a face, from a lathed body and mirrored halves for
 * wing, eye and leg. Model puts the parts together; each helper builds its part on the +x side or
 * round the middle. Heights are counted from Axis, except for the legs, which are measured from
 * the ground. The face looks towards -z, back along the course at the approaching vehicle.
 */
namespace Vaulters.Content.Levels;

/// <summary>The <see cref="Airfield"/>'s target: a stout, scowling aeroplane with a bullseye for a nose.</summary>
internal static class Jumbo
{
    /// <summary>
    /// Raising this lifts the body, wings and face but not the legs, which would then need longer
    /// rods.
    /// </summary>
    private const float Axis = 19;

    private static readonly Paint Yellow = Paint.Lacquer(0xFFC21A) with { Glow = 0.2f };
    private static readonly Paint Blue = Paint.Lacquer(0x1F6FE0) with { Glow = 0.15f };
    private static readonly Paint Ivory = new(Colour.White, Glow: 0.4f);
    private static readonly Paint Ink = 0x23202E;

    public static Shape Model() =>
    [
        Lathe(14, (6, -16, Yellow), (11, -12, Yellow), (13.6f, -5, Blue), (13.8f, -2, Yellow), (12, 6, Yellow), (6, 15, Blue),
            (2, 19, Blue)).Turned(90, 0, 0).At(0, Axis, 0),
        Profile(Outline.Of((3, 10), (12, 26), (18, 26), (18, 0)), 2.2f, Blue, bevel: 0.5f).At(0, Axis, 0),
        Wing().Mirrored(),
        Eye().Mirrored(),
        Leg().Mirrored(),
        Grin().At(0, Axis, -13.4f),
        Targets.Bullseye(7).At(0, Axis + 0.5f, -16.4f),
    ];

    /// <summary>
    /// The wing's tilt of 9 degrees lifts its tip by about 4.5 from Axis - 4, which is why the lamp
    /// sits at Axis + 0.6. The three blades at -4.8 lie between the engine's front rim and the tip
    /// of its spinner.
    /// </summary>
    private static Shape Wing() =>
    [
        Slab(Outline.Of((10, -7), (28, -3), (29, 3), (10, 6)), 2.4f, Yellow, bevel: 0.6f).Turned(0, 0, 9).At(0, Axis - 4, 0),
        Blob(1.8f, Paint.Lamp(0xFF3A4A)).At(28.6f, Axis + 0.6f, 0),
        Slab(Outline.Of((0, 11), (15, 14), (15, 18), (0, 18)), 1.4f, Ivory).At(0, Axis + 22, 0),
        Shape.Join(
        [
            Lathe(10, (2, -5, Blue), (4.2f, 1, Ivory), (4, 4, Ink), (1.2f, 3, Paint.Lacquer(0xF5232E)), (0, 6.4f, Ink)).Turned(-90, 0, 0),
            Extrude(Outline.Of((0, 0), (1.3f, 5.4f), (0, 7), (-1.3f, 5.4f)), 0.4f, Ivory).Around(3, Vector3.Forward).At(0, 0, -4.8f),
        ]).At(20, Axis - 4, -5),
    ];

    /// <summary>
    /// The pupil is set 0.7 closer to the middle than the eyeball and pokes out in front of it. The
    /// brow's tilt lowers its inner end, which makes the scowl.
    /// </summary>
    private static Shape Eye() =>
    [
        Sphere(4.4f, Ivory).At(4.8f, Axis + 11, -9.5f),
        Sphere(1.9f, Ink.Polished, sides: 8).At(4.1f, Axis + 10.8f, -13),
        Box(8.4f, 1.8f, 3, Ink).Turned(0, 0, 20).At(4.8f, Axis + 14.6f, -11.6f),
    ];

    /// <summary>
    /// The teeth are turned round the body's axis by -44 to 44 degrees in steps of 22, so they fan
    /// out along the mouth.
    /// </summary>
    private static Shape Grin() =>
    [
        Extrude([.. Outline.Arc(11.6f, 205, 335, 8)], 3, 0x8F1230),
        Each(5, i => Extrude(Outline.Of((-1.5f, -7), (1.5f, -7), (0, -10.6f)), 0.6f, Ivory).Turned(0, 0, (i - 2) * 22).At(0, 0, -1.7f)),
    ];

    /// <summary>
    /// The wheel's radius equals its height, 3.8, so it just touches the ground.
    /// </summary>
    private static Shape Leg() =>
    [
        Rod(new(7, 10, -2), new(10, 3.6f, -3), 1.1f, Ivory),
        Cylinder(3.8f, 3.6f, Ink, sides: 12, bevel: 0.7f).Turned(0, 0, 90).At(11, 3.8f, -3),
        Cylinder(1.8f, 3.9f, Blue).Turned(0, 0, 90).At(11, 3.8f, -3),
    ];
}
