using System.Runtime.CompilerServices;

namespace Vaulters.Engine.Tests.Ui;

public class AtlasTests : EngineTest
{
    private static readonly string[] Drawings = ["coin", "pill", "star", "trophy", "gift", "globe", "shield", "gear", "flag", "lock"];

    private readonly UiAtlas atlas = new();

    [Fact]
    public void A_big_picture_is_capped_to_fit_a_page_and_pages_in_use_are_kept_until_the_atlas_is_full()
    {
        atlas.PrepareFor(1);
        var rays = atlas.Picture(Sprite.Named("rays"), 9);
        var version = atlas.Version;
        var firstPages = atlas.Pages.ToList();

        atlas.PrepareFor(1);

        Assert.Equal(version, atlas.Version);
        Assert.Equal(firstPages, atlas.Pages);
        Assert.Same(rays.Texture, atlas.Picture(Sprite.Named("rays"), 9).Texture);
        Assert.InRange((rays.TopRight.X - rays.BottomLeft.X) * AtlasPage.Side, 512, AtlasPage.Side);
    }

    [Fact]
    public void Starting_over_gives_back_every_page_but_the_first_and_uses_that_one_again()
    {
        atlas.PrepareFor(1);
        var (first, released) = Overfill();

        atlas.PrepareFor(1);
        var after = atlas.Picture(Sprite.Named("coin"), 1);

        Assert.Equal([first], atlas.Pages);
        Assert.Same(first, after.Texture);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.All(released, page => Assert.False(page.TryGetTarget(out _)));
    }

    [Fact]
    public void A_new_window_size_starts_over_even_when_the_atlas_has_room()
    {
        atlas.PrepareFor(1);
        atlas.Picture(Sprite.Named("coin"), 20);
        atlas.Picture(Sprite.Named("pill"), 20);
        var version = atlas.Version;

        atlas.PrepareFor(3);

        Assert.NotEqual(version, atlas.Version);
        Assert.Single(atlas.Pages);
    }

    /// <summary>Stores big pictures until one lands on the page past the last allowed; gives the first page and the others, weakly.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private (Texture First, List<WeakReference<Texture>> Others) Overfill()
    {
        for (var scale = 4f; atlas.Pages.Count() <= UiAtlas.MostPages; scale *= 1.2f)
        {
            foreach (var name in Drawings)
                atlas.Picture(Sprite.Named(name), scale);
        }
        var pages = atlas.Pages.ToList();
        return (pages[0], pages.Skip(1).Select(page => new WeakReference<Texture>(page)).ToList());
    }
}
