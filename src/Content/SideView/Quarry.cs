/*
 * Gives SideCourse a long quarry level, from the track's profile to its paints, weather and
 * obstacles. The scenery is mostly put together here from boxes, cones and rods: Crane, Heap and
 * Shed fill the further row of Backdrop, Block the nearer one, and Terraces the front of Horizon.
 * Both rows ask Ground for their height, so they follow the same relief that the car drives on.
 * Furnish mixes set positions with ones measured from the flag.
 */
namespace Vaulters.Content.SideView;

/// <summary>A stone quarry at work: grey terraces, a flooded pit, cranes and spoil heaps, brick sheds and a lift at the face.</summary>
public sealed class Quarry : SideLevel
{
    public override int PrefsId => 107;

    public override float FinishDistance => 600;

    public override float PondLength => 108;

    public override float[] StarHeights => [3.5f, 7.5f, 11.5f];

    public override SidePalette Palette { get; } =
        new(Grass: 0xC8C4B4, Earth: 0x9A948A, Rock: 0x6E6A66, Leaves: 0x6E9A4A, NearHills: 0xB4ACA0, FarHills: 0xA0A4A8,
            Mountains: 0x8E9AB4)
        { Water = Paint.Glass(0x4AB0A8), Deck = 0xFFC21F, Trestle = 0x3A3E48 };

    /// <summary>
    /// The highest crest is the 5 at index 5, x = 158, soon after the pond. Samples end at x = 628,
    /// and the ground keeps the last height of 1 from there to the land's end at 690.
    /// </summary>
    public override float[] Relief { get; } =
        [0.5f, 0.5f, 1, 2.5f, 4, 5, 4, 2.5f, 1, 0.5f, 0.5f, 1.5f, 3, 4, 3.5f, 2, 1, 1, 2, 3, 3, 2, 1, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f,
            0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 1.5f, 2.5f, 3, 2, 1, 0.5f, 1, 2, 2.5f, 1.5f, 1, 0.5f, 1, 1.5f,
            1, 1];

    protected override int PredefinedEngineLevel => 1;

    protected override Weather Weather => new()
    {
        Sky = new() { Zenith = Colour.Hex(0x5A86C8), Horizon = Colour.Hex(0xE4E8EC), CloudCover = 0.6f },
        SunHeight = 44,
        FogStart = 220,
        FogEnd = 1300,
    };

    protected internal override Shape Backdrop()
    {
        var palette = Palette;
        Shape[] far = [Crane(), Heap(palette.Rock), Shed(0xB84A32), Heap(0xA89A84), Trees.Poplar(palette.Leaves)];
        Shape[] near = [Landforms.Rock(1, palette.Rock, seed: 5), Block(), Cone(0.5f, 1, Paint.Lacquer(0xFF7A1F), 8).At(0, 0.5f, 0)];
        return
        [
            Backdrops.Row(far, 16, 10, 21, Ground, seed: 91, from: -200, to: FinishDistance + 100),
            Backdrops.Row(near, 8, 4, 8, Ground, seed: 92, from: 30, to: FinishDistance + 80),
        ];

        float Ground(float x) => SideCourse.DryHeight(this, x);
    }

    /// <summary>
    /// Terraces gives four low ridges, each 8 m further back and 9 m higher than the one before: z
    /// runs 40, 48, 56, 64 and the bases -4, 5, 14, 23. They rise to the front of the far hills at
    /// z = 150, so a larger step count brings the two closer.
    /// </summary>
    protected internal override Shape Horizon()
    {
        var palette = Palette;
        return
        [
            Terraces(palette),
            Backdrops.Ridge(z: 150, baseY: -10, height: 70, waveLength: 120, palette.FarHills, seed: 102, depth: 20),
            Backdrops.Ridge(z: 540, baseY: -20, height: 210, waveLength: 280, palette.Mountains, seed: 103, depth: 60),
            Backdrops.Clouds(z: 320, lowest: 100, highest: 180, count: 16, seed: 104),
        ];
    }

    protected override void Furnish(SideCourse course)
    {
        SideProps.Barrels(course, x: 130);
        SideFeatures.Glider(course, x: 190, height: 14, travel: 20, speed: 0.7f, Paint.Lacquer(0xFFC21F));
        SideFeatures.BrickWall(course, x: 250, rows: 6, columns: 2, 0xE8E0D0);
        SideFeatures.Lift(course, x: FinishDistance - 22, rise: 5);
        SideProps.Crates(course, x: FinishDistance + 25, rows: 4);
    }

    /// <summary>The worked face of the quarry: steps of stone one above the other.</summary>
    private static Shape Terraces(SidePalette palette) => Shapes.Each(4, step =>
        Backdrops.Ridge(z: 40 + step * 8, baseY: -4 + step * 9, height: 3, waveLength: 120, step % 2 == 0 ? palette.NearHills : palette.Rock.Lighter(0.2f),
            seed: 101 + step));

    /// <summary>
    /// The parts share their joints by number alone. The boom, 14 long and centred on x = 4, spans
    /// -3 to 11, with the counterweight under its short end. The rope hangs at x = 9 from y = 16 to
    /// 9, where the top of the 1 m load at 8.5 meets it, so rope and load must move together.
    /// </summary>
    private static Shape Crane() =>
    [
        Box(0.6f, 16, 0.6f, Paint.Lacquer(0xFFC21F)).At(0, 8, 0),
        Box(14, 0.5f, 0.5f, Paint.Lacquer(0xFFC21F)).At(4, 16, 0),
        Box(2, 1.4f, 1.4f, Paint.Matte(0x4A4F5C)).At(-2.5f, 15.4f, 0),
        Rod(new(9, 16, 0), new(9, 9, 0), 0.04f, Paint.Matte(0x20242E)),
        Box(1, 1, 1, Paint.Matte(0x6E6A66)).At(9, 8.5f, 0),
    ];

    /// <summary>
    /// Unlike the cone in Backdrop, this one is not lifted by half its height, so its lower half
    /// lies below the ground line.
    /// </summary>
    private static Shape Heap(Paint stone) => Cone(5, 4, stone, 7).Mottled(0.05f, 3);

    private static Shape Block() => Box(1.4f, 1, 1, 0xD8D0C4, 0.06f).At(0, 0.5f, 0);

    /// <summary>
    /// The roof starts at y = 3, the top of the walls, and overhangs them by 0.3 at the ends. The
    /// door's front is at z = -2.07, just proud of the wall at -2 on the camera's side, so it is
    /// not hidden.
    /// </summary>
    private static Shape Shed(Paint walls) =>
    [
        Box(5, 3, 4, walls, 0.05f).At(0, 1.5f, 0),
        Roof(5.6f, 1.4f, 4.4f, Paint.Matte(0x4A4F5C)).At(0, 3, 0),
        Box(1.4f, 2, 0.1f, Paint.Matte(0x3A3E48)).At(0, 1, -2.02f),
    ];
}
