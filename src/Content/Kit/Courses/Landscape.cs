namespace Vaulters.Content.Kit;

/// <summary>
/// Everything in a level that never moves, as a level describes it; it is merged into a few meshes once and kept.
/// The lip of the ramp lies at z = 0, so z is the distance flown. Lay the <see cref="Ground"/> first: all else stands on it.
/// </summary>
public sealed partial class Landscape
{
    private const float LongestDrapedEdge = 11;

    private readonly SeededDice dice;
    private readonly HashSet<Shape> platforms = new(ReferenceEqualityComparer.Instance);
    private Terrain? terrain;

    internal Landscape(float rampStart, float end, float worldEnd, int seed)
    {
        (RampStart, End, WorldEnd) = (rampStart, end, MathF.Max(end, worldEnd));
        dice = new(seed);
    }

    /// <summary>The z of the back of the pad, which is negative.</summary>
    public float RampStart { get; }

    /// <summary>The z up to which there should be something to look at: well past the farthest target.</summary>
    public float End { get; }

    /// <summary>The z up to which the ground, and what stands on it, go on: past the longest flight.</summary>
    public float WorldEnd { get; }

    internal Terrain Terrain => terrain ?? throw new InvalidOperationException("Lay the ground first.");

    internal Shape Soil { get; private set; } = [];

    internal Sea? Sea { get; private set; }

    internal List<Shape> Things { get; } = [];

    /// <summary>The copies that carry the scenery on past <see cref="End"/>; they fade out into the fog before it.</summary>
    internal List<Shape> ContinuedThings { get; } = [];

    internal List<Shape> Solids { get; } = [];

    internal List<Shape> Covers { get; } = [];

    internal List<Shape> Streams { get; } = [];

    internal List<Shape> Silhouettes { get; } = [];

    /// <summary>
    /// 0 up to <paramref name="near"/> metres from the centre line, easing to 1 at <paramref name="far"/>: keeps hills off the course.
    /// </summary>
    public static float Away(float x, float near, float far) => Scalar.SmoothStep(0, 1, Scalar.Fraction(near, far, MathF.Abs(x)));

    /// <param name="height">The height at x and z. It is asked on several threads at once, so it reads nothing that changes.</param>
    /// <param name="paint">The paint at a point, given the steepness there in degrees. It, too, is asked on several threads.</param>
    public void Ground(Func<float, float, float> height, Func<Vector3, float, Paint> paint)
    {
        terrain = new(RampStart, End, WorldEnd, height);
        Soil = new Shape(Workers.Each(terrain.Shape.Facets, facet =>
        {
            var steepness = Vector3.Angle(facet.Normal, Vector3.Up);
            var middle = paint(facet.Centre, steepness);

            // Half of its own colour shows each triangle; half of its corners' keeps borders from looking sawn.
            return facet.Map(corner => corner with { Paint = Paint.Blend(middle, paint(corner.Position, steepness), 0.5f) });
        })).Mottled(0.025f);
    }

    /// <summary>Floods all ground below that height. A driver who falls in ends the run with a splash.</summary>
    /// <param name="shallows">Other paints down to some depths, from the shore outwards: surf first, then lagoon.</param>
    public void Water(float height, Paint deep, params (float Depth, Paint Paint)[] shallows) => Sea = new(height, deep, shallows);

    /// <summary>Adds a solid shape, such as a quay or a pier, whose flat top counts as the ground from now on.</summary>
    public void Platform(Shape shape)
    {
        Add(shape, solid: true);
        platforms.Add(shape);
        Terrain.Raise(shape.Bounds);
    }

    /// <summary>Lays flat shapes on the ground as rippling water, too shallow to end a run.</summary>
    public void Stream(Shape flat) => Streams.Add(Draped(flat));

    /// <summary>Puts a shape's origin on the water.</summary>
    public void Float(Shape shape, float x, float z, float turn = 0) => Add(shape.Turned(0, turn, 0).At(x, Sea?.Height ?? 0, z));

