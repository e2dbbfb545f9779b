/*
 * Defines a level by its distances, weather, ramp, target and landscape. Sculpt raises the ground,
 * then lays the track, the pitches, the stands and the forecourt; later covers hide earlier ones,
 * so the track must come before the pitches. z runs down the course from 0, with the ramp at
 * negative z and the bend of the stands beyond StraightEnd. Furnish uses the same site constants
 * to set out the props.
 */
using static Vaulters.Content.Markings;

namespace Vaulters.Content.Levels;

/// <summary>The final, at sunset: down the longest stadium in the world, over one sport after another, to the cup.</summary>
public sealed partial class Stadium : Level
{
    private const float TargetSite = 860;
    private const float ExtremeSite = 1120;
    private const int Bays = 24;
    /// <summary>
    /// 24 * 48 = 1152, which puts the scoreboard at 1252. The bend's outer edge is 82.2 from its
    /// centre, so it ends near 1234, in front of the board.
    /// </summary>
    private const float StraightEnd = Bays * Stands.BayLength;
    private const float ScoreboardSite = StraightEnd + 100;
    /// <summary>
    /// The five lanes of 3 start here and end at 42, inside the stands' front at 46.
    /// </summary>
    private const float InfieldHalfWidth = 27;

    private static readonly Paint Turf = 0x3FB24A;
    private static readonly Paint Track = 0xE2553C;
    private static readonly Paint Chalk = 0xFFFCF2;
    private static readonly Paint Maple = 0xEDB86C;
    private static readonly Paint Royal = 0x3558D8;
    private static readonly Paint Gold = 0xFFC828;

    public override int PrefsId => 8;

    public override float TargetDistance => TargetSite;

    public override float? ExtremeDistance => ExtremeSite;

    protected override Weather Weather => new()
    {
        Sky = new()
        {
            Zenith = Colour.Hex(0x4A3AB0),
            Horizon = Colour.Hex(0xFF9E58),
            Ground = Colour.Hex(0xC09A90),
            CloudColour = Colour.Hex(0xFF8C96),
            CloudCover = 0.45f,
        },
        Ambient = Colour.Hex(0xC0B0C4),
        SunColour = Colour.Hex(0xFFD9A8),
        SunStrength = 1.2f,
        SunHeight = 28,
        SunBearing = 16,
        FogStart = 520,
        FogEnd = 2900,
    };

    protected override Ramp Ramp => new()
    {
        Drop = 66,
        Slope = 35,
        LipAngle = 21,
        LipHeight = 18,
        Deck = 0x6A58C8,
        Trim = Gold,
        Chevrons = Gold with { Glow = 0.7f },
        Trestles = 0xF4F0FF,
    };

    protected override Vector3 Viewpoint => new(-22, 24, -92);

    protected override Shape Target() => Trophy.Model();

    protected override void Tune(LevelSelectController.LevelSettings settings) => settings.boostMultiplierPerLevel = 1.02f;

    protected override void Sculpt(Landscape land)
    {
        // The hills grow between 260 and 900 from the centre line, so the stadium stands on flat
        // ground.
        land.Ground(
            height: (x, z) => Landscape.Away(x, 260, 900) * (70 + 60 * Noise.Rugged(x, z, 320)),
            paint: (point, _) => Paint.Blend(0x4E9E52, 0x2F7A5C, 0.5f + 0.5f * Noise.Smooth(point.X, point.Z, 110)));

        LayTrack(land);
        LayPitches(land);
        BuildStands(land);
        BuildForecourt(land);

        land.Add(StadiumModels.Airship(0xF0446E).Turned(0, -50, 0).At(96, 118, 400));
        land.Add(StadiumModels.Airship(Royal).Turned(0, 60, 0).At(-90, 105, 800));
        land.Skyline([Landforms.Hill(460, 170, 0x8A4F9E), Landforms.Mountain(480, 280, 0x7A4AA0, seed: 2)], count: 16, distance: 1800);
    }

