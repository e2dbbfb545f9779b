namespace Vaulters.Content.Kit;

public sealed partial class Shape
{
    public Shape Painted(Paint paint) => MapCorners(corner => corner with { Paint = paint });

    /// <summary>Paints the faces that pass the test, such as those that look up, for snow.</summary>
    public Shape Painted(Paint paint, Func<Facet, bool> where) => Painted(facet => where(facet) ? paint : null);

    /// <summary>Paints each face as the function says; null leaves it.</summary>
    public Shape Painted(Func<Facet, Paint?> choose) =>
        Map(facet => choose(facet) is { } paint ? facet.Map(corner => corner with { Paint = paint }) : facet);

    /// <summary>Makes each face lighter or darker at random by up to that share, which gives rock and foliage their facets.</summary>
    public Shape Mottled(float amount = 0.06f, int seed = 0) => Map(facet =>
    {
        var change = Noise.Hash(facet.Centre, seed) * amount;
        return facet.Map(corner => corner with { Paint = change > 0 ? corner.Paint.Lighter(change) : corner.Paint.Darker(-change) });
    });

    /// <summary>Darkens towards the foot, which makes a thing sit on the ground. Lamps keep their brightness.</summary>
    public Shape Grounded(float amount = 0.22f)
    {
        var bounds = Bounds;
        return MapCorners(corner => corner with
        {
            Paint = corner.Paint.Darker(amount * (1 - corner.Paint.Glow) * Scalar.Fraction(bounds.Max.Y, bounds.Min.Y, corner.Position.Y)),
        });
    }

    /// <summary>Blends into another paint between two heights.</summary>
    public Shape Fading(Paint into, float fromHeight, float toHeight) => MapCorners(corner => corner with
    {
        Paint = Paint.Blend(corner.Paint, into, Scalar.Fraction(fromHeight, toHeight, corner.Position.Y)),
    });
}
