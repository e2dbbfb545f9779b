/*
 * Builds the harbour level: its light, ramp, target and landscape. Sculpt lays the ground and
 * water, then calls the helpers that build the quay, paint it, load it, fill the docks on both
 * sides and build the yards beyond, and last adds the bridge and skyline. The course runs along +z
 * with the quay centred on x = 0 and its top at y = 0, and the helpers share the constants for its
 * edges. Models come from Docks, Cargo, Ships and Nautical; the props are set out in Furnish.
 */
namespace Vaulters.Content.Levels;

/// <summary>Dawn on a long container quay between two docks, where the day's largest cargo is a rubber duck.</summary>
public sealed partial class Harbour : Level
{
    /// <summary>
    /// Sets both the target distance and a painted circle. The props in Furnish have fixed
    /// positions, so moving this means clearing a new gap there.
    /// </summary>
    private const float TargetSite = 470;
    private const float ExtremeSite = 610;
    /// <summary>
    /// The quay's top is 4 above this and the bay's floor, at -10, is 6 below it.
    /// </summary>
    private const float SeaLevel = -4;
    private const float QuayHalfWidth = 33;
    private const float QuayEnd = 680;

    /// <summary>The x at which the docks end and the yards begin.</summary>
    private const float YardEdge = 112;

    private static readonly Paint Concrete = 0xC6C2BC;
    private static readonly Paint Tarmac = 0x727A90;
    private static readonly Paint Yellow = 0xFFC828;
    private static readonly Paint White = 0xF7F4EE;

    /// <summary>
    /// Written out rather than taken from the level's place in LevelCatalogue, so reordering that
    /// list leaves it unchanged.
    /// </summary>
    public override int PrefsId => 4;

    public override float TargetDistance => TargetSite;

    public override float? ExtremeDistance => ExtremeSite;

    protected override Weather Weather => new()
    {
        Sky = new()
        {
            Zenith = Colour.Hex(0x5A7FE8), Horizon = Colour.Hex(0xFFC4B0), Ground = Colour.Hex(0xB0A0C0),
            CloudColour = Colour.Hex(0xFFC9D2), CloudCover = 0.4f,
        },
        Ambient = Colour.Hex(0xC4B8C0),
        SunColour = Colour.Hex(0xFFD2A8),
        SunStrength = 1.25f,
        SunHeight = 24,
        SunBearing = 66,
        FogStart = 380,
        FogEnd = 2200,
    };

    protected override Ramp Ramp => new()
    {
        Drop = 54, Slope = 31, LipAngle = 20, LipHeight = 18, Deck = 0x4A66A8, Trim = 0xFF7A1F, Chevrons = 0xFFFFFF, Trestles = 0xFFC828,
    };

    protected override Vector3 Viewpoint => new(7, 26, -86);

    protected override Shape Target() => RubberDuck.Model();

    protected override void Sculpt(Landscape land)
    {
        // The bay lies at -10 and the full hills rise to about 100 before the noise. The hills at
        // the sides sink from z = 900 to 1500, halfway at 1200, which opens the mouth where the
        // bridge stands.
        land.Ground(
            height: (x, z) => -10 + Inland(x, z) * (110 + 50 * Noise.Rugged(x, z, 300)),
            paint: (point, _) => Paint.Blend(0x8FA880, 0x4F8A70, point.Y / 50));
        land.Water(SeaLevel, deep: 0x0F94B4);

        BuildQuay(land);
        PaintQuay(land);
        LoadQuay(land);
        FillDocks(land);
        BuildYards(land);

        land.Horizon(Docks.Bridge(0xD9584A).At(0, SeaLevel, 1350));
        land.Skyline([Landforms.Hill(420, 130, 0x8F7FC0), Landforms.Mountain(480, 220, 0x8478BE, seed: 2)], count: 13, distance: 2300);
    }

    /// <summary>0 in the bay, rising to 1 in the hills that lie beside it and behind the ramp.</summary>
    private static float Inland(float x, float z) =>
        MathF.Max(Landscape.Away(x, 330, 800) * Scalar.Fraction(1500, 900, z), Scalar.Fraction(-300, -800, z));

