namespace Vaulters.Host.Tests;

/// <summary>A product started as the launcher starts it, from its name alone.</summary>
public sealed class ProductStartTests : EngineTest
{
    /// <summary>The first scene's screens are built before its objects say which product this is, and some are built to suit it.</summary>
    [Fact]
    public void The_first_scenes_result_page_is_built_for_the_product_that_was_started()
    {
        var folder = Directory.CreateTempSubdirectory("vaulters-product-");
        try
        {
            using (Product.Start(new StartOptions { Variant = "fir", DataDirectory = folder.FullName, Seed = 1 }))
                Assert.Equal(3, Stage.Find<ResultScreenManager>()?.starsReachedObjects.Length);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
