/*
 * Turns a ramp's settings into three shapes, all laid along one path of points that runs from the
 * back of the pad to the lip. Scenery uses the surface for collisions only, and draws the
 * structure and the markings, the latter as paint over the rest. Parts are modelled in their own
 * space, or on the right half only, then set on a path point and mirrored. Most positions are
 * indices into the path, so a change to the step or the lengths in Ramp moves them.
 */
namespace Vaulters.Content.Kit;

/// <summary>What a <see cref="Ramp"/> looks like, and what is driven on.</summary>
internal sealed class RampModel(Ramp ramp)
{
    private const float Edge = Ramp.Width / 2;
    private const float DeckThickness = 0.9f;

    // Counted in points of the path.
    private const int StartPoint = 9;
    /// <summary>
    /// Keeps dashes and chevrons off the last chequers. Those begin three points before the lip,
    /// and as its 8 m are laid in six steps, their four rows of 1 m end right on it.
    /// </summary>
    private const int LipPoints = 5;
    private const int PointsPerBay = 8;

    private static readonly Paint White = 0xFAF7F0;
    private static readonly Paint Dark = 0x23262E;

    /// <summary>
    /// Traced once, here, because Ramp.Path() works it out anew at each call. It throws if the drop
    /// is too small for the slope, and then no model is made.
    /// </summary>
    public Vector3[] Path { get; } = ramp.Path();

    /// <summary>Where the vehicle stands at first, which is the world's origin.</summary>
    public Vector3 Start => Path[0] + Vector3.Forward * Ramp.PadBehind;

    /// <summary>The deck, and walls higher than the rails, so that nothing is driven off the side.</summary>
    public Shape Surface() => Sweep(
        Outline.Of((-Edge, 0), (Edge, 0), (Edge, 2), (Edge + 1, 2), (Edge + 1, -DeckThickness),
            (-Edge - 1, -DeckThickness), (-Edge - 1, 2), (-Edge, 2)),
        Path,
        White);

    public Shape Structure(Terrain ground) =>
    [
        Sweep(Outline.Of((-Edge, 0), (Edge, 0), (Edge, -DeckThickness), (-Edge, -DeckThickness)), Path, DeckPaint),
        Side().Mirrored(),
        At(StartPoint + Scalar.RoundToInt(ramp.ArchAhead / Ramp.Step), Arch()),
        At(0, Box(Ramp.Width + 2, 1.2f, 0.6f, ramp.Trim, bevel: 0.15f).On(0, 0, 0)),
        .. Bays().Select(point => Trestle(point, ground)),
        .. Bays().Zip(Bays().Skip(1), (from, to) => Bracing(from, to, ground).Mirrored()),
    ];

    /// <summary>What is painted on the deck.</summary>
    public Shape Markings() =>
    [
        Ribbon([.. Path.Select(point => point + Vector3.Right * (Edge - 0.7f))], 0.25f, White).Mirrored(),
        .. Every(2, from: StartPoint + 7, to: Path.Length - LipPoints - 2).Select(point => Dash(point).Mirrored()),
        StartBox().Mirrored().At(Start),
        At(StartPoint + 4, Chequers(rows: 2, White)),
        At(Path.Length - LipPoints + 1, Chequers(rows: 4, ramp.Chevrons)),
        .. Every(6, from: StartPoint + 9, to: Path.Length - LipPoints - 3).Select(Chevron),
    ];

    /// <summary>
    /// Includes the upper bound only if a step lands on it: 0 to 10 by 4 gives 0, 4, 8.
    /// </summary>
    private static IEnumerable<int> Every(int step, int from, int to) =>
        Enumerable.Range(0, (to - from) / step + 1).Select(i => from + i * step);

    /// <summary>
    /// Twelve squares of 1 m fill the deck's width. Column plus row decides the shade: i = 12 is
    /// column 0 of row 1, an odd sum, so dark.
    /// </summary>
    private static Shape Chequers(int rows, Paint light) => Each(rows * 12, i =>
        Patch(Outline.Rectangle(1, 1), (i % 12 + i / 12) % 2 == 0 ? light : Dark).At(i % 12 - 5.5f, 0, i / 12 + 0.5f));