    private static void BuildQuay(Landscape land)
    {
        // The quay starts 60 behind the ramp, and the length is chosen so that start + length is
        // QuayEnd.
        var (start, length) = (land.RampStart - 60, QuayEnd - land.RampStart + 60);
        // Ten high and centred at -5, so the top is at 0, where the paint is laid, and the foot
        // reaches the bay's floor.
        land.Platform(Box(2 * QuayHalfWidth, 10, length, Concrete).Grounded(0.7f).At(0, -5, start + length / 2));
        var yard = Box(400, 10, length + 160, Concrete.Darker(0.12f)).Grounded(0.7f);
        // Each yard is 400 wide, so its centre lies 200 beyond YardEdge. It is 160 longer than the
        // quay; the shift of 80 keeps the near ends level and puts the extra length at the far
        // end.
        foreach (var side in (float[])[-1, 1])
            land.Platform(yard.At(side * (YardEdge + 200), -5, start + length / 2 + 80));
        // Joins the quay and both yards behind the ramp: its front edge meets their near ends at
        // start.
        land.Platform(Box(1000, 10, 300, Concrete.Darker(0.12f)).At(0, -5, start - 150));

        // The model has the quay's wall at its x = 0, so it is moved to the edge first and
        // mirrored afterwards.
        for (var z = -20f; z < QuayEnd; z += 26)
            land.Add(Docks.Mooring().At(QuayHalfWidth, 0, z).Mirrored());
        land.Place(Nautical.Lighthouse(0x1FA98A), -20, QuayEnd - 14, solid: true);
    }

    private static void PaintQuay(Landscape land)
    {
        const float Slab = 11;

        var rows = (int)((QuayEnd + 70) / Slab);
        var middle = QuayEnd / 2 - 40;
        var length = QuayEnd + 80;
        // Four slabs to a row, centred at x = -16.5, 16.5, -27.5 and 27.5 for i % 4 = 0 to 3. They
        // fill the quay from the tarmac's edge at 11 to 33, with joints of 0.4. i / 4 must stay an
        // integer division, since it numbers the row.
        land.Cover(Each(rows * 4, i => Mark(Slab - 0.4f, Slab - 0.4f, Concrete.Lighter(0.14f + 0.12f * Noise.Hash(i, 0)))
            .At((i % 2 * 2 - 1) * (i % 4 / 2 + 1.5f) * Slab, 0, i / 4 * Slab - 70)));
        // With QuayEnd at 680 this is 760 long about z = 300, so it runs from -80 to the quay's
        // end.
        land.Cover(Mark(22, length, Tarmac).At(0, 0, middle));
        land.Cover(Mark(0.5f, length, Yellow).At(10, 0, middle).Mirrored());
        land.Cover(Mark(0.6f, 6, White).Repeated((int)(QuayEnd / 14), 0, 0, 14));
        // Marks 1.4 wide, centred 0.7 inside the edge, end flush with it.
        land.Cover(Each((int)(QuayEnd / 4), i => Mark(1.4f, 4, i % 2 == 0 ? Yellow : 0x33364A)
            .At(QuayHalfWidth - 0.7f, 0, i * 4)).Mirrored());
        land.Cover(Patch(Outline.Of((-1, 0), (1, 0), (1, 6), (2.6f, 6), (0, 11), (-2.6f, 6), (-1, 6)), White)
            .At(5, 0, 36).Mirrored().Repeated(7, 0, 0, 82));
        // Eight stripes from x = -8.4 to 8.4 make a crossing, and there are three, at z = 96, 260
        // and 424.
        land.Cover(Mark(1.3f, 7, White).At(-8.4f, 0, 96).Repeated(8, 2.4f, 0, 0).Repeated(3, 0, 0, 164));
        // The blue circle is 1.6 smaller in radius than the yellow one, which leaves a yellow rim.
        foreach (var z in (float[])[TargetSite, ExtremeSite])
            land.Cover([Patch(Outline.Circle(25, 28), Yellow).At(0, 0, z), Patch(Outline.Circle(23.4f, 28), 0x2F6FC4).At(0, 0, z)]);

        static Shape Mark(float width, float length, Paint paint) => Patch(Outline.Rectangle(width, length), paint);
    }

