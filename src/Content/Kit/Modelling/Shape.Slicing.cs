namespace Vaulters.Content.Kit;

public sealed partial class Shape
{
    /// <summary>What lies above that height, cut off cleanly and left open.</summary>
    public Shape Above(float height) => new(facets.SelectMany(facet => Clip(facet, height, 1)));

    /// <summary>What lies below that height, cut off cleanly and left open.</summary>
    public Shape Below(float height) => new(facets.SelectMany(facet => Clip(facet, height, -1)));

    private static Facet[] Clip(Facet facet, float height, float side)
    {
        var (a, b, c) = facet;
        var kept = (IsKept(a) ? 1 : 0) + (IsKept(b) ? 1 : 0) + (IsKept(c) ? 1 : 0);
        if (kept is 0 or 3)
            return kept == 0 ? [] : [facet];

        // The corner that is alone on its side of the cut comes first.
        while (IsKept(b) != IsKept(c))
            (a, b, c) = (b, c, a);

        var (ab, ac) = (Crossing(a, b), Crossing(a, c));
        Facet[] pieces = kept == 1 ? [new(a, ab, ac)] : [new(ab, b, c), new(ab, c, ac)];
        return Array.FindAll(pieces, piece => piece.Normal != Vector3.Zero);

        bool IsKept(Corner corner) => (corner.Position.Y - height) * side > 0;

        Corner Crossing(Corner from, Corner to)
        {
            var share = Scalar.Fraction(from.Position.Y, to.Position.Y, height);
            return new(Vector3.Blend(from.Position, to.Position, share), Paint.Blend(from.Paint, to.Paint, share));
        }
    }
}
