/*
 * Composes the beach's scenery from primitive solids. Each method lists coloured parts in local
 * coordinates, shifts them into position and returns them joined as one shape, leaving placement
 * in the level to the caller. The private parasol, towel, turret and flag builders are shared
 * parts that the larger models scale, tilt and move. The methods keep no state beyond the static
 * paints, so they can be called in whatever order suits.
 */
namespace Vaulters.Content.Levels;

/// <summary>What stands and floats on the <see cref="Beach"/>.</summary>
internal static class BeachModels
{
    /// <summary>
    /// Entries 0 to 2 are picked by fixed index below, so the list needs at least three and its
    /// order decides those colours. Pier cycles through it modulo its length.
    /// </summary>
    public static readonly Paint[] Brights = [0xFF4F6E, 0xFFC61F, 0x2F8FE8, 0xFF8A24, 0x9B5DE5, 0x22C98A];

    private static readonly Paint White = 0xFFFCF2;
    private static readonly Paint Timber = 0x9A6238;
    private static readonly Paint Tan = 0xE8A070;
    private static readonly Paint PackedSand = 0xEDBE6C;
    private static readonly Paint Window = Paint.Glass(0x3A9BD9);

    /// <summary>
    /// Each storey is 4 high and the walls run 0.4 past the last one, so five floors give walls and
    /// a terrace base at 20.4. The floor count also picks the parasol's colour by remainder, so it
    /// must not be negative.
    /// </summary>
    public static Shape Hotel(int floors, Paint walls)
    {
        const float Storey = 4;

        // The window boxes run right through the building and stand 0.15 proud of the 27 by 18
        // walls. Keeping only the facets that face outwards leaves thin panes, with no sides or
        // tops. The slab's top lands at exactly 4, where the next storey starts.
        Shape floor =
        [
            Slab(Outline.Rectangle(30, 21, cut: 4), 0.9f, White).On(0, Storey - 0.9f, 0),
            Box(3.4f, 2.2f, 18.3f, Window).Repeated(4, 5, 0, 0).At(-7.5f, 1.6f, 0).Keeping(facet => MathF.Abs(facet.Normal.Z) > 0.9f),
            Box(27.3f, 2.2f, 8, Window).At(0, 1.6f, 0).Keeping(facet => MathF.Abs(facet.Normal.X) > 0.9f),
        ];
        Shape terrace =
        [
            Box(13, 0.6f, 10, Paint.Glass(0x3FDDF0)).On(-4, 0, 0),
            Box(6, 3.4f, 7, walls).On(8, 0, 3),
            Parasol(Brights[floors % Brights.Length]).Scaled(0.7f).At(8, 0, -5),
        ];
        return
        [
            Slab(Outline.Rectangle(27, 18, cut: 3), floors * Storey + 0.4f, walls).On(0, 0, 0),
            floor.Repeated(floors, 0, Storey, 0),
            terrace.At(0, floors * Storey + 0.4f, 0),
        ];
    }

    /// <summary>
    /// Five boards, each 1 wide, sit at x -2 to 2, with the paint on even indexes so that both
    /// outer boards are coloured.
    /// </summary>
    public static Shape Hut(Paint paint) =>
    [
        Each(5, i => Box(1, 4.4f, 5, i % 2 == 0 ? paint : White).On(i - 2, 0, 0).Bottomless()),
        Roof(6.2f, 2.4f, 6, paint).On(0, 4.4f, 0),
        Box(1.8f, 3.2f, 5.3f, paint.Darker(0.35f)).On(0, 0, 0),
    ];

    /// <summary>A parasol and two towels, one of them taken.</summary>
    public static Shape Sunbathers(Paint parasol, Paint towel) =>
    [
        Parasol(parasol).Turned(0, 0, 8),
        Towel(towel).At(4.4f, 0, 1),
        Towel(parasol).Turned(0, 20, 0).At(-1.5f, 0, -4.6f),
        Blob(0.6f, Tan).At(4.4f, 0.7f, 2.6f),
        Box(1.2f, 0.5f, 1.4f, Tan).At(4.4f, 0.5f, 1.3f).Bottomless(),
        Box(1.25f, 0.55f, 0.7f, parasol).At(4.4f, 0.5f, 0.3f).Bottomless(),
        Box(0.45f, 0.4f, 1.5f, Tan).At(0.35f, 0.5f, -0.8f).Bottomless().Mirrored().At(4.4f, 0, 0),
    ];

    /// <summary>
    /// Only the upward facets are kept, since the sides and underside would add little on the sand.
    /// </summary>
    public static Shape Starfish(Paint paint) =>
        Slab(Outline.Star(1.3f, 0.5f), 0.3f, paint).At(0, 0.1f, 0).Keeping(facet => facet.Normal.Y > 0.9f);

    /// <summary>
    /// The product of X and Z is positive in two opposite quarters, so those turn white and the
    /// other two keep the paint.
    /// </summary>
    public static Shape SwimRing(Paint paint) =>
    [
        Torus(1.6f, 0.65f, paint.Glossy, sides: 8, tubeSides: 4).Painted(White, facet => facet.Centre.X * facet.Centre.Z > 0)
            .At(0, 0.25f, 0),
        Blob(0.8f, Tan).At(0, 1, 0),
    ];

