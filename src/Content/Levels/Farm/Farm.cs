/*
 * Sets up the valley in layers around a meadow that runs down the course. Sculpt shapes the
 * ground, then adds mown stripes, fields, roads, farmyards, trees and a skyline; Furnish stands
 * the obstacles on it. MeadowHalfWidth ties many layers together: long fences stand on that line,
 * bales keep outside it and cows inside. Field columns, roads and farmyards have fixed positions,
 * so a wider meadow means checking those too.
 */
using static Vaulters.Content.Levels.FarmModels;

namespace Vaulters.Content.Levels;

/// <summary>A summer valley of patchwork fields, with a windmill at the end of the meadow.</summary>
public sealed class Farm : Level
{
    private const float MeadowHalfWidth = 34;

    private static readonly Paint Grass = 0x6FC246;
    private static readonly Paint Clover = 0x4FA83D;
    private static readonly Paint Leaves = 0x3F9E3A;
    private static readonly Paint Track = 0xDDBB7E;
    private static readonly Paint[] Crops = [0xF2C94C, 0x9A6A42, 0x8ED14F, 0xF0A93B, 0xA98BD9, 0xF2C94C, 0x5DB548];

    public override int PrefsId => 1;

    public override float TargetDistance => 240;

    public override float? ExtremeDistance => 320;

    protected override Weather Weather =>
        new() { Sky = new() { Zenith = Colour.Hex(0x2F86F0), Horizon = Colour.Hex(0xC6E9FF), CloudCover = 0.45f } };

    protected override Ramp Ramp => new() { Trestles = 0xC9955C };

    protected override Shape Target() => Windmill();

    protected override void Sculpt(Landscape land)
    {
        // The hills are multiplied by Away, so the ground is level wherever that is 0. The outer
        // fields end at x 164, just inside the 170 passed here.
        land.Ground(
            height: (x, z) => Landscape.Away(x, 170, 520) * (42 + 46 * Noise.Rugged(x, z, 260)),
            paint: (point, _) => Paint.Blend(Clover, Grass, 0.6f + Noise.Rugged(point.X, point.Z, 60, seed: 3)));

        land.Cover(Patch(Outline.Rectangle(2 * MeadowHalfWidth, 9), Grass.Lighter(0.1f)).Repeated((int)(land.End / 18), 0, 0, 18));
        PlantFields(land);
        land.Road(8, Track, (-60, -260), (-24, -120), (-22, 20), (-27, 120), (-12, 190), (0, 232));
        land.Road(7, Track, (-300, 130), (-150, 96), (-27, 104), (40, 96), (150, 104), (320, 60));
        BuildFarmyards(land);
        PlantTrees(land);

        land.Add(Balloon(0xF0442E, 0xFFD02B).At(-52, 48, 130));
        land.Add(Balloon(0x2F9BF0, 0xFFFFFF).At(70, 74, 260));
        land.Add(Balloon(0x9B5DE5, 0xFF8FB8).At(-120, 105, 400));
        land.Skyline([Landforms.Hill(420, 150, 0x58A85A), Landforms.Hill(520, 120, 0x6DB55C, seed: 1)], count: 20, distance: 1000);
        land.Skyline([Landforms.Mountain(520, 480, 0x6F93C4, summit: 0xFFFFFF), Landforms.Mountain(600, 380, 0x6A9BB8, seed: 2)],
            count: 18, distance: 1900);
    }

    protected override void Furnish(Course course, SceneTarget target)
    {
        course.PlaceOnRamp(Props.ConfettiCannons(), z: -4);
        course.Place(Props.Detail(Props.WindTurbine()), z: 300, x: 62);
        course.Place(Props.Detail(Props.WindTurbine(height: 52)), z: 390, x: -84);

        // No obstacle stands between 216 and 266, which leaves room round the target at 240. Those
        // further on are for flights that overshoot it.
        course.Place(Props.Fence(panels: 6), z: 34);
        course.Place(Props.HayBales(), z: 58);
        course.Place(Props.HayBales(rows: 4), z: 104);
        course.Place(Props.Birds(), z: 82);
        course.Place(Props.CrateStack(), z: 130);
        course.Place(Props.Balloons(), z: 136, height: 22);
        course.Place(Props.Flock(), z: 150);
        course.Place(Props.Trampoline(), z: 174);
        course.Place(Props.Stack("Pumpkins", Smash.Soft(0xFF8A24), rows: 4, () => [Pumpkin()]), z: 196);
        course.Place(Props.Barrels(colour: 0xE8452F), z: 216);
        course.Place(Props.Fence(panels: 6), z: 266);
        course.Place(Props.CrateStack(rows: 5), z: 292);
        course.Place(Props.Flock(), z: 350);
        course.Place(Props.Pond(), z: 390);
    }

