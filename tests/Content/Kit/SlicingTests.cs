/*
 * Cuts a ball of radius 2 around the origin at several heights; -5 misses it altogether, so one
 * side comes out empty.
 */
using Vaulters.Content.Kit;

namespace Vaulters.Content.Tests.Kit;

public sealed class SlicingTests
{
    [Theory]
    [InlineData(-5)]
    [InlineData(-0.7f)]
    [InlineData(0)]
    [InlineData(1.9f)]
    public void The_two_sides_of_a_cut_make_up_the_whole_and_still_face_outwards(float height)
    {
        var ball = Shapes.Sphere(2, 0xFFFFFF, sides: 12);

        var (top, bottom) = (ball.Above(height), ball.Below(height));

        // Equal sums also show that the cut adds no cap.
        Assert.Equal(AreaOf(ball), AreaOf(top) + AreaOf(bottom), tolerance: 0.001f);
        Assert.True(top.Bounds.Min.Y >= height - 0.001f);
        // Around the origin, an outward normal points the same way as its facet's centre.
        Assert.All(top.Facets.Concat(bottom.Facets), facet => Assert.True(Vector3.Dot(facet.Normal, facet.Centre) > 0));
    }

    private static float AreaOf(Shape shape) =>
        shape.Facets.Sum(facet => Vector3.Cross(facet.B.Position - facet.A.Position, facet.C.Position - facet.A.Position).Length() / 2);
}