    /// <summary>
    /// Each level starts where the last one ends: 6 + 0.5 = 6.5, then 8.1, then 9.9 for the roof.
    /// Change one height and everything above it has to move too. The legs start 1 below the
    /// origin.
    /// </summary>
    public static Shape LifeguardTower() =>
    [
        Beam(new(3, -1, 3), new(2, 6, 2), 0.5f, White).Around(4),
        Box(7, 0.5f, 7, White).On(0, 6, 0),
        Box(4.6f, 1.6f, 4.6f, Brights[0]).On(0, 6.5f, 0),
        Box(4.3f, 1.8f, 4.3f, Window).On(0, 8.1f, 0),
        Cone(4.8f, 2, Brights[1], sides: 4).On(0, 9.9f, 0),
        Flag(Brights[0]).At(3.2f, 6.5f, 3.2f),
    ];

    /// <summary>
    /// The middle turret's tip is at 1 + 6.2 * 1.5 = 10.3, so the flagpole, which starts at 9.5, is
    /// rooted inside it.
    /// </summary>
    public static Shape Sandcastle() =>
    [
        Box(8, 2.8f, 8, PackedSand).On(0, 0, 0).Grounded(),
        Turret().At(4, 0, 4).Around(4),
        Turret().Scaled(1.5f).At(0, 1, 0),
        Box(2, 2, 8.2f, Timber).On(0, 0, 0),
        Flag(Brights[2]).Scaled(0.6f).At(0, 9.5f, 0),
    ];

    /// <summary>
    /// The ship is built upright, then joined so that one tilt and one sinking carry hull, masts
    /// and sail together.
    /// </summary>
    public static Shape Shipwreck() => Shape.Join(
    [
        Nautical.Hull(38, 13, 7, Timber, Timber.Darker(0.35f), 0xC98F52),
        Box(10.5f, 5, 9, 0xB8402F).On(0, 7, -12),
        Rod(new(0, 7, 3), new(0, 33, 3), 0.6f, Timber),
        Rod(new(-8, 27, 3.6f), new(8, 27, 3.6f), 0.4f, Timber),
        Extrude(Outline.Of((-7.5f, 27), (7.5f, 27), (8, 15), (4, 18), (2, 14), (-2, 17.5f), (-7, 15)), 0.2f, White).At(0, 0, 4),
        Flag(0x23202E).At(0, 29, 3),
    ]).Turned(-9, 0, 14).At(0, -3, 0);

    /// <summary>
    /// An even number of sides lets the two greens alternate all the way round without two alike
    /// meeting at the seam.
    /// </summary>
    public static Shape Melon() => Lathe(
        10, (_, side) => Paint.Lacquer(side % 2 == 0 ? 0x1F8A3Cu : 0x8AD95Au), (0, -1.5f), (1.2f, -1), (1.6f, 0), (1.2f, 1), (0, 1.5f));

    public static Shape TreasureChest() =>
    [
        Box(4, 2.8f, 2.8f, Timber, bevel: 0.6f),
        Box(0.6f, 2.9f, 2.9f, Brights[1].Polished, bevel: 0.6f).At(1.1f, 0, 0).Mirrored(),
        Box(0.8f, 0.9f, 0.3f, Brights[1].Polished).At(0, 0.2f, -1.5f),
    ];

    /// <summary>A ripple that the wind has left in the sand.</summary>
    public static Shape Ripple(Paint paint) => Patch(Outline.Of((-5, 0), (-2, 1), (2, 0.2f), (5, 1), (2, -0.6f), (-2, 0.2f)), paint);

    /// <summary>
    /// The pole starts 0.5 below the origin, so its foot stays buried when the parasol is tilted.
    /// </summary>
    private static Shape Parasol(Paint paint) =>
    [
        Lathe(8, (_, side) => side % 2 == 0 ? paint : White, (3.6f, 4.2f), (2.1f, 5.2f), (0, 5.7f)),
        Cone(0.14f, 5, White, sides: 3, topRadius: 0.14f).On(0, -0.5f, 0),
    ];

    private static Shape Towel(Paint paint) =>
        Each(5, i => Patch(Outline.Rectangle(2.6f, 1), i % 2 == 0 ? paint : White).At(0, 0.25f, i - 2));

    private static Shape Turret() =>
        Lathe(PackedSand, 7, (1.7f, 0), (1.3f, 3.8f), (1.8f, 4), (1.8f, 4.7f), (1.2f, 4.7f), (0, 6.2f)).Bottomless().Grounded();

    /// <summary>
    /// The cloth is a single triangle, so it is made two-sided to be seen from behind as well.
    /// </summary>
    private static Shape Flag(Paint cloth) =>
    [
        Cylinder(0.12f, 8, White, sides: 3).On(0, 0, 0),
        Face(cloth, new(0, 8, 0), new(3.6f, 7, 0), new(0, 5.8f, 0)).TwoSided(),
    ];
}
