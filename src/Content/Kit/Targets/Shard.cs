namespace Vaulters.Content.Kit;

/// <summary>One piece of a model that has been cut along a grid.</summary>
/// <param name="Mesh">About its own centre.</param>
/// <param name="Block">A box to collide with, small enough not to touch its neighbours'.</param>
internal sealed record Shard(Vector3 Centre, Mesh Mesh, Mesh Block)
{
    private const int CellsAlongLongestSide = 6;
    private const float ThinnestBlock = 0.5f;

    /// <summary>How much of a piece's size on each side its box leaves out, so that it never touches its neighbours'.</summary>
    private const float BlockShare = 0.75f;

    /// <summary>
    /// How far a piece of a thin wall is held off what it lies on: clear of the ground's painted patches, which are drawn a little
    /// towards the eye, and which would otherwise show through a wall lying face down as grass inside a frame of broken edges.
    /// </summary>
    private const float WallClearance = 0.06f;

    /// <summary>How many times thicker a piece is along its other sides than across itself, at least, to be a piece of a wall.</summary>
    private const float WallShape = 3;

    /// <summary>
    /// How much darker a piece is inside than out, so that a look into it finds the shade of a solid and not a shell; but little, since
    /// a piece that lies face down shows only its broken edges, and those must read as the wall it came from and not as a dark frame.
    /// </summary>
    private const float InsideShade = 0.2f;

    /// <summary>Shows the backs of a piece's faces as its inside, as dark as its broken edges.</summary>
    public static Material Material { get; } = new("Target piece") { IsTwoSided = true, BackLight = 1 - InsideShade };

    /// <summary>
    /// Cut like brickwork, with every other row's upright cuts half a cell aside, so that no seam runs straight across the whole
    /// model and the pieces read as broken rather than sawn; but along a straight grid where that makes fewer triangles.
    /// </summary>
    public static Shard[] Of(string name, Shape model)
    {
        var bounds = model.Bounds;
        var cell = MathF.Max(bounds.Size.X, MathF.Max(bounds.Size.Y, bounds.Size.Z)) / CellsAlongLongestSide * 1.001f;
        var origin = bounds.Centre - Vector3.Round(bounds.Size / cell, MidpointRounding.ToPositiveInfinity) * (cell / 2);
        Facet[] facets = [.. model.At(-origin).Facets];

        // Edges that stop at the face behind them cost a look along each, so they are fitted only in the cut that is kept.
        var (grid, cells, _) = ((int?[])[0, 1, null]).Select(shiftedRows => CutAlong(facets, new Grid(cell, shiftedRows))).MinBy(cut => cut.Triangles);
        return [.. cells.Select(inCell => FromPiece(name, Thickened(inCell, grid, fitted: true).At(origin), cell))];
    }

    /// <summary>The pieces that one grid cuts, with their edges as deep as they may be, and how many triangles those make.</summary>
    private static (Grid Grid, List<List<Cut>> Cells, int Triangles) CutAlong(Facet[] facets, Grid grid)
    {
        var (cells, triangles) = (new List<List<Cut>>(), 0);
        foreach (var inCell in Cells(facets, grid))
        {
            var piece = Thickened(inCell, grid, fitted: false);
            if (!IsBigEnough(piece, grid.Cell))
                continue;
            cells.Add(inCell);
            triangles += piece.Facets.Count(facet => facet.Normal != Vector3.Zero);
        }

        return (grid, cells, triangles);
    }

    /// <summary>The model's faces cut along the grid, gathered by the cell in which they lie.</summary>
    private static IEnumerable<List<Cut>> Cells(IEnumerable<Facet> facets, Grid grid)
    {
        // Across the rows first, so that each row's upright cuts can be laid aside from its neighbours'.
        var polygons = facets.Select(facet => new Cut([facet.A, facet.B, facet.C], facet.Normal));
        foreach (var axis in (int[])[1, 0, 2])
            polygons = Slice(polygons, axis, grid);

        return polygons
            .GroupBy(polygon =>
                Vector3.Round((polygon.Centre - grid.Shift(polygon.Centre)) / grid.Cell, MidpointRounding.ToNegativeInfinity))
            .Select(inCell => inCell.ToList());
    }

