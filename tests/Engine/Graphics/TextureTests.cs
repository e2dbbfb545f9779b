/*
 * Checks how a texture takes patches of pixels in its two modes. An ordinary texture writes a
 * patch into its own pixels and notes the rows to send up again, which TakeChangedRows reads and
 * resets. With OnCardOnly it keeps no pixels and queues the patches, which TryTakePatch hands out
 * one by one. A patch that does not fit is refused in both modes.
 */
namespace Vaulters.Engine.Tests.Graphics;

public sealed class TextureTests : EngineTest
{
    private static readonly byte[] TwoByOne = [1, 2, 3, 4, 5, 6, 7, 8];

    [Fact]
    public void A_patch_lands_at_its_corner_and_only_its_rows_go_up_again()
    {
        var texture = new Texture("Page", 4, 3);
        // Empties the record of changed rows first, so that the later answer covers the patch
        // alone.
        texture.TakeChangedRows();

        texture.Patch(1, 2, 2, 1, TwoByOne);

        Assert.Equal(new Pixel(1, 2, 3, 4), texture[1, 2]);
        Assert.Equal(new Pixel(5, 6, 7, 8), texture[2, 2]);
        Assert.Equal(default, texture[0, 2]);
        Assert.Equal(default, texture[1, 1]);
        // First row and number of rows: row 2, one row high.
        Assert.Equal((2, 1), texture.TakeChangedRows());
        Assert.False(texture.TryTakePatch(out _));
    }

    /// <summary>
    /// On a page 4 wide and 3 high: past the right edge (3 + 2 = 5), below the last row, left of
    /// the first column, 4 bytes where two pixels need 8, and no width.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 2, 1, 8)]
    [InlineData(0, 3, 2, 1, 8)]
    [InlineData(-1, 0, 2, 1, 8)]
    [InlineData(0, 0, 2, 1, 4)]
    [InlineData(0, 0, 0, 1, 0)]
    public void A_patch_that_does_not_fit_is_refused(int left, int top, int width, int height, int bytes)
    {
        foreach (var onCardOnly in new[] { false, true })
        {
            var texture = new Texture("Page", 4, 3) { OnCardOnly = onCardOnly };
            Assert.Throws<ArgumentException>(() => texture.Patch(left, top, width, height, new byte[bytes]));
            Assert.False(texture.TryTakePatch(out _));
        }
    }

    [Fact]
    public void A_picture_on_the_card_alone_keeps_no_pixels_and_hands_each_patch_over_once_in_order()
    {
        var texture = new Texture("Page", 2048, 2048) { OnCardOnly = true };
        byte[] later = [9, 9, 9, 9];

        texture.Patch(0, 0, 2, 1, TwoByOne);
        texture.Patch(2047, 2047, 1, 1, later);

        Assert.Throws<InvalidOperationException>(() => texture.Pixels);
        Assert.True(texture.TryTakePatch(out var first));
        Assert.Equal(new TexturePatch(0, 0, 2, 1, TwoByOne), first);
        Assert.True(texture.TryTakePatch(out var second));
        Assert.Equal((2047, 2047), (second.Left, second.Top));
        // The very array is queued, not a copy, so a caller must not write to it before the patch
        // has been taken.
        Assert.Same(later, second.Pixels);
        Assert.False(texture.TryTakePatch(out _));
        Assert.Equal(0, texture.TakeChangedRows().Count);
    }
}
