/*
 * Provides SideCourse with a long coastal level whose backdrop follows the dry ground while its
 * horizon is open water. Hut, Parasol and Grass build the beach pieces that Backdrop mixes with
 * palms and rocks in two rows. Horizon lays a flat sea, floats boats on it and closes the view
 * with mountains and clouds. Furnish places walls, a glider and crates, the last wall beyond the
 * flag.
 */
namespace Vaulters.Content.SideView;

/// <summary>A sunny coast: a grassy headland with the ramp, a rock pool, then dunes and beach huts along the sand, and the sea behind.</summary>
public sealed class Seaside : SideLevel
{
    public override int PrefsId => 104;

    public override float FinishDistance => 600;

    public override float PondLength => 134;

    public override float[] StarHeights => [3, 7, 11];

    /// <summary>
    /// NearHills is the colour of the sea in Horizon here, not of land, while Water paints only the
    /// pond that SideCourse builds.
    /// </summary>
    public override SidePalette Palette { get; } =
        new(Grass: 0xF2DCA0, Earth: 0xD2A86A, Rock: 0x9C8E80, Leaves: 0x4FAE4A, NearHills: 0x2FA6D8, FarHills: 0x1E86C8,
            Mountains: 0x8EB4D8)
        { Water = Paint.Glass(0x2FC0D8), Deck = 0xF4F7FB, Trestle = 0x2F7FD0 };

    /// <summary>
    /// The 44 samples end at x = 564, before the flag at 600. There the index works out at 46 and
    /// is clamped to 43, so the finish and everything up to the land's end at 690 stand at the last
    /// height, 1.
    /// </summary>
    public override float[] Relief { get; } =
        [0.5f, 1.5f, 2.5f, 1, 0.5f, 0.5f, 1, 2, 2.5f, 2, 1, 0.5f, 0.5f, 1.5f, 3, 4, 4, 3, 2, 1, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f,
            0.5f, 0.5f, 1.5f, 2.5f, 3, 2, 1, 0.5f, 1, 2, 2.5f, 1.5f, 1, 0.5f, 1, 1.5f, 1, 1];

    protected override int PredefinedEngineLevel => 3;

    protected override Weather Weather => new()
    {
        Sky = new() { Zenith = Colour.Hex(0x1F8FF0), Horizon = Colour.Hex(0xD8F4FF), CloudCover = 0.3f },
        SunHeight = 55,
        FogStart = 300,
        FogEnd = 1800,
    };

    protected internal override Shape Backdrop()
    {
        var palette = Palette;
        Shape[] palms = [Trees.Palm(palette.Leaves), Trees.Palm(0x3F9E3A, lean: -2.5f), Hut(0xE8362B), Hut(0x2F7FD0), Hut(0xFFD02B)];
        Shape[] near = [Grass(), Landforms.Rock(0.8f, palette.Rock, seed: 3), Parasol(0xE8362B), Parasol(0x2FB0A0)];
        return
        [
            Backdrops.Row(palms, 15, 10, 21, Ground, seed: 31, from: -200, to: FinishDistance + 100),
            Backdrops.Row(near, 8, 4, 8, Ground, seed: 32, from: 30, to: FinishDistance + 80),
        ];

        float Ground(float x) => SideCourse.DryHeight(this, x);
    }

    /// <summary>
    /// A ridge only 0.2 high but 610 deep serves as the sea. The boats and the lighthouse stand
    /// close to its base of -3, so a change to baseY must be carried over to their y values.
    /// </summary>
    protected internal override Shape Horizon()
    {
        var palette = Palette;
        return
        [
            // The sea, out to the haze.
            Backdrops.Ridge(z: 330, baseY: -3, height: 0.2f, waveLength: 40, palette.NearHills, seed: 41, depth: 610),
            Nautical.Sailboat(0xF4F7FB).Scaled(1.6f).At(160, -2.5f, 120),
            Nautical.Lighthouse(0xE8362B).Scaled(1.5f).At(FinishDistance + 40, -3, 90),
            Nautical.Tug(0xE8362B).Scaled(1.4f).At(420, -2.8f, 160),
            Backdrops.Ridge(z: 600, baseY: -20, height: 120, waveLength: 300, palette.Mountains, seed: 43, depth: 60),
            Backdrops.Clouds(z: 320, lowest: 90, highest: 170, count: 12, seed: 44),
        ];
    }

    protected override void Furnish(SideCourse course)
    {
        SideFeatures.BrickWall(course, x: 155, rows: 4, columns: 3, 0xF4E4C8);
        SideFeatures.Glider(course, x: 200, height: 15, travel: 24, speed: 0.8f, Paint.Lacquer(0xFF7A3A));
        SideProps.Crates(course, x: 250, rows: 2);
        SideFeatures.BrickWall(course, x: FinishDistance + 25, rows: 6, columns: 4, 0x2FB0E0);
    }

    /// <summary>
    /// The stripes sit at x = -1, 0 and 1 and are 2.62 high and deep against the walls' 2.6, so
    /// they stand 0.01 proud and do not flicker in the same plane. The walls span y = 0.3 to 2.9,
    /// where the roof begins, and the legs run from -0.15 to 0.45, into both ground and floor.
    /// </summary>
    private static Shape Hut(Paint stripe) =>
    [
        Box(3, 2.6f, 2.6f, 0xF4F7FB, 0.05f).At(0, 1.6f, 0),
        Shapes.Each(3, i => Box(0.5f, 2.62f, 2.62f, stripe).At(-1 + i, 1.6f, 0)),
        Roof(3.4f, 1.1f, 3, Paint.Matte(0x6A4A3A)).At(0, 2.9f, 0),
        Box(0.2f, 0.6f, 0.2f, 0x8A5A2E).At(1.2f, 0.15f, 1).Mirrored().MirroredAlong(),
    ];

    /// <summary>
    /// The canopy is centred at 2.5 and 0.6 high, so it starts at 2.2 and hides the pole's end at
    /// 2.4.
    /// </summary>
    private static Shape Parasol(Paint cloth) =>
    [
        Cylinder(0.05f, 2.4f, Paint.Matte(0xF4F7FB), 6).At(0, 1.2f, 0),
        Cone(1.4f, 0.6f, cloth, 8).At(0, 2.5f, 0),
    ];

    /// <summary>
    /// The blades turn in steps of 10 degrees from -20 to 20 while moving from x = -0.3 to 0.3, so
    /// the tuft is even about its middle blade.
    /// </summary>
    private static Shape Grass() =>
        Shapes.Each(5, i => Cone(0.12f, 0.9f, Paint.Matte(0x8AB04A), 4).Turned(0, 0, -20 + i * 10).At(-0.3f + i * 0.15f, 0.4f, 0));
}
