/*
 * Describes the beach level and builds its scenery: a resort behind the shore, a pier over the
 * lagoon and islands beyond. Inland turns a point into a signed distance from the shore, Height
 * turns that into ground, and the water is laid at SeaLevel. The remaining steps of Sculpt add
 * buildings, pier, beach life, boats and plants, using the height or the inland distance to keep
 * them on the right ground. The Islands table thus shapes the land, but objects placed by fixed
 * coordinates don't follow it.
 */
using static Vaulters.Content.Levels.BeachModels;

namespace Vaulters.Content.Levels;

/// <summary>A resort at noon: over the sunbathers, along a pleasure pier across the lagoon, to the island of a giant crab.</summary>
public sealed partial class Beach : Level
{
    private const float SeaLevel = -1;
    /// <summary>
    /// The pier's ends also bound the stretch in which FillBeaches draws no ripples.
    /// </summary>
    private const float PierStart = 92;
    private const float PierEnd = 236;
    private const float PierWidth = 22;
    private const float PierHeight = 2.4f;

    private static readonly Paint Sand = 0xEDC884;
    private static readonly Paint WetSand = 0xD4A262;
    private static readonly Paint Jungle = 0x3DB858;
    private static readonly Paint Stone = 0xA79FA6;

    /// <summary>Each is an oval of sand: its centre, and its radii across and along the course.</summary>
    private static readonly (float X, float Z, float Across, float Along)[] Islands =
    [
        (0, 300, 46, 84), (4, 410, 62, 80), (-78, 262, 26, 24), (96, 330, 30, 36), (-130, 420, 50, 44), (150, 190, 40, 26),
        (170, 560, 70, 50), (-90, 640, 60, 40), (-230, 250, 50, 60),
    ];

    public override int PrefsId => 2;

    public override float TargetDistance => 310;

    public override float? ExtremeDistance => 410;

    protected override Weather Weather => new()
    {
        Sky = new() { Zenith = Colour.Hex(0x0C8CF2), Horizon = Colour.Hex(0xBDF4F7), Ground = Colour.Hex(0xD8CBA0), CloudCover = 0.25f },
        Ambient = Colour.Hex(0xBAAEB0),
        SunHeight = 55,
        SunBearing = -42,
        FogStart = 600,
        FogEnd = 3100,
    };

    protected override Ramp Ramp => new()
    {
        Drop = 48, Slope = 29, Waves = 1, LipAngle = 19, Deck = 0x1A8FD0, Trim = 0xFF5E8E, Chevrons = 0xFFF06A, Trestles = 0xFFFFFF,
    };

    protected override Shape Target() => Crab.Model();

    protected override void Sculpt(Landscape land)
    {
        // Below 0.5 the sand turns to wet sand with depth: the weight is 0.8 at sea level and 1 at
        // -1.25. Above it, sand gives way to jungle, fully so at a height of 3.
        land.Ground(Height, (point, _) => point.Y < 0.5f
            ? Paint.Blend(Paint.Blend(Sand, WetSand, 0.35f * Noise.Smooth(point.X, point.Z, 24)), WetSand, -point.Y * 0.8f)
            : Paint.Blend(Sand, Jungle.Darker(0.12f * (1 + Noise.Smooth(point.X, point.Z, 70))), point.Y / 3));
        land.Water(SeaLevel, deep: 0x0A86D6, (0.3f, 0xFFFFFF), (1.3f, 0x7DF0DC), (2.8f, 0x2FDDD5), (4.6f, 0x12C0DC), (6.6f, 0x0BA2DC));

        BuildResort(land);
        BuildPier(land);
        FillBeaches(land);
        FillSea(land);
        PlantPalms(land);

        land.Horizon(Landforms.Mountain(420, 330, 0x2FA873, summit: 0x7C7F9C, seed: 3).At(-520, 0, 1700));
        land.Horizon(Landforms.Hill(260, 110, 0x3DB879).At(-200, 0, 1560));
        land.Horizon(Landforms.Mountain(220, 170, 0x2FA873, seed: 5).At(560, 0, 1500));
        land.Skyline([Landforms.Hill(240, 90, 0x35AE86), Landforms.Mountain(260, 190, 0x35A08E, seed: 1)], count: 11, distance: 2100);
    }