    /// <summary>The right half of the place where the vehicle waits, with the rubber that earlier starts have left.</summary>
    private Shape StartBox() =>
    [
        Patch(Outline.Rectangle(0.12f, 5.6f), White).At(1.75f, 0, 0),
        Patch(Outline.Rectangle(0.5f, 0.12f), White).At(1.44f, 0, -2.74f).Repeated(2, 0, 0, 5.48f),
        Patch(Outline.Rectangle(0.34f, 8), ramp.Deck.Darker(0.16f)).At(0.85f, 0, -1),
    ];

    private Shape Dash(int point) => Ribbon([Path[point] + Vector3.Right * 3.7f, Path[point + 1] + Vector3.Right * 3.7f], 0.16f, White);

    /// <summary>
    /// Starts at the remainder so that the last bay always falls on the last point but one: with
    /// 100 points, 2, 10, up to 98.
    /// </summary>
    private IEnumerable<int> Bays() => Every(PointsPerBay, from: (Path.Length - 2) % PointsPerBay, to: Path.Length - 2);

    /// <summary>
    /// Turns the shape's z along the step that follows, so the last point of the path cannot be
    /// used.
    /// </summary>
    private Shape At(int point, Shape shape) => shape.Turned(Quaternion.Looking(Path[point + 1] - Path[point])).At(Path[point]);

    // Bands of two shades make the speed felt.
    private Paint DeckPaint(int band, int side) =>
        side != 0 ? ramp.Trim.Darker(0.25f) : band / 3 % 2 == 0 ? ramp.Deck : ramp.Deck.Lighter(0.12f);

    /// <summary>
    /// Laid from point to point of the path, so that it bends with the deck. A stripe half a step deep, so that near the camera it
    /// does not cover the deck.
    /// </summary>
    private Shape Chevron(int point)
    {
        // Reads two points beyond the given one. The stripe runs from 1 to 1.5 steps on at the
        // centre line but from 0.5 to 1 at the wing, so it points to the lip.
        var (tail, middle, tip) = (Vector3.Blend(Path[point], Path[point + 1], 0.5f), Path[point + 1],
            Vector3.Blend(Path[point + 1], Path[point + 2], 0.5f));
        var wing = Vector3.Right * 3.2f;
        // The triangles meet on the line across the middle point, where the deck bends, so each
        // lies within one flat step.
        Shape half = [Face(ramp.Chevrons, middle, middle + wing, tail + wing), Face(ramp.Chevrons, middle, tip, middle + wing)];
        return half.Mirrored();
    }

    private Shape Side()
    {
        var kerb = Outline.Of((Edge, -DeckThickness), (Edge, 0.45f), (Edge + 0.2f, 0.65f),
            (Edge + 0.8f, 0.65f), (Edge + 1, 0.45f), (Edge + 1, -DeckThickness));
        // Every second point saves triangles. Leaving out the last two before adding the lip makes
        // the final span two or three steps, never a sliver of one.
        Vector3[] sparse = [.. Path.Where((_, i) => i % 2 == 0 && i < Path.Length - 2), Path[^1]];
        return
        [
            Sweep(kerb, sparse, (band, _) => band % 2 == 0 ? ramp.Trim : White),
            Sweep([.. Outline.Circle(0.13f, 4).Select(point => point + new Vector2(Edge + 0.5f, 1.6f))], sparse, White.Glossy),
            .. Every(4, from: 0, to: Path.Length - 2).Select(point => At(point, Box(0.18f, 1, 0.18f, White).On(Edge + 0.5f, 0.6f, 0.2f))),
            .. Bays().Skip(3)
                .Select((point, i) => Flag(i % 2 == 0 ? ramp.Trim : ramp.Chevrons).At(Path[point] + Vector3.Right * (Edge + 1.1f))),
        ];
    }

