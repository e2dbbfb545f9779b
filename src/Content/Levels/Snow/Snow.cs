/*
 * Describes the snow level: its misty weather, ski-jump ramp, snowman target, valley and props.
 * Sculpt lays the ground from Height first, then grooms the piste, freezes the lake, builds
 * villages and lifts, and scatters trees, rocks and people around them. The lake ties much of it
 * together: Height flattens the land around LakeZ, FreezeLake draws the ice there, IsOnLake keeps
 * trees and boulders off it, and Furnish sets penguins and blocks on it. Villages and other random
 * details use seeded dice.
 */
using static Vaulters.Content.Levels.SnowModels;

namespace Vaulters.Content.Levels;

/// <summary>A ski jump into a misty valley: over the piste, the village and a frozen lake to a giant snowman.</summary>
public sealed class Snow : Level
{
    /// <summary>
    /// Sets the width of the marker lines, the place of the gates and how close boulders and firs
    /// may come.
    /// </summary>
    private const float PisteHalfWidth = 24;
    private const float LakeZ = 430;

    /// <summary>The hill that the jump stands on has run out by here.</summary>
    private const float FootOfHill = 110;

    /// <summary>
    /// The height reached at z = -190, where Height's curve is at its full value.
    /// </summary>
    private const float HillHeight = 46;

    private static readonly Paint Powder = 0xF7FBFF;
    private static readonly Paint Drift = 0xC9DDF7;
    private static readonly Paint Crag = 0x7F8CAD;
    private static readonly Paint Ice = Paint.Glass(0x6FC8F2);
    private static readonly Paint Needles = 0x1F7A66;

    public override int PrefsId => 6;

    public override float TargetDistance => 650;

    public override float? ExtremeDistance => 850;

    protected override Weather Weather => new()
    {
        Sky = new() { Zenith = Colour.Hex(0x6C9FE8), Horizon = Colour.Hex(0xE6EEFB), Ground = Colour.Hex(0xB8C8E6), CloudCover = 0.7f },
        Ambient = Colour.Hex(0xAAB0C2),
        SunColour = Colour.Hex(0xFFEBD8),
        SunStrength = 1,
        SunHeight = 42,
        SunBearing = 35,
        FogStart = 130,
        FogEnd = 1350,
    };

    protected override Ramp Ramp => new()
    {
        Drop = 62,
        Slope = 37,
        LipAngle = 16,
        LipHeight = 20,
        Deck = Paint.Lacquer(0x7FB8E8),
        Trim = 0x1F6FE0,
        Chevrons = 0xFF5A3C,
        Trestles = 0x9A6238,
    };

    /// <summary>
    /// The same model, at scale 0.13, is scattered beside the piste as small snowmen.
    /// </summary>
    protected override Shape Target() => Snowman(scale: 1, withBullseye: true);

    /// <summary>Makes up for the flat lip of a ski jump.</summary>
    protected override void Tune(LevelSelectController.LevelSettings settings) => settings.boostMultiplierPerLevel = 1.07f;

    protected override void Sculpt(Landscape land)
    {
        // Ground steeper than 36 shows as bare rock; the rest blends two snow colours by noise.
        land.Ground(Height, (point, steepness) =>
            steepness > 36 ? Crag : Paint.Blend(Drift, Powder, 0.62f + Noise.Rugged(point.X, point.Z, 45, seed: 2) * 1.3f));

        GroomPiste(land);
        FreezeLake(land);
        BuildVillage(land, x: 48, z: 190, seed: 1);
        BuildVillage(land, x: -50, z: 580, seed: 2);
        BuildVillage(land, x: 50, z: 780, seed: 3);
        // Only x and z matter in these ends, as StringLift reads the height of each pylon's foot
        // from the land. The ground must therefore be laid before this. Equal y values also keep
        // the pylons upright.
        StringLift(land, new(-150, 0, 20), new(-36, 0, 330));
        StringLift(land, new(38, 0, 520), new(170, 0, 740));

        Shape[] firs = [Trees.Fir(Needles, Powder), Trees.Fir(0x2A6B7A, Powder), Trees.Fir(0x2F8F62)];
        // Firs stop at a height of 110, stay off the lake and leave clearings where the noise is
        // low.
        land.Scatter(firs, 620, Area.Beside(PisteHalfWidth + 6, 230, land.RampStart - 40, land.End + 150), 0.9f, 1.7f, where: point =>
            point.Y < 110 && !IsOnLake(point) && Noise.Smooth(point.X, point.Z, 70, seed: 4) > -0.15f);
        land.Scatter([Boulder(0), Boulder(1)], 70, Area.Beside(PisteHalfWidth, 90, land.RampStart, land.End),
            0.7f, 1.8f, where: point => !IsOnLake(point));
        // These begin at z = 120, just beyond FootOfHill.
        land.Scatter([Snowman(0.13f)], 16, Area.Beside(14, 34, 120, land.End));
        land.Scatter([Skier(0xFF5A3C), Skier(0x1F6FE0), Skier(0xFFC82B), Skier(0xC04FE0)], 54, Area.Beside(9, 36, 20, land.End), 1, 1.2f);
        land.Skyline([Landforms.Mountain(430, 620, Crag, Powder), Landforms.Mountain(480, 480, 0x93A3C6, Powder, seed: 3)],
            count: 22, distance: 800);
    }