    private static void LayTrack(Landscape land)
    {
        const int Lanes = 5;
        const float Lane = 3, Stripe = 12;

        land.Cover([Bar(2 * Stands.Front, StraightEnd, Royal).At(0, 0, StraightEnd / 2), Disc(Stands.Front, Royal).At(0, 0, StraightEnd)]);
        // From the outside in, because each oval covers the middle of the last. The chalk is 0.35
        // wider than the colour laid on it, which leaves a line at each edge: 42, 39 and so on to
        // 27, where lane 0 is turf.
        for (var lane = Lanes; lane >= 0; lane--)
        {
            var edge = InfieldHalfWidth + lane * Lane;
            land.Cover([Oval(edge + 0.35f, Chalk), Oval(edge, lane == 0 ? Turf : Track.Darker(0.06f * (lane % 2)))]);
        }

        // The 48 bright stripes come every 24, the first centred on 12 and the last on 12 + 47 *
        // 24 = 1140, so the pattern fits the straight.
        land.Cover(Bar(2 * InfieldHalfWidth, Stripe, Turf.Lighter(0.13f)).At(0, 0, Stripe).Repeated(Bays * 2, 0, 0, 2 * Stripe));
        for (var z = 100; z < StraightEnd; z += 100)
        {
            // The patch beyond the bar hides the lane lines under the number.
            Shape mark = [Bar(Lanes * Lane, 1, Chalk), Bar(Lanes * Lane, 10, Track).At(0, 0, 5.5f), Number(z, 5.2f, Chalk).At(0, 0, 5.5f)];
            // Moved to each side, not mirrored, which would turn the digits back to front.
            foreach (var side in (float[])[-1, 1])
                land.Cover(mark.At(side * (InfieldHalfWidth + Lanes * Lane / 2), 0, z));
            land.Add(Sports.Hurdle().At(InfieldHalfWidth + Lane / 2, 0, z - 45).Repeated(Lanes, Lane, 0, 3).Mirrored());
        }

        static Shape Oval(float radius, Paint paint) =>
            [Bar(2 * radius, StraightEnd, paint).At(0, 0, StraightEnd / 2), Disc(radius, paint).At(0, 0, StraightEnd)];
    }

    /// <summary>
    /// Pitches must not overlap along z. Each reaches half its length either way: the football
    /// pitch at 170 runs from 115 to 225, the bowling lane at 310 from 254 to 366.
    /// </summary>
    private static void LayPitches(Landscape land)
    {
        land.Cover([Court(26, 70, 0xF3D590, Chalk, 1).At(0, 0, 50), Bar(20, 0.5f, 0xDDB66C).At(0, 0, 22).Repeated(15, 0, 0, 4)]);
        land.Place(Sports.Football(), 0, 170);
        land.Cover(Sports.FootballLines().At(0, 0, 170));
        land.Cover(Sports.BowlingLane(Maple).At(0, 0, 310));
        land.Cover(Sports.TennisCourt().At(0, 0, 430));
        land.Place(Sports.Racket(0xF0446E), 21, 424, turn: 25);
        land.Place(Sports.Racket(0x22C9C0), -21, 446, turn: -20);
        land.Cover(Sports.BasketballCourt(Maple).At(0, 0, 630));
        land.Place(Sports.Basket(), 23, 610, turn: 50);
        land.Place(Sports.Basket(), -23, 655, turn: -50);
        land.Cover(Sports.BowlingLane(Maple).At(0, 0, 750));
        land.Place(Sports.Football(), 0, 1000);
        land.Cover(Sports.FootballLines().At(0, 0, 1000));

        foreach (var z in (float[])[TargetSite, ExtremeSite])
        {
            land.Cover(Shape.Join([Disc(26, Gold), Disc(24.5f, 0x5A3FC0), Patch(Outline.Star(24, 15, tips: 12), 0x8463F0)]).At(0, 0, z));
            land.Add(StadiumModels.Torch().At(35, 0, z + 26).Mirrored());
        }
    }

