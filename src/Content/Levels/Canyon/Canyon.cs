/*
 * Defines the canyon level: its distances, weather, ramp and target, and the landscape around the
 * course. Sculpt lays the ground and river first, then raises the walls, railway and town, and
 * scatters plants last. The river's curve and the railway and town positions are shared by several
 * steps, and the planting test reads them to keep growth off the water, rails and streets.
 */
namespace Vaulters.Content.Levels;

/// <summary>Late afternoon in the red rocks: up the river and through a frontier town, to a cactus outlaw.</summary>
public sealed partial class Canyon : Level
{
    /// <summary>
    /// The track, water tower, road, train and planting test all follow this value.
    /// </summary>
    private const float RailwayZ = 196;
    /// <summary>
    /// Moves the stores, the first wagon and the cleared plot. The wheel ruts, the later wagon and
    /// the widening of the gorge at z 330 use their own numbers and must be shifted by hand.
    /// </summary>
    private const float TownStart = 240;

    private static readonly Paint Dust = 0xF0AE6A;
    private static readonly Paint Clay = 0xD97F48;
    private static readonly Paint Trail = 0xFAD29A;
    private static readonly Paint Sage = 0x8FAE5A;

    /// <summary>
    /// Points are written as x and z pairs, so the outline's Y becomes Z and the curve lies flat at
    /// height 0. The three ribbons and every distance to the river use this same curve.
    /// </summary>
    private static readonly Vector3[] River = Spline.Through(
        8,
        [.. Outline.Of((-70, -520), (-44, -260), (-26, -120), (-30, -30), (-22, 30), (20, 72), (26, 112), (-14, 150), (-32, 190),
            (-48, 250), (-44, 330), (-30, 410), (-18, 452), (26, 474), (40, 540), (6, 620), (-14, 720), (10, 900))
            .Select(point => new Vector3(point.X, 0, point.Y))]);

    public override int PrefsId => 3;

    /// <summary>
    /// The road ends at this distance, on a round patch of trail, so BuildTown's 390 has to change
    /// along with it.
    /// </summary>
    public override float TargetDistance => 390;

    public override float? ExtremeDistance => 510;

    protected override Weather Weather => new()
    {
        Sky = new()
        {
            Zenith = Colour.Hex(0x2478E0), Horizon = Colour.Hex(0xFFDCA6), Ground = Colour.Hex(0xE09A66),
            CloudColour = Colour.Hex(0xFFE9D2), CloudCover = 0.22f,
        },
        Ambient = Colour.Hex(0xB4A0A8),
        SunColour = Colour.Hex(0xFFE2B0),
        SunStrength = 1.1f,
        SunHeight = 38,
        SunBearing = 30,
        FogStart = 320,
        FogEnd = 2300,
    };

    protected override Ramp Ramp => new()
    {
        Drop = 51, Slope = 27, LipAngle = 17, LipHeight = 15, Deck = 0xB07A48, Trim = 0x14B5AE, Chevrons = 0xFFE08A, Trestles = 0x7A4A2C,
    };

    protected override Vector3 Viewpoint => new(20, 22, -84);

    protected override Shape Target() => Cacti.Outlaw();

    /// <summary>
    /// The slingshot holds the throttle open, so the jump is kept flat enough for the strongest engine to hit the target.
    /// </summary>
    protected override void Tune(LevelSelectController.LevelSettings settings) => settings.upBoostScaleFactor = 0.3f;

    protected override void Sculpt(Landscape land)
    {
        // The floor stays level near the middle and rises towards the sides, from 66 out to 150,
        // where rugged noise makes it uneven.
        land.Ground(
            height: (x, z) => Landscape.Away(x, 66, 150) * (14 + 9 * Noise.Rugged(x, z, 90)),
            paint: (point, _) =>
                Paint.Blend(Clay, Dust, 0.85f - Landscape.Away(point.X, 20, 80) * 0.6f + 0.7f * Noise.Rugged(point.X, point.Z, 44)));

        // The three ribbons share one curve and narrow from 27 to 17 to 13, so each leaves an edge
        // of the one before showing as a bank.
        land.Cover(Ribbon(River, 27, Sage));
        land.Cover(Ribbon(River, 17, Trail));
        land.Stream(Ribbon(River, 13, 0x10B4D6));
        RaiseWalls(land);
        BuildRailway(land);
        BuildTown(land);
        Plant(land);
        land.Skyline([Redrock.Mesa(170, 230, seed: 1), Redrock.Mesa(300, 170, seed: 2), Redrock.Mesa(80, 280, seed: 3)],
            count: 30, distance: 1050);
    }

    /// <summary>
    /// Measures to the nearest point of the curve, not to the stretches between points. The height
    /// is dropped first because the curve lies at 0; otherwise raised ground would seem further
    /// away.
    /// </summary>
    private static float FromRiver(Vector3 point) => River.Min(bend => Vector3.Distance(bend, point with { Y = 0 }));

    /// <summary>
    /// True where plants and stones may go: over 11 from the river, over 7 from the rails, outside
    /// the town plot (within 36 of the middle, z 228 to 350) and off the road (within 13, z 196 to
    /// 410). So (30, 0, 300) is refused as town, while (20, 0, 380) passes the road and town tests.
    /// </summary>
    private static bool IsWild(Vector3 point) =>
        FromRiver(point) > 11 && MathF.Abs(point.Z - RailwayZ) > 7
        && !(MathF.Abs(point.X) < 36 && point.Z is > TownStart - 12 and < TownStart + 110)
        && !(MathF.Abs(point.X) < 13 && point.Z is > RailwayZ and < 410);

