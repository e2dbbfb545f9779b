/*
 * Sets out a night level for SideCourse, with its own pond paint, star heights and weather.
 * Habitat, Dish, Mast and Flag each build a shape around the origin with its foot at y = 0, and
 * Backdrop hands them to rows that take their height from the dry ground. Horizon has a glowing
 * sphere behind its ridges where a daytime level would have clouds. Furnish then puts the
 * obstacles on the finished course.
 */
namespace Vaulters.Content.SideView;

/// <summary>A moon base: grey dust under a black sky, a crater pool of ice, domes and dishes, and meteors that fall on the run.</summary>
public sealed class Moonbase : SideLevel
{
    public override int PrefsId => 110;

    public override float FinishDistance => 360;

    public override float PondLength => 158;

    public override float[] StarHeights => [4, 8, 12];

    public override SidePalette Palette { get; } =
        new(Grass: 0xC8C8D0, Earth: 0x7A7A86, Rock: 0x5A5A66, Leaves: 0x8A8A96, NearHills: 0x9A9AA6, FarHills: 0x6A6A7A,
            Mountains: 0x4A4A5E)
        { Water = Paint.Glass(0xB8E8FF), Deck = 0xF4F7FB, Trestle = 0x3A3E48 };

    /// <summary>
    /// From index 18, at x = 338, the ground keeps to 0.5 past the flag and on to the land's end at
    /// 450. The lift in Furnish stands at that same 338, FinishDistance - 22, so a nearer flag
    /// would put it on the slope before the flat.
    /// </summary>
    public override float[] Relief { get; } =
        [0.5f, 0.5f, 0.5f, 1, 2, 2.5f, 2.5f, 1.5f, 0.5f, 0.5f, 0.5f, 1, 2, 2.5f, 3.5f, 2.5f, 1.5f, 1, 0.5f, 0.5f, 0.5f, 0.5f,
            0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f];

    protected override int PredefinedEngineLevel => 5;

    protected override Weather Weather => new()
    {
        Sky = new() { Zenith = Colour.Hex(0x04041A), Horizon = Colour.Hex(0x22245C), CloudCover = 0, Stars = 1 },
        Ambient = Colour.Hex(0x9C9CAC),
        SunColour = Colour.Hex(0xFFF8EC),
        SunStrength = 1.2f,
        SunHeight = 34,
        FogStart = 400,
        FogEnd = 2400,
    };

    protected internal override Shape Backdrop()
    {
        var palette = Palette;
        Shape[] far = [Habitat(), Dish(), Landforms.Rock(2.2f, palette.Rock, seed: 8), Mast()];
        Shape[] near = [Landforms.Rock(0.7f, palette.Rock, seed: 9), Landforms.Rock(1, palette.NearHills, seed: 10), Flag()];
        return
        [
            Backdrops.Row(far, 18, 10, 21, Ground, seed: 151, from: -200, to: FinishDistance + 100),
            Backdrops.Row(near, 9, 4, 8, Ground, seed: 152, from: 30, to: FinishDistance + 80),
        ];

        float Ground(float x) => SideCourse.DryHeight(this, x);
    }

    protected internal override Shape Horizon()
    {
        var palette = Palette;
        // The sphere hangs at x = 252 and 1400 m back, nearer than FogEnd at 2400 and inside the
        // camera's far clip of 3000, past which it would not be drawn.
        return
        [
            Backdrops.Ridge(z: 45, baseY: -6, height: 22, waveLength: 70, palette.NearHills, seed: 161),
            Backdrops.Ridge(z: 160, baseY: -10, height: 80, waveLength: 140, palette.FarHills, seed: 162, depth: 20),
            Backdrops.Ridge(z: 560, baseY: -20, height: 180, waveLength: 260, palette.Mountains, seed: 163, depth: 60),
            Sphere(80, Paint.Lamp(0x3A8AE0), 20).At(FinishDistance * 0.7f, 420, 1400),
        ];
    }

    protected override void Furnish(SideCourse course)
    {
        // The pond reaches to x = 158, so at 140 GroundAt gives the pond floor of -2.5, not the
        // height of the shore.
        SideFeatures.Glider(course, x: 140, height: 16, travel: 28, speed: 1, Paint.Lacquer(0xF4F7FB));
        SideFeatures.BrickWall(course, x: 200, rows: 5, columns: 3, 0xE8E8F0);
        SideFeatures.Meteors(course, x: 260, count: 5, seed: 5);
        SideFeatures.Boards(course, x: 320, count: 5, 0xFF7A1F);
        SideFeatures.Lift(course, x: FinishDistance - 22, rise: 5.5f);
    }

    private static Shape Habitat() =>
    [
        Shapes.Dome(3.6f, Paint.Lacquer(0xF4F7FB), 14),
        Cylinder(3.7f, 0.5f, Paint.Matte(0x5A6072), 14).At(0, 0.25f, 0),
        Box(1.4f, 1.6f, 0.1f, Paint.Lamp(0x9BE8FF)).At(0, 1, -3.4f),
    ];

    /// <summary>
    /// The cone is narrow at its top, and a turn of 150 degrees leaves it 30 short of upside down,
    /// so the wide mouth opens skyward at a slant above the pole.
    /// </summary>
    private static Shape Dish() =>
    [
        Cylinder(0.2f, 3, Paint.Matte(0xB4B8C4), 6).At(0, 1.5f, 0),
        Cone(2.2f, 0.8f, Paint.Lacquer(0xF4F7FB), 12, topRadius: 0.2f).Turned(0, 0, 150).At(0, 3.4f, 0),
    ];

    private static Shape Mast() =>
    [
        Cylinder(0.12f, 8, Paint.Matte(0xB4B8C4), 6).At(0, 4, 0),
        Sphere(0.25f, Paint.Lamp(0xFF3A2A), 8).At(0, 8.1f, 0),
    ];

    /// <summary>
    /// Shifting the cloth by half its width puts its edge on the pole, and its top, 2.1 + 0.3, is
    /// level with the pole's 2.4.
    /// </summary>
    private static Shape Flag() =>
    [
        Cylinder(0.04f, 2.4f, Paint.Matte(0xE4E8F0), 6).At(0, 1.2f, 0),
        Box(0.9f, 0.6f, 0.04f, Paint.Matte(0xE8362B)).At(0.45f, 2.1f, 0),
    ];
}
