using Vaulters.Content.Products;

namespace Vaulters.Content.Tests.Products;

public sealed class RampJumpTests : EngineTest
{
    /// <summary>Its menu would otherwise be built half, and fail on the first record of an empty level list.</summary>
    [Fact]
    public void A_product_that_lists_no_level_is_refused_by_name_before_any_scene_is_built()
    {
        var error = Assert.Throws<InvalidOperationException>((OliveProduct.Product with { Levels = [] }).Register);
        Assert.Equal("Olive lists no level, and a game needs one to start in.", error.Message);
    }
}
