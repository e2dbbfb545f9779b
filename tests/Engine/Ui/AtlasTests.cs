/*
 * Checks how UiAtlas stores pictures on shared pages or on textures of their own, and when it
 * gives them back. The tests begin with PrepareFor, which must come before pictures are asked for,
 * then play frames by calling GiveBackIdle and telling the atlas what was shown. FillFirstPage and
 * Overfill push the atlas onto a second page or past its limit. PixelsOf takes copies, so that a
 * picture stored again can be compared with what was there before.
 */
using System.Runtime.CompilerServices;

namespace Vaulters.Engine.Tests.Ui;

public class AtlasTests : EngineTest
{
    private static readonly string[] Drawings = ["coin", "pill", "star", "trophy", "gift", "globe", "shield", "gear", "flag", "lock"];

    private readonly UiAtlas atlas = new();

    [Fact]
    public void A_big_picture_gets_a_texture_of_its_own_size_capped_to_a_page_and_pages_in_use_are_kept_until_the_atlas_is_full()
    {
        atlas.PrepareFor(1);
        var coin = atlas.Picture(Sprite.Named("coin"), 1);
        var rays = atlas.Picture(Sprite.Named("rays"), 9);
        var glow = atlas.Picture(Sprite.Named("glow"), 1.1f);
        var version = atlas.Version;
        var firstPages = atlas.Pages.ToList();

        // The same scale with room left must change nothing: version, pages and textures all stay.
        atlas.PrepareFor(1);

        Assert.Equal(version, atlas.Version);
        Assert.Equal(firstPages, atlas.Pages);
        Assert.Equal([coin.Texture], atlas.Pages);
        Assert.Equal([rays.Texture, glow.Texture], atlas.OwnTextures);
        // Asking again at the same scale finds the stored texture and does not make another.
        Assert.Same(rays.Texture, atlas.Picture(Sprite.Named("rays"), 9).Texture);
        // At scale 9 the picture would be larger than a page, so its width is held to one less
        // than the page's side.
        Assert.Equal(AtlasPage.Side - 1, rays.Texture.Width);
        Assert.InRange(glow.Texture.Width, 512, 620);
        Assert.Equal(glow.Texture.Width, glow.Texture.Height);
    }

    [Fact]
    public void A_texture_that_nothing_draws_for_a_while_is_given_back_and_what_lay_on_it_comes_back_whole_when_drawn_again()
    {
        atlas.PrepareFor(1);
        var kept = atlas.Picture(Sprite.Named("coin"), 1);
        // The last copy did not fit on the first page and lies alone on the second, the one that
        // is to fall idle.
        var (onFirstPage, idleSprite, idle) = FillFirstPage();
        // Copied now, since the texture is discarded further down.
        var idlePixels = PixelsOf(idle);
        var big = atlas.Picture(Sprite.Named("rays"), 3);
        var version = atlas.Version;

        // The second page and the big texture are never shown here, and the loop runs 60 frames
        // past the idle limit. The first page is shown in full each round, so it must stay.
        for (var frame = 0; frame <= UiAtlas.IdleFrames + 60; frame += 30)
        {
            atlas.GiveBackIdle(frame);
            Show(kept, frame);
            onFirstPage.ForEach(region => Show(region, frame));
        }

        // The version moves when textures are given back, which shows that regions handed out
        // before may no longer hold.
        Assert.NotEqual(version, atlas.Version);
        Assert.Equal([kept.Texture], atlas.Pages);
        Assert.Empty(atlas.OwnTextures);
        Assert.True(idle.Texture.IsDiscarded && big.Texture.IsDiscarded);
        Assert.False(kept.Texture.IsDiscarded);
        Assert.Equal(kept, atlas.Picture(Sprite.Named("coin"), 1));

        // Its page is gone, so the sprite is drawn afresh on another texture, with the same pixels
        // as before.
        var again = atlas.Picture(idleSprite, 2);
        Assert.NotSame(idle.Texture, again.Texture);
        Assert.Equal(idlePixels, PixelsOf(again));
    }

    [Fact]
    public void A_page_still_drawn_but_mostly_holding_what_nothing_shows_any_more_is_given_back_and_what_is_shown_comes_back_whole()
    {
        atlas.PrepareFor(1);
        var kept = atlas.Picture(Sprite.Named("coin"), 1);
        var keptPixels = PixelsOf(kept);
        var (_, _, spilled) = FillFirstPage();

        // The first page is drawn each round, but only for the coin; the copies that fill the rest
        // of it are never shown. The page has to go all the same, and the coin moves to the second
        // one.
        for (var frame = 0; frame <= UiAtlas.IdleFrames + 60; frame += 30)
        {
            atlas.GiveBackIdle(frame);
            Show(kept, frame);
            Show(spilled, frame);
        }

        Assert.True(kept.Texture.IsDiscarded);
        Assert.Equal([spilled.Texture], atlas.Pages);
        var again = atlas.Picture(Sprite.Named("coin"), 1);
        Assert.Same(spilled.Texture, again.Texture);
        Assert.Equal(keptPixels, PixelsOf(again));
    }

