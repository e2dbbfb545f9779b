/*
 * Lays out a dry-plains level for SideCourse to build and furnish. Acacia makes the trees for both
 * scenery layers: at full size in Backdrop, where they stand on the dry ground, and enlarged in
 * Horizon, where they stand at a fixed height. Mound and Tuft fill in around them, and Furnish
 * sets obstacles along the track and a frame past the flag.
 */
namespace Vaulters.Content.SideView;

/// <summary>The dry plains: a red termite hill for the ramp, a watering hole, flat-topped trees, a wooden lookout and a long golden run.</summary>
public sealed class Savanna : SideLevel
{
    public override int PrefsId => 109;

    public override float FinishDistance => 400;

    public override float PondLength => 134;

    public override float[] StarHeights => [3.5f, 8, 12];

    public override SidePalette Palette { get; } =
        new(Grass: 0xE0C060, Earth: 0xB0663A, Rock: 0x9A6A4A, Leaves: 0x6E8E3A, NearHills: 0xD0A050, FarHills: 0xB89A6A,
            Mountains: 0xA88EA0)
        { Deck = 0xF2D08A, Trestle = 0x6A3A22 };

    /// <summary>
    /// The last hill, 5.5 at index 21, is at x = 344. The ground settles to 0.5 from x = 384, so
    /// the flag at 400 has only 16 m of flat before it; a nearer flag would stand on the slope.
    /// </summary>
    public override float[] Relief { get; } =
        [0.5f, 1.5f, 2.5f, 2, 1.5f, 1, 0.5f, 0.5f, 1, 2, 3, 4, 4.5f, 3.5f, 2, 1, 0.5f, 0.5f, 1.5f, 3, 4.5f, 5.5f, 4, 2, 1, 0.5f,
            0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f];

    protected override int PredefinedEngineLevel => 3;

    protected override Weather Weather => new()
    {
        Sky = new() { Zenith = Colour.Hex(0x3A8AE0), Horizon = Colour.Hex(0xFFE8B0), CloudCover = 0.2f },
        SunColour = Colour.Hex(0xFFE8C0),
        SunHeight = 36,
        FogStart = 260,
        FogEnd = 1600,
    };

    protected internal override Shape Backdrop()
    {
        var palette = Palette;
        Shape[] far = [Acacia(palette.Leaves), Acacia(0x7E9A3A), Mound(palette.Earth), Landforms.Rock(2, palette.Rock, seed: 6)];
        Shape[] near = [Tuft(), Landforms.Rock(0.7f, palette.Rock, seed: 7), Tuft()];
        return
        [
            Backdrops.Row(far, 20, 10, 21, Ground, seed: 131, from: -200, to: FinishDistance + 100),
            Backdrops.Row(near, 6, 4, 8, Ground, seed: 132, from: 30, to: FinishDistance + 80),
        ];

        float Ground(float x) => SideCourse.DryHeight(this, x);
    }

    /// <summary>
    /// The distant acacias use a constant height of 0 and so do not follow the ridges. Scaling the
    /// whole tree by 1.8 also raises its crown, from y = 6 to 10.8.
    /// </summary>
    protected internal override Shape Horizon()
    {
        var palette = Palette;
        return
        [
            Backdrops.Ridge(z: 50, baseY: -5, height: 10, waveLength: 140, palette.NearHills, seed: 141),
            Backdrops.Row([Acacia(0x5A7A3A).Scaled(1.8f)], 40, 70, 90, _ => 0, seed: 142),
            Backdrops.Ridge(z: 180, baseY: -10, height: 40, waveLength: 200, palette.FarHills, seed: 143, depth: 20),
            Landforms.Mountain(200, 160, palette.Mountains, 0xF4F8FF, seed: 6).At(300, -20, 650),
            Backdrops.Clouds(z: 340, lowest: 110, highest: 190, count: 8, seed: 144),
        ];
    }

    protected override void Furnish(SideCourse course)
    {
        SideProps.Crates(course, x: 150, rows: 3);
        SideProps.Barrels(course, x: 180);
        SideFeatures.BrickWall(course, x: 245, rows: 4, columns: 3, 0xB0663A);
        SideFeatures.Glider(course, x: 310, height: 15, travel: 26, speed: 0.9f, Paint.Lacquer(0x2FB0A0));
        SideFeatures.WoodenFrame(course, x: FinishDistance + 24, storeys: 4, width: 4, 0x8A5A30);
    }

    /// <summary>
    /// The trunk ends at y = 5 and the crown starts at 6, so the two limbs carry it: they leave the
    /// trunk at 4 and 4.5 and end at 6. The dome is flattened before it is moved, which leaves that
    /// height alone; 3.6 * 0.35 makes the crown 1.26 thick.
    /// </summary>
    private static Shape Acacia(Paint leaves) =>
    [
        Cylinder(0.35f, 5, Paint.Matte(0x6A4A30), 6).At(0, 2.5f, 0),
        Beam(new(0, 4, 0), new(1.6f, 6, 0), 0.25f, Paint.Matte(0x6A4A30)),
        Beam(new(0, 4.5f, 0), new(-1.4f, 6, 0), 0.22f, Paint.Matte(0x6A4A30)),
        Dome(3.6f, leaves, 9).Scaled(1, 0.35f, 0.8f).At(0, 6, 0),
    ];

    /// <summary>
    /// Lifting the cone by 1.8, half its height, puts its foot on the ground; the top radius of 0.3
    /// blunts the tip.
    /// </summary>
    private static Shape Mound(Paint earth) => Cone(1.4f, 3.6f, earth.Darker(0.1f), 7, topRadius: 0.3f).At(0, 1.8f, 0).Mottled(0.05f, 2);

    /// <summary>
    /// Five blades fan out evenly: i = 0 is turned -24 degrees at x = -0.3, i = 2 stands upright in
    /// the middle and i = 4 is turned 24 at 0.3. Centred at 0.35 with a height of 0.8, they start a
    /// little below the ground.
    /// </summary>
    private static Shape Tuft() =>
        Shapes.Each(5, i => Cone(0.1f, 0.8f, Paint.Matte(0xC8A84A), 4).Turned(0, 0, -24 + i * 12).At(-0.3f + i * 0.15f, 0.35f, 0));
}
