/*
 * Builds the moon level: its weak gravity, light, ramp, target and landscape. Sculpt shapes the
 * ground through Height, then adds small craters and rocks, the road and landing pad, the bases
 * and the crystals, and last the Earth and the mountains. Basins ties two steps together, as
 * Height digs those craters and GrowCrystals plants the first six. IsOffPad keeps scattered things
 * away from the target, and the seeded dice make the craters come out alike on each build.
 */
using static Vaulters.Content.Markings;

namespace Vaulters.Content.Levels;

/// <summary>The last and longest leap, in weak gravity: from the base, over craters and crystals, to what the Moon is made of.</summary>
public sealed partial class Moon : Level
{
    /// <summary>
    /// The pad, its clear zone and the ends of the number and beacon loops follow this. The tiles,
    /// lights and chevrons of the road have fixed counts and would need changing by hand.
    /// </summary>
    private const float TargetSite = 1400;
    private const float PadRadius = 36;
    private const float Gravity = -4;

    private static readonly Paint Dust = 0xCFC8C6;
    private static readonly Paint Basalt = 0x5E5C78;
    private static readonly Paint Deck = 0x3C3F6E;
    private static readonly Paint Cyan = Paint.Lamp(0x3FE8FF);
    private static readonly Paint Amber = Paint.Lamp(0xFFB81F);

    /// <summary>Those that are large enough to be dug into the ground itself.</summary>
    private static readonly (float X, float Z, float Radius)[] Basins =
    [
        (-112, 290, 66), (122, 470, 76), (-104, 700, 60), (118, 960, 70), (-130, 1130, 82), (120, 1330, 62), (290, 290, 110),
        (-300, 520, 120), (320, 760, 130), (-310, 1400, 120), (0, 1720, 130), (-130, -90, 70),
    ];

    public override int PrefsId => 10;

    public override float TargetDistance => TargetSite;

    /// <summary>
    /// This level has no second target.
    /// </summary>
    public override float? ExtremeDistance => null;

    /// <summary>In weak gravity the fastest vehicles fly on for kilometres.</summary>
    public override float WorldEnd => 3800;

    protected override Weather Weather => new()
    {
        Sky = new()
        {
            Zenith = Colour.Hex(0x04041A),
            Horizon = Colour.Hex(0x1A1C54),
            Ground = Colour.Hex(0x9894A8),
            CloudCover = 0,
            Stars = 1,
        },
        Ambient = Colour.Hex(0x9C9CAC),
        SunColour = Colour.Hex(0xFFF8EC),
        SunStrength = 1.25f,
        SunHeight = 34,
        SunBearing = 58,
        FogStart = 700,
        FogEnd = 7000,
    };

    protected override Ramp Ramp => new()
    {
        Drop = 70,
        Slope = 38,
        LipAngle = 20,
        LipHeight = 16,
        Deck = Deck,
        Trim = 0xFF6A2B,
        Chevrons = Cyan,
        Trestles = 0xE8ECF8,
    };

    protected override Vector3 Viewpoint => new(14, 18, -100);

    protected override void Tune(LevelSelectController.LevelSettings settings)
    {
        settings.gravity = Gravity;

        // At full strength the best boost would never come down again.
        settings.boostMultiplierPerLevel = 0.75f;
    }

    protected override Shape Target() => BigCheese.Model();

    protected override void Sculpt(Landscape land)
    {
        // High ground is dustier and hollows are darker. At a height of 6 or more the basalt share
        // drops by 0.21, while at -10 it rises by 0.35.
        land.Ground(Height, (point, _) =>
            Paint.Blend(Dust, Basalt, 0.32f + 0.7f * Noise.Rugged(point.X, point.Z, 130, seed: 4) - MathF.Min(point.Y, 6) * 0.035f));

        Pockmark(land);
        LayRoad(land);
        BuildBases(land);
        GrowCrystals(land);

        land.Horizon(Heavens.Earth(430).At(620, 560, 3300));
        land.Skyline([Landforms.Mountain(420, 240, Basalt, Dust), Landforms.Mountain(520, 190, Basalt, Dust, seed: 2)], 26, 1300);
    }

    private static float Height(float x, float z)
    {
        var hills = 5 * Noise.Rugged(x, z, 70) + Landscape.Away(x, 200, 800) * (60 + 70 * Noise.Rugged(x, z, 300));
        // Bowl works in units of the radius. A basin of 66 is 0.22 * 66 = 14.5 deep at its centre,
        // rises to a rim of 13.2 at distance 1, where both of Bowl's formulas give 0.2, and fades
        // to nothing at 1.5. Where basins overlap, their heights add up.
        var basins = Basins.Sum(basin => basin.Radius * Bowl(Vector2.Distance(new(x, z), new(basin.X, basin.Z)) / basin.Radius));
        // Flattens the strip along the road to 0, with full relief from 70 outwards. Beyond z =
        // 1520 the second term lets the relief cross the middle too, or the basin at (0, 1720)
        // would be cut through.
        return MathF.Max(Landscape.Away(x, 26, 70), Scalar.Fraction(1520, 1600, z)) * (hills + basins);
    }

    /// <summary>A crater's section, in units of its radius: a hollow within a sharp rim.</summary>
    private static float Bowl(float distance) => distance < 1
        ? 0.2f - 0.42f * (1 - distance * distance * distance)
        : 0.2f * MathF.Pow(Scalar.Fraction(1.5f, 1, distance), 2);

