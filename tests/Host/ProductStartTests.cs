using Vaulters.Content.Kit;

namespace Vaulters.Host.Tests;

/// <summary>A product started as the launcher starts it, from its name alone.</summary>
public sealed class ProductStartTests : EngineTest
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vaulters-product-");

    public override void Dispose()
    {
        base.Dispose();
        folder.Delete(recursive: true);
    }

    /// <summary>The first scene's screens are built before its objects say which product this is, and some are built to suit it.</summary>
    [Fact]
    public void The_first_scenes_result_page_is_built_for_the_product_that_was_started()
    {
        using (Start())
            Assert.Equal(3, Stage.Find<ResultScreenManager>()?.starsReachedObjects.Length);
    }

    /// <summary>
    /// A new player's first picture is the start logo, which needs no level: it is shown before the level is built. Once the player
    /// has been here, the first picture is the menu over the level, so the level is there before it.
    /// </summary>
    [Fact]
    public void The_level_is_built_after_the_first_picture_only_while_the_logo_covers_it()
    {
        var scenesAtPicture = new List<int>();
        using (Start())
        {
            Assert.True(StartLogoController.IsShowed);
            Assert.Equal(["Main"], Stage.Loaded.Select(scene => scene.Name));
            FrameLoop.Step(() => scenesAtPicture.Add(Stage.Loaded.Count));
            Assert.Equal([1], scenesAtPicture);
            Assert.Equal(2, Stage.Loaded.Count);

            RunUntil(() => Stage.Find<GameManager>()!.IsInited);
            Assert.True(Stage.Find<LevelSelectController>()!.IsLevelLoaded);
        }

        StaticState.Restore();
        using (Start())
        {
            Assert.False(StartLogoController.IsShowed);
            Assert.Equal(2, Stage.Loaded.Count);
            FrameLoop.Step(() => scenesAtPicture.Add(Stage.Loaded.Count));
            Assert.Equal([1, 2], scenesAtPicture);
        }
    }

    /// <summary>
    /// A returning player's first picture shows the level they left at: that level is the one built before it. The game is opened
    /// as a window opens it, so that the level's scenery is modelled on another thread while the menus are built.
    /// </summary>
    [Theory]
    [InlineData("fir", "Pinewood")]
    [InlineData("olive", "Canyon")]
    public void A_returning_players_first_picture_shows_the_level_they_left_at(string variant, string third)
    {
        using (Start(variant))
        {
            var levels = Stage.Find<LevelSelectController>()!;
            levels.UnlockLevel(2);
            levels.CurrentSelectedLevelPrefsID = levels.LevelParameters[2].prefsID;
        }

        StaticState.Restore();
        var scenesAtPicture = new List<string>();
        App.HasWindow = true;
        Product product;
        try
        {
            product = Product.Open(Options(variant));
        }
        finally
        {
            // Opened as for a window, the game starts modelling ahead; what follows needs no window, and works ahead no further.
            App.HasWindow = false;
        }

        try
        {
            product.LoadFirstScene();
            using (product)
            {
                FrameLoop.Step(() => scenesAtPicture.AddRange(Stage.Loaded.Select(scene => scene.Name)));
                Assert.Equal(["Main", third], scenesAtPicture);
            }
        }
        finally
        {
            // The modelling runs on by itself in the game; here it would run on into the next test, over statics put back under it.
            Assert.True(SpinWait.SpinUntil(() => FirstScenery.Modelling.IsCompleted, TimeSpan.FromMinutes(2)), "The modelling ahead never ended.");
        }

        Assert.Null(FirstScenery.Modelling.Exception);
    }

    private Product Start(string variant = "fir") => Product.Start(Options(variant));

    private StartOptions Options(string variant) => new() { Variant = variant, DataDirectory = folder.FullName, Seed = 1 };
}
