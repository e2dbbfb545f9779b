namespace Vaulters.Content.Kit;

/// <summary>Paths, as lists of points.</summary>
public static class Spline
{
    /// <summary>A smooth path through the points, with that many steps from each to the next.</summary>
    public static Vector3[] Through(int steps, params Vector3[] points)
    {
        return [.. Enumerable.Range(0, (points.Length - 1) * steps + 1).Select(i => CatmullRom(i / steps, (float)(i % steps) / steps))];

        Vector3 Point(int i) => points[Math.Clamp(i, 0, points.Length - 1)];

        Vector3 CatmullRom(int i, float t)
        {
            var (a, b, c, d) = (Point(i - 1), Point(i), Point(i + 1), Point(i + 2));
            return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }
    }

    /// <summary>A rope or cable that hangs between two points.</summary>
    public static Vector3[] Hanging(Vector3 from, Vector3 to, float sag, int steps = 8) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => (float)i / steps)
            .Select(t => Vector3.Blend(from, to, t) + Vector3.Down * (4 * sag * t * (1 - t)))];

    /// <summary>For each point, the rotation that looks along the path. It starts upright and twists as little as it can.</summary>
    public static IEnumerable<Quaternion> Headings(IReadOnlyList<Vector3> path)
    {
        var heading = Quaternion.Looking(path[1] - path[0]);
        for (var i = 0; i < path.Count; i++)
        {
            var along = path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)];
            yield return heading = Quaternion.Between(heading * Vector3.Forward, along) * heading;
        }
    }
}
