/*
 * Supplies the drawn ramp's base class with a frozen fjord: weather, theme, three layouts and
 * land. Build runs the layouts in order, each on a Puzzle of its own, and BuildSettings turns
 * weather and distance into the level's record. Sculpt is reached through the scenery cache and
 * may run on any thread, so it should work on nothing but the landscape it is given.
 */
using Vaulters.Content.Levels;
using Vaulters.Content.LiveOps;

namespace Vaulters.Content.Products;

/// <summary>A frozen fjord under the peaks, with walls of ice to clear and a snowman on a floe.</summary>
public sealed class Glacier : DrawnRampLevel
{
    private static readonly Paint Snow = 0xF4F8FF;

    /// <summary>
    /// The base class also seeds the landscape with this number, so another value would change the
    /// land too.
    /// </summary>
    public override int PrefsId => 5;

    protected override float TargetDistance => 155;

    protected override Weather Weather => new()
    {
        Sky = new() { Zenith = Colour.Hex(0x4C7EDC), Horizon = Colour.Hex(0xE4F2FF), CloudCover = 0.5f },
        Ambient = Colour.Hex(0xC0CCE0),
        SunBearing = -40,
        SunHeight = 28,
        FogStart = 400,
        FogEnd = 2200,
    };

    private protected override PuzzleTheme Theme => PuzzleTheme.Ice;

    private protected override Action<Puzzle>[] Layouts =>
    [
        puzzle => puzzle.Tower(z: 60, storeys: 6).With(Props.Penguins(count: 3), z: 60, storey: 6).FinishTarget(z: 145, storeys: 2),
        puzzle => puzzle.Window(z: 105, sill: 5, lintel: 10, top: 14).FinishTarget(z: 155, storeys: 4),
        puzzle => puzzle.Tower(z: 45, storeys: 5).Tower(z: 105, storeys: 6).Shredder(z: 155, storeys: 3, colour: 0x1F8FE0),
    ];

    protected override void Sculpt(Landscape land)
    {
        // Where Away gives 0, the bed lies at -5, under the water at 0. The paint's share grows
        // with height: a half at 3 metres, full snow at 6.
        land.Ground(
            (x, z) => -5 + Landscape.Away(x, 60, 200) * (50 + 60 * Noise.Rugged(x, z, 200)),
            (point, _) => Paint.Blend(0x9FC4E0, Snow, point.Y / 6));
        land.Water(0, deep: 0x2A6FB0, (1, 0xE8F6FF), (3, 0x8FD0F0));

        // The height test keeps firs and boulders off the water, whose surface is at 0.
        land.Scatter([SnowModels.Boulder(1), SnowModels.Boulder(2), Trees.Fir(0x2F6F5A, Snow)], 160, Area.Beside(70, 300, -100, 360),
            1, 1.6f, foot => foot.Y > 1);
        land.Place(SnowModels.Chalet(0xA0603A), 80, 40, turn: -90);
        land.Place(SnowModels.Igloo(), -75, 120);
        land.Place(SnowModels.Chapel(), 90, 230, turn: -70);
        land.Launch([Landforms.Rock(4, Snow), Landforms.Rock(6, 0xDDEEFF, seed: 3)], 16, Area.Beside(15, 60, 30, 360), depth: 1);
        land.Skyline([Landforms.Mountain(420, 320, 0x7F8CAD, Snow, seed: 7), Landforms.Mountain(380, 260, 0x8C9AC0, Snow, seed: 8)],
            count: 16, distance: 1400);
    }
}