    /// <summary>Strews shapes on water of at least that depth, each turned at random.</summary>
    public void Launch(Shape[] kinds, int count, Area area, float depth)
    {
        foreach (var bed in Spots(count, area, bed => bed.Y < Sea?.Height - depth))
            Float(dice.Pick(kinds), bed.X, bed.Z, dice.Range(0f, 360f));
    }

    public float HeightAt(float x, float z) => Terrain.HeightAt(x, z);

    /// <summary>Adds a shape just where it is. Only a solid one can be hit.</summary>
    public void Add(Shape shape, bool solid = false)
    {
        Things.Add(shape);
        if (solid)
            Solids.Add(shape);
    }

    /// <summary>Stands a shape's origin on the ground.</summary>
    public void Place(Shape shape, float x, float z, float turn = 0, float scale = 1, bool solid = false) => Add(
        shape.Transformed(Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(turn * Scalar.DegreesToRadians)
            * Matrix4x4.CreateTranslation(x, HeightAt(x, z), z)),
        solid);

    /// <summary>Strews shapes on dry ground, each turned and sized at random.</summary>
    /// <param name="where">Which points of the ground will do; the others are tried elsewhere.</param>
    public void Scatter(Shape[] kinds, int count, Area area, float minScale = 0.8f, float maxScale = 1.3f,
        Func<Vector3, bool>? where = null)
    {
        foreach (var foot in Spots(count, area, foot => !(foot.Y <= Sea?.Height) && where?.Invoke(foot) != false))
            Place(dice.Pick(kinds), foot.X, foot.Z, dice.Range(0f, 360f), dice.Range(minScale, maxScale));
    }

    /// <summary>Paints flat shapes onto the ground: fields, roads, markings. Later ones lie over earlier ones.</summary>
    public void Cover(Shape flat) => Covers.Add(Draped(flat.Subdivided(IsLevelUnder(flat) ? float.MaxValue : LongestDrapedEdge)));

    /// <summary>Bends a shape over the ground, as a fence or a hedge is: its y becomes a height above the ground.</summary>
    public Shape Draped(Shape shape) => shape.Warped(point => point with { Y = point.Y + HeightAt(point.X, point.Z) });

    /// <summary>A winding road through points given as x and z.</summary>
    public void Road(float width, Paint paint, params (float X, float Z)[] through) =>
        Cover(Ribbon(Spline.Through(6, [.. through.Select(point => new Vector3(point.X, 0, point.Z))]), width, paint));

    /// <summary>Adds something far off, just where it is. It casts no shadow, and shows through the fog.</summary>
    public void Horizon(Shape silhouette) => Silhouettes.Add(silhouette);

    /// <summary>Stands silhouettes all round the course, that many metres outside it.</summary>
    public void Skyline(Shape[] kinds, int count, float distance, float minScale = 0.7f, float maxScale = 1.3f)
    {
        for (var i = 0; i < count; i++)
        {
            var outwards = Quaternion.FromEuler(0, (i + dice.Range(-0.3f, 0.3f)) * 360 / count, 0) * Vector3.Forward;
            var place = outwards * distance * dice.Range(1f, 1.25f) + Vector3.Forward * Scalar.Blend(RampStart, End, (outwards.Z + 1) / 2);
            Horizon(dice.Pick(kinds).Scaled(dice.Range(minScale, maxScale)).Turned(0, dice.Range(0f, 360f), 0).At(place));
        }
    }

    private IEnumerable<Vector3> Spots(int count, Area area, Func<Vector3, bool> suits)
    {
        const int TriesEach = 12;

        return Enumerable.Range(0, count * TriesEach).Select(_ => area.Draw(dice))
            .Select(point => new Vector3(point.X, HeightAt(point.X, point.Y), point.Y)).Where(suits).Take(count);
    }

    private bool IsLevelUnder(Shape flat)
    {
        var heights = flat.Facets.SelectMany(facet => (Vector3[])[facet.A.Position, facet.B.Position, facet.C.Position, facet.Centre])
            .Select(point => HeightAt(point.X, point.Z)).ToList();
        return heights.Max() - heights.Min() < 0.01f;
    }
}