    protected override void Furnish(Course course, SceneTarget target)
    {
        const uint IceBlue = 0x9FDCFA;

        course.Place(Props.Detail(Precipitation.Snow()), z: 0);
        course.PlaceOnRamp(Props.ConfettiCannons(), z: -12);
        course.Place(Props.Fence(6, 0xFF5A3C), z: 135);
        course.Place(Props.Presents(4), z: 175);
        course.Place(Props.Blocks(5, IceBlue), z: 220);
        course.Place(Props.Trampoline(colour: 0xFF5A3C), z: 258);
        course.Place(Props.CrateStack(5), z: 295);
        course.Place(Props.Billboard(13, colour: 0x1F6FE0), z: 335);
        // The penguins stand 45 before and after the lake's centre, well within the ice.
        course.Place(Props.Penguins(8), z: LakeZ - 45);
        course.Place(Props.Blocks(6, IceBlue, size: 3), z: LakeZ);
        course.Place(Props.Penguins(8), z: LakeZ + 45);
        course.Place(Props.Presents(5), z: 530);
        course.Place(Props.BlockTower(8, IceBlue), z: 580);
        course.Place(Props.Barrels(4, 0xFF5A3C), z: 710);
        course.Place(Props.Blocks(5, IceBlue), z: 770);
        // The star at 320 hangs on the left and the other two on the right.
        foreach (var (z, height) in ((float, float)[])[(170, 48), (320, 62), (470, 50)])
            course.Place(Props.SpinningStar(5), z, x: z > 300 && z < 400 ? -16 : 16, height: height);
    }

    private static float Height(float x, float z)
    {
        // Squaring makes the hill level out gently as it nears FootOfHill. At z = -40 the fraction
        // is 150 / 300 = 0.5, so the height is 46 * 0.25 = 11.5.
        var hill = HillHeight * MathF.Pow(Scalar.Fraction(FootOfHill, -190, z), 2);
        var flanks = Landscape.Away(x, 62, 330) * (150 + 130 * Noise.Rugged(x, z, 190));
        var drifts = Landscape.Away(x, 28, 60) * (2.5f + 3.5f * Noise.Smooth(x, z, 34, seed: 7));
        // Flanks and drifts fade out near the lake: none within 85 of its centre, half at 117.5,
        // all from 150. The hill needs no such fading, since it ends at z = 110, long before the
        // lake.
        return hill + (flanks + drifts) * Scalar.Fraction(85, 150, Vector2.Distance(new(x, z), new(0, LakeZ)));
    }

    /// <summary>
    /// 82 lies between the ice's size of 78 and the 85 within which Height is flat, which leaves a
    /// small margin around the shore.
    /// </summary>
    private static bool IsOnLake(Vector3 point) => Vector2.Distance(new(point.X, point.Z), new(0, LakeZ)) < 82;

    private static void GroomPiste(Landscape land)
    {
        // Each seed gives one wandering trail, doubled 1.1 apart to look like the tracks of two
        // skis.
        foreach (var seed in (int[])[1, 2, 3, 4])
        {
            // A point every 7 along the course. The noise varies with z alone, and its factor of
            // 19 keeps the trails inside the 24 of the piste.
            Vector3[] trail = [.. Enumerable.Range(0, (int)(land.End / 7))
                .Select(i => new Vector3(19 * Noise.Smooth(0, i * 7, 42, seed), 0, i * 7))];
            land.Cover(Ribbon(trail, 0.45f, 0xA9C4EC).Repeated(2, 1.1f, 0, 0));
        }

        // Markers alternate, blue at 50, red at 100 and so on, each line running between a pair of
        // gates.
        for (var z = 50; z < land.End; z += 50)
        {
            var colour = Paint.Matte(z % 100 == 0 ? 0xFF5A3Cu : 0x1F6FE0u);
            land.Cover(Patch(Outline.Rectangle(2 * PisteHalfWidth, 0.9f), colour).At(0, 0, z));
            land.Place(Gate(colour), PisteHalfWidth, z);
            land.Place(Gate(colour), -PisteHalfWidth, z);
        }
    }

