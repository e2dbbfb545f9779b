/*
 * Describes the airfield level: its distances, weather, ramp and target, and the landscape round
 * the runway. Sculpt shapes the ground first, then lays fields, aprons and runway, and then adds
 * buildings, aircraft and sky. The course runs along +z with x = 0 down the middle of the runway,
 * and the Aprons table drives both the paving and what stands on it. Positions are plain numbers
 * that depend on each other, so widening or moving one strip means checking its neighbours.
 */
using static Vaulters.Content.Markings;

namespace Vaulters.Content.Levels;

/// <summary>Air-show day among the lavender: down the runway, between balloons and clouds, at a jumbo who will not give way.</summary>
public sealed partial class Airfield : Level
{
    /// <summary>
    /// Serves as the target's distance and as the centre of the painted rings, so the two move
    /// together. ExtremeSite does the same for the farther target.
    /// </summary>
    private const float TargetSite = 980;
    private const float ExtremeSite = 1270;
    /// <summary>
    /// Keep this a multiple of 20, the slab length: LayRunway rounds the number of slabs down, and
    /// a remainder would show bare concrete at the end.
    /// </summary>
    private const float RunwayEnd = 1400;
    private const float RunwayWidth = 34;
    private const float ApronX = 64;

    private static readonly Paint Straw = 0xDCC764;
    private static readonly Paint Lawn = 0xA6C84E;
    private static readonly Paint Asphalt = 0x565E78;
    private static readonly Paint Concrete = 0xB4AEA8;
    private static readonly Paint White = 0xFFFCF2;
    private static readonly Paint Yellow = 0xFFC828;
    private static readonly Paint[] Liveries = [0xF0442E, 0x1F8FE0, 0xFFB81F, 0x17B890, 0x9B5DE5];

    /// <summary>The z of the middle of each apron, and its side of the runway.</summary>
    private static readonly (float Z, float Side)[] Aprons =
        [(90, 1), (170, -1), (340, 1), (480, -1), (640, 1), (790, -1), (900, 1), (1150, 1)];

    public override int PrefsId => 9;

    public override float TargetDistance => TargetSite;

    public override float? ExtremeDistance => ExtremeSite;

    /// <summary>Flights come down farther here than in any other level on earth.</summary>
    public override float WorldEnd => 4600;

    protected override Weather Weather => new()
    {
        Sky = new() { Zenith = Colour.Hex(0x1659D8), Horizon = Colour.Hex(0xD6E8FF), Ground = Colour.Hex(0xC8C0A0), CloudCover = 0.5f },
        Ambient = Colour.Hex(0xB0B0BC),
        SunHeight = 50,
        SunBearing = 30,
        FogStart = 600,
        FogEnd = 3100,
    };

    protected override Ramp Ramp => new()
    {
        Drop = 68,
        Slope = 32,
        Waves = 1,
        LipAngle = 22,
        LipHeight = 18,
        Deck = 0x39425C,
        Trim = 0xFF6A1F,
        Chevrons = 0x5FE0FF,
        Trestles = 0xE8503A,
    };

    protected override Vector3 Viewpoint => new(-16, 20, -90);

    protected override void Tune(LevelSelectController.LevelSettings settings)
    {
        settings.useInputAngularVelocity = true;

        // A vehicle that holds its nose up instead of looping gets much more out of its boost.
        settings.boostMultiplierPerLevel = 0.91f;
    }

    protected override Shape Target() => Jumbo.Model();

    protected override void Sculpt(Landscape land)
    {
        // The hills are multiplied by the Away factor, so wherever that is 0 the ground is level
        // at 0, the height at which the paving is laid.
        land.Ground(
            height: (x, z) => Landscape.Away(x, 300, 900) * (80 + 70 * Noise.Rugged(x, z, 340)),
            paint: (point, _) => Paint.Blend(Straw, Lawn, 0.5f + 0.9f * Noise.Smooth(point.X, point.Z, 80)));

        SowFields(land);
        LayAprons(land);
        LayRunway(land);
        FillAprons(land);
        FillSky(land);

        land.Skyline([Landforms.Mountain(520, 420, 0x7C8CC8, summit: White), Landforms.Mountain(460, 280, 0x7F9AC0, seed: 3)], 18, 1800);
    }

