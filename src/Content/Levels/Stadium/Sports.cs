/*
 * Draws sports pitches and their equipment about the origin, for the stadium to lay along its
 * course. Flat parts go to Landscape.Cover and are layered in list order, later ones hiding what
 * they overlap. Upright pieces are set separately, so Football() needs the same z as
 * FootballLines().
 */
using static Vaulters.Content.Markings;

namespace Vaulters.Content.Levels;

/// <summary>The pitches of the <see cref="Stadium"/>'s infield and their outsize equipment, each about its own centre.</summary>
internal static class Sports
{
    private const float PitchWidth = 48;
    /// <summary>
    /// Lines and goalposts derive from this, but two things do not: the penalty box, 16 deep about
    /// z = 47, which meets the goal line at 47 + 8 = 55, and the players, who stand from z = -46 to
    /// 45.
    /// </summary>
    private const float PitchLength = 110;

    private static readonly Paint Chalk = 0xFFFCF2;
    private static readonly Paint Orange = 0xFF7A1F;

    public static Shape FootballLines() =>
    [
        Bar(0.7f, PitchLength, Chalk).At(PitchWidth / 2, 0, 0).Mirrored(),
        Bar(PitchWidth, 0.7f, Chalk).At(0, 0, -PitchLength / 2).Repeated(3, 0, 0, PitchLength / 2),
        Shape.Join([Bar(30, 0.7f, Chalk).At(0, 0, -8), Bar(0.7f, 16, Chalk).At(15, 0, 0).Mirrored()]).At(0, 0, 47).MirroredAlong(),
        Ring(10, 0.7f, Chalk),
    ];

    /// <summary>Two teams, and posts that stand wide enough to fly between.</summary>
    public static Shape Football() =>
    [
        Shape.Join([Cylinder(0.6f, 30, 0xFFE23A, sides: 6).On(0, 0, 0), Cylinder(1.2f, 5, 0x3558D8, sides: 6).On(0, 0, 0)])
            .At(14, 0, PitchLength / 2).Mirrored().MirroredAlong(),
        Each(14, i => Player(i % 2 == 0 ? 0xF0446Eu : 0x3F7BFFu).Turned(0, 70 * Noise.Hash(i, 1), 0)
            .At((i / 2 % 2 * 2 - 1) * (15 + 6 * Noise.Hash(i, 0)), 0, i * 7 - 46)),
    ];

    /// <summary>
    /// Thirteen boards, each 2 wide at x = -12 to 12, fill 26 of the 33. The arrows and their
    /// mirror images form a V that points down the lane.
    /// </summary>
    public static Shape BowlingLane(Paint wood) =>
    [
        Court(33, 112, 0x3A3560, 0xF0446E, lineWidth: 1),
        Each(13, i => Bar(2, 110, wood.Lighter(0.1f * (i % 2) + 0.06f * (1 + Noise.Hash(i, 0)))).At(i * 2 - 12, 0, 0)),
        Each(4, i => Patch(Outline.Of((-1, 0), (0, 6), (1, 0)), 0xD9382F).At(i * 3.4f, 0, -26 - i * 4)).Mirrored(),
    ];

    public static Shape TennisCourt() =>
    [
        Bar(50, 96, 0x1F9E8E),
        Court(36, 78, 0x2F74E0, Chalk),
        Court(27, 78, 0x3F8CF0, Chalk),
        Court(27, 42, 0x3F8CF0, Chalk),
        Bar(0.6f, 42, Chalk),
    ];

    /// <summary>
    /// The ring lies under the key, which hides its inner half. The key is 20 long about z = 33, so
    /// it ends on the baseline at 43.
    /// </summary>
    public static Shape BasketballCourt(Paint wood) =>
    [
        Bar(52, 96, 0x7A45D0),
        Court(44, 86, wood, Chalk),
        Shape.Join([Ring(7, 0.6f, Chalk).At(0, 0, -10), Court(14, 20, Orange, Chalk)]).At(0, 0, 33).MirroredAlong(),
        Bar(44, 0.6f, Chalk),
        Disc(8, 0x7A45D0),
        Patch(Outline.Star(6, 2.7f), 0xFFC828),
    ];

    public static Shape Hurdle() => [Box(2.6f, 0.8f, 0.2f, Chalk).At(0, 2.6f, 0), Pane(0.25f, 2.4f, Chalk).At(1.1f, 1.2f, 0).Mirrored()];

    /// <summary>
    /// Strings are chords of the hoop, 2 * sqrt(49 - x * x) long, with x in steps of 1.8: 14 in the
    /// middle, about 8.9 at the edge. Quarter turns supply the cross strings. Stretching comes
    /// after, so hoop and strings become the same oval.
    /// </summary>
    public static Shape Racket(Paint frame) => Shape.Join(
    [
        Cylinder(1, 10, Chalk, sides: 6).On(0, 0, 0),
        Beam(new(0, 9, 0), new(3.6f, 17.5f, 0), 0.9f, frame.Glossy).Mirrored(),
        Shape.Join(
        [
            Torus(7, 0.65f, frame.Glossy, sides: 16, tubeSides: 4).Turned(90, 0, 0),
            Each(7, i => Box(0.2f, 2 * MathF.Sqrt(49 - (i - 3) * (i - 3) * 3.24f), 0.2f, Chalk).At((i - 3) * 1.8f, 0, 0))
                .Around(4, Vector3.Forward),
        ]).Scaled(1, 1.3f, 1).At(0, 25, 0),
    ]).Turned(0, 0, -6);

    /// <summary>
    /// The net is made about the origin and then moved under the hoop, since Around(7) turns its
    /// strands about that axis.
    /// </summary>
    public static Shape Basket() =>
    [
        Box(5, 4, 6, 0x7A45D0, bevel: 0.5f).On(0, 0, 4),
        Beam(new(0, 3, 4), new(0, 28, 1), 1.6f, 0x7A45D0),
        Box(17, 11, 0.8f, Chalk).At(0, 30, 0),
        Pane(7, 5, 0xF0442E).At(0, 28.5f, -0.6f),
        Torus(3.4f, 0.4f, Orange, sides: 10, tubeSides: 4).At(0, 26, -4),
        Beam(new(3.3f, 26, 0), new(1.6f, 20.5f, 1.2f), 0.2f, Chalk).MirroredAlong().Around(7).At(0, 0, -4),
    ];

    private static Shape Player(Paint shirt) =>
    [
        Beam(new(0.9f, 0, 0), new(0.4f, 2.4f, 0), 0.7f, Chalk).Mirrored(),
        Box(2, 2.3f, 1.1f, shirt).On(0, 2.3f, 0),
        Beam(new(1, 4.2f, 0), new(2.2f, 5.6f, 0), 0.55f, shirt).Mirrored(),
        Blob(0.9f, 0xE8A878).At(0, 5.4f, 0),
    ];
}
