namespace Vaulters.Content.MatchRace;

/// <summary>
/// The ground and scenery of one kind of chunk, from its start at x = 0 to its end at x = <see cref="Length"/>. Both ends are
/// level at height 0, so that any two chunks meet without a step.
/// </summary>
public sealed class ChunkLand(string name, float length)
{
    private const float Column = 3;

    /// <summary>Metres from either end over which a chunk's relief rises out of the common level, unless it says otherwise.</summary>
    private const float DefaultSeam = 9;

    private readonly List<Shape> scenery = [];
    private Func<float, float, float> height = (_, _) => 0;

    public string Name => name;

    public float Length => length;

    public Shape? GroundShape { get; private set; }

    /// <param name="relief">The height at x and z, before it is eased to 0 at the seams.</param>
    /// <param name="paint">At a point of the finished ground, given how steep it is there, in degrees.</param>
    /// <param name="seam">Metres from either end over which the relief eases in.</param>
    public void Ground(Func<float, float, float> relief, Func<Vector3, float, Paint> paint, float seam = DefaultSeam)
    {
        height = (x, z) => relief(x, z) * Scalar.SmoothStep(0, 1, MathF.Min(x, length - x) / seam);
        var columns = (int)MathF.Ceiling(length / Column);
        var points = new Vector3[columns + 1, Lanes.Rows.Length];
        for (var i = 0; i <= columns; i++)
        {
            var x = length * i / columns;
            for (var j = 0; j < Lanes.Rows.Length; j++)
            {
                // The rows beyond the lanes wander a little, so that the grid never reads as one.
                var z = Lanes.Rows[j] + (j < 6 || j > 15 ? Noise.Hash(i, j, 7) * 1.5f : 0);
                points[i, j] = new(x, height(x, z), z);
            }
        }

        List<Facet> facets = [];
        for (var i = 0; i < columns; i++)
        {
            for (var j = 0; j + 1 < Lanes.Rows.Length; j++)
            {
                var (a, b, c, d) = (points[i, j], points[i, j + 1], points[i + 1, j + 1], points[i + 1, j]);
                foreach (var (p, q, r) in (i + j) % 2 == 0 ? [(a, b, c), (a, c, d)] : new[] { (a, b, d), (b, c, d) })
                {
                    var facet = new Facet(p, q, r, default);
                    facet = facet.Normal.Y < 0 ? facet.Reversed : facet;
                    var slope = MathF.Acos(Math.Clamp(facet.Normal.Y, 0, 1)) * 180 / MathF.PI;
                    facets.Add(facet.Map(corner => corner with { Paint = paint(facet.Centre, slope) }));
                }
            }
        }

        GroundShape = new Shape(facets);
    }

    /// <summary>Scenery that never moves: merged with the rest of the chunk's into one mesh.</summary>
    public void Add(Shape shape) => scenery.Add(shape);

    public void Add(Shape shape, float x, float z, float y = 0, float turn = 0) => Add(shape.Turned(0, turn, 0).At(x, y, z));

    /// <summary>A copy of a shape at each of a seeded handful of places within a stretch.</summary>
    public void Scatter(Func<int, Shape> make, int count, (float From, float To) z, int seed, float scale = 1)
    {
        for (var i = 0; i < count; i++)
        {
            var x = Scalar.Blend(4, length - 4, (Noise.Hash(i, seed, 11) + 1) / 2);
            var across = Scalar.Blend(z.From, z.To, (Noise.Hash(i, seed, 13) + 1) / 2);
            var size = scale * (0.8f + 0.4f * (Noise.Hash(i, seed, 17) + 1) / 2);
            Stand(make(i).Scaled(size), x, across, Noise.Hash(i, seed, 19) * 180);
        }
    }

    public Shape Scenery => [.. scenery];

    /// <summary>The height of the finished ground, which is near enough that of its triangles for things to stand on.</summary>
    public float HeightAt(float x, float z) => height(x, z);

    /// <summary>Stands a shape on the ground.</summary>
    public void Stand(Shape shape, float x, float z, float turn = 0) => Add(shape, x, z, HeightAt(x, z), turn);
}
