/*
 * Checks how Coats.Of sorts the facets of flat paint, handed over in the order they are laid, into
 * coats that stack without hiding one another. One test pins the lowest coat each patch may take,
 * the other the limit on their number.
 */
using Vaulters.Content.Kit;
using static Vaulters.Content.Kit.Shapes;

namespace Vaulters.Content.Tests.Kit;

public sealed class CoatsTests
{
    private static readonly Paint Any = 0x808080;

    /// <summary>
    /// Edges are cut to a third of the size, so a square of any size has the same number of facets.
    /// </summary>
    private static Shape Square(float size, float x = 0, float z = 0) =>
        Patch(Outline.Rectangle(size, size), Any).Subdivided(size / 3).At(x, 0, z);

    [Fact]
    public void Paint_goes_one_coat_above_all_that_it_covers_and_no_higher()
    {
        // A field, a path over it, a mark on the path, and then a second field beside the first.
        Shape[] laid = [Square(10), Square(2, 1, 1), Square(0.5f, 1, 1), Square(10, 20, 0)];
        var coats = Coats.Of(laid.SelectMany(shape => shape.Facets));

        Assert.Equal([laid[0].Facets.Count + laid[3].Facets.Count, laid[1].Facets.Count, laid[2].Facets.Count],
            coats.Select(coat => coat.Facets.Count));
    }

    [Fact]
    public void Paint_stacked_higher_than_the_coats_go_stays_in_the_top_one()
    {
        var coats = Coats.Of(Enumerable.Range(0, Coats.Most + 4).SelectMany(i => Square(4 - i * 0.1f).Facets));

        // Squares 0 to Most - 1 take a coat each; the last four share coat Most.
        Assert.Equal(Coats.Most + 1, coats.Count);
        Assert.Equal(4 * Square(4).Facets.Count, coats[^1].Facets.Count);
    }
}
