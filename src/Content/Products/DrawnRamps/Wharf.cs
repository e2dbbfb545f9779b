/*
 * Sets the drawn ramp's level at a harbour: hazy evening colours, the docks theme, three layouts
 * and a quay beside open water. The base class runs the layouts for the variants and calls Sculpt
 * for the scenery. In Sculpt the platforms, containers and cranes share one set of coordinates, so
 * a quay that moves must take its load along.
 */
using Vaulters.Content.Levels;
using Vaulters.Content.LiveOps;

namespace Vaulters.Content.Products;

/// <summary>A container wharf at the harbour mouth: stacks to fly over and through, a shredder on the quay, a duck at sea.</summary>
public sealed class Wharf : DrawnRampLevel
{
    private static readonly Paint Concrete = 0xC6C2BC;

    public override int PrefsId => 4;

    protected override float TargetDistance => 150;

    protected override Weather Weather => new()
    {
        Sky = new()
        {
            Zenith = Colour.Hex(0x5A7FE8), Horizon = Colour.Hex(0xFFC4B0), Ground = Colour.Hex(0xB0A0C0),
            CloudColour = Colour.Hex(0xFFC9D2), CloudCover = 0.4f,
        },
        Ambient = Colour.Hex(0xC4B8C0),
        SunColour = Colour.Hex(0xFFD2A8),
        SunHeight = 30,
        SunBearing = -60,
        FogStart = 380,
        FogEnd = 2200,
    };

    private protected override PuzzleTheme Theme => PuzzleTheme.Docks;

    /// <summary>
    /// The crates stand on storey 7 of a tower of seven storeys, so both numbers change together.
    /// The second variant ends at its shredder instead of a FinishTarget.
    /// </summary>
    private protected override Action<Puzzle>[] Layouts =>
    [
        puzzle => puzzle.Tower(z: 100, storeys: 7).With(Props.CrateStack(), z: 100, storey: 7).FinishTarget(z: 140, storeys: 6),
        puzzle => puzzle.Window(z: 80, sill: 1, lintel: 7, top: 12).Shredder(z: 145, storeys: 2, colour: 0xFFB81F),
        puzzle => puzzle.Window(z: 60, sill: 2, lintel: 8, top: 12).Tower(z: 120, storeys: 7).FinishTarget(z: 160, storeys: 5),
    ];

    protected override void Sculpt(Landscape land)
    {
        land.Ground((x, z) => -8 + Landscape.Away(x, 200, 400) * 60, (point, _) => Paint.Blend(0x8FA880, 0x4F8A70, point.Y / 50));
        land.Water(-2, deep: 0x0F94B4);
        // Centred on z -50 and 140 long, this quay reaches from -120, where the ramp's land
        // starts, to 20.
        land.Platform(Box(60, 10, 140, Concrete).Grounded(0.7f).At(0, -5, -50));
        // The side quay spans x -90 to -50 and z -20 to 360, which holds the container blocks at x
        // -60 to -80 and the cranes at -52.
        land.Platform(Box(40, 10, 380, Concrete.Darker(0.1f)).Grounded(0.7f).At(-70, -5, 170));

        foreach (var (x, z, tiers) in ((float, float, int)[])[(-60, 20, 3), (-80, 90, 4), (-62, 160, 2), (-78, 240, 3), (-60, 320, 4)])
            land.Place(Cargo.Block(columns: 3, rows: 1, tiers, seed: (int)z, Cargo.Container), x, z, solid: true);
        land.Place(Docks.Crane(0xF0442E), -52, 60);
        land.Place(Docks.Crane(0x1F8FE0), -52, 200);
        land.Float(Ships.Freighter(0x1F3F7A, seed: 1), 60, 120);
        land.Float(Nautical.Tug(0xF0442E), 30, 250, turn: 20);
        land.Launch([Nautical.Buoy(0xF0442E), Nautical.Buoy(0x22C98A)], 12, Area.Beside(20, 120, 0, 360), depth: 2);
        // At 1350 the bridge comes before the skyline at 1600, and both lie short of the fog's end
        // at 2200.
        land.Horizon(Docks.Bridge(0xD9584A).At(0, -2, 1350));
        land.Skyline([Landforms.Hill(420, 130, 0x8F7FC0), Landforms.Mountain(480, 220, 0x8478BE, seed: 2)], count: 13, distance: 1600);
    }
}
