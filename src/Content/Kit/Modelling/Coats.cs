namespace Vaulters.Content.Kit;

/// <summary>
/// Paint laid on the ground in order, later over earlier, sorted into coats: no two triangles of one coat overlap, and each lies in
/// a higher coat than everything it covers. Coats can then be drawn in any order, each a little nearer the eye than the one below;
/// only the top one holds overlapping paint, in the order laid, and has to be drawn in that order.
/// </summary>
public static class Coats
{
    /// <summary>The top coat. Each coat lies a little nearer than the one below, so few of them keep paint close to the ground.</summary>
    public const int Most = Material.DecalLayers - 2;

    /// <summary>Metres across a square of the grid that finds neighbours.</summary>
    private const float CellSize = 8;

    /// <summary>Triangles that only touch, as neighbouring pieces of one patch do, do not overlap.</summary>
    private const float Touching = 1e-3f;

    public static List<Shape> Of(IEnumerable<Facet> laid)
    {
        var coats = new List<List<Facet>>();
        var cells = new Dictionary<(int, int), List<(Facet Facet, int Coat)>>();
        foreach (var facet in laid)
        {
            var (low, high) = CellsUnder(facet);
            var coat = 0;
            for (var x = low.X; x <= high.X; x++)
            {
                for (var z = low.Z; z <= high.Z; z++)
                {
                    if (!cells.TryGetValue((x, z), out var below))
                        continue;
                    foreach (var (other, otherCoat) in below)
                    {
                        if (otherCoat >= coat && Overlap(facet, other))
                            coat = Math.Min(otherCoat + 1, Most);
                    }
                }
            }

            for (var x = low.X; x <= high.X; x++)
            {
                for (var z = low.Z; z <= high.Z; z++)
                {
                    if (!cells.TryGetValue((x, z), out var here))
                        cells[(x, z)] = here = [];
                    here.Add((facet, coat));
                }
            }

            while (coats.Count <= coat)
                coats.Add([]);
            coats[coat].Add(facet);
        }

        return [.. coats.Select(facets => new Shape(facets))];
    }

    private static ((int X, int Z) Low, (int X, int Z) High) CellsUnder(in Facet facet)
    {
        var (a, b, c) = (Flat(facet.A), Flat(facet.B), Flat(facet.C));
        var (low, high) = (Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));
        return ((Cell(low.X), Cell(low.Y)), (Cell(high.X), Cell(high.Y)));

        static int Cell(float metres) => Scalar.FloorToInt(metres / CellSize);
    }

    /// <summary>Whether the two triangles, seen from above, share more than an edge or a corner.</summary>
    private static bool Overlap(in Facet first, in Facet second)
    {
        ReadOnlySpan<Vector2> one = [Flat(first.A), Flat(first.B), Flat(first.C)];
        ReadOnlySpan<Vector2> other = [Flat(second.A), Flat(second.B), Flat(second.C)];
        return !HasSeparatingEdge(one, other) && !HasSeparatingEdge(other, one);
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

    private static Vector2 Flat(Corner corner) => new(corner.Position.X, corner.Position.Z);
}
