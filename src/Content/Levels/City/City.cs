/*
 * Lays out a night city as a row of equal blocks along the course. Sculpt paints the flat ground,
 * then walks the blocks, giving each its road markings, a park or buildings on either side, back
 * streets and kerb lamps. Furnish adds rain, traffic and obstacles. Both take block positions from
 * Crossing, so changing BlockLength or FirstCrossing moves streets, buildings, cars and park props
 * together, while the obstacles on the course keep their own distances.
 */
using static Vaulters.Content.Levels.CityModels;

namespace Vaulters.Content.Levels;

/// <summary>A neon boulevard on a wet night, between towers, with a giant doughnut at its end.</summary>
public sealed class City : Level
{
    private const float BlockLength = 84;
    private const float StreetWidth = 18;
    /// <summary>
    /// Kerbs start this far either side of the centre line. LayPark's -58 is this plus half a
    /// kerb's 78, written out, so it has to change with it.
    /// </summary>
    private const float BoulevardHalfWidth = 19;
    private const float FirstCrossing = -210;

    /// <summary>The blocks on the left that are a park, counted from the first crossing.</summary>
    private static readonly int[] ParkBlocks = [5, 9];

    private static readonly Paint Asphalt = Paint.Lacquer(0x39405E);
    private static readonly Paint Pavement = 0x7478A0;
    private static readonly Paint RoadPaint = new(Colour.Hex(0xE8ECFF), Glow: 0.35f);

    public override int PrefsId => 5;

    public override float TargetDistance => 560;

    public override float? ExtremeDistance => 730;

    protected override Weather Weather => new()
    {
        Sky = new()
        {
            Zenith = Colour.Hex(0x0C1038),
            Horizon = Colour.Hex(0x6A3A96),
            Ground = Colour.Hex(0x8A5A9A),
            CloudCover = 0.2f,
            CloudColour = Colour.Hex(0x4A3C86),
            Stars = 0.9f,
            SunSize = 3.5f,
        },
        Ambient = Colour.Hex(0xA8A4CC),
        SunColour = Colour.Hex(0xE4E4FF),
        SunStrength = 0.85f,
        SunHeight = 62,
        SunBearing = -15,
        FogStart = 260,
        FogEnd = 1900,
    };

    protected override Ramp Ramp => new()
    {
        Drop = 58,
        Slope = 36,
        LipAngle = 20,
        LipHeight = 18,
        Deck = Paint.Lacquer(0x2C2F52),
        Trim = Paint.Lamp(0xFF3FA4),
        Chevrons = Paint.Lacquer(0x1FA9C9),
        Trestles = 0x5A5F96,
    };

    protected override Vector3 Viewpoint => new(-13, 20, -78);

    protected override Shape Target() => DoughnutDiner();

    protected override void Tune(LevelSelectController.LevelSettings settings)
    {
        settings.enableCarLights = true;
        settings.boostMultiplierPerLevel = 1.04f;
    }

    protected override void Sculpt(Landscape land)
    {
        land.Ground((_, _) => 0, (_, _) => Asphalt);
        // Shared by all the blocks, so an extra draw, or another entry in ParkBlocks, which skips
        // the draws of BuildBlock, changes the towers built after it.
        var dice = new SeededDice(11);
        for (var block = 0; Crossing(block) < land.End + 150; block++)
        {
            var middle = Crossing(block) + BlockLength / 2;
            PaintStreets(land, Crossing(block), middle);
            foreach (var side in (int[])[-1, 1])
            {
                if (side < 0 && ParkBlocks.Contains(block))
                    LayPark(land, middle);
                else
                    BuildBlock(land, dice, side, middle);
                BuildBackStreets(land, dice, side, middle);
                LineKerb(land, side, middle);
            }
        }

        land.Skyline([FarTower(70, 260, 1), FarTower(90, 190, 2), FarTower(55, 340, 3), FarTower(110, 150, 4)], count: 64, distance: 520);
        land.Horizon(Blob(70, Paint.Lamp(0xFFF6D8), detail: 2).At(-330, 560, 1900));
    }

    protected override void Furnish(Course course, SceneTarget target)
    {
        course.Place(Props.Detail(Precipitation.Rain()), z: 0);
        course.Place(Props.Ambience(SfxManager.ClipType.rain, 0.25f), z: 0);
        foreach (var z in (float[])[-110, -80, -50])
            course.PlaceOnRamp(Props.LightGate(colour: 0x35F0FF), z);

        uint[] lacquers = [0xFFD02B, 0xFF3FA4, 0x35C8FF, 0xFFFFFF, 0x7CE35A];
        for (var block = 3; block < 12; block++)
        {
            // Sides alternate, and the crossing car starts opposite to where side points: block 4
            // has side 1, so its car starts at x -58 and z 122 with heading 90. The start is 7
            // further out with each block, so cars of one speed don't all reach the boulevard
            // together.
            var side = block % 2 == 0 ? 1 : -1;
            course.Place(Props.TrafficCar(lacquers[block % 5], heading: side * 90, speed: 7, isVan: block % 3 == 0),
                Crossing(block) - side * 4, x: side * -(30 + block * 7));
            course.Place(Props.TrafficCar(lacquers[(block + 2) % 5], heading: side > 0 ? 0 : 180, speed: 6),
                Crossing(block) + 30, x: side * 14.5f);
        }

        // From here to the second stack of barrels, obstacles go by distance. None of them stands
        // between 490 and 610, which leaves the course open around the target at 560.
        course.Place(Props.Cones(7), z: 95);
        course.Place(Props.Barrier(16), z: 150);
        course.Place(Props.Presents(4), z: 185);
        course.Place(Props.GlassPane(16, 14, frame: 0x35F0FF), z: 235);
        course.Place(Props.Barrels(4, 0xFF3FA4), z: 275);
        course.Place(Props.Billboard(14, legs: 10, colour: 0xFF3FA4), z: 320);
        course.Place(Props.CrateStack(5), z: 360);
        course.Place(Props.GlassPane(16, 18, frame: 0xFF3FA4), z: 405);
        course.Place(Props.FuelBarrels(4), z: 445);
        course.Place(Props.Presents(5), z: 490);
        course.Place(Props.GlassPane(16, 14, frame: 0xFFD02B), z: 610);
        course.Place(Props.Barrels(4, 0x35C8FF), z: 660);
        course.Place(Props.RoadBlock(), z: 800, x: 14.5f);
        course.Place(Props.Fountain(7), z: Crossing(ParkBlocks[0]) + 26, x: -40);
        course.Place(Props.SwimmingPool(), z: Crossing(ParkBlocks[1]) + 30, x: -40);
        foreach (var (z, height) in ((float, float)[])[(140, 46), (260, 60), (380, 52)])
            course.Place(Props.Balloons(3.5f), z, height: height);
    }

