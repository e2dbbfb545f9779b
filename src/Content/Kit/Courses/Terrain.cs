namespace Vaulters.Content.Kit;

/// <summary>
/// Ground of uneven triangles out to the horizon: small along the course, and ever larger away from it.
/// It is laid in strips that run down the course, each edge with as many points as its distance deserves.
/// </summary>
internal sealed class Terrain
{
    /// <summary>Metres from the course at which the ground ends, beyond any fog.</summary>
    public const float Reach = 3200;

    private const float FinestStep = 13;
    private const float Coarsening = 0.16f;
    private const float Unevenness = 0.3f;

    /// <summary>Metres past the fine ground over which its triangles grow to twice their length along the course.</summary>
    private const float CoarseningPast = 300;

    private readonly float[] edgeXs;
    private readonly List<Facet>[] strips;
    private readonly List<Bounds> platforms = [];

    /// <param name="fineToZ">Past it, where the level only goes on for the longest flights, the triangles are up to twice as long.</param>
    public Terrain(float fromZ, float fineToZ, float toZ, Func<float, float, float> height)
    {
        float[] right = [.. Steps(0, Reach, x => StepAt(x))];
        edgeXs = [.. right.Skip(1).Reverse().Select(x => -x), .. right];
        var edges = Workers.Each(edgeXs, x => Edge(x, fromZ, fineToZ, toZ, height));
        strips = [.. edges.Zip(edges.Skip(1), Stitch)];
    }

    public Shape Shape => new(strips.SelectMany(strip => strip));

    /// <summary>Makes the top of a box count as the ground.</summary>
    public void Raise(Bounds platform) => platforms.Add(platform);

    /// <summary>The height of the triangles themselves, so that what is placed by it neither floats nor sinks.</summary>
    public float HeightAt(float x, float z)
    {
        foreach (var platform in platforms)
        {
            if (x >= platform.Min.X && x <= platform.Max.X && z >= platform.Min.Z && z <= platform.Max.Z)
                return platform.Max.Y;
        }

        var found = Array.BinarySearch(edgeXs, x);
        var strip = found < 0 ? ~found - 1 : found;

        // The edges wander, so the point may belong to a neighbouring strip.
        foreach (var i in (ReadOnlySpan<int>)[strip, strip - 1, strip + 1])
        {
            if (i >= 0 && i < strips.Length && HeightIn(strips[i], new(x, z)) is { } height)
                return height;
        }

        return 0;
    }

    private static float StepAt(float distance) => MathF.Max(FinestStep, distance * Coarsening);

    private static IEnumerable<float> Steps(float from, float to, Func<float, float> step)
    {
        for (var at = from; at < to; at += step(at))
            yield return at;
    }

    private static Vector3[] Edge(float x, float fromZ, float fineToZ, float toZ, Func<float, float, float> height)
    {
        return [.. Steps(fromZ - Reach, toZ + Reach, StepAlong).Select(z =>
        {
            var place = new Vector3(x, 0, z);
            place += new Vector3(Noise.Hash(place, 1) * StepAt(MathF.Abs(x)), 0, Noise.Hash(place, 2) * StepAlong(z)) * Unevenness;
            return place with { Y = height(place.X, place.Z) };
        })];

        float StepAlong(float z) => StepAt(MathF.Max(MathF.Abs(x), MathF.Max(fromZ - z, z - toZ)))
            * (z > fineToZ ? Scalar.Blend(1, 2, Scalar.Fraction(fineToZ, fineToZ + CoarseningPast, z)) : 1);
    }

    private static List<Facet> Stitch(Vector3[] left, Vector3[] right)
    {
        List<Facet> strip = [];
        for (int l = 0, r = 0; l + 1 < left.Length || r + 1 < right.Length;)
        {
            var leftIsBehind = r + 1 == right.Length || (l + 1 < left.Length && left[l + 1].Z < right[r + 1].Z);
            strip.Add(leftIsBehind ? new(left[l], left[++l], right[r], default) : new(left[l], right[r + 1], right[r++], default));
        }

        return strip;
    }

    private static float? HeightIn(List<Facet> strip, Vector2 point)
    {
        // Only the triangles beside the first that reaches beyond the point can hold it.
        const int Neighbours = 4;

        var (low, high) = (0, strip.Count);
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = strip[middle].B.Position.Z < point.Y ? (middle + 1, high) : (low, middle);
        }

        for (var i = Math.Max(low - 1, 0); i < Math.Min(low + Neighbours, strip.Count); i++)
        {
            var (a, b, c) = (strip[i].A.Position, strip[i].B.Position, strip[i].C.Position);
            var (wa, wb, wc) = (Area(c, b), Area(a, c), Area(b, a));
            if (wa >= 0 && wb >= 0 && wc >= 0)
                return (a.Y * wa + b.Y * wb + c.Y * wc) / (wa + wb + wc);
        }

        return null;

        float Area(Vector3 from, Vector3 to) => Vector2.Cross(new Vector2(from.X, from.Z) - point, new Vector2(to.X, to.Z) - point);
    }
}
