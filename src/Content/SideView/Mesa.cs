/*
 * Describes a desert level as data for SideCourse: the track's measures, colours and weather, two
 * layers of still scenery and the props. Backdrop sets rows of cacti and rocks at the height of
 * the dry ground, while Horizon gives its ridges fixed bases far behind. Furnish places obstacles
 * by their x along the track, some at set distances and some measured from the flag.
 */
namespace Vaulters.Content.SideView;

/// <summary>Red desert at the end of the day: a mesa with a ramp down its flank, a water hole, dunes and a long run to the flag.</summary>
public sealed class Mesa : SideLevel
{
    public override int PrefsId => 102;

    public override float FinishDistance => 300;

    public override float PondLength => 120;

    public override SidePalette Palette { get; } =
        new(Grass: 0xE8B36A, Earth: 0xC0643A, Rock: 0xA0522D, Leaves: 0x6E9A3A, NearHills: 0xD9824A, FarHills: 0xC7906A,
            Mountains: 0xB48A9C)
        { Deck = 0xF2D08A, Trestle = 0x7A4A2A };

    /// <summary>
    /// The first 0.5, at x = 120, matches the height at which SideCourse ends the pond's near bank.
    /// Index 18 falls on the flag at x = 300, so the finish also stands at 0.5.
    /// </summary>
    public override float[] Relief { get; } =
        [0.5f, 0, 0.5f, 2, 4, 6, 5, 3, 1, 0, 0, 0.5f, 1.5f, 3, 3.5f, 3, 2, 1, 0.5f, 0.5f, 1, 2, 3, 3, 2.5f, 2, 1.5f, 1, 1, 1, 1,
            1, 1, 1, 1];

    protected override int PredefinedEngineLevel => 2;

    protected override Weather Weather => new()
    {
        Sky = new() { Zenith = Colour.Hex(0x3A6FD0), Horizon = Colour.Hex(0xFFD2A0), CloudCover = 0.25f },
        SunColour = Colour.Hex(0xFFD9A8),
        SunHeight = 30,
        FogStart = 250,
        FogEnd = 1500,
    };

    protected internal override Shape Backdrop()
    {
        var palette = Palette;
        Shape[] cacti = [Cactus(0), Cactus(1), Landforms.Rock(1.4f, palette.Rock, seed: 1), Landforms.Rock(2.2f, palette.Rock, seed: 2)];
        Shape[] rocks = [Landforms.Rock(0.8f, palette.Rock, seed: 3), Landforms.Rock(1.1f, 0x8E4A2A, seed: 4)];
        return
        [
            Backdrops.Row(cacti, 14, 9, 21, Ground, seed: 5, from: -200, to: FinishDistance + 80),
            Backdrops.Row(rocks, 11, 4, 8, Ground, seed: 6, from: 30, to: FinishDistance + 80),
        ];

        float Ground(float x) => SideCourse.DryHeight(this, x);
    }

    protected internal override Shape Horizon()
    {
        var palette = Palette;
        return
        [
            Backdrops.Ridge(z: 50, baseY: -6, height: 30, waveLength: 70, palette.NearHills, seed: 5),
            Backdrops.Ridge(z: 160, baseY: -10, height: 90, waveLength: 120, palette.FarHills, seed: 6, depth: 30),
            Backdrops.Ridge(z: 560, baseY: -20, height: 180, waveLength: 300, palette.Mountains, seed: 7, depth: 60),
            Backdrops.Clouds(z: 340, lowest: 110, highest: 190, count: 9, seed: 8),
        ];
    }

    protected override void Furnish(SideCourse course)
    {
        SideProps.Crates(course, x: 135, rows: 2);
        SideProps.Barrels(course, x: 160);
        SideProps.Crates(course, x: 220, rows: 2);
        SideProps.Crates(course, x: 260, rows: 3);
        // This lift and the frame below are measured from the flag, so they follow a change of
        // FinishDistance: x = 278 is before it, and x = 322 beyond it but short of the land's end
        // at 390.
        SideFeatures.Lift(course, x: FinishDistance - 22, rise: 4);
        SideFeatures.WoodenFrame(course, x: FinishDistance + 22, storeys: 2, width: 4, 0x7A4A2A);
    }

    /// <summary>
    /// The seed is a switch, not a source of chance: 0 gives the 4.5 m cactus, any other value the
    /// 3.2 m one. Arms sit at shares of the trunk's height but keep a fixed length. On the tall one
    /// the right link is at 1.89, inside the arm's span of 1.775 to 3.175, and a change to either
    /// share must keep them touching.
    /// </summary>
    private static Shape Cactus(int seed)
    {
        Paint green = seed == 0 ? 0x4F9A3Au : 0x5FA84Au;
        var height = seed == 0 ? 4.5f : 3.2f;
        return
        [
            Cylinder(0.45f, height, green, 8, 0.2f).At(0, height / 2, 0),
            Cylinder(0.3f, 1.4f, green, 8, 0.15f).At(0.85f, height * 0.55f, 0),
            Cylinder(0.3f, 0.8f, green, 8, 0.15f).Turned(0, 0, 90).At(0.5f, height * 0.42f, 0),
            Cylinder(0.3f, 1.2f, green, 8, 0.15f).At(-0.8f, height * 0.65f, 0),
            Cylinder(0.3f, 0.7f, green, 8, 0.15f).Turned(0, 0, 90).At(-0.45f, height * 0.5f, 0),
        ];
    }
}