    /// <summary>Metres inland from the nearest shore; negative at sea.</summary>
    private static float Inland(float x, float z)
    {
        // Along the middle of the course, where both Away factors are 0, the mainland's shore lies
        // at z = 108. The first factor pulls the shore back towards the resort, the second pushes
        // it out to sea.
        var bay = 108 - z - 46 * Landscape.Away(x, 20, 130) + 260 * Landscape.Away(x, 260, 900);
        // An oval gives its smaller radius at its centre, 0 on its edge and less than 0 outside.
        // For the first island, (0, 342) is half way out along z, so it gives 0.5 * 46 = 23.
        // Taking the largest value joins the islands, and the mainland joins them in the same way
        // below.
        var island = Islands.Max(oval =>
            (1 - new Vector2((x - oval.X) / oval.Across, (z - oval.Z) / oval.Along).Length()) * MathF.Min(oval.Across, oval.Along));
        return MathF.Max(bay, island) + 7 * Noise.Smooth(x, z, 34, seed: 2);
    }

    /// <summary>
    /// At the shore, inland is 0 and the ground equals SeaLevel, so the water's edge falls where
    /// Inland changes sign. The beach reaches its cap of 0 about 9 inland, and the sea bed its
    /// floor of -9 about 73 out. The hills' lower bound of 110 is beyond the 62 that the largest
    /// island can give.
    /// </summary>
    private static float Height(float x, float z)
    {
        var inland = Inland(x, z);
        var hills = Scalar.Fraction(110, 420, inland) * Landscape.Away(x, 90, 300) * (60 + 50 * Noise.Rugged(x, z, 220));
        return Scalar.Clamp(SeaLevel + inland * 0.11f, -9, 0) + hills;
    }

    /// <summary>
    /// Stands 0.7 above the sea, which on the beach slope is a little over 6 inland. It is the
    /// filter for scattering things that must not end up in the water.
    /// </summary>
    private static bool IsDry(Vector3 point) => point.Y > -0.3f;

    private static void BuildResort(Landscape land)
    {
        land.Cover(Patch(Outline.Rectangle(300, 200), 0x6CCB5A).At(0, 0, -130));
        // 50 strips of 6 span the full 300 of the lawn, and their depth overlaps its edge by 1.5.
        land.Cover(Each(50, i => Patch(Outline.Rectangle(6, 11), i % 2 == 0 ? 0xFFF6E6u : 0xFFA9A0u).At(i * 6 - 147, 0, -26)));
        foreach (var (x, z, floors, colour) in ((float, float, int, uint)[])
        [
            (-44, -52, 6, 0xFF9BB5), (46, -56, 8, 0x7FE0D2), (-86, -48, 9, 0xFFD873), (90, -50, 5, 0xFFB07A), (-50, -108, 4, 0x9CC8FF),
            (130, -56, 7, 0xC9A8FF),
        ])
        {
            land.Place(Hotel(floors, colour), x, z, turn: 180, solid: true);
        }

        // The row starts at its origin and runs 37.5 towards +x. That is why the left-hand copy
        // starts as far out as -60: it ends near -23 and leaves the middle free. Brights must hold
        // at least six colours.
        var huts = Each(6, i => Hut(Brights[i]).At(i * 7.5f, 0, 0));
        land.Place(huts, 22, 4, turn: -12);
        land.Place(huts, -60, 14, turn: 12);
    }

    private static void BuildPier(Landscape land)
    {
        const float Length = PierEnd - PierStart;

        land.Platform(Pier.Deck(PierWidth, Length).At(0, PierHeight, PierStart + Length / 2));
        land.Add(Pier.Railing(Length).At(PierWidth / 2 - 0.5f, PierHeight, PierStart).Mirrored());
        // The gangway is first set half a length from the origin and mirrored there, then moved to
        // the pier's middle. This puts one at each end, at z = 92 and 236.
        land.Add(Pier.Gangway(PierWidth, PierHeight).At(0, PierHeight, Length / 2).MirroredAlong().At(0, 0, PierStart + Length / 2),
            solid: true);

        // Each side deck's inner edge lies at 11 from the middle, half of PierWidth, so it meets
        // the main deck: here -32 + 21 = -11. A change of PierWidth means moving all three.
        land.Platform(Pier.Deck(42, 28).At(-32, PierHeight, 176));
        land.Platform(Pier.Deck(30, 30).At(26, PierHeight, 142));
        land.Platform(Pier.Deck(20, 20).At(21, PierHeight, 208));
        land.Place(Pier.WheelStand(), BigWheel.X, BigWheel.Y);
        land.Place(Pier.HelterSkelter(), 22, 208);
    }

