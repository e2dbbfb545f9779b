/*
 * Describes the rail yard level: its sky, ramp, target, scenery and the obstacles along the
 * course. Sculpt shapes the ground, then adds tracks, parked trains, buildings, the viaduct and
 * woods, handing the larger jobs to private helpers; Furnish sets out the props by distance z. The
 * two are tied together by Crossings and ViaductZ, which place the moving trains and the viaduct
 * and also keep the parked trains out of their way. Random layouts come from dice with fixed
 * seeds.
 */
using static Vaulters.Content.Levels.RailYardModels;

namespace Vaulters.Content.Levels;

/// <summary>Sidings full of wagons in autumn woods, with a monster of a steam engine coming up the main line.</summary>
public sealed class RailYard : Level
{
    private const float YardHalfWidth = 62;
    private const float ViaductZ = 545;

    /// <summary>Where a line crosses the yard, which the standing trains keep clear of.</summary>
    private static readonly float[] Crossings = [215, 420];

    /// <summary>
    /// These also fit the gantries: one centred at x = 38 has its three signals 12 apart, over 26,
    /// 38 and 50.
    /// </summary>
    private static readonly float[] Sidings = [-50, -38, -26, 26, 38, 50];
    private static readonly uint[] Liveries = [0xD9452F, 0x2F7FD0, 0xF0B429, 0x3FA05A, 0xE8782A, 0x8A5FC0];
    private static readonly Paint Ballast = 0xD2B892;
    private static readonly Paint Stubble = 0xC9A63F;
    private static readonly Paint Moss = 0x8FA83C;

    public override int PrefsId => 7;

    public override float TargetDistance => 750;

    public override float? ExtremeDistance => 970;

    protected override Weather Weather => new()
    {
        Sky = new()
        {
            Zenith = Colour.Hex(0x2FA3C4), Horizon = Colour.Hex(0xF7E8C4), CloudCover = 0.55f, CloudColour = Colour.Hex(0xFFF6E6),
        },
        Ambient = Colour.Hex(0xABA49C),
        SunColour = Colour.Hex(0xFFE6B8),
        SunHeight = 44,
        SunBearing = 38,
        FogStart = 320,
        FogEnd = 2100,
    };

    protected override Ramp Ramp => new()
    {
        Drop = 64,
        Slope = 29,
        Waves = 2,
        LipAngle = 20,
        LipHeight = 16,
        Deck = 0x9A7352,
        Trim = 0x1F8A5A,
        Chevrons = 0xFFE9B0,
        Trestles = 0xB5402F,
    };

    protected override Vector3 Viewpoint => new(-46, 24, -52);

    /// <summary>
    /// The bullseye's place follows from the engine's: the boiler front at (0, 3.9, -6.1) times 4.4
    /// is about (0, 17.2, -26.8), and the bullseye sits just ahead of it. Change the scale and both
    /// numbers must change.
    /// </summary>
    protected override Shape Target() => [SteamEngine(0x1F8A5A).Scaled(4.4f), Targets.Bullseye(7.4f).At(0, 17.2f, -27.6f)];

    protected override void Sculpt(Landscape land)
    {
        // The height and the paint use noise of different scales, so the patches of colour don't
        // simply trace the hills.
        land.Ground(
            height: (x, z) => Landscape.Away(x, 105, 380) * (70 + 62 * Noise.Rugged(x, z, 210)),
            paint: (point, _) => Paint.Blend(Moss, Stubble, 0.55f + 1.4f * Noise.Rugged(point.X, point.Z, 70, seed: 5)));

        LayTracks(land);
        ParkTrains(land);
        // The gantries on the left stand 30 further on than those on the right.
        foreach (var z in (float[])[70, 330, 660, 880])
        {
            land.Place(SignalGantry(), 38, z);
            land.Place(SignalGantry(), -38, z + 30);
        }

        land.Place(Station(), 80, 130, solid: true);
        land.Place(Station(), -80, 700, turn: 180, solid: true);
        foreach (var (x, z) in ((float, float)[])[(-68, 60), (68, 300), (-68, 480), (68, 800)])
            land.Place(WaterTower(), x, z, solid: true);
        foreach (var (x, z) in ((float, float)[])[(-82, 300), (84, 630), (-84, 920)])
            land.Place(EngineShed(), x, z, solid: true);

        // The viaduct is still being built: it stops short of the main line on either side.
        land.Add(Viaduct(arches: 6).At(30, 0, ViaductZ).Mirrored());
        // ViaductHeight is the top of the deck, so the wheels rest on it. The deck starts at x =
        // 30, which leaves room for the whole engine at 44.
        land.Add(SteamEngine(0xD9452F).Turned(0, 90, 0).At(44, ViaductHeight, ViaductZ));
        PlantWoods(land);
        // Hills stand in front of the mountains, and both lie nearer than FogEnd, so the fog fades
        // them without hiding them.
        land.Skyline([Landforms.Hill(430, 230, 0xD9853A), Landforms.Hill(520, 190, 0xB5603C, seed: 2)], count: 22, distance: 950);
        land.Skyline([Landforms.Mountain(560, 470, 0x9A86A8, seed: 4)], count: 14, distance: 1800);
    }