    private static void FreezeLake(Landscape land)
    {
        var dice = new SeededDice(9);
        var shore = Outline.Splodge(78, seed: 5, sides: 22);
        // The pale patch goes down first and the same outline at 0.92 over it, which leaves a
        // light rim along the shore.
        land.Cover(Patch(shore, Ice.Lighter(0.5f)).At(0, 0, LakeZ));
        land.Cover(Patch(shore, Ice).Scaled(0.92f).At(0, 0, LakeZ));
        land.Cover(Patch(Outline.Splodge(42, seed: 6), Ice.Darker(0.12f)).At(4, 0, LakeZ));
        // Eleven cracks at 33 degree steps go nearly evenly around the centre. Each runs from 11
        // to 55 out, wavering up to 4 to either side, and so stays on the ice.
        land.Cover(Each(11, i => Ribbon(
            [.. Enumerable.Range(1, 5).Select(step => new Vector3(dice.Range(-4f, 4f), 0, step * 11))], 0.5f, Powder).Turned(0, i * 33, 0))
                .At(0, 0, LakeZ));
        land.Place(Igloo(), -30, LakeZ - 22, turn: -60, solid: true);
        land.Place(Igloo(), 34, LakeZ + 18, turn: 50, scale: 1.2f, solid: true);
    }

    private static void BuildVillage(Landscape land, float x, float z, int seed)
    {
        uint[] timbers = [0xB5653A, 0xD9483B, 0xE0A040, 0x3F84C4];
        var dice = new SeededDice(seed);
        for (var i = 0; i < 7; i++)
        {
            // Even chalets move 10 towards the piste and odd ones 12 away from it, whichever side
            // the village is on: for x = 48 they stand at 38 and 60, for x = -50 at -40 and -62.
            // The sign of x also mirrors the turn, so x must not be 0.
            var outwards = MathF.Sign(x) * (i % 2 * 22 - 10);
            land.Place(Chalet(dice.Pick(timbers)), x + outwards, z + (i - 3) * 15,
                turn: MathF.Sign(x) * dice.Range(25f, 60f), dice.Range(0.9f, 1.15f), solid: true);
        }

        // The last chalet is at z + 45, so the chapel stands 23 beyond the row.
        land.Place(Chapel(), x + MathF.Sign(x) * 4, z + 68, solid: true);
    }

    private static void StringLift(Landscape land, Vector3 from, Vector3 to)
    {
        const int Spans = 5;

        // Points sideways from the line of the lift; the two cables hang 4.5 to either side.
        var across = Quaternion.Looking(to - from) * Vector3.Right * 4.5f;
        // Five spans need six feet. The list is kept because the feet are gone through again for
        // the cables, and the heights need not be read twice.
        var feet = Enumerable.Range(0, Spans + 1).Select(i => Vector3.Blend(from, to, (float)i / Spans))
            .Select(foot => foot with { Y = land.HeightAt(foot.X, foot.Z) }).ToList();
        foreach (var foot in feet)
            land.Add(Pylon().Turned(Quaternion.Looking(to - from)).At(foot));
        // Pairs each foot with the next, giving one pair per span.
        foreach (var (i, (near, far)) in feet.Zip(feet.Skip(1)).Index())
        {
            foreach (var offset in (Vector3[])[across, -across])
            {
                // Both ends are raised by the pylon's height, so the cable follows the slope
                // between its feet.
                var cable = Spline.Hanging(near + offset + Vector3.Up * PylonHeight,
                    far + offset + Vector3.Up * PylonHeight, sag: 2.5f, steps: 4);
                // With 4 steps, points 1 and 3 lie about a quarter and three quarters of the way
                // along, so the gondolas on the two sides are staggered. Changing the steps means
                // choosing these indices again.
                land.Add([Tube(cable, 0.15f, 0x2F3548, sides: 3),
                    Gondola(i % 2 == 0 ? 0xFF5A3Cu : 0xFFC82Bu).At(cable[offset == across ? 1 : 3])]);
            }
        }
    }
}