    [Fact]
    public void A_big_picture_that_zooms_keeps_textures_for_its_latest_sizes_only_and_a_size_still_drawn_stays()
    {
        atlas.PrepareFor(1);
        var rays = Sprite.Named("rays");
        var steady = atlas.Picture(Sprite.Named("glow"), 1.1f);
        var shown = new List<TextureRegion>();
        var frame = 0;
        // Eleven rounds, from 1.1 to about 2.85, each a tenth larger than the last and one frame
        // later, like a picture being zoomed.
        for (var scale = 1.1f; scale < 3; scale *= 1.1f, frame++)
        {
            atlas.GiveBackIdle(frame);
            shown.Add(atlas.Picture(rays, scale));
            atlas.Drawn(shown[^1].Texture, frame);
            atlas.Drawn(steady.Texture, frame);
        }

        // With no more than two textures there would be nothing to give back, and the check below
        // would prove little.
        Assert.True(shown.Select(region => region.Texture).Distinct().Count() > 4);
        atlas.GiveBackIdle(frame + 60);
        var latest = shown.Select(region => region.Texture).Distinct().TakeLast(2).ToList();
        // The two latest sizes of the rays stay. The glow is another picture and was drawn up to
        // the last round, so it stays too.
        Assert.Equal([steady.Texture, .. latest], atlas.OwnTextures);
        Assert.All(shown.Where(region => !latest.Contains(region.Texture)), region => Assert.True(region.Texture.IsDiscarded));
        // 2.9 is close to the last scale of about 2.85, and the texture made for that one is used
        // again.
        Assert.Same(latest[^1], atlas.Picture(rays, 2.9f).Texture);
    }

    [Fact]
    public void Starting_over_gives_back_every_page_but_the_first_and_uses_that_one_again()
    {
        atlas.PrepareFor(1);
        var (first, released) = Overfill();

        // The scale is the same as before; it is the full atlas that makes it start over.
        atlas.PrepareFor(1);
        var after = atlas.Picture(Sprite.Named("coin"), 1);

        Assert.Equal([first], atlas.Pages);
        Assert.Same(first, after.Texture);
        // The released pages are held by weak references alone, so they are gone after a
        // collection unless the atlas still keeps them.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.All(released, page => Assert.False(page.TryGetTarget(out _)));
    }

    [Fact]
    public void A_new_window_size_starts_over_even_when_the_atlas_has_room()
    {
        atlas.PrepareFor(1);
        var big = atlas.Picture(Sprite.Named("coin"), 20);
        atlas.Picture(Sprite.Named("pill"), 2);
        var version = atlas.Version;

        // The scale differs from the one prepared before, and that alone discards everything, the
        // texture of the coin at scale 20 included.
        atlas.PrepareFor(3);

        Assert.NotEqual(version, atlas.Version);
        Assert.Single(atlas.Pages);
        Assert.Empty(atlas.OwnTextures);
        Assert.True(big.Texture.IsDiscarded);
    }

    /// <summary>Stores copies of a drawing until one lands on a second page; gives the places on the first, and that one and its place.</summary>
    private (List<TextureRegion> OnFirstPage, Sprite, TextureRegion) FillFirstPage()
    {
        List<TextureRegion> onFirstPage = [];
        // The loop has no condition of its own: it ends when a copy opens a second page.
        for (var copy = 0; ; copy++)
        {
            // Each copy gets its own name, so that the atlas stores it as a new drawing and does
            // not return the first.
            var sprite = Sprite.Named("coin").Repainted($"copy {copy}");
            var region = atlas.Picture(sprite, 2);
            if (atlas.Pages.Count() > 1)
                return (onFirstPage, sprite, region);
            onFirstPage.Add(region);
        }
    }

    /// <summary>Tells the atlas what a drawing of the interface does when it shows a picture.</summary>
    private void Show(TextureRegion region, int frame)
    {
        // The slot notes when this one picture was shown, and Drawn when its texture was. The
        // difference lets a page be in use while most of what lies on it is not. A region without
        // a slot has just the second.
        region.Slot?.LastShown = frame;
        atlas.Drawn(region.Texture, frame);
    }

    /// <summary>The pixels of a region and its margin, as they were sent to its texture.</summary>
    private static byte[] PixelsOf(TextureRegion region)
    {
        var texture = region.Texture;
        // Corners are fractions of the texture: 0.25 of a width of 1024 is column 256. Rounding
        // matters, as a cast alone would turn 255.99 into 255. Rows count from the top, so
        // TopRight.Y gives the first row.
        var (left, top) = ((int)MathF.Round(region.BottomLeft.X * texture.Width), (int)MathF.Round(region.TopRight.Y * texture.Height));
        var (width, height) = ((int)MathF.Round(region.TopRight.X * texture.Width) - left, (int)MathF.Round(region.BottomLeft.Y * texture.Height) - top);
        return PixelsOf(texture, left - Raster.Margin, top - Raster.Margin, width + 2 * Raster.Margin, height + 2 * Raster.Margin);
    }

    private static byte[] PixelsOf(Texture texture, int left, int top, int width, int height)
    {
        // The texture's rows are longer than the region's, so each is copied by itself. In a
        // texture 100 wide, row 1 of a region at left 5 and top 2 starts at pixel 3 × 100 + 5 =
        // 305.
        var rows = new byte[width * height * Raster.BytesPerPixel];
        for (var row = 0; row < height; row++)
            Array.Copy(texture.Pixels, ((top + row) * texture.Width + left) * Raster.BytesPerPixel, rows, row * width * Raster.BytesPerPixel, width * Raster.BytesPerPixel);
        return rows;
    }

    /// <summary>Stores big pictures until one lands on the page past the last allowed; gives the first page and the others, weakly.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private (Texture First, List<WeakReference<Texture>> Others) Overfill()
    {
        // The count is looked at after each round of ten drawings and must go one past MostPages,
        // so that the atlas is surely full.
        for (var copy = 0; atlas.Pages.Count() <= UiAtlas.MostPages; copy++)
        {
            foreach (var name in Drawings)
                atlas.Picture(Sprite.Named(name).Repainted($"copy {copy}"), 2);
        }
        var pages = atlas.Pages.ToList();
        // The first page alone is returned with a strong reference. The others are weak and this
        // method is not inlined, so that no local of the test keeps them alive.
        return (pages[0], pages.Skip(1).Select(page => new WeakReference<Texture>(page)).ToList());
    }
}
