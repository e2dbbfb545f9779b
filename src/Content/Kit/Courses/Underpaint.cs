namespace Vaulters.Content.Kit;

/// <summary>
/// Finds the triangles of the ground that paint hides whole, which need not be drawn at all. Only level ground under level paint at
/// its very height counts, so the paint in their place is the same surface, and nothing new shows through where a triangle went.
/// </summary>
public static class Underpaint
{
    /// <summary>Metres of height by which paint and ground may differ and still lie in one plane.</summary>
    private const float Level = 1e-4f;

    /// <summary>A strip of ground left uncovered that is narrower than this, in metres, comes only from rounding where paint meets.</summary>
    private const float Seam = 1e-3f;

    /// <summary>Metres across a square of the grid that finds the paint over a triangle.</summary>
    private const float CellSize = 16;

    /// <summary>Triangles of the ground looked over by one thread at a time.</summary>
    private const int RunLength = 2048;

    /// <param name="coats">Paint that is drawn solid; see-through paint hides nothing.</param>
    public static Shape Uncovered(Shape ground, IEnumerable<Shape> coats)
    {
        var paint = coats.SelectMany(coat => coat.Facets).Where(IsSolidAndLevel).Select(Flat.Of).ToList();
        if (paint.Count == 0)
            return ground;

        var cells = new Dictionary<(int, int), List<int>>();
        for (var i = 0; i < paint.Count; i++)
        {
            foreach (var cell in CellsUnder(paint[i]))
            {
                if (!cells.TryGetValue(cell, out var here))
                    cells[cell] = here = [];
                here.Add(i);
            }
        }

        // The ground is looked over in runs on several threads, each run marking the paint that it has tried in a list of its own.
        var facets = ground.Facets;
        var runs = Enumerable.Range(0, (facets.Count + RunLength - 1) / RunLength).ToList();
        var shown = Workers.Each(runs, run =>
        {
            var (first, end) = (run * RunLength, Math.Min(facets.Count, (run + 1) * RunLength));
            var lastSeen = new int[paint.Count];
            var kept = new bool[end - first];
            for (var i = first; i < end; i++)
                kept[i - first] = !IsLevel(facets[i]) || !IsHidden(Flat.Of(facets[i]), i - first + 1, lastSeen);
            return kept;
        }).SelectMany(kept => kept).ToArray();

        var kept = facets.Where((_, i) => shown[i]).ToList();
        return kept.Count == facets.Count ? ground : new(kept);

        bool IsHidden(in Flat triangle, int stamp, int[] lastSeen)
        {
            var over = new List<Flat>();
            foreach (var cell in CellsUnder(triangle))
            {
                if (!cells.TryGetValue(cell, out var here))
                    continue;
                foreach (var i in here)
                {
                    if (lastSeen[i] != stamp && MathF.Abs(paint[i].Height - triangle.Height) <= Level && paint[i].Meets(triangle))
                        over.Add(paint[i]);
                    lastSeen[i] = stamp;
                }
            }

            // Most triangles at the edge of paint show at a corner or a midpoint, which is quicker to find than to cut them up.
            if (!triangle.Samples().All(point => over.Any(flat => flat.Holds(point))))
                return false;

            List<Vector2[]> open = [triangle.Corners];
            foreach (var flat in over)
            {
                open = [.. open.SelectMany(piece => flat.Meets(piece) ? Without(piece, flat.Corners) : [piece]).Where(piece => !IsSliver(piece))];
                if (open.Count == 0)
                    return true;
            }

            return false;
        }
    }

    private static bool IsSolidAndLevel(Facet facet) =>
        IsLevel(facet) && facet.Cross.Y > 0 && facet.A.Paint.Colour.A >= 1 && facet.B.Paint.Colour.A >= 1 && facet.C.Paint.Colour.A >= 1;

    private static bool IsLevel(Facet facet) =>
        MathF.Abs(facet.A.Position.Y - facet.B.Position.Y) <= Level && MathF.Abs(facet.A.Position.Y - facet.C.Position.Y) <= Level;

    private static IEnumerable<(int, int)> CellsUnder(Flat flat)
    {
        var (low, high) = (Cell(flat.Low), Cell(flat.High));
        for (var x = low.X; x <= high.X; x++)
        {
            for (var z = low.Z; z <= high.Z; z++)
                yield return (x, z);
        }
    }