    /// <param name="fitted">Whether each broken edge stops at the face behind it; as deep as it may be, if not.</param>
    private static Shape Thickened(List<Cut> inCell, Grid grid, bool fitted) =>
        new(inCell.SelectMany(polygon => polygon.Thickened(grid, fitted ? inCell : [])));

    private static bool IsBigEnough(Shape piece, float cell) => piece.Bounds.Size.Length() >= cell * 0.45f;

    private static Shard FromPiece(string name, Shape piece, float cell) =>
        new(piece.Bounds.Centre, piece.At(-piece.Bounds.Centre).ToMesh($"{name} piece"), Box(BlockOf(piece.Bounds, cell), default).ToMesh($"{name} block"));

    /// <summary>
    /// The size of a piece's box. A piece of a thin wall has no neighbour across the wall, so its box takes all of the wall's thickness
    /// and a little more; were it to leave a share out there too, a piece lying on its face would sink that face into the ground.
    /// </summary>
    internal static Vector3 BlockOf(Bounds bounds, float cell)
    {
        var (size, block) = (bounds.Size, bounds.Size * BlockShare);
        var thinnest = size.X <= size.Y && size.X <= size.Z ? 0 : size.Y <= size.Z ? 1 : 2;
        var (across, along) = ((thinnest + 1) % 3, (thinnest + 2) % 3);
        if (size[thinnest] < cell / 2 && size[thinnest] * WallShape < MathF.Min(size[across], size[along]))
            block[thinnest] = size[thinnest] + 2 * WallClearance;
        return Vector3.Max(block, new(ThinnestBlock));
    }

    private static IEnumerable<Cut> Slice(IEnumerable<Cut> polygons, int axis, Grid grid) =>
        from polygon in polygons
        let shift = grid.Shift(polygon.Centre)[axis]
        let first = Scalar.FloorToInt((polygon.Corners.Min(corner => corner.Position[axis]) - shift) / grid.Cell)
        let last = Scalar.FloorToInt((polygon.Corners.Max(corner => corner.Position[axis]) - shift) / grid.Cell)
        from layer in Enumerable.Range(first, last - first + 1)
        let part = first == last
            ? polygon
            : polygon.Clipped(axis, layer * grid.Cell + shift, 1).Clipped(axis, (layer + 1) * grid.Cell + shift, -1)
        where part.Corners.Count > 2
        select part;

    /// <summary>
    /// Faces that look this way have their broken edges set back farthest from the cut, and those that look the other way least: no
    /// two of the six ways along the axes come out alike.
    /// </summary>
    private static readonly Vector3 SetBackSide = new Vector3(0.31f, 0.53f, 0.79f).Normalized;

    /// <summary>
    /// How far a broken edge is set back from the cut, on average: little, but enough for the depth of a picture to tell one from
    /// another at any distance.
    /// </summary>
    private const float SetBack = 0.005f;

    /// <param name="ShiftedRows">
    /// Whether the even or the odd rows, counted upwards, have their upright cuts half a cell aside; none if null.
    /// </param>
    private readonly record struct Grid(float Cell, int? ShiftedRows)
    {
        /// <summary>How far the cuts are moved along each axis in the row where a point lies.</summary>
        public Vector3 Shift(Vector3 point)
        {
            var aside = Scalar.FloorToInt(point.Y / Cell) % 2 == ShiftedRows ? Cell / 2 : 0;
            return new(aside, 0, aside);
        }
    }

    /// <summary>A convex part of one of the model's faces.</summary>
    private sealed record Cut(List<Corner> Corners, Vector3 Normal)
    {
        public Vector3 Centre => Corners.Aggregate(Vector3.Zero, (sum, corner) => sum + corner.Position) / Corners.Count;

        private IEnumerable<(Corner From, Corner To)> Edges => Corners.Select((corner, i) => (corner, Corners[(i + 1) % Corners.Count]));

