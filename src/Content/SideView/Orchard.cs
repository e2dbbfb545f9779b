/*
 * Supplies SideCourse with a long autumn level: track profile, colours, weather, scenery and
 * obstacles. SideCourse takes Backdrop and Horizon as builders, both to show the scenery and to
 * prepare its meshes before the first load, so their result should depend on the level alone. Hay
 * and Apples build small pieces resting on y = 0, which lets the nearer row set them down at
 * whatever height Ground returns.
 */
namespace Vaulters.Content.SideView;

/// <summary>Autumn in the orchards: a russet hill, a mill pond, rows of red and gold trees, a barn of bricks and stacks of hay.</summary>
public sealed class Orchard : SideLevel
{
    public override int PrefsId => 106;

    public override float FinishDistance => 600;

    public override float PondLength => 91;

    public override float[] StarHeights => [3, 7, 11];

    public override SidePalette Palette { get; } =
        new(Grass: 0xB8B04A, Earth: 0x8E5A36, Rock: 0x8A7E74, Leaves: 0xE07A2A, NearHills: 0xB89A48, FarHills: 0x9A8A6A,
            Mountains: 0x8A8AAE)
        { Deck = 0xE8C27A, Trestle = 0x7A3A22 };

    /// <summary>
    /// The 54 samples reach from x = 91 to 621, short of the land's end at 690. Past the last one
    /// SideCourse clamps the index and holds its height of 1, so the frame at x = 622 has level
    /// ground.
    /// </summary>
    public override float[] Relief { get; } =
        [0.5f, 1, 1, 1, 1.5f, 2.5f, 3.5f, 4, 3, 2, 1, 1, 1.5f, 2, 2.5f, 2, 1.5f, 1, 1, 1, 2, 3, 4, 5, 3, 1.5f, 1, 1, 1, 1, 1,
            1, 1, 1, 1, 1, 1, 1, 1.5f, 2.5f, 3, 2, 1, 0.5f, 1, 2, 2.5f, 1.5f, 1, 0.5f, 1, 1.5f, 1, 1];

    protected override int PredefinedEngineLevel => 0;

    protected override Weather Weather => new()
    {
        Sky = new() { Zenith = Colour.Hex(0x4A7FCC), Horizon = Colour.Hex(0xFFE4BC), CloudCover = 0.45f },
        SunColour = Colour.Hex(0xFFE0B0),
        SunHeight = 26,
        FogStart = 230,
        FogEnd = 1400,
    };

    protected internal override Shape Backdrop()
    {
        var palette = Palette;
        Shape[] trees = [Trees.Round(palette.Leaves, seed: 1), Trees.Round(0xC8402A, seed: 2), Trees.Broadleaf(0xF2B02A, 3), Trees.Poplar(0xD8962A)];
        Shape[] near = [Hay(), Trees.Bush(0xA8482A), Apples()];
        return
        [
            Backdrops.Row(trees, 10, 9, 21, Ground, seed: 71, from: -200, to: FinishDistance + 100),
            Backdrops.Row(near, 9, 4, 8, Ground, seed: 72, from: 30, to: FinishDistance + 80),
        ];

        float Ground(float x) => SideCourse.DryHeight(this, x);
    }

    protected internal override Shape Horizon()
    {
        var palette = Palette;
        return
        [
            Backdrops.Ridge(z: 45, baseY: -6, height: 24, waveLength: 80, palette.NearHills, seed: 81),
            Backdrops.Ridge(z: 130, baseY: -10, height: 55, waveLength: 150, palette.FarHills, seed: 82, depth: 20),
            Backdrops.Ridge(z: 520, baseY: -20, height: 200, waveLength: 260, palette.Mountains, seed: 83, depth: 60),
            Backdrops.Clouds(z: 320, lowest: 90, highest: 170, count: 14, seed: 84),
        ];
    }

    protected override void Furnish(SideCourse course)
    {
        SideFeatures.Boards(course, x: 110, count: 6, 0xF4F7FB);
        SideFeatures.BrickWall(course, x: 140, rows: 5, columns: 3, 0xB84A32);
        SideProps.Barrels(course, x: 190);
        SideFeatures.Boards(course, x: 250, count: 6, 0xC84A2A);
        SideFeatures.WoodenFrame(course, x: FinishDistance + 22, storeys: 3, width: 5, 0xB84A32);
    }

    /// <summary>
    /// The cylinder is built upright about its middle: the turn about x lays it along z, and the
    /// lift of 0.9, its radius, rests it on the ground.
    /// </summary>
    private static Shape Hay() =>
        Cylinder(0.9f, 1.4f, 0xF2C94C, 12, 0.1f).Turned(90, 0, 0).At(0, 0.9f, 0);

    /// <summary>
    /// Six apples lie in two rows of three: i % 3 picks the column and the whole-number i / 3 the
    /// row, so i = 4 is at x = 0, z = 0.2. Centres at 0.66 sink each ball of radius 0.16 by 0.1
    /// into the crate, whose top is at 0.6.
    /// </summary>
    private static Shape Apples() =>
    [
        Box(1.2f, 0.6f, 0.8f, 0x9A6A3A, 0.04f).At(0, 0.3f, 0),
        Shapes.Each(6, i => Sphere(0.16f, Paint.Lacquer(0xD8302A), 8).At(-0.4f + i % 3 * 0.4f, 0.66f, -0.2f + i / 3 * 0.4f)),
    ];
}
