namespace Vaulters.Content.Kit;

// Outlines and sections may run either way round, and may be concave.
public static partial class Shapes
{
    /// <summary>A skin over closed sections that all have the same number of points.</summary>
    /// <param name="paint">For the band after a section, and the side after a point. The caps are band -1 and the last section's.</param>
    public static Shape Loft(IReadOnlyList<Vector3[]> sections, Func<int, int, Paint> paint, bool capped = true)
    {
        List<Facet> facets = [];
        for (var band = 0; band + 1 < sections.Count; band++)
        {
            var (near, far) = (sections[band], sections[band + 1]);
            for (var side = 0; side < near.Length; side++)
            {
                var next = (side + 1) % near.Length;
                facets.AddRange(QuadFacets(near[side], near[next], far[next], far[side], paint(band, side)));
            }
        }

        if (capped)
        {
            facets.AddRange(Polygon.Fill(sections[0], paint(-1, 0)).Select(facet => facet.Reversed));
            facets.AddRange(Polygon.Fill(sections[^1], paint(sections.Count - 1, 0)));
        }

        return new Shape(facets.Where(facet => facet.Normal != Vector3.Zero)).FacingOutwards();
    }

    public static Shape Loft(IReadOnlyList<Vector3[]> sections, Paint paint) => Loft(sections, (_, _) => paint);

    /// <summary>
    /// A body along z through rounded rectangles, each given by its place, its width and the heights of its floor and roof.
    /// </summary>
    public static Shape Hull(Paint paint, float bevel, params (float Z, float Width, float Bottom, float Top)[] stations) => Loft(
        [.. stations.Select(at => Array.ConvertAll(
            Outline.Rectangle(at.Width, at.Top - at.Bottom, Scalar.Clamp(MathF.Min(at.Width, at.Top - at.Bottom) * 0.35f, 0.001f, bevel)),
            point => new Vector3(point.X, point.Y + (at.Top + at.Bottom) / 2, at.Z)))],
        paint);

    /// <summary>A profile turned about the upright axis and closed at both ends.</summary>
    public static Shape Lathe(Paint paint, int sides, params (float Radius, float Height)[] profile) =>
        Lathe(sides, (_, _) => paint, profile);

    /// <summary>As the plain lathe; each point gives the paint from there to the next.</summary>
    public static Shape Lathe(int sides, params (float Radius, float Height, Paint Paint)[] profile) =>
        Lathe(sides, (band, _) => profile[Math.Max(band, 0)].Paint, [.. profile.Select(point => (point.Radius, point.Height))]);

    /// <summary>As the plain lathe, painted by band and side, for the gores of a balloon or a parasol.</summary>
    public static Shape Lathe(int sides, Func<int, int, Paint> paint, params (float Radius, float Height)[] profile) => Loft(
        [.. profile.Select(ring =>
            Array.ConvertAll(Outline.Circle(ring.Radius, sides), point => new Vector3(point.X, ring.Height, point.Y)))],
        paint);

    /// <summary>An outline in x and y, seen from the front, given depth along z.</summary>
    public static Shape Extrude(Vector2[] outline, float depth, Paint paint, float bevel = 0)
    {
        var end = depth / 2;
        if (bevel <= 0)
            return Loft([Section(outline, -end), Section(outline, end)], paint);

        var rim = Outline.Inset(outline, bevel);
        return Loft([Section(rim, -end), Section(outline, bevel - end), Section(outline, end - bevel), Section(rim, end)], paint);

        static Vector3[] Section(Vector2[] points, float z) => Array.ConvertAll(points, point => new Vector3(point, z));
    }

    /// <summary>An outline in z and y, seen from the side, given width along x.</summary>
    public static Shape Profile(Vector2[] outline, float width, Paint paint, float bevel = 0) =>
        Extrude(outline, width, paint, bevel).Turned(0, -90, 0);

    /// <summary>An outline in x and z, seen from above, given height.</summary>
    public static Shape Slab(Vector2[] outline, float height, Paint paint, float bevel = 0) =>
        Extrude(outline, height, paint, bevel).Turned(90, 0, 0);

    /// <summary>A section, with x to the right and y up, carried along a path.</summary>
    public static Shape Sweep(Vector2[] section, IReadOnlyList<Vector3> path, Paint paint) => Sweep(section, path, (_, _) => paint);

    public static Shape Sweep(Vector2[] section, IReadOnlyList<Vector3> path, Func<int, int, Paint> paint) => Loft(
        [.. path.Zip(Spline.Headings(path),
            (centre, heading) => Array.ConvertAll(section, point => centre + heading * new Vector3(point, 0)))],
        paint);

    /// <summary>One flat face, clockwise as seen from its front.</summary>
    public static Shape Face(Paint paint, params Vector3[] corners) => new(Polygon.Fill(corners, paint));

    /// <summary>A flat rectangle that faces -z, back up the course: a window, a sign, a stripe. Two triangles.</summary>
    public static Shape Pane(float width, float height, Paint paint) =>
        Face(paint, new(-width / 2, -height / 2, 0), new(-width / 2, height / 2, 0),
            new(width / 2, height / 2, 0), new(width / 2, -height / 2, 0));

    /// <summary>A flat outline in x and z that faces up.</summary>
    public static Shape Patch(Vector2[] outline, Paint paint) => new(
        Polygon.Fill(Array.ConvertAll(outline, point => new Vector3(point.X, 0, point.Y)), paint)
            .Select(facet => facet.Normal.Y < 0 ? facet.Reversed : facet));

    /// <summary>A flat band along a path, facing up: a road, a river, a painted line.</summary>
    public static Shape Ribbon(IReadOnlyList<Vector3> path, float width, Paint paint)
    {
        var across = Spline.Headings(path).Select(heading => heading * Vector3.Right * (width / 2)).ToList();
        return new(Enumerable.Range(1, path.Count - 1).SelectMany(i => QuadFacets(
            path[i - 1] - across[i - 1], path[i] - across[i], path[i] + across[i], path[i - 1] + across[i - 1], paint)));
    }

    private static Facet[] QuadFacets(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Paint paint) =>
        [new(a, b, c, paint), new(a, c, d, paint)];
}