    /// <summary>
    /// Each field is 78 wide with ridges 7 apart, from 35 left of its middle to 35 right, so the
    /// outermost ridges end 38.3 out, just inside the edge. The dice have a fixed seed and are
    /// rolled once for each field in turn; adding or dropping a field therefore shifts the crops of
    /// those after it.
    /// </summary>
    private static void SowFields(Landscape land)
    {
        const float Length = 104;

        var dice = new SeededDice(9);
        for (var z = land.RampStart; z < land.End; z += Length + 10)
        {
            // Beside the upper ramp the fields can come in to x = 23. Farther on they start at
            // 115, which clears the aprons' outer edge at 100 and leaves room for the poplars at
            // 108 to 112.
            foreach (var x in z < -100 ? (float[])[-150, -62, 62, 150] : [-240, -154, 154, 240])
            {
                var crop = dice.Pick<Paint>([0x9568E0, 0x8056D0, 0xB286EE, 0xFFD22E]);
                land.Cover(Bar(78, Length, 0xB8A070).At(x, 0, z));
                land.Add(land.Draped(Roof(6.6f, 2, Length, crop).Bottomless().On(x - 35, 0, z).Repeated(11, 7, 0, 0)));
            }
        }

        Shape[] trees = [Trees.Poplar(0x2F7A4C), Trees.Poplar(0x3F8F48, seed: 1)];
        land.Scatter(trees, 90, Area.Beside(108, 112, 0, land.End), 1, 1.6f);
        land.Scatter(trees, 24, Area.Beside(17, 20, land.RampStart, -60), 1, 1.4f);
        land.Scatter([Trees.Round(0x6F9E4E), Trees.Round(0x4F8A4C, seed: 2)], 140, Area.Beside(290, 620, -100, 1800), 1.8f, 3);
    }

    /// <summary>
    /// An apron is built for the right-hand side and moved out to ApronX before it is scaled by the
    /// side. A side of -1 thus flips the position as well as the shape. Paving reaches 60 each way
    /// in z, so aprons on one side need centres at least 120 apart; those at 90 and 170 may be
    /// closer because they face each other.
    /// </summary>
    private static void LayAprons(Landscape land)
    {
        foreach (var (z, side) in Aprons)
        {
            // The two link strips reach in to x = 9 and so overlap the runway, leaving no gap of
            // grass. The tiles form 6 columns and 10 rows: i = 7 is column 1, row 1, centred at
            // (-18, -42) from the apron's middle.
            Shape apron =
            [
                Bar(30, 16, Asphalt.Lighter(0.15f)).At(-40, 0, -48).MirroredAlong(),
                Each(6 * 10, i => Bar(12, 12, Concrete.Lighter(0.1f + 0.1f * Noise.Hash(i, 0))).At(i % 6 * 12 - 30, 0, i / 6 * 12 - 54)),
                Ribbon(Spline.Through(3, new(-50, 0, -48), new(-34, 0, -46), new(-28, 0, -32), new(-28, 0, 0)), 0.7f, Yellow)
                    .MirroredAlong(),
            ];
            land.Cover(apron.At(ApronX, 0, 0).Scaled(side, 1, 1).At(0, 0, z));
        }
    }