    private static (int X, int Z) Cell(Vector2 point) => (Scalar.FloorToInt(point.X / CellSize), Scalar.FloorToInt(point.Y / CellSize));

    /// <summary>What is left of a convex polygon once a triangle is taken away from it, in convex pieces.</summary>
    private static IEnumerable<Vector2[]> Without(Vector2[] polygon, Vector2[] triangle)
    {
        var turn = MathF.Sign(Vector2.Cross(triangle[1] - triangle[0], triangle[2] - triangle[0]));
        var inside = polygon;
        for (var edge = 0; edge < 3 && inside.Length > 0; edge++)
        {
            var (from, to) = (triangle[edge], triangle[(edge + 1) % 3]);
            float Side(Vector2 point) => turn * Vector2.Cross(to - from, point - from);
            if (Clip(inside, point => -Side(point)) is { Length: > 0 } outside)
                yield return outside;
            inside = Clip(inside, Side);
        }
    }

    /// <summary>The part of a convex polygon where <paramref name="side"/> is not negative.</summary>
    private static Vector2[] Clip(Vector2[] polygon, Func<Vector2, float> side)
    {
        var kept = new List<Vector2>(polygon.Length + 1);
        for (var i = 0; i < polygon.Length; i++)
        {
            var (here, next) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (hereSide, nextSide) = (side(here), side(next));
            if (hereSide >= 0)
                kept.Add(here);
            if ((hereSide < 0) != (nextSide < 0))
                kept.Add(Vector2.Blend(here, next, hereSide / (hereSide - nextSide)));
        }

        return kept.Count >= 3 ? [.. kept] : [];
    }

    /// <summary>Twice its area over its perimeter is about the width of a long thin piece.</summary>
    private static bool IsSliver(Vector2[] polygon)
    {
        var (doubleArea, perimeter) = (0f, 0f);
        for (var i = 0; i < polygon.Length; i++)
        {
            var (here, next) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            doubleArea += Vector2.Cross(here, next);
            perimeter += Vector2.Distance(here, next);
        }

        return MathF.Abs(doubleArea) <= Seam * perimeter;
    }

    /// <summary>A level triangle seen from above, x and z.</summary>
    private readonly record struct Flat(Vector2[] Corners, float Height, Vector2 Low, Vector2 High)
    {
        public static Flat Of(Facet facet)
        {
            Vector2[] corners = [Seen(facet.A), Seen(facet.B), Seen(facet.C)];
            return new(corners, facet.A.Position.Y, Vector2.Min(corners[0], Vector2.Min(corners[1], corners[2])),
                Vector2.Max(corners[0], Vector2.Max(corners[1], corners[2])));
        }

        public bool Meets(in Flat other) => Vector2.Min(High, other.High) - Vector2.Max(Low, other.Low) is { X: > 0, Y: > 0 };

        public bool Meets(Vector2[] polygon)
        {
            var (low, high) = (polygon[0], polygon[0]);
            foreach (var point in polygon)
                (low, high) = (Vector2.Min(low, point), Vector2.Max(high, point));
            return Vector2.Min(High, high) - Vector2.Max(Low, low) is { X: > 0, Y: > 0 };
        }

        /// <summary>With a seam's width to spare, as where two pieces of paint meet.</summary>
        public bool Holds(Vector2 point)
        {
            var turn = MathF.Sign(Vector2.Cross(Corners[1] - Corners[0], Corners[2] - Corners[0]));
            for (var edge = 0; edge < 3; edge++)
            {
                var (from, to) = (Corners[edge], Corners[(edge + 1) % 3]);
                if (turn * Vector2.Cross(to - from, point - from) < -Seam * Vector2.Distance(from, to))
                    return false;
            }

            return true;
        }

        /// <summary>The corners, the middles of the edges, and the centre.</summary>
        public IEnumerable<Vector2> Samples()
        {
            var (a, b, c) = (Corners[0], Corners[1], Corners[2]);
            return [a, b, c, (a + b) / 2, (b + c) / 2, (c + a) / 2, (a + b + c) / 3];
        }

        private static Vector2 Seen(Corner corner) => new(corner.Position.X, corner.Position.Z);
    }
}