    protected override void Furnish(Course course, SceneTarget target)
    {
        // The railways and barriers take their z from Crossings, as ParkTrains does, so changing
        // an entry moves the train, its barrier and the gap in the sidings together.
        course.Place(Props.Railway(230, 0xD9452F, hill: 0xB5A03C), Crossings[0]);
        course.Place(Props.Railway(230, 0x2F7FD0, hill: 0xB5A03C), Crossings[1]);
        course.Place(Props.Barrier(16), Crossings[0] - 9);
        course.Place(Props.Barrier(16), Crossings[1] - 9);
        course.Place(Props.CrateStack(5), z: 120);
        course.Place(Props.Barrels(4, 0x2F7FD0), z: 165);
        course.Place(Props.BrickWall(), z: 262);
        course.Place(Props.Jackpot(), z: 300, x: 15);
        course.Place(Props.FuelBarrels(4), z: 315);
        course.Place(Props.CrateStack(6), z: 365);
        course.Place(Props.Birds(8, 0x3A3F52), z: 450);
        course.Place(Props.BrickWall(6, 7), z: 480);
        // Hangs 20 short of the viaduct and moves with it.
        course.Place(Props.WreckingBall(height: 30), ViaductZ - 20);
        course.Place(Props.Billboard(15, colour: 0x1F8A5A), z: 580);
        course.Place(Props.FuelBarrels(5), z: 625);
        course.Place(Props.CrateStack(6), z: 670);
        course.Place(Props.Barrels(5, 0xF0B429), z: 830);
        course.Place(Props.CrateStack(5), z: 890);
        foreach (var (z, height) in ((float, float)[])[(200, 58), (380, 74), (560, 58)])
            course.Place(Props.Balloons(3.5f), z, height: height);
    }

    private static void LayTracks(Landscape land)
    {
        // The tracks begin with the ramp and carry on for 250 past the end of the land's course.
        var (from, length) = (land.RampStart, land.End + 250 - land.RampStart);
        // The draws come in a fixed order, so an extra one shifts every later splodge.
        var dice = new SeededDice(2);
        land.Cover(Patch(Outline.Rectangle(2 * YardHalfWidth, length), Ballast).At(0, 0, from + length / 2));
        // Splodges are evenly spaced in z and random in x. The index picks both the outline and
        // one of three paints.
        land.Cover(Each(150, i =>
            Patch(Outline.Splodge(dice.Range(3f, 9f), i, sides: 7), i % 3 == 0 ? Moss : i % 3 == 1 ? Stubble : Ballast.Darker(0.1f))
            .Scaled(0.7f, 1, 1.8f).At(dice.Range(-56f, 56f), 0, from + length * i / 150)));
        foreach (var x in Sidings)
            land.Cover(Track(length, gauge: 3.6f).At(x, 0, from));
        // This gauge is close to that of the sidings times the target engine's scale: 3.6 * 4.4 =
        // 15.84.
        land.Cover(Track(length, gauge: 15).At(0, 0, from));
    }

    private static void ParkTrains(Landscape land)
    {
        // A wagon's frame is 15 long, so this leaves half a unit between neighbours.
        const float Coupled = 15.5f;

        var dice = new SeededDice(4);
        foreach (var x in Sidings)
        {
            // The inner loop moves the same z along, so the random gap is counted from the end of
            // the train. Only the start of a train is checked against land.End; its tail may run
            // past.
            for (var z = dice.Range(-120f, 20f); z < land.End; z += dice.Range(70f, 170f))
            {
                // The kind is drawn once, so a train's wagons match. Coaches share the engine's
                // livery, while other wagons draw their own.
                var (wagon, livery) = (dice.Range(0, 4), dice.Pick(Liveries));
                // A train has up to five vehicles and is cut short within 14 of a crossing.
                // Starting at z = 170, it gets vehicles at 170, 185.5 and 201, which is exactly 14
                // from 215, and stops at 216.5. One that starts too close gets none.
                for (var i = 0; i < 5 && !Crossings.Append(ViaductZ).Any(crossing => MathF.Abs(crossing - z) < 14); i++, z += Coupled)
                    land.Place(i == 0 ? SteamEngine(livery) : Wagon(wagon, wagon == 0 ? livery : dice.Pick(Liveries)),
                        x, z, solid: MathF.Abs(x) < 30);
            }
        }
    }

    private static void PlantWoods(Landscape land)
    {
        uint[] leaves = [0xF08A24, 0xE0452F, 0xF5C232, 0xC9602A];
        Shape[] near = [.. leaves.Select((colour, i) => Trees.Broadleaf(colour, i * 3)), Trees.Poplar(0xF5C232)];
        Shape[] far = [.. leaves.Select((colour, i) => Trees.Round(colour, i)), Trees.Fir(0x3F7A4A)];
        // A thin belt lines the yard, and the larger trees start at 104. The stations and sheds
        // are centred in the strip between.
        land.Scatter(near, 90, Area.Beside(YardHalfWidth + 2, YardHalfWidth + 8, land.RampStart, land.End), 1, 1.5f);
        land.Scatter(far, 620, Area.Beside(104, 400, land.RampStart - 60, land.End + 300), 1.5f, 2.5f);
    }
}
