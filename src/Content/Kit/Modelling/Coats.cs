namespace Vaulters.Content.Kit;

/// <summary>
/// Paint laid on the ground in order, later over earlier, sorted into coats: no two triangles of one coat overlap, and each lies in
/// a higher coat than everything it covers. Coats can then be drawn in any order, each a little nearer the eye than the one below;
/// only the top one holds overlapping paint, in the order laid, and has to be drawn in that order.
/// </summary>
public static class Coats
{
    /// <summary>The top coat. Each coat lies a little nearer than the one below, so few of them keep paint close to the ground.</summary>
    public const int Most = Material.TopDecalLayer - 1;

    /// <summary>Metres across a square of the grid that finds neighbours.</summary>
    private const float CellSize = 8;

    /// <summary>Triangles that only touch, as neighbouring pieces of one patch do, do not overlap.</summary>
    private const float Touching = 1e-3f;

    public static List<Shape> Of(IEnumerable<Facet> laid)
    {
        var facets = laid.ToArray();
        var flat = Array.ConvertAll(facets, facet => new Flat(facet));
        var coatOf = new int[facets.Length];
        var lastTried = new int[facets.Length];
        var cells = new Dictionary<(int, int), List<int>>();
        for (var index = 0; index < facets.Length; index++)
        {
            var (low, high) = CellsUnder(flat[index]);
            var coat = 0;
            for (var x = low.X; x <= high.X && coat < Most; x++)
            {
                for (var z = low.Z; z <= high.Z && coat < Most; z++)
                {
                    if (!cells.TryGetValue((x, z), out var below))
                        continue;

                    // The latest paint lies highest, so it goes first and spares trying what lies lower.
                    for (var i = below.Count - 1; i >= 0 && coat < Most; i--)
                    {
                        var other = below[i];
                        if (coatOf[other] < coat || lastTried[other] == index + 1)
                            continue;
                        lastTried[other] = index + 1;
                        if (flat[index].Overlaps(flat[other]))
                            coat = Math.Min(coatOf[other] + 1, Most);
                    }
                }
            }

            coatOf[index] = coat;
            for (var x = low.X; x <= high.X; x++)
            {
                for (var z = low.Z; z <= high.Z; z++)
                {
                    if (!cells.TryGetValue((x, z), out var here))
                        cells[(x, z)] = here = [];
                    here.Add(index);
                }
            }
        }

        var coats = Enumerable.Range(0, coatOf.Length == 0 ? 0 : coatOf.Max() + 1).Select(_ => new List<Facet>()).ToList();
        for (var index = 0; index < facets.Length; index++)
            coats[coatOf[index]].Add(facets[index]);
        return [.. coats.Select(coat => new Shape(coat))];
    }

    private static ((int X, int Z) Low, (int X, int Z) High) CellsUnder(in Flat facet) =>
        ((Cell(facet.Low.X), Cell(facet.Low.Y)), (Cell(facet.High.X), Cell(facet.High.Y)));

    private static int Cell(float metres) => Scalar.FloorToInt(metres / CellSize);

    /// <summary>A facet seen from above.</summary>
    private readonly struct Flat
    {
        private readonly Vector2 a;
        private readonly Vector2 b;
        private readonly Vector2 c;

        public Flat(in Facet facet)
        {
            (a, b, c) = (Seen(facet.A), Seen(facet.B), Seen(facet.C));
            (Low, High) = (Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));
        }

        public Vector2 Low { get; }

        public Vector2 High { get; }

        /// <summary>Whether the two share more than an edge or a corner.</summary>
        public bool Overlaps(in Flat other) =>
            Vector2.Min(High, other.High) - Vector2.Max(Low, other.Low) is { X: > Touching, Y: > Touching }
            && !HasSeparatingEdge([a, b, c], [other.a, other.b, other.c])
            && !HasSeparatingEdge([other.a, other.b, other.c], [a, b, c]);

        private static Vector2 Seen(Corner corner) => new(corner.Position.X, corner.Position.Z);
    }

    private static bool HasSeparatingEdge(ReadOnlySpan<Vector2> edges, ReadOnlySpan<Vector2> points)
    {
        for (var i = 0; i < 3; i++)
        {
            var (from, to) = (edges[i], edges[(i + 1) % 3]);
            var across = new Vector2(from.Y - to.Y, to.X - from.X);
            var length = across.Length();
            if (length < 1e-9f)
                continue;
            across /= length;
            var side = MathF.Sign(Vector2.Dot(edges[(i + 2) % 3] - from, across));
            var farthestIn = float.MinValue;
            foreach (var point in points)
                farthestIn = MathF.Max(farthestIn, side * Vector2.Dot(point - from, across));
            if (farthestIn < Touching)
                return true;
        }

        return false;
    }
}
