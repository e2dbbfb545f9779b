/*
 * Checks which pictures stand for the rider, its repair and its speed under each product, first
 * through RiderIcons and then in the built result screen. The product is a static setting, so each
 * test sets it before it reads an icon name or builds a screen.
 */
using Vaulters.Content.Kit;
using Vaulters.Content.Screens;
using Vaulters.Economy;
using Vaulters.Run;

namespace Vaulters.Content.Tests.Screens;

/// <summary>The shared screens show what the player sends off: the car, or in the flying heroes' games the hero.</summary>
public sealed class RiderIconTests : EngineTest
{
    private static readonly MultiProjectTypeEnum[] Heroes = [MultiProjectTypeEnum.Elm, MultiProjectTypeEnum.Ginkgo, MultiProjectTypeEnum.Larch];

    /// <summary>
    /// One case for each entry of Variants.All, so a product added there is tested too and is
    /// expected to show the car unless it is listed in Heroes.
    /// </summary>
    public static TheoryData<MultiProjectTypeEnum> Products => [.. Variants.All.Select(product => product.Variant)];

    [Theory]
    [MemberData(nameof(Products))]
    public void Only_the_flying_heroes_games_swap_the_car_the_wrench_and_the_engine_for_the_hero_a_plaster_and_a_gauge(
        MultiProjectTypeEnum product)
    {
        MultiProjectTypeConfig.multiProjectType = product;

        var expected = Heroes.Contains(product) ? ("hero", "plaster", "speed") : ("garage", "wrench", "engine");
        Assert.Equal(expected, (RiderIcons.Rider, RiderIcons.Mend, RiderIcons.Speed));
    }

    [Theory]
    [InlineData(MultiProjectTypeEnum.Elm, "hero", "plaster")]
    [InlineData(MultiProjectTypeEnum.Larch, "hero", "plaster")]
    [InlineData(MultiProjectTypeEnum.Olive, "garage", "wrench")]
    [InlineData(MultiProjectTypeEnum.Birch, "garage", "wrench")]
    public void The_lost_runs_page_and_the_distance_bar_show_the_products_own_rider(MultiProjectTypeEnum product, string rider, string mend)
    {
        MultiProjectTypeConfig.multiProjectType = product;
        var canvas = UiCanvas.Create("Canvas");

        ResultScreen.Build(canvas.Owner);

        // Inactive objects are searched as well, so the page need not be showing.
        var page = canvas.Owner.GetAllInChildren<ResultScreenManager>(includeInactive: true).Single();
        var pictures = page.failObject!.GetAllInChildren<Image>(includeInactive: true).Select(image => image.Sprite?.Name);
        // The filter leaves out unrelated pictures, and the comparison is ordered: the rider must
        // come first, then the mending picture, each once.
        Assert.Equal([rider, mend], pictures.Where(name => name is "hero" or "plaster" or "garage" or "wrench"));
        Assert.Equal(rider, page.barPointer!.Owner.Require<Image>().Sprite?.Name);
    }
}