    private static Shape Flag(Paint cloth) =>
    [
        Cylinder(0.09f, 6.5f, White, sides: 4).On(0, -0.5f, 0),
        Face(cloth, new(0, 6, 0), new(1.5f, 5.7f, 0.3f), new(1.4f, 3.6f, 0.2f), new(0, 2.6f, 0)).TwoSided(),
    ];

    private Shape Arch()
    {
        // The half circle is squashed to 0.85 of its height and raised by 4 m. Dividing x by 1.18
        // undoes the squash, so the seven bands span equal angles; adding 14 keeps the band number
        // positive down the legs, where the angle is negative, without changing odd to even.
        Vector3[] bow = [.. Outline.Arc(Edge + 1.9f, 0, 180, 14).Select(point => new Vector3(point.X, point.Y * 0.85f + 4, 0))];
        return
        [
            Tube([bow[0] with { Y = -1 }, .. bow, bow[^1] with { Y = -1 }], 0.75f, ramp.Trim.Glossy, sides: 8)
                .Painted(White.Glossy, facet =>
                    Scalar.FloorToInt(MathF.Atan2(facet.Centre.Y - 4, facet.Centre.X / 1.18f) / MathF.PI * 7 + 14) % 2 == 1),
            Extrude(Outline.Star(1.7f, 0.85f), 0.6f, (ramp.Star ?? ramp.Chevrons).Glossy, bevel: 0.15f).At(0, 11.2f, -0.7f),
        ];
    }

    private Shape Trestle(int point, Terrain ground)
    {
        const float StoreyHeight = 13;

        var (head, foot) = Leg(point, ground);
        // A leg 40 m high gets three storeys. At least one is kept, since Joint divides by the
        // number.
        var storeys = Math.Max(1, Scalar.RoundToInt((head.Y - foot.Y) / StoreyHeight));
        Shape half =
        [
            Beam(foot, head, 0.9f, ramp.Trestles),
            Box(2.6f, 2.4f, 2.6f, ramp.Trestles.Darker(0.3f)).Tapered(0.7f, 0.7f).At(foot + Vector3.Up),
            Each(storeys, i => [Beam(Joint(i), Joint(i) with { X = 0 }, 0.6f, ramp.Trestles),
                Beam(Joint(i), Joint(i + 1) * new Vector3(-1, 1, 1), 0.35f, ramp.Trestles.Darker(0.12f))]),
        ];
        return half.Mirrored();

        // Storey 0 is the head and the last joint the foot. The diagonals run to the other leg's
        // next joint, so mirroring crosses them.
        Vector3 Joint(int storey) => Vector3.Blend(head, foot, (float)storey / storeys);
    }

    private Shape Bracing(int from, int to, Terrain ground)
    {
        var (near, far) = (Leg(from, ground), Leg(to, ground));
        // The knees lie 11 m down the legs, or at the foot of a shorter one.
        var (nearKnee, farKnee) = (Vector3.MoveTowards(near.Head, near.Foot, 11), Vector3.MoveTowards(far.Head, far.Foot, 11));
        return [Beam(nearKnee, farKnee, 0.45f, ramp.Trestles), Beam(nearKnee, far.Head, 0.35f, ramp.Trestles.Darker(0.12f))];
    }

    private (Vector3 Head, Vector3 Foot) Leg(int point, Terrain ground)
    {
        const float Splay = 0.09f;

        var head = Path[point] + new Vector3(Edge - 0.4f, -DeckThickness - 0.3f, 0);
        // Takes the lower ground of the two sides, as the mirrored legs are equally long, and
        // sinks the foot 1 m into it. Where the ground is too high, the leg still goes down 1 m.
        // With the head at 30 and ground at 4 and 2, the floor is 1 and the foot stands 2.61 m
        // farther out.
        var floor = MathF.Min(head.Y - 1, MathF.Min(ground.HeightAt(Edge, head.Z), ground.HeightAt(-Edge, head.Z)) - 1);
        return (head, new(head.X + (head.Y - floor) * Splay, floor, head.Z));
    }
}