        /// <summary>What lies on one side, 1 or -1, of a plane across an axis.</summary>
        public Cut Clipped(int axis, float plane, float side)
        {
            List<Corner> kept = [];
            foreach (var (from, to) in Edges)
            {
                var (here, there) = ((from.Position[axis] - plane) * side, (to.Position[axis] - plane) * side);
                if (here >= 0)
                    kept.Add(from);

                // From the same end whichever way round the edge is walked, so that the faces either side of it meet exactly.
                if (here * there < 0)
                    kept.Add(here < there ? Corner.Blend(from, to, here / (here - there)) : Corner.Blend(to, from, there / (there - here)));
            }

            return this with { Corners = kept };
        }

        /// <summary>How far in behind an edge of this face the piece goes before another of its faces, up to the deepest an edge is made.</summary>
        private float RoomBehind(Vector3 from, Vector3 to, float deepest, IReadOnlyList<Cut> piece)
        {
            var room = deepest;
            foreach (var share in (float[])[0.25f, 0.5f, 0.75f])
            {
                var start = Vector3.Blend(from, to, share);
                foreach (var other in piece)
                {
                    if (!ReferenceEquals(other, this))
                        room = other.Hit(start, -Normal, room);
                }
            }

            return room;
        }

        /// <summary>How far along the ray this face lies, if it is nearer than <paramref name="nearest"/>; else that.</summary>
        private float Hit(Vector3 start, Vector3 direction, float nearest)
        {
            const float Self = 1e-3f;
            const float OnEdge = 1e-5f;

            var facing = Vector3.Dot(Normal, direction);
            if (MathF.Abs(facing) < 1e-6f)
                return nearest;

            var distance = Vector3.Dot(Corners[0].Position - start, Normal) / facing;
            if (distance <= Self || distance >= nearest)
                return nearest;

            // Inside if it lies on the same side of every edge, whichever way round the corners run.
            var (point, inFront, behind) = (start + direction * distance, false, false);
            for (var i = 0; i < Corners.Count; i++)
            {
                var (a, b) = (Corners[i].Position, Corners[(i + 1) % Corners.Count].Position);
                var side = Vector3.Dot(Vector3.Cross(b - a, point - a), Normal);
                (inFront, behind) = (inFront || side > OnEdge, behind || side < -OnEdge);
            }

            return inFront && behind ? nearest : distance;
        }

        /// <summary>
        /// The face, and a broken edge wherever the grid has cut it: a wall, rather than paper. Its back is the <see cref="Material"/>'s
        /// to shade, since a darker face laid behind it would stand out in front of any thinner wall's other side.
        /// An edge reaches no deeper than the face behind it, or it would stand out of the piece's other side. Where the piece is
        /// that thin, or at its corners, the edges of several faces cover one another in the plane of the cut; so each face's lie a
        /// little back from the cut, by a distance that differs with the way the face looks.
        /// </summary>
        /// <param name="piece">Every face of the piece, this one among them.</param>
        public IEnumerable<Facet> Thickened(Grid grid, IReadOnlyList<Cut> piece)
        {
            var (inside, cell, shift) = (new Paint(Corners[0].Paint.Colour.Darker(InsideShade)), grid.Cell, grid.Shift(Centre));
            var deepest = MathF.Min(cell * 0.12f, Edges.Min(edge => Vector3.Distance(edge.From.Position, edge.To.Position)) + 0.15f);
            var setBack = SetBack * (1 + Vector3.Dot(Normal, SetBackSide));
            for (var i = 1; i + 1 < Corners.Count; i++)
                yield return new(Corners[0], Corners[i], Corners[i + 1]);

            foreach (var (from, to) in Edges.Select(edge => (edge.From.Position, edge.To.Position)))
            {
                if (!Vector3.LessThanAny(Vector3.Max(OffGrid(from), OffGrid(to)), new(1e-3f)))
                    continue;

                var depth = -Normal * RoomBehind(from, to, deepest, piece);
                var back = Vector3.Cross(Normal, to - from).Normalized * setBack;
                if (Vector3.Dot(back, Centre - from) < 0)
                    back = -back;
                var (near, far) = (from + back, to + back);
                yield return new(near, near + depth, far + depth, inside);
                yield return new(near, far + depth, far, inside);
            }

            Vector3 OffGrid(Vector3 point)
            {
                var fromCut = point - shift;
                return Vector3.Abs(fromCut - Vector3.Round(fromCut / cell) * cell);
            }
        }
    }
}
