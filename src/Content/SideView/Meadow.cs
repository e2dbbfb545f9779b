/*
 * Holds the measures, colours and shapes of one level, which SideCourse reads through the
 * SideLevel members. PondLength, Relief and FinishDistance fix the track. Backdrop and Horizon
 * return the scenery that never moves; its meshes are cached under the level's name and may be
 * built on any thread, so neither method may touch a scene. Furnish adds props and obstacles to a
 * course whose ground is already laid.
 */
namespace Vaulters.Content.SideView;

/// <summary>A summer meadow: a green hill down to a pond, then hay fields that roll on to the flag, with blue hills behind.</summary>
public sealed class Meadow : SideLevel
{
    public override int PrefsId => 101;

    public override float FinishDistance => 380;

    public override float PondLength => 85;

    public override SidePalette Palette { get; } =
        new(Grass: 0x6FC246, Earth: 0x9A6A42, Rock: 0x8C8C94, Leaves: 0x3F9E3A, NearHills: 0x5DB548, FarHills: 0x7FB8A0,
            Mountains: 0x7C9CC8);

    /// <summary>
    /// SideCourse puts sample i at PondLength + 10 * i and eases between neighbours with a cosine,
    /// so the 6 at index 9 is a crest at x = 175. A longer pond moves these hills along, while the
    /// fixed x values in Furnish stay put.
    /// </summary>
    public override float[] Relief { get; } =
        [1, 1.5f, 2, 2.2f, 1.8f, 1.2f, 1, 2.5f, 4.5f, 6, 4.5f, 2, 1, 1, 1.5f, 2, 2.5f, 2, 1.5f, 1, 0.5f, 0.5f, 1, 1.5f, 2, 2, 1.5f, 1, 1, 1, 1, 1, 1, 1.5f, 2.5f, 3, 2, 1, 0.5f, 1, 2, 2.5f, 1.5f, 1, 0.5f, 1, 1.5f, 1, 1];

    protected override Weather Weather =>
    new() { Sky = new() { Zenith = Colour.Hex(0x2F86F0), Horizon = Colour.Hex(0xC6E9FF), CloudCover = 0.4f }, FogStart = 250, FogEnd = 1400 };

    protected internal override Shape Backdrop()
    {
        var palette = Palette;
        Shape[] trees = [Trees.Broadleaf(palette.Leaves), Trees.Round(0x2F8A45, seed: 2), Trees.Poplar(0x66B83A), Trees.Broadleaf(0xF29BB8, 7)];
        Shape[] bushes = [Trees.Bush(palette.Leaves), Trees.Bush(0x7CC443, seed: 1)];
        Shape[] bales = [Cylinder(0.9f, 1.4f, 0xF2C94C, 12, 0.1f).Turned(90, 0, 0).At(0, 0.9f, 0)];
        return
        [
            Backdrops.Row(trees, 16, 10, 21, Ground, seed: 1, from: -200, to: FinishDistance + 80),
            Backdrops.Row(bushes, 9, 4, 8, Ground, seed: 2, from: 30, to: FinishDistance + 80),
            Backdrops.Row(bales, 22, 5, 12, Ground, seed: 3, from: 40, to: FinishDistance + 60),
        ];

        // Gives NaN from 3 m before the lip to 3 m past the pond, where there is no dry ground.
        // The rows stop 80 m past the flag at most, short of the land's end at 90, beyond which
        // the height drops to -40.
        float Ground(float x) => SideCourse.DryHeight(this, x);
    }

    protected internal override Shape Horizon()
    {
        var palette = Palette;
        return
        [
            Backdrops.Ridge(z: 45, baseY: -6, height: 26, waveLength: 90, palette.NearHills, seed: 1),
            Backdrops.Ridge(z: 120, baseY: -10, height: 60, waveLength: 160, palette.FarHills, seed: 2, depth: 20),
            Backdrops.Ridge(z: 520, baseY: -20, height: 220, waveLength: 260, palette.Mountains, seed: 3, depth: 60),
            Backdrops.Clouds(z: 320, lowest: 90, highest: 170, count: 14, seed: 4),
        ];
    }

    protected override void Furnish(SideCourse course)
    {
        SideProps.Crates(course, x: 110, rows: 3);
        SideFeatures.Boards(course, x: 135, count: 5, 0xF4F7FB);
        SideProps.Fence(course, x: 160);
        SideProps.Crates(course, x: 200, rows: 2);
        SideFeatures.BrickWall(course, x: FinishDistance + 22, rows: 5, columns: 3, 0xC8503A);
    }
}