    private static void PlantFields(Landscape land)
    {
        const float Width = 60;
        const float Length = 66;

        var dice = new SeededDice(5);
        for (var z = land.RampStart; z < land.End + 200; z += Length)
        {
            foreach (var x in (float[])[-136, -72, 72, 136])
            {
                // Leaves out the hedge as well as the field. A skip uses one draw where a planted
                // field uses three, so changing the odds reshuffles what follows.
                if (dice.Chance(0.15f))
                    continue;

                land.Cover(Field(Width - 4, Length - 6, dice.Pick(Crops)).At(x, 0, z));
                // The hedge goes half a step on, in the middle of the 6 left between this field
                // and the next. Its seed is z, so hedges side by side in one row share a shape.
                if (dice.Chance(0.6f))
                    land.Place(Hedge(Width, Leaves, seed: (int)z), x, z + Length / 2);
            }
        }

        // Both fences start at 115, after the cross road, and end 15 short of land.End, which has
        // to be above 130 for the length to be positive.
        foreach (var side in (float[])[-1, 1])
            land.Place(Fence(length: land.End - 130), side * MeadowHalfWidth, 115);
        // This earlier stretch ends at 90. The gap from there to 115 lets the cross road through,
        // which meets this edge at about z 97.
        land.Place(Fence(length: 110), MeadowHalfWidth, -20);
    }

    private static void BuildFarmyards(Landscape land)
    {
        land.Cover(Patch(Outline.Splodge(34, seed: 1), Track).At(58, 0, 82));
        land.Place(Barn(), 56, 70, turn: 25, solid: true);
        land.Place(Silo(), 78, 92, solid: true);
        land.Place(Silo(), 68, 104, scale: 0.8f, solid: true);
        land.Place(Tractor(0x2FA84F), 38, 92, turn: -110);

        land.Cover(Patch(Outline.Splodge(30, seed: 2), Track).At(-60, 0, 186));
        land.Place(Cottage(0xE8643C), -54, 176, turn: -35, solid: true);
        land.Place(Barn(), -72, 208, turn: -60, scale: 0.8f, solid: true);
        land.Place(Tractor(0xF0442E), -60, 30, turn: 10);
        // Off the meadow, down which a long flight slides: a cottage can't be hit, and the camera would look at its wall.
        land.Scatter([Cottage(0xE8643C), Cottage(0x4C7FD0), Cottage(0xC9473A)], 14, Area.Around(30, land.End + 30, 100), 1, 1.3f,
            where: foot => MathF.Abs(foot.X) > MeadowHalfWidth + 14);

        // Bales lie from 42 outwards, beyond the fence, while the cows below keep between 16 and
        // 30, off the middle of the course.
        land.Scatter([Bale()], 36, Area.Beside(MeadowHalfWidth + 8, 150, -60, land.End), 1, 1.1f);
        land.Scatter([Cow()], 16, Area.Beside(16, MeadowHalfWidth - 4, 20, 300), 1, 1.15f);
    }

    private static void PlantTrees(Landscape land)
    {
        Shape[] near =
            [Trees.Broadleaf(Leaves), Trees.Broadleaf(0x66B83A, seed: 4), Trees.Poplar(0x35903F), Trees.Broadleaf(0xF29BB8, seed: 7)];
        land.Scatter(near, 46, Area.Beside(MeadowHalfWidth + 3, MeadowHalfWidth + 8, land.RampStart, land.End), 0.9f, 1.4f);
        // These trees stand inside the meadow's edges, but end at z -10, well before the first
        // obstacle at 34.
        land.Scatter(near, 14, Area.Beside(16, 30, land.RampStart, -10), 1, 1.5f);
        // The noise test drops points where it isn't above 0, so these trees gather into woods.
        // They start at 170, past the outer fields, and are larger than the near ones.
        land.Scatter(
            [Trees.Round(Leaves), Trees.Round(0x2F8A45, seed: 2), Trees.Poplar(0x66B83A)], 420,
            Area.Beside(170, 560, -300, land.End + 400), 1.4f, 2.3f,
            where: point => Noise.Smooth(point.X, point.Z, 110) > 0);
        land.Scatter([Trees.Bush(Leaves), Trees.Bush(0x7CC443, seed: 1)], 60, Area.Beside(14, 40, land.RampStart, land.End));
        // Flowers are scattered from the centre line itself, where the bushes, cows and inner
        // trees keep at least 14 away.
        land.Scatter([Flowers(0xFFFFFF), Flowers(0xFFD02B), Flowers(0xF0442E)], 150, Area.Beside(0, MeadowHalfWidth, -20, land.End));
    }
}