    private static void LoadQuay(Landscape land)
    {
        foreach (var (side, z, paint) in ((float, float, uint)[])
            [(1, 70, 0xF0442E), (-1, 140, 0x1F8FE0), (1, 170, 0xF0442E), (-1, 232, 0x1F8FE0), (1, 330, 0x17B890), (-1, 384, 0xF0442E)])
        {
            // A side of -1 mirrors the crane, so its boom reaches over the water on its own side.
            // The legs stand at 16.5 and 30.5, within the quay's edge at 33, and the load hangs at
            // 43.5 above the ships.
            land.Place(Docks.Crane(paint).Scaled(side, 1, 1), side * 23.5f, z);
        }

        foreach (var (x, z, tiers) in ((float, float, int)[])
        [
            (-22, -34, 4), (23, -26, 3), (-22, 14, 3), (22, 26, 2), (-23, 56, 4), (22, 116, 3), (-22, 186, 2), (23, 214, 4), (22, 296, 3),
            (-22, 282, 3), (-23, 338, 4), (22, 396, 2), (22, 530, 3), (-22, 548, 4), (22, 656, 3),
        ])
        {
            // The seed comes from z, and no two stacks in the list share a z. Moving a stack along
            // the quay therefore also changes its pattern.
            land.Place(Cargo.Block(columns: 3, rows: 1, tiers, seed: (int)z, Cargo.Container), x, z, solid: true);
        }

        // Lamps lean towards -x, so those at x = 12.6 hang over the road, and mirroring does the
        // same for the other side.
        for (var z = 0f; z < QuayEnd - 40; z += 82)
            land.Add(Docks.Lamp().At(12.6f, 0, z).Mirrored());
        foreach (var (x, z, turn) in ((float, float, float)[])[(-19, 84, 50), (18, 246, -120), (-18, 420, 140), (19, 570, 200)])
            land.Place(Cargo.Forklift(), x, z, turn);
    }

    private static void FillDocks(Landscape land)
    {
        // Hulls 32 wide centred at 51 lie between 35 and 67, 2 clear of the quay. Lengthwise the
        // ships leave gaps, and the tugs between them use those: the one at z = 246 lies between
        // hulls that end at 207 and begin at 287.
        land.Float(Ships.Freighter(0x1F3F7A, seed: 1), 51, 122);
        land.Float(Ships.Freighter(0x12917F, seed: 2), -51, 190, turn: 180);
        land.Float(Ships.Freighter(0xD9382F, seed: 3), 51, 372, turn: 180);
        land.Float(Ships.Liner(), -50, 500, turn: 180);
        land.Float(Nautical.Tug(0xF0442E), -56, 44, turn: 20);
        land.Float(Nautical.Tug(0xFFB81F), 62, 246, turn: -60);
        land.Float(Nautical.Tug(0x1F8FE0), -64, 340, turn: 150);
        land.Float(Nautical.Tug(0xF0442E), 54, 540, turn: 10);
        // The buoys keep to the lane between the ships' outer sides at 67 and the yards at 112.
        land.Launch([Nautical.Buoy(0xF0442E), Nautical.Buoy(0x22C98A)], 16, Area.Beside(72, 104, 0, 900), depth: 2);
        land.Launch([Nautical.Sailboat(0xFF8F7A), Nautical.Sailboat(0xFFD86A)], 12, Area.Beside(0, 260, 720, 1200), depth: 2);
    }

    private static void BuildYards(Landscape land)
    {
        // One sequence serves all the lots, so an added draw, or a change to the order of the
        // lots, alters those that follow.
        var dice = new SeededDice(4);
        for (var z = -120f; z < QuayEnd + 120; z += 62)
        {
            foreach (var x in (float[])[-206, -142, 142, 206])
            {
                // The smaller range keeps the inner lots at 142 to container blocks and
                // warehouses; tanks can come up in the outer lots at 206. A block is 36 by 41
                // after scaling, well within the spacing of 64 by 62.
                var lot = dice.Range(0, MathF.Abs(x) < 200 ? 4 : 7) switch
                {
                    < 3 => Cargo.Block(columns: 6, rows: 2, tiers: 3, dice.Range(0, 999), Cargo.PlainContainer).Scaled(1.4f),
                    < 6 => Docks.Warehouse(dice.Pick<Paint>([0xC9604A, 0x5F9FC4, 0xEADBC0])),
                    _ => Docks.Tank().At(13, 0, 13).Around(4),
                };
                land.Place(lot, x, z);
            }
        }

        land.Scatter([Docks.Tower(40, 0xE8D0C4), Docks.Tower(62, 0x9FB0DC), Docks.Tower(26, 0xD98F80)], 90,
            Area.Beside(270, 560, 100, 850), 0.8f, 1.5f);
    }
}
