namespace Vaulters.Content.Kit;

/// <summary>The solids that models are made of. Those given by their size are centred on the origin.</summary>
public static partial class Shapes
{
    /// <summary>The shapes for 0 up to <paramref name="count"/>, joined.</summary>
    public static Shape Each(int count, Func<int, Shape> make) => [.. Enumerable.Range(0, count).Select(make)];

    /// <summary>12 triangles, or 60 with bevelled edges.</summary>
    public static Shape Box(float width, float height, float depth, Paint paint, float bevel = 0)
    {
        bevel = MathF.Min(bevel, MathF.Min(width, MathF.Min(height, depth)) * 0.45f);
        return Extrude(Outline.Rectangle(width, height, bevel * 1.01f), depth, paint, bevel);
    }

    public static Shape Box(Vector3 size, Paint paint, float bevel = 0) => Box(size.X, size.Y, size.Z, paint, bevel);

    /// <summary>A slope that rises towards +z.</summary>
    public static Shape Wedge(float width, float height, float depth, Paint paint) =>
        Profile([new(-depth / 2, -height / 2), new(depth / 2, -height / 2), new(depth / 2, height / 2)], width, paint);

    /// <summary>A gabled roof whose ridge runs along z.</summary>
    public static Shape Roof(float width, float height, float depth, Paint paint) =>
        Extrude([new(-width / 2, -height / 2), new(width / 2, -height / 2), new(0, height / 2)], depth, paint);

    /// <summary>Upright. Turn it by 90 about z for a wheel.</summary>
    public static Shape Cylinder(float radius, float height, Paint paint, int sides = 10, float bevel = 0) => bevel > 0
        ? Lathe(paint, sides, (radius - bevel, -height / 2), (radius, bevel - height / 2),
            (radius, height / 2 - bevel), (radius - bevel, height / 2))
        : Cone(radius, height, paint, sides, radius);

    public static Shape Cone(float radius, float height, Paint paint, int sides = 8, float topRadius = 0) =>
        Lathe(paint, sides, (radius, -height / 2), (topRadius, height / 2));

    /// <summary>A ball in rings, like a globe.</summary>
    public static Shape Sphere(float radius, Paint paint, int sides = 10) =>
        Lathe(paint, sides, [.. Outline.Arc(radius, -90, 90, Math.Max(sides / 2, 3)).Select(point => (point.X, point.Y))]);

    /// <summary>The upper half of a <see cref="Sphere"/>, standing on the origin.</summary>
    public static Shape Dome(float radius, Paint paint, int sides = 10) =>
        Lathe(paint, sides, [.. Outline.Arc(radius, 0, 90, Math.Max(sides / 3, 2)).Select(point => (point.X, point.Y))]);

    /// <summary>A ring that lies flat.</summary>
    public static Shape Torus(float radius, float tubeRadius, Paint paint, int sides = 14, int tubeSides = 6)
    {
        var section = Outline.Circle(tubeRadius, tubeSides);
        var rings = Enumerable.Range(0, sides + 1).Select(i => Quaternion.FromEuler(0, 360f * (i % sides) / sides, 0))
            .Select(turn => Array.ConvertAll(section, point => turn * new Vector3(radius + point.X, point.Y, 0)));
        return Loft([.. rings], (_, _) => paint, capped: false);
    }

    /// <summary>
    /// A ball of even triangles, for foliage, rocks and clouds: 20 of them, and four times as many for each step of detail.
    /// </summary>
    public static Shape Blob(float radius, Paint paint, int detail = 0)
    {
        const float RingHeight = 0.4472f;
        const float RingRadius = 0.8944f;

        var fifth = new Shape(
        [
            new Facet(Vector3.Up, Ring(0), Ring(2), paint), new(Ring(0), Ring(1), Ring(2), paint),
            new(Ring(1), Ring(3), Ring(2), paint), new(Vector3.Down, Ring(3), Ring(1), paint),
        ]);
        var ball = fifth.Around(5);
        for (var i = 0; i < detail; i++)
            ball = new Shape(ball.Facets.SelectMany(Quarter)).Warped(point => point.Normalized);
        return ball.Scaled(radius);

        static Vector3 Ring(int step) =>
            Quaternion.FromEuler(0, step * 36, 0) * new Vector3(0, step % 2 == 0 ? RingHeight : -RingHeight, RingRadius);
    }

    /// <summary>A square bar between two points.</summary>
    public static Shape Beam(Vector3 from, Vector3 to, float thickness, Paint paint) =>
        Sweep(Outline.Rectangle(thickness, thickness), [from, to], paint);

    /// <summary>A round bar between two points.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius, Paint paint, int sides = 6) => Tube([from, to], radius, paint, sides);

    public static Shape Tube(IReadOnlyList<Vector3> path, float radius, Paint paint, int sides = 6) =>
        Sweep(Outline.Circle(radius, sides), path, paint);

    private static Facet[] Quarter(Facet facet)
    {
        var (a, b, c) = facet;
        var (ab, bc, ca) = (Corner.Between(a, b), Corner.Between(b, c), Corner.Between(c, a));
        return [new(a, ab, ca), new(ab, b, bc), new(ca, bc, c), new(ab, bc, ca)];
    }
}
