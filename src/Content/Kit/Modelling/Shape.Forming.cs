namespace Vaulters.Content.Kit;

public sealed partial class Shape
{
    /// <summary>Moves every corner to where the function says.</summary>
    public Shape Warped(Func<Vector3, Vector3> move) => MapCorners(corner => corner with { Position = move(corner.Position) });

    /// <summary>Narrows towards the top, where the width and the depth are these shares of what they were.</summary>
    public Shape Tapered(float topWidth, float topDepth)
    {
        var bounds = Bounds;
        return Warped(point =>
            point * Vector3.Blend(Vector3.One, new(topWidth, 1, topDepth), Scalar.Fraction(bounds.Min.Y, bounds.Max.Y, point.Y)));
    }

    /// <summary>Shifts each corner at random by up to that distance. Corners that coincide stay together.</summary>
    public Shape Roughened(float distance, int seed = 0) => Warped(point =>
        point + new Vector3(Noise.Hash(point, seed), Noise.Hash(point, seed + 101), Noise.Hash(point, seed + 202)) * distance);

    /// <summary>Halves every edge that is longer than this, again and again, so that the shape can bend or dent.</summary>
    public Shape Subdivided(float longestEdge)
    {
        List<Facet> small = [];
        var waiting = new Stack<Facet>(facets.Reverse());
        while (waiting.TryPop(out var facet))
        {
            var (a, b, c) = WithLongestEdgeFirst(facet);
            if (Vector3.Distance(a.Position, b.Position) <= longestEdge)
            {
                small.Add(facet);
                continue;
            }

            waiting.Push(new(a, Corner.Between(a, b), c));
            waiting.Push(new(Corner.Between(a, b), b, c));
        }

        return new(small);
    }

    /// <summary>Only the faces that pass the test.</summary>
    public Shape Keeping(Func<Facet, bool> test) => new(facets.Where(test));

    /// <summary>Without the faces that look straight down, which nobody sees on something that stands on the ground.</summary>
    public Shape Bottomless() => Keeping(facet => facet.Normal.Y > -0.99f);

    /// <summary>Without the faces that look straight down from its lowest level: those it stands on. An overhang keeps its own.</summary>
    public Shape Floorless()
    {
        const float OnTheFloor = 0.01f;

        var floor = Bounds.Min.Y + OnTheFloor;
        return Keeping(facet => facet.Normal.Y > -0.99f || MathF.Max(facet.A.Position.Y, MathF.Max(facet.B.Position.Y, facet.C.Position.Y)) > floor);
    }

    /// <summary>Also seen from behind, as a flag or a leaf must be.</summary>
    public Shape TwoSided() => [this, Map(facet => facet.Reversed)];

    /// <summary>The same closed shape, turned right side out if it was not.</summary>
    internal Shape FacingOutwards()
    {
        var centre = Bounds.Centre;
        return facets.Sum(facet => Vector3.Dot(facet.Centre - centre, facet.Cross)) < 0 ? Map(facet => facet.Reversed) : this;
    }

    private static Facet WithLongestEdgeFirst(Facet facet)
    {
        var (a, b, c) = facet;
        var ab = Vector3.DistanceSquared(a.Position, b.Position);
        var bc = Vector3.DistanceSquared(b.Position, c.Position);
        var ca = Vector3.DistanceSquared(c.Position, a.Position);
        return ab >= bc && ab >= ca ? facet : bc >= ca ? new(b, c, a) : new(c, a, b);
    }
}