    private static void FillBeaches(Landscape land)
    {
        // Pairs each colour with the one two places on, wrapping at the end of the list.
        Shape[] sunbathers = [.. Brights.Select((colour, i) => Sunbathers(colour, Brights[(i + 2) % Brights.Length]))];
        foreach (var z in (float[])[26, 43, 60, 77])
        {
            // One group is scattered in each strip 3 wide, with strips 14 apart, which spreads the
            // sunbathers evenly without lining them up.
            for (var x = 15f; x < 120; x += 14)
                land.Scatter(sunbathers, 1, Area.Beside(x, x + 3, z, z + 4), 1, 1.15f, IsDry);
        }

        land.Scatter(sunbathers, 12, Area.Beside(14, 40, 240, 470), 1, 1.15f, IsDry);
        land.Scatter([Starfish(0xFF6B4A), Starfish(0xFF8FB8), Starfish(0xFFFFFF)], 110, Area.Beside(0, 55, -10, 480), 0.6f, 1.3f,
            point => point.Y < 0.1f);
        var dice = new SeededDice(3);
        for (var z = -10f; z < 480; z += 2)
        {
            // The position is rolled before the test, so skipped steps use up a roll too; the
            // angle is rolled only for ripples that are drawn. Moving either call changes the
            // whole pattern.
            var x = dice.Range(-34f, 34);
            // Beyond 20 inland the shore's slope has already levelled off at 0, the height at
            // which the ripples are laid.
            if (Inland(x, z) > 20 && z is < PierStart or > PierEnd)
                land.Cover(Ripple(Sand.Darker(0.07f)).Repeated(3, 1.5f, 0, 2).Turned(0, dice.Range(-15f, 15), 0).At(x, 0, z));
        }

        land.Place(LifeguardTower(), -22, 86, turn: 170);
        land.Place(LifeguardTower(), 24, 262, turn: -40);
        land.Place(Sandcastle(), 21, 70, turn: 20);
        land.Place(Sandcastle(), -22, 356, turn: -15, scale: 1.5f);
        // Stands on the small island centred at (-78, 262), and the rocks below ring the same
        // point. Moving that entry of Islands means moving both.
        land.Place(Nautical.Lighthouse(0xF5403A), -76, 264, solid: true);
        land.Scatter([Landforms.Rock(6, Stone), Landforms.Rock(4, Stone, seed: 2)], 12, Area.Around(-78, 262, 24));
        land.Scatter([Landforms.Rock(5, Stone, seed: 4)], 40, Area.Beside(40, 280, 150, 680), 0.5f, 1.6f, point => point.Y < -0.2f);
    }

    private static void FillSea(Landscape land)
    {
        land.Float(Nautical.Sailboat(0xFF5E8E), 58, 236, turn: -50);
        land.Float(Nautical.Speedboat(0xF5403A), -44, 128, turn: -70);
        land.Float(Nautical.Speedboat(0xFFD02B), 68, 160, turn: 20);
        land.Float(Shipwreck(), 72, 372, turn: 50);
        land.Launch([.. Brights.Select(Nautical.Sailboat)], 26, Area.Beside(60, 420, 130, 1000), depth: 4);
        land.Launch([.. Brights.Select(SwimRing)], 34, Area.Beside(16, 110, 70, 330), depth: 0.7f);
        land.Launch([Nautical.Buoy(0xF5403A), Nautical.Buoy(0xFFD02B)], 14, Area.Beside(50, 140, 130, 560), depth: 3);
    }

    /// <summary>
    /// The first two groups stand on the mainland well behind the shore and need no filter. The
    /// later areas span both islands and open water, so IsDry has to sort out the points.
    /// </summary>
    private static void PlantPalms(Landscape land)
    {
        Shape[] palms = [Trees.Palm(0x2FB548), Trees.Palm(0x57C93C, lean: 5), Trees.Palm(0x1FA05A, lean: 1)];
        land.Scatter(palms, 26, Area.Beside(16, 26, land.RampStart, -4), 1, 1.5f);
        land.Scatter(palms, 30, Area.Beside(26, 190, -20, 0), 0.9f, 1.3f);
        land.Scatter(palms, 24, Area.Beside(27, 60, 340, 490), 0.9f, 1.5f, IsDry);
        land.Scatter(palms, 80, Area.Beside(84, 300, 150, 700), 1, 1.6f, IsDry);
        land.Scatter([Trees.Bush(Jungle), Trees.Bush(0x7CD443, seed: 1), Trees.Bush(0xFF6FA5, seed: 2)], 130,
            Area.Beside(28, 260, 250, 700), 0.8f, 1.6f, IsDry);
        // The limit of 3 is the height at which the ground's paint has turned fully to jungle, so
        // these trees keep off the sand.
        land.Scatter([Trees.Round(Jungle), Trees.Round(0x1FA05A, seed: 2)], 160, Area.Beside(160, 560, -420, 60), 1.4f, 2.2f,
            point => point.Y > 3);
    }
}
