/*
 * Gives the drawn ramp a summer valley by filling in the base class's members. Its three layouts
 * become the level's variants, played in the order of the array, and its weather and target
 * distance go into the level's record. Sculpt lays out the ground first, then fields, buildings,
 * animals and trees, and ends with the skyline; the base class finishes the land by calling
 * Continue.
 */
using Vaulters.Content.Levels;
using Vaulters.Content.LiveOps;

namespace Vaulters.Content.Products;

/// <summary>A summer valley of fields and orchards, where the hay is stacked high in front of the windmill.</summary>
public sealed class Hayfield : DrawnRampLevel
{
    private static readonly Paint Grass = 0x7CC443;

    public override int PrefsId => 1;

    protected override float TargetDistance => 145;

    protected override Weather Weather => new()
    {
        Sky = new() { Zenith = Colour.Hex(0x4A8CF0), Horizon = Colour.Hex(0xD8F1FF), CloudCover = 0.4f },
        Ambient = Colour.Hex(0xB8C0B0),
        SunBearing = -50,
        FogStart = 450,
        FogEnd = 2400,
    };

    private protected override PuzzleTheme Theme => AlderThemes.HayBales;

    /// <summary>
    /// The presents take the tower's z, and their storey equals its count of storeys: with storeys
    /// counted from 0, number 5 is the top of a tower of five. Change the two together, or they
    /// will float or sink into the bales.
    /// </summary>
    private protected override Action<Puzzle>[] Layouts =>
    [
        puzzle => puzzle.Tower(z: 100, storeys: 5).With(Props.Presents(), z: 100, storey: 5).FinishTarget(z: 140, storeys: 3),
        puzzle => puzzle.Tower(z: 95, storeys: 6).FinishTarget(z: 150, storeys: 3),
        puzzle => puzzle.Window(z: 100, sill: 2, lintel: 8, top: 12).FinishTarget(z: 150, storeys: 2),
    ];

    protected override void Sculpt(Landscape land)
    {
        land.Ground(
            (x, z) => Landscape.Away(x, 60, 260) * (30 + 40 * Noise.Smooth(x, z, 200)) + 1.5f * Noise.Smooth(x, z, 40),
            (point, _) => Paint.Blend(Grass, Grass.Darker(0.25f), Noise.Smooth(point.X, point.Z, 60) * 0.5f + point.Y / 80));
        foreach (var (x, z, crop) in ((float, float, uint)[])[(-60, 40, 0xE8C84A), (70, 120, 0x9BD15A), (-80, 210, 0xF0A640)])
            land.Cover(FarmModels.Field(50, 70, crop).At(x, 0, z));

        land.Place(FarmModels.Barn(), 55, 30, turn: -100, solid: true);
        land.Place(FarmModels.Silo(), 70, 10, solid: true);
        land.Place(FarmModels.Cottage(0xD9584A), -55, 170, turn: 80, solid: true);
        land.Place(FarmModels.Tractor(0xE0402A), 40, 180, turn: 30);
        land.Scatter([FarmModels.Cow(), FarmModels.Bale()], 40, Area.Beside(25, 90, -40, 300));
        land.Scatter([Trees.Round(0x4FA83A), Trees.Poplar(0x3E9A48), Trees.Broadleaf(0x5DB84A)], 180, Area.Beside(40, 400, -100, 360));
        // Add takes a model already set at its full position, where Place is given only x and z.
        // At 60 the balloon hangs 20 metres above the launch pad, which stands at 40.
        land.Add(FarmModels.Balloon(0xF0442E, 0xFFD02B).At(-120, 60, 260));
        land.Skyline([Landforms.Hill(380, 130, 0x58B070), Landforms.Mountain(420, 260, 0x6F9FB0, seed: 4)], count: 16, distance: 1400);
    }
}
