/*
 * Describes one side-view level as a set of overrides on SideLevel: plain figures, colours, ground
 * profile and weather, then the scenery shapes and the objects on the course. Backdrop and Horizon
 * both draw their colours from Palette, so a change there reaches the rows and the ridges alike.
 * FinishDistance is the other shared value: scenery rows, the mountain and the last two features
 * are placed from it, while the earlier features stand at fixed distances.
 */
namespace Vaulters.Content.SideView;

/// <summary>A volcanic island at dusk: black rock, a pool of hot water, glowing cracks, and burning stones that rain from the smoke.</summary>
public sealed class Volcano : SideLevel
{
    public override int PrefsId => 108;

    public override float FinishDistance => 350;

    public override float PondLength => 146;

    /// <summary>
    /// The expression body builds a new array on each read, unlike Palette and Relief, which are
    /// made once per level and kept.
    /// </summary>
    public override float[] StarHeights => [3.5f, 7.5f, 11.5f];

    public override SidePalette Palette { get; } =
        new(Grass: 0x5A4A48, Earth: 0x3A2E30, Rock: 0x7A3A2A, Leaves: 0x6A8A3A, NearHills: 0x4A3A3C, FarHills: 0x6A4A4E,
            Mountains: 0x7A5060)
        { Water = Paint.Glass(0x6ADCC8), Deck = 0xE8E0D0, Trestle = 0x2A2224 };

    /// <summary>
    /// Two hills peaking at 3 and 3.5 come first, then a low swell of 1.25, and the rest stays
    /// level at 0.5.
    /// </summary>
    public override float[] Relief { get; } =
        [0.5f, 1.5f, 3, 2.5f, 1, 0.5f, 0.5f, 0.5f, 1.5f, 2.5f, 3.5f, 3, 2, 1, 0.5f, 0.5f, 0.75f, 1, 1.25f, 1.25f, 1, 0.75f, 0.5f,
            0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f];

    protected override int PredefinedEngineLevel => 4;

    protected override Weather Weather => new()
    {
        Sky = new() { Zenith = Colour.Hex(0x2A2A5A), Horizon = Colour.Hex(0xFF9A5A), CloudCover = 0.6f, CloudColour = Colour.Hex(0x8A7A80) },
        Ambient = Colour.Hex(0x9A8088),
        SunColour = Colour.Hex(0xFFB07A),
        SunHeight = 18,
        FogStart = 180,
        FogEnd = 1100,
    };

    protected internal override Shape Backdrop()
    {
        var palette = Palette;
        // Repeating rock between the vent and the charred trunk makes half of the choices plain
        // stone.
        Shape[] far = [Landforms.Rock(2.6f, palette.NearHills, seed: 1), Vent(), Landforms.Rock(1.8f, palette.Rock, seed: 2), Charred()];
        Shape[] near = [Landforms.Rock(0.8f, palette.Rock, seed: 3), Ember(), Landforms.Rock(1.2f, 0x2A2224, seed: 4)];
        return
        [
            Backdrops.Row(far, 12, 9, 21, Ground, seed: 111, from: -200, to: FinishDistance + 100),
            Backdrops.Row(near, 8, 4, 8, Ground, seed: 112, from: 30, to: FinishDistance + 80),
        ];

        // Takes the height from this level's own course, so that scenery follows the relief
        // instead of floating or sinking.
        float Ground(float x) => SideCourse.DryHeight(this, x);
    }

    /// <summary>
    /// Layers are set by depth: the clouds at 300 lie between the ridges and the mountain at 600,
    /// which is centred on the run at x 175.
    /// </summary>
    protected internal override Shape Horizon()
    {
        var palette = Palette;
        return
        [
            Backdrops.Ridge(z: 45, baseY: -6, height: 26, waveLength: 60, palette.NearHills, seed: 121),
            Backdrops.Ridge(z: 150, baseY: -10, height: 70, waveLength: 120, palette.FarHills, seed: 122, depth: 20),
            Landforms.Mountain(260, 330, palette.Mountains, Paint.Lamp(0xFF6A1F), seed: 5).At(FinishDistance / 2, -20, 600),
            Backdrops.Clouds(z: 300, lowest: 110, highest: 190, count: 12, seed: 124),
        ];
    }

    /// <summary>
    /// With the finish at 350, the lift stands at 328 and the wooden frame at 374, beyond the line;
    /// moving the finish moves both.
    /// </summary>
    protected override void Furnish(SideCourse course)
    {
        SideFeatures.Meteors(course, x: 95, count: 5, seed: 1);
        SideFeatures.BrickWall(course, x: 165, rows: 4, columns: 3, 0x5A4A48);
        SideFeatures.Meteors(course, x: 230, count: 4, seed: 2);
        SideProps.Barrels(course, x: 200);
        SideFeatures.Lift(course, x: FinishDistance - 22, rise: 5);
        SideFeatures.WoodenFrame(course, x: FinishDistance + 24, storeys: 3, width: 4, 0x6A4A3A);
    }

    /// <summary>
    /// The glowing disc spans 2.37 to 2.47, just proud of the cone's rim at 2.4, so it isn't buried
    /// inside.
    /// </summary>
    private static Shape Vent() =>
    [
        Cone(2.4f, 2.4f, Paint.Matte(0x3A2E30), 8, topRadius: 0.9f).At(0, 1.2f, 0),
        Cylinder(0.8f, 0.1f, Paint.Lamp(0xFF5A1F), 8).At(0, 2.42f, 0),
    ];

    /// <summary>
    /// Both branches start on the trunk's axis, which hides their ends inside it.
    /// </summary>
    private static Shape Charred() =>
    [
        Cylinder(0.3f, 5, Paint.Matte(0x2A2224), 6).At(0, 2.5f, 0),
        Beam(new(0, 3.5f, 0), new(1.4f, 4.6f, 0), 0.18f, Paint.Matte(0x2A2224)),
        Beam(new(0, 2.8f, 0), new(-1.1f, 3.6f, 0), 0.16f, Paint.Matte(0x2A2224)),
    ];

    /// <summary>
    /// The glowing ball is shifted to negative z, the viewer's side, so that the rock doesn't cover
    /// it.
    /// </summary>
    private static Shape Ember() =>
    [
        Landforms.Rock(0.6f, Paint.Matte(0x2A2224), 7),
        Sphere(0.28f, Paint.Lamp(0xFF7A2A), 8).At(0, 0.3f, -0.3f),
    ];
}
