/*
 * Describes one winter level as data and scenery: distances, relief, colours and weather, then the
 * shapes behind the track and the obstacles on it. Backdrop covers the near ground and Horizon the
 * far layers, both strewn by Backdrops from fixed seeds, so the same scene comes out on each
 * build. Furnish places the obstacles on the course it is given.
 */
namespace Vaulters.Content.SideView;

/// <summary>High winter: a snowfield with the ramp, a frozen tarn, then drifts, ice blocks and snowy pines under white peaks.</summary>
public sealed class Glacier : SideLevel
{
    public override int PrefsId => 105;

    public override float FinishDistance => 520;

    public override float PondLength => 121;

    /// <summary>
    /// FinishFlag needs three heights; the highest must stay below its pole's 14 to have a star on
    /// the pole.
    /// </summary>
    public override float[] StarHeights => [3, 7, 11];

    public override SidePalette Palette { get; } =
        new(Grass: 0xF4F8FF, Earth: 0x8A98B4, Rock: 0x6A7490, Leaves: 0x2E6450, NearHills: 0xDDE8F6, FarHills: 0xB4C8E4,
            Mountains: 0x8EA6CE)
        { Water = Paint.Glass(0x9FE0F4), Deck = 0xE8362B, Trestle = 0x4A4F5C };

    /// <summary>
    /// Made once for the level and handed out as it is, so writing into it would change the relief
    /// for later readers; StarHeights, by contrast, makes a new array at each read.
    /// </summary>
    public override float[] Relief { get; } =
        [0.5f, 1.5f, 3, 3.5f, 2, 1, 1, 1.5f, 2.5f, 3.5f, 4, 3, 2, 1, 1, 1.5f, 2, 2, 1.5f, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1,
            1.5f, 2.5f, 3, 2, 1, 0.5f, 1, 2, 2.5f, 1.5f, 1, 0.5f, 1, 1.5f, 1, 1];

    protected override int PredefinedEngineLevel => 2;

    protected override Weather Weather => new()
    {
        Sky = new() { Zenith = Colour.Hex(0x3C78D0), Horizon = Colour.Hex(0xEAF2FF), CloudCover = 0.55f },
        Ambient = Colour.Hex(0xB8C0D0),
        SunColour = Colour.Hex(0xFFF8F0),
        SunHeight = 28,
        FogStart = 200,
        FogEnd = 1200,
    };

    /// <summary>
    /// Two belts that do not overlap in depth: trees and large ice from 9 to 21, small things from
    /// 4 to 8. Ground gives no number over water, and Row then leaves that spot empty. Both belts
    /// end a fixed way past FinishDistance, so they follow when it changes.
    /// </summary>
    protected internal override Shape Backdrop()
    {
        var palette = Palette;
        Shape[] pines = [Trees.Fir(palette.Leaves, 0xF4F8FF), Trees.Fir(0x3A7060, 0xE4EEF8), Ice(2.2f, 1), Ice(1.5f, 2)];
        Shape[] near = [Drift(), Ice(0.8f, 3), Snowman()];
        return
        [
            Backdrops.Row(pines, 11, 9, 21, Ground, seed: 51, from: -200, to: FinishDistance + 100),
            Backdrops.Row(near, 11, 4, 8, Ground, seed: 52, from: 30, to: FinishDistance + 80),
        ];

        float Ground(float x) => SideCourse.DryHeight(this, x);
    }

    /// <summary>
    /// Layers go back from 45 to about 560. The mountains stand on a constant -20, so their feet
    /// are sunk and none is skipped; steps of about 170 over 1600 of x give nine or ten.
    /// </summary>
    protected internal override Shape Horizon()
    {
        var palette = Palette;
        return
        [
            Backdrops.Ridge(z: 45, baseY: -6, height: 24, waveLength: 80, palette.NearHills, seed: 61),
            Backdrops.Ridge(z: 150, baseY: -10, height: 110, waveLength: 110, palette.FarHills, seed: 62, depth: 30),
            Backdrops.Row([Landforms.Mountain(70, 190, palette.Mountains, 0xF4F8FF, seed: 3), Landforms.Mountain(90, 240, palette.Mountains, 0xF4F8FF, seed: 4)],
                170, 480, 560, _ => -20, seed: 63),
            Backdrops.Clouds(z: 300, lowest: 120, highest: 200, count: 14, seed: 64),
        ];
    }

    /// <summary>
    /// The lift and the wall are placed from the finish, here at 498 and 544, and move with it; the
    /// glider and the boards keep their own x.
    /// </summary>
    protected override void Furnish(SideCourse course)
    {
        SideFeatures.Glider(course, x: 130, height: 16, travel: 30, speed: 1, Paint.Lacquer(0x3A7BD5));
        SideFeatures.Boards(course, x: 185, count: 5, 0x5A88C8);
        SideFeatures.Lift(course, x: FinishDistance - 22, rise: 4.5f);
        SideFeatures.BrickWall(course, x: FinishDistance + 24, rows: 5, columns: 3, 0xCFEAF8);
    }

    /// <summary>
    /// Stretched before it is raised, so the lift of half the size is not stretched too.
    /// </summary>
    private static Shape Ice(float size, int seed) =>
        Landforms.Rock(size, Paint.Glass(0xBEE8F8), seed).Scaled(1, 1.3f, 1).At(0, size * 0.5f, 0);

    private static Shape Drift() => Dome(1.6f, 0xFFFFFF, 10).Scaled(1.6f, 0.5f, 1);

    /// <summary>
    /// The lowest ball reaches 0.05 below zero, so it sits in the snow. Row turns things at random,
    /// so the nose may point any way.
    /// </summary>
    private static Shape Snowman() =>
    [
        Sphere(0.7f, 0xFFFFFF, 10).At(0, 0.65f, 0),
        Sphere(0.5f, 0xFFFFFF, 10).At(0, 1.65f, 0),
        Cone(0.08f, 0.4f, Paint.Matte(0xFF8A1F), 6).Turned(90, 0, 0).At(0, 1.7f, -0.6f),
        Cylinder(0.35f, 0.4f, Paint.Matte(0x20242E), 10).At(0, 2.25f, 0),
    ];
}
