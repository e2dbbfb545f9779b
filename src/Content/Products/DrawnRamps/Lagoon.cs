/*
 * Fills in the drawn ramp's base class with a lagoon: weather, toy theme, three layouts and a land
 * of shallows between green shores. The ground's heights in Sculpt decide the rest, since the
 * water lies at 0 and the plants and huts are sifted by the height of their feet.
 */
using Vaulters.Content.Levels;
using Vaulters.Content.LiveOps;

namespace Vaulters.Content.Products;

/// <summary>A turquoise lagoon inside a reef, with towers of toy bricks standing in the shallows and a crab on the far one.</summary>
public sealed class Lagoon : DrawnRampLevel
{
    private static readonly Paint Sand = 0xF7E3A8;
    private static readonly Paint Jungle = 0x3FAE4A;

    public override int PrefsId => 2;

    protected override float TargetDistance => 150;

    protected override Weather Weather => new()
    {
        Sky = new() { Zenith = Colour.Hex(0x2F86F0), Horizon = Colour.Hex(0xC8F4FF), CloudCover = 0.3f },
        Ambient = Colour.Hex(0xB0BCC4),
        SunBearing = -70,
        FogStart = 500,
        FogEnd = 2600,
    };

    private protected override PuzzleTheme Theme => PuzzleTheme.Toys;

    /// <summary>
    /// The last variant has no FinishTarget, for the shredder at 150 is what its run must reach.
    /// </summary>
    private protected override Action<Puzzle>[] Layouts =>
    [
        puzzle => puzzle.Tower(z: 90, storeys: 6).FinishTarget(z: 145, storeys: 4),
        puzzle => puzzle.Window(z: 100, sill: 4, lintel: 9, top: 14).FinishTarget(z: 155, storeys: 2),
        puzzle => puzzle.Tower(z: 80, storeys: 7).Shredder(z: 150, storeys: 3, colour: 0xF0442E),
    ];

    protected override void Sculpt(Landscape land)
    {
        // The shores add nothing when 10 + 24 * noise falls below 0, at noise under about -0.42,
        // so they cannot dig below the bed at -6. Behind the pad the last term lifts the bed by up
        // to 8, to 2 at z -90, which is above the water. The jungle's share starts at a height of
        // 1.8 and is full at 4.8; at 3 it is 0.4.
        land.Ground(
            (x, z) => -6 + Landscape.Away(x, 70, 150) * MathF.Max(0, 10 + 24 * Noise.Smooth(x, z, 120)) + Scalar.Fraction(-20, -90, z) * 8,
            (point, _) => Paint.Blend(Sand, Jungle.Darker(0.1f * (1 + Noise.Smooth(point.X, point.Z, 50))), point.Y / 3 - 0.6f));
        land.Water(0, deep: 0x1290DE, (0.4f, 0xFFFFFF), (2, 0x7DF0DC), (4.5f, 0x2FD5DA));

        var shores = Area.Beside(80, 500, -100, 400);
        land.Scatter([Trees.Palm(Jungle), Trees.Palm(0x2F9E4F, lean: -2), Trees.Bush(0x7CC443)], 220, shores, 1, 1.6f, foot => foot.Y > 1.5f);
        land.Scatter([BeachModels.Hut(0xFF8F7A), BeachModels.LifeguardTower(), BeachModels.Sandcastle()], 14, Area.Beside(80, 140, 0, 300),
            1, 1, foot => foot.Y > 1);
        land.Launch([Nautical.Sailboat(0xFF5E8E), Nautical.Sailboat(0xFFD02B), Nautical.Buoy(0xF0442E)], 18, Area.Beside(20, 70, 20, 340), depth: 3);
        land.Skyline([Landforms.Hill(380, 110, 0x58B070), Landforms.Mountain(420, 280, 0x5FA89A, seed: 5)], count: 14, distance: 1400);
    }
}