    private static void LayRunway(Landscape land)
    {
        const float Slab = 20;

        // Shows as a border 3.5 wide on either side of the asphalt, and runs from z = -50 to 1400,
        // so it also carries the chevrons before the threshold.
        land.Cover(Bar(RunwayWidth + 7, RunwayEnd + 50, Concrete).At(0, 0, RunwayEnd / 2 - 25));
        // Each slab gets its own shade from a hash of its index, so the pattern is the same on
        // each build.
        land.Cover(Each((int)(RunwayEnd / Slab), i =>
            Bar(RunwayWidth, Slab, Asphalt.Lighter(0.04f * (1 + Noise.Hash(i, 0)))).At(0, 0, (i + 0.5f) * Slab)));
        land.Cover(Chevron(RunwayWidth, Yellow).Scaled(1, 1, 0.4f).At(0, 0, -40).Repeated(3, 0, 0, 14));
        land.Cover(Each(90, i => Bar(0.8f, 22, Asphalt.Darker(0.18f)).At(9 * Noise.Hash(i, 1), 0, 80 + i * 14)));
        land.Cover(Bar(0.8f, RunwayEnd, White).At(RunwayWidth / 2 - 1, 0, RunwayEnd / 2).Mirrored());
        // Four bars on either side of the middle, at z = 20 and again at 1380, the same distance
        // from both ends.
        land.Cover(Bar(1.8f, 26, White).At(2.2f, 0, 20).Repeated(4, 3.6f, 0, 0).Mirrored().Repeated(2, 0, 0, RunwayEnd - 40));
        // Runs from 100 to 1200. The dashes sit 20, 40, 60 and 80 past each number, which leaves
        // the number itself clear. Windsocks change sides: z = 200 gives x = 24, z = 300 gives
        // -26.
        for (var z = 100; z < RunwayEnd - 100; z += 100)
        {
            land.Cover(Number(z, 9, White).Scaled(1, 1, 1.6f).At(0, 0, z));
            land.Cover(Bar(1.1f, 12, White).At(0, 0, z + 20).Repeated(4, 0, 0, 20));
            land.Cover(Bar(1.4f, 18, White).At(8, 0, z + 50).Repeated(3, 2.4f, 0, 0).Mirrored());
            land.Place(AirfieldModels.Windsock(), z % 200 == 0 ? 24 : -26, z + 18);
        }

        for (var z = 0f; z < RunwayEnd; z += 25)
            land.Add(AirfieldModels.EdgeLight().At(RunwayWidth / 2 + 2, 0, z).Mirrored());
        // Discs are listed from the largest to the smallest, which makes the rings.
        foreach (var z in (float[])[TargetSite, ExtremeSite])
            land.Cover(Shape.Join([Disc(34, White), Disc(32, 0x1F6FE0), Disc(22, White), Disc(13, 0xF0442E)]).At(0, 0, z));
    }

    /// <summary>
    /// Even entries of Aprons become terminals with two airliners, odd ones three hangars with
    /// biplanes. Offsets in x and turns are multiplied by the side so that both sides of the runway
    /// mirror each other. Inserting an entry in the middle of the table swaps the kind of all that
    /// follow.
    /// </summary>
    private static void FillAprons(Landscape land)
    {
        foreach (var (i, (z, side)) in Aprons.Index())
        {
            var (livery, second) = (Liveries[i % Liveries.Length], Liveries[(i + 2) % Liveries.Length]);
            if (i % 2 == 0)
            {
                land.Place(AirfieldModels.Terminal(livery), side * 92, z);
                land.Place(Aircraft.Airliner(livery), side * 54, z - 28, turn: side * 115);
                land.Place(Aircraft.Airliner(second), side * 54, z + 28, turn: side * 115);
                land.Place(AirfieldModels.BaggageTrain(), side * 34, z, turn: 10);
                continue;
            }

            for (var bay = -1; bay <= 1; bay++)
            {
                land.Place(AirfieldModels.Hangar(livery), side * 82, z + bay * 40, turn: side * 60);
                // Steps through three neighbouring liveries: apron 1 takes colours 1, 2 and 3. The
                // remainder wraps the index round, so apron 7 takes 2, 3 and 4.
                land.Place(Aircraft.Biplane(Liveries[(i + bay + 1) % Liveries.Length]), side * 42, z + bay * 34 - 8, turn: -side * 130);
            }
        }

        // This tower and the next, like the marquees below, stand in the gaps between aprons on
        // their own side. Here the gap runs from z = 150 to 280.
        land.Place(AirfieldModels.ControlTower(), 42, 220);
        land.Place(AirfieldModels.ControlTower(), -52, 1030, scale: 0.8f);
        foreach (var (x, z) in ((float, float)[])[(-44, 30), (-46, 320), (46, 490), (-46, 640), (46, 770), (48, 1040), (-48, 1130)])
            land.Scatter([.. Liveries.Select(AirfieldModels.Marquee)], 6, Area.Between(x - 12, x + 12, z - 45, z + 45));
    }

    private static void FillSky(Landscape land)
    {
        // The index picks the livery without wrapping, so the list may hold no more sites than
        // there are liveries.
        foreach (var (i, z) in ((float[])[250, 560, 850, 1180]).Index())
            land.Add(Aircraft.RacePylon(Liveries[i]).At(27, 0, z).Mirrored());

        land.Add(Aircraft.DisplayTeam().At(0, 130, 900));
        for (var i = 0; i < 9; i++)
        {
            // The first factor is -1 for even i and 1 for odd i, so clouds alternate sides.
            var x = (i % 2 * 2 - 1) * (135 + 45 * Noise.Hash(i, 0));
            land.Horizon(Landforms.Cloud(80, seed: i).At(x, 105 + 30 * Noise.Hash(i, 1), 260 + i * 150));
        }
    }
}