    private static void BuildStands(Landscape land)
    {
        const int BendBays = 3;

        // Select passes the index as Bay's second argument, so the four bays get seeds 0 to 3.
        // They are built once and reused all along the stands.
        Shape[] bays = [.. ((Paint[])[0xF0446E, Royal, Gold, 0x22C9C0]).Select(Stands.Bay)];
        var floodlight = Stands.Floodlight().Mirrored();
        var balloons = Stands.Balloons().Mirrored();
        var terraces = Stands.Terraces();
        for (var i = 0; i < Bays; i++)
        {
            var z = i * Stands.BayLength;
            land.Add(terraces.Mirrored().At(0, 0, z), solid: true);
            land.Add(bays[i % bays.Length].At(0, 0, z));
            // Scaled(-1, 1, 1) gives the left side alone, where Mirrored() would give both. The
            // shift by two keeps facing bays in different colours: 0 faces 2, and 3 faces 1.
            land.Add(bays[(i + 2) % bays.Length].Scaled(-1, 1, 1).At(0, 0, z));
            land.Add((i % 3 == 0 ? floodlight : balloons).At(0, 0, z));
        }

        // Each bay bends through 90 / 3 = 30 degrees and is turned on by its index; the mirror
        // image completes the half circle. BendBays must not exceed the four entries of bays.
        for (var i = 0; i < BendBays; i++)
        {
            land.Add(InBend(terraces, i), solid: true);
            land.Add(InBend(bays[i], i));
        }

        land.Add(StadiumModels.Scoreboard().At(0, 0, ScoreboardSite));
        land.Add(StadiumModels.Torch().Scaled(1.5f).At(30, 0, -12).Mirrored());

        static Shape InBend(Shape bay, int index) =>
            Stands.Bent(bay, 90f / BendBays).Turned(0, -index * 90f / BendBays, 0).Mirrored().At(0, 0, StraightEnd);
    }

    private static void BuildForecourt(Landscape land)
    {
        // Reaches from z = 0 to 40 behind the ramp's start, which is negative: a start of -120
        // gives 160. The cast below drops any remainder, so the slabs may stop just short of the
        // end.
        var length = 40 - land.RampStart;
        land.Cover(Bar(190, length, 0x77708F).At(0, 0, -length / 2));
        land.Cover(Each((int)(length / 10), i => Bar(50, 10, i % 2 == 0 ? 0xF2DCC8u : 0xE6C4B0u).At(0, 0, -5 - i * 10)));

        // A fixed seed parks the same cars on each run. Chance and Pick draw from one sequence, so
        // an added row or column changes the draws after it.
        var dice = new SeededDice(8);
        Shape[] cars = [.. Stands.Shirts.Select(StadiumModels.ParkedCar)];
        for (var z = land.RampStart; z < -26; z += 6)
        {
            foreach (var x in (float[])[-74, -52, -42, 42, 52, 74])
            {
                land.Cover(Bar(9, 0.3f, Chalk).At(x, 0, z - 3));
                if (dice.Chance(0.7f))
                    land.Place(dice.Pick(cars), x, z);
            }
        }

        Shape[] trees = [Trees.Round(0x3DA850), Trees.Round(0x6CBE45, seed: 2), Trees.Poplar(0x2F9A5C)];
        // A thin row between the walkway's edge at 25 and the nearest cars at 42. The next trees
        // start at 108, outside the stands.
        land.Scatter(trees, 22, Area.Beside(28, 30, land.RampStart, -30), 0.8f, 1.1f);
        land.Scatter(trees, 170, Area.Beside(108, 300, land.RampStart, land.End), 1.4f, 2.2f);
        land.Scatter([Docks.Tower(50, 0xF2C0A8), Docks.Tower(76, 0xA890D8), Docks.Tower(34, 0xE88F90)], 70,
            Area.Beside(200, 560, 150, 1700), 0.9f, 1.7f);
    }
}