    /// <summary>
    /// The middle of the street before a block: Crossing(5) is 210, and that block's kerb runs from
    /// 219 to 285.
    /// </summary>
    private static float Crossing(int block) => FirstCrossing + block * BlockLength;

    private static void PaintStreets(Landscape land, float crossing, float middle)
    {
        var stripe = Patch(Outline.Rectangle(0.5f, 5), RoadPaint);
        // Each line is 50 long and so stops 17 short of the crossings at both ends, clear of the
        // zebra bars, which reach 14.5.
        land.Cover(Patch(Outline.Rectangle(0.5f, BlockLength - 34), Paint.Lamp(0xFFC83A)).At(0.6f, 0, middle).Mirrored());
        land.Cover(stripe.Repeated(5, 0, 0, 11).At(6.5f, 0, middle - 22).Repeated(2, 5.5f, 0, 0).Mirrored());
        // Ten bars at steps of 3.7 span 33.3, so starting at -16.65 centres them on the road. They
        // are mirrored about the origin before the move to the crossing, which puts a set on both
        // sides of it.
        land.Cover(Patch(Outline.Rectangle(1.8f, 5), RoadPaint).Repeated(10, 3.7f, 0, 0)
            .At(-16.65f, 0, StreetWidth / 2 + 3).MirroredAlong().At(0, 0, crossing));
        land.Cover(stripe.Turned(0, 90, 0).Repeated(12, 11, 0, 0).At(BoulevardHalfWidth + 6, 0, crossing).Mirrored());
    }

    private static void LineKerb(Landscape land, int side, float middle)
    {
        foreach (var z in (float[])[middle - 24, middle, middle + 24])
        {
            // The lamp's arm reaches towards -x, which suits the right side. A scale of -1 flips
            // it for the left, so both reach over the road.
            land.Add(StreetLamp().Scaled(side, 1, 1).At(side * (BoulevardHalfWidth + 1), 0, z));
            // The rim takes the paint that Sculpt gives the ground, so the light fades into the
            // road without an edge.
            land.Cover(PoolOfLight(8, Asphalt, 0xD9A45E).At(side * (BoulevardHalfWidth - 5), 0, z));
        }
    }

    private static Shape Kerb(float width, Paint top) => Box(width, 0.4f, BlockLength - StreetWidth, top).On(0, 0, 0).Bottomless();

    private static void BuildBlock(Landscape land, SeededDice dice, int side, float middle)
    {
        const float Width = 78;

        land.Add(Kerb(Width, Pavement).At(side * (BoulevardHalfWidth + Width / 2), 0, middle));
        foreach (var z in (float[])[middle - 16, middle + 16])
        {
            // Low shops on the boulevard keep the view open, and the towers stand behind them.
            var shop = Tower(22, dice.Range(12f, 30f), 27, dice.Range(0, 1000), withShopFront: true);
            // A shop front faces -x, towards the boulevard on the right but away from it on the
            // left, hence the half turn.
            land.Add(shop.Turned(0, side > 0 ? 0 : 180, 0).At(side * (BoulevardHalfWidth + 18), 0, z), solid: true);
            land.Add(Tower(32, dice.Range(45f, 120f), 27, dice.Range(0, 1000)).At(side * (BoulevardHalfWidth + 54), 0, z));
        }
    }

    private static void BuildBackStreets(Landscape land, SeededDice dice, int side, float middle)
    {
        // Even the widest tower, 62, reaches in no further than 119, clear of the block's kerb,
        // which ends at 97.
        foreach (var x in (float[])[150, 235, 330])
            land.Add(FarTower(dice.Range(44f, 62f), dice.Range(50f, 170f), dice.Range(0, 1000)).At(side * x, 0, middle));
    }

    private static void LayPark(Landscape land, float middle)
    {
        land.Add(Kerb(78, 0x3F9A78).At(-58, 0, middle));
        land.Add(BigWheel().Turned(0, -25, 0).At(-68, 0, middle + 8));
        land.Scatter([Trees.Round(0x2FB58A), Trees.Round(0xE877C0, seed: 2)], 12,
            Area.Between(-30, -24, middle - 30, middle + 30), 0.6f, 0.9f);
    }
}
