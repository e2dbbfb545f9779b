using Vaulters.Content.Levels;

namespace Vaulters.Content.LiveOps;

/// <summary>What all missions stand in: open water along the course, and islands behind it, where the drawing's side view looks.</summary>
internal static class Archipelago
{
    private const float SeaBed = -9;

    private static readonly Paint Sand = 0xF7E3A8;
    private static readonly Paint Jungle = 0x4DB848;

    public static Landscape Sculpt()
    {
        var land = new Landscape(rampStart: -120, end: 360, worldEnd: 360, seed: 11);
        land.Ground(Height, (point, _) =>
            Paint.Blend(Sand, Jungle.Darker(0.1f * (1 + Noise.Smooth(point.X, point.Z, 50))), point.Y / 3 - 0.6f));
        land.Water(0, deep: 0x1290DE, (0.4f, 0xFFFFFF), (2, 0x7DF0DC), (4.5f, 0x2FD5DA), (7.5f, 0x16AEE0));

        var shores = Area.Between(-620, 300, -60, 680);
        land.Scatter([Trees.Palm(Jungle), Trees.Palm(0x2F9E4F, lean: -2), Trees.Round(0x2F9E4F)],
            260, shores, 1, 1.6f, foot => foot.Y > 1.5f);
        land.Scatter([Landforms.Rock(5, 0xB9B2A8), Trees.Bush(0x7CC443)], 60, shores);
        land.Launch([Nautical.Sailboat(0xFF5E8E), Nautical.Sailboat(0xFFD02B), Nautical.Buoy(0xF0442E)],
            14, Area.Between(-420, -200, 60, 520), depth: 3);
        land.Add(FarmModels.Balloon(0xF0442E, 0xFFD02B).At(-260, 22, 60));
        land.Add(FarmModels.Balloon(0x9B5DE5, 0xFF8FB8).At(60, 84, 330));
        land.Skyline([Landforms.Hill(380, 130, 0x58B070), Landforms.Mountain(420, 300, 0x5FA89A, seed: 3)], count: 16, distance: 1400);
        return land;
    }

    /// <summary>The shore lies farther off on the left, so that the puzzle is seen against plain water.</summary>
    private static float Height(float x, float z)
    {
        var shore = x < 0 ? 230 : 45;
        return SeaBed + Landscape.Away(x, shore, shore + 90) * MathF.Max(0, 6 + 30 * Noise.Smooth(x, z, 130));
    }
}