    /// <summary>
    /// Compares x and z only and keeps 14 beyond the pad's edge, so nothing that passes has its
    /// centre within 50 of the target.
    /// </summary>
    private static bool IsOffPad(Vector3 point) => Vector2.Distance(new(point.X, point.Z), new(0, TargetSite)) > PadRadius + 14;

    private static void Pockmark(Landscape land)
    {
        var dice = new SeededDice(10);
        for (var z = land.RampStart; z < land.End; z += 9)
        {
            // Both values are drawn before the test, so a rejected crater uses up the same draws
            // and the later ones stay put.
            var (x, radius) = (dice.Range(-110f, 110), dice.Range(3f, 9));
            // Larger craters must keep farther from the road: one of radius 6 needs more than 20
            // from the middle.
            if (MathF.Abs(x) > 11 + radius * 1.5f && IsOffPad(new(x, 0, z)))
                land.Add(land.Draped(MoonModels.Crater(Dust, Basalt, (int)z).Scaled(radius).At(x, 0, z)));
        }

        // Those farther out are seen only from the top of the flight, so they are larger.
        for (var i = 0; i < 44; i++)
        {
            // Sides alternate. At 90 or more from the middle these can't come near the pad, so
            // they aren't tested.
            var x = (i % 2 * 2 - 1) * dice.Range(90f, 300);
            land.Add(land.Draped(MoonModels.Crater(Dust, Basalt, i).Scaled(dice.Range(12f, 24)).At(x, 0, 230 + i * 34)));
        }

        land.Scatter([Landforms.Rock(2.4f, Basalt), Landforms.Rock(1.6f, Dust, seed: 2), Landforms.Rock(3.4f, Basalt, seed: 3)], 420,
            Area.Beside(13, 190, land.RampStart, land.End), 0.5f, 1.7f, IsOffPad);
    }

    private static void LayRoad(Landscape land)
    {
        // 140 tiles at a pitch of 10 and a length of 9.4 run from z = 0 to 1390, with a joint of
        // 0.6 between them.
        land.Cover(Each(140, i => Bar(15, 9.4f, Deck.Lighter(0.1f + 0.05f * Noise.Hash(i, 0))).At(0, 0, i * 10)));
        land.Cover(Bar(0.7f, 14, Cyan).At(8, 0, 0).Mirrored().Repeated(70, 0, 0, 20));
        land.Cover(Chevron(8, Amber).At(0, 0, 25).Repeated(27, 0, 0, 50));
        // z is a whole number because it is also the number painted on the disc. The loop stops
        // before TargetSite, where the larger pad goes.
        for (var z = 200; z < TargetSite; z += 200)
            land.Cover(Shape.Join([Disc(19, Deck), Ring(17.5f, 0.9f, Amber), Number(z, 9, Paint.Lamp(0xFFFFFF))]).At(0, 0, z));
        land.Cover(Shape.Join([Disc(PadRadius, Deck), Ring(34, 1.4f, Cyan), Ring(29, 0.8f, Amber)]).At(0, 0, TargetSite));

        // Starts at 100, so the beacons stand midway between the numbered discs.
        for (var z = 100f; z < TargetSite; z += 200)
            land.Add(MoonModels.Beacon().At(15, 0, z).Mirrored());
    }

    private static void BuildBases(Landscape land)
    {
        // Settlements on the -x side get a half turn, so the same model presents the same side to
        // the road.
        foreach (var (x, z) in ((float, float)[])[(46, 40), (-48, 130), (120, 150), (-46, 520), (48, 730), (46, 1170)])
            land.Place(MoonBase.Settlement(), x, z, turn: x < 0 ? 180 : 0);
        // The shift of (-6.5, -18) centres the field of 2 by 4 panels on its position.
        foreach (var (x, z) in ((float, float)[])[(-36, -40), (36, -90), (34, 330), (-36, 850), (-36, 1290)])
            land.Place(MoonBase.SolarPanel().Repeated(2, 13, 0, 0).Repeated(4, 0, 0, 12).At(-6.5f, 0, -18), x, z);

        land.Place(MoonBase.Rocket(0xF0442E), 42, 190);
        land.Place(MoonBase.Rocket(0x1F8FE0), -44, 960, turn: 180, scale: 0.9f);
        land.Place(MoonBase.Rocket(0xFFB81F), 62, 1470, scale: 0.8f);
        // x serves as the angle as well, so dishes on opposite sides turn opposite ways.
        foreach (var (x, z) in ((float, float)[])[(-36, 40), (36, 590), (38, 1070)])
            land.Place(MoonBase.Dish(), x, z, turn: x);
        foreach (var (x, z) in ((float, float)[])[(-24, 370), (26, 860), (-26, 1220)])
        {
            land.Place(MoonModels.Lander(), x, z, turn: 20);
            // Puts the rover across the road, nearer to it and 50 farther on: the lander at (-24,
            // 370) has its rover at (18, 420).
            land.Place(MoonModels.Rover(), -x * 0.75f, z + 50, turn: x * 2);
        }
    }

    private static void GrowCrystals(Landscape land)
    {
        Shape[] crystals = [MoonModels.Crystals(0x3FE0FF, 1), MoonModels.Crystals(0xFF5ED0, 2), MoonModels.Crystals(0xA070FF, 3)];
        land.Scatter(crystals, 110, Area.Beside(20, 150, 220, land.End), 0.7f, 1.8f, IsOffPad);
        // Relies on the table's order: the first six basins are those along the road. Their radii
        // are 60 or more, so crystals within 26 of the centre stay in the hollow.
        foreach (var (x, z, _) in Basins[..6])
            land.Scatter(crystals, 4, Area.Around(x, z, 26), 2, 4.2f);
    }
}