    private static void RaiseWalls(Landscape land)
    {
        // The fixed seed gives the same gorge on each build. All sizes and gaps come from this one
        // sequence, so an added or removed roll changes every mesa after it.
        var dice = new SeededDice(7);
        foreach (var side in (float[])[-1, 1])
        {
            for (var z = land.RampStart - 40; z < land.End + 200; z += dice.Range(52f, 74))
            {
                // The gorge winds, and opens out round the town.
                var foot = 58 + side * 10 * MathF.Sin(z / 70) + 18 * (1 - Landscape.Away(z - 330, 70, 150));
                var radius = dice.Range(26f, 38);
                // Adding the radius to the foot puts the mesa's inner edge, not its centre, on the
                // gorge line. The larger mesas behind are set 30 further along, to fill the gaps
                // between these.
                land.Add(Redrock.Mesa(radius, dice.Range(34f, 66), (int)z).At(side * (foot + radius), 0, z), solid: true);
                land.Add(Redrock.Mesa(radius * 1.6f, dice.Range(66f, 112), (int)z + 1)
                    .At(side * (foot + dice.Range(120f, 170)), 0, z + 30));
            }
        }

        // Listed as x, z and height. Each stands at least 24 from the middle, which leaves the
        // flight line open. Its z is also its seed, so moving one reshapes it.
        foreach (var (x, z, height) in ((float, float, float)[])
        [
            (24, 26, 40), (34, 44, 27), (-25, 84, 48), (-36, 104, 30), (27, 164, 52), (44, 168, 28),
            (32, 432, 44), (-30, 500, 46), (-40, 530, 30), (26, -60, 44),
        ])
        {
            land.Place(Redrock.Hoodoo(height, (int)z), x, z, solid: true);
        }

        land.Add(Redrock.Arch(span: 140, height: 100).At(0, 0, 640), solid: true);
        land.Add(Redrock.Arch(span: 40, height: 36).Turned(0, -25, 0).At(58, 0, 124), solid: true);
        land.Add(Redrock.Mesa(20, 56, seed: 9).At(0, 0, land.RampStart));
    }

    private static void BuildRailway(Landscape land)
    {
        land.Add(Frontier.Track(length: 190).At(0, 0, RailwayZ));
        land.Place(Frontier.WaterTower(), 22, RailwayZ + 14, solid: true);
    }

    private static void BuildTown(Landscape land)
    {
        Paint[] fronts = [0xD9453A, 0x2FA8A8, 0xF2C14A, 0xF5EBD8, 0x5C7FD0, 0x7FB35A, 0xE88AA0];

        // The road comes first and the narrow ruts are laid along it afterwards. Both ruts bend by
        // the same amounts, so they stay 4 apart like the wheels of one cart.
        land.Road(20, Trail, (0, RailwayZ), (0, TownStart + 60), (0, 390));
        land.Cover(Patch(Outline.Splodge(19, seed: 2), Trail).At(0, 0, 390));
        foreach (var x in (float[])[-2, 2])
            land.Road(0.7f, Dust, (x, RailwayZ), (x + 3, 260), (x - 3, 310), (x + 2, 360), (x, 400));

        for (var i = 0; i < 12; i++)
        {
            // Gives -1 for even stores and 1 for odd ones, so they alternate across the street.
            // Neighbours on one side are 17.2 apart, enough for fronts 14 wide, and the 68 degree
            // turn faces them to the road and partly back towards the ramp. Every third store has
            // two storeys.
            var side = i % 2 * 2 - 1;
            land.Place(Frontier.Store(fronts[i % fronts.Length], storeys: i % 3 == 0 ? 2 : 1),
                side * 25, TownStart + i * 8.6f, turn: side * 68, solid: true);
        }

        land.Place(Frontier.Wagon(), -17, TownStart - 14, turn: 50);
        land.Place(Frontier.Wagon(), 22, 358, turn: -60);
        land.Place(Frontier.Wagon(), -6, 100, turn: 70);
        land.Place(Frontier.Skeleton(), 24, 142, turn: 30);
        land.Place(Frontier.Skeleton(), -14, 545, turn: -40, scale: 1.5f);
    }

    private static void Plant(Landscape land)
    {
        Shape[] stones = [Landforms.Rock(3, 0xC4603A), Landforms.Rock(2, 0xDB8550, seed: 1), Landforms.Rock(1.3f, 0xA8553A, seed: 2)];
        land.Scatter([Cacti.Saguaro(0x3F9E4D), Cacti.Saguaro(0x5DB04A)], 90, Area.Beside(14, 66, -90, land.End), 0.7f, 1.4f, IsWild);
        land.Scatter([Cacti.PricklyPear()], 46, Area.Beside(10, 50, -20, 600), 0.8f, 1.4f, IsWild);
        land.Scatter(stones, 170, Area.Beside(14, 70, -120, land.End), 0.6f, 1.8f, IsWild);
        // The strip starts at the very middle of the course, so the planting test alone keeps the
        // agaves off the road and river.
        land.Scatter([Cacti.Agave(Sage), Cacti.Agave(0x5FA88A), Cacti.Agave(0xE0C060)], 220,
            Area.Beside(0, 60, -40, land.End), 0.7f, 1.4f, IsWild);
        // Bushes have a test of their own, a band 10 to 14 from the river, so that they line its
        // banks.
        land.Scatter(
            [Trees.Bush(0x5DA83F), Trees.Bush(0x8CBF3F, seed: 1)], 90, Area.Beside(12, 64, -100, land.End), 0.6f, 1.3f,
            point => FromRiver(point) is > 10 and < 14);
    }
}
