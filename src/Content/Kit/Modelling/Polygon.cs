namespace Vaulters.Content.Kit;

/// <summary>Fills a roughly flat outline with triangles that wind as it does, by cutting off one ear after another.</summary>
internal static class Polygon
{
    public static List<Facet> Fill(Vector3[] outline, Paint paint)
    {
        var normal = Vector3.Zero;
        for (var i = 1; i + 1 < outline.Length; i++)
            normal += Vector3.Cross(outline[i] - outline[0], outline[i + 1] - outline[0]);

        List<Facet> facets = [];
        List<Vector3> left = [.. outline];
        while (left.Count > 2)
        {
            // An outline that crosses itself has no ear; any corner then does, so that the work ends.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(left, i, normal));
            var (before, tip, after) = CornerAt(left, ear);
            facets.Add(new(before, tip, after, paint));
            left.RemoveAt(ear);
        }

        return facets;
    }

    private static (Vector3 Before, Vector3 Tip, Vector3 After) CornerAt(List<Vector3> outline, int i) =>
        (outline[(i + outline.Count - 1) % outline.Count], outline[i], outline[(i + 1) % outline.Count]);

    private static bool IsEar(List<Vector3> outline, int i, Vector3 normal)
    {
        var (a, b, c) = CornerAt(outline, i);
        return Turn(a, b, c) > 0 && !outline.Exists(point =>
            point != a && point != b && point != c && Turn(a, b, point) >= 0 && Turn(b, c, point) >= 0 && Turn(c, a, point) >= 0);

        float Turn(Vector3 from, Vector3 to, Vector3 point) => Vector3.Dot(Vector3.Cross(to - from, point - from), normal);
    }
}
