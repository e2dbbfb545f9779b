/*
 * Describes a dry gorge for the drawn ramp: the base class asks for its weather, sandstone theme
 * and layouts when it builds the scene, and calls Sculpt when the scenery is not at hand. The
 * layouts and the land meet only in the finished scene, so an obstacle moved along z is not
 * checked against the rocks placed here.
 */
using Vaulters.Content.Levels;
using Vaulters.Content.LiveOps;

namespace Vaulters.Content.Products;

/// <summary>A dry red gorge between mesas, where the outlaw hides behind walls of sandstone.</summary>
public sealed class Gorge : DrawnRampLevel
{
    private static readonly Paint Dust = 0xE8B070;

    public override int PrefsId => 3;

    /// <summary>
    /// Lies amid the layouts' targets at 155, 150 and 165. The base class divides it by 500 for the
    /// progress bar, here 0.31, and stands the portrait's target at this distance.
    /// </summary>
    protected override float TargetDistance => 155;

    protected override Weather Weather => new()
    {
        Sky = new() { Zenith = Colour.Hex(0x3A78E0), Horizon = Colour.Hex(0xFFE0B8), CloudCover = 0.2f },
        Ambient = Colour.Hex(0xC8B4A4),
        SunColour = Colour.Hex(0xFFE0B0),
        SunBearing = 60,
        FogStart = 450,
        FogEnd = 2400,
    };

    private protected override PuzzleTheme Theme => AlderThemes.Sandstone;

    private protected override Action<Puzzle>[] Layouts =>
    [
        puzzle => puzzle.Tower(z: 105, storeys: 8).FinishTarget(z: 155, storeys: 3),
        puzzle => puzzle.Window(z: 85, sill: 2, lintel: 8, top: 12).FinishTarget(z: 150, storeys: 4),
        puzzle => puzzle.Tower(z: 60, storeys: 5).Tower(z: 120, storeys: 7).FinishTarget(z: 165, storeys: 4),
    ];

    protected override void Sculpt(Landscape land)
    {
        land.Ground(
            (x, z) => Landscape.Away(x, 50, 140) * (60 + 30 * Noise.Rugged(x, z, 160)) + 1.2f * Noise.Smooth(x, z, 30),
            (point, _) => Paint.Blend(Dust, 0xB8502E, point.Y / 70 + 0.2f * Noise.Smooth(point.X, point.Z, 40)));
        // Runs the whole course, from the landscape's ramp start at -120 to its end at 360.
        land.Road(9, 0xC8925A, (0, -120), (0, 360));

        land.Place(Redrock.Mesa(60, 110, seed: 1), -190, 120);
        land.Place(Redrock.Mesa(70, 90, seed: 2), 200, 240);
        // The distance doubles as the seed, so the four rocks get the seeds 30, 90, 200 and 300,
        // and moving one along the course may also change its shape.
        foreach (var (x, z, height) in ((float, float, float)[])[(-45, 30, 22), (48, 90, 30), (-40, 200, 26), (52, 300, 18)])
            land.Place(Redrock.Hoodoo(height, seed: (int)z), x, z, solid: true);
        land.Scatter([Cacti.Saguaro(0x4F9A48), Cacti.PricklyPear(), Cacti.Agave(0x7AAA5A)], 120, Area.Beside(12, 160, -100, 360));
        land.Place(Frontier.WaterTower(), 30, -40);
        land.Place(Frontier.Wagon(), -22, 60, turn: 40);
        land.Skyline([Redrock.Mesa(200, 160, seed: 3), Landforms.Mountain(420, 240, 0xC87A5A, seed: 6)], count: 14, distance: 1400);
    }
}
