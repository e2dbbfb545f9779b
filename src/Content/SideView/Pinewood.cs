/*
 * Defines a forest level that SideCourse turns into a track with scenery. Backdrop stands firs and
 * smaller things, among them the piles from Logs, on the dry ground close behind the track.
 * Horizon layers ridges, a second row of firs and clouds further back, and that row depends on the
 * shape of the nearest ridge. Furnish adds obstacles that the car meets between the pond and the
 * land's end.
 */
namespace Vaulters.Content.SideView;

/// <summary>A pine forest in the hills: a dark wooded slope down to a forest pond, a logging track with log piles, and blue ranges behind.</summary>
public sealed class Pinewood : SideLevel
{
    public override int PrefsId => 103;

    public override float FinishDistance => 330;

    public override float PondLength => 108;

    public override float[] StarHeights => [3, 6.5f, 10];

    public override SidePalette Palette { get; } =
        new(Grass: 0x5E9E3C, Earth: 0x7A5436, Rock: 0x7E8088, Leaves: 0x2E6E3A, NearHills: 0x3E7E48, FarHills: 0x5C8C84,
            Mountains: 0x6A86B0)
        { Deck = 0xD8A866, Trestle = 0x6A4428 };

    /// <summary>
    /// The tallest hill, 5.5 at index 17, is at x = 278, and from x = 308 the ground is flat at 1.
    /// The list ends at x = 378; its last height holds to the land's end at 420.
    /// </summary>
    public override float[] Relief { get; } =
        [0.5f, 2, 3.5f, 4, 3, 2, 1.5f, 1, 1.5f, 2.5f, 3, 2.5f, 2, 1.5f, 1, 2, 4, 5.5f, 3, 1.5f, 1, 1, 1, 1, 1, 1, 1, 1];

    protected override int PredefinedEngineLevel => 1;

    protected override Weather Weather => new()
    {
        Sky = new() { Zenith = Colour.Hex(0x3F7FD8), Horizon = Colour.Hex(0xD6EEF0), CloudCover = 0.5f },
        SunHeight = 40,
        FogStart = 220,
        FogEnd = 1300,
    };

    protected internal override Shape Backdrop()
    {
        var palette = Palette;
        Shape[] pines = [Trees.Fir(palette.Leaves), Trees.Fir(0x3C7A40), Trees.Fir(0x24583A, 0x3E8A4C), Trees.Poplar(0x4E8E3A, seed: 3)];
        Shape[] near = [Trees.Bush(0x3E8A3A), Landforms.Rock(0.9f, palette.Rock, seed: 2), Logs()];
        return
        [
            Backdrops.Row(pines, 8, 9, 22, Ground, seed: 11, from: -200, to: FinishDistance + 100),
            Backdrops.Row(near, 10, 4, 8, Ground, seed: 12, from: 30, to: FinishDistance + 80),
        ];

        float Ground(float x) => SideCourse.DryHeight(this, x);
    }

    /// <summary>
    /// The fir row stands on the first ridge: RidgeHeight gets that ridge's own z, base, height,
    /// wave length and seed (40, -4, 30, 60, 21), so both lines must change together or the trees
    /// part from the hill. Taking off 6 sinks their feet below its crest.
    /// </summary>
    protected internal override Shape Horizon()
    {
        var palette = Palette;
        return
        [
            Backdrops.Ridge(z: 40, baseY: -4, height: 30, waveLength: 60, palette.NearHills, seed: 21),
            Backdrops.Row([Trees.Fir(0x2E5E40).Scaled(2.2f)], 14, 55, 70, x => Backdrops.RidgeHeight(x, 40, -4, 30, 60, 21) - 6, seed: 22),
            Backdrops.Ridge(z: 140, baseY: -10, height: 80, waveLength: 140, palette.FarHills, seed: 23, depth: 20),
            Backdrops.Ridge(z: 520, baseY: -20, height: 260, waveLength: 220, palette.Mountains, seed: 24, depth: 60),
            Backdrops.Clouds(z: 300, lowest: 100, highest: 180, count: 16, seed: 25),
        ];
    }

    protected override void Furnish(SideCourse course)
    {
        SideProps.Crates(course, x: 130, rows: 3);
        SideProps.Barrels(course, x: 160);
        SideFeatures.Boards(course, x: 205, count: 5, 0xC88A50);
        SideFeatures.WoodenFrame(course, x: FinishDistance + 22, storeys: 3, width: 4, 0x8A5A30);
    }

    /// <summary>
    /// The turn lays the logs along z. i % 2 picks the side and the whole-number i / 2 the layer;
    /// sides 0.72 apart leave a gap of 0.02 between logs of radius 0.35.
    /// </summary>
    private static Shape Logs() => Shapes.Each(3, i =>
        Cylinder(0.35f, 4, Paint.Matte(0x8A5A34), 8, 0.05f).Turned(90, 0, 0).At(-0.36f + i % 2 * 0.72f, 0.35f + i / 2 * 0.62f, 0));
}
